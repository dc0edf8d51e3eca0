using SkiaSharp;

namespace QuindleVimble.Platform;

/// <summary>
/// A texture of full-colour pixels that never change. Its size is known at once, while decoding and mipmaps wait for
/// <see cref="Prepare"/> and run on another thread, so that all the pictures of a screen load side by side.
/// </summary>
public sealed class ImageTexture : Texture
{
    private const int SmallestMipmap = 8;

    /// <summary>Below this many pixels, halving a picture saves too little to be worth a second decoding.</summary>
    private const int LeastPixelsToHalve = 400_000;

    private readonly Pixmap? _pixels;
    private readonly byte[]? _file;
    private readonly bool _mipmaps = true;
    private bool _prepared;
    private bool _handedOver;
    private Task<List<SKBitmap>>? _levels;

    public ImageTexture(string name, Pixmap pixels, bool mipmaps = true)
        : base(name, pixels.Width, pixels.Height) => (_pixels, _mipmaps) = (pixels, mipmaps);

    private ImageTexture(string name, byte[] file, SKImageInfo info)
        : base(name, info.Width, info.Height) => (_file, IsOpaque) = (file, info.IsOpaque);

    /// <summary>Whether the pixels that were last prepared are half as many each way as the picture has.</summary>
    public bool IsHalved { get; private set; }

    /// <summary>Whether <see cref="TakeLevels"/> has pixels to hand over without waiting.</summary>
    public bool IsReady => _levels is { IsCompleted: true };

    /// <summary>Whether drawing it keeps nobody waiting: its pixels are ready, or were handed over before.</summary>
    public bool IsDrawable => _handedOver || IsReady;

    /// <summary>The texture of a picture file, or none when the file is not a picture.</summary>
    public static ImageTexture? FromFile(string name, byte[] file)
    {
        using var codec = Pixmap.OpenCodec(file);
        return codec is null ? null : new ImageTexture(name, file, codec.Info);
    }

    /// <summary>
    /// Begins to get the pixels ready in the background. On a small screen a large picture is decoded at half its
    /// size, in a quarter of the memory, until <see cref="Sharpen"/> asks for more.
    /// </summary>
    public void Prepare(bool smallScreen = false)
    {
        if (!_prepared)
            Load(halved: smallScreen && _file is not null && Width * Height >= LeastPixelsToHalve);
    }

    /// <summary>Begins to get a halved picture ready again, whole.</summary>
    public void Sharpen()
    {
        if (IsHalved && _levels is null)
            Load(halved: false);
    }

    /// <summary>
    /// Hands over the prepared pixels: the picture and its ever smaller copies, premultiplied, with row 0 at the top.
    /// The caller disposes of them.
    /// </summary>
    public List<SKBitmap> TakeLevels()
    {
        Prepare();
        var levels = _levels!.Result;
        (_levels, _handedOver) = (null, true);
        return levels;
    }

    private void Load(bool halved)
    {
        (_prepared, IsHalved) = (true, halved);
        _levels = Task.Run(() => WithMipmaps(_file is null ? Premultiplied(_pixels!) : Decode(_file, halved)));
    }

    private static SKBitmap Decode(byte[] file, bool halved)
    {
        using var codec = Pixmap.OpenCodec(file)!;
        var size = codec.GetScaledDimensions(halved ? 0.5f : 1);
        var layout = Pixmap.Layout(size.Width, size.Height, SKAlphaType.Premul);
        return SKBitmap.Decode(codec, layout) ?? new SKBitmap(layout, SKBitmapAllocFlags.ZeroPixels);
    }

    private static SKBitmap Premultiplied(Pixmap pixels)
    {
        using var straight = pixels.ToBitmap();
        using var view = straight.PeekPixels();
        var bitmap = new SKBitmap(straight.Info.WithAlphaType(SKAlphaType.Premul));
        view.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        return bitmap;
    }

    private List<SKBitmap> WithMipmaps(SKBitmap level)
    {
        List<SKBitmap> levels = [level];
        while (_mipmaps && Math.Min(level.Width, level.Height) >= SmallestMipmap * 2)
        {
            level.SetImmutable();
            var half = level.Info.WithSize(level.Width / 2, level.Height / 2);
            level = level.Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
            levels.Add(level);
        }

        return levels;
    }
}
