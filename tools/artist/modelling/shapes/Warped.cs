namespace QuindleVimble.Artist;

/// <summary>A shape, and its paint, seen through bent space.</summary>
internal sealed class Warped(Shape shape, Func<Vector3, Vector3> source, Bounds bounds, float stride)
    : Shape(bounds, shape.Stride * stride)
{
    public override float Distance(Vector3 p, float reach) => shape.Distance(source(p), reach);

    public override Skin SkinAt(Vector3 p) => shape.SkinAt(source(p));
}
