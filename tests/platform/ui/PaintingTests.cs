/*
 * Checks what the interface sends to the draw list: the order of quads, their tints, textures,
 * clips and mask uses. A test builds a small scene on the inherited canvas, then calls Draw, which
 * steps one frame and returns the quads back to front, so an index into that list is also a depth.
 * Changes made after one Draw show up in the next. The static texture and sprite are shared
 * between tests, which only read them.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class PaintingTests : CanvasTest
{
    /// <summary>
    /// Twice as wide as it is high, which the test of kept shapes relies on.
    /// </summary>
    private static readonly Texture Wide = new ImageTexture("wide", new Pixmap(100, 50));
    private static readonly Sprite Bordered = new(Wide) { Border = Insets.All(20) };

    /// <summary>
    /// The picture meant to be in front is made first and the one at the back after it, so the
    /// expected order cannot come from the order of creation.
    /// </summary>
    [Fact]
    public void Scenery_lies_behind_the_world_and_the_interface_over_it()
    {
        Color[] backToFront = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        _ = new Picture("over", Canvas) { Color = backToFront[2] };
        var back = new Canvas("back", Host.ScreenSize, CanvasLayer.BehindWorld);
        _ = new Picture("behind", back) { Color = backToFront[0] };
        new Node("camera").Add<Camera>();
        new Node("sprite").Add(new SpriteView(new Sprite(Wide)) { Tint = backToFront[1] });

        Assert.Equal(backToFront, Draw().Select(quad => quad.Tint));
    }

    /// <summary>
    /// Opacity passes down to children but Alpha does not: the group's own Alpha of 0 hides the
    /// group alone, and the child comes out at 0.5 * 0.5 = 0.25. The inactive picture and the two
    /// placed 5000 units up must add no quad, or Assert.Single fails.
    /// </summary>
    [Fact]
    public void Opacity_fades_a_whole_group_and_what_cannot_be_seen_is_not_drawn()
    {
        var group = new Picture("group", Canvas) { Opacity = 0.5f, Alpha = 0 };
        _ = new Picture("seen", group) { Alpha = 0.5f };
        _ = new Picture("off", group) { Active = false };
        _ = new Picture("far", group) { Position = new Vector2(0, 5000) };
        _ = new Label("far", group, Font, 30) { Text = "far", Position = new Vector2(0, 5000) };

        Assert.Equal(0.25f, Assert.Single(Draw()).Tint.A, tolerance: 0.01f);
    }

    [Fact]
    public void A_picture_shows_its_stand_in_until_its_pixels_are_decoded_and_sent_whole()
    {
        var late = new ImageTexture("late", new Pixmap(8, 8));
        var picture = new Picture("late", Canvas, new Sprite(late)) { StandIn = new Sprite(Wide) };
        Assert.Same(Wide, Assert.Single(Draw()).State.Texture);

        late.Prepare();
        // IsReady need not be true when Prepare returns, so the test waits, but fails after ten
        // seconds rather than hang.
        Assert.True(SpinWait.SpinUntil(() => late.IsReady, TimeSpan.FromSeconds(10)));
        Assert.True(late.TryTakeLevels(out var levels));
        Assert.Same(Wide, Assert.Single(Draw()).State.Texture);

        levels.ForEach(level => level.Dispose());
        late.Sent();
        Assert.Same(late, Assert.Single(Draw()).State.Texture);
    }

    [Fact]
    public void A_picture_keeps_its_shape_and_a_sliced_one_its_square_corners()
    {
        var picture = Put(new Picture("picture", Canvas, new Sprite(Wide)) { KeepsAspect = true }, 0, 0, 200, 200);
        // A shape of 2 to 1 in a square of 200 gives 200 by 100, centred, which leaves 50 below
        // it.
        AssertNear(new Rect(0, 50, 200, 100), Assert.Single(Draw()).Area);

        picture.Sprite = Bordered;
        // A border of 20 at density 2 makes corners of 10. The sliced picture starts at the box's
        // own corner, so KeepsAspect no longer shrinks it.
        picture.BorderDensity = 2;
        AssertNear(new Rect(0, 0, 10, 10), Draw()[0].Area);

        // Two corners of 10 do not fit in a height of 8, so they shrink by 8 / 20 to 4. The width
        // shrinks by the same factor, although 200 has room enough, to keep the corners square.
        Put(picture, 0, 0, 200, 8);
        AssertNear(new Rect(0, 0, 4, 4), Draw()[0].Area);
    }

    [Fact]
    public void Clips_masks_and_fills_hold_for_their_own_boxes_only()
    {
        var window = Put(new Box("window", Canvas) { Clips = true }, 10, 10, 100, 100);
        _ = new Picture("inside", new Picture("shape", window) { Masks = true, Alpha = 0 });
        Put(new Picture("gauge", Canvas) { Filled = 0.25f }, 200, 200, 100, 20);
        _ = new Picture("after", Canvas);

        var quads = Draw();

        // The mask's shape is drawn once before its children and once after them, even with Alpha
        // 0, so that what follows is free of the mask. The gauge shows its fill through its clip:
        // a quarter of 100 is 25 wide.
        MaskUse[] uses = [MaskUse.Deepen, MaskUse.Inside, MaskUse.Lift, MaskUse.Ignore, MaskUse.Ignore];
        Assert.Equal(uses, quads.Select(quad => quad.State.MaskUse));
        AssertNear(new Rect(10, 10, 100, 100), quads[1].State.Clip);
        AssertNear(new Rect(200, 200, 25, 20), quads[3].State.Clip);
        AssertNear(new Rect(0, 0, 540, 960), quads[4].State.Clip);
    }

    [Fact]
    public void A_label_draws_all_its_shadow_then_all_its_outline_then_its_letters_and_tags_tint_only_those()
    {
        var (shade, rim, red) = (Color.Black, new Color(0, 0, 1), new Color(1, 0, 0));
        _ = new Label("label", Canvas, Font, 30)
        {
            Text = "a <color=#FF0000>b</color>",
            Outline = new TextOutline(rim, 2),
            Shadow = new TextShadow(shade, new Vector2(0, -5)),
        };

        var quads = Draw();

        // The space makes no quad, so each layer has two. The colour tag reaches just the letter
        // b, not its outline or shadow.
        Assert.Equal([shade, shade, rim, rim, Color.White, red], quads.Select(quad => quad.Tint));
        Assert.Equal(quads[2].Area.Y - 5, quads[0].Area.Y, tolerance: 0.01f);
    }

    /// <summary>
    /// Covers scrolling, masks, tagged and self-sizing text and a focused field in one scene, so a
    /// new allocation per frame in any of these breaks the test.
    /// </summary>
    [Fact]
    public void A_still_screen_allocates_nothing()
    {
        var scroll = new ScrollView("scroll", Canvas);
        scroll.Content = new Picture("content", scroll, Bordered) { Masks = true };
        _ = new Label("label", scroll.Content, Font, 30) { Text = "<size=20>Sweet</size> ●", SizeRange = (10, 30) };
        var (text, hint) = (new Label("text", null, Font, 30), new Label("hint", null, Font, 30));
        new TextField("field", Canvas, background: null, text, hint).Focus();
        Host.Type("typed");
        // Work done once, such as preparing glyphs and laying out text, has to be over before the
        // count starts, hence the settling and the warm-up run.
        Font.Settle();
        Host.Run(seconds: 0.1);

        // The counter covers this thread alone; allocations made by others would go unnoticed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(seconds: 0.4);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
