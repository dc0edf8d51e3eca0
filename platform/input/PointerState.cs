/*
 * Folds one pointer's events into flags for the frame: Input calls BeginFrame first, then Apply
 * for each event.
 */
namespace QuindleVimble.Platform;

/// <summary>The mouse or one finger, as of this frame.</summary>
public sealed class PointerState(int id)
{
    public int Id => id;
    public Vector2 Position { get; private set; }
    public bool Held { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    internal bool Moved { get; private set; }

    internal void BeginFrame() => WentDown = WentUp = Moved = false;

    internal void Apply(in InputEvent input)
    {
        Moved |= input.Position != Position;
        Position = input.Position;
        WentDown |= input.Kind == InputKind.PointerDown;
        WentUp |= input.Kind == InputKind.PointerUp && Held;
        // A release applied in its press's frame would leave this true, so Input holds it back for
        // a later frame.
        Held = WentDown || (Held && !WentUp);
    }
}
