using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace QuindleVimble.Platform;

/// <summary>Pixels that the program can read and write: 8-bit RGBA with straight alpha, row 0 at the bottom.</summary>
public sealed class Pixmap(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>The pixels row by row, each as <see cref="Color.Packed"/>.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[x + y * width]);
        set => Pixels[x + y * width] = value.Packed;
    }

    /// <summary>The pixels of a picture file, or none when it cannot be decoded.</summary>
    public static Pixmap? Decode(byte[] file)
    {
        using var codec = OpenCodec(file);
        if (codec is null)
            return null;

        using var bitmap = SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height, SKAlphaType.Unpremul));
        if (bitmap is null)
            return null;

        var pixmap = new Pixmap(bitmap.Width, bitmap.Height);
        pixmap.CopyFlipped(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), pixmap.Pixels);
        return pixmap;
    }

    /// <summary>A bilinear read, with (0, 0) at the lower left corner and (1, 1) at the upper right.</summary>
    public Color Sample(Vector2 uv)
    {
        float x = Math.Clamp(uv.X * width - 0.5f, 0, width - 1);
        float y = Math.Clamp(uv.Y * height - 0.5f, 0, height - 1);
        int left = (int)x;
        int bottom = (int)y;
        int right = Math.Min(left + 1, width - 1);
        int top = Math.Min(bottom + 1, height - 1);

        // Weighing by alpha keeps the colour of clear pixels from darkening an edge.
        var lower = Vector4.Lerp(Weighted(left, bottom), Weighted(right, bottom), x - left);
        var upper = Vector4.Lerp(Weighted(left, top), Weighted(right, top), x - left);
        var mix = Vector4.Lerp(lower, upper, y - bottom);
        return mix.W > 0 ? new Color(mix.X / mix.W, mix.Y / mix.W, mix.Z / mix.W, mix.W) : Color.Clear;
    }

    public byte[] EncodePng()
    {
        using var file = new MemoryStream();
        WritePng(file);
        return file.ToArray();
    }

    /// <summary>Writes the pixels as a PNG file, by way of no array of the file's size.</summary>
    public void WritePng(Stream file)
    {
        using var bitmap = ToBitmap();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        png!.SaveTo(file);
    }

    internal static SKCodec? OpenCodec(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return SKCodec.Create(data);
    }

    /// <summary>
    /// The codec of a file read whole by way of a pooled array, as pictures are read again and again: an array of each
    /// file's size would be garbage that only a full collection sweeps.
    /// </summary>
    internal static SKCodec? OpenCodec(Stream file)
    {
        if (file is MemoryStream memory && memory.TryGetBuffer(out var whole))
            return OpenCodec(whole.AsSpan());

        int length = (int)Math.Min(file.Length, Array.MaxLength);
        byte[] rented = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            file.ReadExactly(rented, 0, length);
            return OpenCodec(rented.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    private static SKCodec? OpenCodec(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        return SKCodec.Create(data);
    }

    internal static SKImageInfo Layout(int width, int height, SKAlphaType alpha) =>
        new(width, height, SKColorType.Rgba8888, alpha);

    internal SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Layout(width, height, SKAlphaType.Unpremul));
        CopyFlipped(Pixels, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        return bitmap;
    }

    private void CopyFlipped(ReadOnlySpan<uint> from, Span<uint> to)
    {
        for (int y = 0; y < height; y++)
            from.Slice(y * width, width).CopyTo(to[((height - 1 - y) * width)..]);
    }

    private Vector4 Weighted(int x, int y)
    {
        var color = this[x, y];
        return new Vector4(color.R, color.G, color.B, 1) * color.A;
    }
}
