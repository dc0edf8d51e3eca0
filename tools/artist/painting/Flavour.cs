/*
 * Groups four colours that the painting code uses together, and lists the ready-made sets.
 * Embossed faces take a whole set as their brush, while slabs, raised pieces and icing take Lip
 * alone for undersides and shadows. The sets are built once, through Of, from colours written as
 * 0xRRGGBB.
 */
using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>A colour family of the interface: lit top, body, shaded foot and the dark lip under it.</summary>
internal sealed record Flavour(SKColor Light, SKColor Body, SKColor Deep, SKColor Lip)
{
    /// <summary>
    /// Goes straight to SKColor, so it spells out its own alpha byte, unlike the six-digit colours
    /// below. Solid draws its outline in it and fades it for the shadow.
    /// </summary>
    public static readonly SKColor Berry = new(0xFF5A1040);

    public static readonly Flavour Pink = Of(0xFF96CB, 0xFF55A5, 0xEE2C88, 0xAC1260);
    public static readonly Flavour Green = Of(0xB0F05A, 0x62D033, 0x31AE2A, 0x187426);
    public static readonly Flavour Blue = Of(0x7EDDFF, 0x3AAAFA, 0x2380EC, 0x174FAE);
    public static readonly Flavour Purple = Of(0xC98CFF, 0x9E55F0, 0x7A32D6, 0x4C1896);
    public static readonly Flavour Red = Of(0xFF8088, 0xF8405C, 0xDC1E48, 0x920F36);
    public static readonly Flavour Orange = Of(0xFFCB5C, 0xFF9D2E, 0xF5761C, 0xB2470F);
    public static readonly Flavour Mint = Of(0xA6F7DA, 0x4FDDB4, 0x22B99C, 0x10786E);
    public static readonly Flavour Gold = Of(0xFFF08E, 0xFFCE38, 0xF9A620, 0xB8620E);
    public static readonly Flavour Silver = Of(0xFAFCFF, 0xD0DAF0, 0xA5B2D6, 0x646E9E);
    public static readonly Flavour Bronze = Of(0xFFCE9E, 0xEE9A58, 0xCF7238, 0x8A421E);
    public static readonly Flavour Biscuit = Of(0xFFDC9C, 0xF5BC6C, 0xE59C4C, 0xA85E28);
    public static readonly Flavour Chocolate = Of(0xA9623C, 0x83442A, 0x66301F, 0x411A16);
    public static readonly Flavour Plum = Of(0x8E2C86, 0x6C1A6C, 0x521056, 0x35083A);
    public static readonly Flavour Pewter = Of(0xCFC3DA, 0xA999BA, 0x8B799F, 0x5B4A72);
    public static readonly Flavour Icing = Of(0xFFFFFF, 0xFFFAFC, 0xFFE9F2, 0xDFA6C2);
    public static readonly Flavour Cream = Of(0xFFFCF3, 0xFFF4E2, 0xFFE6CC, 0xDDA682);
    public static readonly Flavour Blush = Of(0xFFF0F7, 0xFFDAEB, 0xFFC2DE, 0xDD74A8);
    public static readonly Flavour Frost = Of(0xF6FCFF, 0xE2F3FF, 0xC9E6FF, 0x7CAEE4);
    public static readonly Flavour Lilac = Of(0xF7EEFF, 0xE8D6FF, 0xD6BAFB, 0x9A70D6);

    /// <summary>
    /// The four arguments share one type, so a swapped pair still compiles; keep them in order from
    /// lit top to lip.
    /// </summary>
    public static Flavour Of(uint light, uint body, uint deep, uint lip) =>
        new(Opaque(light), Opaque(body), Opaque(deep), Opaque(lip));

    /// <summary>
    /// SKColor reads the top byte as alpha, so 0xFF55A5 must become 0xFFFF55A5; without the OR it
    /// would be fully transparent.
    /// </summary>
    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);
}
