namespace QuindleVimble.Platform;

/// <summary>Work that runs beside the frames, on threads of its own.</summary>
public static class Background
{
    /// <summary>
    /// Lowers the calling thread below the frame's, so that on a busy machine the frame is served first. The host
    /// sets it where the machine allows it; elsewhere it does nothing.
    /// </summary>
    public static Action GiveWay { get; set; } = static () => { };
}
