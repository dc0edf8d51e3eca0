/*
 * Holds the fixed table of ideas that levels are composed from; an idea is only data, and other
 * classes act on it. Composer draws one by weight, then uses ShapeKind and HasLocks to narrow the
 * shapes and motifs it may meet. Casting picks materials from the Mass and Accent families and
 * puts Feature on the sites, while Sketcher turns Twist into drops, locks, gates, belts or goals.
 */
using static QuindleVimble.Levelsmith.Family;

namespace QuindleVimble.Levelsmith;

/// <summary>The one thing that a level is about.</summary>
/// <param name="Weight">How often it comes up, against the others.</param>
/// <param name="Mass">What the mass of the motif may be made of.</param>
/// <param name="Accent">What its accent may be made of.</param>
/// <param name="Feature">What stands on its sites.</param>
internal sealed record Idea(
    string Name, int Since, double Weight, Family Mass, Family Accent, Twist Twist = Twist.None, Thing? Feature = null)
{
    /// <summary>
    /// Sketcher also reads this: above this level number, though not at it, many ideas without
    /// belts of their own get them at even odds.
    /// </summary>
    public const int BeltsSince = 1001;

    /// <summary>
    /// On a site, Casting joins the code and the thickness into "u1", the same text it writes for a
    /// cell marked Layout.Drop.
    /// </summary>
    private static readonly Thing Drop = new("drop", None, Layout.Drop, Since: 17, Thinnest: 1, Thickest: 1, null);
    /// <summary>
    /// Static fields are set in textual order, so this and Drop must stay above All, or its entries
    /// would capture null.
    /// </summary>
    private static readonly Thing Lock = Thing.Feature(Wall.Lock, '#', since: 202);

    /// <summary>
    /// Only the ratios of the weights count. At equal appeal, demolition (10) comes up five times
    /// as often as chutes (2); one nearby use halves it to 5, and a use on an adjacent level makes
    /// it 0.
    /// </summary>
    public static readonly Idea[] All =
    [
        new("demolition", Since: 51, Weight: 10, Blocks, Blocks),
        new("mosaic", Since: 51, Weight: 6, Tiles, Tiles),
        new("excavation", Since: 51, Weight: 9, Obstacles, Tiles),
        new("garden", Since: 51, Weight: 7, Tiles, Obstacles),
        new("rescue", Since: 101, Weight: 6, Cages, Obstacles),
        new("siege", Since: 101, Weight: 5, Blocks, Cages),
        new("harvest", Since: 51, Weight: 2.5, Obstacles, Obstacles, Twist.Harvest),
        new("fireworks", Since: 51, Weight: 6, Obstacles | Tiles, Tiles | Blocks, Twist.Fireworks),
        new("delivery", Since: 51, Weight: 6, Obstacles, Obstacles | Tiles, Twist.Drops),
        new("nests", Since: 51, Weight: 7, Obstacles | Tiles, Obstacles | Tiles, Twist.Nests, Drop),
        new("portals", Since: 524, Weight: 4, Obstacles | Tiles, Obstacles | Tiles, Twist.Portals),
        new("chutes", Since: 524, Weight: 2, Blocks | Tiles, Tiles, Twist.Chutes),
        new("conveyor", BeltsSince, Weight: 8, Obstacles | Tiles, Obstacles | Tiles, Twist.Belts),

        new("locks", Since: 202, Weight: 2.5, Obstacles, Tiles, Twist.Locks, Lock),
        new("gates", Since: 301, Weight: 3, Obstacles, Tiles, Twist.Gates, Lock),
        Around(Thing.Feature(Wall.Crystal, 'Y', since: 251, hits: 5), weight: 2),
        Around(Thing.Feature(Wall.Cake, 'K', since: 276, hits: 4), weight: 5),
        Around(Thing.Feature(Wall.ChocoMachine, 'c', since: 1010, hits: 5), weight: 5),
        Around(Thing.Feature(Wall.CaramelMixer, 'r', since: 1025, hits: 3), weight: 4),
        Around(Thing.Feature(Wall.CandyMachine, 'd', since: 1504, hits: 5), weight: 5),
        Around(Thing.Feature(Wall.CakeMachine, 'm', since: 1508, hits: 5), weight: 5),
        Around(Thing.Feature(Wall.Packager, 'p', since: 1050), weight: 3),
        Around(Thing.Feature(Wall.Press, 'P', since: 1075), weight: 4),
        Around(Thing.Feature(Wall.Robot, 'R', since: 1100), weight: 3),
        Around(Thing.Feature(Wall.Terminal, 'E', since: 1150), weight: 3),
        Around(Thing.Feature(Wall.Switch, 'W', since: 1150), weight: 2.5) with { Twist = Twist.Belts },
    ];

    /// <summary>
    /// Must name the same twists for which Sketcher.AddTwist sets the drop count, since this alone
    /// brings the drops quota, the lower board and the longer pace.
    /// </summary>
    public bool HasDrops => Twist is Twist.Drops or Twist.Nests or Twist.Chutes;

    /// <summary>
    /// Composer matches this against Motif.HasDoors both ways, so a motif with doors goes only to
    /// these ideas. They may also have sites side by side.
    /// </summary>
    public bool HasLocks => Twist is Twist.Locks or Twist.Gates;

    /// <summary>How thick its obstacles are, against the usual. Belts clear much of a board by themselves.</summary>
    public double Heft => Twist switch
    {
        Twist.Drops or Twist.Chutes or Twist.Harvest => 0.55,
        Twist.Nests => 0.8,
        Twist.Belts => 1.5,
        _ => 1,
    };

    /// <summary>How many of its feature a board should have.</summary>
    public (int Least, int Most) Sites => Twist switch
    {
        Twist.Locks or Twist.Gates => (2, 6),
        Twist.Nests => (2, 4),
        _ => (1, Feature?.Wall is Wall.Cake or Wall.Crystal ? 4 : 3),
    };

    public ShapeKind ShapeKind => Twist switch
    {
        Twist.Portals => ShapeKind.Portal,
        Twist.Chutes => ShapeKind.Chute,
        _ => ShapeKind.Plain,
    };

    /// <summary>
    /// Twist stays None unless the caller overrides it using "with", as the switch does to get
    /// belts.
    /// </summary>
    private static Idea Around(Thing feature, double weight) =>
        new(feature.Name, feature.Since, weight, Obstacles | Tiles, Obstacles | Tiles, Feature: feature);
}
