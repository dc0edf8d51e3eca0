using System.Runtime.CompilerServices;

namespace QuindleVimble.Rules;

/// <summary>
/// The board of one level. Its grids are indexed [row, column], from the top left. Runs are replayed from their
/// seed, so the order in which its operations draw from <see cref="Rng"/> and number their pieces must never change.
/// </summary>
public sealed partial class Board
{
    /// <summary>What <see cref="ColorAt"/> answers where there is no candy.</summary>
    public const int NoCandy = -9;

    /// <summary>The steps to a cell's neighbours: right, left, down, up.</summary>
    public static readonly int[] DX = [1, -1, 0, 0];

    public static readonly int[] DY = [0, 0, 1, -1];

    public readonly int Width;
    public readonly int Height;

    /// <summary>The number of colours drawn when there is no <see cref="Palette"/>.</summary>
    public readonly int ColorCount;

    public readonly Rng Rng;

    /// <summary>The chance that a new candy takes the colour of one near it.</summary>
    public double Bias;

    /// <summary>The chance that a new candy is striped.</summary>
    public double SpecialRate;

    /// <summary>A clear also digs up the treasures next to it.</summary>
    public bool DigNear;

    public Piece?[,] Cells;
    public Overlay[,] Ov;

    /// <summary>
    /// Set up from a <see cref="LevelDesign"/>: only then are there holes, walls, cages, tiles or drops.
    /// </summary>
    public bool Designed;

    /// <summary>The holes: cells that are no part of the board.</summary>
    public bool[,] Void;

    /// <summary>The drops that have yet to come in from the top.</summary>
    public int DropsToSpawn;

    /// <summary>No drop comes in while this many are on the board.</summary>
    public int MaxDrops = 1;

    public int[]? Palette;

    /// <summary>A clear also hits the cages next to it.</summary>
    public bool OverlayAdjacent;

    /// <summary>Locks take hits like other walls.</summary>
    public bool LockHits;

    public Portal[] Portals = [];

    /// <summary>Each cell's belt, as in <see cref="LevelDesign.Belts"/>; null on a board without belts.</summary>
    public sbyte[,]? Belt;

    /// <summary>The belts run against their arrows.</summary>
    public bool BeltReversed;

    private int _nextId = 1;

    /// <summary>
    /// An empty board, which draws from <paramref name="rng"/> or else from a generator of this seed.
    /// </summary>
    public Board(int width, int height, int colors, uint seed, Rng? rng = null)
    {
        Width = width;
        Height = height;
        ColorCount = Math.Clamp(colors, 3, Colors.Max);
        Rng = rng ?? new Rng(seed);
        Cells = new Piece?[height, width];
        Ov = new Overlay[height, width];
        Void = new bool[height, width];
        _clear = new CellSet(height);
        _kept = new CellSet(height);
        _wallsToHit = new CellSet(height);
        _cagesToHit = new CellSet(height);
    }

    /// <summary>Every cell of the grid, holes included.</summary>
    public Area All => new(0, 0, Width - 1, Height - 1);

    public bool InBounds(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public bool InBounds(Pos p) => InBounds(p.X, p.Y);

    /// <summary>Whether the cell is inside the grid and no hole.</summary>
    public bool Playable(int x, int y) => InBounds(x, y) && !Void[y, x];

    public bool Playable(Pos p) => Playable(p.X, p.Y);

    /// <summary>Whether the cell holds a wall or a caged piece, which neither gravity nor a belt can move.</summary>
    public bool Fixed(int x, int y) =>
        Playable(x, y) && Cells[y, x] is { } piece && (piece.IsWall || Ov[y, x].Cage > 0);

    /// <summary>The piece on a cell; null if it is empty or outside the grid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Piece? Get(int x, int y) => InBounds(x, y) ? Cells[y, x] : null;

    public Piece? Get(Pos p) => Get(p.X, p.Y);

    /// <summary>The colour of the candy on a cell, or <see cref="NoCandy"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int ColorAt(int x, int y) => Get(x, y) is { IsCandy: true } candy ? candy.Color : NoCandy;

    /// <summary>One of the colours in play, in one draw.</summary>
    public int RandColor() => Palette is null ? Rng.Range(ColorCount) : Palette[Rng.Range(Palette.Length)];

    /// <summary>A piece with the next id. It is not placed.</summary>
    public Piece NewPiece(int color, Special special = Special.None) => new(_nextId++, color, special);

    /// <summary>A wall with the next id and at least one hit point. It is not placed.</summary>
    public Piece NewWall(Wall kind, int hp) =>
        new(_nextId++, Colors.Wall, Special.None) { Wall = kind, Hp = Math.Max(1, hp) };

    /// <summary>The neighbour on one of the four sides of <see cref="DX"/>; it may lie outside the grid.</summary>
    private static Pos Beside(Pos cell, int side) => new(cell.X + DX[side], cell.Y + DY[side]);

    /// <summary>The neighbours that lie inside the grid, in the order of <see cref="DX"/>.</summary>
    internal List<Pos> Neighbours(Pos cell) =>
        [.. Enumerable.Range(0, DX.Length).Select(side => Beside(cell, side)).Where(InBounds)];

    internal Area Row(int y) => new Area(0, y, Width - 1, y).Within(All);

    internal Area Column(int x) => new Area(x, 0, x, Height - 1).Within(All);

    /// <summary>As much of the square around a cell as lies inside the grid.</summary>
    internal Area Block(Pos centre, int reach) => Area.Around(centre, reach).Within(All);

    /// <summary>Whether the cell holds a candy that has neither a special nor a cage.</summary>
    internal bool HoldsLooseCandy(Pos cell) => Get(cell) is { IsPlainCandy: true } && !IsCaged(cell);

    /// <summary>The cells that pass a test, in reading order.</summary>
    internal List<Pos> CellsWhere(Predicate<Pos> test) => CellsWhere(All, test);

    internal static List<Pos> CellsWhere(Area area, Predicate<Pos> test)
    {
        List<Pos> cells = [];
        foreach (var cell in area)
        {
            if (test(cell))
                cells.Add(cell);
        }

        return cells;
    }

    private bool IsCaged(Pos cell) => Ov.At(cell).Cage > 0;

    private void Put(Pos cell, Piece? piece) => Cells[cell.Y, cell.X] = piece;
}
