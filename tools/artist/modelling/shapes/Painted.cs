/*
 * Gives a material to the points its shape leaves bare, and passes distances and rays on
 * unchanged.
 */
namespace QuindleVimble.Artist;

/// <summary>A shape whose bare surfaces are of one material.</summary>
internal sealed class Painted(Shape shape, Material material) : Shape(shape.Bounds, shape.Stride)
{
    public override float Distance(Vector3 p, float reach) => shape.Distance(p, reach);

    public override float Trace(in Ray ray, float limit) => shape.Trace(ray, limit);

    public override Skin SkinAt(Vector3 p) => shape.SkinAt(p) is { Material: not null } skin ? skin : new(material, p);

    public override Shape? Layer(bool clear)
    {
        // A clear material puts the whole shape in the clear layer, parts with their own paint
        // included.
        if (material.Clear > 0)
            return clear ? this : null;

        return shape.Layer(clear)?.Paint(material);
    }
}
