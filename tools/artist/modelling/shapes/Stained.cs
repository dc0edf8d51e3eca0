/*
 * Lays a material over a shape wherever a test of the point holds, covering any paint there.
 */
namespace QuindleVimble.Artist;

/// <summary>A shape painted over in places.</summary>
internal sealed class Stained(Shape shape, Func<Vector3, bool> where, Material material)
    : Shape(shape.Bounds, shape.Stride)
{
    public override float Distance(Vector3 p, float reach) => shape.Distance(p, reach);

    public override float Trace(in Ray ray, float limit) => shape.Trace(ray, limit);

    public override Skin SkinAt(Vector3 p) => where(p) ? new(material, p) : shape.SkinAt(p);

    /// <summary>
    /// The stain goes onto whichever layer the shape yields, whatever its own material.
    /// </summary>
    public override Shape? Layer(bool clear) => shape.Layer(clear)?.Stain(where, material);
}
