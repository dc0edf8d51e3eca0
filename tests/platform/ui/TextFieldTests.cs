/*
 * Checks typing, editing keys, selection, the clipboard, composed text and the hold on the
 * keyboard. The constructor makes the labels without a parent, hands them to the field and taps
 * it, so each test starts with an empty field that has the focus. Keys and text then go in through
 * the host, and the tests read the field's Text, its Label or the host's clipboard.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class TextFieldTests : CanvasTest
{
    /// <summary>
    /// Just inside the left edge of the field, which spans x 100 to 400; End is just inside the
    /// right one.
    /// </summary>
    private static readonly Vector2 Start = new(101, 130);
    private static readonly Vector2 End = new(399, 130);

    private readonly TextField _field;

    public TextFieldTests()
    {
        var text = new Label("text", null, Font, 30) { Align = Align.MiddleLeft };
        _field = Put(new TextField("field", Canvas, null, text, new Label("hint", null, Font, 30)), 100, 100, 300, 60);
        // Without insets the text begins right at the field's left edge, which is why the caret is
        // expected at x 100 after Home.
        text.Stretch(Vector2.Zero, Vector2.One);
        Host.Tap(End);
    }

    /// <summary>
    /// Copy with nothing selected must leave the clipboard alone, or the pastes after Cut would
    /// bring nothing back. In the last case one Backspace removes the letter with its accent and
    /// the next the whole emoji, two code units each.
    /// </summary>
    [Theory]
    [InlineData("candy", "cand|", Key.Backspace)]
    [InlineData("candy", "c|ndy", Key.Home, Key.Right, Key.Delete)]
    [InlineData("candy", "|candy", Key.Home, Key.Left, Key.Backspace)]
    [InlineData("candy", "candy|", Key.Home, Key.End, Key.Right, Key.Delete)]
    [InlineData("candy", "|", Key.SelectAll)]
    [InlineData("candy", "|candy", Key.SelectAll, Key.Left)]
    [InlineData("candy", "candycandy|", Key.SelectAll, Key.Cut, Key.Copy, Key.Paste, Key.Paste)]
    [InlineData("a🍬e\u0301", "|a", Key.Backspace, Key.Backspace, Key.Left)]
    public void Keys_edit_whole_characters_and_typing_lands_at_the_caret(string typed, string result, params Key[] keys)
    {
        Host.Type(typed);
        foreach (var key in keys)
            Host.Hit(key);
        // The bar marks where the caret stands; if there is a selection, it replaces it.
        Host.Type("|");

        Assert.Equal(result, _field.Text);
    }

    [Fact]
    public void What_goes_wrong_on_enter_is_logged_and_does_not_end_the_game()
    {
        _field.Entered += () => throw new InvalidOperationException("no such friend");

        Host.Hit(Key.Enter);

        // The exception thrown by the subscriber has to come out as one logged error, not through
        // Host.Hit.
        Assert.Contains("no such friend", Assert.Single(TakeErrors()).Message);
    }

    [Fact]
    public void Shift_and_the_pointer_both_select()
    {
        Host.Type("candy");
        Host.Hit(Key.Left, shift: true);
        Host.Hit(Key.Left, shift: true);
        Host.Hit(Key.Copy);
        Assert.Equal("dy", Host.Clipboard);

        // The drag runs backwards, from past the end of the text to just after the c, so it
        // selects "andy".
        Host.Drag(End, Start + new Vector2(12, 0));
        Host.Hit(Key.Cut);
        Assert.Equal(("c", "andy"), (_field.Text, Host.Clipboard));
    }

    [Fact]
    public void A_paste_is_one_line_within_the_limit_and_is_shown_as_it_stands()
    {
        // The tag has 9 characters and "big!" has 4, which makes 13. The emoji takes two more, and
        // 15 is over the limit, so it is dropped whole and not split.
        _field.Fits = text => text.Length <= 14;
        Host.Clipboard = "<size=90>\r\nbig!🍬";

        Host.Hit(Key.Paste);

        Assert.Equal("<size=90>big!", _field.Text);
        // One glyph for each character: the tag is shown as text and not obeyed.
        Assert.Equal(13, _field.Label.Glyphs.Length);
    }

    [Fact]
    public void Text_being_composed_is_shown_but_counts_only_once_it_is_finished()
    {
        Assert.True(_field.Placeholder.Active);

        Host.Send(new InputEvent(InputKind.Composition) { Text = "ni" });
        Assert.Equal(("", "ni", false), (_field.Text, _field.Label.Text, _field.Placeholder.Active));

        // While text is being composed, Enter belongs to the composition: the field keeps the
        // focus, so the typed character still arrives, and it takes the place of "ni".
        Host.Hit(Key.Enter);
        Host.Type("你");
        Assert.Equal(("你", "你"), (_field.Text, _field.Label.Text));
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_view()
    {
        Host.Type(new string('m', 40));
        // Forty letters are wider than the field, so the text slides left until the caret is at
        // the right edge.
        Assert.InRange(Caret().X, 390, 400);

        Host.Hit(Key.Home);
        Assert.Equal(100, Caret().X, tolerance: 0.01f);

        // Skips the rearmost quad, so that the caret is the one plain white quad left; Single
        // fails if there is another.
        Rect Caret() => Draw().Skip(1).Single(quad => quad.State.Texture == Texture.White).Area;
    }

    [Fact]
    public void The_keyboard_is_given_back_on_enter_on_a_press_elsewhere_and_when_the_field_goes()
    {
        // Destroying the field comes last because it cannot be tapped again. The other two ways
        // leave it in place for the next round.
        foreach (var leave in new[] { () => Host.Hit(Key.Enter), () => Host.Tap(Vector2.One), _field.Destroy })
        {
            Host.Tap(End);
            Assert.True(Host.AcceptsText);

            leave();
            Host.Type("lost");

            Assert.Equal((false, ""), (Host.AcceptsText, _field.Text));
        }
    }
}
