/*
 * Builds one shared Terrain for each kind of land, from a turf for the top, a colour for the icing
 * and an array of colours for the cliff. Pages use these as they are or derive a variant by a with
 * expression, which copies the record but goes on sharing the Layers array unless a new one is
 * given. The static fields are filled in the order they are written, so the sponge arrays have to
 * stay above the terrains that use them.
 */
using static QuindleVimble.Artist.Turfs;

namespace QuindleVimble.Artist;

/// <summary>The kinds of land in the sweet country.</summary>
internal static class Terrains
{
    /// <summary>
    /// Several terrains hold this very array, so writing to an element would recolour the cliffs of
    /// them all. To change one terrain, give it another array.
    /// </summary>
    private static readonly Colour[] JamSponge = [0xF7C06A, 0xFFF3E0, 0xF7C06A, 0xEE3A6A];
    private static readonly Colour[] PinkSponge = [0xFF8FB8, 0xFFF5F0, 0xF75A9C, 0xFFF5F0];
    private static readonly Colour[] Gateau = [0x74391B, 0xFFE7BE, 0x5A2812, 0xE08A2E];
    private static readonly Colour[] RainbowSponge =
        [0xFF6F9C, 0xFFF8F0, 0xFFC63E, 0xFFF8F0, 0x6EDB7A, 0xFFF8F0, 0x58B8FF, 0xFFF8F0, 0xB582FF, 0xFFF8F0];

    public static readonly Terrain Meadow = new(Lawn(0x9CE044, 0x4DBB3C), 0xFFF6F2, JamSponge);
    public static readonly Terrain Pasture = new(Lawn(0xB2E84E, 0x66C83E), 0xFF8CC0, JamSponge);
    public static readonly Terrain Spearmint = new(Lawn(0x8CEBBE, 0x3CCB9E), 0xFFF6F8, PinkSponge);
    public static readonly Terrain MintChocolate = new(Lawn(0x94E270, 0x44BC58), 0x6A3016, Gateau);
    public static readonly Terrain Strawberry = new(Frosting(0xFFA6CE, 0xFA6CAE), 0xFFF6F8, JamSponge);
    public static readonly Terrain Blossom = new(Lawn(0xFFB0D6, 0xF77CB8), 0xFFF6F8, PinkSponge);
    public static readonly Terrain Buttercream = new(Frosting(0xFFF0D8, 0xFFD2B4), 0xFF6FAE, PinkSponge);
    public static readonly Terrain Celebration = new(Frosting(0xFFF2F4, 0xFFC6DE), 0xFFFFFF, RainbowSponge);
    /// <summary>
    /// Passes 0.3 for the sprinkles in place of Frosting's default of 0.6, which halves the limit a
    /// speck's luck must stay under: at a drift of 0.5 it is 0.225 rather than 0.45.
    /// </summary>
    public static readonly Terrain RedVelvet = new(Frosting(0xFFEEDC, 0xFFD6C2, 0.3f), 0xFFF8F0, [0xC8203E, 0xFFF0E0]);
    public static readonly Terrain Vanilla = new(Sugar(0xFFEBB4, 0xF9CB72), 0xFFFAEE, [0xF2B252, 0xFFF3D6]);
    public static readonly Terrain Lemon = new(Frosting(0xFFEA7A, 0xFFC93C, 0.4f), 0xFFFAEE, [0xF7C878, 0xFFFFFF]);
    public static readonly Terrain Bubblegum = new(Frosting(0x9ADFFF, 0x58B8FA), 0xFFFFFF, RainbowSponge);
    public static readonly Terrain Lavender = new(Frosting(0xD6B4FF, 0xA878F5), 0xFFF4FF, PinkSponge);
    /// <summary>
    /// With Hills at zero the top stays level under the waffle grid.
    /// </summary>
    public static readonly Terrain Wafer = new(Waffle(0xFAD088, 0xDB9440), 0xFFF4E0, Gateau) { Hills = 0 };
    public static readonly Terrain Ganache = new(Frosting(0xA85E32, 0x7A3A1A, 0.35f), 0xFFE9C8, Gateau);
    public static readonly Terrain ChocolateBar =
        new(Bar(0xB06030, 0x6A3014), 0x8A4420, [0xD99A52, 0xFFEBC8]) { Hills = 0 };
    public static readonly Terrain Toffee =
        new(Sugar(0xF7BC62, 0xE08E34), 0x74361A, [0xC9762E, 0xFFE2AE, 0x8E4A22, 0xF5A23C]);
    public static readonly Terrain Gingerbread =
        new(Sugar(0xFFA468, 0xF07848), 0xFFF0DC, [0x9A4C24, 0xFFE7BE, 0x74391B, 0xFF9CB8]);
    public static readonly Terrain Amethyst =
        new(Sugar(0xB78CF7, 0x7C4CDC), 0xEBDCFF, [0x5A32B4, 0xC86CF0, 0x46289A, 0x5CD8F5]);
    public static readonly Terrain Frost =
        new(Sugar(0xDCF2FF, 0x9CCCFA), 0xFFFFFF, [0x7A7CF0, 0xE2F4FF, 0x9A6CEC, 0xFFC2EA]);
}
