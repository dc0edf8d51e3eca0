namespace QuindleVimble.Artist;

/// <summary>A bare shape given by a formula.</summary>
internal sealed class Primitive(Func<Vector3, float> distance, Bounds bounds, float stride = 1) : Shape(bounds, stride)
{
    public override float Distance(Vector3 p, float reach) => distance(p);

    public override Skin SkinAt(Vector3 p) => new(null, p);
}
