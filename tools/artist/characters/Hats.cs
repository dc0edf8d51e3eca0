/*
 * Models headgear for a head of radius 1. Most hats are built with their brim near the origin and
 * handed to Worn, which lifts them to a height and then tilts them about the head's centre, so
 * that they follow the scalp. Goggles, headphones and pinned trinkets skip Worn and are placed
 * directly. Callers may scale or shift the result for thick hair or an odd head, and that scaling
 * works from the head's centre too.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Hats, placed for a head of radius 1 at the origin.</summary>
internal static class Hats
{
    public static Shape Toque(Colour band)
    {
        // Six balls stand in a ring of radius 0.5, and the ellipsoid fills the hole in their
        // middle. They start at 0.32, well below the linen's top at 0.6, so the two parts overlap.
        var puff = Melt(0.06f, Sphere(0.4f).Up(0.72f).Ring(6, 0.5f), Ellipsoid(0.6f, 0.42f, 0.6f).Up(0.88f));
        var linen = (Cone(0.62f, 0.7f, 0.6f, 0.05f).Pleat(14, 0.014f) + puff).Paint(Heads.Soft(White));
        return Worn(0.78f, linen, Cylinder(0.68f, 0.2f, 0.07f).Paint(band));
    }

    /// <summary>
    /// The band is a cone that widens with the crown and stays about 0.03 outside it: at height
    /// 0.06 the crown is 0.59 wide and the band 0.62.
    /// </summary>
    public static Shape TopHat(Colour felt, Colour band) => Worn(
        0.76f,
        (Ellipsoid(1.02f, 0.09f, 0.95f) + Cone(0.58f, 0.72f, 0.95f, 0.08f)).Paint(felt),
        Cone(0.62f, 0.66f, 0.26f, 0.03f).Up(0.06f).Paint(band),
        Sweets.Peppermint(Red).Scale(0.21f).Move(0, 0.24f, 0.68f));

    public static Shape Crown() => Worn(0.98f, Ornaments.Crown().Scale(0.5f).Forward(0.2f));

    /// <summary>A dome with a peak and a badge: a cap, or a hard hat.</summary>
    public static Shape Peaked(Material material, Shape badge) => Worn(
        0.5f,
        (Ellipsoid(0.96f, 0.82f, 0.94f).Above(0, 0.05f) + Sphere(0.1f).Up(0.82f)).Paint(material),
        Ellipsoid(0.8f, 0.08f, 0.7f).TurnX(-16).Move(0, 0.1f, 0.8f).Paint(material),
        badge.Scale(0.19f).TurnX(-25).Move(0, 0.52f, 0.74f));

    /// <summary>
    /// The dome is cut flat at the origin, and the thick ribbed roll covers the cut edge.
    /// </summary>
    public static Shape Beanie(Colour wool, Colour trim) => Worn(
        0.6f,
        Ellipsoid(0.88f, 0.66f, 0.84f).Above(0).Pleat(20, 0.012f).Paint(Matt(wool)),
        Torus(0.82f, 0.16f).Pleat(30, 0.012f).Paint(Matt(trim)),
        Hair.Bun(trim, 0.24f).Up(0.74f));

    public static Shape Pointed(Colour felt)
    {
        // The spine bends over to one side as it thins. Cutting at 0 removes the tube's round end,
        // which would otherwise bulge below the brim. The star is placed by hand near the tip, so
        // move it if the last point changes.
        var cone = Tube(0.7f, 0.07f, V(0, 0, 0), V(0.03f, 0.55f, 0), V(0.3f, 0.95f, 0), V(0.72f, 0.85f, 0)).Above(0);
        return Worn(
            0.62f,
            (Ellipsoid(1.3f, 0.08f, 1.15f) + cone).Paint(Icing(felt).Sprinkles(0.26f, Yellow)),
            Torus(0.68f, 0.09f).Up(0.12f).Gilded(),
            Prizes.Star().Scale(0.17f).Move(0.8f, 0.74f));
    }

    public static Shape Pirate()
    {
        // Drawn in hundredths, so the hat is about 2.6 wide. The felt and the gold edging both
        // come from this outline and stay in step when it is changed.
        var brim = Outline.Svg(
            "M-130 10 Q-140 -30 -85 -35 Q-50 -85 0 -85 Q50 -85 85 -35 Q140 -30 130 10 Q0 -12 -130 10Z", 0.01f);
        return Worn(
            0.42f,
            brim.Inflate(0.5f).Paint(Icing(0x3C2A66)).Forward(0.9f),
            brim.Stroke(0.08f).Extrude(0.16f, 0.04f).Gilded().Forward(0.9f),
            Sweets.Wrapped(Red).Scale(0.34f).Move(0, 0.42f, 1.14f));
    }

    /// <summary>Pushed up on the forehead.</summary>
    public static Shape Goggles(Colour strap) =>
        Torus(0.84f, 0.08f).Scale(1, 1.4f, 1).TurnX(-12).Up(0.52f).Paint(strap)
        + (Hoop(0.24f, 0.075f).Gilded() + Ellipsoid(0.23f, 0.23f, 0.1f).Paint(Jelly(Sky)))
            .TurnX(-25).TurnY(14).Move(0.31f, 0.72f, 0.8f).Mirror();

    /// <summary>
    /// Keeps the upper half of the hoop as the headband; the cups are built upright, then turned to
    /// face outwards.
    /// </summary>
    public static Shape Headphones(Colour colour) =>
        Hoop(1.1f, 0.08f).Above(0).Paint(colour)
        + (Cylinder(0.38f, 0.3f, 0.13f).Paint(colour) + Sphere(0.22f).Up(0.2f).Paint(Sugar))
            .TurnZ(-90).Move(0.93f, -0.05f).Mirror();

    /// <summary>Anything pinned above the temple.</summary>
    public static Shape Pinned(Shape trinket) => trinket.Scale(0.38f).TurnZ(-25).Move(0.58f, 0.76f, 0.58f);

    /// <summary>Lifted to a height, pushed back and set at a jaunty angle.</summary>
    private static Shape Worn(float y, params IEnumerable<Shape> parts) => Group(parts).Up(y).TurnX(-8).TurnZ(7);
}
