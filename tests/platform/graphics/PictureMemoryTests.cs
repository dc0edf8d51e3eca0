/*
 * Steps a headless host frame by frame to check when pictures are taken into memory and when they
 * are let go. The usual path is Show, a step in which the frame asks for the picture, Decode to
 * wait for its pixels, and a second step that takes it. Hiding a picture starts its idle time, and
 * lowering PictureMemory.Budget then forces a choice. The budget is static, so each test puts it
 * back when it ends.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class PictureMemoryTests : CanvasTest, IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this keeps the budget from before
    /// the test changed it.
    /// </summary>
    private readonly long _budget = PictureMemory.Budget;

    /// <summary>Starts with the pictures of earlier tests let go, so that only its own are held.</summary>
    public PictureMemoryTests()
    {
        Host.TakesPictures = true;
        PictureMemory.Budget = 0;
        // Pictures may go one a frame, so this steps until none is held; the count keeps a picture
        // that stays from hanging the test.
        for (int frame = 0; frame < 1000 && PictureMemory.Held > 0; frame++)
            Host.Step();
        PictureMemory.Budget = long.MaxValue;
    }

    [Fact]
    public void A_picture_that_a_frame_asks_for_is_taken_by_the_first_frame_after_it_is_decoded()
    {
        var (picture, texture) = Show("late");

        Host.Step();
        // Decoding takes real time, which stepping the host's clock does not pass, hence the wait.
        Assert.True(SpinWait.SpinUntil(() => texture.IsDrawable, TimeSpan.FromSeconds(10)));

        Host.Step();
        Assert.Equal(1, Host.PicturesTaken);
        Assert.True(texture.IsDrawable);
        picture.Destroy();
    }

    [Fact]
    public void Over_the_budget_the_pictures_idle_the_longest_are_let_go_and_come_back_when_shown_again()
    {
        var shown = new[] { Show("first"), Show("second"), Show("third") };
        Host.Step();
        foreach (var (_, texture) in shown)
            Decode(texture);
        Host.Step();
        Assert.Equal(3, Host.PicturesTaken);

        shown[0].Picture.Active = false;
        Host.Run(1);
        shown[1].Picture.Active = false;
        // The first picture has now been idle one second longer than the second, and the third is
        // still shown.
        Host.Run(PictureMemory.LeastIdleSeconds);
        // One less than what is held, so letting a single picture go is enough.
        PictureMemory.Budget = PictureMemory.Held - 1;
        Host.Step();

        // A handle of 0 means let go; the host gives 1 to a picture that it takes.
        Assert.Equal([0, 1, 1], shown.Select(each => each.Texture.Handle));
        Assert.False(shown[0].Texture.IsDrawable);

        shown[0].Picture.Active = true;
        Host.Step();
        Decode(shown[0].Texture);
        Host.Step();
        // Three first takings and one for the picture that came back.
        Assert.Equal(4, Host.PicturesTaken);
    }

    [Fact]
    public void Near_the_budget_one_idle_picture_is_let_go_a_frame_the_longest_idle_first()
    {
        var shown = new[] { Show("oldest"), Show("older"), Show("newest") };
        Host.Step();
        foreach (var (_, texture) in shown)
            Decode(texture);
        Host.Step();
        foreach (var (picture, _) in shown)
        {
            picture.Active = false;
            Host.Run(0.5);
        }

        Host.Run(PictureMemory.LeastIdleSeconds);
        // Puts what is held under the budget but halfway into the headroom. If the share were 0.1,
        // the budget would be Held / 0.95, with 95% of it in use.
        PictureMemory.Budget = (long)(PictureMemory.Held / (1 - PictureMemory.HeadroomShare / 2));
        Host.Step();
        Assert.Equal([0, 1, 1], shown.Select(each => each.Texture.Handle));

        // Even with no budget left, each step lets only one picture go.
        PictureMemory.Budget = 0;
        Host.Step();
        Assert.Equal([0, 0, 1], shown.Select(each => each.Texture.Handle));
        Host.Step();
        Assert.Equal([0, 0, 0], shown.Select(each => each.Texture.Handle));
    }

    [Fact]
    public void A_large_idle_picture_is_let_go_before_a_small_one_idle_a_little_longer()
    {
        var small = Show("small");
        var large = Show("large", width: 256);
        Host.Step();
        Decode(small.Texture);
        Decode(large.Texture);
        Host.Step();
        small.Picture.Active = false;
        Host.Run(0.5);
        large.Picture.Active = false;

        Host.Run(PictureMemory.LeastIdleSeconds);
        PictureMemory.Budget = 0;
        Host.Step();

        // The large picture has four times the pixels of the small one, which outweighs the half
        // second that the small one has been idle longer.
        Assert.Equal((1u, 0u), (small.Texture.Handle, large.Texture.Handle));
    }

    [Fact]
    public void Pictures_wanted_lately_are_kept_even_over_the_budget()
    {
        var (picture, texture) = Show("kept");
        Host.Step();
        Decode(texture);
        Host.Step();
        picture.Active = false;

        PictureMemory.Budget = 0;
        Host.Run(PictureMemory.LeastIdleSeconds / 2);
        Assert.True(texture.IsDrawable);

        // Expecting a picture counts as wanting it and restarts its idle time. It has been hidden
        // for 1.25 times the least idle time by the end, yet idle for only 0.75.
        Resources.Expect(texture);
        Host.Run(PictureMemory.LeastIdleSeconds * 0.75);
        Assert.True(texture.IsDrawable);
    }

    /// <summary>
    /// Naming IDisposable again on the class makes a call through the interface land here. The
    /// plain Dispose() below is the inherited one, so this does not call itself.
    /// </summary>
    void IDisposable.Dispose()
    {
        PictureMemory.Budget = _budget;
        Dispose();
    }

    private static void Decode(ImageTexture texture) =>
        Assert.True(SpinWait.SpinUntil(() => texture.IsDrawable, TimeSpan.FromSeconds(10)));

    /// <summary>A picture read from a file of its own, over the whole screen.</summary>
    private (Picture Picture, ImageTexture Texture) Show(string name, int width = 64)
    {
        var texture = ImageTexture.FromFile(name, new Pixmap(width, 32).EncodePng())!;
        return (new Picture(name, Canvas, new Sprite(texture)), texture);
    }
}
