using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Sweets that turn up everywhere. Those that can stand do so on y = 0; the rest are centred.</summary>
internal static class Sweets
{
    /// <summary>A swirled disc of radius 1, facing the viewer.</summary>
    public static Shape Peppermint(Colour colour, Colour? stripe = null) =>
        Disc(1, 0.5f, 0.25f).Blend(Ellipsoid(0.9f, 0.9f, 0.36f), 0.1f)
            .Paint(HardCandy(colour).Swirl(stripe ?? Palette.Sugar, 6, curl: 75, share: 0.45f));

    /// <summary>A coiled head of radius 0.5 on a stick; the head's middle is at the given height.</summary>
    public static Shape Lollipop(Colour colour, Colour? stripe = null, float height = 1.3f)
    {
        var head = Disc(0.49f, 0.24f, 0.12f)
            .Displace(0.014f, p => MathF.Abs(Sin(2 * (Dial(p) + 620 * Hypot(p.X, p.Y)) + 90)) * Core(p))
            .Paint(HardCandy(colour).Swirl(stripe ?? Palette.Sugar, 2, curl: 620));
        return head.Up(height) + Cylinder(0.05f, height, 0.04f).Paint(Palette.Cream);

        static float Core(Vector3 p) => Ramp(0, 0.12f, Hypot(p.X, p.Y));
    }

    /// <summary>Sugared, 1 high and about as wide.</summary>
    public static Shape Gumdrop(Colour colour) =>
        Capsule(V(0, 0.1f, 0), V(0, 0.62f, 0), 0.53f, 0.38f).Above(0, 0.16f)
            .Paint(Jelly(colour).Sprinkles(0.075f, colour.Lighter(0.55f), colour, colour).Grain(0.04f, 0.09f));

    /// <summary>2 high, its hook to the right.</summary>
    public static Shape CandyCane(Colour? stripe = null)
    {
        var hook = Hoop(0.32f, 0.12f).Above(0).Paint(Striped(p => Dial(p) / -51.4f + p.Z * 2)).Move(0.32f, 1.56f);
        var shaft = Capsule(V(0, 0.12f, 0), V(0, 1.56f, 0), 0.12f).Paint(Striped(p => (p.Y + p.X) * 3.5f + p.Z * 2));
        return shaft + hook + Capsule(V(0.64f, 1.56f, 0), V(0.64f, 1.46f, 0), 0.12f).Paint(HardCandy(Palette.Sugar));

        Material Striped(Func<Vector3, float> phase) => HardCandy(Palette.Sugar).Bands(stripe ?? Palette.Red, phase);
    }

    /// <summary>A bonbon in a twisted wrapper, 2 long.</summary>
    public static Shape Wrapped(Colour colour, Colour? stripe = null)
    {
        var end = Cone(0.07f, 0.4f, 0.52f, 0.05f).Pleat(7, 0.035f).Scale(1, 1, 0.6f).TurnZ(-90).Move(0.48f, 0);
        var body = Ellipsoid(0.58f, 0.46f, 0.44f)
            .Paint(HardCandy(colour).Stripes(stripe ?? Palette.Sugar, V(1, 0.5f, 0), 0.3f, share: 0.36f));
        return body + end.Paint(HardCandy(colour)).Mirror();
    }

    /// <summary>The fruit has radius 0.5; the stalk reaches up to 1.3.</summary>
    public static Shape Cherry() =>
        Ellipsoid(0.52f, 0.48f, 0.5f).Cut(Sphere(0.1f).Up(0.52f), 0.2f).Paint(Jelly(0xF01236))
        + Tube(0.04f, 0.055f, V(0, 0.35f, 0), V(0.07f, 0.8f, 0), V(0.36f, 1.2f, 0)).Paint(Icing(0x58A828));

    /// <summary>A piped swirl of radius 1 and about 1.4 high, unpainted.</summary>
    public static Shape Whip() => Melt(0.05f,
        Torus(0.64f, 0.36f).TurnZ(4).Up(0.3f),
        Torus(0.42f, 0.31f).TurnZ(9).Up(0.7f),
        Ellipsoid(0.45f, 0.27f, 0.45f).TurnZ(13).Up(1.05f)
            .Blend(Capsule(V(0, 1.1f, 0), V(0.08f, 1.42f, 0), 0.2f, 0.05f), 0.2f));

    /// <summary>A piped star of radius 1 and 1.3 high, unpainted.</summary>
    public static Shape Dollop() =>
        Lathe(0.5f, V(0.75f, 0), V(1.12f, 0.4f), V(0.3f, 0.95f), V(0, 1.45f)).Pleat(8, 0.08f, twist: 45);

    /// <summary>Radius 1 and about 2.6 high, with a cherry on top.</summary>
    public static Shape Cupcake(Colour icing, Colour paper) => Group(
        Cone(0.66f, 0.9f, 0.85f, 0.06f).Pleat(18, 0.028f).Paint(Icing(paper)),
        Ellipsoid(0.98f, 0.3f, 0.98f).Up(0.95f).Paint(Biscuit),
        Whip().Paint(Icing(icing).Sprinkles(0.2f, Palette.Sugar, Palette.Yellow, Palette.Sky)).Scale(0.9f).Up(1),
        Cherry().Scale(0.5f).Up(2.25f));
}
