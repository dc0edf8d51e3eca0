/*
 * Checks the texts that GoalArt makes from goals: Label gives the short one for a single goal,
 * Describe the sentences for the whole level. The Color of a goal is read according to its Type,
 * as a candy colour, a Wall, a kind of cage or an Activation.
 */
namespace QuindleVimble.Client.Tests;

public sealed class GoalArtTests
{
    /// <summary>
    /// A target of 1 takes the singular, and a lone chocolate machine takes "the" in place of a
    /// number. Ghost and Boss goals have a label but no sentence, which leaves only the full stop;
    /// an unknown type has an empty label as well.
    /// </summary>
    [Theory]
    [InlineData(GoalType.Score, -1, 25000, "25,000 pts", "Score 25,000 points.")]
    [InlineData(GoalType.Collect, 9, 30, "x30", "Collect 30 purple candies.")]
    [InlineData(GoalType.Wall, (int)Wall.Frosting, 12, "x12", "Break 12 frostings.")]
    [InlineData(GoalType.Wall, (int)Wall.Licorice, 8, "x8", "Break 8 licorice.")]
    [InlineData(GoalType.Wall, (int)Wall.Lock, 1, "x1", "Open 1 gold lock.")]
    [InlineData(GoalType.Wall, (int)Wall.ChocoMachine, 1, "x1", "Destroy the chocolate machine.")]
    [InlineData(GoalType.Wall, (int)Wall.ChocoMachine, 2, "x2", "Destroy 2 chocolate machines.")]
    [InlineData(GoalType.Cage, 1, 1, "x1", "Thaw 1 frozen candy.")]
    [InlineData(GoalType.Cage, -1, 4, "x4", "Free 4 trapped candies.")]
    [InlineData(GoalType.Activate, (int)Activation.Any, 5, "x5", "Fire 5 special candies.")]
    [InlineData(GoalType.Device, (int)Wall.Packager, 3, "x3", "Ship 3 candy boxes: match next to the packager.")]
    [InlineData(GoalType.Ghost, -1, 3, "Catch x3", ".")]
    [InlineData(GoalType.Boss, -1, 50, "Boss", ".")]
    [InlineData((GoalType)99, -1, 1, "", ".")]
    public void A_goal_has_a_label_and_a_sentence(GoalType type, int kind, int target, string label, string sentence)
    {
        var def = new LevelDef { Goals = [new Goal { Type = type, Color = kind, Target = target }] };

        Assert.Equal((label, sentence), (GoalArt.Label(def.Goals[0], def), GoalArt.Describe(def)));
    }

    [Fact]
    public void Several_goals_are_described_a_line_each()
    {
        // Tiles and Ice together yield one line, so these three goals make two.
        GoalType[] types = [GoalType.Tiles, GoalType.Ice, GoalType.Drop];
        var def = new LevelDef { Goals = [.. types.Select(type => new Goal { Type = type, Target = 2 })] };

        Assert.Equal("Break every quindle tile.\nBring 2 cupcakes to the bottom.", GoalArt.Describe(def));
    }
}
