namespace QuindleVimble.Client;

/// <summary>The one pointer that the game listens to: the first finger while there is one, else the mouse.</summary>
internal static class Pointer
{
    /// <summary>Screen pixels from the lower left corner.</summary>
    public static Vector2 Position => Current.Position;

    public static bool PressedThisFrame => Current.WentDown;
    public static bool IsPressed => Input.Touches.Count > 0 || Input.Mouse.Held;
    public static bool ReleasedThisFrame => Current.WentUp;

    public static bool Held => IsPressed;
    public static bool Up => ReleasedThisFrame;

    /// <summary>Whether the pointer is on something of the interface that takes it.</summary>
    public static bool OverUI => Canvas.BoxAt(Position) is not null;

    public static bool BackPressed => Input.WentDown(Key.Escape);

    private static PointerState Current => Input.Touches.Count > 0 ? Input.Touches[0] : Input.Mouse;

    /// <summary>Whether the pointer was pressed this frame, and where it is.</summary>
    public static bool Down(out Vector2 position)
    {
        position = Position;
        return PressedThisFrame;
    }
}
