/*
 * Makes small scenery for the yards of other buildings, and the empty plot, which uses some of it
 * too. The helpers scale a ready-made plant or sweet first and move it afterwards, so x and z are
 * distances in the yard, whatever the size.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The paving and the greenery that a building stands among.</summary>
internal static class Grounds
{
    public static Shape Shrub(Colour flowers, float x, float z) =>
        Plants.Bush(flowers, Sugar).Scale(0.12f).Move(x, 0, z);

    public static Shape Lolly(Colour colour, float size, float x, float z) =>
        Sweets.Lollipop(colour).Scale(size).Move(x, 0, z);

    /// <summary>
    /// Three sweets 120 degrees apart round the given point, shrinking from 0.17 to 0.145 and 0.12.
    /// The colours are three in a row from first, so another value of first gives a neighbouring
    /// heap a different set.
    /// </summary>
    public static Shape Gumdrops(float x, float z, int first = 0) => Many(3, i =>
        Sweets.Gumdrop(Ornaments.Bright(first + i)).Scale(0.17f - 0.025f * i).Round(0.09f, 0, 200 + i * 120))
        .Move(x, 0, z);

    public static Shape Cane(float size, float x, float z) => Sweets.CandyCane().Scale(size).Move(x, 0, z);

    /// <summary>An empty building site, pegged out and waiting.</summary>
    public static Shape Plot() => Group(
        Masonry.Yard(2.8f, 1.6f, 0xD9A066),
        Masonry.Column(0.42f, Red, 0.035f).At(V(1, 0, 0.45f), V(1, 0, -0.5f)).Mirror(),
        Ornaments.Bunting(V(-1, 0.4f, -0.5f), V(1, 0.4f, -0.5f), 12),
        Tube(0.012f, V(1, 0.36f, -0.5f), V(1, 0.28f, 0), V(1, 0.36f, 0.45f)).Mirror().Paint(Sugar),
        Many(3, row =>
            Box(0.24f, 0.11f, 0.16f, 0.02f).Row(3 - row, 0.26f).Paint(Pink).Move(-0.52f, 0.06f + 0.115f * row, 0.2f)),
        Many(3, i => Block(0.62f, 0.06f, 0.2f, 0.015f).Paint(Wafer(0.1f)).TurnY(20 - 16 * i)
            .Move(0.52f, 0.06f * i, 0.3f)),
        Cylinder(0.035f, 0.7f).Paint(Chocolate),
        Ornaments.Sign("Build here", 0.95f, Blue).TurnZ(4).Move(0, 0.68f, 0.05f),
        Shrub(Pink, -1.15f, 0),
        Gumdrops(1.18f, 0));
}
