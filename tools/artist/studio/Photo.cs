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

    public static void Fit(SKCanvas canvas, SKBitmap bitmap, SKRect box, SKPaint? paint = null)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, box.AspectFit(new SKSize(bitmap.Width, bitmap.Height)), Smooth, paint);
    }
}
