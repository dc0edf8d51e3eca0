using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Walls, towers and whole houses, standing on y = 0. A door is half a unit high.</summary>
internal static class Masonry
{
    public static Material Gingerbread { get; } = Matt(0xE29A4E).Bricks(0xF8D29A, 0.22f, 0.12f);

    /// <summary>Sugar bricks with paler joints; give the radius for a tower.</summary>
    public static Material Brick(Colour colour, float radius = 0) =>
        Icing(colour).Mottle(colour.Darker(0.15f), 0.1f).Bricks(colour.Lighter(0.6f), 0.2f, 0.11f, radius)
            with
        { Glow = 0.22f };

    /// <summary>Stripes that wind up a tower of the given radius.</summary>
    public static Material Twisted(Colour stripe, float radius) =>
        HardCandy(Sugar).Spiral(stripe, radius < 0.1f ? 2 : 4, twist: 55 / radius) with { Glow = 0.22f };

    /// <summary>A flat-topped block under dripping icing.</summary>
    public static Shape Hall(float width, float height, float depth, Material wall, Material? icing = null) =>
        Block(width, height, depth, 0.05f).Paint(wall).Iced(height - 0.05f, icing ?? WhippedCream)
        + Block(width + 0.05f, 0.07f, depth + 0.05f, 0.03f).Paint(icing ?? WhippedCream);

    /// <summary>A round tier under dripping icing.</summary>
    public static Shape Drum(float radius, float height, Material wall, Material? icing = null) =>
        Cylinder(radius, height, 0.05f).Paint(wall).IcedRound(height - 0.05f, icing ?? WhippedCream, (int)(radius * 34))
        + Ornaments.Pearls(radius, 0.04f, icing).Up(0.03f);

    /// <summary>Walls under a tiled roof, the gable towards the viewer.</summary>
    public static Shape House(float width, float height, float depth, Material wall, Colour roof, float pitch = 0.55f)
    {
        float rise = width * pitch;
        float half = width / 2;
        var front = Outline.Polygon(0, V(-half, 0), V(half, 0), V(half, height), V(0, height + rise), V(-half, height));
        float eaves = 0.09f;
        return front.Extrude(depth, 0.02f).Paint(wall)
            + Roofs.Gable(width + 2 * eaves, rise + 2 * eaves * pitch, depth + 0.12f, roof)
                .Up(height - 2 * eaves * pitch + 0.02f)
            + Block(width + 0.04f, 0.06f, depth + 0.04f, 0.025f).Paint(WhippedCream);
    }

    /// <summary>Walls under a tiled roof that slopes towards the viewer.</summary>
    public static Shape LongHouse(float width, float height, float depth, Material wall, Colour roof) =>
        House(depth, height, width, wall, roof).TurnY(90);

    /// <summary>A round tower with a window high up, under any roof.</summary>
    public static Shape Tower(float radius, float height, Material wall, Shape roof) => Group(
        Cylinder(radius, height).Paint(wall),
        Cone(radius, radius * 1.14f, radius * 0.3f, 0.01f).Up(height - radius * 0.3f).Paint(Sugar),
        Cylinder(radius * 1.1f, 0.08f, 0.035f).Paint(Sugar),
        Joinery.Window().Scale(MathF.Min(1, radius * 3.6f))
            .Round(radius - 0.01f, height - MathF.Min(0.48f, radius * 1.7f), 0),
        roof.Up(height));

    /// <summary>A striped tower under a spire.</summary>
    public static Shape Turret(float radius, float height, Colour stripe, Colour roof) =>
        Tower(radius, height, Twisted(stripe, radius), Roofs.Spire(radius * 1.25f, roof));

    /// <summary>A crown of sugar cubes for a round tower.</summary>
    public static Shape Battlements(float radius) =>
        (Cylinder(radius + 0.04f, 0.08f, 0.03f) + Block(0.12f, 0.19f, 0.09f, 0.025f).Ring((int)(radius * 30), radius))
            .Paint(WhippedCream);

    /// <summary>A wall with gumdrops for battlements.</summary>
    public static Shape Rampart(float width, float height, float depth, Material wall)
    {
        int drops = (int)(width / 0.19f);
        return Hall(width, height, depth, wall) + Many(drops, i =>
            Sweets.Gumdrop(Ornaments.Bright(i)).Scale(0.13f)
                .Move((i + 0.5f) * width / drops - width / 2, height + 0.01f, depth / 2 - 0.07f));
    }

    /// <summary>A striped post with a gold foot and head.</summary>
    public static Shape Column(float height, Colour stripe, float radius = 0.04f) =>
        Cylinder(radius, height).Paint(Twisted(stripe, radius))
        + Cylinder(radius * 1.5f, radius * 1.2f, radius * 0.5f)
            .At(V(0, 0, 0), V(0, height - radius * 1.2f, 0)).Gilded();

    /// <summary>An oval of paving on a biscuit base, its top at y = 0.</summary>
    public static Shape Yard(float width, float depth, Colour paving)
    {
        var plan = Outline.Rectangle(width, depth, depth * 0.47f);
        var stones = Matt(paving).Mottle(paving.Darker(0.1f), 0.15f)
            .Grooves(paving.Darker(0.16f), 0.012f, p => MathF.Min(Joint(p.X + p.Y), Joint(p.X - p.Y)));
        var kerb = plan.Grow(-0.04f).Stroke(0.08f).Extrude(0.07f, 0.03f).Paint(WhippedCream);
        var slab = plan.Grow(-0.02f).Extrude(0.09f, 0.02f).Forward(-0.045f).Paint(stones)
            .Stain(p => p.Z < -0.02f, Materials.Biscuit);
        return (slab + kerb).TurnX(-90);

        static float Joint(float along) => MathF.Abs(Fraction(along / 0.32f) - 0.5f) * 0.32f;
    }
}
