namespace QuindleVimble.Rules;

public sealed partial class Board
{
    /// <summary>The cells of this clear whose pieces stay, because their cages took the hit.</summary>
    private readonly CellSet _kept;

    private readonly CellSet _wallsToHit;
    private readonly CellSet _cagesToHit;

    /// <summary>Hits the walls and cages in and around the clear: each once, however many candies touch it.</summary>
    private void ClearDesigned(ClearEvent ev)
    {
        _kept.Clear();
        _wallsToHit.Clear();
        _cagesToHit.Clear();

        foreach (var cell in _clear)
            Strike(cell, ev);
        foreach (var cell in _cagesToHit)
            HitCage(cell, ev);
        foreach (var cell in _wallsToHit)
            HitWall(cell, ev);
    }

    private void Strike(Pos cell, ClearEvent ev)
    {
        if (Get(cell) is not { IsDrop: false } piece)
            return;

        if (piece.IsWall)
        {
            Hit(cell);
            return;
        }

        if (IsCaged(cell))
        {
            HitCage(cell, ev);
            _kept.Add(cell);
        }

        for (int side = 0; side < DX.Length; side++)
            Hit(Beside(cell, side));

        HitIfMachinery(new Pos(cell.X - 1, cell.Y - 1));
        HitIfMachinery(new Pos(cell.X + 1, cell.Y - 1));
        HitIfMachinery(new Pos(cell.X - 1, cell.Y + 1));
        HitIfMachinery(new Pos(cell.X + 1, cell.Y + 1));
    }

    /// <summary>Only machines and devices feel a clear at their corners.</summary>
    private void HitIfMachinery(Pos cell)
    {
        if (Get(cell) is { } piece && (Walls.IsMachine(piece.Wall) || Walls.IsDevice(piece.Wall)))
            Hit(cell);
    }

    /// <summary>Queues the wall or the cage on a cell for a hit, if it can take one.</summary>
    private void Hit(Pos cell)
    {
        if (Get(cell) is not { } piece)
            return;

        if (piece.IsWall)
        {
            if (piece.Wall != Wall.Lock || LockHits)
                _wallsToHit.Add(cell);
        }
        else if (OverlayAdjacent && IsCaged(cell) && !_clear.Contains(cell))
        {
            _cagesToHit.Add(cell);
        }
    }

    private void HitCage(Pos cell, ClearEvent ev)
    {
        ref var layers = ref Ov.At(cell);
        ev.CagesHit.Add(cell);
        if (--layers.Cage > 0)
            return;

        ev.CagesBroken++;
        ev.CagesByKind[Math.Min(Overlay.CageKinds - 1, (int)layers.CageKind)]++;
    }

    private void HitWall(Pos cell, ClearEvent ev)
    {
        // A machine that broke earlier in this clear may have taken the wall with it.
        if (Get(cell) is null)
            return;

        var wall = Edit(cell);
        if (Walls.IsDevice(wall.Wall))
        {
            UseDevice(cell, wall, ev);
            return;
        }

        ev.WallHits++;
        ev.WallsHit.Add(cell);
        if (--wall.Hp > 0)
            return;

        Destroy(cell, wall, ev);
        BreakTile(cell, ev);
        if (Walls.IsMachine(wall.Wall))
            BreakProducts(cell, Walls.Product(wall.Wall), ev);
        else if (wall.Wall == Wall.Cake)
            BurstCake(cell);
    }

    private void Destroy(Pos cell, Piece wall, ClearEvent ev)
    {
        ev.WallsDestroyed[(int)wall.Wall]++;
        Discard(cell, wall, ev);
    }

    private void BreakProducts(Pos at, Wall kind, ClearEvent ev)
    {
        foreach (var cell in Block(at, reach: 1))
        {
            if (Get(cell) is { } piece && piece.Wall == kind)
                Destroy(cell, piece, ev);
        }
    }

    /// <summary>
    /// Takes the free candies around a broken cake into the clear, too late for them to fire or to hit.
    /// </summary>
    private void BurstCake(Pos at)
    {
        foreach (var cell in Block(at, reach: 1))
        {
            if (Get(cell) is { IsCandy: true } && !IsCaged(cell))
                _clear.Add(cell);
        }
    }

    private void UseDevice(Pos pos, Piece device, ClearEvent ev)
    {
        if (device.Timer > 0)
            return;

        device.Timer = device.Every;
        ev.DeviceUses[(int)device.Wall]++;
        ev.DevicesUsed.Add(pos);

        if (device.Wall == Wall.Press)
        {
            PressNeighbour(pos, ev);
        }
        else if (device.Wall == Wall.Switch && Belt is not null)
        {
            BeltReversed = !BeltReversed;
            ev.Switched = true;
        }
    }

    private void PressNeighbour(Pos press, ClearEvent ev)
    {
        Span<Pos> candidates = stackalloc Pos[DX.Length];
        int count = 0;
        for (int side = 0; side < DX.Length; side++)
        {
            var neighbour = Beside(press, side);
            if (HoldsLooseCandy(neighbour) && !_clear.Contains(neighbour))
                candidates[count++] = neighbour;
        }

        if (count == 0)
            return;

        var chosen = candidates[Rng.Range(count)];
        Edit(chosen).Special = Rng.Stripe();
        ev.Pressed.Add(chosen);
    }
}
