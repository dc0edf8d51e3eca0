namespace QuindleVimble.Platform;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,

    /// <summary>A key went down, or repeats while it is held.</summary>
    Key,

    /// <summary>Finished text was typed.</summary>
    Text,

    /// <summary>Text that the input method is still composing; empty when it has stopped.</summary>
    Composition,
}

/// <summary>The keys that mean something beyond the text they type. A phone's back key is Escape.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Cut,
    Copy,
    Paste,
}

/// <summary>One thing that the player did. Positions are screen pixels from the lower left corner.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The pointer number of the mouse and its left button. Fingers count from 0.</summary>
    public const int Mouse = -1;

    public int Pointer { get; init; } = Mouse;
    public Vector2 Position { get; init; }

    /// <summary>The pointer was not lifted by the player but taken away by the system, and so clicks nothing.</summary>
    public bool Cancelled { get; init; }

    /// <summary>Steps of the wheel, positive to the right and away from the player.</summary>
    public Vector2 Wheel { get; init; }

    public Key Key { get; init; }
    public bool Shift { get; init; }
    public string Text { get; init; } = "";
}
