/*
 * Translates a goal into an icon, a label and a sentence, each through a switch on the goal's
 * type. The Color field changes meaning with that type: it can be a candy colour, a Wall, an
 * Activation or a cage overlay, so it may be cast only once the type is known. Describe joins what
 * Sentence returns for each goal and adds the full stops. Apart from scores, which go through
 * Numbers.Text, numbers are formatted with the invariant culture.
 */
using static System.FormattableString;

namespace QuindleVimble.Client;

/// <summary>A level's goals as the player sees them: an icon, a short label and a sentence.</summary>
internal static class GoalArt
{
    /// <summary>
    /// Blue and Purple are indices into the candy colours, so they must keep step with the order of
    /// CandyArt.CandyColors, as must the names below.
    /// </summary>
    private const int Blue = 4;
    private const int Purple = 5;

    private static readonly string[] ColorNames = ["red", "orange", "yellow", "green", "blue", "purple"];

    /// <summary>
    /// The tuple lets Activate goals differ by Color while the other types ignore it or pass it on.
    /// What no arm catches, such as a score goal or a combo activation, gets the gold star.
    /// </summary>
    public static Sprite? Icon(Goal goal) => (goal.Type, goal.Color) switch
    {
        (GoalType.Collect, _) => CandyArt.CandySprite(goal.Color),
        (GoalType.Ice, _) => CandyArt.Ice2,
        (GoalType.Treasure, _) => CandyArt.Gem,
        (GoalType.Ghost, _) => CandyArt.Ghost,
        (GoalType.Boss, _) => CandyArt.Chocolate,
        (GoalType.Drop, _) => StageArt.Cupcake,
        (GoalType.Tiles, _) => StageArt.Obstacle("quindle_tile"),
        (GoalType.Key, _) => StageArt.Obstacle("key"),
        (GoalType.Wall, _) => WallIcon((Wall)goal.Color),
        (GoalType.Device, _) => StageArt.Wall((Wall)goal.Color, hp: 1).Sprite,
        (GoalType.Cage, _) => StageArt.Cage(goal.Color, layers: 2).Sprite,
        (GoalType.Make, _) or (GoalType.Activate, (int)Activation.Striped) =>
            CandyArt.CandySprite(Blue, Special.StripedH),
        (GoalType.Activate, (int)Activation.Wrapped) => CandyArt.CandySprite(Purple, Special.Wrapped),
        (GoalType.Activate, (int)Activation.QuindleBlast) => CandyArt.ColorBomb,
        _ => Art.Ui("star_gold"),
    };

    /// <summary>
    /// Ice and tile goals leave out the target. A boss without a name falls back to a fixed word,
    /// and a type that the enum does not define gets an empty label instead of a bare count.
    /// </summary>
    public static string Label(Goal goal, LevelDef def) => goal.Type switch
    {
        GoalType.Score => $"{Numbers.Text(goal.Target)} pts",
        GoalType.Ice => "All ice",
        GoalType.Treasure => Invariant($"{goal.Target} gems"),
        GoalType.Ghost => Invariant($"Catch x{goal.Target}"),
        GoalType.Boss => def.Boss?.Name ?? "Boss",
        GoalType.Tiles => "Quindle tiles",
        _ => Enum.IsDefined(goal.Type) ? Invariant($"x{goal.Target}") : "",
    };

    /// <summary>One sentence a line. The goals of the generated modes have none: the mode speaks for them.</summary>
    public static string Describe(LevelDef def) =>
        string.Join(".\n", def.Goals.Select(Sentence).OfType<FormattableString>().Select(Invariant)) + ".";

    /// <summary>Crystals and machines are shown at their finest.</summary>
    private static Sprite? WallIcon(Wall kind) =>
        StageArt.Wall(kind, hp: kind == Wall.Crystal || Walls.IsMachine(kind) ? 9 : 1).Sprite;

    /// <summary>
    /// Returns the unformatted string so that Describe can apply the invariant culture. This is why
    /// even the text without any values carries a dollar sign: a plain string would not convert.
    /// Null means that the goal has no sentence, and Describe drops it. The texts end without a
    /// full stop, because Describe adds one.
    /// </summary>
    private static FormattableString? Sentence(Goal goal)
    {
        int n = goal.Target;
        // The cast does not fail for a number that is no Wall, so it can be made up front; only
        // the Wall and Device arms read the result.
        var kind = (Wall)goal.Color;
        string candies = n == 1 ? "candy" : "candies";
        string s = n == 1 ? "" : "s";
        // The arms are tried from top to bottom, so each guarded one must stand above the general
        // arm of its type. A Wall goal is tested as a lock, then as a machine, and only then gets
        // the common wording. One machine reads "Destroy the" and its name, while three read
        // "Destroy 3" and the name with an s. A candy colour out of range is clamped, so -1 is
        // named red.
        return goal.Type switch
        {
            GoalType.Score => $"Score {Numbers.Text(n)} points",
            GoalType.Collect => $"Collect {n} {ColorNames[Math.Clamp(goal.Color, 0, Colors.Max - 1)]} candies",
            GoalType.Tiles => $"Break every quindle tile",
            GoalType.Wall when kind == Wall.Lock => $"Open {n} gold lock{s}",
            GoalType.Wall when Walls.IsMachine(kind) => $"Destroy {(n == 1 ? "the" : n)} {Walls.Name(kind)}{s}",
            GoalType.Wall => $"Break {n} {Walls.Name(kind)}{(HasNoPlural(kind) ? "" : s)}",
            GoalType.Cage when goal.Color == Overlay.IceBlock => $"Thaw {n} frozen {candies}",
            GoalType.Cage => $"Free {n} trapped {candies}",
            GoalType.Drop => $"Bring {n} cupcake{s} to the bottom",
            GoalType.Key => $"Find {n} key{s} to open the locks",
            GoalType.Activate => $"Fire {n} {Specials((Activation)goal.Color)}",
            GoalType.Device when kind == Wall.Terminal => $"Power the terminal {n} time{s}: match next to it",
            GoalType.Device when kind == Wall.Robot =>
                $"Make {n} robot {(n == 1 ? "delivery" : "deliveries")}: match next to the robot dock",
            GoalType.Device when kind == Wall.Packager =>
                $"Ship {n} candy {(n == 1 ? "box" : "boxes")}: match next to the packager",
            GoalType.Device => $"Use the {Walls.Name(kind)} {n} times",
            GoalType.Make => $"Make {n} {(goal.Color == 1 ? "striped" : "special")} {candies}",
            _ => null,
        };
    }

    /// <summary>
    /// These names take no s at any count. Only the general Wall sentence asks, so a kind listed
    /// here that is also a machine would still get one.
    /// </summary>
    private static bool HasNoPlural(Wall kind) => kind is Wall.Licorice or Wall.Crystal or Wall.Cream or Wall.Jelly;

    /// <summary>
    /// An activation without an arm here still reads as a sentence, through the general wording at
    /// the end.
    /// </summary>
    private static string Specials(Activation kind) => kind switch
    {
        Activation.Striped => "Striped candies",
        Activation.Wrapped => "Wrapped candies",
        Activation.QuindleBlast => "Quindle Blasts",
        Activation.Combo => "special combos",
        _ => "special candies",
    };
}
