using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Trees, standing on y = 0, about 2 wide and 2.6 high.</summary>
internal static class Trees
{
    /// <summary>The middle and radius of each clump of a broad crown.</summary>
    private static readonly (Vector3 Centre, float Radius)[] Clumps =
    [
        (V(0, 2, -0.05f), 0.66f), (V(-0.58f, 1.52f, 0.05f), 0.52f), (V(0.6f, 1.56f, 0), 0.52f),
        (V(0.04f, 1.52f, 0.42f), 0.46f), (V(0, 1.5f, -0.5f), 0.5f),
    ];

    /// <summary>A forked trunk with roots, unpainted.</summary>
    public static Shape Trunk() => Melt(
        0.12f,
        Capsule(V(0, 0.1f, 0), V(0.04f, 0.8f, 0), 0.19f, 0.13f),
        Capsule(V(0.04f, 0.75f, 0), V(-0.42f, 1.35f, 0), 0.11f, 0.07f),
        Capsule(V(0.04f, 0.75f, 0), V(0.42f, 1.4f, 0), 0.11f, 0.07f),
        Capsule(V(0, 0.16f, 0.1f), V(0, 0.04f, 0.32f), 0.1f, 0.05f).Ring(5).TurnY(20));

    /// <summary>A broad crown, built of a centred clump of radius 1.</summary>
    public static Shape Crown(Func<int, Shape> clump) =>
        Many(Clumps.Length, i => clump(i).TurnY(i * 50).Scale(Clumps[i].Radius).Move(Clumps[i].Centre));

    public static Shape Broadleaf(Colour leaves) => Trunk().Paint(Chocolate) + Crown(_ => Plants.Foliage(leaves));

    public static Shape Blossom(Colour leaves, params Colour[] flowers) =>
        Trunk().Paint(Chocolate) + Crown(_ => Plants.Posy(leaves, flowers));

    /// <summary>Hung with glossy round fruit of the given colours.</summary>
    public static Shape Orchard(Colour leaves, params Colour[] fruit) => Trunk().Paint(Chocolate) + Crown(clump =>
        Plants.Foliage(leaves)
        + Decorating.Studs(8, 0.95f, 0.8f, i => Sphere(0.2f).Paint(HardCandy(fruit[(i + clump) % fruit.Length]))));

    /// <summary>Clouds of spun sugar on a striped stick.</summary>
    public static Shape CandyFloss(params Colour[] colours) =>
        Trunk().Paint(Masonry.Twisted(Pink, 0.09f)) + Crown(i =>
        {
            var colour = colours[i % colours.Length];
            var cloud = Melt(0.15f, Sphere(0.85f), Decorating.Studs(14, 0.62f, 1, _ => Sphere(0.42f)));
            return cloud.Paint(Matt(colour).Fade(colour.Lighter(0.5f), -0.4f, 1)
                .Grain(0.1f, 0.16f) with
            { Glow = 0.2f });
        });

    /// <summary>Three iced tiers, 1.5 wide.</summary>
    public static Shape Pine(Colour colour, Material? icing = null) =>
        Cone(0.2f, 0.14f, 0.5f).Paint(Chocolate) + Many(3, i =>
        {
            float radius = 0.82f - 0.18f * i;
            var tier = Cone(radius, 0.3f - 0.13f * i, 0.85f, 0.07f).Paint(colour.Lighter(0.1f * i));
            return (tier + Ornaments.Pearls(radius - 0.08f, 0.085f, icing).Up(0.05f)).Up(0.4f + 0.62f * i);
        });

    /// <summary>A ball in flower on a thin stem in a pot, 0.9 wide and 1.7 high.</summary>
    public static Shape Potted(Colour pot, Colour flowers) =>
        Furniture.Pot(pot).Scale(0.34f) + Cylinder(0.05f, 1).Paint(Chocolate)
        + Plants.Posy(Plants.Leaf, flowers).Scale(0.46f).Up(1.2f);
}
