/*
 * Shades a figure at the sheet's full resolution and paints the result back through the ordinary
 * Fill. Emboss draws the figure twice into bitmaps of the same area: once cut to its outline, from
 * which the relief is made, and once as brush alone, which Light then shades pixel by pixel.
 */
using SkiaSharp;

namespace QuindleVimble.Artist;

internal sealed partial class Easel
{
    /// <summary>
    /// Fills a figure as a solid, lit thing whose edge is rounded over for <paramref name="bevel"/> units. A bevel of
    /// half the figure's thickness inflates it altogether. The brush must be opaque.
    /// </summary>
    public void Emboss(Figure figure, Brush brush, float bevel, float gloss = 1)
    {
        var area = SKRectI.Ceiling(SKMatrix.CreateScale(Scale, Scale).MapRect(figure.Bounds), outwards: true);
        int margin = 2 * Relief.Smoothing(bevel * Scale) + 2;
        area.Inflate(margin, margin);

        using var cover = Rastered(area, brush, figure, (canvas, paint) => canvas.DrawPath(figure.Path, paint));
        // Covers the whole area, so that the soft edge of the final fill picks up full colour and
        // not transparent pixels.
        using var surface = Rastered(area, brush, figure, (canvas, paint) => canvas.DrawPaint(paint));
        Light(surface, new Relief(Covered(cover), area.Width, bevel * Scale), gloss);

        // Undoes the shift and scale of Rastered: with a Scale of 4 and a left edge of 40, pixel
        // 20 belongs at unit 15.
        var toUnits = SKMatrix.CreateScaleTranslation(1 / Scale, 1 / Scale, area.Left / Scale, area.Top / Scale);
        using var lit = surface.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, toUnits);
        Fill(figure, new Brush(_ => lit));
    }

    private SKBitmap Rastered(SKRectI area, Brush brush, Figure figure, Action<SKCanvas, SKPaint> draw)
    {
        var bitmap = NewBitmap(area.Width, area.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = PaintOf(brush, figure.Bounds);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(Scale);
        draw(canvas, paint);
        return bitmap;
    }

    private static bool[] Covered(SKBitmap cover)
    {
        var bytes = cover.GetPixelSpan();
        bool[] covered = new bool[bytes.Length / 4];
        // The fourth byte is alpha; a pixel counts once it is about half covered.
        for (int i = 0; i < covered.Length; i++)
            covered[i] = bytes[4 * i + 3] > 127;

        return covered;
    }

    private static void Light(SKBitmap surface, Relief relief, float gloss)
    {
        int width = surface.Width;
        Parallel.For(0, surface.Height, y =>
        {
            // The span is taken anew for each row, as a lambda cannot capture one. Rows do not
            // overlap, so they can run in parallel.
            var row = surface.GetPixelSpan().Slice(4 * width * y, 4 * width);
            for (int x = 0; x < width; x++)
            {
                var pixel = row.Slice(4 * x, 3);
                var colour = new Vector3(pixel[0], pixel[1], pixel[2]) / 255;
                var lit = 255 * Relief.Light(colour, relief.TiltAt(x, y), gloss);
                (pixel[0], pixel[1], pixel[2]) = ((byte)(lit.X + 0.5f), (byte)(lit.Y + 0.5f), (byte)(lit.Z + 0.5f));
            }
        });
        // The pixels were written behind Skia's back, so it must be told to drop anything cached
        // from them.
        surface.NotifyPixelsChanged();
    }
}
