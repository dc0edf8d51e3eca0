using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>A satin band with folded, notched tails, arched over a circle as the game bends the title on it.</summary>
/// <param name="X">The middle of the band.</param>
/// <param name="Y">The middle of the band, at the top of its arch.</param>
/// <param name="Length">The length of the band without its tails.</param>
/// <param name="Breadth">The height of the band.</param>
/// <param name="Radius">The radius of the arch.</param>
internal sealed record Ribbon(float X, float Y, float Length, float Breadth, float Radius)
{
    private const int Steps = 40;

    /// <summary>How far each tail shows beyond the band, in breadths.</summary>
    public float Tail { get; init; } = 0.6f;

    /// <summary>Degrees clockwise.</summary>
    public float Tilt { get; init; }

    private float Line => Math.Clamp(Breadth * 0.025f, 1.5f, 3);

    public void Paint(Easel easel, Flavour cloth)
    {
        PaintTail(easel, cloth, figure => figure.Turned(Tilt, X, Y));
        PaintTail(easel, cloth, figure => figure.Mirrored(X).Turned(Tilt, X, Y));

        var band = Strip(-0.5f, 0.5f);
        var clear = cloth.Lip.Faded(0);
        var fold = cloth.Lip.Faded(0.55f);
        easel.Solid(band, cloth, bevel: Breadth * 0.2f, Line, gloss: 0.35f);
        easel.Fill(band, Brush.Across(fold, clear, clear, clear, clear, clear, clear, fold));
        easel.Fill(Strip(-0.34f, -0.1f), Brush.Across(clear, SKColors.White.Faded(0.26f), clear));
        foreach (float hem in (float[])[-0.46f, 0.46f])
        {
            var piping = Figure.Line(Run(hem)).Stroked(Breadth * 0.085f).Turned(Tilt, X, Y);
            easel.Raised(piping, Flavour.Gold.Body, Breadth * 0.042f, cloth.Lip, Breadth * 0.018f);
        }
    }

    /// <summary>The right tail, which flicks up again from where the arch has let the band fall.</summary>
    private void PaintTail(Easel easel, Flavour cloth, Func<Figure, Figure> place)
    {
        var (x, y) = OnArch(Length / 2, 0);
        var tail = Hung(Figure.Drawn("M-90-36C0-28 50-24 100-38L66 12L94 54C40 68-20 66-90 58Z"));
        easel.Solid(tail, Brush.Down(cloth.Body, cloth.Deep), bevel: Breadth * 0.12f, Line, gloss: 0.5f);
        easel.Within(tail, () =>
        {
            easel.Fill(Hung(Figure.Span(-120, -60, 0, 80)), cloth.Lip.Faded(0.75f), blur: Breadth * 0.14f);
            easel.Fill(Hung(Figure.Polygon((-96, 0), (-20, 46), (-96, 60))), cloth.Lip);
        });

        Figure Hung(Figure part) => place(part.Scaled(Breadth * Tail / 100, Breadth / 100).Moved(x, y));
    }

    /// <summary>The whole length of the band between two heights, in breadths below its middle.</summary>
    private Figure Strip(float top, float bottom) =>
        Figure.Polygon(Run(top).Concat(Run(bottom).Reverse())).Turned(Tilt, X, Y);

    private IEnumerable<(float X, float Y)> Run(float down) =>
        Enumerable.Range(0, Steps + 1).Select(step => OnArch(Length * ((float)step / Steps - 0.5f), down * Breadth));

    private (float X, float Y) OnArch(float along, float down)
    {
        var (sin, cos) = MathF.SinCos(along / Radius);
        return (X + (Radius - down) * sin, Y + Radius - (Radius - down) * cos);
    }
}
