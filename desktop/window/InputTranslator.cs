/*
 * Turns each SDL event into at most one InputEvent and keeps the results in order until MoveTo
 * hands them on. Translate picks the kind by event type, with Stroke deciding on keys, and drops
 * whatever it has no use for. Positions come out in pixels from the lower left corner, whether
 * they arrive as points from the mouse or as fractions of the window from a finger.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace QuindleVimble.Desktop;

/// <summary>Turns the system's mouse, touch, key and text events into the platform's.</summary>
internal sealed class InputTranslator
{
    private readonly Queue<InputEvent> _events = [];
    /// <summary>
    /// The last mouse position in pixels, kept because losing focus brings no position of its own.
    /// </summary>
    private Vector2 _mouse;

    /// <summary>
    /// Appends to what the target already holds, oldest first, and leaves the own queue empty.
    /// </summary>
    public void MoveTo(Queue<InputEvent> events)
    {
        while (_events.TryDequeue(out var input))
            events.Enqueue(input);
    }

    public void Translate(in SDL_Event source, Vector2 screen, float density)
    {
        // Also remembers the position in _mouse. At density 2 on a screen 1920 high, a y of 100
        // points becomes 1920 - 200 = 1720.
        InputEvent Mouse(InputKind kind, float x, float y) =>
            new(kind) { Position = _mouse = new Vector2(x * density, screen.Y - y * density) };

        // Touches come as fractions from the top left: (0.25, 0.25) on 1080 by 1920 becomes (270,
        // 1440). The mask keeps the low 31 bits of the finger's number, so Pointer is never
        // negative.
        InputEvent Finger(InputKind kind, in SDL_TouchFingerEvent touch) => new(kind)
        {
            Pointer = (int)touch.fingerID & int.MaxValue,
            Position = new Vector2(touch.x, 1 - touch.y) * screen,
        };

        // The event is a union, so these two views mean something only in the arms that have
        // matched their type.
        var button = source.button;
        var wheel = source.wheel;
        // Losing focus gives a cancelled PointerUp even when no button was held, so a receiver
        // must accept one without a press before it. Mouse buttons other than the left match no
        // arm and give null.
        InputEvent? input = source.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => Mouse(InputKind.PointerMove, source.motion.x, source.motion.y),
            SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT =>
                Mouse(button.down ? InputKind.PointerDown : InputKind.PointerUp, button.x, button.y),

            // A button that is held while the window goes away is released where the game never hears of it.
            SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED =>
                new InputEvent(InputKind.PointerUp) { Position = _mouse, Cancelled = true },
            SDL_EVENT_MOUSE_WHEEL =>
                Mouse(InputKind.Wheel, wheel.mouse_x, wheel.mouse_y) with { Wheel = new Vector2(wheel.x, wheel.y) },
            SDL_EVENT_FINGER_DOWN => Finger(InputKind.PointerDown, source.tfinger),
            SDL_EVENT_FINGER_MOTION => Finger(InputKind.PointerMove, source.tfinger),
            SDL_EVENT_FINGER_UP => Finger(InputKind.PointerUp, source.tfinger),
            SDL_EVENT_FINGER_CANCELED => Finger(InputKind.PointerUp, source.tfinger) with { Cancelled = true },
            SDL_EVENT_KEY_DOWN => Stroke(source.key),
            SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Text) { Text = source.text.GetText() ?? "" },
            SDL_EVENT_TEXT_EDITING => new InputEvent(InputKind.Composition) { Text = source.edit.GetText() ?? "" },
            _ => null,
        };

        if (input is { } translated)
            _events.Enqueue(translated);
    }

    /// <summary>
    /// Gives null for keys that the game does not act on; the characters they type arrive
    /// separately as text events.
    /// </summary>
    private static InputEvent? Stroke(in SDL_KeyboardEvent stroke)
    {
        // Some layouts type letters with the right Alt key, which Windows reports as Ctrl and Alt.
        bool command = (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Held keys repeat, except Escape and Back, whose repeats fall through to None so that one
        // press counts once. Letters count only with command: a plain A gives None here and
        // reaches the game as text.
        var key = stroke.key switch
        {
            SDLK_ESCAPE or SDLK_AC_BACK when !stroke.repeat => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when command => Key.SelectAll,
            SDLK_X when command => Key.Cut,
            SDLK_C when command => Key.Copy,
            SDLK_V when command => Key.Paste,
            _ => Key.None,
        };

        bool shift = (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        return key == Key.None ? null : new InputEvent(InputKind.Key) { Key = key, Shift = shift };
    }
}
