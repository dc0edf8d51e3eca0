/*
 * Feeds a mouse press and then a window event through the translator and reads the queued input.
 * Losing the window must end the press with a cancelled release, or the game would go on believing
 * that the button is held.
 */
using SDL;

namespace QuindleVimble.Desktop.Tests;

public class InputTranslatorTests
{
    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)]
    public void A_press_on_a_dense_display_is_called_off_where_it_lies_when_the_window_goes_away(SDL_EventType leaving)
    {
        var press = new SDL_MouseButtonEvent
        {
            type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = true,
            x = 100,
            y = 60,
        };
        var translator = new InputTranslator();
        var events = new Queue<InputEvent>();

        foreach (var source in new SDL_Event[] { new() { button = press }, new() { type = (uint)leaving } })
            translator.Translate(source, screen: new Vector2(1080, 1920), density: 2);
        translator.MoveTo(events);

        // The press at (100, 60) doubles to (200, 120) at density 2, and y is counted from the
        // bottom: 1920 - 120 = 1800. The leaving event carries no position, so the release takes
        // that of the press.
        var pixel = new Vector2(200, 1800);
        Assert.Equal(
            [(InputKind.PointerDown, pixel, false), (InputKind.PointerUp, pixel, true)],
            events.Select(input => (input.Kind, input.Position, input.Cancelled)));
    }
}
