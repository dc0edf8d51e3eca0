using SkiaSharp;

namespace QuindleVimble.Platform;

/// <summary>
/// A texture of full-colour pixels that never change. Its size is known at once, while decoding and mipmaps wait for
/// <see cref="Prepare"/> and run on other threads, so that all the pictures of a screen load side by side and no frame
/// waits for one. A picture read from a file may let go of its pixels, and decodes again when it is next wanted.
/// </summary>
public sealed class ImageTexture : Texture
{
    private const int SmallestMipmap = 8;

    /// <summary>Below this many pixels, halving a picture saves too little to be worth a second decoding.</summary>
    private const int LeastPixelsToHalve = 100_000;

    private const float SharpeningSteps = 8;

    private readonly Pixmap? _pixels;

    /// <summary>Opens the picture's file, on the thread that decodes it; none for pixels that were given.</summary>
    private readonly Func<Stream?>? _file;
    private readonly bool _mipmaps = true;
    private PictureDecoder.Job? _decoding;
    private bool _prepared;
    private bool _handedOver;
    private bool _sending;

    public ImageTexture(string name, Pixmap pixels, bool mipmaps = true)
        : base(name, pixels.Width, pixels.Height) => (_pixels, _mipmaps) = (pixels, mipmaps);

    private ImageTexture(string name, Func<Stream?> file, PictureHeader header)
        : base(name, header.Width, header.Height)
    {
        (_file, IsOpaque) = (file, header.IsOpaque);
        PictureMemory.Add(this);
    }

    /// <summary>The share of the picture's size, each way, that the pixels last prepared have.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Whether <see cref="TryTakeLevels"/> has pixels to hand over.</summary>
    public bool IsReady => _decoding is { Done.IsCompleted: true };

    /// <summary>Whether its pixels were handed over whole, and are drawn with until newer ones are.</summary>
    public bool IsHandedOver => _handedOver;

    /// <summary>Whether its pixels are being decoded or sent just now, and cannot be let go of.</summary>
    public bool IsBusy => _sending || _decoding is { Done.IsCompleted: false };

    /// <summary>Whether it comes with ever smaller copies of itself, for drawing it small.</summary>
    public bool HasMipmaps => _mipmaps && Math.Min(Width, Height) >= SmallestMipmap * 2;

    /// <summary>Whether drawing it keeps nobody waiting: its pixels are ready, or were handed over before.</summary>
    public bool IsDrawable => _handedOver || IsReady;

    /// <summary>Whether its pixels may be let go of, to be decoded again from its file.</summary>
    public bool CanLetGo => _file is not null;

    /// <summary>The bytes of pixels that it holds, decoded or handed over, or is decoding; 0 once let go.</summary>
    public long Bytes { get; private set; }

    /// <summary>When it was last drawn or asked for, in seconds of real time.</summary>
    public double LastWanted { get; private set; } = double.MinValue;

    /// <summary>The texture of a picture file, or none when the file is not a picture.</summary>
    public static ImageTexture? FromFile(string name, byte[] file)
    {
        using var codec = Pixmap.OpenCodec(file);
        return codec is null
            ? null
            : new ImageTexture(
                name,
                () => new MemoryStream(file, 0, file.Length, writable: false, publiclyVisible: true),
                new PictureHeader(codec.Info.Width, codec.Info.Height, codec.Info.IsOpaque));
    }

    /// <summary>
    /// The texture of a file of the resources whose header is known, read only when it is decoded. A file that cannot
    /// be read then, or is no picture after all, leaves the picture clear.
    /// </summary>
    public static ImageTexture FromResource(string name, string file, PictureHeader header) =>
        new(name, () => Engine.Host.OpenResource(file), header);

    /// <summary>
    /// Begins to get the pixels ready in the background, unless they are. On a small screen a large picture is decoded
    /// at half its size, in a quarter of the memory, until <see cref="Sharpen"/> asks for more.
    /// </summary>
    public void Prepare(bool smallScreen = false)
    {
        LastWanted = Clock.ExactRealTime;
        if (!_prepared)
            Load(smallScreen && _file is not null && Width * Height >= LeastPixelsToHalve ? 0.5f : 1);
    }

    /// <summary>
    /// Begins to get a picture that was decoded smaller ready again, at least at the given share of its size each
    /// way, in steps of an eighth, so that a picture drawn ever larger is not decoded again at every frame.
    /// </summary>
    public void Sharpen(float scale)
    {
        float stepped = MathF.Min(MathF.Ceiling(scale * SharpeningSteps) / SharpeningSteps, 1);
        if (stepped > Scale && _file is not null && _decoding is null)
            Load(stepped);
    }

    /// <summary>
    /// Tells it that a frame has just left it out for want of its pixels: they are decoded before anything that was
    /// only asked for ahead.
    /// </summary>
    public void Need()
    {
        if (!_prepared)
            Engine.Host.Expect(this);
        _decoding?.Hurry();
    }

    /// <summary>Notes that a frame draws it.</summary>
    public void Drawn() => LastWanted = Clock.ExactRealTime;

    internal void Forget() => LastWanted = double.MinValue;

    /// <summary>
    /// Hands over the prepared pixels, when they are ready: the picture and its ever smaller copies, premultiplied,
    /// with row 0 at the top. The caller disposes of them, and tells of them <see cref="Sent"/> once they are wholly
    /// where they are drawn from. It never waits.
    /// </summary>
    public bool TryTakeLevels(out List<SKBitmap> levels)
    {
        if (!IsReady)
        {
            levels = [];
            return false;
        }

        levels = (List<SKBitmap>)_decoding!.Done.Result;
        (_decoding, _sending) = (null, true);
        return true;
    }

    /// <summary>Tells it that the pixels last taken are whole where they are drawn from, and are drawn with now.</summary>
    public void Sent() => (_sending, _handedOver) = (false, true);

    /// <summary>
    /// Lets go of the pixels of a picture read from a file, unless they are being decoded or sent just now: whoever
    /// was handed them over forgets them too. It decodes again when it is next prepared.
    /// </summary>
    public bool LetGo()
    {
        if (!CanLetGo || IsBusy)
            return false;

        if (TryTakeLevels(out var levels))
            levels.ForEach(level => level.Dispose());

        (_prepared, _handedOver, _sending, Bytes) = (false, false, false, 0);
        return true;
    }

    private void Load(float scale)
    {
        (_prepared, Scale) = (true, scale);
        long pixels = (long)(Width * scale) * (long)(Height * scale);
        Bytes = Math.Max(Bytes, pixels * 4 * (_mipmaps ? 4 : 3) / 3);
        _decoding = PictureDecoder.Start(
            () => WithMipmaps(_file is null ? Premultiplied(_pixels!) : Decode(_file(), scale)), urgent: false);
    }

    /// <summary>A codec that cannot scale gives the whole size.</summary>
    private SKBitmap Decode(Stream? file, float scale)
    {
        using var codec = ReadCodec(file);
        var size = codec?.GetScaledDimensions(scale) ?? new SKSizeI((int)(Width * scale), (int)(Height * scale));
        var layout = Pixmap.Layout(Math.Max(size.Width, 1), Math.Max(size.Height, 1), SKAlphaType.Premul);
        return (codec is null ? null : SKBitmap.Decode(codec, layout)) ?? new SKBitmap(layout, SKBitmapAllocFlags.ZeroPixels);
    }

    /// <summary>A file that cannot be read whole is no picture.</summary>
    private static SKCodec? ReadCodec(Stream? file)
    {
        using (file)
        {
            try
            {
                return file is null ? null : Pixmap.OpenCodec(file);
            }
            catch (IOException)
            {
                return null;
            }
        }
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
