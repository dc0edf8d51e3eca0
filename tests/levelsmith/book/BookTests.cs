using static QuindleVimble.Levelsmith.Tests.TheBook;

namespace QuindleVimble.Levelsmith.Tests;

public class BookTests
{
    [Fact]
    public void Every_level_is_designed_within_the_limits_that_the_screens_are_built_for()
    {
        Assert.Equal(Enumerable.Range(1, Levels.Count), LevelBook.Book.Keys);
        AssertEvery(All[..50], level =>
            level is { Design.Rows: not null, Width: >= 5 and <= 9, Height: >= 5 and <= 9 });
        AssertEvery(All[50..], level => level is { Design.Rows: null, Width: >= 8 and <= 11, Height: >= 8 and <= 13 });
        AssertEvery(All, level => level is { Moves: >= 15 and <= 56, Goals.Count: >= 1 and <= 7 });
        AssertEvery(All, level => level.Goals.TrueForAll(goal => goal.Target > 0));
        Assert.All(All, level => Assert.Matches("^[0-9a-f]{12}$", level.Design!.Fingerprint));
    }

    [Fact]
    public void The_palette_grows_from_four_colours_to_six()
    {
        var levels = All.ToLookup(level => string.Concat(level.Palette!), level => level.N);

        Assert.Equal(4, levels.Count);
        Assert.Equal([1, 2, 3, 4, 5], levels["0234"]);
        Assert.Equal([36], levels["01234"]);
        Assert.Equal((149, 170), (levels["02345"].Count(), levels["02345"].Max()));
        Assert.Equal(86, levels["012345"].Min());
        AssertEvery(All, level =>
            level.Goals.TrueForAll(goal => goal.Type != GoalType.Collect || level.Palette!.Contains(goal.Color)));
    }

    [Fact]
    public void Themes_suit_their_worlds_and_the_factory_begins_at_level_1001()
    {
        Assert.Equal(20, All.DistinctBy(level => level.Theme).Count());
        AssertEvery(All, level => level.Theme!.Contains("factory") == level.N > 1000);
        AssertEvery(All, level => (Levels.Worlds[level.World].Theme, level.Theme!.Split('_')[0]) switch
        {
            ("chocolate", var family) => family == "choc",
            ("quindle" or "vanilla", "factory") => true,
            var (wanted, family) => family == wanted,
        });
    }

    [Fact]
    public void No_level_repeats_another_or_resembles_its_neighbour()
    {
        static string Outline(LevelDef level) => $"{level.Width} {string.Concat(level.Design!.Holes.Cast<bool>())}";
        static HashSet<GoalType> Kinds(LevelDef level) => [.. level.Goals.Select(goal => goal.Type)];

        Assert.Distinct(LevelBook.Book.Values.Select(entry => entry.Grid));
        AssertEvery(All[1..], level =>
            Outline(level) != Outline(Level(level.N - 1)) || !Kinds(level).SetEquals(Kinds(Level(level.N - 1))));
        Assert.InRange(All.Count(level => level.Goals.Count <= 3), 1800, 2000);
        Assert.InRange(All.Count(level => Kinds(level).SetEquals([GoalType.Collect])), 1, 100);
    }

    [Fact]
    public void Names_are_unique_unnumbered_and_fit_the_banner()
    {
        Assert.Distinct(All.Select(level => level.Name));
        Assert.All(All, level => Assert.Matches("^[A-Z][A-Za-z', ]+$", level.Name));
        AssertEvery(All, level => Namer.FitsBanner(level.Name!) || level.Name == "Chocolate Foundry");
    }

    [Theory]
    [InlineData(2, 15, "c8b73a7db2ef")]
    [InlineData(17, 26, "a5093f18b3a1")]
    [InlineData(1010, 39, "54eeb5ab0a37")]
    public void A_level_that_is_written_out_in_full_is_not_tuned(int n, int moves, string fingerprint) =>
        Assert.Equal((moves, fingerprint), (Level(n).Moves, Level(n).Design!.Fingerprint));

    [Fact]
    public void The_levels_that_the_tour_relies_on_are_as_it_expects()
    {
        var board = Bot.Start(Level(5), salt: 0).Board;
        Pos[] swapped = [new(3, 4), new(4, 4)];

        Assert.All(swapped, cell => Assert.True(board.Get(cell)!.IsCandy && board.CanSwap(cell)));
        Assert.Equal(5, Level(795).Goals.Count);
    }

    [Fact]
    public void The_bot_wins_every_level_with_three_stars_from_a_sound_start()
    {
        static bool IsMastered(LevelDef level) =>
            Enumerable.Range(0, 40).Any(salt => Bot.Play(level, salt) is { Stars: 3, StartedWell: true });

        Assert.Empty(All.AsParallel().Where(level => !IsMastered(level)).Select(level => level.N).ToList());
    }

    [Fact]
    public void No_level_has_a_flaw_in_its_design() => AssertEvery(All, level => !Flaws.Of(level.Design!).Any());

    [Fact]
    public void The_tool_still_makes_the_levels_that_are_in_the_book()
    {
        static (string, string?, int, string) Gist(LevelBook.Entry entry) =>
            (entry.Grid, entry.Belts, entry.Moves, string.Join(", ", entry.Goals));

        var forged = Smith.ForgeWorld(world: 57, onLevel: () => { }).Select(level => level.Entry).ToList();

        Assert.Equal(forged.Select(entry => Gist(LevelBook.Book[entry.N])), forged.Select(Gist));
    }
}
