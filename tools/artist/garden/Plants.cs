using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Flowers, bushes and other small growing things. Those that stand do so on y = 0.</summary>
internal static class Plants
{
    public static readonly Colour Leaf = 0x58D034;

    /// <summary>Five petals, of radius 1, facing the viewer.</summary>
    public static Shape Bloom(Colour colour) =>
        Ellipsoid(0.4f, 0.48f, 0.2f).Up(0.54f)
            .Paint(Icing(colour).Fade(colour.Lighter(0.5f), 0.7f, 0.1f) with { Glow = 0.25f }).TurnX(12).Rosette(5)
        + Sphere(0.3f).Forward(0.14f).Paint(colour == Yellow ? Orange : Yellow);

    /// <summary>A leaf 1 long, growing upwards.</summary>
    public static Shape Blade(Colour colour) =>
        Melt(0.2f, Ellipsoid(0.27f, 0.38f, 0.08f).Up(0.42f), Capsule(V(0, 0.6f, 0), V(0, 0.97f, 0), 0.07f, 0.025f))
            .Paint(Icing(colour).Tint(colour.Lighter(0.4f), p => Ramp(0.035f, 0.015f, MathF.Abs(p.X))));

    /// <summary>A bloom on a leafy stalk, 1.3 high.</summary>
    public static Shape Flower(Colour colour) =>
        Cylinder(0.04f, 0.95f).Paint(Leaf) + Blade(Leaf).Scale(0.6f).TurnZ(-42).Up(0.1f).Mirror()
        + Bloom(colour).Scale(0.36f).TurnX(-20).Move(0, 0.95f, 0.06f);

    /// <summary>A centred ball of leafy lumps, of radius 1.</summary>
    public static Shape Foliage(Colour colour) =>
        (Sphere(0.8f) + Decorating.Studs(34, 0.68f, 0.95f, i => Sphere(0.26f + 0.08f * Hash(i))))
            .Paint(Icing(colour.Darker(0.08f)).Fade(colour.Lighter(0.12f), -0.6f, 0.9f) with { Glow = 0.2f });

    /// <summary>A centred ball of foliage in flower.</summary>
    public static Shape Posy(Colour leaves, params Colour[] flowers) =>
        Foliage(leaves) + Decorating.Studs(17, 1, 0.75f, i =>
            Bloom(flowers[i % flowers.Length]).Scale(0.3f)
            + Blade(leaves.Lighter(0.15f)).Scale(0.5f).TurnZ(i * 83).Forward(-0.05f));

    /// <summary>A mound in flower, 3 wide and 1.7 high.</summary>
    public static Shape Bush(params Colour[] flowers)
    {
        var posy = Posy(Leaf, flowers);
        return posy.Up(0.8f) + posy.TurnY(70).Scale(0.68f).At(V(-0.9f, 0.58f, 0.25f), V(0.9f, 0.58f, 0.2f));
    }

    /// <summary>Of radius 1, with a stalk.</summary>
    public static Shape Pumpkin(Colour colour) =>
        Ellipsoid(0.42f, 0.76f, 0.55f).Up(0.76f).Ring(10, 0.46f).Paint(colour)
        + Tube(0.16f, 0.09f, V(0, 1.2f, 0), V(0.03f, 1.6f, 0), V(0.22f, 1.82f, 0)).Paint(Leaf.Darker(0.3f));

    /// <summary>A spotted cap of radius 1, 1.6 high.</summary>
    public static Shape Toadstool(Colour colour) =>
        Capsule(V(0, 0.3f, 0), V(0, 1, 0), 0.42f, 0.3f).Above(0).Paint(Cream)
        + Ellipsoid(1, 0.75f, 1).Above(0, 0.2f).Paint(Icing(colour).Sprinkles(0.5f, Sugar)).Up(0.85f);
}
