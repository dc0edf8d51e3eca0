namespace QuindleVimble.Platform;

/// <summary>Pixels for drawing with. They live with the renderer, for the whole run.</summary>
public abstract class Texture(string name, int width, int height)
{
    /// <summary>Four by four white pixels, for drawing plain colour.</summary>
    public static Texture White { get; } = MakeWhite();

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Whether reads beyond an edge come round from the other side, rather than smear the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether every pixel is known to hide what lies behind it.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>The renderer's own name for the texture; 0 until it has seen it.</summary>
    public uint Handle { get; set; }

    private static ImageTexture MakeWhite()
    {
        var pixmap = new Pixmap(4, 4);
        Array.Fill(pixmap.Pixels, Color.White.Packed);
        var white = new ImageTexture("white", pixmap, mipmaps: false) { IsOpaque = true };
        white.Prepare();
        return white;
    }
}
