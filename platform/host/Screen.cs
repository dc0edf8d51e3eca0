namespace QuindleVimble.Platform;

/// <summary>The screen or window, in pixels from its lower left corner. Its size holds still for a frame.</summary>
public static class Screen
{
    public static Vector2 Size { get; private set; }
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>The part of the screen that no notch or home bar covers.</summary>
    public static Rect SafeArea => new Rect(Vector2.Zero, Size).Shrunk(Engine.Host.UnsafeEdges);

    public static Turning Turning
    {
        get => Engine.Host.Turning;
        set => Engine.Host.Turning = value;
    }

    public static void KeepAwake() => Engine.Host.KeepAwake = true;

    /// <summary>The picture of this frame, once all of it is drawn.</summary>
    public static async Routine<Pixmap> Capture()
    {
        await Wait.EndOfFrame;
        return Engine.Host.Capture(Engine.DrawList);
    }

    internal static void Measure() => Size = Vector2.Max(Engine.Host.ScreenSize, Vector2.One);
}
