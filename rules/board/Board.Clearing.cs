/*
 * Carries out one clear on the board and records it in a ClearEvent. Step turns the matches into
 * keys and hands them to ApplyClear, which gathers the full set of cells in _clear before it takes
 * anything away: fired specials widen the set, then neighbouring blockers join it. Only then are
 * layers worn, pieces removed and earned specials placed. _clear, _fuses and _keys are reused from
 * one clear to the next, so a clear must finish before another starts on the same board.
 */
using System.Runtime.InteropServices;

namespace QuindleVimble.Rules;

public sealed partial class Board
{
    /// <summary>The cells of the clear under way.</summary>
    private readonly CellSet _clear;

    /// <summary>The keys of the cells whose specials may have yet to fire; the last is next.</summary>
    private readonly List<int> _fuses = [];

    /// <summary>Room for the keys with which a clear starts.</summary>
    private readonly List<int> _keys = [];

    /// <summary>Clears every match and makes the specials that they earn; null if nothing matches.</summary>
    public ClearEvent? Step(ReadOnlySpan<int> prefer = default)
    {
        var groups = FindGroups(prefer);
        if (groups.Count == 0)
            return null;

        _keys.Clear();
        foreach (var group in groups)
            _keys.AddRange(group.Cells);

        // The span looks straight into _keys, so that list must not grow or shrink until
        // ApplyClear returns; chained cells go to _fuses instead.
        var ev = ApplyClear(CollectionsMarshal.AsSpan(_keys), groups);
        ev.Groups = groups;
        return ev;
    }

    /// <summary>
    /// Clears some cells, and all that their specials reach, then places the specials that the given groups earned.
    /// Nothing falls.
    /// </summary>
    public ClearEvent ApplyClear(ReadOnlySpan<int> keys, List<MatchGroup>? creations = null)
    {
        var ev = new ClearEvent();
        _clear.Clear();
        foreach (int key in keys)
            _clear.Add(Pos.FromKey(key));

        // Firing comes before the blockers are gathered, so blockers beside cells that only a
        // blast reached go too.
        FireSpecials(keys, ev);
        TakeBlockersAlong();
        if (Designed)
            ClearDesigned(ev);

        foreach (var cell in _clear)
        {
            WearLayers(cell, ev);
            RemovePiece(cell, ev);
        }

        if (DigNear)
            DigAround(ev);
        if (creations is not null)
            PlaceSpecials(creations, ev);
        return ev;
    }

    /// <summary>
    /// Nothing is removed until all have fired, so each special sees the board as it was before the clear.
    /// </summary>
    private void FireSpecials(ReadOnlySpan<int> keys, ClearEvent ev)
    {
        _fuses.AddRange(keys);
        while (_fuses.Count > 0)
        {
            var cell = Pos.FromKey(_fuses[^1]);
            _fuses.RemoveAt(_fuses.Count - 1);
            // The Used check lets a special fire once even if its key was given twice. A caged
            // special on a designed board doesn't fire, though its cell stays in the clear.
            if (Get(cell) is not { Special: not Special.None, Used: false } piece || (Designed && IsCaged(cell)))
                continue;

            Edit(cell).Used = true;
            ev.Triggered.Add(new TriggeredSpecial(cell.X, cell.Y, piece.Color, SpecialCodes.Code(piece.Special)));
            foreach (int key in SpecialArea(cell.X, cell.Y, piece))
            {
                // Only a cell new to the set becomes a fuse. The starting keys are in both
                // collections already, so none is missed and the chain must end.
                if (_clear.Add(Pos.FromKey(key)))
                    _fuses.Add(key);
            }
        }
    }

    private void TakeBlockersAlong()
    {
        for (int i = 0, count = _clear.Count; i < count; i++)
        {
            // Empty cells and blockers take nothing along, so a blocker that goes doesn't drag the
            // next one with it.
            if (Get(_clear[i]) is not { IsBlocker: false })
                continue;

            for (int side = 0; side < DX.Length; side++)
            {
                var neighbour = Beside(_clear[i], side);
                if (Get(neighbour) is { IsBlocker: true })
                    _clear.Add(neighbour);
            }
        }
    }

    private void WearLayers(Pos cell, ClearEvent ev)
    {
        ref var layers = ref Ov.At(cell);
        if (layers.Ice > 0)
        {
            // One layer goes per clear, however many matches or blasts cover the cell: ice of 2
            // becomes 1.
            layers.Ice--;
            ev.IceBroken++;
        }

        if (layers.Sand)
            Dig(ref layers, ev);

        if (layers.Lava)
        {
            layers.Lava = false;
            ev.LavaCooled++;
        }
    }

    private void RemovePiece(Pos cell, ClearEvent ev)
    {
        if (Get(cell) is not { } piece)
            return;

        if (Designed)
        {
            // A piece that stays also shields the tile and key of its cell, but WearLayers has
            // already worn its ice, sand and lava.
            if (piece.IsWall || piece.IsDrop || _kept.Contains(cell))
                return;

            BreakTile(cell, ev);
            TakeKey(cell, ev);
        }

        if (piece.IsBlocker)
            ev.Blockers++;
        if (piece.IsCandy)
            ev.ColorCounts[piece.Color]++;
        Discard(cell, piece, ev);
    }

    private void Discard(Pos cell, Piece piece, ClearEvent ev)
    {
        ev.Cleared.Add(new ClearedPiece(cell.X, cell.Y, piece.Color, piece.Id, piece.Special));
        Put(cell, null);
    }

    private void BreakTile(Pos cell, ClearEvent ev)
    {
        if (Ov.At(cell).Tile <= 0)
            return;

        Ov.At(cell).Tile--;
        ev.TilesBroken++;
    }

    private void TakeKey(Pos cell, ClearEvent ev)
    {
        if (!Ov.At(cell).Key)
            return;

        Ov.At(cell).Key = false;
        ev.Keys++;
    }

    private void DigAround(ClearEvent ev)
    {
        foreach (var cell in _clear)
        {
            for (int side = 0; side < DX.Length; side++)
            {
                var neighbour = Beside(cell, side);
                // Cells of the clear are skipped because WearLayers has dealt with them.
                if (InBounds(neighbour) && Ov.At(neighbour).Treasure && !_clear.Contains(neighbour))
                    Dig(ref Ov.At(neighbour), ev);
            }
        }
    }

    private static void Dig(ref Overlay layers, ClearEvent ev)
    {
        ev.SandCleared++;
        if (layers.Treasure)
            ev.Treasures++;
        layers.Sand = false;
        // With the flag gone, a treasure between two cleared cells is counted once.
        layers.Treasure = false;
    }

    private void PlaceSpecials(List<MatchGroup> groups, ClearEvent ev)
    {
        foreach (var group in groups)
        {
            var cell = Pos.FromKey(group.At);
            // A cell still holding a piece gets no special, so if two groups name the same cell
            // the first wins.
            if (group.Special == Special.None || Get(cell) is not null)
                continue;

            var piece = NewPiece(group.Special == Special.ColorBomb ? Colors.ColorBomb : group.Color, group.Special);
            Put(cell, piece);
            ev.Created.Add(new CreatedSpecial(cell.X, cell.Y, piece.Color, piece.Id, piece.Special));
        }
    }
}
