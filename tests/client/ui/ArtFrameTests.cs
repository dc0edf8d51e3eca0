/*
 * Checks where art frames land when they are fitted to the screen or pinned to an edge, and what
 * fills the space around them. The pictures are blank, since only their sizes and names matter,
 * and the expected places follow from a design screen of 1080 by 1920 units with y growing
 * upwards.
 */
namespace QuindleVimble.Client.Tests;

public sealed class ArtFrameTests : KitTest
{
    private static readonly Vector2 Square = new(540, 540);

    [Fact]
    public void A_fitted_frame_follows_the_screen_and_fills_the_bars_beside_it()
    {
        var frame = ArtFrame.Create(Page, Blank(64, 64), Square);
        var mark = frame.Rect("mark", 50, 20, 100, 40);
        // The square is doubled to 1080, which leaves 420 above and below it. Rect takes a centre
        // measured from the top left, so (50, 20) lands at (100, 1460).
        Assert.Equal(new Rect(0, 1420, 200, 80), mark.ScreenRect);
        Assert.Equal(["edgeTop", "edgeBottom"], ShownEdges());

        Host.ScreenSize = new Vector2(1000, 540);
        Host.Step();

        Assert.Equal(0, Vector2.Distance(new Vector2(230, 500), mark.ScreenRect.Min), tolerance: 0.01f);
        Assert.Equal(["edgeLeft", "edgeRight"], ShownEdges());

        IEnumerable<string> ShownEdges() =>
            Page.Child("Art")!.Children.Where(child => child is Picture { Active: true }).Select(child => child.Name);
    }

    [Fact]
    public void A_picture_with_a_blurred_copy_is_surrounded_by_that_instead()
    {
        Host.ExtraPictures["Art/Screens/meadow_blur.png"] = new Pixmap(20, 10);

        ArtFrame.Create(Page, Blank(64, 64, "meadow"), Square);

        Assert.Equal(["backdrop", "Frame"], Page.Child("Art")!.Children.Select(child => child.Name));
        // The 20 by 10 copy keeps its shape and covers the full height of 1920.
        Assert.Equal(new Vector2(3840, 1920), Page.Find<Picture>("backdrop")!.Size);
    }

    [Theory]
    [InlineData(1, 1620)]
    [InlineData(0, 30)]
    public void A_pinned_frame_stands_off_its_edge_and_knows_its_place_before_the_next_frame(float alignY, float bottom)
    {
        float scale = 1;
        var frame = ArtFrame.Pinned(Page, art: null, Square, alignY, _ => (scale, Offset: 30));

        scale = 0.5f;

        // The halved scale counts without a step in between. ScreenRect takes a top left corner,
        // not a centre: 405 + 100 × 0.5 = 455.
        Assert.Equal(new Rect(405, bottom, 270, 270), frame.ScreenRect(0, 0, 540, 540));
        Assert.Equal(new Rect(455, bottom + 210, 20, 10), frame.ScreenRect(100, 100, 40, 20));
    }

    [Fact]
    public void Rows_are_counted_from_the_top()
    {
        Assert.Equal(new Rect(0, 70, 50, 20), ArtFrame.Rows(Blank(50, 100), 10, 30).Region);
        Assert.Null(ArtFrame.Rows(null, 10, 30));
    }

    [Fact]
    public void Unsafe_bands_are_measured_in_canvas_units()
    {
        Host.ScreenSize = new Vector2(540, 960);
        Host.UnsafeEdges = new Insets(0, Bottom: 10, 0, Top: 40);
        Host.Step();

        Assert.Equal((Top: 80, Bottom: 20), ArtFrame.SafeInsets(Page));
    }
}
