using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>A model's finished picture, which still knows where each point of the model lies in it.</summary>
internal sealed record Photo(SKBitmap Bitmap, Camera Camera)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The pixel of the model's origin.</summary>
    public SKPoint Foot => Camera.Origin;

    public static implicit operator SKBitmap(Photo photo) => photo.Bitmap;

    /// <summary>Draws it with its foot on a spot.</summary>
    public void Stand(SKCanvas canvas, SKPoint spot, float scale = 1, SKPaint? paint = null)
    {
        var place = SKRect.Create(
            spot.X - Foot.X * scale, spot.Y - Foot.Y * scale, Bitmap.Width * scale, Bitmap.Height * scale);
        Fit(canvas, Bitmap, place, paint);
    }

    /// <summary>Draws it as large as fits, in the middle of a box.</summary>
    public void Fit(SKCanvas canvas, SKRect box, SKPaint? paint = null) => Fit(canvas, Bitmap, box, paint);

    /// <summary>Paints a four-pointed twinkle on it, at shares of its width and height.</summary>
    public Photo Glint(float across, float down, float size = 0.1f)
    {
        using var canvas = new SKCanvas(Bitmap);
        using var rays = SKPath.ParseSvgPathData("M0 -1 Q.1 -.1 1 0 Q.1 .1 0 1 Q-.1 .1 -1 0 Q-.1 -.1 0 -1Z");
        using var paint = new SKPaint();
        paint.IsAntialias = true;
        paint.Color = SKColors.White;
        canvas.Translate(Bitmap.Width * across, Bitmap.Height * down);
        canvas.Scale(size * MathF.Sqrt(Bitmap.Width * Bitmap.Height));
        canvas.DrawPath(rays, paint);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.22f);
        canvas.DrawCircle(0, 0, 0.3f, paint);
        return this;
    }

    public static void Fit(SKCanvas canvas, SKBitmap bitmap, SKRect box, SKPaint? paint = null)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, box.AspectFit(new SKSize(bitmap.Width, bitmap.Height)), Smooth, paint);
    }
}
