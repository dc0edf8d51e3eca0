namespace QuindleVimble.Artist;

/// <summary>A shape whose surface is pushed in or out.</summary>
internal sealed class Reshaped(Shape shape, Func<Vector3, float, float> change, Bounds bounds, float stride)
    : Shape(bounds, shape.Stride * stride)
{
    public override float Distance(Vector3 p, float reach) => change(p, shape.Distance(p));

    public override Skin SkinAt(Vector3 p) => shape.SkinAt(p);
}
