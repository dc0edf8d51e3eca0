namespace QuindleVimble.Rules;

public sealed partial class Board
{
    /// <summary>The board on which this one tries moves out; made for the first of them.</summary>
    private Board? _trial;

    /// <summary>This is a trial board, whose pieces belong to another.</summary>
    private bool _borrowsPieces;

    /// <summary>A copy that goes on to draw what this board would. Nothing done to it reaches this board.</summary>
    public Board Clone()
    {
        var clone = new Board(Width, Height, ColorCount, seed: 0);
        clone.Mirror(this);
        clone.Cells = CopyPieces();
        return clone;
    }

    /// <summary>A new grid with a copy of every piece.</summary>
    internal Piece?[,] CopyPieces()
    {
        var grid = new Piece?[Height, Width];
        var pieces = Cells.Flat();
        var copies = grid.Flat();
        for (int i = 0; i < pieces.Length; i++)
            copies[i] = pieces[i]?.Copy();
        return grid;
    }

    /// <summary>
    /// A stand-in for a clone that is good for one swap and its clear, and until the next call. It borrows this
    /// board's pieces, which spares the hint search a hundred allocations for every move.
    /// </summary>
    private Board Trial()
    {
        _trial ??= new Board(Width, Height, ColorCount, seed: 0) { _borrowsPieces = true };
        _trial.Mirror(this);
        return _trial;
    }

    /// <summary>The piece on a cell, safe to change. A clear must change pieces only through this.</summary>
    private Piece Edit(Pos cell)
    {
        if (_borrowsPieces)
            Put(cell, Get(cell)!.Copy());
        return Get(cell)!;
    }

    private void Mirror(Board source)
    {
        source.Cells.Flat().CopyTo(Cells.Flat());
        source.Ov.Flat().CopyTo(Ov.Flat());
        Rng.CopyFrom(source.Rng);
        _nextId = source._nextId;
        Bias = source.Bias;
        SpecialRate = source.SpecialRate;
        DigNear = source.DigNear;
        Designed = source.Designed;
        DropsToSpawn = source.DropsToSpawn;
        MaxDrops = source.MaxDrops;
        OverlayAdjacent = source.OverlayAdjacent;
        LockHits = source.LockHits;
        BeltReversed = source.BeltReversed;

        // These never change once a level is set up.
        Void = source.Void;
        Palette = source.Palette;
        Portals = source.Portals;
        Belt = source.Belt;
    }
}
