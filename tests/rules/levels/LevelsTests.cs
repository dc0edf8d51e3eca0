/*
 * Checks how Levels turns a level number and a config into a level: from the book, generated
 * beyond it, or none below one. Further tests cover the size of a world, the order of its modes
 * and the overrides for single levels. The configs here are not repaired first, so Levels has to
 * cope with a zero or a null in them by itself.
 */
namespace QuindleVimble.Rules.Tests;

public class LevelsTests
{
    [Fact]
    public void A_book_level_gets_stars_to_suit_its_size_and_a_number_beyond_the_book_is_generated()
    {
        Assert.Equal([1500, 2700, 4200], Levels.Get(2)!.Stars);

        var beyond = Levels.Get(2001)!;
        // Worlds count from zero, and a level without a Design is a generated one. The goal with
        // color -1 asks for 8200 points, the same as the first star.
        Assert.Equal((99, 18, null), (beyond.World, beyond.Moves, beyond.Design));
        Assert.Equal([(-1, 8200), (5, 31), (4, 24)], beyond.Goals.Select(goal => (goal.Color, goal.Target)));
        Assert.Equal([8200, 14800, 23000], beyond.Stars);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_level_number_below_one_is_refused_with_none(int n) =>
        Assert.Equal((null, null, null), (Levels.Get(n), Levels.Generate(n), Levels.ModeOf(n)));

    [Fact]
    public void A_world_of_no_levels_counts_as_a_world_of_one()
    {
        var config = new GameConfig { levels = { levelsPerWorld = 0 } };

        // With one level to a world, level 5 opens the fifth world, which is index 4.
        Assert.Equal((4, 4), (Levels.Get(5, config)!.World, Levels.TierOf(5, config)));
        Assert.Equal(Mode.Classic, Levels.Get(2010, config)!.Mode);
    }

    [Fact]
    public void Later_worlds_of_ten_shuffle_their_modes_but_still_end_in_a_boss()
    {
        var config = new GameConfig { levels = { levelsPerWorld = 10 } };
        Mode[] World(int first) => [.. Enumerable.Range(first, 10).Select(n => Levels.ModeOf(n, config)!.Value)];

        Assert.Equal(Levels.Rotation, World(51));
        // Levels 51 to 60 still follow the plain rotation and 61 to 70 don't. Sorting both lists
        // shows that the shuffle only reorders the modes.
        Assert.NotEqual(Levels.Rotation, World(61));
        Assert.Equal(Levels.Rotation.Order(), World(61).Order());
        Assert.Equal((Mode.Classic, Mode.Boss), (World(61)[0], World(61)[9]));
    }

    [Fact]
    public void An_override_changes_only_the_limits_and_targets_that_its_level_has()
    {
        var config = new GameConfig();
        // An empty entry in the list must be passed over without stopping the search for the
        // others.
        config.levels.overrides.Add(null);
        foreach (int n in (int[])[17, 2008, 2010])
            config.levels.overrides.Add(new LevelOverride { level = n, moves = -99, seconds = -99, goalPct = 50 });

        var (drops, timed, boss) = (Levels.Get(17, config)!, Levels.Get(2008, config)!, Levels.Get(2010, config)!);

        // A change of -99 stops at 5 moves or 20 seconds, and a limit that the level doesn't use
        // stays zero. Half the goal also halves the first star of a score level and the hit points
        // of a boss.
        Assert.Equal((5, 0f, 2), (drops.Moves, drops.Time, drops.Goals[0].Target));
        Assert.Equal((0, 20f, 6400, 6400), (timed.Moves, timed.Time, timed.Goals[0].Target, timed.Stars[0]));
        Assert.Equal((138, 138), (boss.Goals[0].Target, boss.Boss!.Hp));
    }
}
