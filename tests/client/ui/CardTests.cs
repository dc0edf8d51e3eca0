/*
 * Checks the cards laid over a page: that they hold back taps, close without leaving anything
 * behind, and have the right size and place. Plain cards come from Dialogs, IcedCard dresses one
 * of them in a painted picture, and SocialCards makes frames shaped by a picture. Whether a card
 * is gone is read from the children of the page.
 */
namespace QuindleVimble.Client.Tests;

public sealed class CardTests : KitTest
{
    [Fact]
    public void A_card_keeps_taps_from_the_screen_until_it_is_closed()
    {
        int taps = 0;
        var corner = Ui.Hotspot(Page, () => taps++).Place(0, 0, 50, 50, 100, 100);
        var card = Dialogs.Card(Page, "Hello", 700, Root);
        Assert.Equal(new Vector2(900, 700), card.Size);

        Tap(corner);
        Dialogs.Close(card);
        Tap(corner);

        Assert.Equal(1, taps);
        Assert.Equal([corner], Page.Children);
    }

    [Fact]
    public void Closing_what_is_no_open_card_harms_nothing()
    {
        var closed = Dialogs.Card(Page, "Hello", 700, Root);
        Dialogs.Close(closed);
        var stray = Ui.Rect(Page, "stray");

        // Close must put up with null, a card closed before, a box that was never a card and the
        // page itself.
        foreach (var box in new[] { null, closed, stray, Page })
            Dialogs.Close(box);

        Assert.False(stray.IsGone);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1560)]
    [InlineData(1640)]
    [InlineData(1700)]
    [InlineData(1760)]
    public void A_card_stands_at_the_middle_at_its_own_size_with_all_of_its_painted_tin_on_the_screen(float height)
    {
        var card = IcedCard.Dress(Dialogs.Card(Page, "Build", height, Root), height);
        Host.Run(seconds: 1);

        var rim = (Box)card.Parent!;
        Assert.Equal((1, Page.ScreenRect.Centre), (rim.Scale.X, rim.ScreenRect.Centre));
        var (top, bottom) = PaintedReach((Box)rim.Child("tin")!, "Art/" + IcedCard.PictureOf(height));
        Assert.InRange(top, Screen.Height / 2, Screen.Height);
        Assert.InRange(bottom, 0, Screen.Height / 2);
    }

    /// <summary>The highest and the lowest row of the screen that a picture puts paint on.</summary>
    private static (float Top, float Bottom) PaintedReach(Box shown, string picture)
    {
        var pixels = Pixmap.Decode(Resources.Picture(picture)!)!;
        // Pixel row 0 is the lowest, so the first painted row gives the bottom and the last one,
        // with its own height added, the top. Fully clear rows at the picture's edges do not count
        // as part of the card.
        var painted = Enumerable.Range(0, pixels.Height)
            .Where(row => Enumerable.Range(0, pixels.Width).Any(x => pixels[x, row].A > 0))
            .ToList();
        var rect = shown.ScreenRect;
        float perRow = rect.Height / pixels.Height;
        return (rect.Y + (painted[^1] + 1) * perRow, rect.Y + painted[0] * perRow);
    }

    /// <summary>
    /// A picture 440 wide is doubled to the card's 880, so 660 rows give a height of 1320; without
    /// a picture it is 1200. The scale 1.136 makes the card about 1000 wide, 1.08 makes the 1600
    /// high one 1728 high, and the tallest stays at 1.
    /// </summary>
    [Theory]
    [InlineData(660, 1320, 1.136f)]
    [InlineData(800, 1600, 1.08f)]
    [InlineData(900, 1800, 1)]
    [InlineData(null, 1200, 1.136f)]
    public void A_frame_card_has_its_pictures_shape_and_grows_but_never_shrinks(int? rows, float height, float scale)
    {
        var picture = rows is null ? null : Blank(440, rows.Value);

        var card = SocialCards.Frame(Root, art: null, title: "", out float h, picture: picture);

        Assert.Equal((height, new Vector2(880, height)), (h, card.Size));
        Assert.Equal(scale, card.Scale.X, tolerance: 0.001f);
        Assert.Null(card.Child("text"));
    }

    [Fact]
    public void The_close_button_takes_the_card_away_before_it_tells_of_it()
    {
        // Null until the callback runs, so a 0 shows both that it ran and that the page was
        // already empty by then.
        int? coversLeft = null;
        var card = SocialCards.Frame(Root, art: null, "Paused", out _, onClose: () => coversLeft = Page.Children.Count);
        Host.Run(seconds: 0.5);

        Tap(card.Find<Button>("close")!);

        Assert.Equal(0, coversLeft);
    }
}
