namespace QuindleVimble.Levelsmith;

/// <summary>A symmetric arrangement of conveyor belts: the letter of each cell that has one.</summary>
internal sealed class BeltPlan : Dictionary<Pos, char>
{
    private const int ShortestLane = 6;

    /// <summary>
    /// Every arrangement of one kind for a board. Loops fit the fewest boards, so they are tried most.
    /// </summary>
    public static IEnumerable<BeltPlan> OfSomeKind(int width, int height, Rng rng)
    {
        var areas = Centred(width, height);
        return rng.Next() switch
        {
            < 0.65 => areas.Where(area => Spans(area, 4, 3)).Select(Ring),
            < 0.85 => areas.Where(area => Spans(area, 7 + (width + 1) % 2, 4)).Select(area => Twins(area, width)),
            < 0.93 => areas.Where(area => Spans(area, ShortestLane, 2)).Select(Lanes),
            _ => areas.Where(area => Spans(area, 3, ShortestLane)).Select(Lifts),
        };
    }

    private static bool Spans(Area area, int columns, int rows) =>
        area.Right - area.Left + 1 >= columns && area.Bottom - area.Top + 1 >= rows;

    private static BeltPlan Ring(Area area) => new BeltPlan().Loop(area, clockwise: area.Top % 2 == 0);

    /// <summary>Two loops side by side that turn against each other, like a pair of cogs.</summary>
    private static BeltPlan Twins(Area area, int width)
    {
        int inner = (width - 3) / 2;
        return new BeltPlan()
            .Loop(area with { Right = inner }, clockwise: true)
            .Loop(area with { Left = width - 1 - inner }, clockwise: false);
    }

    private static BeltPlan Lanes(Area area) => new BeltPlan()
        .Lane(new Pos(area.Left, area.Top), new Pos(area.Right, area.Top))
        .Lane(new Pos(area.Right, area.Bottom), new Pos(area.Left, area.Bottom));

    private static BeltPlan Lifts(Area area) => new BeltPlan()
        .Lane(new Pos(area.Left, area.Bottom), new Pos(area.Left, area.Top))
        .Lane(new Pos(area.Right, area.Bottom), new Pos(area.Right, area.Top));

    /// <summary>The rectangles that lie evenly between the sides, below the top row.</summary>
    private static IEnumerable<Area> Centred(int width, int height) =>
        from left in Enumerable.Range(0, width / 2)
        from top in Enumerable.Range(1, height - 1)
        from bottom in Enumerable.Range(top, height - top)
        select new Area(left, top, width - 1 - left, bottom);

    private BeltPlan Loop(Area area, bool clockwise)
    {
        var (left, top, right, bottom) = area;
        Pos[] corners = [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];
        if (!clockwise)
            Array.Reverse(corners);
        for (int i = 0; i < corners.Length; i++)
            Run(corners[i], corners[(i + 1) % corners.Length]);
        return this;
    }

    private BeltPlan Lane(Pos from, Pos to)
    {
        Run(from, to);
        this[to] = 'e';
        return this;
    }

    /// <summary>Arrows from one cell up to, but not on, another in its row or column.</summary>
    private void Run(Pos from, Pos to)
    {
        var (dx, dy) = (Math.Sign(to.X - from.X), Math.Sign(to.Y - from.Y));
        char arrow = (dx, dy) switch { (1, _) => 'R', (-1, _) => 'L', (_, 1) => 'D', _ => 'U' };
        for (var cell = from; cell != to; cell = new Pos(cell.X + dx, cell.Y + dy))
            this[cell] = arrow;
    }
}
