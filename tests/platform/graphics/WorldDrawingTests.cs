/*
 * Puts sprites, masks and pictures into a scene, steps one frame and reads the batches and
 * vertices that the engine's draw list then holds. Each sprite hangs on a node of its own, and a
 * quad counts as four vertices. The constructor adds the camera that the world is drawn through.
 */
namespace QuindleVimble.Platform.Tests;

public class WorldDrawingTests : EngineTest
{
    /// <summary>
    /// At 4 pixels a unit, a border of one pixel is a quarter of a unit wide.
    /// </summary>
    private readonly Sprite _white = new(Texture.White) { PixelsPerUnit = 4 };
    private readonly Sprite _other = new(new ImageTexture("other", new Pixmap(4, 4))) { PixelsPerUnit = 4 };

    public WorldDrawingTests() => new Node("camera").Add<Camera>();

    [Fact]
    public void Sprites_are_drawn_by_order_and_batched_within_one()
    {
        // Order -2 comes first. Within order 5 the two white sprites share a batch, although the
        // other was added between them.
        foreach (var (sprite, order) in new[] { (_white, 5), (_other, 5), (_white, 5), (_other, -2) })
            new Node("sprite").Add(new SpriteView(sprite, order));

        // Outside the camera's view, so no batch may count it.
        new Node("far away") { Position = new(99, 0) }.Add(new SpriteView(_white));
        Host.Step();

        Assert.Equal(
            [("other", 1), ("white", 2), ("other", 1)],
            Engine.DrawList.Batches.ToArray().Select(batch => (batch.State.Texture.Name, batch.Quads)));
    }

    /// <summary>
    /// An opaque, unturned cover leaves only its own quad. One that is slightly clear or turned by
    /// 45 degrees leaves the hidden sprite drawn too, making two.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0.9f, 0, 2)]
    [InlineData(1, 45, 2)]
    public void Nothing_is_drawn_behind_what_surely_hides_the_whole_screen(float alpha, float turn, int quads)
    {
        new Node("hidden").Add(new SpriteView(_other));
        _ = new Picture("cover", new Canvas("UI", Screen.Size)) { Size = new(1000), Rotation = turn, Alpha = alpha };
        Host.Step();

        Assert.Equal(quads * 4, Engine.DrawList.Vertices.Length);
    }

    [Fact]
    public void Only_masked_sprites_heed_the_masks()
    {
        new Node("mask").Add(new SpriteMask(_white));
        new Node("inside").Add(new SpriteView(_white, 1) { Masked = true });
        new Node("free").Add(new SpriteView(_white, 2));
        Host.Step();

        // The mask is laid down before the sprites and lifted after them; the free sprite ignores
        // it although it is drawn while the mask is in place.
        Assert.Equal(
            [MaskUse.Deepen, MaskUse.Inside, MaskUse.Ignore, MaskUse.Lift],
            Engine.DrawList.Batches.ToArray().Select(batch => batch.State.MaskUse));
    }

    [Fact]
    public void A_sliced_sprite_keeps_the_size_of_its_corners()
    {
        var framed = new Sprite(Texture.White) { PixelsPerUnit = 4, Border = Insets.All(1) };
        new Node("frame").Add(new SpriteView(framed) { SlicedSize = new(4, 2) });
        Host.Step();

        var corners = Engine.DrawList.Vertices;
        // Slicing makes nine patches of four vertices each.
        Assert.Equal(36, corners.Length);
        // Vertices 0 and 2 are opposite corners of the first patch, so their difference is its
        // size on screen: a quarter of a unit each way, however far the middle is stretched.
        Assert.Equal(new Vector2(0.25f * Camera.Main!.PixelsPerUnit), corners[2].Position - corners[0].Position);
    }
}
