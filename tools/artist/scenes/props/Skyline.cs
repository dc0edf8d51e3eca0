using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>What stands on the horizon or hangs in the sky.</summary>
internal static class Skyline
{
    /// <summary>A flat-bottomed heap of puffs, different for each number.</summary>
    public static Shape Cloud(int number, Colour colour) => Melt(0.16f, Enumerable.Range(0, 17).Select(i =>
    {
        float across = 3.6f * (i + Hash(i, number)) / 17 - 1.8f;
        float swell = 1 - MathF.Abs(across) / 2.2f;
        float radius = 0.2f + 0.42f * swell * (0.5f + 0.5f * Hash(i, number, 1));
        return Sphere(radius)
            .Move(across, radius * 0.5f + 0.75f * swell * swell * Hash(i, number, 2), Hash(i, number, 3) - 0.5f);
    })).Paint(Matt(colour));

    /// <summary>A sun or a moon, centred.</summary>
    public static Shape Orb(Colour colour) =>
        Sphere(1).Paint(Matt(colour).Mottle(colour.Darker(0.15f), 0.3f) with { Glow = 1 });

    /// <summary>A ridged mountain under a cap of icing.</summary>
    public static Shape Peak(Colour rock, Colour cap) =>
        Cone(1.25f, 0.1f, 2, 0.1f).Pleat(7, 0.06f, twist: 18)
            .Paint(Icing(rock).Fade(rock.Lighter(0.3f), 1.4f, 0) with { Gloss = 0.2f })
            .IcedRound(1.7f, Icing(cap), 15).TurnY(10);

    /// <summary>A jelly fresh from its mould, with cream and a cherry.</summary>
    public static Shape Pudding(Colour colour) =>
        Many(3, i => Cone(1.1f - 0.28f * i, 0.95f - 0.28f * i, 0.62f, 0.2f).Pleat(12, 0.05f).Up(0.45f * i))
            .Paint(Jelly(colour))
        + Sweets.Dollop().Scale(0.33f).Up(1.48f).Paint(WhippedCream) + Sweets.Cherry().Scale(0.28f).Up(1.98f);

    /// <summary>A round hill wound with a second colour, with a flag on its top.</summary>
    public static Shape Knoll(Colour first, Colour second) =>
        Capsule(V(0, -0.1f, 0), V(0, 0.72f, 0), 1.05f, 0.62f).Above(0).Pleat(5, 0.025f, twist: 130)
            .Paint(Icing(first).Spiral(second, 5, twist: 130, share: 0.4f) with { Gloss = 0.25f })
        + Ornaments.Flag(Raspberry).Scale(0.7f).Up(1.32f);

    /// <summary>A weathered stack of layer cake.</summary>
    public static Shape Butte(Colour sponge, Colour filling, Colour cap) =>
        Many(5, i => Cylinder(0.8f - 0.08f * i + 0.1f * Hash(i, 3), 0.46f, 0.14f).Move(0.12f * Hash(i), 0.42f * i))
            .Paint(Matt(sponge).Stripes(filling, V(0, 1, 0), 0.42f, share: 0.25f)).IcedRound(2.05f, Icing(cap), 14);

    /// <summary>A hot-air balloon, with its basket on the origin.</summary>
    public static Shape Airship(Colour colour, Colour stripe) => Group(
        Melt(0.3f, Sphere(0.85f).Up(1.75f), Cone(0.24f, 0.6f, 0.6f).Up(0.72f)).Pleat(12, 0.015f)
            .Paint(Icing(colour).Spiral(stripe, 6)),
        Ornaments.Pearls(0.86f, 0.06f, Materials.Gold).Up(1.55f),
        Capsule(V(0, 0.3f, 0.22f), V(0, 0.8f, 0.25f), 0.018f).Ring(4).TurnY(45).Paint(Chocolate),
        Cone(0.2f, 0.28f, 0.32f, 0.04f).Paint(Wafer(0.14f, 0.24f)));

    /// <summary>Dripping spikes that hang from a ledge at y = 1 to 2.</summary>
    public static Shape Stalactites(Colour rock, Colour tips) => Melt(0.3f, Enumerable.Range(0, 9).Select(i =>
    {
        float x = 0.42f * i - 1.7f;
        float tip = 0.6f - 2.2f * Hash(i, 5) * Hash(i, 6) - 0.4f * (i % 2);
        return Capsule(V(x, 1.6f, 0), V(x, tip, 0.2f), 0.42f, 0.05f);
    })).Paint(Icing(rock).Fade(tips, 1, -0.9f));
}
