using SkiaSharp;

namespace QuindleVimble.Platform;

/// <summary>
/// A texture of full-colour pixels that never change. Its size is known at once, while decoding and mipmaps wait for
/// <see cref="Prepare"/> and run on another thread, so that all the pictures of a screen load side by side.
/// </summary>
public sealed class ImageTexture : Texture
{
    private const int SmallestMipmap = 8;

    private readonly bool _mipmaps;
    private Func<SKBitmap>? _source;
    private Task<List<SKBitmap>>? _levels;

    public ImageTexture(string name, Pixmap pixels, bool mipmaps = true)
        : this(name, pixels.Width, pixels.Height, () => Premultiplied(pixels), mipmaps)
    {
    }

    private ImageTexture(string name, int width, int height, Func<SKBitmap> source, bool mipmaps)
        : base(name, width, height)
    {
        _source = source;
        _mipmaps = mipmaps;
    }

    /// <summary>The texture of a picture file, or none when the file is not a picture.</summary>
    public static ImageTexture? FromFile(string name, byte[] file)
    {
        using var codec = Pixmap.OpenCodec(file);
        if (codec is null)
            return null;

        var layout = Pixmap.Layout(codec.Info.Width, codec.Info.Height, SKAlphaType.Premul);
        return new ImageTexture(name, layout.Width, layout.Height, () => Decode(file, layout), mipmaps: true)
        {
            IsOpaque = codec.Info.IsOpaque,
        };
    }

    /// <summary>Begins to get the pixels ready in the background.</summary>
    public void Prepare()
    {
        if (_source is not { } source)
            return;

        _source = null;
        _levels = Task.Run(() => WithMipmaps(source()));
    }

    /// <summary>
    /// Hands over the pixels, once: the picture and its ever smaller copies, premultiplied, with row 0 at the top.
    /// The caller disposes of them.
    /// </summary>
    public List<SKBitmap> TakeLevels()
    {
        Prepare();
        var levels = _levels!.Result;
        _levels = null;
        return levels;
    }

    private static SKBitmap Decode(byte[] file, SKImageInfo layout) =>
        SKBitmap.Decode(file, layout) ?? new SKBitmap(layout, SKBitmapAllocFlags.ZeroPixels);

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
