using System.Globalization;

namespace QuindleVimble.Levelsmith;

/// <summary>The outline of a board, which can be cut in several sizes.</summary>
internal sealed record Shape(string Name, ShapeKind Kind, int[] Widths, string[] Nouns, Stencil Stencil)
{
    public static readonly Shape[] All =
    [
        .. from drawing in PatternFiles.Drawings("shapes.txt")
           let title = drawing.Heading[0]
           select new Shape(
               title[0],
               title.Length > 1 ? Enum.Parse<ShapeKind>(title[1], ignoreCase: true) : ShapeKind.Plain,
               [.. drawing.Heading[1].Select(width => int.Parse(width, CultureInfo.InvariantCulture))],
               drawing.Heading[2],
               drawing.Stencil),
    ];

    /// <summary>The outline in one of its sizes, most often the width in which it was drawn.</summary>
    public Stencil Cut(int tallest, Rng rng)
    {
        int width = rng.Chance(0.4) ? Stencil.Width : rng.Pick(Widths);
        int mostSteps = Math.Max(0, tallest - Stencil.Height) / Stencil.StretchRows;
        return Stencil.Widened(width).Heightened(rng.Range(mostSteps + 1));
    }
}
