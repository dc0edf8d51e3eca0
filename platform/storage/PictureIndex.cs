using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace QuindleVimble.Platform;

/// <summary>
/// The size of every picture that ships with the app, read from the first bytes of its file in the background at the
/// start. A picture that it knows is handed out at once, and its file is read later, where it is decoded: no frame
/// reads a file for it.
/// </summary>
public static class PictureIndex
{
    /// <summary>Enough for the size and the opacity in the header of any WebP picture.</summary>
    public const int HeaderBytes = 30;

    private static readonly ConcurrentDictionary<string, PictureHeader> Known = new(StringComparer.Ordinal);
    private static int _started;

    /// <summary>Starts reading the headers, once, on a thread below the frame's.</summary>
    public static void ReadAhead()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
            new Thread(ReadAll) { IsBackground = true, Name = "picture index", Priority = ThreadPriority.BelowNormal }
                .Start();
    }

    /// <summary>The header of a resource's file, by its path with the extension, once it has been read.</summary>
    public static bool TryGet(string file, out PictureHeader header) => Known.TryGetValue(file, out header);

    private static void ReadAll()
    {
        Background.GiveWay();
        foreach (string file in Engine.Host.ResourceFiles(".webp"))
        {
            if (Engine.Host.ReadResourceStart(file, HeaderBytes) is { } start && PictureHeader.OfWebp(start) is { } header)
                Known[file] = header;
        }
    }
}

/// <summary>What a picture's file says of it before its pixels are decoded.</summary>
public readonly record struct PictureHeader(int Width, int Height, bool IsOpaque)
{
    /// <summary>
    /// The size of a WebP picture, and whether it has no alpha, from the first bytes of its file; none for bytes that
    /// are not the start of one.
    /// </summary>
    public static PictureHeader? OfWebp(ReadOnlySpan<byte> file)
    {
        if (file.Length < PictureIndex.HeaderBytes || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WEBP"u8))
            return null;

        var chunk = file[12..16];
        var body = file[20..];
        if (chunk.SequenceEqual("VP8 "u8))
        {
            // A lossy key frame: three bytes of frame tag and a start code, then 14 bits of width and of height.
            if (body[3] != 0x9D || body[4] != 0x01 || body[5] != 0x2A)
                return null;

            int width = BinaryPrimitives.ReadUInt16LittleEndian(body[6..]) & 0x3FFF;
            int height = BinaryPrimitives.ReadUInt16LittleEndian(body[8..]) & 0x3FFF;
            return Sized(width, height, opaque: true);
        }

        if (chunk.SequenceEqual("VP8L"u8))
        {
            // Lossless: a signature byte, then 14 bits of width less one, 14 of height less one and a bit for alpha.
            if (body[0] != 0x2F)
                return null;

            uint bits = BinaryPrimitives.ReadUInt32LittleEndian(body[1..]);
            return Sized((int)(bits & 0x3FFF) + 1, (int)((bits >> 14) & 0x3FFF) + 1, opaque: (bits & (1u << 28)) == 0);
        }

        if (chunk.SequenceEqual("VP8X"u8))
        {
            // Extended: a byte of flags, of which 0x10 tells of alpha, three reserved, then 24 bits each less one.
            int width = (body[4] | body[5] << 8 | body[6] << 16) + 1;
            int height = (body[7] | body[8] << 8 | body[9] << 16) + 1;
            return Sized(width, height, opaque: (body[0] & 0x10) == 0);
        }

        return null;
    }

    private static PictureHeader? Sized(int width, int height, bool opaque) =>
        width > 0 && height > 0 ? new PictureHeader(width, height, opaque) : null;
}
