namespace QuindleVimble.Rules;

/// <summary>What there is to know about each kind of <see cref="Wall"/>.</summary>
public static class Walls
{
    public const int Count = 25;

    private static readonly string[] Names =
    [
        "", "chocolate", "frosting", "quindle cube", "honeycomb", "licorice", "cake", "crystal", "lock", "wafer",
        "cupcake", "truffle", "cream", "jelly", "hard candy", "cake",
        "chocolate machine", "caramel mixer", "candy machine", "cake machine",
        "packager", "candy press", "robot dock", "power terminal", "pipe switch",
    ];

    /// <summary>A machine turns nearby candies into walls until it is broken.</summary>
    public static bool IsMachine(Wall kind) => kind is >= Wall.ChocoMachine and <= Wall.CakeMachine;

    /// <summary>A device never breaks: a hit sets it off.</summary>
    public static bool IsDevice(Wall kind) => kind is >= Wall.Packager and <= Wall.Switch;

    /// <summary>The wall that a machine makes; none for anything else.</summary>
    public static Wall Product(Wall kind) => kind switch
    {
        Wall.ChocoMachine or Wall.CaramelMixer => Wall.Chocolate,
        Wall.CandyMachine => Wall.HardCandy,
        Wall.CakeMachine => Wall.CakeBlock,
        _ => Wall.None,
    };

    internal static bool Makes(Wall machine, Wall product) => IsMachine(machine) && Product(machine) == product;

    /// <summary>What the player calls it, in lower case.</summary>
    public static string Name(Wall kind) => (int)kind < Count ? Names[(int)kind] : "";
}
