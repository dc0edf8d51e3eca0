using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>What a figure is filled with. A colour is a flat brush, a flavour a gradient from light to deep.</summary>
internal sealed class Brush(Func<SKRect, SKShader> shaderFor)
{
    public static implicit operator Brush(SKColor colour) => new(_ => SKShader.CreateColor(colour));

    public static implicit operator Brush(Flavour flavour) => Down(flavour.Light, flavour.Body, flavour.Deep);

    public static Brush Down(params SKColor[] colours) => new(bounds =>
        SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colours, SKShaderTileMode.Clamp));

    public static Brush Across(params SKColor[] colours) => new(bounds =>
        SKShader.CreateLinearGradient(new(bounds.Left, 0), new(bounds.Right, 0), colours, SKShaderTileMode.Clamp));

    /// <summary>From the middle of the figure to the oval that fits it.</summary>
    public static Brush Outwards(params SKColor[] colours) => new(bounds =>
        SKShader.CreateRadialGradient(default, 1, colours, null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(bounds.Width / 2, bounds.Height / 2, bounds.MidX, bounds.MidY)));

    /// <summary>Slanting candy stripes, each about that wide.</summary>
    public static Brush Stripes(SKColor first, SKColor second, float width) => new(_ =>
        SKShader.CreateLinearGradient(default, new(width * 1.5f, width * 1.3f), [first, first, second, second, first],
            [0, 0.48f, 0.5f, 0.98f, 1], SKShaderTileMode.Repeat));

    public SKShader ShaderFor(SKRect bounds) => shaderFor(bounds);
}
