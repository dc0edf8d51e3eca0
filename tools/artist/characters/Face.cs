/*
 * Puts eyes, brows, a mouth and a blush on a head centred at the origin, with the viewer towards
 * positive Z. On blushes the head and adds the mouth, then stains the brows, then joins the
 * modelled eyes. Flat features are tests on points of the surface and are limited to the front, or
 * they would show on the back of the head too. Mouths are drawn at size 1 about their own origin,
 * and InMouth maps points of the head into that space.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>An expression, to be put on any head of about radius 1 that looks at the viewer.</summary>
internal sealed record Face(Colour Iris)
{
    public static readonly Colour Ink = 0x38102C;

    /// <summary>
    /// Paths are drawn in hundredths of the head's radius, so 24 in a path is 0.24 on the face.
    /// </summary>
    private const float PathUnit = 0.01f;

    private static readonly Outline HappyEye = Line("M-20 6 Q0 -22 20 6 Q0 -12 -20 6Z");
    private static readonly Outline Eyebrow = Line("M-12 1 Q1 -8 14 3 Q1 -6 -12 1Z");
    private static readonly Outline Smile = Line("M-21 0 Q0 22 21 0 Q0 19 -21 0Z");
    private static readonly Outline Purr = Line("M-24 0 Q-12 16 0 0 Q12 16 24 0 Q12 14 0 -2 Q-12 14 -24 0Z");

    /// <summary>
    /// A filled area, so it is not thickened as the thin lines are. Down in the path is down on the
    /// face: the lower lip at 31 lies at -0.31.
    /// </summary>
    private static readonly Outline Grin =
        Outline.Svg("M-24 -3 Q0 5 24 -3 Q30 -4 29 3 C26 22 13 31 0 31 C-13 31 -26 22 -29 3 Q-30 -4 -24 -3Z", PathUnit);

    public Mouth Mouth { get; init; } = Mouth.Grin;

    public float MouthY { get; init; } = -0.4f;

    public float MouthSize { get; init; } = 1;

    /// <summary>Where the eye on the viewer's right is.</summary>
    public Vector2 EyeAt { get; init; } = new(0.43f, -0.01f);

    public float EyeSize { get; init; } = 1;

    public bool Lashes { get; init; }

    public bool Winks { get; init; }

    public Colour? Brows { get; init; }

    /// <summary>
    /// The eyes are stuck on the bare head and not on the face made so far, so the hollow of an
    /// open mouth can't shift them.
    /// </summary>
    public Shape On(Shape head)
    {
        var face = WithMouth(head.Airbrush(0xFF5C8A, Rosiness));
        if (Brows is { } brows)
            face = Mark(face, IsBrow, brows);

        // The closed eye is a flat stain on the viewer's right, and EyeSize and Lashes affect just
        // the open one.
        if (Winks)
            return Mark(face, p => HappyEye.Contains(p - V(EyeAt.X, EyeAt.Y, 0)), Ink) + Eye(head, -1);

        return face + Eye(head, -1) + Eye(head, 1);
    }

    private static Outline Line(string path) => Outline.Svg(path, PathUnit).Grow(0.021f);

    private static Shape Mark(Shape head, Func<Vector3, bool> where, Colour colour) =>
        head.Stain(p => p.Z > 0 && where(p), Matt(colour) with { Glow = 0.45f });

    /// <summary>
    /// Taking X without its sign gives both brows from one outline. They rise with the eye's size:
    /// by default they are centred at -0.01 + 0.42 = 0.41.
    /// </summary>
    private bool IsBrow(Vector3 p) => Eyebrow.Contains(V(MathF.Abs(p.X) - EyeAt.X, p.Y - EyeAt.Y - 0.42f * EyeSize, 0));

    /// <summary>
    /// Full within 0.04 of the cheek's centre and gone at 0.25. With the default eyes that centre
    /// is 0.66 out and 0.36 down, and the factor 1.35 flattens the patch.
    /// </summary>
    private float Rosiness(Vector3 p) =>
        p.Z < 0 ? 0 : 0.62f * Ramp(0.25f, 0.04f, Hypot(MathF.Abs(p.X) - EyeAt.X - 0.23f, (p.Y + 0.36f) * 1.35f));

    /// <summary>
    /// Works backwards, from the head to the outline, so a larger MouthSize divides more and widens
    /// the mouth. It has to be above zero.
    /// </summary>
    private Vector3 InMouth(Vector3 p) => (p - V(0, MouthY, 0)) / MouthSize;

    private Shape WithMouth(Shape head) => Mouth switch
    {
        Mouth.None => head,
        Mouth.Smile => Mark(head, p => Smile.Contains(InMouth(p)), Ink),
        Mouth.Purr => Mark(head, p => Purr.Contains(InMouth(p)), Ink),
        _ => Opened(head),
    };

    private Shape Opened(Shape head)
    {
        var inside = new Material(p => InsideMouth(InMouth(p))) { Gloss = 0, Glow = 0.7f };
        // Adding to the distance sinks the surface, here by up to 0.03, so the head's old bounds
        // still hold it.
        return head.Reshape((p, distance) => distance + Hollow(p), head.Bounds, stride: 0.7f)
            .Stain(p => p.Z > 0 && Grin.Contains(InMouth(p)), inside);

        float Hollow(Vector3 p) => p.Z < 0 ? 0 : 0.03f * Ramp(0.025f, -0.04f, Grin.Distance(InMouth(p)));
    }

    private Colour InsideMouth(Vector3 p)
    {
        // The toothy edge curves up to the sides: -0.085 in the middle, -0.061 at 0.2 out. Buck
        // teeth are two, split by a gap of 0.012.
        bool tooth = Mouth switch
        {
            Mouth.ToothyGrin => p.Y > -0.085f + 0.6f * p.X * p.X,
            Mouth.BuckTeeth => p.Y > -0.13f && MathF.Abs(p.X) is > 0.006f and < 0.1f,
            _ => false,
        };
        // The rim is tested before the teeth, so that a dark line also runs between them and the
        // lip.
        if (Grin.Distance(p) > -0.016f)
            return 0x6A1230;

        if (tooth)
            return White;

        // The tongue is an ellipse centred low in the mouth, whose top reaches about -0.16.
        return Hypot(p.X - 0.02f, (p.Y + 0.32f) * 1.2f) < 0.19f ? 0xFF6E8E : 0x8C1238;
    }

    private Shape Eye(Shape head, int side)
    {
        // A smile lifts the cheeks, and they flatten the eyes from below.
        var eye = Ellipsoid(1, 1, 0.32f).Cut(Disc(2, 2).Move(side * 0.2f, -2.8f), 0.15f)
            .Paint(new Material(p => InsideEye(p, side)) { Gloss = 0, Glow = 0.85f });
        if (Lashes)
        {
            // Modelled upright, then turned by 42 and 66 degrees away from the nose.
            var lash = Capsule(V(0, 0.9f, 0.08f), V(side * 0.14f, 1.32f, 0.15f), 0.12f, 0.03f).Paint(Matt(Ink));
            eye += Many(2, i => lash.TurnZ(-side * (42 + 24 * i)));
        }

        // Scaled after painting, so InsideEye can work on an eye of radius 1 whatever EyeSize is.
        return eye.Scale(0.255f * EyeSize, 0.3f * EyeSize, 0.25f).StuckOn(head, side * EyeAt.X, EyeAt.Y);
    }

    /// <summary>Both eyes sparkle from the upper left, and both look a little towards the nose.</summary>
    private Colour InsideEye(Vector3 p, int side)
    {
        // Shifts the iris 0.13 towards the nose. The highlights below use no side in their own
        // offsets, which keeps them on the same side in both eyes.
        float x = p.X + side * 0.13f;
        if (Hypot(p.X, p.Y + 0.13f) > 0.92f)
            return Ink;

        if (Hypot(x + 0.27f, (p.Y - 0.33f) * 1.15f) < 0.27f || Hypot(x - 0.32f, (p.Y + 0.3f) * 1.15f) < 0.125f)
            return White;

        // Rings from the outside in, where the first match wins: white, a dark rim from 0.73 to
        // 0.83, the iris, then the pupil within 0.47.
        return Hypot(x, (p.Y + 0.04f) * 0.92f) switch
        {
            > 0.83f => White.Mix(Lavender, Ramp(0, 1, p.Y) * 0.6f),
            > 0.73f => Iris.Darker(0.75f),
            > 0.47f => Iris.Darker(0.7f * Ramp(-0.3f, 0.5f, p.Y)).Lighter(0.5f * Ramp(-0.35f, -0.75f, p.Y)),
            _ => 0x1C0820,
        };
    }
}
