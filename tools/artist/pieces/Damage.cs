/*
 * Supplies cracks, a hole and the debris that other pieces add to show wear. Cracks turns fixed
 * courses into a distance function, and Cracked uses such a function both to sink grooves into a
 * shape and to colour them, so the two line up. The debris is modelled near the origin for the
 * caller to place.
 */
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Wear and tear on something that fills a cell.</summary>
internal static class Damage
{
    /// <summary>Each runs in from an edge, in the order that they appear.</summary>
    private static readonly Vector2[][] Courses =
    [
        [V(-0.95f, 0.36f), V(-0.6f, 0.14f), V(-0.64f, -0.1f), V(-0.36f, -0.2f), V(-0.26f, -0.5f)],
        [V(1.05f, -0.1f), V(0.7f, -0.2f), V(0.64f, -0.44f), V(0.4f, -0.38f), V(0.2f, -0.2f)],
        [V(-0.2f, -1.05f), V(-0.08f, -0.8f), V(0.12f, -0.74f), V(0.02f, -0.52f), V(0.06f, -0.3f)],
        [V(0.36f, 1.05f), V(0.2f, 0.66f), V(0.32f, 0.42f), V(0.04f, 0.22f), V(0.06f, -0.04f)],
    ];

    /// <summary>The distance to the nearest of up to four tapering cracks, negative within one.</summary>
    public static Func<Vector3, float> Cracks(int count, float width = 0.075f)
    {
        // Neighbouring pieces share the width at their joint, so the taper has no steps.
        var cracks = Group(Courses.Take(count).Select(course => Many(course.Length - 1, i => Capsule(
            new Vector3(course[i], 0), new Vector3(course[i + 1], 0), Width(i), Width(i + 1)))));
        // Dropping Z makes a crack cut straight through the depth, so it shows on a surface at any
        // height.
        return p => cracks.Distance(p with { Z = 0 }, 0.3f);

        // Five points give joints 0 to 4, and the last keeps 0.16 of the width. A sixth point
        // would make the width negative.
        float Width(int joint) => width * (1 - joint * 0.21f);
    }

    /// <summary>
    /// The groove starts 0.035 outside the crack, but only the inside is coloured. The shape must
    /// already stand where it belongs in the cell, since the cracks are read at its own
    /// coordinates.
    /// </summary>
    public static Shape Cracked(Shape shape, Func<Vector3, float> cracks, Colour inside) =>
        shape.Displace(0.06f, p => -Ramp(0.035f, -0.03f, cracks(p)), stride: 0.5f)
            .Stain(p => cracks(p) < 0, Materials.Matt(inside));

    /// <summary>A ragged lump to cut away.</summary>
    public static Shape Hole() =>
        Box(0.55f, 0.55f, 1).Roughen(0.06f, 0.15f).TurnZ(35).Paint(Materials.Matt(Palette.Berry));

    public static Shape Smoke() =>
        Group(
            Sphere(0.19f).Blend(Sphere(0.13f).At(V(-0.2f, -0.05f, 0), V(0.2f, -0.04f, 0), V(0.1f, 0.14f, 0)), 0.04f),
            Sphere(0.09f).Move(-0.1f, -0.33f, 0.1f)).Paint(Materials.Matt(0xE0DCE8) with { Glow = 0.25f });

    /// <summary>
    /// Four turns of 360 degrees over a rise of 0.55; the squared term bends mainly the upper end,
    /// by 0.2 at the tip.
    /// </summary>
    public static Shape Spring() =>
        Tube(t => V(0.1f * Cos(1440 * t) + 0.2f * t * t, 0.55f * t, 0.1f * Sin(1440 * t)), _ => 0.032f, 64)
            .Paint(Materials.Steel);

    public static Shape Spark() =>
        Outline.Star(6, 0.3f, 0.13f, 0.02f).Inflate(0.1f)
            .Paint(Materials.Lamp(0xFFFAB0).Tint(Palette.Orange, p => Ramp(0.06f, 0.26f, p.Length())));
}
