/*
 * Builds surface materials by layering settings over one flat colour. Plain makes the base, the
 * finishes such as Icing, Jelly and Metal replace some of its settings through "with", and the
 * ready-made properties start from a finish and may replace settings again, the last value
 * winning. The properties are built once and shared, while a call to a finish makes a new
 * material.
 */
namespace QuindleVimble.Artist;

/// <summary>What the sweet shop is made of.</summary>
internal static class Materials
{
    /// <summary>
    /// Has its own yellow rather than Palette.Gold, so changing that palette entry leaves this
    /// metal as it is.
    /// </summary>
    public static Material Gold { get; } = Metal(0xFFC428) with { Glow = 0.16f, Wetness = 0.5f };

    public static Material Steel { get; } = Metal(Palette.Steel);

    public static Material WhippedCream { get; } = Icing(Palette.Sugar) with { Gloss = 0.35f, Translucency = 0.3f };

    public static Material Chocolate { get; } = Plain(Palette.MilkChocolate) with { Gloss = 0.55f };

    public static Material DarkChocolate { get; } = Plain(Palette.DarkChocolate) with { Gloss = 0.7f };

    /// <summary>
    /// Lowers Jelly's translucency from 1 to 0.7 but keeps its gloss of 1 and wetness of 0.6.
    /// </summary>
    public static Material Caramel { get; } = Jelly(Palette.Caramel) with { Translucency = 0.7f };

    public static Material Biscuit { get; } = Matt(Palette.Biscuit).Mottle(0xD48838, 0.2f).Grain(0.04f, 0.08f);

    /// <summary>Red and white, winding up a pole about a tenth of a unit thick.</summary>
    public static Material CandyStripe { get; } = HardCandy(Palette.Sugar).Stripes(Palette.Red, new(0.7f, 1, 0), 0.24f);

    public static Material Matt(Colour colour) => Plain(colour) with { Gloss = 0.08f };

    public static Material Icing(Colour colour) => Plain(colour) with { Gloss = 0.55f, Translucency = 0.12f };

    public static Material HardCandy(Colour colour) => Plain(colour) with { Gloss = 1, Translucency = 0.4f };

    public static Material Jelly(Colour colour) => Plain(colour) with { Gloss = 1, Wetness = 0.6f, Translucency = 1 };

    public static Material Metal(Colour colour) => Plain(colour) with { Gloss = 0.9f, Metal = 1 };

    public static Material Lamp(Colour colour) => Plain(colour) with { Gloss = 0.5f, Glow = 0.85f };

    public static Material Glass(Colour colour, float clear = 0.8f) => Jelly(colour) with { Clear = clear };

    public static Material Wafer(float cell, float radius = 0) => Matt(0xF2BC6C).Waffle(0xC88034, cell, radius);

    private static Material Plain(Colour colour) => new(_ => colour);
}
