/*
 * Models animal heads as shapes, with one method to an animal. The usual path is to tint a coat,
 * hand it with a Face to Heads.Animal, Heads.Bird or Heads.Plain, and join ears, horns or a hat to
 * the result by Group or +. Mirror gives the second of a matching pair, while markings on a coat
 * are functions of the point p, alike on both sides when they take MathF.Abs(p.X). Ears often
 * repeat the coat's colour as a literal, so the two have to be changed together.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The heads of the animals that a player may choose to be.</summary>
internal static class Menagerie
{
    /// <summary>
    /// Shared by several animals. Those that want another mouth or lashes use "with", which alters
    /// a copy and leaves this face as it is.
    /// </summary>
    private static readonly Face Brown = new(Heads.Hazel);

    public static Shape Bear() => Group(
        Heads.Animal(Heads.Soft(0xB86C38), Vanilla, Brown),
        Heads.RoundEars(0xB86C38, Vanilla, spread: 50),
        Hats.Beanie(Yellow, White).Scale(0.66f).Move(0, 0.42f, 0.15f));

    /// <summary>
    /// The ears differ in length and tilt, 0.75 at 14 degrees and 0.85 at -48, so they are placed
    /// one by one instead of mirrored. Each is turned before it is moved, to swing about its own
    /// origin.
    /// </summary>
    public static Shape Bunny() => Group(
        Heads.Animal(Heads.Soft(White), White, new Face(Raspberry) { Mouth = Mouth.BuckTeeth, Lashes = true }, Pink),
        Heads.LongEar(White, Blush).Scale(1, 0.75f, 1).TurnZ(14).Move(-0.38f, 0.72f),
        Heads.LongEar(White, Blush).Scale(1, 0.85f, 1).TurnZ(-48).Move(0.4f, 0.72f),
        Hats.Pinned(Plants.Bloom(Yellow)).Flip());

    public static Shape Cat() => Group(
        Heads.Animal(Heads.Soft(0xA8A4C8), White, new Face(Lime) { Mouth = Mouth.Purr, EyeSize = 1.1f }, Pink),
        Heads.PointedEars(0xA8A4C8, Blush),
        Heads.Whiskers());

    public static Shape Puppy()
    {
        // X is taken without MathF.Abs, so the patch falls on one side only. Its middle is (0.48,
        // 0.12) and its soft edge lies 0.44 to 0.47 from there.
        var coat = Heads.Soft(Cream).Tint(0xD08844, p => Ramp(0.47f, 0.44f, Hypot(p.X - 0.48f, p.Y - 0.12f)));
        // Calls bind tighter than +, so Mirror and Paint act on the drooping ear and not on the
        // head.
        return Heads.Animal(coat, White, Brown)
            + Capsule(V(0.72f, 0.65f, 0.2f), V(1.12f, -0.12f, 0.25f), 0.2f, 0.31f).Mirror()
                .Paint(Heads.Soft(MilkChocolate));
    }

    public static Shape Fox()
    {
        // The white begins along the line Y = 0.3 * |X| - 0.38, a shallow V: at -0.38 in the
        // middle and at -0.14 where |X| is 0.8.
        var coat = Heads.Soft(0xFF7A1E).Tint(White, p => Ramp(0.02f, -0.02f, p.Y + 0.38f - 0.3f * MathF.Abs(p.X)));
        return Group(
            Heads.Animal(coat, White, new Face(Green) { Winks = true }),
            Heads.PointedEars(0xFF7A1E, Cream, 0.72f),
            Capsule(V(0.75f, -0.35f, 0.1f), V(1.28f, -0.3f, 0.1f), 0.3f, 0.04f).Mirror().Paint(Heads.Soft(White)));
    }

    public static Shape Panda()
    {
        // Taking a quarter of Y into the X term slants the eye patches: their middle is at |X| =
        // 0.425 where Y is 0.3, but at 0.575 where Y is -0.3.
        Colour black = 0x443450;
        var coat = Heads.Soft(White)
            .Tint(black, p => Ramp(0.39f, 0.37f, Hypot(MathF.Abs(p.X) - 0.5f + 0.25f * p.Y, p.Y + 0.02f)));
        return Heads.Animal(coat, White, new Face(Sky) { EyeSize = 0.9f }) + Heads.RoundEars(black, black);
    }

    public static Shape Piglet()
    {
        // The nostril reaches from Z = 0.04 to 0.44 and the snout ends at 0.2, so the cut opens
        // the front without coming out at the back.
        var snout = Ellipsoid(0.3f, 0.2f, 0.2f).Paint(Heads.Soft(0xFF84AC))
            .Cut(Ellipsoid(0.045f, 0.075f, 0.2f).Move(0.1f, 0, 0.24f).Mirror().Paint(Berry), 0.03f);
        return Group(
            new Face(Blue) { MouthY = -0.55f, MouthSize = 0.75f, EyeAt = V(0.46f, 0.06f) }
                .On(Heads.Plain(Heads.Soft(Blush))),
            snout.Move(0, -0.27f, 0.88f),
            Heads.LongEar(Blush, Pink).Scale(1.2f, 0.55f, 1).TurnX(25).TurnZ(-52).Move(0.6f, 0.62f, 0.15f).Mirror());
    }

    public static Shape Frog()
    {
        var head = Melt(0.2f, Ellipsoid(1.15f, 0.78f, 0.9f).Up(-0.16f), Sphere(0.48f)
            .Move(0.54f, 0.48f, 0.3f).Mirror());
        // EyeAt follows the two bumps melted into the head at (0.54, 0.48); move one and the other
        // has to go along.
        var face = new Face(Orange) { EyeAt = V(0.54f, 0.5f), MouthY = -0.16f, MouthSize = 1.6f };
        return face.On(head.Paint(Heads.Soft(0x6CD038).Fade(0xD8F488, -0.3f, -0.8f)))
            + Ornaments.Crown().Scale(0.3f).Up(0.9f);
    }

    /// <summary>
    /// The three feathers of a tuft shrink as they fan out: scales 0.75, 0.65 and 0.55 at -25, -53
    /// and -81 degrees.
    /// </summary>
    public static Shape Owl() =>
        Heads.Bird(Masked(0x9C5CD8, Cream, 0.47f), new Face(Orange) { EyeSize = 1.22f, EyeAt = V(0.45f, 0.06f) })
        + Many(3, i => Plants.Blade(0x9C5CD8).Scale(0.75f - 0.1f * i).TurnZ(-25 - 28 * i).Move(0.58f, 0.62f, 0.3f))
            .Mirror();

    public static Shape Penguin() =>
        Heads.Bird(Masked(0x34407C, White, 0.56f), new Face(Blue)) + Hats.Beanie(Red, White);

    public static Shape Koala() => Group(
        new Face(Heads.Hazel) { Mouth = Mouth.Smile, MouthY = -0.55f, EyeAt = V(0.5f, 0.02f) }
            .On(Heads.Plain(Heads.Soft(0xB0BCD0))),
        Ellipsoid(0.18f, 0.25f, 0.16f).Move(0, -0.2f, 0.9f).Paint(Icing(0x443450)),
        Heads.RoundEars(0xB0BCD0, Blush, 0.48f, spread: 60));

    /// <summary>
    /// The mane goes 0.15 back and the ears 0.2 forward, which keeps the ears from sinking into it.
    /// </summary>
    public static Shape Lion() => Group(
        Heads.Animal(Heads.Soft(0xFFC648), Cream, Brown with { Mouth = Mouth.ToothyGrin }, MilkChocolate),
        Heads.RoundEars(0xFFC648, Orange, 0.26f).Forward(0.2f),
        Ellipsoid(0.32f, 0.42f, 0.3f).Rosette(13, 1.03f).Forward(-0.15f).Paint(Heads.Soft(0xD85C1C)));

    /// <summary>
    /// The hat is turned after it is lifted, so it swings about the origin and slides about 0.15
    /// sideways (0.86 * sin 10°) as it tips.
    /// </summary>
    public static Shape Monkey() => Group(
        Heads.Animal(Masked(MilkChocolate, Heads.Fair, 0.5f), Heads.Fair, Brown with { MouthSize = 1.25f }, Heads.Tan),
        Heads.RoundEars(MilkChocolate, Heads.Fair, spread: 88),
        Cone(0.38f, 0.3f, 0.42f, 0.05f).Paint(Red).IcedRound(0.4f, Materials.Gold, 8).Up(0.86f).TurnZ(-10));

    public static Shape Mouse() => Group(
        Heads.Animal(Heads.Soft(0xE4CCB4), Cream, new Face(Purple) { Mouth = Mouth.BuckTeeth }, Pink),
        Heads.RoundEars(0xE4CCB4, Blush, 0.52f, spread: 50).Scale(0.95f),
        Heads.Whiskers());

    /// <summary>
    /// The mane is not mirrored. Its seven balls step by 21 degrees from 112 to -14, about 0.34
    /// apart, so balls 0.54 wide run into one another.
    /// </summary>
    public static Shape Unicorn() => Group(
        Heads.Animal(Heads.Soft(White), Blush.Lighter(0.4f), new Face(Purple) { Lashes = true }, Blush),
        Heads.PointedEars(White, Lavender, 0.5f),
        Cone(0.2f, 0.03f, 0.8f, 0.03f).Pleat(2, 0.02f, twist: 700).Gilded().Move(0, 0.72f, 0.5f),
        Many(7, i => Sphere(0.27f).Paint(Icing(Ornaments.Pastel(i))).Move(Polar(0.92f, 112 - 21 * i), 0.38f)));

    /// <summary>
    /// The three spikes of a frill share one root and part at their tips, where Y is -0.2, 0.1 and
    /// 0.4.
    /// </summary>
    public static Shape Dragon() => Group(
        Heads.Animal(Heads.Soft(0x38D4C0).Fade(Blue, 0.3f, 1.4f), Vanilla, new Face(Orange), Teal),
        Heads.Horns(Vanilla),
        Many(3, i => Capsule(V(0.85f, 0, 0), V(1.38f, 0.3f * i - 0.2f, 0), 0.24f, 0.04f)).Mirror().Paint(Purple),
        Cone(0.2f, 0.04f, 0.4f, 0.04f).Move(0, 0.85f, 0.2f).Paint(Purple));

    public static Shape Chick()
    {
        // The larger of two distances keeps what lies in both, here the part of the egg above a
        // jagged rim. Bearing / 36 makes ten teeth in a full turn, and the rim runs between Y =
        // 0.55 and 0.75. The factor 0.6 allows for the slope of the teeth, as a gap measured
        // straight down overstates the distance to a slanting edge. The bounds have to hold the
        // result, whose top is at 0.5 + 0.75 = 1.25.
        var shell = Ellipsoid(0.85f, 0.75f, 0.85f).Up(0.5f).Reshape(
            (p, distance) =>
                MathF.Max(distance, (0.55f + 0.4f * MathF.Abs(Fraction(Bearing(p) / 36) - 0.5f) - p.Y) * 0.6f),
            Bounds.Upright(0.9f, 0.5f, 1.3f));
        return Heads.Bird(Heads.Soft(0xFFDC38), new Face(Blue))
            + shell.Paint(Heads.Soft(White)).Move(0, 0.04f, 0.08f).TurnZ(-10);
    }

    public static Shape Lamb() => Group(
        Heads.Animal(Heads.Soft(Heads.Fair), Cream, new Face(Teal) { Mouth = Mouth.Purr, Lashes = true }, Pink),
        Hair.Curls(White),
        Heads.LongEar(Heads.Fair, Pink).Scale(0.8f, 0.58f, 1).TurnZ(-110).Move(0.88f, 0.1f, 0.3f).Mirror());

    public static Shape Cow()
    {
        // The smaller of two distances joins two patches, set unevenly at (-0.55, 0.4) and (0.9,
        // 0.8).
        var hide = Heads.Soft(White).Tint(MilkChocolate, p =>
            Ramp(0.55f, 0.52f, MathF.Min(Hypot(p.X + 0.55f, p.Y - 0.4f), Hypot(p.X - 0.9f, p.Y - 0.8f))));
        return Group(
            Heads.Animal(hide, Blush, Brown with { Lashes = true }, Pink),
            Heads.Horns(Vanilla),
            Heads.LongEar(MilkChocolate, Blush).Scale(0.9f, 0.55f, 1).TurnZ(-80).Move(0.85f, 0.35f).Mirror());
    }

    public static Shape Tiger()
    {
        var coat = Heads.Soft(Orange).Tint(Palette.DarkChocolate, Stripes);
        return Heads.Animal(coat, White, new Face(Green), Raspberry) + Heads.RoundEars(Orange, White, 0.3f);

        static float Stripes(Vector3 p)
        {
            // Above zero beyond |X| = 0.88, and never below -0.88.
            float onCheek = MathF.Abs(p.X) - 0.88f;
            // Above zero within about 0.17 of the middle of the brow. Lower down, -1 is less than
            // onCheek can be, so the cheek decides.
            float onBrow = p.Y > 0.42f ? 0.1f - MathF.Abs(p.X) * 0.6f : -1;
            // Cos takes degrees, so a stripe comes every 360 / 1500 = 0.24 of height. At its crest
            // the wave adds 0.14 and the cheek stripe starts at |X| = 0.74; at its trough the brow
            // gets 0.1 - 0.14, below zero even in the middle, which parts the bars.
            return Ramp(0, 0.08f, MathF.Max(onCheek, onBrow) + 0.14f * Cos(p.Y * 1500));
        }
    }

    public static Shape Bee() =>
        new Face(Heads.Hazel) { Winks = true, Lashes = true }
            .On(Heads.Plain(Heads.Soft(Yellow).Tint(Berry, p => Ramp(0.12f, 0.1f, MathF.Abs(p.Y - 0.62f)))))
        + Heads.Feelers(Berry, Pink)
        + Ellipsoid(0.55f, 0.32f, 0.08f).TurnZ(35).Move(1.08f, -0.62f, -0.4f).Mirror().Paint(HardCandy(White));

    public static Shape Elephant()
    {
        var hide = Heads.Soft(0x98B4F0);
        // The trunk's tint starts at Z = 0.9, past its root at 0.8, so it has the colour of the
        // hide where it blends into the head.
        var trunk = Tube(0.21f, 0.13f, V(0, -0.15f, 0.8f), V(0, -0.5f, 1.15f), V(0.12f, -0.95f, 1.2f),
            V(0.5f, -1, 1.2f), V(0.62f, -0.7f, 1.25f));
        return Group(
            new Face(Blue) { MouthY = -0.42f, MouthSize = 1.35f, EyeAt = V(0.46f, 0.1f) }.On(Heads.Plain(hide))
                .Blend(trunk.Paint(hide.Tint(0xC0D4FF, p => Ramp(0.9f, 1.3f, p.Z))), 0.08f),
            Heads.RoundEars(0x98B4F0, Blush, 0.5f, spread: 90).Scale(0.95f, 1.35f, 1),
            Cone(0.34f, 0.03f, 0.65f, 0.03f).Paint(Masonry.Twisted(Pink, 0.2f)).Up(0.85f).TurnZ(12));
    }

    /// <summary>
    /// Two arms are modelled and mirrored as a group, which makes four.
    /// </summary>
    public static Shape Octopus() => Group(
        new Face(Teal) { EyeSize = 1.1f }.On(Heads.Plain(Heads.Soft(0xFF7C84).Fade(Blush, 0.2f, 1.4f))),
        Group(
            Tube(0.28f, 0.08f, V(0.6f, -0.7f, 0), V(1.15f, -0.75f, 0.1f), V(1.42f, -0.3f, 0.1f), V(1.22f, 0, 0.2f)),
            Tube(0.26f, 0.08f, V(0.3f, -0.8f, 0.4f), V(0.42f, -1.2f, 0.8f), V(0.85f, -1.22f, 0.9f),
                V(0.88f, -0.92f, 0.9f)))
            .Mirror().Paint(Heads.Soft(0xFF7C84).Sprinkles(0.26f, Blush)),
        Hats.Pinned(Prizes.Star()));

    /// <summary>A coat with a pale round patch about each eye, and a pale chin.</summary>
    private static Material Masked(Colour coat, Colour patch, float radius) => Heads.Soft(coat).Tint(patch, p =>
    {
        // The eye patches are centred 0.38 from the middle, so any radius above that, such as the
        // owl's 0.47, makes them meet between the eyes.
        float fromEye = Hypot(MathF.Abs(p.X) - 0.38f, p.Y + 0.02f);
        // Shrinking X by 0.7 widens the chin patch: a radius of 0.5 reaches 0.5 / 0.7 = 0.71
        // sideways.
        float fromChin = Hypot(p.X * 0.7f, p.Y + 0.55f);
        // The nearer centre counts, which merges the patches into one mask. Its edge is a blend
        // 0.02 wide about the radius.
        return Ramp(0.01f, -0.01f, MathF.Min(fromEye, fromChin) - radius);
    });
}
