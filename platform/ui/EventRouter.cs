/*
 * Passes input events on in order. A press that hits a box starts a gesture, kept by pointer
 * number, which gets that pointer's moves and release; after a press that hits none, these are
 * dropped. The wheel needs no gesture, and other kinds of input go to the focused text field.
 */
namespace QuindleVimble.Platform;

/// <summary>Hands each frame's input to the boxes that it is meant for.</summary>
internal static class EventRouter
{
    private static readonly Dictionary<int, Gesture> Gestures = [];

    public static void Route()
    {
        foreach (ref readonly var input in Input.Events)
            Route(input);
    }

    /// <summary>
    /// Forgets the gestures without cancelling them, so no handler hears of a release or a drag's
    /// end.
    /// </summary>
    public static void Reset() => Gestures.Clear();

    private static void Route(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(input.Pointer, input.Position);
                break;
            case InputKind.PointerMove:
                Gestures.GetValueOrDefault(input.Pointer)?.Move(input.Position);
                break;
            case InputKind.PointerUp when input.Cancelled:
                Take(input.Pointer)?.Cancel();
                break;
            case InputKind.PointerUp:
                Take(input.Pointer)?.Release(input.Position);
                break;
            case InputKind.Wheel:
                var box = Handlers.Nearest<IWheel>(Canvas.BoxAt(input.Position));
                Handlers.Call(box, input.Wheel, static (IWheel handler, Vector2 steps) => handler.WheelTurned(steps));
                break;
            default:
                Log.Guard(static typed => TextField.Focused?.Receive(typed), input);
                break;
        }
    }

    private static void Press(int pointer, Vector2 position)
    {
        // A pointer pressed again with its gesture still open first has that one ended, without a
        // click.
        Take(pointer)?.Cancel();
        var hit = Canvas.BoxAt(position);
        // Comes before the null check so that a press outside all boxes also takes the focus away.
        if (TextField.Focused is { } field && field != Handlers.Nearest<IPress>(hit))
            field.Unfocus();
        if (hit is null)
            return;

        var gesture = new Gesture(hit, pointer, position);
        // The new gesture is stored only afterwards, as meeting itself would cost a draggable box
        // its click.
        foreach (var other in Gestures.Values)
            gesture.Meet(other);
        Gestures[pointer] = gesture;
        gesture.Press();
    }

    private static Gesture? Take(int pointer) => Gestures.Remove(pointer, out var gesture) ? gesture : null;
}
