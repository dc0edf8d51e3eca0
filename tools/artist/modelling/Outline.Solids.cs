/*
 * Turns the flat figure into solids by measuring how far a point lies from its edge. Edges
 * flattens the path into straight pieces, OutlineField makes a field from them, and each solid
 * combines a lookup in that field with the point's depth or radius. Extrude, Bevel, Spin and
 * Distance share one cached field, while Inflate builds a cushion field on each call. The path is
 * in magnified units, so lengths are divided by Magnified on the way out.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Maths;
using Edge = QuindleVimble.Artist.OutlineField.Edge;

namespace QuindleVimble.Artist;

internal sealed partial class Outline
{
    private const float CellsAcross = 150;

    /// <summary>
    /// Null until first needed; it cannot go stale because the figure never changes.
    /// </summary>
    private OutlineField? _distances;

    private OutlineField Distances => _distances ??= OutlineField.Distances(Edges(), Extent(0), Cell);

    /// <summary>
    /// The geometric mean of the sides sets the cell, so a square gets 150 cells each way and a 4:1
    /// strip about 300 by 75.
    /// </summary>
    private float Cell => MathF.Sqrt(_path.TightBounds.Width * _path.TightBounds.Height) / Magnified / CellsAcross;

    /// <summary>The signed distance of a point's x and y from the figure, for patterns and stains.</summary>
    public float Distance(Vector3 p) => Distances.At(p.X, p.Y);

    public bool Contains(Vector3 p) => Distance(p) < 0;

    /// <summary>A slab of this thickness, centred on z = 0, its edges rounded.</summary>
    public Shape Extrude(float thickness, float round = 0)
    {
        var field = Distances;
        return new Primitive(
            p => Solids.Corner(field.At(p.X, p.Y), MathF.Abs(p.Z) - thickness / 2, round), Extent(thickness));
    }

    /// <summary>A slab whose edges slope like a cut stone's, over <paramref name="bevel"/> of its face.</summary>
    public Shape Bevel(float thickness, float bevel, float slope = 1, float round = 0.02f)
    {
        var field = Distances;
        // The sloped plane rises by slope across and 1 in depth; dividing by this length turns its
        // value into a true distance.
        float steepness = Hypot(1, slope);
        return new Primitive(Distance, Extent(thickness));

        float Distance(Vector3 p)
        {
            float side = field.At(p.X, p.Y);
            float face = MathF.Abs(p.Z) - thickness / 2;
            // The slope starts bevel inside the edge: with bevel 0.1 and slope 1, each face has
            // dropped by 0.1 at the rim.
            return SmoothMax(SmoothMax(face, (face + (side + bevel) * slope) / steepness, round), side, round);
        }
    }

    /// <summary>Blown up like a cushion, this thick where the figure is widest.</summary>
    public Shape Inflate(float thickness)
    {
        var field = OutlineField.Cushion(Edges(), Extent(0), Cell);
        // Scales z squared so that the surface, where z * z * curve + side is 0, reaches half the
        // thickness at the deepest point: a least of -1 and thickness 1 give 4, hence z = 0.5.
        float curve = -field.Least * 4 / (thickness * thickness);
        return new Primitive(Distance, Extent(thickness), stride: 0.9f);

        float Distance(Vector3 p)
        {
            float side = field.At(p.X, p.Y);
            float slope = p.Z * curve + MathF.CopySign(MathF.Sqrt(MathF.Max(0, -side) * curve), p.Z);
            // Divides by an estimate of the gradient to approximate a distance; 0.8 keeps the
            // divisor above zero at the rim.
            return (p.Z * p.Z * curve + side) / Hypot(0.8f, slope);
        }
    }

    /// <summary>Its right half spun round the upright axis.</summary>
    public Shape Spin()
    {
        var field = Distances;
        var extent = Extent(0);
        var bounds = Bounds.Upright(extent.Max.X, extent.Min.Y, extent.Max.Y);
        // The radius is never negative, so whatever lies left of the axis is ignored.
        return new Primitive(p => field.At(Hypot(p.X, p.Z), p.Y), bounds);
    }

    private Bounds Extent(float thickness)
    {
        var box = _path.TightBounds;
        // The path is already y up, so Top, the smaller y, is the lower bound.
        return new Bounds(
            new Vector3(box.Left / Magnified, box.Top / Magnified, -thickness / 2),
            new Vector3(box.Right / Magnified, box.Bottom / Magnified, thickness / 2));
    }

    /// <summary>The figure as short straight edges, each with the inside on its left.</summary>
    private Edge[] Edges()
    {
        // Merges overlaps first, since edges buried inside the figure would count as surface.
        var simple = _path.Simplify() ?? _path;
        var edges = new List<Edge>();
        using var measure = new SKPathMeasure(simple, forceClosed: true, resScale: 8);
        do
        {
            // Contours too small to enclose anything are skipped; "continue" still runs the loop's
            // NextContour.
            var contour = Flatten(measure);
            if (contour.Count < 3)
                continue;

            // A majority vote, as one edge may be misjudged where the figure is thin: 40 of 100 on
            // the left reverses them all.
            bool backwards = contour.Count(edge => HasInsideOnLeft(simple, edge)) * 2 < contour.Count;
            edges.AddRange(contour.Select(edge => backwards ? new Edge(edge.To, edge.From) : edge));
        }
        while (measure.NextContour());

        return [.. edges];
    }

    /// <summary>Walks a contour in small steps, keeping a point only once the way has turned.</summary>
    private List<Edge> Flatten(SKPathMeasure measure)
    {
        // Steps are about half a cell; a contour shorter than that yields no points.
        int steps = (int)(measure.Length / (Cell * Magnified * 0.5f));
        var points = new List<Vector2>();
        var heading = Vector2.Zero;
        var previous = Vector2.Zero;
        int kept = 0;
        for (int i = 0; i < steps; i++)
        {
            measure.GetPositionAndTangent(measure.Length * i / steps, out var position, out var tangent);
            var point = new Vector2(position.X, position.Y) / Magnified;
            var direction = new Vector2(tangent.X, tangent.Y);
            // The heading starts at zero, so the first point is always kept.
            float alike = Vector2.Dot(direction, heading);
            if (alike < 0.9997f)
            {
                // After a straight run, a turn sharper than about 8 degrees also keeps the point
                // before it, so the corner is not cut from far back.
                if (alike < 0.99f && i - kept > 1)
                    points.Add(previous);

                points.Add(point);
                (heading, kept) = (direction, i);
            }

            previous = point;
        }

        // Joins the last point to the first and drops zero-length edges, which have no direction
        // to normalise.
        return [.. points.Select((p, i) => new Edge(p, points[(i + 1) % points.Count])).Where(e => e.From != e.To)];
    }

    private bool HasInsideOnLeft(SKPath path, Edge edge)
    {
        var along = Vector2.Normalize(edge.To - edge.From);
        var beside = ((edge.From + edge.To) / 2 + new Vector2(-along.Y, along.X) * Cell) * Magnified;
        return path.Contains(beside.X, beside.Y);
    }
}
