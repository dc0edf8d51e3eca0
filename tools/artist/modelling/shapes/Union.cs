/*
 * Joins shapes without blending, as a tree of boxes. The first query splits the parts into two
 * groups by the cheapest cut, and larger groups split themselves in turn when they are first
 * asked. Queries try the more promising half first and hand its result to the other as a tighter
 * limit.
 */
namespace QuindleVimble.Artist;

/// <summary>
/// Any number of shapes, halved again and again by where they lie, so that a ray or a point meets only those near it.
/// </summary>
internal sealed class Union(Shape[] parts) : Shape(Bounds.Of(parts), parts.Min(part => part.Stride))
{
    private Halves? _halves;

    public IReadOnlyList<Shape> Parts => parts;

    /// <summary>Made on first use, as most unions are only a step towards a larger one.</summary>
    private Halves Split => _halves ??= Halve();

    public override float Distance(Vector3 p, float reach)
    {
        var (near, far) = ByGap(p);
        // The nearer box goes first, as a small distance from it lets the other half give up
        // early.
        float nearest = float.MinNative(reach, near.DistanceWithin(p, reach));
        return float.MinNative(nearest, far.DistanceWithin(p, nearest));
    }

    public override Skin SkinAt(Vector3 p)
    {
        var (near, far) = ByGap(p);
        float nearest = near.DistanceWithin(p, float.MaxValue);
        // On a tie within this margin the half with the nearer box keeps its paint.
        return (far.DistanceWithin(p, nearest) < nearest - 1e-6f ? far : near).SkinAt(p);
    }

    public override float Trace(in Ray ray, float limit)
    {
        var (near, far) = Split;
        var first = near.Bounds.Clip(ray);
        var second = far.Bounds.Clip(ray);
        // Starts with the box entered first: a hit there shortens the limit and may rule the
        // second box out.
        if (second.Enter < first.Enter)
            (near, far, first, second) = (far, near, second, first);

        if (first.Enter <= first.Leave && first.Enter < limit)
            limit = near.Trace(ray, limit);

        return second.Enter <= second.Leave && second.Enter < limit ? far.Trace(ray, limit) : limit;
    }

    public override Shape? Layer(bool clear)
    {
        // Parts with nothing in this layer drop out; if none is left, the union has no such layer
        // either.
        Shape[] kept = [.. parts.Select(part => part.Layer(clear)).OfType<Shape>()];
        return kept.Length == 0 ? null : Solids.Group(kept);
    }

    private (Shape Near, Shape Far) ByGap(Vector3 p)
    {
        var (a, b) = Split;
        return a.Bounds.Gap(p) <= b.Bounds.Gap(p) ? (a, b) : (b, a);
    }

    /// <summary>Of the cuts across each axis, and between small and large parts, takes the tightest.</summary>
    private Halves Halve()
    {
        Func<Shape, float>[] orders =
        [
            part => part.Bounds.Centre.X,
            part => part.Bounds.Centre.Y,
            part => part.Bounds.Centre.Z,
            part => Area(part.Bounds),
        ];
        var (sorted, count, _) = orders.Select(order => BestCut([.. parts.OrderBy(order)])).MinBy(cut => cut.Cost);
        return new Halves(Solids.Group(sorted[..count]), Solids.Group(sorted[count..]));
    }

    /// <summary>
    /// Needs at least two shapes, as neither side of a cut may be empty. With five shapes and a
    /// count of 2, before[1] covers the first two and after[2] the last three.
    /// </summary>
    private static (Shape[] Sorted, int Count, float Cost) BestCut(Shape[] sorted)
    {
        float[] before = RunningCosts(sorted);
        float[] after = RunningCosts([.. sorted.Reverse()]);
        return Enumerable.Range(1, sorted.Length - 1)
            .Select(count => (sorted, count, Cost: before[count - 1] + after[sorted.Length - count - 1]))
            .MinBy(cut => cut.Cost);
    }

    private static float[] RunningCosts(Shape[] shapes)
    {
        var costs = new float[shapes.Length];
        var bounds = shapes[0].Bounds;
        for (int i = 0; i < shapes.Length; i++)
        {
            bounds = bounds.With(shapes[i].Bounds);
            // A larger box is met by more rays, and each then faces more shapes, so the cost is
            // area times count.
            costs[i] = Area(bounds) * (i + 1);
        }

        return costs;
    }

    /// <summary>
    /// Half the surface of the box, which is enough for comparing: 2 by 3 by 4 gives 6 + 12 + 8 =
    /// 26.
    /// </summary>
    private static float Area(Bounds bounds) =>
        Vector3.Dot(bounds.Size, new Vector3(bounds.Size.Y, bounds.Size.Z, bounds.Size.X));

    private sealed record Halves(Shape First, Shape Second);
}
