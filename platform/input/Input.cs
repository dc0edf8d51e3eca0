using System.Runtime.InteropServices;

namespace QuindleVimble.Platform;

/// <summary>
/// What the player did this frame. A press, the drag after it and the release never share a frame, however quick the
/// hand or slow the frame, so code that looks once a frame misses no tap and no swipe.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Waiting = [];
    private static readonly List<InputEvent> ThisFrame = [];
    private static readonly List<PointerState> Fingers = [];

    public static PointerState Mouse { get; private set; } = new(InputEvent.Mouse);

    /// <summary>The fingers on the screen, oldest first, with those that left it this frame.</summary>
    public static IReadOnlyList<PointerState> Touches => Fingers;

    public static Vector2 Wheel { get; private set; }

    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(ThisFrame);

    public static bool WentDown(Key key)
    {
        foreach (ref readonly var input in Events)
        {
            if (input.Kind == InputKind.Key && input.Key == key)
                return true;
        }

        return false;
    }

    internal static void BeginFrame(IHost host)
    {
        ThisFrame.Clear();
        Wheel = default;
        Mouse.BeginFrame();
        Fingers.RemoveAll(static finger => !finger.Held);
        foreach (var finger in Fingers)
            finger.BeginFrame();

        host.PollInput(Waiting);
        while (Waiting.TryPeek(out var input) && !NeedsLaterFrame(input))
            Apply(Waiting.Dequeue());
    }

    internal static void Reset()
    {
        Waiting.Clear();
        ThisFrame.Clear();
        Fingers.Clear();
        Mouse = new PointerState(InputEvent.Mouse);
    }

    private static bool IsOfPointer(in InputEvent input) => input.Kind <= InputKind.PointerUp;

    private static bool NeedsLaterFrame(in InputEvent input) =>
        IsOfPointer(input)
        && Find(input.Pointer) is { } pointer
        && (pointer.WentDown || pointer.WentUp || (pointer.Moved && input.Kind == InputKind.PointerUp));

    private static void Apply(in InputEvent input)
    {
        if (input is { Kind: InputKind.PointerDown } && Find(input.Pointer) is null)
            Fingers.Add(new PointerState(input.Pointer));
        if (IsOfPointer(input))
            Find(input.Pointer)?.Apply(input);

        Wheel += input.Wheel;
        ThisFrame.Add(input);
    }

    private static PointerState? Find(int id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Id == id)
                return finger;
        }

        return id == InputEvent.Mouse ? Mouse : null;
    }
}
