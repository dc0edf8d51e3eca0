/*
 * Checks the candy art from recipe to sprite: a recipe gives the colour at a point of its slot,
 * Paint turns recipes into an atlas, and CandySprite picks the sprite for a colour and a special.
 * The constructor runs Init before each test, since the sprite tables are read directly.
 * UseOfficialArt swaps recipes for pictures and takes its loader as an argument, so a test can
 * withhold a single picture.
 */
namespace QuindleVimble.Client.Tests;

public sealed class CandyArtTests : EngineTest
{
    private static readonly Color Teal = Color.Unpack(0xFF808000);

    public CandyArtTests() => CandyArt.Init();

    [Fact]
    public void Every_piece_has_a_sprite_one_cell_wide()
    {
        Assert.Same(CandyArt.Candy[4, 3], CandyArt.CandySprite(4, Special.Wrapped));
        // A special without a sprite of its own, here 7, falls back on index 0 of the same colour.
        Assert.Same(CandyArt.Candy[2, 0], CandyArt.CandySprite(2, (Special)7));
        Assert.Same(CandyArt.ColorBomb, CandyArt.CandySprite(Colors.ColorBomb));
        Assert.Same(CandyArt.ColorBomb, CandyArt.CandySprite(3, Special.ColorBomb));
        Assert.Same(CandyArt.Chocolate, CandyArt.CandySprite(Colors.Chocolate, Special.StripedH));
        Assert.Same(CandyArt.Tile, CandyArt.CandySprite(Colors.Drop));
        Assert.Same(CandyArt.Tile, CandyArt.CandySprite(Colors.Max));
        Assert.All([CandyArt.Candy[5, 3], CandyArt.Tile, CandyArt.Beam, CandyArt.Square], sprite =>
            Assert.Equal(Vector2.One, sprite.Size));
    }

    [Fact]
    public void A_painted_candy_lies_in_its_own_colour_over_a_shadow()
    {
        var atlas = CandyArt.Paint(CandyArt.CandyRecipes(), slotsPerRow: 8);
        // Slots are 128 wide, so the fifth begins at 4 * 128 = 512, and 64 more is its middle.
        const int OrangeMiddle = 4 * 128 + 64;

        // Three points of one column are read: opaque orange at 64, a dark and partly clear shadow
        // at 14, and nothing at 120.
        Assert.True(atlas[OrangeMiddle, 64] is { R: > 0.85f, G: > 0.45f and < 0.6f, B: < 0.2f, A: 1 });
        Assert.True(atlas[OrangeMiddle, 14] is { R: < 0.15f, A: > 0.1f and <= 0.4f });
        Assert.Equal(Color.Clear, atlas[OrangeMiddle, 120]);
    }

    /// <summary>
    /// The candies change together or not at all, so a missing candy_5 keeps them painted. Without
    /// "blocker" only the chocolate stays painted, and a missing "ice" affects neither.
    /// </summary>
    [Theory]
    [InlineData("candy_5", false, false)]
    [InlineData("blocker", true, false)]
    [InlineData("ice", true, true)]
    public void Pictures_replace_the_painted_art_only_when_all_six_candies_are_there(
        string missing, bool candiesReplaced, bool chocolateReplaced)
    {
        var picture = Painter.Paint(4, 4, _ => Teal);
        var recipes = CandyArt.CandyRecipes();

        bool replaced = CandyArt.UseOfficialArt(recipes, name => name == missing ? null : picture);

        // A replaced recipe gives the picture's teal, so one point is enough to tell it from the
        // painted art.
        bool ShowsPicture(int slot) => recipes[slot](Vector2.Zero).Packed == Teal.Packed;
        Assert.Equal(candiesReplaced, replaced);
        Assert.Equal(candiesReplaced, ShowsPicture(0));
        Assert.Equal(chocolateReplaced, ShowsPicture((int)CandyArt.BoardSlot.Chocolate));
    }

    [Fact]
    public void A_broken_picture_or_a_missing_shader_is_reported_and_survived()
    {
        Host.ResourceOverrides["Art/Candy/ice.webp"] = "no picture";
        Host.ResourceOverrides["Shaders/Lava.glsl"] = null;

        Assert.Null(CandyArt.LoadArt("ice"));
        Assert.Same(Shader.Default, CandyArt.LoadShader("QuindleVimble/Lava"));

        // The missing shader is logged as an error, while the broken picture leaves only a message
        // that is not among the errors.
        Assert.EndsWith("missing shader QuindleVimble/Lava", Assert.Single(TakeErrors()).Message);
        Assert.EndsWith("Art/Candy/ice is not readable; using procedural candy", Logged[^1].Message);
    }
}
