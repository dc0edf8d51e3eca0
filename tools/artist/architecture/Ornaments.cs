using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Small things that finish a roof, a wall or a hat.</summary>
internal static class Ornaments
{
    private static readonly Shape Pennant = Outline.Svg("M0 0 C30 -14 55 18 100 14 C70 44 35 34 0 56Z", 0.003f)
        .Inflate(0.05f);

    private static readonly Shape BowLoop = Outline.Svg("M0 0 C30 -60 100 -85 100 -5 C100 70 30 50 0 0Z", 0.01f)
        .Inflate(0.5f).Cut(Ellipsoid(0.26f, 0.07f, 0.2f).Move(0.36f, 0.02f, 0.3f), 0.1f);

    /// <summary>A flower colour for any number.</summary>
    public static Colour Pastel(int i) => (i % 5) switch { 0 => Pink, 1 => Yellow, 2 => Sky, 3 => Mint, _ => Lavender };

    /// <summary>A sweet's colour for any number.</summary>
    public static Colour Bright(int i) => Assorted[i % Assorted.Count];

    /// <summary>Piped pearls in a circle.</summary>
    public static Shape Pearls(float radius, float size, Material? material = null) =>
        Sphere(size).Ring((int)(MathF.Tau * radius / (size * 1.6f)), radius).Paint(material ?? WhippedCream);

    /// <summary>Piped pearls in a line.</summary>
    public static Shape Pearls(Vector3 from, Vector3 to, float size, Material? material = null)
    {
        int gaps = Math.Max(1, (int)(Vector3.Distance(from, to) / (size * 1.5f)));
        return Many(gaps + 1, i => Sphere(size).Move(Vector3.Lerp(from, to, (float)i / gaps)))
            .Paint(material ?? WhippedCream);
    }

    /// <summary>Round sweets of all colours in a line.</summary>
    public static Shape Buttons(int count, float step, float size) =>
        Many(count, i => Sphere(size).Paint(HardCandy(Bright(i))).Move((i - (count - 1) / 2f) * step, 0));

    /// <summary>0.34 high.</summary>
    public static Shape Flag(Colour colour) =>
        (Cylinder(0.013f, 0.3f) + Sphere(0.028f).Up(0.31f) + Sphere(0.045f)).Gilded()
        + Pennant.Paint(colour).Up(0.29f);

    /// <summary>Of radius 1 and 1.3 high, standing on y = 0.</summary>
    public static Shape Crown() => Prizes.Crown().Up(0.6f);

    /// <summary>A tied ribbon, 2 wide, facing the viewer.</summary>
    public static Shape Bow(Material material, bool tails = true)
    {
        var bow = BowLoop.Mirror() + Ellipsoid(0.24f, 0.27f, 0.26f);
        var tail = Capsule(V(0.05f, 0, 0), V(0.5f, -0.95f, 0), 0.1f, 0.21f).Scale(1, 1, 0.45f);
        return (tails ? bow + tail.Mirror() : bow).Paint(material);
    }

    /// <summary>Little flags on a string that sags between two points.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, int flags, float sag = 0.12f)
    {
        float size = Vector3.Distance(from, to) / flags * 0.46f;
        var flag = Cone(size, size * 0.12f, size * 2, size * 0.1f).Scale(1, -1, 0.3f);
        return Tube(Along, _ => size * 0.12f, segments: 12).Paint(Sugar)
            + Many(flags, i => flag.Paint(Bright(i)).Move(Along((i + 0.5f) / flags)));

        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - V(0, 4 * sag * t * (1 - t), 0);
    }

    /// <summary>A name on a board with a gold edge, centred.</summary>
    public static Shape Sign(string words, float width, Colour board)
    {
        float height = width * 0.27f;
        var letters = Outline.Text(words, MathF.Min(height * 0.58f, width * 1.2f / words.Length))
            .Extrude(0.12f, height * 0.03f);
        return Pill(width + 0.06f, height + 0.06f, 0.06f).Gilded() + Pill(width, height, 0.085f).Paint(board)
            + letters.Paint(Lamp(Sugar));

        static Shape Pill(float wide, float high, float thick) =>
            Outline.Rectangle(wide, high, high * 0.45f).Extrude(thick, 0.02f);
    }

    /// <summary>Of radius 1, facing the viewer.</summary>
    public static Shape Clock() => Group(
        Hoop(0.92f, 0.14f).Gilded(),
        Disc(0.9f, 0.16f).Paint(Lamp(Cream)),
        Sphere(0.07f).Forward(0.08f).Rosette(12, 0.66f).Paint(Raspberry),
        Capsule(V(0, 0, 0.12f), V(0.42f, 0.34f, 0.12f), 0.07f).Paint(Berry),
        Capsule(V(0, 0, 0.12f), V(-0.3f, 0.2f, 0.12f), 0.08f).Paint(Berry));

    /// <summary>A candy-floss cloud about 2 wide.</summary>
    public static Shape Puff(Colour colour) => Melt(
        0.12f,
        Sphere(0.62f).Up(0.12f),
        Sphere(0.44f).Move(-0.62f, -0.08f),
        Sphere(0.48f).Move(0.6f, -0.02f),
        Sphere(0.38f).Move(0.1f, -0.2f, 0.4f)).Paint(Matt(colour) with { Glow = 0.35f });

    /// <summary>Three growing puffs that drift up and to the right, 0.45 high.</summary>
    public static Shape Smoke(Colour colour) =>
        Many(3, i => Puff(colour).Scale(0.06f + 0.04f * i).Move(0.02f + 0.04f * i * i, 0.05f + 0.14f * i));

    /// <summary>On a string 1 long that leans by the given amount.</summary>
    public static Shape Balloon(Colour colour, float lean) =>
        Capsule(V(0, 0, 0), V(lean, 1, 0), 0.012f).Paint(Sugar)
        + Capsule(V(lean, 1.08f, 0), V(lean, 1.24f, 0), 0.12f, 0.22f).Paint(Jelly(colour));
}
