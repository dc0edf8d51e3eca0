/*
 * Builds each named character afresh as a Character: a head group, materials for top, hands, legs
 * and shoes, and what it wears and carries. Three spaces meet here. Heads are modelled around
 * their own centre with a radius of about 1, Clothes in the body's space with the ground at height
 * 0, and Carries around the point that the hand grips. Character.Strike later lifts the head to
 * the neck, moves the carried thing to the right hand and poses the whole. Skirt and Tray are
 * shared pieces that already follow these spaces.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The characters that a player knows by name.</summary>
internal static class Cast
{
    /// <summary>A toffee cub with peppermints for ears and a swirl of cream for a quiff.</summary>
    public static Character Mascot()
    {
        var fur = Heads.Soft(0xFFB03C) with { Gloss = 0.5f };
        // Heads.Animal replaces the mouth's height and shrinks its size by 0.85, so 1.15 here ends
        // as about 0.98, close to the usual 1.
        var face = new Face(0x22A8F0) { EyeSize = 1.14f, MouthSize = 1.15f, EyeAt = V(0.44f, 0.08f), Brows = 0xB05A14 };
        // Left centred on the origin, so that lifting it by 1.14 and then turning it swings it
        // round the head to 46 degrees off the top. Turned first, it would only spin in place.
        var ear = Sweets.Peppermint(Raspberry).Scale(0.33f) + Hoop(0.34f, 0.1f).Paint(fur);
        var head = Group(
            Heads.Animal(fur.Fade(0xFFC65C, -0.2f, 0.9f), Cream, face),
            ear.Up(1.14f).TurnZ(-46).Mirror(),
            Wares.Meringue(Sugar).Scale(0.36f, 0.32f, 0.36f).Move(0, 0.86f, 0.2f),
            Sweets.Cherry().Scale(0.3f).Move(0, 1.32f, 0.2f));
        // One fur serves for top, hands, legs and shoes, and the cream belly is a Cloth patch
        // whose ellipsoid only picks the part of the trunk to cover. The lollipop is lowered
        // before it is turned, so that the hand grips it 0.3 up and it tilts about that grip.
        return new Character(head, fur, fur, fur, fur)
        {
            Clothes = Character.Cloth(Ellipsoid(0.44f, 0.42f, 0.5f).Move(0, 1.02f, 0.5f), Heads.Soft(Cream))
                + Character.Neckerchief(Teal),
            Carries = Sweets.Lollipop(Pink).Scale(0.85f).Up(-0.3f).TurnZ(-18).Forward(0.12f),
        };
    }

    public static Character Chef()
    {
        var face = new Face(Green) { Mouth = Mouth.ToothyGrin, Lashes = true, EyeSize = 1.08f };
        // Scaling works from the head's centre, so 0.95 also lowers the hat a little, and Up then
        // makes good the loss.
        var head = Heads.Person(Heads.Fair, face) + Hair.Long(0xD85A1C)
            + Hats.Toque(Pink).Scale(1.12f, 0.95f, 1.12f).Up(0.1f);
        // Two button places and their mirror images make four buttons, in columns 0.54 apart.
        return new Character(head, Heads.Soft(White), Heads.Soft(Heads.Fair), Heads.Soft(Purple), HardCandy(Red))
        {
            Clothes = Group(
                Skirt(Pink),
                Character.Neckerchief(Red),
                Sphere(0.06f).At(V(0.27f, 1.28f, 0.5f), V(0.27f, 1.1f, 0.55f)).Mirror().Gilded()),
            Carries = Tray(Sweets.Cupcake(Pink, Sky).Scale(0.33f)),
        };
    }

    public static Character Mayor()
    {
        // The moustache hangs between about -0.22 and -0.4, across the usual mouth height of -0.4,
        // so the mouth is lowered and made smaller to show beneath it. Three curls on each side
        // run from the ear round to the back.
        var head = Group(
            Heads.Person(Heads.Fair, new Face(Blue) { Brows = White, MouthY = -0.5f, MouthSize = 0.85f }),
            Hair.Moustache(White),
            Hair.Bun(White, 0.34f).At(V(0.9f, 0.22f, -0.15f), V(0.6f, 0.1f, -0.62f), V(0.1f, 0.05f, -0.8f)).Mirror(),
            Hats.TopHat(Purple, Yellow));
        var pinstripe = Icing(0x4A3494).Stripes(Lavender, V(1, 0, 1), 0.12f, share: 0.2f);
        // A slanting slab, larger than the trunk on purpose: Cloth keeps just the band where the
        // two overlap. It is turned before it is lifted, so the slant pivots at height 1.1.
        var sash = Character.Cloth(Box(2, 0.26f, 2).TurnZ(38).Up(1.1f), Icing(Red));
        return new Character(head, Icing(Purple), Heads.Soft(White), pinstripe, HardCandy(Berry))
        {
            Clothes = sash + Prizes.Star().Scale(0.2f).Move(0, 1.02f, 0.65f) + Character.Neckerchief(Pink),
            Carries = Sweets.CandyCane().Scale(0.8f).Up(-1.05f),
        };
    }

    public static Character Emma()
    {
        // Shrinking the hat to 0.7 also drops it from about 0.78 to 0.55, inside the head, so it
        // is raised by 0.45 to sit at about 1.
        var head = Group(
            Heads.Person(Heads.Fair, new Face(Blue) { Lashes = true }),
            Hair.Pigtails(0xFFC53C, Raspberry),
            Hats.Toque(Raspberry).Scale(0.7f).Up(0.45f));
        // The heart's depth follows from Trunk: at height 1.28 its lower ball of radius 0.66 is
        // about 0.63 wide, and the flattening by 0.9 leaves 0.57. Move the heart if Trunk changes.
        return new Character(head, Icing(Pink), Heads.Soft(Heads.Fair), Heads.Soft(White), HardCandy(Raspberry))
        {
            Clothes = Skirt(Pink) + Character.Apron(Heads.Soft(White))
                + Prizes.Heart().Scale(0.14f).Move(0, 1.28f, 0.57f),
            Carries = Tray(Sweets.Cupcake(Mint, Pink).Scale(0.3f)),
        };
    }

    public static Character ProfessorJelly()
    {
        var jelly = Jelly(0x6EDC3C) with { Glow = 0.2f, Translucency = 0.7f };
        // The points are radius and height, spun round the upright axis: a wide tier up to 0.42, a
        // step in to 0.45, then a narrower tier that closes at 0.75.
        var mould = Lathe(0.2f, V(0.8f, 0), V(0.7f, 0.42f), V(0.45f, 0.42f), V(0.38f, 0.75f), V(0, 0.75f));
        // The three tufts share a root and fan out, with tips at heights 0.05, 0.35 and 0.65;
        // mirroring gives the other side.
        var tufts = Many(3, i => Capsule(V(0.85f, 0.25f, -0.1f), V(1.35f, 0.05f + 0.3f * i, -0.15f), 0.2f, 0.07f));
        var head = Group(
            new Face(Purple) { Brows = White, Mouth = Mouth.BuckTeeth }.On(Heads.Plain(jelly)),
            mould.Pleat(10, 0.04f).Up(0.62f).Paint(jelly),
            Heads.Spectacles(HardCandy(Purple)),
            tufts.Mirror().Paint(Heads.Soft(White)));
        // The cutting box spans depths 0.2 to 1.2, so it opens the front of the coat and leaves
        // the back whole. The strip of sky blue cloth below is 0.32 wide, enough to fill the 0.3
        // gap.
        var coat = Cone(0.78f, 0.5f, 1.15f, 0.08f).Up(0.5f).Cut(Box(0.3f, 4, 1).Forward(0.7f), 0.05f);
        return new Character(head, Heads.Soft(White), jelly, Icing(Purple), jelly)
        {
            Clothes = Group(
                coat.Paint(Heads.Soft(White)),
                Character.Cloth(Box(0.32f, 4, 1).Forward(0.6f), Sky),
                Character.Neckerchief(Purple)),
            Carries = Wares.Flask(Pink).Scale(0.33f).Move(0.08f, 0.08f, 0.1f),
        };
    }

    public static Character Marsh()
    {
        var face = new Face(Heads.Hazel) { Brows = MilkChocolate, Mouth = Mouth.ToothyGrin, EyeAt = V(0.4f, -0.03f) };
        var head = Group(
            face.On(Cylinder(0.98f, 1.9f, 0.35f).Up(-0.88f).Paint(Heads.Soft(White).Fade(0xF0B468, 0.55f, 1.3f))),
            Cylinder(1.02f, 0.22f, 0.08f).Up(0.52f).Paint(Icing(Red).Sprinkles(0.18f, White)),
            Ornaments.Bow(Red).Scale(0.36f).TurnZ(60).TurnY(-60).Move(-1.02f, 0.64f, 0.1f));
        // The handle begins 0.3 below the origin, so the hand grips it part of the way up. Its
        // length of 1.05 ends at 0.75, which is where the steel head is centred.
        var hammer = Cylinder(0.07f, 1.05f, 0.04f).Up(-0.3f).Paint(Chocolate)
            + Box(0.66f, 0.4f, 0.4f, 0.08f).Up(0.75f).Paint(Materials.Steel);
        return new Character(head, Heads.Soft(White), Icing(MilkChocolate), Icing(Blue), Materials.DarkChocolate)
        {
            Clothes = Character.Apron(Chocolate) + Hoop(0.15f, 0.045f).Below(0.08f).Move(0, 1.05f, 0.64f).Gilded(),
            Carries = hammer.TurnZ(-22).TurnX(20),
        };
    }

    public static Character Cocoa()
    {
        // The declared type makes this a Colour; with var it would stay an integer.
        Colour brown = 0xA45C30;
        // The tray below indexes this with 0 to 2 and sets the treats 120 degrees apart, so a
        // change to the number of treats needs a change here and to the angle.
        Colour[] flavours = [Pink, Cream, MilkChocolate];
        var chocolate = Heads.Soft(brown) with { Gloss = 0.5f };
        var head = Group(
            Heads.Animal(chocolate, Vanilla, new Face(Orange) { Lashes = true }),
            Heads.RoundEars(brown, Pink, spread: 50),
            Hats.Toque(Teal).Scale(0.85f).Up(0.15f));
        return new Character(head, Heads.Soft(White), chocolate, chocolate, chocolate)
        {
            Clothes = Character.Apron(Icing(Teal).Stripes(Mint, Vector3.UnitX, 0.2f)) + Character.Neckerchief(Orange),
            Carries = Tray(Many(3, i =>
                Sphere(0.19f).Paint(Icing(flavours[i]).Sprinkles(0.1f)).Round(0.22f, 0.18f, 120 * i))),
        };
    }

    public static Character CaramelCarl()
    {
        var caramel = Heads.Soft(0xF09A34) with { Gloss = 0.7f };
        var face = new Face(Teal) { Mouth = Mouth.ToothyGrin, EyeAt = V(0.4f, -0.03f) };
        var head = face.On(Box(1.95f, 1.75f, 1.7f, 0.55f).Paint(caramel))
            + Hats.Peaked(HardCandy(Yellow), Prizes.Gear(Red)).Scale(1.12f, 1, 1.08f).Up(0.1f);
        // The slot runs from -0.03 up past the rim at 0.28, so it opens the top of the disc and
        // leaves two jaws joined below.
        var jaws = Disc(0.28f, 0.14f, 0.04f).Cut(Box(0.22f, 0.5f, 1).Up(0.22f), 0.03f);
        // A region for Cloth, not a garment in itself: a band round the hips from 0.35 to 1.05, a
        // bib up to 1.5, and two straps 0.52 apart. The boxes are 2 deep, so the back is covered
        // as well.
        var dungarees = Box(2, 0.7f, 2).Up(0.7f) + Box(0.66f, 1.4f, 2).Up(0.8f) + Box(0.14f, 4, 2).Row(2, 0.52f);
        return new Character(head, Icing(Orange).Stripes(White, Vector3.UnitY, 0.24f), caramel, Icing(Teal), Chocolate)
        {
            Clothes = Character.Cloth(dungarees, Teal) + Sphere(0.07f).Move(0.24f, 1.38f, 0.5f).Mirror().Gilded(),
            Carries = (Box(0.16f, 1, 0.1f, 0.04f).Up(0.2f) + jaws.Up(0.8f)).TurnZ(-22).TurnX(20).Paint(Materials.Steel),
        };
    }

    /// <summary>
    /// In the body's space: the hem is 0.48 above the ground and the pearls circle it just above.
    /// As part of Clothes it leans with the trunk, while the legs stay with the feet.
    /// </summary>
    private static Shape Skirt(Colour colour) =>
        Cone(0.88f, 0.56f, 0.55f, 0.08f).Pleat(12, 0.025f).Up(0.48f).Paint(Icing(colour).Sprinkles(0.2f, White))
        + Ornaments.Pearls(0.8f, 0.085f).Up(0.52f);

    /// <summary>
    /// Treats must be modelled on the origin; they are raised 0.08 to rest in the dish, which is
    /// 0.09 high. The last move sets the dish above and beside the hand, since the hand holds the
    /// origin.
    /// </summary>
    private static Shape Tray(Shape treats) =>
        (Cone(0.3f, 0.5f, 0.09f, 0.03f).Gilded() + treats.Up(0.08f)).Move(0.2f, 0.16f, 0.12f);
}
