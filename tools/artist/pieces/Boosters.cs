/*
 * Builds the models of the tools from painted parts, and where a model has a pose, the finished
 * group is turned at the end. That order matters: bands, fades and offsets are written in the
 * coordinates of the upright model, and a turn made earlier would put them out of place.
 * PrizePictures shoots the results as icons and, through OnTile, sets the cake and the two arrows
 * on a coloured button. The methods keep no state.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The tools that a player can use on the board, each posed as its icon.</summary>
internal static class Boosters
{
    public static Shape Hammer()
    {
        // The head is built along Y, then turned 90 degrees to lie across the handle, and only
        // then raised; raised first, it would swing away to the side. A cylinder stands on its
        // base, so lowering it by half its height of 0.3 centres it before Row sets the pair 0.7
        // either way.
        var head = Group(
            Ellipsoid(0.54f, 0.8f, 0.54f).Intersect(Box(2, 1.2f, 2)).Paint(Jelly(0xFF3890) with { Glow = 0.2f }),
            Torus(0.4f, 0.08f).Row(2, 0, 1.04f).Paint(Gold),
            Cylinder(0.5f, 0.3f, 0.14f).Up(-0.15f).Row(2, 0, 1.4f).Paint(HardCandy(Palette.Sugar)));
        return Group(
            head.TurnZ(90).Up(0.6f),
            Prizes.Star().Scale(0.28f).Move(0, 0.6f, 0.53f),
            Capsule(V(0, -1.05f, 0), V(0, 0.3f, 0), 0.15f).Paint(HardCandy(Palette.Sugar).Spiral(Palette.Blue, 1, 900)),
            (Sphere(0.22f).Up(-1.1f) + Torus(0.16f, 0.07f).Up(0.08f)).Paint(Gold)).TurnY(20).TurnZ(-36);
    }

    public static Shape Rocket()
    {
        // The stain turns the hull red above 0.58 and below -0.4 and leaves the white between. It
        // is tested on the upright hull, so the bands run straight across it.
        var hull = Lathe(0.9f, V(0.3f, -0.75f), V(0.72f, 0.3f), V(0, 1.4f)).Above(-0.62f, 0.06f)
            .Paint(HardCandy(Palette.Sugar)).Stain(p => p.Y > 0.58f || p.Y < -0.4f, Jelly(Palette.Red));
        var fin = Outline.Polygon(0.16f, V(0.35f, 0.05f), V(0.86f, -0.35f), V(0.86f, -0.98f), V(0.3f, -0.52f));
        var porthole = Hoop(0.23f, 0.06f).Paint(Gold) + Ellipsoid(0.22f, 0.22f, 0.12f).Paint(Jelly(Palette.Blue));
        var flame = Capsule(V(0, -0.88f, 0), V(0, -1.5f, 0), 0.27f, 0.03f)
            .Paint(Lamp(0xFFF070).Fade(0xFF6A10, -0.85f, -1.35f));
        return Group(
            hull,
            fin.Inflate(0.24f).Paint(HardCandy(Palette.Blue)).Mirror(),
            porthole.Move(0, 0.16f, 0.53f),
            Cone(0.3f, 0.22f, 0.2f, 0.05f).Up(-0.78f).Paint(Gold),
            flame).TurnY(-12).TurnZ(-42);
    }

    public static Shape Bomb()
    {
        var spark = Outline.Star(7, 0.42f, 0.2f, 0.03f).Inflate(0.16f)
            .Paint(Lamp(0xFFFAB0).Tint(Palette.Orange, p => Ramp(0.08f, 0.34f, p.Length())));
        var top = Group(
            (Cylinder(0.3f, 0.26f, 0.06f).Up(0.8f) + Torus(0.3f, 0.06f).Up(0.85f)).Paint(Gold),
            Tube(0.07f, V(0, 1, 0), V(0.03f, 1.25f, 0), V(0.25f, 1.38f, 0), V(0.45f, 1.3f, 0))
                .Paint(Matt(Palette.Cream).Stripes(Palette.Biscuit, V(1, 1, 0), 0.1f)),
            spark.Move(0.54f, 1.26f, 0.1f));
        // The star cutter is 2 deep and moved forward by 1, so it begins at the ball's centre and
        // marks only the front. It cuts a patch from a sphere of 0.95 over the ball of 0.9, which
        // gives a star that follows the curve and stands 0.05 proud.
        var badge = Prizes.StarOutline.Scale(0.46f).Turn(-12).Move(0.04f, -0.06f).Extrude(2).Forward(1);
        return Group(
            Sphere(0.9f).Paint(Jelly(0x8048F8)),
            Sphere(0.95f).Intersect(badge, 0.06f).Paint(Prizes.StarCandy),
            top.TurnZ(-22));
    }

    public static Shape Glove()
    {
        var hand = Melt(0.1f,
            Ellipsoid(0.58f, 0.56f, 0.3f),
            Finger(V(-0.3f, 0.3f, 0), V(-0.5f, 0.98f, 0.05f)),
            Finger(V(0, 0.35f, 0), V(-0.04f, 1.12f, 0.05f)),
            Finger(V(0.26f, 0.3f, 0), V(0.4f, 1, 0.05f)),
            Finger(V(0.4f, 0.05f, 0), V(0.76f, 0.62f, 0.05f)),
            Finger(V(-0.35f, -0.15f, 0.05f), V(-0.86f, 0.2f, 0.12f)));
        var cuff = Cone(0.52f, 0.4f, 0.4f, 0.12f).Up(-0.88f).Paint(HardCandy(Palette.Blue))
            + Torus(0.48f, 0.09f).Up(-0.86f).Paint(Gold);
        return Group(
            hand.Paint(HardCandy(Palette.Sugar)),
            cuff.Scale(1, 1, 0.75f),
            Prizes.Heart(Jelly(Palette.Pink)).Scale(0.3f, 0.3f, 0.2f).Move(0.02f, 0, 0.3f)).TurnZ(14);

        static Shape Finger(Vector3 root, Vector3 tip) => Capsule(root, tip, 0.16f, 0.19f);
    }

    public static Shape Cake()
    {
        var candle = Cylinder(0.085f, 0.5f, 0.03f).Paint(HardCandy(Palette.Sugar).Spiral(Palette.Blue, 1, 1500))
            + Capsule(V(0, 0.62f, 0), V(0.02f, 0.86f, 0), 0.12f, 0.015f)
                .Paint(Lamp(0xFFE850).Fade(0xFF7A10, 0.6f, 0.9f));
        // The heights build on each other. The lower tier ends at 0.66, where balls of radius 0.12
        // rest with their centres at 0.78, on the ledge between the radii 0.6 and 0.98. The upper
        // tier starts at 0.68 and is 0.52 high, so the candle stands at 1.2.
        return Group(
            Cylinder(1.14f, 0.1f, 0.05f).Up(-0.1f).Paint(Gold),
            Confections.Tier(0.98f, 0.66f, HardCandy(0xB460FF), WhippedCream),
            Confections.Tier(0.6f, 0.52f, Icing(Palette.Yellow) with { Glow = 0.3f }, Jelly(Palette.Pink)).Up(0.68f),
            Sphere(0.12f).Up(0.78f).Ring(9, 0.82f).Paint(Jelly(Palette.Red)),
            candle.Up(1.2f)).TurnX(12);
    }

    /// <summary>Two arrows that change places.</summary>
    public static Shape Shuffle()
    {
        var arrow = Tube(0.16f, V(-0.85f, -0.45f, 0), V(-0.38f, -0.38f, 0), V(0.1f, 0.36f, 0), V(0.5f, 0.45f, 0))
            + Outline.Polygon(0.12f, V(0.42f, 0.02f), V(1.1f, 0.45f), V(0.42f, 0.88f)).Extrude(0.34f, 0.14f);
        // The negative scale flips the second arrow top to bottom, so the two cross, and the first
        // is 0.26 nearer to the viewer and passes over. The arrow is left unpainted until here
        // because each copy has its own colour.
        return arrow.Paint(HardCandy(Palette.Yellow)).Forward(0.26f)
            + arrow.Scale(1, -1, 1).Paint(HardCandy(Palette.Sugar));
    }

    /// <summary>One move more: a plus in candy.</summary>
    public static Shape ExtraMove() =>
        (Box(1.7f, 0.56f, 0.5f, 0.2f) + Box(0.56f, 1.7f, 0.5f, 0.2f)).Paint(HardCandy(Palette.Yellow)).TurnY(-14);

    /// <summary>A move taken back: an arrow that turns on itself.</summary>
    public static Shape Undo()
    {
        var bend = Tube(0.17f, V(0.75f, -0.55f, 0), V(0.85f, 0.35f, 0), V(0.1f, 0.8f, 0), V(-0.45f, 0.35f, 0));
        // The middle point is the tip, so the arrow runs up the right side, over the top and
        // points down on the left, where the bend ends inside the head.
        var head = Outline.Polygon(0.12f, V(-0.95f, 0.45f), V(-0.3f, -0.35f), V(0.05f, 0.5f)).Extrude(0.36f, 0.14f);
        return (bend + head.Move(0, -0.08f, 0)).Paint(HardCandy(Palette.Blue));
    }

    /// <summary>Lava put out: a cube of ice with a frosty sheen.</summary>
    public static Shape IceCube() =>
        Box(1.3f, 1.3f, 1.3f, 0.22f).Paint(Jelly(0xBFEFFF).Fade(0x7CCBFF, 0.4f, -0.9f)).TurnY(-28).TurnX(16);

    /// <summary>A short film to watch: a little television with a play mark on its screen.</summary>
    public static Shape Video()
    {
        var set = Box(1.9f, 1.45f, 0.5f, 0.28f).Paint(HardCandy(Palette.Purple));
        var screen = Box(1.5f, 1.05f, 0.2f, 0.16f).Paint(Jelly(0x7EDDFF)).Forward(0.2f);
        var play = Outline.Polygon(0.08f, V(-0.24f, -0.32f), V(0.38f, 0), V(-0.24f, 0.32f)).Extrude(0.16f, 0.06f);
        var feet = Sphere(0.14f).Move(0.6f, -0.8f, 0).Mirror();
        // Each part stands proud of the one behind it: the set's front is at 0.25, the screen's at
        // 0.3 and the play mark's at 0.42.
        return Group(set, screen, play.Paint(HardCandy(Palette.Yellow)).Forward(0.34f), feet.Paint(Gold))
            .TurnY(-16).TurnX(8);
    }

    /// <summary>A booster on a gold-rimmed button.</summary>
    public static Shape OnTile(Shape booster, Colour colour) => Group(
        Outline.Rectangle(2.6f, 2.6f, 0.6f).Stroke(0.2f).Extrude(0.36f, 0.1f).Paint(Gold),
        Outline.Rectangle(2.6f, 2.6f, 0.6f).Inflate(0.4f)
            .Paint(Icing(colour).Swirl(colour.Lighter(0.2f), 12, 0)
                .Tint(Palette.White, p => Ramp(1.2f, 0, p.Length()) / 2)),
        booster.Forward(0.55f));
}
