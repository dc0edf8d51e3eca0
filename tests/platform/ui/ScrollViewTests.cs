/*
 * Checks scrolling by finger, fling, wheel and code. The constructor hangs a tall list in a view,
 * and the list is itself a button, so the tests can also tell whether a gesture was wrongly taken
 * for a click. Input goes in through the host, and the list's Position comes out as the result.
 * Gliding and springing back need frames to pass, so tests run the host for a while before they
 * check where the content rests.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class ScrollViewTests : CanvasTest
{
    private static readonly Vector2 Middle = new(270, 400);
    private static readonly Vector2 Up = Vector2.UnitY;

    private readonly ScrollView _view;
    private readonly Box _list;
    private int _clicks;

    /// <summary>A list 5000 high that hangs from the top of a view 800 high, so it scrolls from 0 to 4200.</summary>
    public ScrollViewTests()
    {
        _view = Put(new ScrollView("view", Canvas), 0, 0, 540, 800);
        _view.Content = _list = new Button("list", _view, () => _clicks++) { Pivot = new Vector2(0.5f, 1) };
        // Stretch sets the size along with the anchors, so the height has to be given after it.
        _list.Stretch(Up, Vector2.One);
        _list.Height = 5000;
    }

    /// <summary>
    /// Anchor and pivot are both at the top, so this is 0 at the start of the list and grows as the
    /// content moves up.
    /// </summary>
    private float Scroll => _list.Position.Y;

    [Fact]
    public void Content_stays_under_the_finger_on_its_own_axis_and_rests_where_a_still_finger_leaves_it()
    {
        var to = Middle + new Vector2(80, 200);
        Host.Press(Middle);
        Host.Move(to);
        // Holding still for half a second lets the finger's speed die away, so the release starts
        // no glide. The sideways 80 is dropped, and the full 200 is kept with nothing lost to the
        // drag's threshold.
        Host.Run(seconds: 0.5);
        Host.Release(to);
        Host.Run(seconds: 1);

        Assert.Equal(new Vector2(0, 200), _list.Position);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_fling_glides_to_rest_even_in_a_paused_game_and_tells_of_every_move()
    {
        float told = 0;
        _view.Scrolled += () => told = Scroll;
        Clock.TimeScale = 0;

        Host.Drag(Middle, Middle + 120 * Up);
        Host.RunUntil(() => _view.Velocity == Vector2.Zero, within: 5);

        // The finger itself covers just 120; the rest is the glide, which runs although the game's
        // time stands still.
        Assert.InRange(Scroll, 550, 750);
        Assert.Equal(Scroll, told);
    }

    [Fact]
    public void A_tap_on_gliding_content_stops_it_and_clicks_nothing()
    {
        Host.Drag(Middle, Middle + 200 * Up);
        // Read straight after the release, while the content still has speed; the tap must hold it
        // at this very place.
        float caught = Scroll;

        Host.Tap(Middle);
        Assert.Equal((caught, 0), (Scroll, _clicks));

        Host.Tap(Middle);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(HeadlessHost.FrameTime)]
    [InlineData(0.5)]
    public void An_end_resists_and_springs_back_at_any_frame_rate(double frameTime)
    {
        // A pull of 300 past the start moves the content by 100 to 170 only. With frames of 0.5
        // the loop takes three steps, and they must end exactly at 0, without overshoot or
        // leftover speed.
        Host.Press(Middle);
        Host.Move(Middle - 300 * Up);
        Assert.InRange(Scroll, -170, -100);

        Host.Release(Middle - 300 * Up);
        for (double time = 0; time < 1.5; time += frameTime)
            Host.Step(frameTime);

        Assert.Equal((0, Vector2.Zero), (Scroll, _view.Velocity));
    }

    [Fact]
    public void The_wheel_scrolls_by_its_step_and_stops_at_the_ends()
    {
        Host.Scroll(Middle, steps: -3);
        // Three steps make 120, so one is 40; a thousand would make 40000 and are held at the end.
        Assert.Equal(120, Scroll);

        Host.Scroll(Middle, steps: -1000);
        Assert.Equal(4200, Scroll);

        // A list shorter than the view has no room to scroll, so it returns to 0 and the wheel
        // leaves it there.
        _list.Height = 300;
        Host.Run(seconds: 1.5);
        Host.Scroll(Middle, steps: -3);
        Assert.Equal(0, Scroll);
    }

    [Fact]
    public void Padding_lets_the_content_rest_that_far_past_its_ends_and_springs_it_back_to_there()
    {
        // The bottom inset of 150 moves the far end to 4200 + 150, and the top inset of 60 moves
        // the near end to -60.
        _view.Padding = new Insets(0, 150, 0, 60);
        Host.Scroll(Middle, steps: -1000);
        Assert.Equal(4350, Scroll);
        Host.Scroll(Middle, steps: 1000);
        Assert.Equal(-60, Scroll);

        Host.Press(Middle);
        Host.Move(Middle - 300 * Up);
        Host.Release(Middle - 300 * Up);
        Host.Run(seconds: 1.5);
        Assert.Equal(-60, Scroll);
    }

    [Fact]
    public void A_sideways_view_can_be_centred_and_leaves_the_other_axis_alone()
    {
        _view.Axes = Axes.Horizontal;
        _list.Pivot = Vector2.Zero;
        Put(_list, 0, 70, 2540, 500);

        _view.ShowAcross(0.5f);
        Host.Run(seconds: 0.5);

        // The range is 2540 - 540 = 2000, and half of it moves the list 1000 to the left. Its
        // height of 70 must survive.
        Assert.Equal(new Vector2(-1000, 70), _list.Position);
    }

    [Fact]
    public void Disabling_a_view_drops_the_drag_under_way()
    {
        Host.Press(Middle);
        Host.Move(Middle + 100 * Up);

        // The finger stays down throughout. Enabling the view again must not pick the old drag up,
        // so the later moves change nothing.
        _view.Enabled = false;
        Host.Move(Middle + 200 * Up);
        _view.Enabled = true;
        Host.Move(Middle + 300 * Up);

        Assert.Equal(100, Scroll);
    }
}
