using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The pastry cook's techniques.</summary>
internal static class Confections
{
    /// <summary>A round cake standing on y = 0, with icing running down it.</summary>
    public static Shape Tier(float radius, float height, Material sponge, Material icing)
    {
        var cake = Cylinder(radius, height, height * 0.2f);
        return cake.Paint(sponge) + Pour(cake, height * 0.72f, height * 0.3f, (int)(radius * 6) + 5).Paint(icing);
    }

    /// <summary>A bare coat over all of a shape above a height, with drips of uneven length hanging from it.</summary>
    public static Shape Pour(Shape over, float level, float drip, int drips, float thickness = 0.05f)
    {
        float pitch = MathF.Tau * over.Bounds.Radius / drips;
        float width = MathF.Min(pitch * 0.25f, drip * 0.6f);
        return over.Reshape(
            (p, distance) => SmoothMax(distance - thickness, PastHem(p), thickness * 1.6f),
            over.Bounds.Grown(thickness),
            stride: 0.7f);

        float PastHem(Vector3 p)
        {
            float turn = (Bearing(p) + 180) * drips / 360;
            float tip = level - drip * (0.5f + 0.6f * Hash((int)turn, drips)) + width;
            float pastDrip = Hypot((Fraction(turn) - 0.5f) * pitch, MathF.Max(0, tip - p.Y)) - width;
            return SmoothMin(level - p.Y, pastDrip, width * 2);
        }
    }

    /// <summary>Sugar strands strewn over an oval of the side of a shape that faces the viewer.</summary>
    public static Shape Strew(Shape over, int count, Vector2 centre, Vector2 radii, IReadOnlyList<Colour> colours) =>
        Many(count, i =>
        {
            var spot = centre + radii * Polar(MathF.Sqrt((i + 0.5f) / count), 137.5f * i);
            var along = Polar(0.04f, 360 * Hash(i, count));
            return Capsule(Land(over, spot - along), Land(over, spot + along), 0.033f)
                .Paint(Materials.HardCandy(colours[i % colours.Count]));
        });

    /// <summary>Where something dropped on a shape from the viewer's side comes to rest.</summary>
    private static Vector3 Land(Shape on, Vector2 spot)
    {
        var ray = new Ray(new Vector3(spot, 0), -Vector3.UnitZ, tolerance: 1e-3f);
        return ray.At(on.Trace(ray, limit: -on.Bounds.Centre.Z));
    }
}
