using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>How one picture is made. Its name is its path under the art folder, such as "Candy/candy_0".</summary>
internal sealed record Recipe(string Name, Func<SKBitmap> Paint)
{
    public const int Lossless = 100;

    /// <summary>The WebP quality that it is stored at.</summary>
    public int Quality { get; init; } = 92;
}
