/*
 * Holds the shared colours, each converted from a 0xRRGGBB number when the class is initialised.
 * Materials builds several of its ready-made surfaces from them, so a change here alters those
 * too. Static fields are set from top to bottom, so Assorted must stay below the colours it lists,
 * or it would pick up unset values.
 */
namespace QuindleVimble.Artist;

/// <summary>The colours that all pictures share.</summary>
internal static class Palette
{
    /// <summary>Outlines and shadows.</summary>
    public static readonly Colour Berry = 0x5A1040;

    public static readonly Colour White = 0xFFFFFF;
    /// <summary>
    /// Also the base of Materials.WhippedCream and the pale part of CandyStripe, so a change shows
    /// in both.
    /// </summary>
    public static readonly Colour Sugar = 0xFFF8FA;
    public static readonly Colour Cream = 0xFFEFD2;
    public static readonly Colour Vanilla = 0xFFE2A0;
    public static readonly Colour Biscuit = 0xE9A659;
    public static readonly Colour Caramel = 0xE0821E;
    public static readonly Colour MilkChocolate = 0x94502A;
    public static readonly Colour DarkChocolate = 0x562814;
    public static readonly Colour Liquorice = 0x281830;
    /// <summary>
    /// Reads as red 0xF5 (245), green 0x20 (32) and blue 0x3C (60).
    /// </summary>
    public static readonly Colour Red = 0xF5203C;
    public static readonly Colour Raspberry = 0xE81E78;
    public static readonly Colour Pink = 0xFF62AC;
    public static readonly Colour Blush = 0xFFB4D4;
    public static readonly Colour Orange = 0xFF8A14;
    public static readonly Colour Yellow = 0xFFD428;
    public static readonly Colour Gold = 0xFFBE26;
    public static readonly Colour Lime = 0x9CE234;
    public static readonly Colour Green = 0x3EC432;
    public static readonly Colour Mint = 0x7CE8C2;
    public static readonly Colour Teal = 0x1EC4C0;
    public static readonly Colour Sky = 0x84D4FF;
    public static readonly Colour Blue = 0x2A96F8;
    public static readonly Colour Lavender = 0xC8A8FF;
    public static readonly Colour Purple = 0x9A44F0;
    public static readonly Colour Steel = 0xB8C4DC;

    /// <summary>For sprinkles, gumballs and anything else that comes in an assortment.</summary>
    public static readonly IReadOnlyList<Colour> Assorted = [Red, Yellow, Blue, Green, Pink, Orange, Purple];
}
