namespace QuindleVimble.Platform;

/// <summary>Typing, and the on-screen keyboard of a device that has one.</summary>
public static class Keyboard
{
    public static bool IsVisible => Height > 0;

    /// <summary>The pixels that the on-screen keyboard covers at the bottom of the screen.</summary>
    public static float Height => Engine.Host.KeyboardHeight;

    /// <summary>Asks for text events, for a field that lies at this place on the screen.</summary>
    public static void Open(Rect field) => Engine.Host.AcceptText(field);

    public static void Close() => Engine.Host.AcceptText(null);
}
