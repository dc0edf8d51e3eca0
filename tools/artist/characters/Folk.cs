/*
 * Builds heads to choose from, each made afresh around the origin at a radius of about 1, as Hair
 * and Hats expect. People start from Heads.Person, which already has the face, nose and ears. The
 * robot and the sweets shape and paint a body of their own first and then put a Face on it,
 * because the face is stained over whatever paint is there. Hair, hats and trimmings are joined
 * last.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The heads of the people and the living sweets that a player may choose to be.</summary>
internal static class Folk
{
    public static Shape Princess() =>
        Heads.Person(Heads.Tan, new Face(Purple) { Lashes = true }) + Hair.Long(0x5C2C48) + Hats.Crown().Up(-0.08f);

    /// <summary>
    /// The earring is not mirrored, so there is one. It hangs at -0.45, just under the ear, which
    /// ends at -0.38.
    /// </summary>
    public static Shape Pirate() => Group(
        Heads.Person(Heads.Fair, new Face(Green) { Winks = true, Mouth = Mouth.ToothyGrin }),
        Hair.Fringe(0xF06C1C),
        Hoop(0.14f, 0.035f).Move(1.06f, -0.45f, 0.2f).Gilded(),
        Hats.Pirate());

    /// <summary>
    /// The mouth is lowered and made smaller to show between the moustache and the beard.
    /// </summary>
    public static Shape Wizard() => Group(
        Heads.Person(Heads.Fair, new Face(Blue) { MouthY = -0.48f, MouthSize = 0.9f }),
        Hair.Beard(White),
        Hair.Moustache(White),
        Hair.Bun(White, 0.3f).Move(0.9f, 0.22f, 0.1f).Mirror(),
        Hats.Pointed(0x4C54E0).Scale(1, 0.82f, 1).Up(0.06f));

    /// <summary>
    /// Hair above 0.62 is cut away so that it can't poke through the cap. Materials has a
    /// DarkChocolate as well, so the Palette colour has to be named in full.
    /// </summary>
    public static Shape Skater() => Group(
        Heads.Person(Heads.Tan, new Face(Heads.Hazel) { Mouth = Mouth.ToothyGrin }),
        Hair.Fringe(Palette.DarkChocolate).Below(0.62f),
        Hats.Peaked(Blue, Prizes.Star()).Scale(1.1f, 1, 1.1f));

    public static Shape Dancer() => Group(
        Heads.Person(Heads.Deep, new Face(Heads.Hazel) { Lashes = true, Mouth = Mouth.ToothyGrin }),
        Hair.Curls(0x48243C),
        Hair.Bun(0x48243C, 0.48f).Move(0.92f, 0.85f).Mirror(),
        Hats.Pinned(Ornaments.Bow(Yellow, tails: false)).Forward(0.35f));

    /// <summary>
    /// The bun reaches down to 1.16 - 0.42 = 0.74, below the crown of the head, so it sits in the
    /// hair without a gap.
    /// </summary>
    public static Shape Granny() => Group(
        Heads.Person(Heads.Fair, new Face(Teal) { Mouth = Mouth.Smile, Lashes = true, EyeSize = 0.9f }),
        Hair.Fringe(0xE0D4F4),
        Hair.Bun(0xE0D4F4, 0.42f).Up(1.16f),
        Heads.Spectacles(HardCandy(Raspberry)));

    /// <summary>
    /// The head is shrunk so that its ears, 1.18 out, come to about 1.09 and fit inside the helmet
    /// of radius 1.22. The ellipsoid that hollows the helmet reaches depths from -0.65 to 1.55: it
    /// breaks through the front for the visor and leaves the back closed.
    /// </summary>
    public static Shape Astronaut() => Group(
        (Heads.Person(Heads.Deep, new Face(Heads.Hazel)) + Hair.Fringe(0x48243C)).Scale(0.92f).Forward(0.1f),
        Sphere(1.22f).Cut(Ellipsoid(1.1f, 1, 1.1f).Move(0, -0.04f, 0.45f), 0.1f)
            .Paint(HardCandy(White) with { Glow = 0.3f }),
        Hoop(1, 0.07f).Scale(1.06f, 0.98f, 1).Forward(0.66f).Paint(Orange),
        Sweets.Peppermint(Blue).Scale(0.3f).TurnY(70).Move(1.22f, 0).Mirror());

    public static Shape Singer() => Group(
        Heads.Person(Heads.Fair, new Face(Blue) { Lashes = true, Winks = true }),
        Hair.Long(Pink),
        Hats.Headphones(Teal).Scale(1.08f).Forward(0.25f));

    /// <summary>
    /// The pale screen is stained on before the face, or it would cover the mouth. Its box starts
    /// at depth 0, so the back keeps the casing's colour.
    /// </summary>
    public static Shape Robot() => Group(
        new Face(Teal) { Mouth = Mouth.ToothyGrin }.On(Box(2, 1.7f, 1.6f, 0.4f).Paint(HardCandy(0x7C9CE0))
            .Stain(Box(1.66f, 1.34f, 2, 0.3f).Move(0, -0.14f, 1), Heads.Soft(0xE4F6FF))),
        Cylinder(0.3f, 0.22f, 0.08f).TurnZ(-90).Move(0.98f, 0).Mirror().Paint(Red),
        Sweets.Lollipop(Red, height: 0.9f).Scale(0.45f).Up(0.8f));

    public static Shape Gingerbread()
    {
        var head = Ellipsoid(1.08f, 1.02f, 0.6f).Paint(Heads.Soft(0xD88438).Grain(0.05f));
        return Group(
            new Face(Green) { Brows = White }.On(head),
            Tube(Zigzag, _ => 0.06f).Paint(WhippedCream),
            Hats.Pinned(Sweets.Peppermint(Red)).Move(0.2f, 0, -0.1f));

        // Icing along the brow, with t from 0 to 1. X runs from -0.65 to 0.65, the height falls
        // from 0.76 in the middle to about 0.585 at the ends, and 1440 degrees make four waves of
        // 0.06. Front finds the matching point on the biscuit's surface, so the line follows its
        // curve.
        Vector3 Zigzag(float t) =>
            head.Front(1.3f * t - 0.65f, 0.76f - 0.7f * (t - 0.5f) * (t - 0.5f) + 0.06f * Sin(t * 1440));
    }

    public static Shape Strawberry()
    {
        var berry = Melt(0.4f, Ellipsoid(1.1f, 0.85f, 0.9f).Up(0.08f), Sphere(0.55f).Move(0, -0.52f, 0.15f));
        // The second stain repeats the plain red over the middle to clear the seeds from where the
        // face goes, so it must come after the sprinkles and before the face.
        return Group(
            new Face(Green) { Lashes = true }.On(berry.Paint(Heads.Soft(0xFF4058).Sprinkles(0.24f, Vanilla))
                .Stain(Ellipsoid(0.78f, 0.62f, 1).Move(0, -0.16f, 0.8f), Heads.Soft(0xFF4058))),
            Plants.Blade(Plants.Leaf).Scale(1, 0.9f, 1).TurnX(112).Ring(7).Move(0, 1.12f, 0.1f).TurnX(8),
            Tube(0.08f, V(0, 1, 0.2f), V(0.03f, 1.25f, 0.2f), V(0.16f, 1.4f, 0.2f)).Paint(Plants.Leaf));
    }

    /// <summary>
    /// The sauce is joined after the face is on, so the eyes are fitted to the mint ball and not to
    /// the sauce.
    /// </summary>
    public static Shape IceCream() => Group(
        new Face(Heads.Hazel).On(Heads.Plain(Heads.Soft(Mint)))
            + Confections.Pour(Sphere(0.97f), level: 0.72f, drip: 0.28f, drips: 9).Paint(Chocolate.Sprinkles(0.14f)),
        Ornaments.Pearls(0.75f, 0.2f, Heads.Soft(Mint)).Up(-0.92f),
        Sweets.Cherry().Scale(0.4f).Move(0, 1.12f, 0.2f),
        Cylinder(0.13f, 0.8f).Paint(Masonry.Twisted(MilkChocolate, 0.09f)).Up(0.7f).TurnZ(-35));

    /// <summary>
    /// The carrot's root reaches down to -0.36, just where a grin at the usual height would begin,
    /// so the mouth is moved down to clear it.
    /// </summary>
    public static Shape Snowman() => Group(
        new Face(Blue) { MouthY = -0.48f }.On(Heads.Plain(Heads.Soft(0xF4FAFF))),
        Capsule(V(0, -0.22f, 0.85f), V(0.3f, -0.24f, 1.45f), 0.14f, 0.04f).Paint(Orange),
        Hats.TopHat(0x443450, Red).Scale(0.85f, 0.78f, 0.85f).Up(0.18f));

    /// <summary>
    /// Hair is drawn in a little and the goggles are enlarged, so that the strap passes outside the
    /// hair.
    /// </summary>
    public static Shape Aviator() => Group(
        Heads.Person(Heads.Fair, new Face(Teal) { Mouth = Mouth.BuckTeeth }),
        Hair.Pigtails(0xFFC53C, Blue).Scale(0.98f),
        Hats.Goggles(MilkChocolate).Scale(1.1f).Move(0, -0.02f, 0.1f));
}
