using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>What stands about a square, on y = 0, in the same units as the houses.</summary>
internal static class Furniture
{
    /// <summary>A glowing lantern 1.5 high and 1 wide, with a cap and a knob.</summary>
    public static Shape Lantern(Material frame) =>
        Cone(0.28f, 0.44f, 0.75f, 0.08f).Up(0.12f).Paint(Lamp(0xFFB830).Fade(0xFFF8C8, 0.1f, 0.7f))
        + Group(
            Capsule(V(0, 0.12f, 0.27f), V(0, 0.87f, 0.45f), 0.035f).Ring(4).TurnY(45),
            Cone(0.12f, 0.36f, 0.2f, 0.05f).Up(-0.04f),
            Cone(0.62f, 0.08f, 0.42f, 0.06f).Up(0.85f),
            Sphere(0.12f).Up(1.34f)).Paint(frame);

    /// <summary>A lantern on a striped post, 1 high.</summary>
    public static Shape StreetLamp(Colour colour) =>
        Masonry.Column(0.66f, colour, 0.03f) + Cone(0.1f, 0.04f, 0.14f, 0.02f).Paint(colour)
        + Lantern(colour).Scale(0.24f).Up(0.66f);

    /// <summary>A round table for two under a parasol, 1.1 wide and 1 high.</summary>
    public static Shape CafeTable(Colour colour)
    {
        var back = Prizes.Heart(colour).Scale(0.11f, 0.12f, 0.06f).TurnY(-50).Move(0.08f, 0.34f, -0.05f);
        var legs = Capsule(V(0, 0.18f, 0.05f), V(0, 0.015f, 0.09f), 0.014f).Ring(4).TurnY(30)
            + Capsule(V(0.07f, 0.2f, -0.045f), V(0.08f, 0.3f, -0.05f), 0.014f);
        var chair = Wares.Macaron(colour).Scale(0.11f, 0.07f, 0.11f).Up(0.16f) + legs.Gilded() + back;
        return Group(
            (Cylinder(0.016f, 0.85f) + Cone(0.12f, 0.02f, 0.07f, 0.01f)).Gilded(),
            Cylinder(0.25f, 0.08f, 0.02f).Pleat(16, 0.008f).Up(0.25f).Paint(Sugar),
            Wares.Bun(Pink).Scale(0.05f).At(V(-0.12f, 0.33f, 0.08f), V(0.12f, 0.33f, 0.06f)),
            Roofs.Tent(0.46f, 0.24f, colour, 6).Up(0.78f),
            chair.Move(0.4f, 0, 0.05f).Mirror());
    }

    /// <summary>Wafer slats and a back of hearts, 1 wide.</summary>
    public static Shape Bench(Colour colour) => Group(
        Box(0.92f, 0.05f, 0.1f, 0.02f).Row(3, 0, 0, 0.11f).Up(0.22f).Paint(Materials.Biscuit),
        Box(0.84f, 0.06f, 0.28f, 0.03f).Up(0.27f).Paint(Icing(Sugar).Stripes(Blush, Vector3.UnitX, 0.12f)),
        Prizes.Heart(Icing(colour)).Scale(0.26f, 0.26f, 0.1f).Move(0, 0.52f, -0.14f),
        Prizes.Heart(Icing(colour.Lighter(0.4f))).Scale(0.16f, 0.18f, 0.08f).TurnZ(-14)
            .Move(0.31f, 0.44f, -0.17f).Mirror(),
        Joinery.CaneArchway(0.3f, 0.42f, 0.03f, Red).TurnY(90).Move(0.47f, 0).Mirror());

    /// <summary>A spoked wheel of radius 1, facing the viewer.</summary>
    public static Shape Wheel(Colour colour) =>
        Hoop(0.88f, 0.13f).Paint(colour) + Cylinder(0.05f, 0.85f).Rosette(8).Paint(Sugar) + Sphere(0.2f).Gilded();

    /// <summary>A counter under an awning, 0.95 high, with three wares on it.</summary>
    public static Shape Stall(float width, Colour colour, Func<int, Shape> ware) => Group(
        Block(width, 0.3f, 0.5f, 0.03f).Paint(Icing(Cream).Stripes(colour.Lighter(0.3f), Vector3.UnitX, 0.16f)),
        Box(width + 0.08f, 0.05f, 0.58f, 0.02f).Up(0.31f).Paint(Chocolate),
        Block(width - 0.08f, 0.95f, 0.04f).Forward(-0.24f).Paint(Wafer(0.14f)),
        Masonry.Column(0.82f, colour, 0.026f).Move(width / 2 - 0.02f, 0, 0.15f).Mirror(),
        Roofs.Awning(width + 0.14f, colour, 0.4f).Move(0, 1.1f, -0.24f),
        Many(3, i => ware(i).Move((i - 1) * width * 0.31f, 0.33f, 0.15f)));

    /// <summary>A barrow of sweets under a canopy, 1.2 wide and high.</summary>
    public static Shape Cart(Colour colour) => Group(
        Block(0.86f, 0.32f, 0.46f, 0.05f).Paint(colour).Iced(0.29f, WhippedCream, 0.11f).Up(0.18f),
        Wheel(Raspberry).Scale(0.19f).Move(0.24f, 0.19f, 0.28f).Mirror().MirrorZ(),
        Prizes.Heart().Scale(0.06f).Move(0, 0.31f, 0.24f),
        Tube(0.018f, V(-0.42f, 0.42f, 0.15f), V(-0.54f, 0.46f, 0.15f), V(-0.62f, 0.56f, 0.15f)).MirrorZ().Gilded(),
        Masonry.Column(0.48f, Red, 0.018f).Move(0.38f, 0.5f).Mirror(),
        Roofs.Tent(0.54f, 0.28f, Pink).Scale(1, 1, 0.62f).Up(0.98f),
        Wares.Jar(Blue).Scale(0.1f).Move(-0.22f, 0.52f, 0.1f),
        Wares.Bun(Pink).Scale(0.09f).Move(0.01f, 0.52f, 0.12f),
        Sweets.Lollipop(Orange).Scale(0.17f).Move(0.22f, 0.5f, 0.12f));

    /// <summary>A tapered pot of radius 1 and as high, full of chocolate earth.</summary>
    public static Shape Pot(Material material) =>
        Cone(0.68f, 0.92f, 0.95f, 0.08f).Paint(material) + Torus(0.9f, 0.13f).Up(0.92f).Paint(WhippedCream)
        + Ellipsoid(0.85f, 0.12f, 0.85f).Up(0.95f).Paint(Materials.DarkChocolate.Grain(0.08f));
}
