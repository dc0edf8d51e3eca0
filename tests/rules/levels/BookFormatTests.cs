/*
 * Checks how the text of a level book becomes levels and goals, and how mistakes in it are
 * reported. LevelBook.Parse reads whole books, while the Level helper wraps a few lines into a
 * single entry. Unknown words are skipped, but a known word with bad values raises a
 * FormatException that gives the line's number and text.
 */
using static QuindleVimble.Rules.Tests.Sketches;

namespace QuindleVimble.Rules.Tests;

public class BookFormatTests
{
    [Fact]
    public void Only_closed_entries_count_and_the_last_of_a_number_wins()
    {
        // The first line would be an error inside a level but is ignored outside one. Level 2 is
        // dropped because another level begins before its end, and level 3 because the text stops.
        // Both line endings and both comment signs occur, and the moves and the most drops at once
        // are left to their defaults.
        var book = LevelBook.Parse(
            "moves x\n  // level 9\nlevel 1\nname First\ngrid o\nend\nend\nlevel 2\ngrid o\n" +
            "level 1\r\nname  Second try \r\n; name Third\r\nflavour mint\r\ndrops 3\r\ngrid o\r\nend\r\nlevel 3");

        var entry = Assert.Single(book).Value;
        Assert.Equal((1, "Second try", 25, 3, 1), (entry.N, entry.Name, entry.Moves, entry.Drops, entry.MaxDrops));
    }

    /// <summary>
    /// Where the design holds what the goal asks for, its count wins over the number in the line:
    /// "cages 5" becomes 3, the 2 of ice and 1 plain. Without any chocolate in the design, the
    /// line's 9 stands, or 1 if it gives none. A color of -1 means that the goal names no kind.
    /// </summary>
    [Theory]
    [InlineData("score", GoalType.Score, -1, 1000)]
    [InlineData("collect 3", GoalType.Collect, 3, 10)]
    [InlineData("tiles", GoalType.Tiles, -1, 3)]
    [InlineData("drops", GoalType.Drop, -1, 1)]
    [InlineData("wall quindlecube 9", GoalType.Wall, 3, 2)]
    [InlineData("wall chocolate 9", GoalType.Wall, 1, 9)]
    [InlineData("wall chocolate", GoalType.Wall, 1, 1)]
    [InlineData("cages 5", GoalType.Cage, -1, 3)]
    [InlineData("cages ice", GoalType.Cage, 1, 2)]
    [InlineData("cages plain 9", GoalType.Cage, 0, 1)]
    [InlineData("activate blast 2", GoalType.Activate, 2, 2)]
    [InlineData("device press", GoalType.Device, 21, 1)]
    [InlineData("make any 3", GoalType.Make, 0, 3)]
    public void A_goal_takes_its_target_from_its_line_and_the_design(string line, GoalType type, int color, int target)
    {
        // The unknown goal "sing" must be skipped without an error, or Single would not find just
        // one.
        var goal = Assert.Single(Level("grid2 t1t2S1S3C1/r4X2I1I3.I", "goal sing", $"goal {line}").Goals);

        Assert.Equal((type, color, target), (goal.Type, goal.Color, goal.Target));
    }

    [Theory]
    [InlineData("moves many")]
    [InlineData("grid ooo/oo")]
    [InlineData("grid2 o.o./o.o")]
    [InlineData("goal")]
    [InlineData("goal wall")]
    [InlineData("goal collect pink 3")]
    [InlineData("palette 0 6")]
    [InlineData("portal 1 2 3")]
    [InlineData("start rg/r")]
    [InlineData("belts RL")]
    [InlineData("every 2 0 3")]
    public void A_malformed_line_is_an_error_that_names_the_level_and_the_line(string line)
    {
        var error = Assert.Throws<FormatException>(() => LevelBook.Parse($"\nlevel 7\n{line}\ngrid oo/oo\nend"));

        Assert.Contains($"level 7, line 3 (\"{line}\")", error.Message);
    }

    [Theory]
    [InlineData("level 0")]
    [InlineData("level -3")]
    public void A_level_numbered_below_one_is_an_error_of_its_line(string line)
    {
        var error = Assert.Throws<FormatException>(() => LevelBook.Parse($"level 1\ngrid o\nend\n{line}\ngrid o\nend"));

        // No level is open at this point, so the message names the book and the line only.
        Assert.StartsWith($"Level book, line 4 (\"{line}\")", error.Message);
    }
}
