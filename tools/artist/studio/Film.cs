/*
 * Gathers rendered pixels and turns them into a bitmap with an outline round the silhouette. Set
 * fills one cell in each of two row-by-row arrays, and Print reads them once the pixels are in.
 * Print takes a widened copy of the cover from Spread, for which IsOnEdge picks the border pixels
 * and Stamp grows a soft disc round each.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>Rendered pixels, premultiplied, with how much of each the model covers (glass covers it all).</summary>
internal sealed class Film(int width, int height)
{
    private readonly Vector4[] _colours = new Vector4[width * height];
    private readonly float[] _cover = new float[width * height];

    public void Set(int x, int y, Vector4 colour, float cover)
    {
        _colours[y * width + x] = colour;
        _cover[y * width + x] = cover;
    }

    /// <summary>The picture, with a line of the given width round its silhouette.</summary>
    public SKBitmap Print(float lineWidth, SKColor lineColour)
    {
        float[] spread = Spread(lineWidth);
        var ink = new Vector4(lineColour.Red, lineColour.Green, lineColour.Blue, 255) / 255;
        var bytes = new byte[_colours.Length * 4];
        for (int i = 0; i < _colours.Length; i++)
        {
            // Ink fills just what the spread adds to the model's own cover. Spread starts as a
            // copy of the cover and rises by maximum, so the difference is not negative.
            var pixel = _colours[i] + ink * (spread[i] - _cover[i]);
            for (int channel = 0; channel < 4; channel++)
                bytes[i * 4 + channel] = (byte)(Maths.Saturate(pixel[channel]) * 255 + 0.5f);
        }

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        return bitmap;
    }

    private float[] Spread(float radius)
    {
        float[] spread = [.. _cover];
        for (int y = 0; y < height && radius > 0; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (IsOnEdge(x, y))
                    Stamp(spread, x, y, radius + _cover[y * width + x]);
            }
        }

        return spread;
    }

    private bool IsOnEdge(int x, int y)
    {
        // Clamping makes a border pixel its own neighbour, so a solid model cut off by the frame
        // gets no line along the cut.
        return Cover(x, y) > 0 && Cover(x - 1, y) * Cover(x + 1, y) * Cover(x, y - 1) * Cover(x, y + 1) < 1;

        float Cover(int i, int j) => _cover[Math.Clamp(j, 0, height - 1) * width + Math.Clamp(i, 0, width - 1)];
    }

    private void Stamp(float[] spread, int x, int y, float radius)
    {
        int reach = (int)radius + 1;
        for (int j = Math.Max(0, y - reach); j <= Math.Min(height - 1, y + reach); j++)
        {
            for (int i = Math.Max(0, x - reach); i <= Math.Min(width - 1, x + reach); i++)
            {
                ref float cover = ref spread[j * width + i];
                // For a line of 2 round a pixel half covered, the radius is 2.5, and a pixel 2
                // away gets 0.5.
                cover = MathF.Max(cover, Maths.Saturate(radius - Maths.Hypot(i - x, j - y)));
            }
        }
    }
}
