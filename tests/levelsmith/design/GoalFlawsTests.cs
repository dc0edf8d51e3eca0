/*
 * Checks what GoalFlaws.Of says of a list of goals that a player could misread. One test parses
 * the goals from level text and looks at the first complaint; the other builds them by hand and
 * compares the whole list.
 */
namespace QuindleVimble.Levelsmith.Tests;

public class GoalFlawsTests
{
    [Theory]
    [InlineData("make striped 2|activate striped 2", "its goals Make striped and Activate Striped show the same icon")]
    [InlineData("make any 4|activate striped 3", "its goals Make any and Activate Striped show the same icon")]
    [InlineData("make striped 3|make any 4", "its goals Make striped and Make any show the same icon")]
    [InlineData("score 5000|activate combo 2", "its goals Score and Activate Combo show the same icon")]
    [InlineData("activate any 4|score 5000", "its goals Activate Any and Score show the same icon")]
    [InlineData("collect blue 20|collect blue 10", "its goals Collect and Collect show the same icon")]
    [InlineData("activate blast 1", "it asks to fire only 1 QuindleBlast")]
    [InlineData("activate combo", "it asks to fire only 1 Combo")]
    [InlineData("activate striped 2|activate wrapped 2|activate blast 2|activate combo 2|collect blue 20", null)]
    [InlineData("make striped 1|wall chocolate 3|device packager 5|cages 2|drops 2|tiles|keys", null)]
    public void Goals_that_a_player_would_misread_are_caught(string goals, string? flaw)
    {
        // Turns "make any 4|score 5000" into the lines "goal make any 4" and "goal score 5000".
        // Each ends in a line break, so the drops line that follows starts on its own.
        string lines = string.Concat(goals.Split('|').Select(goal => $"goal {goal}\n"));
        var level = LevelBook.Parse($"level 1\ngrid ooo/tey\n{lines}drops 2\nend")[1].Build();

        Assert.Equal(flaw, GoalFlaws.Of(level.Goals).FirstOrDefault());
    }

    [Fact]
    public void A_boss_and_drops_are_both_shown_as_chocolate()
    {
        Goal[] goals = [new() { Type = GoalType.Drop, Target = 2 }, new() { Type = GoalType.Boss, Target = 160 }];

        // Comparing the whole sequence makes a second complaint fail the test as well.
        Assert.Equal(["its goals Drop and Boss show the same icon"], GoalFlaws.Of(goals));
    }
}
