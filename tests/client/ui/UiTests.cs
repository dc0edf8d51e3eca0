/*
 * Checks the kit's boxes, texts, bars, buttons and input fields on an empty page of 1080 by 1920
 * units, where y grows upwards and the middle is (540, 960). The tests lay a widget out with the
 * placing words and read back where it stands or how it is scaled. Some stop the game's clock
 * first, to show that the widgets still move in real time.
 */
namespace QuindleVimble.Client.Tests;

public sealed class UiTests : KitTest
{
    /// <summary>
    /// Offsets go to the centre of a box unless Pivoted says otherwise: AtTop(10, 100, 20, 40) has
    /// its left edge at 540 + 10 - 10 = 540 and its bottom at 1920 - 100 - 20 = 1800. Across counts
    /// from the top, so reaching down to 740 puts the bottom at 1180.
    /// </summary>
    [Fact]
    public void The_placing_words_measure_from_their_own_edges()
    {
        (Box Box, Rect Expected)[] cases =
        [
            (NewBox().AtTop(10, 100, 20, 40), new(540, 1800, 20, 40)),
            (NewBox().AtBottom(10, 100, 20, 40), new(540, 80, 20, 40)),
            (NewBox().AtLeft(100, 10, 20, 40), new(90, 950, 20, 40)),
            (NewBox().AtRight(100, 10, 20, 40), new(970, 950, 20, 40)),
            (NewBox().AtLeft(100, 0, 20, 40).Pivoted(0, 0.5f), new(100, 940, 20, 40)),
            (NewBox().Across(margin: 70, from: 170, to: 740), new(70, 1180, 940, 570)),
            (NewBox().Anchor(0.5f, 0, 1, 0.5f, l: 1, b: 2, r: 3, t: 4), new(541, 2, 536, 954)),
        ];

        Assert.All(cases, placed => Assert.Equal(placed.Expected, placed.Box.ScreenRect));

        Box NewBox() => Ui.Rect(Page, "box");
    }

    /// <summary>
    /// At size 90 the outline is 90 / 14 and the shadow 90 / 9; at size 14 these would be 1 and
    /// about 1.6, so the minimum of 2 and 3 holds.
    /// </summary>
    [Theory]
    [InlineData(14, 2, 3)]
    [InlineData(90, 6.43f, 10)]
    public void Outline_and_shadow_grow_with_the_text_from_a_minimum(int size, float outline, float shadow)
    {
        var text = Ui.Text(Page, "Sweet", size);

        Assert.Equal(outline, text.Outline!.Value.Width, tolerance: 0.01f);
        Assert.Equal(new Vector2(0, -shadow), text.Shadow!.Value.Offset);
        Assert.False(text.Bold);
    }

    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(0.25f, 100)]
    [InlineData(1.7f, 400)]
    public void A_bar_fills_from_the_left_and_never_past_its_ends(float value, float width)
    {
        Ui.Bar(Page, Pal.Grey, Pal.Gold, out var fill).AtLeft(200, 0, 400, 40);

        Ui.SetBar(fill, value);

        Assert.Equal((0, width), (fill.ScreenRect.X, fill.Width));
    }

    [Fact]
    public void Wide_button_art_becomes_a_pill_whose_caps_follow_its_height_unless_it_must_keep_its_shape()
    {
        var pill = Ui.ArtButton(Page, Blank(300, 100), "", null).AtCentre(0, 0, 500, 60);
        var play = Ui.ArtButton(Page, Blank(300, 100, "btn_play"), "Play", null);
        Host.Step();
        // The density is the height of the art over that of the pill, 100 / 60 here and 100 / 200
        // after the change, so the caps grow with the pill.
        Assert.Equal(100 / 60f, pill.Body.BorderDensity, tolerance: 0.001f);

        pill.Height = 200;
        Host.Step();

        Assert.Equal((true, 0.5f), (pill.Body.IsSliced, pill.Body.BorderDensity));
        Assert.Equal((false, true), (play.Body.IsSliced, play.Body.KeepsAspect));
        Assert.Equal((null, "Play"), (pill.Child("label"), play.Label.Text));
    }

    [Fact]
    public void A_button_squashes_clicks_and_springs_back_while_the_game_is_paused()
    {
        int clicks = 0;
        var button = Ui.Button(Page, "Go", Pal.Green, () => clicks++).AtCentre(0, 0, 300, 100);
        // The button reaches from 910 to 1010. Squashed to 0.9 its top is at 1005, below this
        // point, and the release must still count as a click.
        var topEdge = new Vector2(540, 1008);
        Clock.TimeScale = 0;

        Host.Press(topEdge);
        Host.Run(seconds: 0.2);
        Assert.Equal(new Vector2(1.08f, 0.9f), button.Scale);

        Host.Release(topEdge);
        Host.Run(seconds: 0.5);
        Assert.Equal((1, Vector2.One), (clicks, button.Scale));
    }

    [Fact]
    public void A_button_that_hides_itself_comes_back_in_shape()
    {
        var button = Ui.CircleButton(Page, CandyArt.Star, Pal.Blue, null);
        button.Click = () => button.Active = false;

        Tap(button);

        // A squash left on the hidden button would show when it is made active again.
        Assert.Equal((false, Vector2.One), (button.Active, button.Scale));
    }

    [Fact]
    public void A_pop_in_waits_unseen_in_real_time()
    {
        var box = Ui.Rect(Page, "box");
        Clock.TimeScale = 0;

        Root.Start(Ui.PopIn(box, delay: 0.5f));
        Host.Run(seconds: 0.45);
        Assert.Equal(Vector2.Zero, box.Scale);

        Host.Run(seconds: 0.5);
        Assert.Equal(Vector2.One, box.Scale);
    }

    /// <summary>
    /// The lift leaves the field 76.8 units above the keyboard: 1000 + 76.8 - 800 = 276.8. A phone
    /// that reports 0 is treated as if its keyboard were 806.4 high, a height of 400 does not reach
    /// the field, and a desktop gets no lift.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Phone, 0, 83.2f)]
    [InlineData(DeviceKind.Phone, 1000, 276.8f)]
    [InlineData(DeviceKind.Phone, 400, 0)]
    [InlineData(DeviceKind.Desktop, 0, 0)]
    public void A_card_lifts_its_field_clear_of_the_keyboard_and_comes_down_again(
        DeviceKind device, float keyboard, float lift)
    {
        (Host.Device, Host.KeyboardHeight) = (device, keyboard);
        var card = Dialogs.Card(Page, "Name", 760, Root);
        var field = Ui.Input(card, "Enter a name").AtCentre(0, -100, 720, 120);
        var loose = Ui.Input(Page, "On no card");

        field.Focus();
        Host.Run(seconds: 2);
        Assert.Equal(800 + lift, field.ScreenRect.Y, tolerance: 0.1f);

        // Focus on a field outside the card brings the card down, and that field itself is not
        // lifted.
        loose.Focus();
        Host.Run(seconds: 2);
        Assert.Equal((800, 910), (field.ScreenRect.Y, loose.ScreenRect.Y));
    }

    /// <summary>
    /// A positive radius bends the ends down, a negative one up, and 0.5 is too small to bend
    /// anything.
    /// </summary>
    [Theory]
    [InlineData(600, -1)]
    [InlineData(-600, 1)]
    [InlineData(0.5f, 0)]
    public void Bent_letters_lie_on_a_circle_as_far_along_it_as_they_stood(float radius, int endsGo)
    {
        var label = Ui.Text(Page, "OOOOOOOOO", 60).AtCentre(0, 0, 900, 100);
        var straight = label.Glyphs[0].Centre;

        var bent = label.Bent(radius).Glyphs[0].Centre;

        Assert.Equal(endsGo, Math.Sign(bent.Y - straight.Y));
        if (endsGo == 0)
            return;

        // The circle's centre lies one radius below the label's, so a letter keeps its distance
        // from it, and the arc from the top to the letter is as long as its straight x was.
        Assert.Equal(MathF.Abs(radius + straight.Y), (bent + new Vector2(0, radius)).Length(), tolerance: 0.01f);
        Assert.Equal(straight.X, radius * MathF.Atan(bent.X / (bent.Y + radius)), tolerance: 0.01f);
    }
}
