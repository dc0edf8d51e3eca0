using SkiaSharp;

namespace QuindleVimble.Desktop;

/// <summary>
/// Sends decoded pictures to the graphics card in bands of rows, no more than <see cref="BytesPerFrame"/> a frame, so
/// that a large picture spreads over a few frames rather than holding one up. Each goes into a texture of its own,
/// which takes the picture's place only once it is whole: until then the picture is drawn as it was, or not at all.
/// What a frame leaves of its bytes goes to pictures that were decoded ahead of being shown.
/// </summary>
internal sealed class PictureUploads(TextureBinder binder)
{
    /// <summary>Where the processor draws, sending is a copy that the frame pays for, byte by byte.</summary>
    public const long BytesPerFrame = 4 << 20;

    private readonly List<Upload> _going = [];

    /// <summary>The binder, for an upload to send through.</summary>
    private TextureBinder Binder => binder;

    /// <summary>The bytes sent in this frame.</summary>
    public long Sent { get; private set; }

    private long Left => BytesPerFrame - Sent;

    public void BeginFrame() => Sent = 0;

    /// <summary>Counts the bytes of a texture that is sent whole, whatever they come to.</summary>
    public void Count(long bytes) => Sent += bytes;

    /// <summary>Sends what this frame can of a picture that it draws. True when the picture is whole.</summary>
    public bool Advance(ImageTexture picture)
    {
        if ((Find(picture) ?? Start(picture)) is { } upload && upload.Advance(this))
            _going.Remove(upload);
        return picture.IsHandedOver;
    }

    /// <summary>Gives the bytes that the frame left to the pictures under way, then to those decoded ahead.</summary>
    public void SendAhead()
    {
        for (int i = _going.Count - 1; i >= 0 && Left > 0; i--)
        {
            if (_going[i].Advance(this))
                _going.RemoveAt(i);
        }

        while (Left > 0 && PictureMemory.NextReady() is { } ready && Start(ready) is { } upload)
        {
            if (upload.Advance(this))
                _going.Remove(upload);
        }
    }

    private Upload? Find(ImageTexture picture)
    {
        foreach (var upload in _going)
        {
            if (upload.Picture == picture)
                return upload;
        }

        return null;
    }

    /// <summary>A picture goes one way at a time; newer pixels that come meanwhile wait for the older ones.</summary>
    private Upload? Start(ImageTexture picture)
    {
        if (Left <= 0 || Find(picture) is not null || !picture.TryTakeLevels(out var levels))
            return null;

        var upload = new Upload(picture, levels, binder.Allocate(picture, levels));
        _going.Add(upload);
        return upload;
    }

    /// <summary>One picture on its way, level by level and row by row from the top.</summary>
    private sealed class Upload(ImageTexture picture, List<SKBitmap> levels, uint handle)
    {
        private int _level;
        private int _row;

        public ImageTexture Picture => picture;
        private bool IsWhole => _level == levels.Count;

        /// <summary>Sends what the frame has room for. True once the picture is whole, and drawn from its new copy.</summary>
        public bool Advance(PictureUploads uploads)
        {
            while (!IsWhole && uploads.Left > 0)
            {
                var bitmap = levels[_level];
                int rows = (int)Math.Min(bitmap.Height - _row, uploads.Left / bitmap.RowBytes);
                if (rows == 0)
                    return false;

                uploads.Binder.SendRows(handle, _level, bitmap, _row, rows);
                uploads.Sent += (long)rows * bitmap.RowBytes;
                _row += rows;
                if (_row == bitmap.Height)
                    NextLevel(bitmap);
            }

            if (IsWhole)
                uploads.Binder.Replace(picture, handle);
            return IsWhole;
        }

        private void NextLevel(SKBitmap sent)
        {
            sent.Dispose();
            (_level, _row) = (_level + 1, 0);
        }
    }
}
