namespace QuindleVimble.Levelsmith;

/// <summary>Makes one attempt at laying a level out: an idea, on a shape, with a motif.</summary>
internal sealed class Sketcher(Brief brief, Idea idea, Shape shape, Motif motif, Rng rng)
{
    private const int RemovalsPerGate = 3;

    /// <summary>A machine on its own works faster than usual, or it would hardly be noticed.</summary>
    private const int LoneMachinePeriod = 2;

    /// <summary>About as many layers come off with each move on a board of six colours.</summary>
    private const double HitsPerMove = 1.7;

    /// <summary>On a taller board, the candies get too small for a phone.</summary>
    private const int TallestBoard = 11;

    /// <summary>Drops sink slowly, so their boards are kept as low as the shape allows.</summary>
    private const int TallestForDrops = 8;

    private static readonly Quota[] SideQuotas =
        [Quota.FireAny, Quota.FireAny, Quota.MakeAny, Quota.MakeAny, Quota.FireStriped, Quota.MakeStriped, Quota.Score];

    private static readonly Quota[][] Fireworks =
    [
        [Quota.FireStriped], [Quota.FireWrapped], [Quota.FireAny], [Quota.MakeAny], [Quota.MakeStriped],
        [Quota.FireStriped, Quota.FireWrapped], [Quota.FireBlasts, Quota.FireAny], [Quota.FireCombos, Quota.MakeAny],
        [Quota.FireBlasts], [Quota.FireCombos],
    ];

    private readonly Layout _layout = new(shape.Cut(idea.HasDrops ? TallestForDrops : TallestBoard, rng));
    private readonly Entry _entry = new() { N = brief.N, Theme = brief.Theme, Palette = brief.Palette, Grid2 = true };
    private readonly int _pace = 18 + (int)(5 * brief.Depth) + rng.Range(6) + (brief.IsPeak || idea.HasDrops ? 4 : 0);

    private List<Pos> Sites => _layout.Marked(Motif.Site, Motif.SpareSite);

    /// <summary>The layout, or null if these do not make a good one together.</summary>
    public Draft? Sketch()
    {
        if (!_layout.Lay(motif, rng) || !HasSitesForFeature())
            return null;

        var casting = Casting.For(idea, _layout, brief, hits: _pace * HitsPerMove * idea.Heft, rng);
        if (!LeavesRoom(casting) || !AddTwist())
            return null;

        _entry.Grid = _layout.Write(cell => casting.CodeOf(_layout[cell]));
        _entry.Portals = _layout.Portals;
        if (Walls.IsMachine(idea.Feature?.Wall ?? Wall.None) && Sites is [var lone])
            _entry.Every.Add([lone.X, lone.Y, LoneMachinePeriod]);

        var quotas = SetGoals(casting);
        return Flaws.Of(_entry.Build().Design!).Any() ? null : new Draft(_entry, quotas, _pace, idea, shape, motif);
    }

    private bool HasSitesForFeature()
    {
        var sites = Sites;
        bool apart = idea.HasLocks || !sites.Any(site => sites.Any(other => Pos.Adjacent(site, other)));
        return idea.Feature is null || (apart && sites.Count >= idea.Sites.Least && sites.Count <= idea.Sites.Most);
    }

    /// <summary>Whether enough of the board is free at the start for the player to have a choice.</summary>
    private bool LeavesRoom(Casting casting)
    {
        int cells = _layout.Cells.Count(cell => _layout[cell] != CellCodes.Hole);
        return _layout.Cells.Count(cell => casting.Blocks(_layout[cell])) <= cells * 0.38;
    }

    private bool AddTwist()
    {
        switch (idea.Twist)
        {
            case Twist.Drops:
                _entry.Drops = _entry.MaxDrops = _layout.Width % 2 == 0 ? 4 : 3;
                return _layout.HangDrops(_entry.MaxDrops, spacing: _entry.MaxDrops == 3 ? 2 : 1);
            case Twist.Nests or Twist.Chutes:
                var drops = idea.Twist == Twist.Nests ? Sites : _layout.Marked(Layout.Drop);
                _entry.Drops = _entry.MaxDrops = drops.Count;
                return true;
            case Twist.Locks:
                _entry.LockHits = true;
                return true;
            case Twist.Gates:
                _entry.Gates = RemovalsPerGate;
                return true;
            case Twist.Belts:
                return LayBelts();
            default:
                // In the factory, belts turn up on all sorts of levels where there is room for them.
                if (brief.N > Idea.BeltsSince && idea.Twist != Twist.Portals && rng.Chance(0.5))
                    LayBelts();
                return true;
        }
    }

    /// <summary>
    /// Lays belts snugly against the motif, but never under it: a wall would cut them, a tile hide them.
    /// </summary>
    private bool LayBelts()
    {
        var picture = _layout.Marked(Motif.Mass, Motif.Accent, Motif.Site);
        var plan = BeltPlan.OfSomeKind(_layout.Width, _layout.Height, rng)
            .Where(plan => plan.Keys.All(cell => _layout[cell] == Layout.Open))
            .MaxBy(plan => plan.Keys.Sum(Snugness));
        if (plan is null || plan.Keys.Average(Snugness) < 0.25)
            return false;

        _entry.Belts = _layout.Write(cell => plan.GetValueOrDefault(cell, '.').ToString());
        return true;

        double Snugness(Pos cell) => picture.Exists(part => Pos.Adjacent(part, cell)) ? 1 : -0.3;
    }

    /// <summary>Writes the goals that the board itself gives, and returns those whose numbers are still open.</summary>
    private List<Quota> SetGoals(Casting casting)
    {
        var quotas = MainQuotas();
        int most = brief.EndsWorld ? 4 : idea.HasDrops ? 2 : 3;
        if (idea.Twist != Twist.Harvest || rng.Chance(0.5))
        {
            // Tiles are there only to be broken, while an obstacle still hinders when it is no goal.
            var things = _layout.Cells.Select(cell => casting.Of(_layout[cell]).Thing).OfType<Thing>()
                .OrderBy(thing => thing == casting.Feature ? 0 : thing.Family == Family.Tiles ? 1 : 2);
            var goals = things.Select(thing => thing.Goal).OfType<string>().Distinct();
            _entry.Goals.AddRange(goals.Take(most - quotas.Count));
        }

        if (quotas.Count == 0 && _entry.Goals.Count < most && rng.Chance(brief.EndsWorld ? 1 : 0.22))
            quotas.Add(rng.Chance(0.6) ? Quota.Collect(rng.Pick(brief.Palette)) : rng.Pick(SideQuotas));
        return quotas;
    }

    private List<Quota> MainQuotas()
    {
        List<int> colors = [.. brief.Palette];
        return idea switch
        {
            { Twist: Twist.Harvest } =>
                [.. Enumerable.Range(0, 2 + rng.Range(2)).Select(_ => Quota.Collect(rng.Take(colors)))],
            { Twist: Twist.Fireworks } => [.. rng.Pick(Fireworks)],
            { HasDrops: true } => [Quota.Drops],
            { Feature: { } feature } when Walls.IsDevice(feature.Wall) => [Quota.Use(feature)],
            _ => [],
        };
    }
}
