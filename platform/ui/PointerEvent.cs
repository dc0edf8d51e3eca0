namespace QuindleVimble.Platform;

/// <summary>A pointer at work on the interface, in screen pixels.</summary>
/// <param name="Start">Where it went down.</param>
public readonly record struct PointerEvent(int Pointer, Vector2 Position, Vector2 Start);

/// <summary>
/// A box, or a component on one, that hears of presses. Like every pointer event, a press goes to the nearest box
/// that handles it, from the one that was hit outwards.
/// </summary>
public interface IPress
{
    void Pressed(PointerEvent pointer);

    /// <summary>The pointer was lifted, or a drag of another box took it away.</summary>
    void Released(PointerEvent pointer)
    {
    }
}

/// <summary>Hears of a press and a release on the same box, with no drag between them.</summary>
public interface IClick
{
    void Clicked(PointerEvent pointer);
}

/// <summary>Hears of a pointer that moves while it is held. A drag cancels the click that began under it.</summary>
public interface IDrag
{
    /// <summary>
    /// A pointer went down that may come to drag. True when it has thereby done its work and clicks nothing.
    /// </summary>
    bool Grabbed() => false;

    void DragBegan(PointerEvent pointer)
    {
    }

    void Dragged(PointerEvent pointer);

    void DragEnded(PointerEvent pointer)
    {
    }
}

public interface IWheel
{
    void WheelTurned(Vector2 steps);
}

/// <summary>A component that is told, before its box is next drawn, that the box has changed size.</summary>
public interface IResize
{
    void Resized();
}
