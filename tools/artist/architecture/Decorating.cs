using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>What a confectioner does to a finished shape.</summary>
internal static class Decorating
{
    public static Shape Gilded(this Shape shape) => shape.Paint(Materials.Gold);

    /// <summary>Misted with a colour, as thickly (0 to 1) as the function says.</summary>
    public static Shape Airbrush(this Shape shape, Colour colour, Func<Vector3, float> amount) =>
        new Airbrushed(shape, colour, amount);

    /// <summary>With icing poured over all above a height, running down straight walls a drip at every step.</summary>
    public static Shape Iced(this Shape shape, float y, Material icing, float step = 0.17f)
    {
        float thickness = step * 0.16f;
        var reach = shape.Bounds.Grown(thickness * 1.5f);
        var coat = shape.Reshape(
            (p, distance) => SmoothMax(distance - thickness, PastHem(p), thickness * 1.5f),
            reach with { Min = reach.Min with { Y = y - step } },
            stride: 0.8f);
        return shape + coat.Repaint(icing);

        float PastHem(Vector3 p)
        {
            float along = (p.X + p.Z) / step;
            float wave = Cos(360 * along);
            float length = 0.3f + 0.5f * Hash((int)MathF.Round(along)) * Ramp(-1, 0, wave);
            return (y - step * length * Ramp(-1.3f, 1.2f, wave) - p.Y) * 0.5f;
        }
    }

    /// <summary>With icing poured over all above a height, in so many drips round the upright axis.</summary>
    public static Shape IcedRound(this Shape shape, float y, Material icing, int drips = 12)
    {
        float step = MathF.Tau * shape.Bounds.Radius / drips;
        float drip = MathF.Min(step * 0.7f, y * 0.6f);
        return shape + Confections.Pour(shape, y, drip, drips, thickness: drip * 0.2f).Repaint(icing);
    }

    /// <summary>On the wall of a round tower, so many degrees round from its front.</summary>
    public static Shape Round(this Shape shape, float radius, float y, params float[] bearings) =>
        Group(bearings.Select(bearing => shape.Move(0, y, radius).TurnY(bearing)));

    /// <summary>Where a ray from the viewer through x and y meets the shape.</summary>
    public static Vector3 Front(this Shape shape, float x, float y)
    {
        var ray = new Ray(V(x, y, shape.Bounds.Max.Z + 1), -Vector3.UnitZ, 1e-3f);
        return ray.At(shape.Trace(ray, limit: ray.Origin.Z));
    }

    /// <summary>Stuck on the front of another shape, lying along its surface.</summary>
    public static Shape StuckOn(this Shape shape, Shape body, float x, float y)
    {
        const float Span = 0.08f;
        float across = (body.Front(x + Span, y).Z - body.Front(x - Span, y).Z) / (2 * Span);
        float upward = (body.Front(x, y + Span).Z - body.Front(x, y - Span).Z) / (2 * Span);
        return shape.TurnX(Degrees(upward)).TurnY(-Degrees(across)).Move(body.Front(x, y));

        static float Degrees(float slope) => float.RadiansToDegrees(MathF.Atan(slope));
    }

    /// <summary>
    /// Spread evenly over the upper part of a ball, each facing outwards. A share of 1 covers it all.
    /// </summary>
    public static Shape Studs(int count, float radius, float share, Func<int, Shape> make) => Many(count, i =>
    {
        float rise = float.RadiansToDegrees(MathF.Asin(1 - 2 * share * (i + 0.5f) / count));
        return make(i).Forward(radius).TurnX(-rise).TurnY(i * 137.5f);
    });
}
