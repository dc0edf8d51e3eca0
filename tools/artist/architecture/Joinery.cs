using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Doors, windows and railings. Each stands on y = 0 and lies in a wall at z = 0.</summary>
internal static class Joinery
{
    private static readonly Material Lamplight = Lamp(0xFFB83C).Fade(0xFFF4B8, 0, 0.26f);

    /// <summary>A slab with a round top.</summary>
    public static Shape Arch(float width, float height, float depth) =>
        Block(width, height - width / 2, depth) + Disc(width / 2, depth).Up(height - width / 2);

    /// <summary>A bent rod round an arch.</summary>
    public static Shape Archway(float width, float height, float tube) =>
        Hoop(width / 2, tube).Above(0).Up(height - width / 2)
            + Cylinder(tube, height - width / 2).Move(width / 2, 0).Mirror();

    /// <summary>An archway of candy cane.</summary>
    public static Shape CaneArchway(float width, float height, float tube, Colour stripe)
    {
        float spring = height - width / 2;
        return Archway(width, height, tube)
            .Paint(HardCandy(Sugar).Bands(stripe, p => (Along(p) + p.Z * 0.8f) / (tube * 3.4f)));

        float Along(Vector3 p) => p.Y < spring ? p.Y : spring + MathF.Atan2(p.Y - spring, MathF.Abs(p.X)) * width / 2;
    }

    /// <summary>0.5 high, with a heart to peep through and a doorstep.</summary>
    public static Shape Door(Colour colour) => Group(
        Arch(0.32f, 0.48f, 0.06f).Paint(Icing(colour).Stripes(colour.Darker(0.3f), Vector3.UnitX, 0.08f, 0.12f)),
        CaneArchway(0.36f, 0.5f, 0.04f, Red).Forward(0.02f),
        Prizes.Heart(Lamp(Vanilla)).Scale(0.06f).Move(0, 0.34f, 0.03f),
        Sphere(0.024f).Move(0.09f, 0.2f, 0.05f).Gilded(),
        Block(0.46f, 0.04f, 0.28f, 0.02f).Paint(Sugar));

    /// <summary>Double doors in a gold frame, 0.7 high, at the top of carpeted steps.</summary>
    public static Shape Gate(Colour colour) => Group(
        Arch(0.46f, 0.68f, 0.07f).Paint(Icing(colour).Waffle(colour.Darker(0.3f), 0.11f)),
        (Archway(0.48f, 0.69f, 0.03f) + Cylinder(0.01f, 0.68f) + Hoop(0.035f, 0.012f).Move(0.07f, 0.34f).Mirror())
            .Forward(0.04f).Gilded(),
        CaneArchway(0.61f, 0.755f, 0.042f, Pink).Forward(0.02f),
        Prizes.Heart().Scale(0.085f).Move(0, 0.76f, 0.07f),
        Many(3, i => Block(0.66f + 0.1f * i, 0.12f - 0.04f * i, 0.36f + 0.18f * i, 0.015f))
            .Paint(Icing(Sugar).Tint(Raspberry, p => MathF.Abs(p.X) < 0.19f ? 1 : 0)));

    /// <summary>Arched and lit, 0.28 high.</summary>
    public static Shape Window(Material? frame = null) =>
        Arch(0.18f, 0.27f, 0.05f).Paint(Lamplight)
        + Group(
            Archway(0.19f, 0.275f, 0.022f),
            Block(0.014f, 0.27f, 0.03f),
            Box(0.18f, 0.014f, 0.03f).Up(0.15f),
            Box(0.26f, 0.04f, 0.08f, 0.018f)).Forward(0.02f).Paint(frame ?? Sugar);

    /// <summary>A window between shutters, over a box of flowers.</summary>
    public static Shape CottageWindow(Colour shutters) => Group(
        Window(),
        Block(0.075f, 0.22f, 0.07f, 0.02f).Move(0.155f, 0.02f).Mirror().Paint(shutters),
        Box(0.27f, 0.07f, 0.1f, 0.02f).Move(0, -0.04f, 0.06f).Paint(Chocolate),
        Many(3, i => Plants.Bloom(i == 1 ? Yellow : Pink).Scale(0.05f).TurnX(-25)
            .Move(0.085f * (i - 1), 0.01f, 0.11f)));

    /// <summary>Round, centred on the origin.</summary>
    public static Shape Porthole(float radius, Material? frame = null, Colour? light = null) =>
        Ellipsoid(radius, radius, 0.035f).Paint(Lamp(light ?? 0xFFC850).Fade(Cream, -radius, radius * 2))
        + (Hoop(radius, radius * 0.2f) + Box(radius * 2, radius * 0.12f, 0.04f).Rosette(4)).Forward(0.02f)
            .Paint(frame ?? Sugar);

    /// <summary>A lit display 0.36 high with cakes on its sill.</summary>
    public static Shape ShopWindow(float width, Material frame)
    {
        int cakes = (int)(width / 0.16f);
        var rim = Block(width + 0.06f, 0.38f, 0.1f, 0.03f) - Block(width, 0.32f, 0.3f, 0.03f).Up(0.03f);
        return Block(width, 0.36f, 0.04f).Paint(Lamplight) + (rim + Box(width + 0.1f, 0.04f, 0.3f, 0.02f)).Paint(frame)
            + Many(cakes, i => Wares.Bun(Ornaments.Bright(i + 4)).Scale(0.068f)
                .Move((i + 0.5f) * width / cakes - width / 2, 0.02f, 0.09f));
    }

    /// <summary>Pickets 0.24 high with a sweet on each, along x.</summary>
    public static Shape Fence(int pickets) =>
        (Block(0.06f, 0.2f, 0.035f, 0.017f).Row(pickets, 0.11f) + Box(0.11f * pickets, 0.035f, 0.02f, 0.01f).Up(0.11f))
            .Paint(Sugar)
        + Ornaments.Buttons(pickets, 0.11f, 0.036f).Up(0.21f);

    /// <summary>A round platform with a railing 0.14 high.</summary>
    public static Shape Balcony(float radius, Material? rail = null) =>
        Cone(radius * 0.8f, radius + 0.03f, 0.08f, 0.02f).Up(-0.08f).Paint(Sugar)
        + (Cylinder(0.013f, 0.13f).Ring((int)(radius * 85), radius) + Torus(radius, 0.02f).Up(0.13f))
            .Paint(rail ?? Materials.Gold);
}
