using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Roofs, each with its eaves on y = 0.</summary>
internal static class Roofs
{
    private static readonly Shape Twirl =
        Lathe(0.5f, V(0.9f, 0), V(1.08f, 0.25f), V(0.42f, 1), V(0, 2.1f)).Pleat(7, 0.045f, twist: 70);

    private static readonly Shape Bulb =
        Lathe(0.6f, V(0.68f, 0), V(1.22f, 0.45f), V(0.85f, 1.15f), V(0.16f, 1.45f), V(0, 2.05f));

    private static readonly Shape Canvas = Lathe(0.25f, V(1, 0), V(1, 0.08f), V(0.42f, 0.45f), V(0, 1.08f));

    /// <summary>A twist of icing in a piped collar, twice as high as its radius.</summary>
    public static Shape Spire(float radius, Colour colour) =>
        Twirl.Paint(Icing(colour).Fade(colour.Lighter(0.35f), 0.5f, 2) with { Gloss = 0.85f }).Scale(radius)
        + Ornaments.Pearls(radius * 0.95f, radius * 0.17f)
        + Sphere(radius * 0.15f).Up(radius * 1.95f).Gilded();

    /// <summary>A striped onion dome, twice as high as its radius.</summary>
    public static Shape Onion(float radius, Colour colour, Colour? stripe = null) =>
        (Bulb.Paint(HardCandy(colour).Spiral(stripe ?? Sugar, 6, twist: 65, share: 0.36f))
            + (Torus(0.8f, 0.13f) + Sphere(0.16f).Up(1.9f)).Gilded()).Scale(radius);

    /// <summary>Half a ball under gold ribs.</summary>
    public static Shape Dome(float radius, Material material) =>
        Sphere(radius).Above(0).Paint(material)
        + (Hoop(radius, radius * 0.035f).Above(0).Ring(5) + Torus(radius, radius * 0.08f)).Gilded();

    /// <summary>A striped big top with a scalloped hem.</summary>
    public static Shape Tent(float radius, float height, Colour colour, int stripes = 8)
    {
        var cloth = Icing(Sugar).Spiral(colour, stripes);
        float scallop = radius * 1.6f / stripes;
        var hem = Ellipsoid(scallop, scallop * 0.9f, scallop * 0.3f).Below(scallop * 0.15f)
            .Ring(stripes * 2, radius * 0.97f);
        return (Canvas.Scale(radius, height, radius) + hem).Paint(cloth) + Sphere(radius * 0.08f).Up(height).Gilded();
    }

    /// <summary>Two slopes of round tiles with piped edges, the gable towards the viewer.</summary>
    public static Shape Gable(float width, float height, float depth, Colour colour)
    {
        float run = width / 2;
        var slope = Tiles(depth, Hypot(run, height), colour)
            .TurnX(-float.RadiansToDegrees(MathF.Atan2(run, height))).TurnY(90).Up(height);
        var edge = Ornaments.Pearls(V(0, height + 0.02f, depth / 2), V(run, 0.02f, depth / 2), 0.052f);
        var ridge = Ornaments.Pearls(V(0, height + 0.04f, -depth / 2), V(0, height + 0.04f, depth / 2), 0.055f);
        return (slope + edge.MirrorZ()).Mirror() + ridge;
    }

    /// <summary>A striped shade that slopes down and out from a wall at the origin.</summary>
    public static Shape Awning(float width, Colour colour, float reach = 0.26f)
    {
        int stripes = (int)(width / 0.115f) | 1;
        float step = width / stripes;
        var stripe = Capsule(V(0, 0, 0), V(0, -reach * 0.6f, reach), step * 0.56f)
            + Ellipsoid(step * 0.53f, step * 0.75f, step * 0.3f)
                .Move(0, -reach * 0.6f - step * 0.3f, reach + step * 0.3f);
        return Many(stripes, i => stripe.Paint(i % 2 == 0 ? colour : Sugar).Move((i + 0.5f) * step - width / 2, 0));
    }

    public static Shape Chimney(float height) =>
        Block(0.19f, height, 0.19f, 0.025f).Paint(Matt(0xD9584A).Bricks(Cream, 0.12f, 0.07f))
            .Iced(height - 0.03f, WhippedCream, 0.11f)
        + Ornaments.Smoke(Sugar).Scale(0.75f).Up(height);

    /// <summary>An upright sheet of overlapping tiles that hangs from y = 0.</summary>
    private static Shape Tiles(float width, float length, Colour colour)
    {
        int columns = Math.Max(2, (int)(width / 0.14f));
        int rows = Math.Max(2, (int)(length / 0.125f));
        var (across, down) = (width / columns, length / rows);
        var tile = Ellipsoid(across * 0.56f, down * 0.85f, 0.03f).TurnX(-14);
        return Box(width, length, 0.05f, 0.02f).Up(-length / 2).Paint(colour.Darker(0.25f))
            + Many(rows, row => tile.Row(columns - row % 2, across)
                .Paint(colour.Lighter(row % 2 * 0.22f)).Move(0, -(row + 0.5f) * down, 0.035f));
    }
}
