using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>A card as an iced cake tin: an arched rim with a candy rope, around calm paper.</summary>
/// <param name="Top">Where the rim's shoulders are; the arch rises above them.</param>
/// <param name="IcingTo">How far down the icing lies before it drips.</param>
internal sealed record CardFrame(float Top, float IcingTo)
{
    private const float Margin = 22;
    private const float Border = 46;

    public Flavour Rim { get; init; } = Flavour.Pink;

    public Flavour Rope { get; init; } = Flavour.Pink;

    public Flavour Paper { get; init; } = Flavour.Cream;

    public float Arch { get; init; } = 44;

    /// <summary>The room left under the card.</summary>
    public float Foot { get; init; } = 26;

    public void Paint(Easel easel)
    {
        var tin = Span(Margin, Top, easel.Width - Margin, easel.Height - Foot, 110);
        var body = tin + Oval(easel.MidX, Top + 2 * Arch, easel.Width * 0.8f, 6 * Arch);
        var field = tin.Shrunk(Border);
        easel.Slab(body, Rim with { Light = Rim.Body }, bevel: 20, lip: 12, line: 3.5f);
        easel.Paper(field, Paper, Rim, depth: 14);
        easel.Within(field, () => Dots(easel, field.Bounds));
        easel.Cane(tin.Shrunk(Border - 9), 21, Rope);
        easel.Icing(body, Flavour.Icing, IcingTo, drip: 42);
    }

    private void Dots(Easel easel, SKRect field)
    {
        const float Pitch = 46;
        for (int row = 0; row * Pitch < field.Height; row++)
        {
            for (float x = field.Left + row % 2 * Pitch; x < field.Right + Pitch; x += 2 * Pitch)
            {
                // The dots fade away towards the middle, where the text is.
                float outwards = MathF.Abs(x - field.MidX) / (field.Width / 2);
                var white = SKColors.White.Faded(0.12f + 0.5f * outwards * outwards);
                easel.Fill(Disc(x, field.Top + row * Pitch, 9), white);
            }
        }
    }
}
