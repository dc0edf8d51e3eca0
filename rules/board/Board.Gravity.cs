namespace QuindleVimble.Rules;

public sealed partial class Board
{
    /// <summary>
    /// Lets pieces through the portals, lets them fall straight down, and fills every cell left empty.
    /// </summary>
    public GravityResult Gravity()
    {
        if (Designed)
            return GravityDesigned();

        var result = new GravityResult();
        int drops = 0;
        for (int x = 0; x < Width; x++)
            Settle(x, result, ref drops);
        return result;
    }

    /// <summary>
    /// A new candy for a cell, as <see cref="Bias"/> and <see cref="SpecialRate"/> have it. It is not placed.
    /// </summary>
    public Piece SpawnPiece(int x, int y)
    {
        int color = RandColor();
        if (Bias > 0 && Rng.Next() < Bias)
            color = NearbyColor(x, y) ?? color;

        bool striped = SpecialRate > 0 && Rng.Next() < SpecialRate;
        return NewPiece(color, striped ? Rng.Stripe() : Special.None);
    }

    /// <summary>Removes the drops that have reached the lowest cell of their column.</summary>
    public List<Pos> CollectDrops()
    {
        List<Pos> collected = [];
        for (int x = 0; x < Width; x++)
        {
            var floor = new Pos(x, PlayableRowFrom(x, Height - 1));
            if (Get(floor) is { IsDrop: true })
            {
                Put(floor, null);
                collected.Add(floor);
            }
        }

        return collected;
    }

    /// <summary>Removes every lock.</summary>
    public List<Pos> OpenLocks()
    {
        List<Pos> opened = [];
        while (OpenNextGate() is { } cell)
            opened.Add(cell);
        return opened;
    }

    /// <summary>Removes the first lock in reading order, if there is one.</summary>
    public Pos? OpenNextGate()
    {
        foreach (var cell in All)
        {
            if (Get(cell)?.Wall == Wall.Lock)
            {
                Put(cell, null);
                return cell;
            }
        }

        return null;
    }

    private GravityResult GravityDesigned()
    {
        var result = new GravityResult();
        int drops = DropsToSpawn > 0 ? CountPieces(static piece => piece.IsDrop) : 0;
        foreach (var portal in Portals)
            Teleport(portal, result);
        for (int x = 0; x < Width; x++)
            Settle(x, result, ref drops);
        return result;
    }

    private void Teleport(Portal portal, GravityResult result)
    {
        var (entry, exit) = portal;
        if (!Playable(entry) || !Playable(exit) || !CanSwap(entry) || Get(exit) is not null)
            return;

        Swap(entry, exit);
        result.Moves.Add(new FallMove(Get(exit)!.Id, exit.X, exit.Y - 1, exit.Y, Portal: true));
    }

    /// <summary>
    /// Settles a column from the bottom up. Fixed cells part it into stretches, which each refill on their own.
    /// </summary>
    private void Settle(int x, GravityResult res, ref int drops)
    {
        // The row that the next piece lands on, and the highest playable row seen in this stretch.
        int landing = PlayableRowFrom(x, Height - 1);
        int top = landing;
        for (int y = landing; y >= 0; y = PlayableRowFrom(x, y - 1))
        {
            if (Fixed(x, y))
            {
                Refill(x, landing, top, underCeiling: y, res, ref drops);
                landing = PlayableRowFrom(x, y - 1);
                continue;
            }

            top = y;
            if (Cells[y, x] is not { } piece)
                continue;

            if (y != landing)
            {
                Swap(new Pos(x, y), new Pos(x, landing));
                res.Moves.Add(new FallMove(piece.Id, x, y, landing));
            }

            landing = PlayableRowFrom(x, landing - 1);
        }

        Refill(x, landing, top, underCeiling: -1, res, ref drops);
    }

    /// <summary>Fills the empty end of a stretch. Drops come in only where the stretch is open to the sky.</summary>
    private void Refill(int x, int lowest, int top, int underCeiling, GravityResult res, ref int drops)
    {
        int startY = top;
        for (int y = lowest; y > underCeiling; y = PlayableRowFrom(x, y - 1))
        {
            bool isDrop = Designed && underCeiling < 0 && y == top && DropsToSpawn > 0 && drops < MaxDrops;
            if (isDrop)
            {
                DropsToSpawn--;
                drops++;
            }

            var piece = isDrop ? NewPiece(Colors.Drop) : SpawnPiece(x, y);
            Cells[y, x] = piece;
            res.Spawned.Add(new Spawn(piece.Id, x, y, --startY));
        }
    }

    /// <summary>The first row that is no hole, going up a column from row y; -1 if there is none.</summary>
    private int PlayableRowFrom(int x, int y)
    {
        while (y >= 0 && Void[y, x])
            y--;
        return y;
    }

    /// <summary>One of the colours with which a candy in this cell could go on to match.</summary>
    private int? NearbyColor(int x, int y)
    {
        Span<int> colors = [ColorAt(x - 1, y), ColorAt(x + 1, y), ColorAt(x, y + 1), ColorAt(x, y + 2)];
        int count = 0;
        foreach (int color in colors)
        {
            if (color != NoCandy)
                colors[count++] = color;
        }

        return count > 0 ? colors[Rng.Range(count)] : null;
    }
}
