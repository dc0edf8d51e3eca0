namespace QuindleVimble.Levelsmith;

/// <summary>Something that a cell can hold.</summary>
/// <param name="Name">What the book's goals and the worlds' favourites call it.</param>
/// <param name="Code">The first character of its cell code.</param>
/// <param name="Since">The level that introduces it.</param>
/// <param name="Goal">The goal of being rid of it, if one can be.</param>
internal sealed record Thing(string Name, Family Family, char Code, int Since, int Thinnest, int Thickest, string? Goal)
{
    private const int ThickWallsSince = 161;
    private const int DoubleCagesSince = 204;

    /// <summary>What the mass and the accent of a motif are made of.</summary>
    public static readonly Thing[] Materials =
    [
        new("tiles", Family.Tiles, 't', Since: 5, Thinnest: 1, Thickest: 2, "tiles"),
        Block(Wall.Chocolate, 'C', since: 51, thickest: 2),
        Block(Wall.Frosting, 'F', since: 56, thickest: 4),
        Cage("ice", 'I', since: 101),
        Block(Wall.QuindleCube, 'S', since: 111, thickest: 3),
        Cage("cage", 'X', since: 150),
        Cage("chains", 'Z', since: 176),
        Block(Wall.Honeycomb, 'H', since: 201, thickest: 3),
        Block(Wall.Crystal, 'Y', since: 251, thickest: 3, thinnest: 2),
        Block(Wall.Wafer, 'A', since: 501, thickest: 3),
        Block(Wall.Cupcake, 'U', since: 501, thickest: 3),
        Block(Wall.Truffle, 'T', since: 521, thickest: 3),
        Block(Wall.Cream, 'M', since: 521, thickest: 3),
        Block(Wall.Licorice, 'L', since: 551, thickest: 2),
        Block(Wall.Jelly, 'J', since: 551, thickest: 3),
        Block(Wall.HardCandy, 'h', since: 1504, thickest: 2),
        Block(Wall.CakeBlock, 'k', since: 1508, thickest: 2),
    ];

    public static readonly Thing[] StartSpecials =
        [.. "=|*".Select(code => new Thing("special", Family.None, code, Since: 501, Thinnest: 1, Thickest: 1, null))];

    /// <summary>The kind of wall that it is, if any.</summary>
    public Wall Wall => CellCodes.Of2(Code, '1').Wall;

    /// <summary>
    /// A cake, a lock, a machine or a device: it stands on a motif's sites, and is always equally strong.
    /// </summary>
    public static Thing Feature(Wall kind, char code, int since, int hits = 1)
    {
        var block = Block(kind, code, since, thickest: hits, thinnest: hits) with { Family = Family.None };
        return Walls.IsDevice(kind) ? block with { Goal = null } : block;
    }

    /// <summary>
    /// The nearest to the wanted number of layers that it can have, and that the player knows by a level.
    /// </summary>
    public int Layers(int wanted, int level)
    {
        bool known = Family switch
        {
            Family.Blocks => level >= ThickWallsSince,
            Family.Cages => level >= DoubleCagesSince,
            _ => true,
        };
        return Math.Clamp(known ? wanted : 1, Thinnest, Thickest);
    }

    private static Thing Block(Wall kind, char code, int since, int thickest, int thinnest = 1)
    {
        string word = LevelBook.WallWords[(int)kind];
        return new(word, Family.Blocks, code, since, thinnest, thickest, $"wall {word}");
    }

    private static Thing Cage(string word, char code, int since) =>
        new(word, Family.Cages, code, since, Thinnest: 1, Thickest: 2, $"cages {word}");
}
