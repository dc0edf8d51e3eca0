/*
 * Makes the basic heads, with skin or fur and a face, and separate ears, horns and other parts to
 * add to them. Person, Animal and Bird start from Plain, shape or paint it, and pass the result to
 * Face.On, so the features lie over the final colours. The added parts are already placed for a
 * head at the origin, and callers simply join them. Soft gives skin, fur and many clothes
 * elsewhere their common finish.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Heads of radius 1, centred, and what grows on them.</summary>
internal static class Heads
{
    public static readonly Colour Fair = 0xFFCDA8;
    public static readonly Colour Tan = 0xE8A572;
    public static readonly Colour Deep = 0xA8643C;
    public static readonly Colour Hazel = 0xB4641E;

    /// <summary>Soft and a little luminous, so that no face is ever in gloom.</summary>
    public static Material Soft(Colour colour) => Icing(colour) with { Gloss = 0.25f, Glow = 0.3f };

    /// <summary>Round, with chubby cheeks.</summary>
    public static Shape Plain(Material skin) =>
        Ellipsoid(1.02f, 0.94f, 0.92f).Blend(Ellipsoid(1.02f, 0.66f, 0.86f).Up(-0.17f), 0.2f).Paint(skin);

    public static Shape Person(Colour skin, Face face)
    {
        var head = Plain(Soft(skin));
        // The nose is fitted to the bare head, as the eyes are, and takes three tenths of its
        // colour from a warm red so that it stands out from the skin.
        var nose = Ellipsoid(0.1f, 0.075f, 0.08f).Paint(Soft(skin.Mix(0xFF7C70, 0.3f))).StuckOn(head, 0, -0.22f);
        return face.On(head)
            + nose + Ellipsoid(0.15f, 0.2f, 0.12f).Move(1.03f, -0.18f, 0.1f).Mirror().Paint(Soft(skin));
    }

    /// <summary>A head with a paler muzzle and a button nose.</summary>
    public static Shape Animal(Material fur, Colour muzzle, Face face, Colour? nose = null)
    {
        // The muzzle is blended into the fur first and then stained, so its colour need not follow
        // the bump exactly: the patch is an ellipse 0.46 by 0.35 centred at -0.5. The test on Z
        // keeps it off the back of the head.
        var head = Plain(fur).Blend(Ellipsoid(0.44f, 0.36f, 0.3f).Move(0, -0.44f, 0.7f), 0.14f)
            .Stain(p => p.Z > 0 && Hypot(p.X / 0.46f, (p.Y + 0.5f) / 0.35f) < 1, Soft(muzzle));
        var button = Melt(0.08f, Ellipsoid(0.14f, 0.07f, 0.09f), Sphere(0.06f).Up(-0.045f));
        // The caller's MouthY is replaced to suit the muzzle, while MouthSize is kept in
        // proportion. Front finds the surface at the nose, so the button rests on the muzzle even
        // if its shape changes.
        return (face with { MouthY = -0.46f, MouthSize = face.MouthSize * 0.85f }).On(head)
            + button.Paint(HardCandy(nose ?? 0x4A1C24)).Move(head.Front(0, -0.25f));
    }

    /// <summary>A head with a beak in place of nose and mouth.</summary>
    public static Shape Bird(Material feathers, Face face) =>
        (face with { MouthY = -0.42f, MouthSize = 0.66f }).On(Plain(feathers))
        + Melt(0.1f, Ellipsoid(0.24f, 0.11f, 0.16f), Capsule(V(0, 0.05f, 0), V(0, -0.08f, 0.24f), 0.13f, 0.04f))
            .Move(0, -0.29f, 0.9f).Paint(Soft(Orange) with { Gloss = 1 });

    public static Shape RoundEars(Colour fur, Colour inside, float radius = 0.36f, float spread = 42)
    {
        // Starts 0.05 in front of the ear's middle and ends beyond its front at 0.2, so it carves
        // a dish and leaves the back whole.
        var hollow = Ellipsoid(radius * 0.62f, radius * 0.62f, 0.14f).Forward(0.19f);
        // The lift grows by less than the radius, so the ear's root stays sunk in the head. At
        // 0.36 the centre is at 1.054 and the root at 0.694, under the crown at 0.94. The turn
        // comes after the lift, so spread moves the ear round the head.
        return Ear(Ellipsoid(radius, radius, 0.2f), fur, hollow, inside).Up(0.82f + radius * 0.65f)
            .TurnZ(-spread).Mirror();
    }

    public static Shape PointedEars(Colour fur, Colour inside, float length = 0.6f)
    {
        var outer = Capsule(V(0, 0, 0), V(0, length, 0), 0.38f, 0.07f).Scale(1, 1, 0.55f);
        // The hollow is the ear itself at 0.62 of its size, so it keeps the same outline at any
        // length. It is moved forward to leave the back closed.
        return Ear(outer, fur, outer.Scale(0.62f).Move(0, 0.1f, 0.15f), inside).Up(0.8f).TurnZ(-36).Mirror();
    }

    /// <summary>A long ear that points up from the origin.</summary>
    public static Shape LongEar(Colour fur, Colour inside) =>
        Ear(Ellipsoid(0.27f, 0.62f, 0.16f), fur, Ellipsoid(0.15f, 0.45f, 0.1f).Forward(0.15f), inside).Up(0.5f);

    /// <summary>
    /// The second whisker starts 0.1 lower and ends 0.26 lower than the first, so they fan out from
    /// the cheek.
    /// </summary>
    public static Shape Whiskers() =>
        Many(2, i => Capsule(V(0.72f, -0.33f - 0.1f * i, 0.66f), V(1.22f, -0.24f - 0.26f * i, 0.6f), 0.016f)).Mirror()
            .Paint(Matt(Face.Ink));

    public static Shape Horns(Colour colour) =>
        Tube(0.17f, 0.05f, V(0.5f, 0.7f, 0.1f), V(0.7f, 1, 0.1f), V(0.66f, 1.28f, 0.1f)).Mirror().Paint(colour);

    public static Shape Feelers(Colour stalk, Colour tip) =>
        (Tube(0.045f, V(0.3f, 0.8f, 0), V(0.38f, 1.1f, 0), V(0.58f, 1.28f, 0)).Paint(stalk)
            + Sphere(0.15f).Move(0.6f, 1.28f).Paint(Jelly(tip))).Mirror();

    /// <summary>
    /// The rims' inner edges are about 0.08 from the middle, and the bridge reaches 0.1 each way,
    /// so it joins both.
    /// </summary>
    public static Shape Spectacles(Material frame) =>
        (Hoop(0.35f, 0.035f).TurnY(12).Move(0.43f, 0, 0.96f).Mirror()
            + Capsule(V(-0.1f, 0.08f, 1.03f), V(0.1f, 0.08f, 1.03f), 0.03f)).Paint(frame);

    /// <summary>
    /// The hollow is painted before it is cut, so that the carved surface takes the inner colour
    /// and the rest keeps the fur's.
    /// </summary>
    private static Shape Ear(Shape outer, Colour fur, Shape hollow, Colour inside) =>
        outer.Paint(Soft(fur)).Cut(hollow.Paint(Soft(inside)), 0.06f);
}
