/*
 * Changes only a shape's paint: distances and ray hits come straight from the shape, while SkinAt
 * tints the material it finds by the amount at that point.
 */
namespace QuindleVimble.Artist;

/// <summary>A shape with a soft mist of colour over its paint.</summary>
internal sealed class Airbrushed(Shape shape, Colour colour, Func<Vector3, float> amount)
    : Shape(shape.Bounds, shape.Stride)
{
    public override float Distance(Vector3 p, float reach) => shape.Distance(p, reach);

    public override float Trace(in Ray ray, float limit) => shape.Trace(ray, limit);

    public override Skin SkinAt(Vector3 p)
    {
        var skin = shape.SkinAt(p);
        float mist = amount(p);
        // A bare surface stays bare, having no material to tint.
        if (mist <= 0 || skin.Material is not { } under)
            return skin;

        return skin with { Material = under.Tint(colour, _ => mist) };
    }
}
