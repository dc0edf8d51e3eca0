/*
 * Lists the recipes for the board's pictures: candies, ice, walls, machines and the things laid
 * over a cell. A recipe pairs a name with a function, and the model is built and shot only when
 * that function runs. Piece, Wall and Wearing choose studio, size and quality for their kind. Wall
 * leaves the framing to Shoot, while candies, machines and ice go through InCell, which fixes the
 * scale.
 */
using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>Everything that lies on the board. Each picture is square and stands for one cell.</summary>
internal static class BoardPictures
{
    /// <summary>Twice a slot of the candy atlas, so that the game's halving averages whole pixels.</summary>
    private const int CandySize = 256;

    /// <summary>
    /// Side in pixels of the pictures under Obstacles, save the key at 160 and the belt arrow at
    /// 80.
    /// </summary>
    private const int ObstacleSize = 192;

    /// <summary>No shadow, which the game's stripes would be painted over.</summary>
    private static readonly Studio CandyStudio = new() { OutlineWidth = 3.5f, Shadow = 0 };

    private static readonly Studio WallStudio = new() { OutlineWidth = 2.8f, Shadow = 1.5f };
    private static readonly Studio IronStudio = new() { OutlineWidth = 1.8f, OutlineColour = 0x302050, Shadow = 1.5f };
    private static readonly Studio IceStudio = new() { OutlineWidth = 2, OutlineColour = 0x3C88D0, Shadow = 0 };

    public static IEnumerable<Recipe> Recipes => [.. Pieces, .. Walls, .. Factory, .. Overlays];

    /// <summary>
    /// The position in ByColour becomes the number in the name, candy_0 for the first, so
    /// reordering that list changes which sweet each name shows.
    /// </summary>
    private static IEnumerable<Recipe> Pieces =>
    [
        .. Candies.ByColour.Select((candy, colour) => Piece($"candy_{colour}", candy)),
        Piece("color_bomb", Candies.ColourBomb),
        Piece("blocker", () => Candies.Drop().Scale(0.9f)),
        new("Candy/ice", () => InCell(IceStudio, Covers.IceSheet(), CandySize)),
    ];

    private static IEnumerable<Recipe> Walls =>
    [
        Wall("chocolate", Blockers.ChocolateBar),
        Wall("frosting", Blockers.Frosting),
        Wall("quindle_cubes", Blockers.QuindleCubes),
        Wall("caramel", Blockers.CaramelBlock),
        Wall("waffle", Blockers.Honeycomb),
        Wall("licorice", Blockers.Liquorice),
        Wall("cake", Blockers.PartyCake),
        Wall("crystal_purple", () => Blockers.Crystals(0xC060FF)),
        Wall("crystal_blue", () => Blockers.Crystals(0x40C0FF)),
        Wall("crystal_gold", () => Blockers.Crystals(0xFFC020)),
        Wall("gold_lock", Blockers.Padlock),
        Wall("wafer", Blockers.WaferBlock),
        Wall("cupcake", Blockers.CupcakeTin),
        Wall("truffle", Blockers.Truffle),
        Wall("cream", Blockers.CreamPuff),
        Wall("jam_cookie", Blockers.JamBiscuit),
        Wall("hard_candy_0", () => Blockers.Humbug(banded: false)),
        Wall("hard_candy_1", () => Blockers.Humbug(banded: true)),
        Wall("cake_block_0", () => Blockers.CakeSquare(iced: false)),
        Wall("cake_block_1", () => Blockers.CakeSquare(iced: true)),
    ];

    /// <summary>
    /// The trailing numbers are the stages that get a picture, and each is both passed to the
    /// machine and written into its name. The caramel mixer has only 0, 1 and 4, so there is no
    /// caramel_mixer_2 or caramel_mixer_3.
    /// </summary>
    private static IEnumerable<Recipe> Factory =>
    [
        .. Wearing("choco_machine", Machines.ChocolateMachine, 0, 1, 2, 3, 4),
        .. Wearing("caramel_mixer", Machines.CaramelMixer, 0, 1, 4),
        .. Wearing("candy_machine", Machines.CandyMachine, 0, 1, 2, 3, 4),
        .. Wearing("cake_machine", Machines.CakeMachine, 0, 1, 2, 3, 4),
        Wall("packager", () => Devices.Packager().TurnX(8)),
        Wall("press", () => Devices.Press().TurnX(8)),
        Wall("robot_dock", () => Devices.RobotDock().TurnX(8)),
        Wall("terminal", () => Devices.Terminal().TurnX(8)),
        Wall("pipe_switch", () => Devices.PipeSwitch().TurnX(8)),
    ];

    /// <summary>
    /// The with expressions copy WallStudio, so the key's thicker outline and the arrow's missing
    /// shadow leave the walls as they are.
    /// </summary>
    private static IEnumerable<Recipe> Overlays =>
    [
        new("Obstacles/cage", () => IronStudio.Shoot(Covers.Cage(), ObstacleSize, ObstacleSize)),
        new("Obstacles/chains", () => IronStudio.Shoot(Covers.Chains(), ObstacleSize, ObstacleSize)),
        new("Obstacles/ice_block_clear", () => InCell(IceStudio, Covers.IceBlock(cracked: false), ObstacleSize)),
        new("Obstacles/ice_cracked_clear", () => InCell(IceStudio, Covers.IceBlock(cracked: true), ObstacleSize)),
        Wall("quindle_tile", Covers.QuindleTile),
        new("Obstacles/key", () => (WallStudio with { OutlineWidth = 4 }).Shoot(Covers.Key(), 160, 160)),
        new("Obstacles/belt_arrow", () => (WallStudio with { Shadow = 0 }).Shoot(Covers.BeltArrow(), 80, 80)),
    ];

    private static Recipe Piece(string name, Func<Shape> model) =>
        new($"Candy/{name}", () => InCell(CandyStudio, model(), CandySize)) { Quality = Recipe.Lossless };

    private static Recipe Wall(string name, Func<Shape> model) =>
        new($"Obstacles/{name}", () => WallStudio.Shoot(model(), ObstacleSize, ObstacleSize)) { Quality = 96 };

    /// <summary>All stages share one frame, so that a machine stays still as it is hit.</summary>
    private static IEnumerable<Recipe> Wearing(string name, Func<int, Shape> machine, params int[] stages) =>
        stages.Select(wear => new Recipe($"Obstacles/{name}_{wear}", () =>
            InCell(WallStudio, machine(wear).TurnX(8).Up(-0.03f).Scale(0.85f), ObstacleSize)));

    /// <summary>
    /// Half the side is one unit, so a cell spans -1 to 1 at any size: at 256 a unit is 128 pixels,
    /// at 192 it is 96. The scale does not follow the model, so models that must match in size
    /// belong here.
    /// </summary>
    private static SKBitmap InCell(Studio studio, Shape model, int size) =>
        studio.ShootFrame(model, size, size, pixelsPerUnit: size / 2f, foot: new SKPoint(size / 2f, size / 2f));
}
