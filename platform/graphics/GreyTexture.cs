namespace QuindleVimble.Platform;

/// <summary>A texture of one byte a pixel that can be written to at any time. Shaders read it as red.</summary>
public sealed class GreyTexture(string name, int width, int height) : Texture(name, width, height)
{
    private int _firstChanged = int.MaxValue;
    private int _afterChanged;

    /// <summary>The pixels with row 0 at the top, as the renderer takes them.</summary>
    public byte[] Bytes { get; } = new byte[width * height];

    /// <summary>Writes a block of rows, its first at the bottom, with its lower left corner at (x, y).</summary>
    public void Write(int x, int y, int blockWidth, ReadOnlySpan<byte> block)
    {
        int rows = block.Length / blockWidth;
        for (int row = 0; row < rows; row++)
            block.Slice(row * blockWidth, blockWidth).CopyTo(Bytes.AsSpan((Height - 1 - y - row) * Width + x));

        _firstChanged = Math.Min(_firstChanged, Height - y - rows);
        _afterChanged = Math.Max(_afterChanged, Height - y);
    }

    /// <summary>The rows of <see cref="Bytes"/> that were written since the last call, if any.</summary>
    public bool TakeChanges(out int firstRow, out int rows)
    {
        (firstRow, rows) = (_firstChanged, _afterChanged - _firstChanged);
        (_firstChanged, _afterChanged) = (int.MaxValue, 0);
        return rows > 0;
    }
}
