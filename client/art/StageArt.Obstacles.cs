/*
 * Picks the picture, tint and scale of walls and cages from their kind and the hits or layers they
 * have left. Wall asks WallLook, a single switch over kind and hit points, which leaves graded
 * tints, the cake and the machines to small helpers. A Look holds only a picture's name, and Wall
 * loads the sprite through Obstacle once the look is chosen. Cage works alone and returns no
 * scale.
 */
using WallKind = QuindleVimble.Rules.Wall;

namespace QuindleVimble.Client;

internal static partial class StageArt
{
    /// <summary>
    /// Sizes are fractions of a cell, so a block at 0.96 leaves a thin gap to its neighbours, while
    /// a device at 1.04 laps slightly over the cell's edge.
    /// </summary>
    private const float BlockSize = 0.96f;
    private const float SlabSize = 0.98f;
    private const float PastrySize = 0.94f;
    private const float DeviceSize = 1.04f;

    /// <summary>The picture of a drop, the piece that is to be brought to the bottom.</summary>
    public static Sprite Cupcake => CandyArt.Chocolate;

    /// <summary>
    /// The name is a file name under Art/Obstacles, so the strings in WallLook and Cage must match
    /// the pictures there. The result may be null, and Wall and Cage pass that on.
    /// </summary>
    public static Sprite? Obstacle(string name) => Art.Load("Art/Obstacles/" + name);

    /// <summary>How a wall looks with so many hit points left. Its scale is its size in cells.</summary>
    public static (Sprite? Sprite, Color Tint, float Scale) Wall(WallKind kind, int hp) =>
        WallLook(kind, hp) is var (picture, scale, tint)
            ? (Obstacle(picture), tint ?? Color.White, scale)
            : (CandyArt.Tile, Color.White, 1);

    /// <summary>
    /// Kinds other than chains and ice get the cage. Ice changes its picture between one layer and
    /// two, and its tint only from three on: 2 layers give the clear block in white, 3 the same
    /// block bluish and slightly see-through, 4 or more bluish and opaque.
    /// </summary>
    public static (Sprite? Sprite, Color Tint) Cage(int kind, int layers) => kind switch
    {
        Overlay.Chains => (Obstacle("chains"), Color.White),
        Overlay.IceBlock => (Obstacle(layers > 1 ? "ice_block_clear" : "ice_cracked_clear"), layers switch
        {
            < 3 => Color.White,
            3 => new(0.8f, 0.9f, 1, 0.95f),
            _ => new(0.8f, 0.9f, 1),
        }),
        _ => (Obstacle("cage"), layers switch
        {
            < 2 => Color.White,
            2 => new(0.78f, 0.82f, 1),
            3 => new(0.68f, 0.74f, 1),
            _ => new(0.6f, 0.65f, 1),
        }),
    };

    /// <summary>
    /// Arms are tried from the top, so the numbered arms of a kind must stand before its catch-all.
    /// Frosting at 3 gives scale 1 and a pink tint, and at 4 or more the darker pink. A kind
    /// without an arm yields null, which makes Wall fall back to the plain candy tile.
    /// </summary>
    private static Look? WallLook(WallKind kind, int hp) => (kind, hp) switch
    {
        (WallKind.Chocolate, <= 1) => new("chocolate", SlabSize),
        (WallKind.Chocolate, _) => new("chocolate", SlabSize, new(0.72f, 0.6f, 0.55f)),
        (WallKind.Frosting, 1) => new("frosting", BlockSize),
        (WallKind.Frosting, 2) => new("frosting", SlabSize, new(1, 0.78f, 0.88f)),
        (WallKind.Frosting, 3) => new("frosting", 1, new(0.98f, 0.62f, 0.8f)),
        (WallKind.Frosting, _) => new("frosting", 1, new(0.88f, 0.5f, 0.78f)),
        (WallKind.QuindleCube, <= 1) => new("quindle_cubes", BlockSize),
        (WallKind.QuindleCube, 2) => new("quindle_cubes", BlockSize, new(1, 0.75f, 0.85f)),
        (WallKind.QuindleCube, _) => new("caramel", SlabSize),
        (WallKind.Honeycomb, <= 1) => new("waffle", SlabSize, new(1, 0.95f, 0.8f, 0.85f)),
        (WallKind.Honeycomb, 2) => new("waffle", SlabSize),
        (WallKind.Honeycomb, _) => new("waffle", SlabSize, new(0.88f, 0.7f, 0.45f)),
        (WallKind.Licorice, _) => new("licorice", 1, Layered(hp, new(0.45f, 0.35f, 0.4f))),
        (WallKind.Cake, _) => ShrinkingCake(hp),
        (WallKind.Crystal, <= 2) => new("crystal_purple", BlockSize),
        (WallKind.Crystal, 3) => new("crystal_blue", BlockSize),
        (WallKind.Crystal, 4) => new("crystal_blue", BlockSize, new(0.8f, 0.8f, 1)),
        (WallKind.Crystal, _) => new("crystal_gold", 1.08f),
        (WallKind.Lock, _) => new("gold_lock", SlabSize),
        (WallKind.Wafer, _) => new("wafer", BlockSize, Layered(hp, new(0.8f, 0.6f, 0.4f))),
        (WallKind.Cupcake, _) => new("cupcake", PastrySize, Layered(hp, new(0.85f, 0.7f, 0.75f))),
        (WallKind.Truffle, _) => new("truffle", PastrySize, Layered(hp, new(0.6f, 0.45f, 0.4f))),
        (WallKind.Cream, _) => new("cream", BlockSize, Layered(hp, new(0.95f, 0.8f, 0.6f))),
        (WallKind.Jelly, _) => new("jam_cookie", BlockSize, Layered(hp, new(0.9f, 0.6f, 0.7f))),
        (WallKind.HardCandy, <= 1) => new("hard_candy_0", BlockSize),
        (WallKind.HardCandy, 2) => new("hard_candy_1", BlockSize),
        (WallKind.HardCandy, _) => new("hard_candy_1", BlockSize, new(0.9f, 0.8f, 1)),
        (WallKind.CakeBlock, <= 1) => new("cake_block_0", BlockSize),
        (WallKind.CakeBlock, 2) => new("cake_block_1", BlockSize),
        (WallKind.CakeBlock, _) => new("cake_block_1", BlockSize, new(1, 0.85f, 0.85f)),
        (WallKind.ChocoMachine, _) => Machine("choco_machine_", hp, full: 5),
        (WallKind.CaramelMixer, _) => Machine("caramel_mixer_", hp, full: 3),
        (WallKind.CandyMachine, _) => Machine("candy_machine_", hp, full: 5),
        (WallKind.CakeMachine, _) => Machine("cake_machine_", hp, full: 5),
        (WallKind.Packager, _) => new("packager", DeviceSize),
        (WallKind.Press, _) => new("press", DeviceSize),
        (WallKind.Robot, _) => new("robot_dock", DeviceSize),
        (WallKind.Terminal, _) => new("terminal", DeviceSize),
        (WallKind.Switch, _) => new("pipe_switch", DeviceSize),
        _ => null,
    };

    /// <summary>White at one hit point, and the rich colour from four on.</summary>
    private static Color Layered(int hp, Color rich) => Color.Lerp(Color.White, rich, (hp - 1) / 3f);

    /// <summary>
    /// The cake grows by 0.03 a hit point up to six: 1 gives 0.85, 3 gives 0.91 and 6 or more gives
    /// the full cell. The tint moves from pink to white over the same range, and the 6f keeps the
    /// division from being a whole-number one.
    /// </summary>
    private static Look ShrinkingCake(int hp) =>
        new("cake", 0.82f + 0.03f * Math.Min(hp, 6), Color.Lerp(new(1, 0.82f, 0.82f), Color.White, hp / 6f));

    /// <summary>
    /// The stage completes the picture's name, so each prefix needs a picture for every stage it
    /// can reach. With full at 5, hit points 5 to 1 give stages 0, 1, 2, 3, 4. With full at 3 they
    /// give 0, 1 and 4, because the last hit point always shows stage 4.
    /// </summary>
    private static Look Machine(string prefix, int hp, int full) => new(prefix + MachineStage(hp, full), 1.1f);

    /// <summary>From 0 for a whole machine to 4 for one that the next hit breaks.</summary>
    private static int MachineStage(int hp, int full) => hp >= full ? 0 : hp < 2 ? 4 : Math.Min(full - hp, 3);

    /// <summary>
    /// Wall takes this apart by position, so the order of the parameters matters. A null tint means
    /// white.
    /// </summary>
    private sealed record Look(string Picture, float Scale, Color? Tint = null);
}
