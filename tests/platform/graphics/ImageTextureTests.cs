/*
 * Prepares image textures and inspects the bitmaps that they decode to, largest first. Decoding
 * finishes at a time of its own, so the tests go through Decoded, which waits for the pixels and
 * takes them; each Prepare or Sharpen needs its own call.
 */
using SkiaSharp;

namespace QuindleVimble.Platform.Tests;

public class ImageTextureTests : EngineTest
{
    [Fact]
    public void On_a_small_screen_a_large_picture_comes_halved_until_it_is_sharpened_as_far_as_it_is_drawn()
    {
        var texture = ImageTexture.FromFile("game", Resources.Picture("Art/Screens/game")!)!;

        texture.Prepare(smallScreen: true);
        Assert.Equal(texture.Width / 2, Decoded(texture)[0].Width);

        texture.Sharpen(0.6f);
        // A request for 0.6 of the size is met with five eighths, 0.625, and one for 0.9 with the
        // whole: the result is never smaller than asked.
        Assert.Equal((int)MathF.Round(texture.Width * 0.625f), Decoded(texture)[0].Width);

        texture.Sharpen(0.9f);
        Assert.Equal(texture.Width, Decoded(texture)[0].Width);
    }

    [Fact]
    public void The_colour_of_clear_pixels_leaves_no_fringe_in_the_mipmaps()
    {
        var stripes = new Pixmap(16, 16);
        // The width is even, so the columns alternate between opaque white and clear red.
        for (int i = 0; i < stripes.Pixels.Length; i++)
            stripes.Pixels[i] = (i % 2 == 0 ? Color.White : new Color(1, 0, 0, 0)).Packed;

        var texture = new ImageTexture("stripes", stripes);
        texture.Prepare();
        var mixed = Decoded(texture)[1].GetPixel(3, 3);

        Assert.InRange(mixed.Alpha, 126, 129);
        // A plain average with the clear red would halve green to about 128; near 255 means that
        // colours are weighted by alpha.
        Assert.InRange(mixed.Green, 250, 255);
    }

    /// <summary>Waits, as no frame does, for the pixels to be ready, and takes them.</summary>
    internal static List<SKBitmap> Decoded(ImageTexture texture)
    {
        Assert.True(SpinWait.SpinUntil(() => texture.IsReady, TimeSpan.FromSeconds(10)));
        Assert.True(texture.TryTakeLevels(out var levels));
        return levels;
    }
}
