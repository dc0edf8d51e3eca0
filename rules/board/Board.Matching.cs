namespace QuindleVimble.Rules;

public sealed partial class Board
{
    private const int ShortestRun = 3;
    private const int StripedRun = 4;
    private const int ColorBombRun = 5;

    /// <summary>The runs of the last search: rows before columns.</summary>
    private readonly List<Run> _runs = [];

    /// <summary>The longest straight line of colour c through a cell, if the cell itself had that colour.</summary>
    public int RunThrough(int x, int y, int c) => c < 0 ? 0 : 1 + Math.Max(
        Reach(x, y, -1, 0, c) + Reach(x, y, 1, 0, c),
        Reach(x, y, 0, -1, c) + Reach(x, y, 0, 1, c));

    /// <summary>Whether a candy of colour c on the cell would stand in a match.</summary>
    public bool WouldRun(int x, int y, int c) => RunThrough(x, y, c) >= ShortestRun;

    /// <summary>The matches on the board. A group makes its special on a preferred cell key, if it has one.</summary>
    public List<MatchGroup> FindGroups(ReadOnlySpan<int> prefer = default)
    {
        FindRuns();
        Span<int> leaders = stackalloc int[_runs.Count];
        JoinCrossingRuns(leaders);

        List<MatchGroup> groups = [];
        for (int run = 0; run < leaders.Length; run++)
        {
            if (leaders[run] == run)
                groups.Add(GroupOf(run, leaders, prefer));
        }

        return groups;
    }

    /// <summary>The number of candies of colour c that follow a cell in one direction.</summary>
    private int Reach(int x, int y, int dx, int dy, int c)
    {
        int count = 0;
        while (Get(x += dx, y += dy)?.Color == c)
            count++;
        return count;
    }

    /// <summary>Whether the board is fit to play on: nothing matches yet, and something can.</summary>
    private bool IsReady()
    {
        FindRuns();
        return _runs.Count == 0 && HasMoves();
    }

    private void FindRuns()
    {
        // The hint search does this for every move, so the colours are fetched from their pieces only once.
        var pieces = Cells.Flat();
        Span<sbyte> colors = stackalloc sbyte[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
            colors[i] = (sbyte)(pieces[i]?.Color ?? NoCandy);

        _runs.Clear();
        for (int y = 0; y < Height; y++)
            FindRunsAlong(colors[(y * Width)..], new Pos(0, y), horizontal: true);
        for (int x = 0; x < Width; x++)
            FindRunsAlong(colors[x..], new Pos(x, 0), horizontal: false);
    }

    private void FindRunsAlong(ReadOnlySpan<sbyte> colors, Pos edge, bool horizontal)
    {
        var (stride, cells) = horizontal ? (1, Width) : (Width, Height);
        for (int start = 0; start + ShortestRun <= cells; start++)
        {
            // Pairs are common and triples rare: testing all three at once keeps the branch predictable.
            int color = colors[start * stride];
            if (((color ^ colors[(start + 1) * stride]) | (color ^ colors[(start + 2) * stride])) != 0 || color < 0)
                continue;

            int length = ShortestRun;
            while (start + length < cells && colors[(start + length) * stride] == color)
                length++;

            var first = horizontal ? edge with { X = start } : edge with { Y = start };
            _runs.Add(new Run(horizontal, first, length, color));
            start += length - 1;
        }
    }

    /// <summary>Gives each run the number of the first run that it is joined to, directly or through others.</summary>
    private void JoinCrossingRuns(Span<int> leaders)
    {
        for (int run = 0; run < leaders.Length; run++)
        {
            leaders[run] = run;
            for (int earlier = 0; earlier < run; earlier++)
            {
                if (_runs[earlier].Crosses(_runs[run]))
                {
                    var (one, other) = (leaders[earlier], leaders[run]);
                    leaders[..(run + 1)].Replace(Math.Max(one, other), Math.Min(one, other));
                }
            }
        }
    }

    private MatchGroup GroupOf(int leader, ReadOnlySpan<int> leaders, ReadOnlySpan<int> prefer)
    {
        var group = new MatchGroup { Color = _runs[leader].Color };
        var longest = _runs[leader];
        int firstCrossing = int.MaxValue;
        for (int index = leader; index < leaders.Length; index++)
        {
            if (leaders[index] != leader)
                continue;

            var run = _runs[index];
            if (run.Length > longest.Length)
                longest = run;
            for (int i = 0; i < run.Length; i++)
            {
                int seenAt = index == leader ? -1 : group.Cells.IndexOf(run.KeyAt(i));
                if (seenAt < 0)
                    group.Cells.Add(run.KeyAt(i));
                else
                    firstCrossing = Math.Min(firstCrossing, seenAt);
            }
        }

        group.Special = SpecialFor(longest, crossed: firstCrossing != int.MaxValue);
        group.At = FirstPreferred(group.Cells, prefer)
            ?? (group.Special == Special.Wrapped ? group.Cells[firstCrossing] : longest.KeyAt(longest.Length / 2));
        return group;
    }

    private static Special SpecialFor(Run longest, bool crossed) => longest switch
    {
        { Length: >= ColorBombRun } => Special.ColorBomb,
        _ when crossed => Special.Wrapped,
        { Length: StripedRun } => longest.Horizontal ? Special.StripedV : Special.StripedH,
        _ => Special.None,
    };

    private static int? FirstPreferred(List<int> keys, ReadOnlySpan<int> prefer)
    {
        foreach (int key in keys)
        {
            if (prefer.Contains(key))
                return key;
        }

        return null;
    }

    /// <summary>A straight line of three or more candies of one colour, from its left or top cell.</summary>
    private readonly record struct Run(bool Horizontal, Pos First, int Length, int Color)
    {
        public int KeyAt(int index) => First.Key + index * (Horizontal ? 1 : Pos.MaxColumns);

        /// <summary>Whether this run lies along a row and shares a cell with that one along a column.</summary>
        public bool Crosses(Run down) =>
            Horizontal && !down.Horizontal
            && (uint)(down.First.X - First.X) < Length
            && (uint)(First.Y - down.First.Y) < down.Length;
    }
}
