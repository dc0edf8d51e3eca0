/*
 * Checks how presses, drags and clicks travel from the host to the boxes under the pointer. The
 * constructor puts a button inside an outer box, and the button's callback and the listeners
 * append words to one list, so a test can compare both what was heard and in which order. The test
 * framework makes a new instance for each case, so the list starts empty. Host calls such as
 * Press, Drag and Tap drive the input, and components added to a box receive it.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class PointerTests : CanvasTest
{
    /// <summary>
    /// Lies at the centre of the button, which spans 100 to 200 both ways; Off lies in the outer
    /// box but beside the button.
    /// </summary>
    private static readonly Vector2 On = new(150, 150);
    private static readonly Vector2 Off = new(400, 150);

    private readonly List<string> _heard = [];
    private readonly Box _outer;
    private readonly Button _button;

    public PointerTests()
    {
        _outer = Put(new Box("outer", Canvas), 0, 0, 540, 960);
        _button = Put(new Button("button", _outer, () => _heard.Add("click")), 100, 100, 100, 100);
        _button.Add(new PressListener(_heard));
    }

    [Fact]
    public void Events_bubble_from_what_was_hit_to_the_nearest_handler_and_no_further()
    {
        _outer.Add(new PressListener(_heard));
        // The badge is placed from the button's corner, so it spans x 350 to 450 and covers Off.
        // It has no handler of its own, so its events go up to the button; a second "press" in the
        // list would mean that the outer box heard them too.
        Put(new Picture("badge", _button) { TakesPointer = true }, 250, 0, 100, 100);

        Host.Tap(Off);

        Assert.Equal(["press", "release", "click"], _heard);
    }

    /// <summary>
    /// Nothing here listens for drags, so distance alone does not cancel a click: 40 to the right
    /// is x 190, still on the button.
    /// </summary>
    [Fact]
    public void A_press_that_wanders_clicks_only_if_it_ends_on_the_button()
    {
        Host.Drag(On, Off);
        Host.Drag(Off, On);
        Assert.DoesNotContain("click", _heard);

        Host.Drag(On, On + new Vector2(40, 0));
        Assert.Contains("click", _heard);
    }

    [Fact]
    public void A_touch_that_the_system_takes_away_lets_go_without_a_click()
    {
        Host.Press(On, pointer: 0);
        // The position is still on the button, so Cancelled is all that holds the click back. The
        // release is told nonetheless, so a listener can undo what it did on the press.
        Host.Send(new InputEvent(InputKind.PointerUp) { Pointer = 0, Position = On, Cancelled = true });

        Assert.Equal(["press", "release"], _heard);
    }

    [Fact]
    public void A_drag_takes_the_press_away_and_cancels_the_click_but_a_tremble_does_not()
    {
        _outer.Add(new DragListener(_heard));

        // One frame makes one "drag" in the list. The button hears its release before the outer
        // box hears that the drag began, so the two never hold the pointer together.
        Host.Drag(On, On + new Vector2(40, 0), frames: 1);
        Host.Drag(On, On + new Vector2(5, 0));

        Assert.Equal(["press", "release", "begin", "drag", "end", "press", "release", "click"], _heard);
    }

    /// <summary>
    /// The outer box takes the second finger and listens for drags, which makes the two touches a
    /// pinch. The first finger never moves, so its click has to be cancelled by the arrival of the
    /// other.
    /// </summary>
    [Fact]
    public void A_finger_that_rests_on_a_button_during_a_pinch_does_not_click()
    {
        _outer.TakesPointer = true;
        _outer.Add(new DragListener(_heard));

        Host.Press(On, pointer: 0);
        Host.Press(Off, pointer: 1);
        Host.Release(On, pointer: 0);

        Assert.Equal(["press", "release"], _heard);
    }

    [Theory]
    [InlineData("moves away", true)]
    [InlineData("is covered", false)]
    [InlineData("is disabled", false)]
    [InlineData("is hidden", false)]
    [InlineData("is destroyed", false)]
    public void Whether_a_held_button_clicks_after_it(string fate, bool clicks)
    {
        // The actions are only stored here; the one that is named runs between press and release.
        // A button that slides from under a still finger keeps its click, unlike a finger that
        // leaves a still button.
        var fates = new Dictionary<string, Action>
        {
            ["moves away"] = () => _button.Position += new Vector2(200, 0),
            ["is covered"] = () => Put(new Box("cover", Canvas) { TakesPointer = true }, 0, 0, 540, 960),
            ["is disabled"] = () => _button.Enabled = false,
            ["is hidden"] = () => _outer.Active = false,
            ["is destroyed"] = _outer.Destroy,
        };

        Host.Press(On);
        fates[fate]();
        Host.Release(On);

        Assert.Equal(clicks, _heard.Contains("click"));
    }

    [Fact]
    public void Only_what_takes_the_pointer_is_hit_and_only_where_it_can_be_seen()
    {
        Put(new Picture("decoration", Canvas), 0, 0, 540, 960);
        Put(new Button("scenery", new Canvas("back", Host.ScreenSize, CanvasLayer.BehindWorld)), 0, 0, 540, 960);
        Assert.Same(_button, Canvas.BoxAt(On));
        // The decoration, the outer box and the scenery all cover this point, yet none counts as
        // hit.
        Assert.Null(Canvas.BoxAt(Off));

        // Turned about its centre, the square reaches about 70.7 along each axis, and a point 45
        // off both ways (45 + 45 = 90) is now outside it.
        _button.Rotation = 45;
        Assert.Null(Canvas.BoxAt(new Vector2(105, 105)));

        _outer.Clips = true;
        // Cut off at x 140, the button can no longer be hit at 150, though it still lies there.
        Put(_outer, 0, 0, 140, 960);
        Assert.Null(Canvas.BoxAt(On));
    }

    [Fact]
    public void A_handler_that_destroys_its_screen_and_throws_harms_nothing_else()
    {
        // The handler destroys the parent of the very button that is calling it, then throws. The
        // error must be caught and reported once, and later taps must still reach a button outside
        // the destroyed box.
        _button.Click = () =>
        {
            _outer.Destroy();
            throw new InvalidOperationException();
        };
        Put(new Button("other", Canvas, () => _heard.Add("other")), 350, 100, 100, 100);

        Host.Tap(On);
        Host.Tap(Off);

        Assert.Single(TakeErrors());
        Assert.Equal("other", _heard[^1]);
    }

    private sealed class PressListener(List<string> heard) : Component, IPress
    {
        public void Pressed(PointerEvent pointer) => heard.Add("press");

        public void Released(PointerEvent pointer) => heard.Add("release");
    }

    private sealed class DragListener(List<string> heard) : Component, IDrag
    {
        public void DragBegan(PointerEvent pointer) => heard.Add("begin");

        public void Dragged(PointerEvent pointer) => heard.Add("drag");

        public void DragEnded(PointerEvent pointer) => heard.Add("end");
    }
}
