namespace QuindleVimble.Artist;

/// <summary>Shapes that flow into each other. Each keeps its own paint up to the middle of the join.</summary>
internal sealed class Melted(Shape[] parts, float softness)
    : Shape(Bounds.Of(parts).Grown(softness * 0.4f), parts.Min(part => part.Stride))
{
    public override float Distance(Vector3 p, float reach)
    {
        float distance = reach + 2 * softness;
        foreach (var part in parts)
            distance = Maths.SmoothMin(distance, part.DistanceWithin(p, distance + softness), softness);

        return distance;
    }

    public override Skin SkinAt(Vector3 p) => parts.MinBy(part => part.DistanceWithin(p, softness * 2))!.SkinAt(p);
}
