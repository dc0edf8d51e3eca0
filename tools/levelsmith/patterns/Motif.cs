namespace QuindleVimble.Levelsmith;

/// <summary>A picture to be laid on a board, drawn in roles for which an <see cref="Idea"/> casts the things.</summary>
internal sealed record Motif(string Name, string[] Placing, string[] Nouns, Stencil Stencil)
{
    public const char Mass = 'A';
    public const char Accent = 'B';

    /// <summary>A place for a feature, which is an accent on a level without one.</summary>
    public const char Site = 'C';

    /// <summary>A place for a feature, which stays plain on a level without one.</summary>
    public const char SpareSite = 'c';

    public const char Blank = '-';

    public static readonly Motif[] All =
    [
        .. from drawing in PatternFiles.Drawings("motifs.txt")
           select new Motif(drawing.Heading[0][0], drawing.Heading[1], drawing.Heading[2], drawing.Stencil),
    ];

    /// <summary>It reaches from side to side, so the outline may cut a little off it.</summary>
    public bool IsWide => Placing.Contains("wide");

    /// <summary>Its sites are where locks belong.</summary>
    public bool HasDoors => Placing.Contains("doors");

    /// <summary>The drawing for a board of this size, and its top left cell; null if it does not go there.</summary>
    public (Stencil Drawing, Pos Corner)? PlaceOn(int width, int height, Rng rng)
    {
        int across = IsWide ? width : Stencil.Width + (width + 1) % 2;
        int spareRows = height - Stencil.Height;
        if (across > width || spareRows < 2 || (across != Stencil.Width && Placing.Contains("odd")))
            return null;

        // Matches come easiest where candies fall past, so a picture rather sits low than high.
        int top = Placing.Contains("floor") ? spareRows - rng.Range(2) : (spareRows + 1) / 2;
        var drawing = Placing.Contains("flips") && rng.Chance(0.5) ? Stencil.UpsideDown() : Stencil;
        return (drawing.Widened(across), new Pos((width - across) / 2, top));
    }
}
