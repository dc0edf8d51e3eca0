/*
 * Builds the models for the navigation bars out of simple solids that are painted, grouped and
 * turned. Parts are placed by absolute coordinates in the model's own space, with x across, y up
 * and z towards the viewer, so resizing one part means moving those that rest on it. Materials go
 * on before parts with different colours are joined, and the turn of a whole model comes last, so
 * that its parts can be laid out facing straight ahead. Friend builds on Face, and Team on Friend.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The models that stand for places in the game on its navigation bars.</summary>
internal static class Emblems
{
    public static Shape Cottage()
    {
        // A depth of 1.3 puts the front wall at z 0.65, which is where the door is set.
        var walls = Outline.Polygon(0.1f, V(-0.8f, 0), V(0.8f, 0), V(0.8f, 1), V(0, 1.75f), V(-0.8f, 1))
            .Extrude(1.3f, 0.06f);
        // Deeper than the walls, so the roof overhangs them by 0.175 at front and back.
        var roof = Outline.Line(0.34f, V(-1.05f, 0.95f), V(0, 1.9f), V(1.05f, 0.95f)).Extrude(1.65f, 0.15f);
        // Five beads follow the lower edge of one roof slope, and Mirror adds the other side.
        // Their step of 0.2 up for 0.22 across has to match the roof's rise of 0.95 over 1.05.
        var piping = Sphere(0.13f).Row(5, 0.22f, 0.2f).Move(-0.5f, 1.22f, 0.78f).Mirror();
        // The rectangle reaches from -0.6 to 0.8, and cutting it at the ground below leaves a door
        // that is round at the top and square at the foot.
        var door = Outline.Rectangle(0.56f, 1.4f, 0.28f).Move(0, 0.1f);
        return Group(
            walls.Paint(Icing(0xF6B868)),
            roof.Paint(HardCandy(Palette.Pink)),
            piping.Paint(WhippedCream),
            (door.Extrude(0.1f).Paint(DarkChocolate) + door.Stroke(0.13f).Extrude(0.2f, 0.06f).Paint(WhippedCream))
                .Above(0).Forward(0.65f),
            Prizes.Heart().Scale(0.2f).Move(0, 1.14f, 0.68f),
            Block(0.32f, 0.7f, 0.32f, 0.06f).Paint(Chocolate).Move(0.6f, 1.3f, 0.2f),
            Sweets.Gumdrop(Palette.Green).Scale(0.42f).Move(0.7f, 0, 0.85f).Mirror()).TurnY(-14);
    }

    /// <summary>Three friends, shoulder to shoulder.</summary>
    public static Shape Team() => Group(
        Friend(Palette.Pink).Scale(0.84f).TurnY(12).TurnZ(9).Move(-0.86f, 0.5f, -0.6f),
        Friend(0x4CC4FF).Scale(0.84f).TurnY(12).TurnZ(9).Move(-0.86f, 0.5f, -0.6f).Flip(),
        Friend(0xFFBE28).Forward(0.4f));

    /// <summary>A gummy bear who sits and waves.</summary>
    public static Shape Friend(Colour colour)
    {
        var pale = Icing(colour.Lighter(0.7f));
        var ears = Ellipsoid(0.22f, 0.22f, 0.15f).Move(0.45f, 1.72f).Mirror();
        // Stains colour the surface where a solid meets it and leave the shape alone, so the ear
        // linings and cheeks add no bumps.
        var head = Ellipsoid(0.64f, 0.54f, 0.52f).Up(1.27f).Blend(ears, 0.05f).Paint(Jelly(colour))
            .Stain(Sphere(0.12f).Move(0.45f, 1.74f, 0.14f).Mirror(), pale)
            .Stain(Sphere(0.1f).Move(0.42f, 1.14f, 0.37f).Mirror(), Icing(0xFF5C86));
        // One arm rises to 0.9 and waves while the other hangs down, so the arms are written out
        // singly; only the legs are mirrored. Melt rounds the joints between them and the trunk.
        var body = Melt(0.06f,
            Ellipsoid(0.47f, 0.48f, 0.4f).Up(0.46f),
            Capsule(V(-0.36f, 0.66f, 0.1f), V(-0.7f, 0.9f, 0.3f), 0.16f),
            Capsule(V(0.36f, 0.66f, 0.1f), V(0.55f, 0.46f, 0.26f), 0.16f),
            Capsule(V(0.24f, 0.2f, 0.1f), V(0.4f, 0.17f, 0.44f), 0.17f, 0.2f).Mirror());
        // The belly takes the same pale icing as the muzzle. The body tops out at 0.94 and the
        // head starts at 0.73, so they overlap and need no neck.
        return Group(head, Face(pale), body.Paint(Jelly(colour)).Stain(Sphere(0.26f).Move(0, 0.46f, 0.36f), pale));
    }

    public static Shape Stall(Colour stripe)
    {
        // The strips fan out from a spacing of 0.3 at the back to 0.42 in front, and thicken so
        // that they still overlap. Even strips take the stripe colour, which puts it on both outer
        // edges.
        var canopy = Many(5, i => Capsule(V(0.3f * (i - 2), 1.95f, -0.2f), V(0.42f * (i - 2), 1.5f, 0.55f), 0.2f, 0.25f)
            .Paint(Icing(i % 2 == 0 ? stripe : Palette.Sugar)));
        return Group(
            canopy,
            Cylinder(0.07f, 1.5f).Move(0.78f, 0, 0.35f).Mirror().Paint(Gold),
            Block(1.5f, 1.7f, 0.1f).Forward(-0.35f).Paint(Chocolate),
            Block(1.7f, 0.6f, 0.9f, 0.08f).Paint(Wafer(0.3f)),
            Block(1.9f, 0.14f, 1.05f, 0.07f).Up(0.56f).Paint(WhippedCream),
            Many(3, i => Sphere(0.22f).Move(0.45f * (i - 1), 0.9f, 0.25f).Paint(Jelly(Palette.Assorted[i]))));
    }

    /// <summary>
    /// The goods stand partly inside the bag and show above its rim. Only the lower half of the
    /// hoop is kept, so the handle hangs down in front.
    /// </summary>
    public static Shape ShoppingBag() => Group(
        Outline.Polygon(0.16f, V(-0.9f, 0), V(0.9f, 0), V(0.76f, 1.4f), V(-0.76f, 1.4f)).Extrude(0.7f, 0.12f)
            .Paint(Icing(Palette.Teal).Stripes(Palette.Mint, V(1, 0, 0), 0.4f)),
        Box(1.66f, 0.24f, 0.8f, 0.1f).Up(1.32f).Paint(WhippedCream),
        Prizes.Coin().Scale(0.42f).TurnZ(14).Move(-0.42f, 1.58f, -0.05f),
        Sweets.Lollipop(Palette.Pink).Scale(0.85f).TurnZ(-20).Move(0.1f, 0.72f, -0.1f),
        Hoop(0.36f, 0.06f).Below(0).Move(0, 1.25f, 0.44f).Paint(Gold),
        Prizes.Star().Scale(0.36f).Move(0, 0.48f, 0.36f)).TurnY(-14);

    /// <summary>
    /// The red header is wider and deeper than the page, so it wraps around its top. The rings are
    /// turned by 90 degrees to pass through it from front to back.
    /// </summary>
    public static Shape Calendar() => Group(
        Box(1.8f, 1.7f, 0.3f, 0.14f).Paint(Icing(Palette.Sugar)),
        Box(1.88f, 0.56f, 0.4f, 0.16f).Up(0.64f).Paint(HardCandy(Palette.Red)),
        Hoop(0.22f, 0.08f).TurnY(90).Move(0.48f, 0.92f, 0.05f).Mirror().Paint(Gold),
        Prizes.Star().Scale(0.54f).Move(0, -0.26f, 0.2f)).TurnY(-14).TurnZ(6);

    public static Shape Checklist()
    {
        var tick = Outline.Line(0.13f, V(-0.14f, 0), V(-0.03f, -0.11f), V(0.17f, 0.14f)).Extrude(0.12f, 0.05f);
        // Tick and line are painted before they are joined, and the pair is then repeated as one
        // entry; three rows 0.44 apart come to lie at -0.54, -0.1 and 0.34.
        var entry = tick.Move(-0.34f, 0).Paint(HardCandy(Palette.Green))
            + Capsule(V(0.04f, 0, 0), V(0.46f, 0, 0), 0.055f).Paint(Palette.Pink);
        return Group(
            Box(1.62f, 2, 0.24f, 0.11f).Paint(Icing(Palette.Caramel)),
            Box(1.32f, 1.64f, 0.1f, 0.04f).Move(0, -0.03f, 0.12f).Paint(Icing(Palette.Sugar)),
            (Box(0.8f, 0.3f, 0.3f, 0.1f) + Hoop(0.14f, 0.07f).Up(0.2f)).Move(0, 0.9f, 0.14f).Paint(Gold),
            entry.Row(3, 0, 0.44f).Move(0, -0.1f, 0.19f)).TurnY(-12).TurnZ(6);
    }

    /// <summary>A hammer at work on a wall.</summary>
    public static Shape Building()
    {
        var brick = Block(0.72f, 0.42f, 0.55f, 0.08f).Paint(Icing(0xF0643C));
        // A spacing of 0.76 for bricks 0.72 wide leaves a joint of 0.04, and the upper brick sits
        // centred over it.
        var wall = (brick.Row(2, 0.76f) + brick.Up(0.44f)).TurnY(-18);
        var head = Group(
            Box(0.62f, 0.42f, 0.42f, 0.08f),
            Cylinder(0.27f, 0.26f, 0.06f).TurnZ(90).Move(-0.36f, 0),
            Capsule(V(-0.4f, 0, 0), V(0.1f, 0, 0), 0.17f),
            Capsule(V(0.25f, 0.02f, 0), V(0.66f, -0.16f, 0), 0.19f, 0.08f));
        var hammer = Capsule(V(0, -1, 0), V(0, 0.4f, 0), 0.15f, 0.11f).Paint(Icing(Palette.Yellow))
            + head.Up(0.5f).Paint(Steel);
        // The hammer is turned about a point in its own handle before it is moved in front of the
        // wall; the other way round, the turn would also swing it away from its place.
        return wall.Move(-0.2f, 0) + hammer.TurnZ(32).Move(0.42f, 1.1f, 0.5f);
    }

    /// <summary>
    /// The coordinates are those of the head in Friend, so the face only fits a head of that size
    /// at that height.
    /// </summary>
    private static Shape Face(Material muzzle)
    {
        var dark = Icing(0x38102C);
        // The lower half of an ellipsoid gives a smile with a flat top; it serves as a stain and
        // must reach the muzzle's surface at z 0.6.
        var mouth = Ellipsoid(0.08f, 0.09f, 0.1f).Below(0).Move(0, 1.1f, 0.58f);
        // The eyes are mirrored, but their glints are a row shifted by 0.025 to one side, so both
        // catch the light from the same direction.
        return Group(
            Ellipsoid(0.23f, 0.18f, 0.16f).Move(0, 1.13f, 0.44f).Paint(muzzle).Stain(mouth, Icing(0xB01848)),
            Ellipsoid(0.07f, 0.05f, 0.05f).Move(0, 1.2f, 0.59f).Paint(dark),
            Ellipsoid(0.085f, 0.105f, 0.05f).TurnY(22).Move(0.26f, 1.35f, 0.455f).Mirror().Paint(dark),
            Sphere(0.032f).Row(2, 0.52f).Move(-0.025f, 1.39f, 0.5f).Paint(Lamp(Palette.White)));
    }
}
