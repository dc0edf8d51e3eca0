using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>Frames, lights and finishes a model. Vary one as in <c>Studio.Ground with { Turn = 25 }</c>.</summary>
internal sealed record Studio
{
    /// <summary>Nearly level, for faces, icons and board pieces.</summary>
    public static Studio Front { get; } = new() { Tilt = 8 };

    /// <summary>Looking down a little, with the foot in the middle, for things that stand.</summary>
    public static Studio Ground { get; } = new() { Tilt = 20, CentreFoot = true };

    /// <summary>Degrees that the camera looks down.</summary>
    public float Tilt { get; init; }

    /// <summary>Degrees that the camera has walked round to the right.</summary>
    public float Turn { get; init; }

    /// <summary>In pixels; 0 for none.</summary>
    public float OutlineWidth { get; init; } = 2;

    public Colour OutlineColour { get; init; } = Palette.Berry;

    /// <summary>The blur of the soft shadow behind the picture, in pixels; 0 for none.</summary>
    public float Shadow { get; init; } = 3;

    /// <summary>Whether the model's upright axis stays in the middle of the picture, however lopsided it is.</summary>
    public bool CentreFoot { get; init; }

    private float Margin => MathF.Ceiling(OutlineWidth + Shadow * 2 + 1);

    /// <summary>Cropped close, <paramref name="size"/> pixels on its longer side.</summary>
    public Photo Shoot(Shape model, int size)
    {
        var extent = Measure(model);
        return Crop(model, extent, (size - 2 * Margin) / MathF.Max(extent.Width, extent.Height));
    }

    /// <summary>As large as fits in the middle of a canvas of exactly this size.</summary>
    public Photo Shoot(Shape model, int width, int height)
    {
        var extent = Measure(model);
        float scale = MathF.Min((width - 2 * Margin) / extent.Width, (height - 2 * Margin) / extent.Height);
        return Centre(model, extent, scale, width, height);
    }

    /// <summary>A fixed frame: the model's origin lands on the given pixel, and what does not fit is cut off.</summary>
    public Photo ShootFrame(Shape model, int width, int height, float pixelsPerUnit, SKPoint foot)
    {
        var camera = Camera.Facing(Tilt, Turn) with { Scale = pixelsPerUnit, Origin = foot };
        var print = new Exposure(model, camera, width, height).Develop().Print(OutlineWidth, OutlineColour);
        return new Photo(Shadow > 0 ? WithShadow(print) : print, camera);
    }

    private SKRect Measure(Shape model)
    {
        var extent = Camera.Facing(Tilt, Turn).Measure(model);
        float half = MathF.Max(-extent.Left, extent.Right);
        return CentreFoot ? new SKRect(-half, extent.Top, half, extent.Bottom) : extent;
    }

    private Photo Crop(Shape model, SKRect extent, float scale)
    {
        return Centre(model, extent, scale, Pixels(extent.Width), Pixels(extent.Height));

        int Pixels(float units) => (int)MathF.Round(units * scale + 2 * Margin);
    }

    private Photo Centre(Shape model, SKRect extent, float scale, int width, int height)
    {
        var foot = new SKPoint(width / 2f - extent.MidX * scale, (height - Shadow) / 2 - extent.MidY * scale);
        return ShootFrame(model, width, height, scale, foot);
    }

    private SKBitmap WithShadow(SKBitmap print)
    {
        var shade = ((SKColor)Palette.Berry).WithAlpha(95);
        using var paint = new SKPaint();
        paint.ImageFilter = SKImageFilter.CreateDropShadow(Shadow * 0.25f, Shadow, Shadow * 0.7f, Shadow * 0.7f, shade);
        var finished = new SKBitmap(print.Info);
        using var canvas = new SKCanvas(finished);
        canvas.Clear();
        Photo.Fit(canvas, print, print.Info.Rect, paint);
        print.Dispose();
        return finished;
    }
}
