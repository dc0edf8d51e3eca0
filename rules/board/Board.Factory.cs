namespace QuindleVimble.Rules;

public sealed partial class Board
{
    /// <summary>The step of each belt code that carries: none, right, left, up, down.</summary>
    public static readonly int[] BX = [0, 1, -1, 0, 0];

    public static readonly int[] BY = [0, 0, 0, -1, 1];

    /// <summary>The cells around a machine that must be free of walls for it to work.</summary>
    private const int RoomToProduce = 3;

    private const int NoLink = -1;

    /// <summary>
    /// Moves every belt on by one cell. The piece at the end of an open belt comes back in at its start.
    /// </summary>
    public List<BeltMove> RunBelts()
    {
        List<BeltMove> moves = [];
        if (Belt is null)
            return moves;

        Span<int> next = stackalloc int[Cells.Length];
        Span<bool> fed = stackalloc bool[Cells.Length];
        LinkBelts(Belt, next, fed);

        for (int head = 0; head < next.Length; head++)
        {
            if (next[head] != NoLink && !fed[head])
                Carry(head, next, moves);
        }

        // Carrying uses the links up, so those that are left belong to closed loops.
        for (int head = 0; head < next.Length; head++)
        {
            if (next[head] != NoLink)
                Carry(head, next, moves);
        }

        return moves;
    }

    /// <summary>
    /// Recharges the devices and lets the machines work. Returns the cells where a machine put a wall.
    /// </summary>
    public List<Pos> RunMachines()
    {
        List<Pos> produced = [];
        foreach (var cell in All)
        {
            if (Get(cell) is not { IsWall: true } piece)
                continue;

            if (Walls.IsDevice(piece.Wall) && piece.Timer > 0)
                piece.Timer--;
            else if (Walls.IsMachine(piece.Wall) && piece.Every > 0 && RunMachine(cell, piece) is { } product)
                produced.Add(product);
        }

        return produced;
    }

    /// <summary>
    /// Links cells by their index in the grid. Where two belts meet, the first in reading order wins.
    /// </summary>
    private void LinkBelts(sbyte[,] belts, Span<int> next, Span<bool> fed)
    {
        next.Fill(NoLink);
        foreach (var cell in All)
        {
            int code = belts.At(cell);
            if (code <= 0 || code >= BX.Length)
                continue;

            var ahead = new Pos(cell.X + BX[code], cell.Y + BY[code]);
            if (!On(cell) || !On(ahead))
                continue;

            var (from, to) = BeltReversed ? (IndexOf(ahead), IndexOf(cell)) : (IndexOf(cell), IndexOf(ahead));
            if (next[from] == NoLink && !fed[to])
            {
                next[from] = to;
                fed[to] = true;
            }
        }

        bool On(Pos cell) => Playable(cell) && belts.At(cell) != 0 && !Fixed(cell.X, cell.Y);

        int IndexOf(Pos cell) => cell.X + cell.Y * Width;
    }

    private void Carry(int head, Span<int> next, List<BeltMove> moves)
    {
        var pieces = Cells.Flat();
        var carried = pieces[head];
        int from = head;
        do
        {
            int to = next[from] == NoLink ? head : next[from];
            next[from] = NoLink;
            if (carried is not null)
                moves.Add(new BeltMove(carried.Id, from % Width, from / Width, to % Width, to / Width));

            (carried, pieces[to]) = (pieces[to], carried);
            from = to;
        }
        while (from != head);
    }

    private Pos? RunMachine(Pos at, Piece machine)
    {
        int period = machine.Every + SlowdownOf(machine);
        if (++machine.Timer < period)
            return null;

        var room = CellsWhere(Block(at, reach: 1), cell => Playable(cell) && Get(cell) is not { IsWall: true });
        if (room.Count < RoomToProduce)
        {
            machine.Timer = period - 1;
            return null;
        }

        machine.Timer = 0;
        var candidates = NearestLooseCandies(at);
        if (candidates.Count == 0)
            return null;

        var chosen = Rng.Pick(candidates);
        Put(chosen, NewWall(Walls.Product(machine.Wall), hp: 1));
        return chosen;
    }

    /// <summary>The extra turns that a battered machine needs for each product.</summary>
    private static int SlowdownOf(Piece machine) => Math.Clamp(machine.MaxHp - machine.Hp - 2, 0, 2);

    /// <summary>
    /// The loose candies at a machine's sides; failing those, at its corners; failing those, two cells out.
    /// </summary>
    private List<Pos> NearestLooseCandies(Pos machine)
    {
        var nearby = CellsWhere(Block(machine, reach: 1), HoldsLooseCandy);
        if (nearby.Count == 0)
            return CellsWhere(Block(machine, reach: 2), HoldsLooseCandy);

        var beside = nearby.FindAll(cell => Pos.Adjacent(cell, machine));
        return beside.Count > 0 ? beside : nearby;
    }
}
