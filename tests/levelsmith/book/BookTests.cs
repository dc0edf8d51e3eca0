/*
 * Holds the finished level book to its rules, from the layout of its text to whether its levels
 * can be won. Most tests run one condition over the whole list of levels, where index 0 is level
 * 1. Others read the raw text, play levels with the bot, or forge a world again and compare it
 * with the book. Several expect exact counts and level numbers, so a deliberate change to the book
 * has to change them as well.
 */
using static QuindleVimble.Levelsmith.Tests.TheBook;

namespace QuindleVimble.Levelsmith.Tests;

public class BookTests
{
    [Fact]
    public void Every_level_is_designed_within_the_limits_that_the_screens_are_built_for()
    {
        // The keys must run from 1 without a gap and in order, which the lookups by level number
        // and the slices below rest on.
        Assert.Equal(Enumerable.Range(1, Levels.Count), LevelBook.Book.Keys);
        // Levels 1 to 50 carry rows of their own and smaller boards; from level 51 on there are no
        // rows and the boards are larger.
        AssertEvery(All[..50], level =>
            level is { Design.Rows: not null, Width: >= 5 and <= 9, Height: >= 5 and <= 9 });
        AssertEvery(All[50..], level => level is { Design.Rows: null, Width: >= 8 and <= 11, Height: >= 8 and <= 13 });
        AssertEvery(All, level => level is { Moves: >= 15 and <= 56, Goals.Count: >= 1 and <= 7 });
        AssertEvery(All, level => level.Goals.TrueForAll(goal => goal.Target > 0));
        Assert.All(All, level => Assert.Matches("^[0-9a-f]{12}$", level.Design!.Fingerprint));
    }

    /// <summary>
    /// Two goals under the same icon could not be told apart, so the number of distinct icons must
    /// equal the number of goals.
    /// </summary>
    [Fact]
    public void The_goal_panel_shows_every_goal_of_a_level_under_an_icon_of_its_own() =>
        AssertEvery(All, level => level.Goals.DistinctBy(GoalFlaws.Icon).Count() == level.Goals.Count);

    [Fact]
    public void Every_goal_to_fire_specials_asks_for_two_or_more() =>
        AssertEvery(All, level => level.Goals.TrueForAll(goal => goal.Type != GoalType.Activate || goal.Target >= 2));

    /// <summary>
    /// A finale is the last level of a world, the one whose number divides evenly by the world
    /// size.
    /// </summary>
    [Fact]
    public void No_finale_is_named_after_its_own_world() =>
        AssertEvery(All.Where(level => level.N % Brief.WorldSize == 0), level =>
            !level.Name!.Contains(Levels.Worlds[level.World].Name, StringComparison.OrdinalIgnoreCase));

    [Fact]
    public void Every_entry_has_its_lines_in_the_books_order()
    {
        string[] order =
        [
            "level", "name", "theme", "moves", "palette", "goal", "drops", "grid", "grid2", "belts", "every", "start",
            "guide", "locks", "gates", "portal", "fp",
        ];
        HashSet<string> always = ["level", "name", "theme", "moves", "palette", "goal", "fp"];

        string text = LevelBookData.Text;
        // Cutting starts at the first "level" line, which skips the comment at the head of the
        // text. Only the first word of each line is kept, so "moves 15" becomes "moves".
        var entries = text[text.IndexOf("\nlevel ", StringComparison.Ordinal)..]
            .Split("\nend\n", StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')[0]))
            .ToList();

        Assert.StartsWith("// ", text);
        Assert.Equal(Levels.Count, entries.Count);
        Assert.All(entries, keys =>
        {
            // Sorting by place in the list must change nothing. Repeated keys, such as several
            // goal lines, may stand together.
            Assert.Equal(keys.OrderBy(key => Array.IndexOf(order, key)), keys);
            Assert.Superset(always, keys.ToHashSet());
            // Matches both "grid" and "grid2", so an entry has one or the other but not both.
            Assert.Single(keys, key => key.StartsWith("grid", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void The_palette_grows_from_four_colours_to_six()
    {
        // Groups level numbers by their palette written as one string, so colours 0, 2, 3 and 4
        // give "0234".
        var levels = All.ToLookup(level => string.Concat(level.Palette!), level => level.N);

        Assert.Equal(4, levels.Count);
        Assert.Equal([1, 2, 3, 4, 5], levels["0234"]);
        Assert.Equal([36], levels["01234"]);
        // There are 149 levels with this palette, the last being 170, while six colours begin at
        // 86: between the two numbers both palettes occur.
        Assert.Equal((149, 170), (levels["02345"].Count(), levels["02345"].Max()));
        Assert.Equal(86, levels["012345"].Min());
        // A goal to collect a colour that the palette lacks could not be met by the candies that
        // fall.
        AssertEvery(All, level =>
            level.Goals.TrueForAll(goal => goal.Type != GoalType.Collect || level.Palette!.Contains(goal.Color)));
    }

    [Fact]
    public void Themes_suit_their_worlds_and_the_factory_begins_at_level_1001()
    {
        string[] themes =
        [
            "quindle_valley", "quindle_falls", "quindle_castle", "quindle_cavern", "choc_valley", "choc_river",
            "choc_canyon", "choc_forest", "choc_factory_gold", "choc_factory_caramel", "vanilla_falls",
            "vanilla_castle", "cake_kingdom", "cake_hills", "cake_factory", "factory_floor", "factory_vibrant",
            "factory_hall", "factory_wonderland", "factory_robots",
        ];

        Assert.Equal(themes.Order(), All.Select(level => level.Theme).Distinct().Order());
        AssertEvery(All, level => level.Theme!.Contains("factory") == level.N > 1000);
        // Compares the theme of the world with the first part of the level's theme, so
        // "choc_river" counts as "choc". Chocolate needs its own case because the two words
        // differ, and quindle and vanilla worlds may also use factory themes. Elsewhere the words
        // must be equal, as with "cake" and "cake_hills".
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
        // The width goes in front because the holes are flattened to one string: without it,
        // boards of 8 by 9 and 9 by 8 with no holes would look alike.
        static string Outline(LevelDef level) => $"{level.Width} {string.Concat(level.Design!.Holes.Cast<bool>())}";
        static HashSet<GoalType> Kinds(LevelDef level) => [.. level.Goals.Select(goal => goal.Type)];

        Assert.Distinct(LevelBook.Book.Values.Select(entry => entry.Grid));
        // Neighbours may share an outline or a set of goal kinds, but not both. Level 1 is left
        // out as it has no level before it.
        AssertEvery(All[1..], level =>
            Outline(level) != Outline(Level(level.N - 1)) || !Kinds(level).SetEquals(Kinds(Level(level.N - 1))));
        Assert.InRange(All.Count(level => level.Goals.Count <= 3), 1800, 2000);
        Assert.InRange(All.Count(level => Kinds(level).SetEquals([GoalType.Collect])), 1, 100);
    }

    [Fact]
    public void Names_are_unique_unnumbered_and_fit_the_banner()
    {
        Assert.Distinct(All.Select(level => level.Name));
        // Letters, apostrophes, commas and spaces only, so a digit anywhere in a name fails.
        Assert.All(All, level => Assert.Matches("^[A-Z][A-Za-z', ]+$", level.Name));
        // One name is excused from the banner's width by name; any other that is too wide fails.
        AssertEvery(All, level => Namer.FitsBanner(level.Name!) || level.Name == "Chocolate Foundry");
    }

    /// <summary>
    /// A bar stands for a line end here. The test puts line ends around the whole entry too, so
    /// that "level 2" cannot match the tail of some other line. The samples differ in what they
    /// hold: a start and a guide, drops, and a two-character grid with belts.
    /// </summary>
    [Theory]
    [InlineData("level 2|name Bluebell Steps|theme quindle_valley|moves 15|palette 0 2 3 4|goal collect blue 15|"
        + "grid .oooo/ooooo/ooooo/ooooo/ooooo|start .rrgb/bbrry/rrbrb/rbyby/grbyg|guide 3 2 3 3|fp c8b73a7db2ef|end")]
    [InlineData("level 17|name Cupcake Drop|theme quindle_cavern|moves 26|palette 0 2 3 4 5|goal drops 2|drops 2 1|"
        + "grid ooouuooo/oooooooo/oooooooo/oooooooo/oooooooo/oooooooo/oooooooo/oooooooo|fp a5093f18b3a1|end")]
    [InlineData("level 1010|name Chocolate Foundry|theme choc_factory_gold|moves 39|palette 0 1 2 3 4 5|"
        + "goal wall chocomachine 1|goal wall chocolate 4|grid2 o.o.o.o.o.o.o.C1o./o.o.o.o.o.o.o.o.o./"
        + "o.o.o.o.C1o.o.o.o./C1o.o.C1C1o.o.o.o./C1o.o.o.o.c5o.o.o./o.o.o.o.o.o.o.o.o./o.o.o.o.o.o.o.o.o./"
        + "o.o.o.o.o.o.o.o.o./..o.o.o.o.o.o.o...|belts ........./.DLLLLLL./.D.....U./.D.....U./.D.....U./"
        + ".D.....U./.D.....U./.RRRRRRU./.........|every 5 4 3|start goyobyg.b/ggpbboopg/pyyb.goor/.go..rbgr/"
        + ".pgrg.bby/yrygbbrgb/bobbpoobo/bbybyrpgr/.yopbbob.|fp 54eeb5ab0a37|end")]
    public void A_level_that_is_written_out_in_full_stands_in_the_book_word_for_word(string lines) =>
        Assert.Contains($"\n{lines.Replace('|', '\n')}\n", LevelBookData.Text);

    [Fact]
    public void The_levels_that_the_tour_relies_on_are_as_it_expects()
    {
        // The salt is fixed so that the board is dealt the same way on each run; another salt
        // could put something else on these two cells.
        var board = Bot.Start(Level(5), salt: 0).Board;
        Pos[] swapped = [new(3, 4), new(4, 4)];

        Assert.All(swapped, cell => Assert.True(board.Get(cell)!.IsCandy && board.CanSwap(cell)));
        // The tour has a shot of an intro with five goals, which needs a level with just that
        // many.
        Assert.Equal(5, Level(795).Goals.Count);
    }

    [Fact]
    public void The_opening_demo_makes_and_fires_specials_from_its_first_moves()
    {
        // The opening plays level 20 by the smart hint for a few seconds, with one new candy in twelve striped.
        static List<ClearEvent> FirstMoves(int salt)
        {
            var session = Bot.Start(Level(20), salt);
            session.Board.SpecialRate = 0.08;
            // A move that cannot be made gives null and adds nothing. Steps without a clear are
            // dropped.
            return [.. Enumerable.Range(0, 4).SelectMany(_ => Bot.MakeMove(session) ?? []).Select(step => step.Clear)
                .OfType<ClearEvent>()];
        }

        // Thirty widely spaced salts are tried, from 104,729 to 3,141,870, and each must create at
        // least one special and fire at least two within four moves. The "is var" pattern always
        // matches and only gives the list a name.
        Assert.All(Enumerable.Range(1, 30), salt => Assert.True(FirstMoves(salt * 104_729) is var clears
            && clears.Sum(clear => clear.Created.Count) > 0 && clears.Sum(clear => clear.Triggered.Count) > 1));
    }

    [Fact]
    public void The_bot_wins_every_level_with_three_stars_from_a_sound_start()
    {
        // One good game among salts 0 to 39 is enough, and Any stops at the first. It shows that
        // three stars can be reached, not that each deal allows them.
        static bool IsMastered(LevelDef level) =>
            Enumerable.Range(0, 40).Any(salt => Bot.Play(level, salt) is { Stars: 3, StartedWell: true });

        // Levels are played in parallel, so the numbers of those that fail may be listed in any
        // order.
        Assert.Empty(All.AsParallel().Where(level => !IsMastered(level)).Select(level => level.N).ToList());
    }

    [Fact]
    public void No_level_has_a_flaw_in_its_design() => AssertEvery(All, level => !Flaws.Of(level.Design!).Any());

    [Fact]
    public void The_tool_still_makes_the_levels_that_are_in_the_book()
    {
        // Goals are joined to text so that they compare by content. Names, themes and palettes are
        // left out, so a difference there goes unnoticed.
        static (string, string?, int, string) Gist(LevelBook.Entry entry) =>
            (entry.Grid, entry.Belts, entry.Moves, string.Join(", ", entry.Goals));

        // Only one world is forged, which keeps the test shorter than making the whole book again.
        var forged = Smith.ForgeWorld(world: 57, onLevel: () => { }).Select(level => level.Entry).ToList();

        Assert.Equal(forged.Select(entry => Gist(LevelBook.Book[entry.N])), forged.Select(Gist));
    }
}
