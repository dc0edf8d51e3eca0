using System.Runtime.InteropServices;

namespace QuindleVimble.Rules;

public sealed partial class Board
{
    private const int FillAttempts = 50;
    private const int DrawsPerCell = 20;
    private const int ShuffleTries = 200;
    private const int TriesPerRecolouring = 40;

    /// <summary>
    /// Fills the empty cells so that nothing matches and a move exists, as far as the board allows it.
    /// </summary>
    public void Fill()
    {
        var empty = CellsWhere(cell => Playable(cell) && Get(cell) is null);
        for (int attempt = 0; attempt < FillAttempts; attempt++)
        {
            foreach (var cell in empty)
                Put(cell, NewPiece(QuietColor(cell)));
            if (IsReady())
                return;

            foreach (var cell in empty)
                Put(cell, null);
        }

        Shuffle();
    }

    /// <summary>Mixes the free candies until nothing matches and a move exists. False if it had to give up.</summary>
    public bool Shuffle()
    {
        var cells = CellsWhere(TakesPartInShuffle);
        var pieces = CollectionsMarshal.AsSpan(cells.ConvertAll(cell => Get(cell) ?? NewPiece(RandColor())));
        for (int tries = 1; tries <= ShuffleTries; tries++)
        {
            Rng.Shuffle(pieces);
            for (int i = 0; i < pieces.Length; i++)
                Put(cells[i], pieces[i]);
            if (IsReady())
                return true;

            // Some mixes of colours have no good order at all.
            if (tries % TriesPerRecolouring == 0)
                Recolour(pieces);
        }

        return false;
    }

    /// <summary>A colour that completes no line at a cell, unless none turns up in time.</summary>
    private int QuietColor(Pos cell)
    {
        int color = RandColor();
        for (int draws = 1; draws < DrawsPerCell && WouldRun(cell.X, cell.Y, color); draws++)
            color = RandColor();
        return color;
    }

    private bool TakesPartInShuffle(Pos cell) => Get(cell) switch
    {
        { IsBlocker: true } => false,
        _ when !Designed => true,
        { IsWall: true } or { IsDrop: true } => false,
        _ => Playable(cell) && !IsCaged(cell),
    };

    private void Recolour(Span<Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.IsCandy)
                piece.Color = RandColor();
        }
    }
}
