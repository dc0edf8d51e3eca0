using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Hair, piped like icing, placed for a head of radius 1 at the origin.</summary>
internal static class Hair
{
    /// <summary>Short, with a fringe swept from a parting.</summary>
    public static Shape Fringe(Colour colour) => Group(
        Cap(),
        Lock(V(-20, 68), V(66, 14), 0.22f),
        Lock(V(-25, 62), V(34, 30), 0.2f),
        Lock(V(-28, 62), V(-2, 32), 0.16f),
        Lock(V(-28, 66), V(-70, 12), 0.21f)).Paint(Glossy(colour));

    /// <summary>A fringe, and locks that curl out at the shoulders.</summary>
    public static Shape Long(Colour colour)
    {
        var tress = Tube(0.3f, 0.17f, V(0.8f, 0.35f, 0), V(1, -0.3f, 0), V(0.95f, -0.8f, 0), V(1.2f, -1, 0));
        return Fringe(colour) + Many(3, i => tress.TurnY(14 + 28 * i)).Mirror().Paint(Glossy(colour));
    }

    public static Shape Pigtails(Colour colour, Colour ribbon)
    {
        var tail = Tress(0.28f, V(0.95f, 0.2f, -0.2f), V(1.35f, 0.05f, -0.2f), V(1.36f, -0.5f, -0.15f),
            V(1.55f, -0.85f, 0));
        var bow = Ornaments.Bow(ribbon, tails: false).Scale(0.3f).TurnZ(-55).Move(1.1f, 0.28f, 0.12f);
        return Fringe(colour) + (tail.Paint(Glossy(colour)) + bow).Mirror();
    }

    public static Shape Curls(Colour colour) =>
        (Cap() + Decorating.Studs(30, 0.95f, 0.42f, i => Sphere(0.24f + 0.05f * Hash(i))).TurnX(-24))
            .Paint(Glossy(colour));

    /// <summary>A ball of curls of the given radius, centred.</summary>
    public static Shape Bun(Colour colour, float radius) =>
        (Sphere(0.8f) + Decorating.Studs(22, 0.66f, 1, _ => Sphere(0.36f))).Paint(Glossy(colour)).Scale(radius);

    public static Shape Moustache(Colour colour) =>
        Tress(0.1f, V(0.06f, -0.33f, 0.95f), V(0.3f, -0.4f, 0.9f), V(0.55f, -0.38f, 0.8f), V(0.68f, -0.22f, 0.76f))
            .Mirror().Paint(Glossy(colour));

    public static Shape Beard(Colour colour)
    {
        var curls = Many(9, i => Sphere(0.23f).Move(Polar(1.02f, 190 + 20 * i), 0.55f - 0.018f * (i - 4) * (i - 4)));
        var point = Capsule(V(0, -1.1f, 0.35f), V(0.05f, -1.35f, 0.7f), 0.36f, 0.1f);
        return Melt(0.08f, curls, point).Paint(Glossy(colour));
    }

    private static Material Glossy(Colour colour) =>
        Icing(colour).Fade(colour.Lighter(0.1f), 0, 1.1f) with { Gloss = 0.45f, Glow = 0.2f };

    private static Shape Cap() =>
        Ellipsoid(1.1f, 1, 1).Move(0, 0.08f, -0.08f).Cut(Ellipsoid(1.15f, 1, 1.1f).Move(0, -0.38f, 0.75f), 0.1f);

    /// <summary>Swelling from its root and tapering to a point.</summary>
    private static Shape Tress(float radius, params Vector3[] points) =>
        Tube(t => Spline(points, t), t => 0.028f + radius * Sin(35 + 145 * t), segments: 24);

    /// <summary>A tress that lies on the scalp between two points, each a bearing and a rise in degrees.</summary>
    private static Shape Lock(Vector2 from, Vector2 to, float radius)
    {
        return Tress(radius, OnScalp(0), OnScalp(0.25f), OnScalp(0.5f), OnScalp(0.75f), OnScalp(1));

        Vector3 OnScalp(float t)
        {
            float bearing = float.Lerp(from.X, to.X, t);
            float rise = float.Lerp(from.Y, to.Y, 1 - (1 - t) * (1 - t * 0.5f));
            return V(1.02f * Sin(bearing) * Cos(rise), 0.94f * Sin(rise), 0.95f * Cos(bearing) * Cos(rise));
        }
    }
}
