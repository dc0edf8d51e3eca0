/*
 * Checks how boxes are laid out, in canvas units through Size and in screen pixels through
 * ScreenRect. Where a parent changes, the result is read at once; where Host.ScreenSize changes,
 * Host.Step runs first so that the canvas can take up the new size. The inherited canvas has one
 * unit to the pixel, so only the test with its own canvas has to tell the two measures apart.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class BoxTests : CanvasTest
{
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    [InlineData(1920, 960, 3840, 1920)]
    public void A_canvas_covers_the_screen_and_keeps_its_whole_reference_in_view(int w, int h, int width, int height)
    {
        // The scale is the smaller ratio of screen to reference. For 1920 by 960 that is min(1920
        // / 1080, 960 / 1920) = 0.5, which makes the canvas 3840 by 1920 units.
        var canvas = new Canvas("design", new Vector2(1080, 1920));
        var filler = new Box("filler", canvas);
        filler.Stretch(Vector2.Zero, Vector2.One);
        Assert.Equal(new Vector2(1080, 1920), filler.Size);
        AssertNear(new Rect(0, 0, 540, 960), filler.ScreenRect);

        Host.ScreenSize = new Vector2(w, h);
        Host.Step();

        Assert.Equal(new Vector2(width, height), filler.Size);
        AssertNear(new Rect(0, 0, w, h), filler.ScreenRect);
    }

    [Fact]
    public void A_box_follows_its_parent_at_once_with_no_frame_between()
    {
        var parent = Put(new Box("parent", Canvas), 100, 100, 200, 400);
        var child = new Box("child", parent) { Pivot = new Vector2(0, 1) };
        child.Stretch(new Vector2(0.5f, 0), Vector2.One, new Insets(10, 20, 30, 40));
        var corner = new Box("corner", child) { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Size = new(10) };
        AssertNear(new Rect(210, 120, 60, 340), child.ScreenRect);
        AssertNear(new Rect(265, 455, 10, 10), corner.ScreenRect);

        // The parent grows about its centre at x 200, so the child's left edge stays at 200 + 10
        // while its right edge moves to 400 - 30 = 370.
        parent.Width = 400;

        AssertNear(new Rect(210, 120, 160, 340), child.ScreenRect);
        AssertNear(new Rect(365, 455, 10, 10), corner.ScreenRect);
    }

    [Fact]
    public void A_box_of_a_fixed_shape_fits_in_its_parent_or_covers_it()
    {
        var (inside, over) = (new Box("inside", Canvas), new Box("over", Canvas));
        inside.FitInParent(aspect: 2);
        over.CoverParent(aspect: 2);
        Assert.Equal((new Vector2(540, 270), new Vector2(1920, 960)), (inside.Size, over.Size));

        Host.ScreenSize = new Vector2(3000, 960);
        Host.Step();

        // The canvas is now 3000 by 960. Height limits the box that fits (960 * 2 = 1920), and
        // width drives the one that covers (3000 / 2 = 1500).
        Assert.Equal((new Vector2(1920, 960), new Vector2(3000, 1500)), (inside.Size, over.Size));
    }
}
