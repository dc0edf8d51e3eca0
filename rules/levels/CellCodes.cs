namespace QuindleVimble.Rules;

/// <summary>The two alphabets in which designed boards are written. An unknown code is a plain cell.</summary>
public static class CellCodes
{
    /// <summary>The code, or the first character of the code, of a cell that is no part of the board.</summary>
    public const char Hole = '.';

    /// <summary>What a cell holds when the level starts. The default is a plain cell.</summary>
    public record struct Cell
    {
        public Wall Wall;
        public int Hp;
        public int Tile;
        public int Cage;

        /// <summary>As in <see cref="Overlay.CageKind"/>.</summary>
        public byte CageKind;

        public bool Key;
        public bool Drop;

        /// <summary>The special that the cell's first candy gets.</summary>
        public Special Start;
    }

    /// <summary>The cell of a one-character code.</summary>
    public static Cell Of(char c) => c switch
    {
        '#' => Walled(Wall.Lock, 1),
        >= '1' and <= '5' => Walled(Wall.Frosting, c - '0'),
        'k' => Walled(Wall.Chocolate, 1),
        'K' => Walled(Wall.Chocolate, 2),
        's' => Walled(Wall.QuindleCube, 1),
        'p' => Walled(Wall.QuindleCube, 2),
        'q' => Walled(Wall.QuindleCube, 3),
        'h' => Walled(Wall.Honeycomb, 2),
        'H' => Walled(Wall.Honeycomb, 3),
        'l' => Walled(Wall.Licorice, 1),
        'L' => Walled(Wall.Licorice, 2),
        'm' => Walled(Wall.Cake, 4),
        'M' => Walled(Wall.Cake, 6),
        'g' => Walled(Wall.Crystal, 2),
        'G' => Walled(Wall.Crystal, 3),
        'R' => Walled(Wall.Crystal, 5),
        't' => new() { Tile = 1 },
        'T' => new() { Tile = 2 },
        'x' => new() { Cage = 1 },
        'X' => new() { Cage = 2 },
        'i' => new() { Cage = 1, CageKind = Overlay.IceBlock },
        'I' => new() { Cage = 2, CageKind = Overlay.IceBlock },
        'z' => new() { Cage = 1, CageKind = Overlay.Chains },
        'w' => new() { Cage = 1, Tile = 1 },
        'y' => new() { Cage = 1, Key = true },
        'Y' => new() { Cage = 2, CageKind = Overlay.IceBlock, Key = true },
        'e' => new() { Key = true },
        'u' => new() { Drop = true },
        _ => default,
    };

    /// <summary>The cell of a two-character code: a kind, and a count of hit points or layers.</summary>
    public static Cell Of2(char k, char n)
    {
        int count = n is >= '1' and <= '9' ? n - '0' : 1;
        return k switch
        {
            '#' => Walled(Wall.Lock, 1),
            'C' => Walled(Wall.Chocolate, count),
            'F' => Walled(Wall.Frosting, count),
            'S' => Walled(Wall.QuindleCube, count),
            'H' => Walled(Wall.Honeycomb, count),
            'L' => Walled(Wall.Licorice, count),
            'K' => Walled(Wall.Cake, count),
            'Y' => Walled(Wall.Crystal, count),
            'A' => Walled(Wall.Wafer, count),
            'U' => Walled(Wall.Cupcake, count),
            'T' => Walled(Wall.Truffle, count),
            'M' => Walled(Wall.Cream, count),
            'J' => Walled(Wall.Jelly, count),
            'h' => Walled(Wall.HardCandy, count),
            'k' => Walled(Wall.CakeBlock, count),
            'c' => Walled(Wall.ChocoMachine, count),
            'r' => Walled(Wall.CaramelMixer, count),
            'd' => Walled(Wall.CandyMachine, count),
            'm' => Walled(Wall.CakeMachine, count),
            'p' => Walled(Wall.Packager, 1),
            'P' => Walled(Wall.Press, 1),
            'R' => Walled(Wall.Robot, 1),
            'E' => Walled(Wall.Terminal, 1),
            'W' => Walled(Wall.Switch, 1),
            't' => new() { Tile = count },
            'X' => new() { Cage = count },
            'I' => new() { Cage = count, CageKind = Overlay.IceBlock },
            'Z' => new() { Cage = count, CageKind = Overlay.Chains },
            'u' => new() { Drop = true },
            '=' => new() { Start = Special.StripedH },
            '|' => new() { Start = Special.StripedV },
            '*' => new() { Start = Special.Wrapped },
            _ => default,
        };
    }

    private static Cell Walled(Wall kind, int hp) => new() { Wall = kind, Hp = hp };
}
