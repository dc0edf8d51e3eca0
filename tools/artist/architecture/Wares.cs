using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>What the village bakes, brews and sells. Each stands on y = 0 with a radius of about 1.</summary>
internal static class Wares
{
    private static readonly Shape Swirl = Sweets.Dollop();

    /// <summary>A cupcake simple enough to stand in a window.</summary>
    public static Shape Bun(Colour icing) =>
        Cone(0.65f, 0.9f, 0.85f, 0.1f).Paint(Chocolate) + Meringue(icing).Up(0.8f)
            + Sphere(0.3f).Up(2.1f).Paint(Jelly(Red));

    public static Shape Meringue(Colour colour) => Swirl.Paint(Icing(colour));

    public static Shape Macaron(Colour colour)
    {
        var foot = Torus(0.88f, 0.1f).Roughen(0.02f, 0.07f).Up(-0.04f);
        var shell = (Ellipsoid(1, 0.36f, 1).Above(-0.05f, 0.08f) + foot).Up(0.22f).Paint(Icing(colour));
        return (shell + shell.Scale(1, -1, 1) + Cylinder(0.9f, 0.26f, 0.12f).Up(-0.13f).Paint(WhippedCream)).Up(0.56f);
    }

    /// <summary>Centred and facing the viewer.</summary>
    public static Shape Doughnut(Colour icing) =>
        Hoop(0.64f, 0.36f).Paint(Materials.Biscuit)
        + Hoop(0.64f, 0.39f)
            .Reshape((p, d) =>
                SmoothMax(d, 0.06f + 0.06f * Sin(9 * Dial(p)) - p.Z, 0.05f), Bounds.Around(V(1.05f, 1.05f, 0.4f)), 0.7f)
            .Paint(Icing(icing).Sprinkles(0.2f, Sugar, Yellow, Sky));

    public static Shape Strawberry() =>
        Capsule(V(0, 0.55f, 0), V(0, 1.35f, 0), 0.85f, 0.35f).Paint(Jelly(Red).Sprinkles(0.3f, Vanilla));

    /// <summary>A round flask of potion, 2.9 high, with bubbles rising from it.</summary>
    public static Shape Flask(Colour potion) =>
        Vessel(Sphere(1).Up(1).Blend(Cylinder(0.32f, 2.5f), 0.3f), potion, level: 1.25f);

    /// <summary>A conical flask of potion.</summary>
    public static Shape Beaker(Colour potion) =>
        Vessel(Cone(1.05f, 0.28f, 1.9f, 0.25f).Blend(Cylinder(0.32f, 2.5f), 0.2f), potion, level: 1.1f);

    /// <summary>A glass jar of round sweets with a lid, 2.4 high.</summary>
    public static Shape Jar(Colour lid) =>
        Cylinder(0.95f, 1.9f, 0.4f).Paint(Glass(Sky.Lighter(0.5f)))
        + Many(18, i =>
            Sphere(0.33f).Paint(HardCandy(Ornaments.Bright(i))).Round(0.52f, 0.4f + i / 6 * 0.48f, i * 60 + i / 6 * 30))
        + (Cylinder(0.78f, 0.28f, 0.12f).Up(1.85f) + Sphere(0.22f).Up(2.25f)).Paint(lid);

    /// <summary>A centred glass ball, most of the way full of sweets.</summary>
    public static Shape Gumballs() =>
        Sphere(1).Paint(Glass(Sky.Lighter(0.4f), clear: 0.93f)) + Sphere(0.6f).Below(0.3f).Paint(Raspberry)
        + Decorating.Studs(36, 0.7f, 0.75f, i => Sphere(0.235f).Paint(HardCandy(Ornaments.Bright(i)))).Scale(1, -1, 1)
        + Many(5, i => Sphere(0.235f).Paint(HardCandy(Ornaments.Bright(i + 2))).Round(0.32f, 0.42f, 72 * i));

    /// <summary>A slatted box, 2 wide and 1 high.</summary>
    public static Shape Crate() =>
        (Block(2, 0.44f, 1.5f, 0.06f).Row(2, 0, 0.5f).Up(0.27f).Paint(Matt(0xEBAE62))
            + Block(0.26f, 1.05f, 0.26f, 0.06f).Move(0.92f, 0, 0.68f).Mirror().MirrorZ().Paint(Matt(0xB86C34)));

    /// <summary>A crate heaped with fruit or sweets, given the colour of each.</summary>
    public static Shape Heap(Func<int, Colour> colour) => Crate() + Many(11, i =>
    {
        var place = i < 8 ? V(i % 4 * 0.46f - 0.69f, 1.1f, i / 4 * 0.6f - 0.25f) : V((i - 9) * 0.48f, 1.48f, 0);
        return (Sphere(0.29f).Paint(HardCandy(colour(i)))
            + Ellipsoid(0.1f, 0.04f, 0.06f).Move(0.05f, 0.3f).Paint(Green))
            .Move(place);
    });

    /// <summary>2.2 high, brimming with syrup.</summary>
    public static Shape Barrel(Colour syrup) =>
        Ellipsoid(1, 1.9f, 1).Up(1.1f).Above(0).Below(2.2f, 0.1f)
            .Paint(Matt(0xC47C3C).Spiral(0x96562A, 14, share: 0.12f))
            .IcedRound(2.1f, Jelly(syrup), 9)
        + Torus(0.94f, 0.07f).Row(2, 0, 1).Up(0.95f).Gilded();

    /// <summary>A wrapped box 1 wide, with a bow.</summary>
    public static Shape Present(Colour paper, Colour ribbon) => Prizes.Gift(paper, ribbon).Up(0.95f).Scale(0.62f);

    /// <summary>A fan of pointed crystals, 2.2 high.</summary>
    public static Shape Crystals(params Colour[] colours) =>
        Jewels.Shard(colours[0], 0.42f, 2.2f).TurnY(14) + Many(7, i =>
        Jewels.Shard(colours[(i + 1) % colours.Length], 0.38f, 2).TurnY(i * 20).Scale(0.55f + 0.25f * Hash(i))
            .TurnX(24 + 12 * Hash(i, 1)).Round(0.3f, 0.08f, 35 + i * 51));

    private static Shape Vessel(Shape glass, Colour potion, float level) => Group(
        glass.Paint(Glass(potion.Lighter(0.7f), clear: 0.9f)),
        glass.Grow(-0.07f).Below(level, 0.05f)
            .Paint(Jelly(potion).Sprinkles(0.4f, potion.Lighter(0.6f)) with { Glow = 0.55f }),
        Torus(0.36f, 0.1f).Up(2.5f).Paint(HardCandy(Sugar)),
        Many(4, i => Sphere(0.13f + 0.025f * i).Move(0.22f * Sin(i * 140), level + 0.3f + i * (2.75f - level) / 3))
            .Paint(Jelly(potion.Lighter(0.2f))));
}
