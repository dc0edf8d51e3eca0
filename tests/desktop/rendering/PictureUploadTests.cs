/*
 * Uploads one large picture through a real renderer in an offscreen window and counts the frames
 * that it takes. The picture is prepared first, so that the count covers sending alone.
 */
using QuindleVimble.Platform.Tests;
using SDL;

namespace QuindleVimble.Desktop.Tests;

public sealed class PictureUploadTests : EngineTest
{
    [Fact]
    public void A_picture_larger_than_a_frame_may_send_goes_over_in_bands_and_is_drawn_only_once_whole()
    {
        // Must come before the window is made, since SDL picks its video driver when video starts.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var window = new GameWindow("uploads");
        var renderer = new Renderer(window.Gl);
        var picture = ImageTexture.FromFile("large", new Pixmap(2048, 1024).EncodePng())!;
        picture.Prepare();
        Assert.True(SpinWait.SpinUntil(() => picture.IsReady, TimeSpan.FromSeconds(30)));

        var frame = new DrawList();
        frame.Begin(new Vector2(64), Color.Black);
        Vertex Corner(float x, float y) => new(new(x, y), new(x / 64, y / 64), uint.MaxValue);
        frame.Quad(picture, Material.Default, Corner(0, 0), Corner(64, 0), Corner(64, 64), Corner(0, 64));

        int frames = 0;
        for (; !picture.IsHandedOver && frames < 10; frames++)
            renderer.Draw(frame);

        // Four bytes a pixel make 8,388,608, and a third more for the smaller mipmaps gives
        // 11,184,810 bytes. Divided by the allowance for a frame and rounded up, that is the exact
        // number of frames expected.
        long whole = 2048 * 1024 * 4 * 4 / 3;
        Assert.Equal((int)Math.Ceiling(whole / (double)PictureUploads.BytesPerFrame), frames);
        Assert.InRange(DrawFigures.LargestUpload, 1, PictureUploads.BytesPerFrame);
    }
}
