/*
 * Checks that a slider turns pointer positions into values from 0 to 1 and places its knob and
 * fill to match. The constructor subscribes to Changed before it calls Show, and the tests expect
 * no entry for that call, so a value set by code is not reported as a change.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class SliderTests : CanvasTest
{
    private readonly List<float> _changes = [];
    private readonly Slider _slider;

    /// <summary>A track from x 100 to 500, with a knob 60 wide at its middle.</summary>
    public SliderTests()
    {
        _slider = Put(new Slider("slider", Canvas) { TakesPointer = true }, 100, 100, 400, 40);
        _slider.FillBox = new Box("fill", _slider);
        _slider.Knob = new Box("knob", _slider) { Width = 60 };
        _slider.Changed += _changes.Add;
        _slider.Show(0.5f);
    }

    [Fact]
    public void A_tap_on_the_track_brings_knob_and_fill_there()
    {
        Host.Tap(new Vector2(200, 120));

        // (200 - 100) / 400 = 0.25. The knob is centred on x 200, so it starts at 170.
        Assert.Equal([0.25f], _changes);
        AssertNear(new Rect(100, 100, 100, 40), _slider.FillBox!.ScreenRect);
        AssertNear(new Rect(170, 100, 60, 40), _slider.Knob!.ScreenRect);
    }

    [Fact]
    public void The_knob_does_not_jump_when_it_is_taken_and_stops_at_the_end()
    {
        // The knob's centre is at 300, so this grip is 25 off it and is kept: 425 puts the centre
        // at 400, or 0.75. Then 535 goes past the end and is held at 1, and 539 changes nothing,
        // so it is not told again. The height of the pointer does not matter.
        Host.Press(new Vector2(325, 120));
        Host.Move(new Vector2(425, 500));
        Host.Move(new Vector2(535, 500));
        Host.Move(new Vector2(539, 500));

        Assert.Equal([0.75f, 1], _changes);
    }
}
