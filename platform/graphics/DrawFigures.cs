namespace QuindleVimble.Platform;

/// <summary>What the renderer tells of its work, for a measurement of the game to read.</summary>
public static class DrawFigures
{
    /// <summary>The most bytes of pictures that one frame sent to be drawn from.</summary>
    public static long LargestUpload { get; set; }

    /// <summary>How many kinds of draw state were made ahead, before the frames that draw in them.</summary>
    public static int KindsMadeAhead { get; set; }

    /// <summary>How long making them took, in seconds.</summary>
    public static double KindsMadeIn { get; set; }

    /// <summary>How many kinds of draw state a frame met for the first time, not having been made ahead.</summary>
    public static int KindsMetInFrames { get; set; }
}
