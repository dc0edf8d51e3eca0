using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>
/// A transparent sheet on which a picture is built up in layers, in the design units of the screen that shows it.
/// </summary>
internal sealed partial class Easel : IDisposable
{
    private const int Oversampling = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKBitmap _sheet;
    private readonly SKCanvas _canvas;

    /// <param name="width">The width in design units.</param>
    /// <param name="height">The height in design units.</param>
    /// <param name="density">The finished picture's pixels to a design unit.</param>
    public Easel(float width, float height, float density)
    {
        (Width, Height, Density) = (width, height, density);
        _sheet = NewBitmap(Pixels(width) * Oversampling, Pixels(height) * Oversampling);
        _canvas = new SKCanvas(_sheet);
        _canvas.Clear();
        _canvas.Scale(Scale);
    }

    public float Width { get; }

    public float Height { get; }

    public float Density { get; }

    public float MidX => Width / 2;

    public float MidY => Height / 2;

    private float Scale => Density * Oversampling;

    /// <summary>The recipe of a picture that is painted on a fresh easel.</summary>
    public static Recipe Recipe(string name, float width, float height, float density, Action<Easel> paint) =>
        new(name, () =>
        {
            using var easel = new Easel(width, height, density);
            paint(easel);
            var size = new SKSizeI(easel.Pixels(width), easel.Pixels(height));
            return easel._sheet.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        });

    /// <summary>Fills a figure, and <paramref name="margin"/> beyond it, with an edge as soft as the blur.</summary>
    public void Fill(Figure figure, Brush brush, float margin = 0, float blur = 0)
    {
        using var paint = PaintOf(brush, figure.Bounds);
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        _canvas.DrawPath((margin > 0 ? figure.Grown(margin) : figure).Path, paint);
    }

    /// <summary>The soft berry shadow of a figure that floats <paramref name="drop"/> above what is under it.</summary>
    public void Shadow(Figure figure, float drop, float strength = 0.4f) =>
        Fill(figure.Moved(0, drop), Flavour.Berry.Faded(strength), blur: drop * 0.6f);

    /// <summary>Light or shade that creeps in from a figure's edge, and further from the top by the drop.</summary>
    public void InnerGlow(Figure figure, SKColor colour, float blur, float drop = 0)
    {
        var surround = new SKPath(figure.Moved(0, drop).Path);
        surround.FillType = surround.FillType == SKPathFillType.EvenOdd
            ? SKPathFillType.InverseEvenOdd
            : SKPathFillType.InverseWinding;
        Within(figure, () => Fill(new Figure(surround), colour, blur: blur));
    }

    /// <summary>Keeps whatever is painted inside a figure.</summary>
    public void Within(Figure figure, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.ClipPath(figure.Path, antialias: true);
        paint();
    }

    /// <summary>Rubs out what lies under a figure, as far as the brush is opaque.</summary>
    public void Erase(Figure figure, Brush brush)
    {
        using var paint = PaintOf(brush, figure.Bounds);
        paint.BlendMode = SKBlendMode.DstOut;
        _canvas.DrawPath(figure.Path, paint);
    }

    /// <summary>Lays a picture, centred on a point, as large as fits a box.</summary>
    public void Place(SKBitmap picture, float x, float y, float width, float height, float blur = 0)
    {
        float fit = Math.Min(width / picture.Width, height / picture.Height);
        using var image = SKImage.FromBitmap(picture);
        using var paint = new SKPaint();
        paint.ImageFilter = blur > 0 ? SKImageFilter.CreateBlur(blur / fit, blur / fit, SKShaderTileMode.Clamp) : null;
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Translate(x, y);
        _canvas.Scale(fit);
        _canvas.DrawImage(image, -picture.Width / 2f, -picture.Height / 2f, Smooth, paint);
    }

    /// <summary>Renders a model, centred on a point, <paramref name="size"/> units on its longer side.</summary>
    public void Place(Shape model, float x, float y, float size, float turn = 0, float tilt = 10)
    {
        float sharpness = Density * 1.5f;
        float line = Math.Clamp(size * 0.018f, 1, 2.5f) * sharpness;
        var studio = new Studio { Tilt = tilt, OutlineWidth = line, Shadow = line };
        using SKBitmap photo = studio.Shoot(model.TurnZ(-turn), (int)(size * sharpness));
        Place(photo, x, y, size, size);
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _sheet.Dispose();
    }

    private int Pixels(float units) => (int)MathF.Round(units * Density);

    private static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKPaint PaintOf(Brush brush, SKRect bounds) =>
        new() { IsAntialias = true, Shader = brush.ShaderFor(bounds) };
}
