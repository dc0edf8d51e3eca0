/*
 * Feeds pointer events to a headless host and checks what Input shows for the mouse and the
 * touches. Queued events are seen as frames are stepped, while Press and Release show their effect
 * without a step of the test's own.
 */
namespace QuindleVimble.Platform.Tests;

public class InputTests : EngineTest
{
    [Fact]
    public void A_swipe_inside_one_frame_is_seen_as_a_press_a_drag_and_a_release()
    {
        Host.Queue(new InputEvent(InputKind.PointerDown) { Position = new(10, 10) });
        Host.Queue(new InputEvent(InputKind.PointerMove) { Position = new(90, 10) });
        Host.Queue(new InputEvent(InputKind.PointerUp) { Position = new(90, 10) });

        // Three events in one queue are spread over three frames, so that neither the press nor
        // the release is lost.
        Assert.Equal((10, true, true, false), NextFrame());
        Assert.Equal((90, false, true, false), NextFrame());
        Assert.Equal((90, false, false, true), NextFrame());
    }

    [Fact]
    public void A_lifted_finger_stays_for_one_frame_and_leaves_the_others_in_order()
    {
        Host.Press(new(1, 1), pointer: 4);
        Host.Press(new(2, 2), pointer: 0);
        Host.Release(new(1, 1), pointer: 4);
        // Pointer 4 was pressed first and stays first: the order is that of pressing, not of the
        // ids.
        Assert.Equal([(4, true), (0, false)], Input.Touches.Select(touch => (touch.Id, touch.WentUp)));

        Host.Step();
        Assert.Equal(0, Assert.Single(Input.Touches).Id);
    }

    private (float X, bool Down, bool Held, bool Up) NextFrame()
    {
        Host.Step();
        return (Input.Mouse.Position.X, Input.Mouse.WentDown, Input.Mouse.Held, Input.Mouse.WentUp);
    }
}
