/*
 * Ties the book to the tips by level number: a wall or feature must first appear on its lesson, be
 * asked for there and return soon after. AssertTaughtOn checks the first showing and the return,
 * and AssertRecurs only that something is used often enough. The early lessons are checked by
 * playing their guide move instead. Moving a lesson in the book therefore means changing its
 * number here.
 */
using static QuindleVimble.Levelsmith.Tests.TheBook;

namespace QuindleVimble.Levelsmith.Tests;

/// <summary>The map shows a tip before certain levels. These keep the book true to those tips.</summary>
public class LessonTests
{
    /// <summary>
    /// Says how each feature is recognised in a level. The names are the keys used by the feature
    /// test below, and a name missing here throws there. Kind 1 counts as ice and not as a cage,
    /// while "double cages" takes any kind with more than one layer.
    /// </summary>
    private static readonly Dictionary<string, Func<LevelDef, bool>> Features = new()
    {
        ["ice"] = level => level.Cells().Any(cell => cell is { Cage: > 0, CageKind: 1 }),
        ["cages"] = level => level.Cells().Any(cell => cell is { Cage: > 0, CageKind: not 1 }),
        ["thick walls"] = level => level.Cells().Any(cell => cell.Hp > 1),
        ["double cages"] = level => level.Cells().Any(cell => cell.Cage > 1),
        ["gates"] = level => level.Design!.GateEvery == 3 && level.Has(Wall.Lock),
        ["start specials"] = level => level.Cells().Any(cell => cell.Start != Special.None),
        ["portals"] = level => level.Design!.Portals.Length > 0,
        ["belts"] = level => level.Design!.Belts is not null,
    };

    [Theory]
    [InlineData(51, Wall.Chocolate)]
    [InlineData(56, Wall.Frosting)]
    [InlineData(111, Wall.QuindleCube)]
    [InlineData(202, Wall.Lock)]
    [InlineData(251, Wall.Crystal)]
    [InlineData(276, Wall.Cake)]
    [InlineData(501, Wall.Wafer, Wall.Cupcake)]
    [InlineData(521, Wall.Truffle, Wall.Cream)]
    [InlineData(551, Wall.Licorice, Wall.Jelly)]
    [InlineData(1010, Wall.ChocoMachine)]
    [InlineData(1025, Wall.CaramelMixer)]
    [InlineData(1050, Wall.Packager)]
    [InlineData(1075, Wall.Press)]
    [InlineData(1100, Wall.Robot)]
    [InlineData(1150, Wall.Terminal, Wall.Switch)]
    [InlineData(1504, Wall.CandyMachine, Wall.HardCandy)]
    [InlineData(1508, Wall.CakeMachine, Wall.CakeBlock)]
    public void A_wall_first_comes_with_its_tip_as_a_goal_and_comes_back(int lesson, params Wall[] kinds)
    {
        foreach (var kind in kinds)
        {
            AssertTaughtOn(lesson, level => level.Has(kind));
            // Devices are asked for under a goal type of their own, so the kind of wall decides
            // which type to look for.
            Assert.True(Level(lesson).Asks(Walls.IsDevice(kind) ? GoalType.Device : GoalType.Wall, (int)kind));
        }
    }

    [Theory]
    [InlineData(101, "ice", GoalType.Cage)]
    [InlineData(150, "cages", GoalType.Cage)]
    [InlineData(161, "thick walls", GoalType.Wall)]
    [InlineData(204, "double cages", GoalType.Cage)]
    [InlineData(301, "gates", GoalType.Wall)]
    [InlineData(501, "start specials", GoalType.Activate)]
    [InlineData(524, "portals", GoalType.Drop)]
    [InlineData(1001, "belts", GoalType.Wall)]
    public void A_feature_first_comes_with_its_tip_and_comes_back(int lesson, string feature, GoalType goal)
    {
        AssertTaughtOn(lesson, Features[feature]);
        Assert.True(Level(lesson).Asks(goal));
    }

    [Theory]
    [InlineData(1, GoalType.Collect)]
    [InlineData(5, GoalType.Tiles)]
    [InlineData(7, GoalType.Activate, Special.StripedV)]
    [InlineData(8, GoalType.Activate, Special.ColorBomb)]
    [InlineData(10, GoalType.Wall)]
    [InlineData(12, GoalType.Activate, Special.Wrapped, Special.Wrapped)]
    [InlineData(35, GoalType.Activate, Special.StripedH, Special.StripedH)]
    public void The_guide_move_of_an_early_lesson_shows_what_its_tip_tells(int n, GoalType goal, params Special[] made)
    {
        var session = Bot.Start(Level(n), salt: 7);
        var guide = session.Guide!.Value;

        // The second step of the swap is the one that holds the clear. A guide move that clears
        // nothing fails here.
        var clear = session.Swap(guide.A, guide.B)[1].Clear!;

        Assert.True(Level(n).Asks(goal));
        // Order and number count: level 12 must create two wrapped candies and nothing else. Rows
        // that name no special demand that the move creates none.
        Assert.Equal(made, clear.Created.Select(special => special.Special));
    }

    [Fact]
    public void Machines_and_locks_behave_as_their_tips_say()
    {
        // A cell fails if it is a chocolate machine without exactly 5 hit points or a caramel
        // mixer without exactly 3; other cells pass.
        AssertEvery(All, level => level.Cells().All(cell =>
            cell is not ({ Wall: Wall.ChocoMachine, Hp: not 5 } or { Wall: Wall.CaramelMixer, Hp: not 3 })));
        // Reads as an implication: a level with a switch must have belts, while one without a
        // switch passes.
        AssertEvery(All, level => !level.Has(Wall.Switch) || level.Design!.Belts is not null);
        Assert.True(Level(202).Design!.LockHits);
    }

    [Fact]
    public void What_has_no_tip_of_its_own_is_in_use_too()
    {
        // These goal types are exempt from the demand that each type recurs in the book. A type
        // newly added to the enum is not, and fails until at least three levels use it.
        GoalType[] generatedOnly = [GoalType.Ice, GoalType.Treasure, GoalType.Ghost, GoalType.Boss];

        Assert.All(Enum.GetValues<GoalType>().Except(generatedOnly), type => AssertRecurs(level => level.Asks(type)));
        Assert.All([0, 1, 2, 3, 4], kind => AssertRecurs(level => level.Asks(GoalType.Activate, kind)));
        Assert.All([0, 1, 2], kind => AssertRecurs(level => level.Asks(GoalType.Cage, kind)));
        Assert.All([0, 1], kind => AssertRecurs(level => level.Asks(GoalType.Make, kind)));
        AssertRecurs(level => level.Asks(GoalType.Wall, (int)Wall.Honeycomb));
    }

    /// <summary>The first fifty levels are a tutorial of their own; the order of lessons starts after them.</summary>
    private static void AssertTaughtOn(int lesson, Func<LevelDef, bool> shows)
    {
        // The filter keeps the order of the book, so the first two entries are the first showing
        // and the return. Slicing at 50 makes level 51 the earliest that counts.
        int[] levels = [.. All[50..].Where(shows).Select(level => level.N)];

        Assert.Equal(lesson, levels[0]);
        // The second level to show it comes at most twenty after the lesson: for lesson 51, no
        // later than level 71.
        Assert.InRange(levels[1], lesson, lesson + 20);
        Assert.InRange(levels.Length, 10, Levels.Count);
    }

    /// <summary>
    /// Three levels are the least that counts as being in use; one or two fail.
    /// </summary>
    private static void AssertRecurs(Func<LevelDef, bool> shows) => Assert.InRange(All.Count(shows), 3, Levels.Count);
}
