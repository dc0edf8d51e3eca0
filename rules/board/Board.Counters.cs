/*
 * Counts what is left on the board and writes its pieces out as text, changing nothing. The layer
 * counts pass a small function to one summing loop over the overlay grid, while the piece counts
 * walk the grid of pieces. Nothing is cached, so each call scans the whole grid and reflects the
 * board at that moment.
 */
namespace QuindleVimble.Rules;

public sealed partial class Board
{
    /// <summary>The cells with any ice.</summary>
    public int CountIce() => SumLayers(static layers => layers.Ice > 0 ? 1 : 0);

    public int IceLayers() => SumLayers(static layers => layers.Ice);

    public int CountTreasure() => SumLayers(static layers => layers.Treasure ? 1 : 0);

    /// <summary>The layers of tile.</summary>
    public int CountTiles() => SumLayers(static layers => layers.Tile);

    /// <summary>The cells with any cage.</summary>
    public int CountCages() => SumLayers(static layers => layers.Cage > 0 ? 1 : 0);

    /// <summary>
    /// An empty cell fails the pattern and adds 0, so the kind is compared only on real walls.
    /// </summary>
    public int CountWalls(Wall kind)
    {
        int count = 0;
        foreach (var piece in Cells.Flat())
            count += piece is { IsWall: true } && piece.Wall == kind ? 1 : 0;
        return count;
    }

    /// <summary>The pieces as one line of text, such as "0,2h|#,W2".</summary>
    public string Snapshot()
    {
        var columns = Enumerable.Range(0, Width);
        var rows = Enumerable.Range(0, Height).Select(y => string.Join(',', columns.Select(x => Describe(x, y))));
        return string.Join('|', rows);
    }

    internal int CountPieces(Predicate<Piece> test)
    {
        int count = 0;
        foreach (var piece in Cells.Flat())
            count += piece is not null && test(piece) ? 1 : 0;
        return count;
    }

    private int SumLayers(Func<Overlay, int> amount)
    {
        int sum = 0;
        foreach (var layers in Ov.Flat())
            sum += amount(layers);
        return sum;
    }

    /// <summary>
    /// The order of the cases matters: a hole gives "#" before its piece is looked at. A wall shows
    /// its hit points but not its kind.
    /// </summary>
    private string Describe(int x, int y) => Cells[y, x] switch
    {
        _ when Void[y, x] => "#",
        null => ".",
        { IsWall: true } wall => FormattableString.Invariant($"W{wall.Hp}"),
        { IsDrop: true } => "D",
        var piece => FormattableString.Invariant($"{piece.Color}{SpecialCodes.Code(piece.Special)}"),
    };
}
