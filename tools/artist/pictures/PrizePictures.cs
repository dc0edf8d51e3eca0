/*
 * Lists the recipes for the interface's pictures, grouped by kind and joined in Recipes. Each
 * recipe holds a function that builds a model, shoots it in one of four studios and may add
 * glints, and none of that happens until the function runs. The studios differ only in tilt: 0 in
 * Level, 18 in Present, 24 in Raised, and whatever Studio.Front gives in Icon. The private methods
 * at the end hold poses that recipes share and a few models put together just for these pictures.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The things that the interface shows: boosters, gold, stars, hearts, gifts and a few sweets.</summary>
internal static class PrizePictures
{
    /// <summary>
    /// Must stay above the three studios below, since static fields are set in the order they are
    /// written and each of those copies this one. Moved under them, it would still be unset when
    /// they read it.
    /// </summary>
    private static readonly Studio Icon = Studio.Front with { OutlineWidth = 3, Shadow = 2 };
    private static readonly Studio Level = Icon with { Tilt = 0 };
    private static readonly Studio Present = Icon with { Tilt = 18 };
    private static readonly Studio Raised = Icon with { Tilt = 24 };

    public static IEnumerable<Recipe> Recipes => [.. Tools, .. Money, .. Honours, .. Lives, .. Gifts, .. Trimmings];

    /// <summary>
    /// The name need not say what is drawn: Hub/w_steel is shot from Supplies.Lumber and
    /// UI/boost_lava from Boosters.IceCube. For its tile the cake is lowered before it is scaled,
    /// so the drop of 0.84 shrinks too, to about 0.81.
    /// </summary>
    private static IEnumerable<Recipe> Tools =>
    [
        new("UI/booster_hammer", () => Icon.Shoot(Boosters.Hammer(), 256, 256)),
        new("UI/booster_rocket", () => Icon.Shoot(Boosters.Rocket(), 256, 256)),
        new("UI/booster_bomb", () => Icon.Shoot(Boosters.Bomb(), 256, 256)),
        new("UI/booster_glove", () => Icon.Shoot(Boosters.Glove(), 256, 256)),
        new("UI/booster_cake", () => Icon.Shoot(Boosters.Cake(), 256, 256)),
        new("Social/tile_cake", () => Tile(Boosters.Cake().Up(-0.84f).Scale(0.96f), Palette.Teal)),
        new("Social/tile_shuffle", () => Tile(Boosters.Shuffle().Move(-0.03f, 0, -0.2f), Palette.Blue)),
        new("UI/boost_move", () => Icon.Shoot(Boosters.ExtraMove(), 160)),
        new("UI/boost_undo", () => Icon.Shoot(Boosters.Undo(), 160)),
        new("UI/boost_lava", () => Icon.Shoot(Boosters.IceCube(), 160)),
        new("UI/boost_video", () => Icon.Shoot(Boosters.Video(), 160)),
        new("UI/token_bricks", () => Icon.Shoot(Supplies.Bricks(), 160)),
        new("UI/token_wood", () => Icon.Shoot(Supplies.Wood(), 160)),
        new("UI/token_steel", () => Icon.Shoot(Supplies.Steel(), 160)),
        new("UI/token_glass", () => Icon.Shoot(Supplies.Glass(), 160)),
        new("UI/token_honey", () => Icon.Shoot(Supplies.Honey(), 160)),
        new("Hub/w_steel", () => Icon.Shoot(Supplies.Lumber(), 140)),
        new("Hub/w_map", () => Icon.Shoot(Supplies.Map(), 150)),
    ];

    private static IEnumerable<Recipe> Money =>
    [
        new("UI/gold_small", () => Raised.Shoot(Prizes.GoldBar().TurnY(-24), 150).Glint(0.3f, 0.3f)),
        new("Hub/gold", () => Raised.Shoot(Prizes.GoldBar().TurnY(-24), 180).Glint(0.3f, 0.3f)),
        new("Hub/w_gold", () => Aside(Raised.Shoot(Prizes.GoldPile(3).TurnY(-55), 180).Glint(0.36f, 0.2f), 250, 200)),
        new("Hub/gold_pile_small", () => Raised.Shoot(Treasures.Hoard(2), 380).Glint(0.42f, 0.25f)),
        new("Hub/gold_pile", () => Raised.Shoot(Treasures.Hoard(3), 400).Glint(0.44f, 0.2f).Glint(0.7f, 0.6f)),
        new("Hub/shop_gold", () => Raised.Shoot(Treasures.Hoard(4), 440).Glint(0.45f, 0.16f).Glint(0.7f, 0.55f)),
        new("Hub/chest", () => Raised.Shoot(Treasures.Chest().TurnY(-14), 400).Glint(0.47f, 0.33f, 0.07f)),
        new("Hub/gold_candies", () => Icon.Shoot(Treasures.SweetBank(), 1300, 260)),
        new("Social/coin", () => Icon.Shoot(Prizes.Coin().TurnY(-16), 140).Glint(0.25f, 0.22f)),
        new("Social/coin_stack", () => Raised.Shoot(StackAndCoin(), 190).Glint(0.3f, 0.2f)),
        new("Social/coins", () => Raised.Shoot(Treasures.Coins(), 270).Glint(0.52f, 0.5f)),
        new("UI/token_crystal", () => Crystal(160)),
        new("Hub/w_gem", () => Crystal(150)),
        new("Hub/l_gem", () => Crystal(116)),
    ];

    /// <summary>
    /// The two side stars lean by the same angle in opposite directions, 16 and -16, and stay a
    /// pair only while both are changed together.
    /// </summary>
    private static IEnumerable<Recipe> Honours =>
    [
        new("UI/star_gold", () => Icon.Shoot(Prizes.Star(), 128, 128)),
        new("UI/star_grey", () => Icon.Shoot(Prizes.Star(Icing(0xE4E0EC)), 128, 128)),
        new("Hub/lb_star", () => Icon.Shoot(Prizes.Star(), 96, 96)),
        new("Hub/big_star", () => Icon.Shoot(Prizes.FramedStar(), 320)),
        new("Hub/w_star_big", () => Icon.Shoot(Prizes.FramedStar(), 340, 340).Glint(0.68f, 0.36f)),
        new("Hub/w_star_l", () => Icon.Shoot(Prizes.FramedStar().TurnZ(16), 250, 250)),
        new("Hub/w_star_r", () => Icon.Shoot(Prizes.FramedStar().TurnZ(-16), 250, 250)),
        new("UI/crown", () => Icon.Shoot(Prizes.Crown(), 200)),
        new("Hub/w_crown", () => Icon.Shoot(Prizes.Crown().TurnZ(10), 176)),
        new("Social/trophy", () => Icon.Shoot(Prizes.Trophy(), 400).Glint(0.7f, 0.12f, 0.08f)),
        new("Hub/trophy", () => Icon.Shoot(Prizes.Trophy(), 270).Glint(0.7f, 0.12f, 0.08f)),
        new("Hub/shield", () => Icon.Shoot(Treasures.Shield(), 500)),
        new("Hub/w_score", () => Level.Shoot(ScorePlaque(), 800, 232)),
    ];

    /// <summary>
    /// The small heart and the empty one are both 144 by 128, so one can take the other's place
    /// without a change of size.
    /// </summary>
    private static IEnumerable<Recipe> Lives =>
    [
        new("UI/life_heart", () => Icon.Shoot(Prizes.Heart(), 150)),
        new("Hub/heart", () => Icon.Shoot(Prizes.Heart(), 280)),
        new("Hub/l_heart", () => Icon.Shoot(Prizes.Heart().Scale(1.06f, 1, 1), 400)),
        new("Hub/l_heart_broken", () => Icon.Shoot(Treasures.BrokenHeart(), 400)),
        new("Hub/l_heart_small", () => Icon.Shoot(Prizes.Heart(), 144, 128)),
        new("Hub/l_heart_empty", () => Icon.Shoot(Treasures.EmptyHeart(), 144, 128)),
        new("Social/heart_infinite", () => Icon.Shoot(Treasures.EndlessHeart(), 150)),
        new("Hub/l_clock", () => Icon.Shoot(Treasures.AlarmClock().TurnY(-10), 156)),
    ];

    private static IEnumerable<Recipe> Gifts =>
    [
        new("Social/gift", () => Gift(Palette.Pink, Palette.Yellow, 150)),
        new("Social/gift_purple", () => Gift(Palette.Purple, Palette.Gold, 420)),
        new("Social/gift_coins", () => Present.Shoot(Treasures.GiftOfCoins(), 440).Glint(0.42f, 0.34f, 0.07f)),
        new("Hub/gift", () => Gift(Palette.Red, Palette.Yellow, 160)),
        new("Hub/l_gift", () => Gift(Palette.Pink, Palette.Sugar, 124)),
        new("Hub/lb_gift", () => Gift(Palette.Pink, Palette.Yellow, 132)),
    ];

    private static IEnumerable<Recipe> Trimmings =>
    [
        new("Hub/lolly_pink", () => Lolly(Palette.Pink, Palette.Blue, lean: 28)),
        new("Hub/lolly_orange", () => Lolly(Palette.Orange, Palette.Purple, lean: -28)),
        new("Hub/swirl", () => Icon.Shoot(Sweets.Peppermint(Palette.Pink), 100, 100)),
        new("Hub/s_ball_pink", () => Ball(Palette.Pink)),
        new("Hub/s_ball_purple", () => Ball(Palette.Purple)),
        new("Hub/s_ball_orange", () => Ball(Palette.Orange)),
    ];

    /// <summary>
    /// Stands a picture in the bottom left corner of a canvas of this size, so that the amount written close beside
    /// it clears it and stands level with its middle.
    /// </summary>
    private static SKBitmap Aside(SKBitmap picture, int width, int height)
    {
        var canvas = new SKBitmap(width, height);
        using (var painter = new SKCanvas(canvas))
        {
            // A new bitmap's pixels are not sure to be blank, so they are cleared to transparent
            // first.
            painter.Clear();
            // The rectangle has the picture's own size, so nothing is scaled. A picture 180 high
            // on a canvas of 200 starts at row 20 and ends on the bottom edge; one taller than the
            // canvas would lose its top.
            Photo.Fit(painter, picture, SKRect.Create(0, height - picture.Height, picture.Width, picture.Height));
        }

        // This method takes over the picture it is given, so pass only a bitmap that nothing else
        // will use. The block above has already closed the painter that drew from it.
        picture.Dispose();
        return canvas;
    }

    private static SKBitmap Tile(Shape booster, Colour colour) =>
        Level.Shoot(Boosters.OnTile(booster, colour), 280, 280);

    private static SKBitmap Crystal(int size) => Icon.Shoot(Supplies.Crystal(), size).Glint(0.68f, 0.24f);

    private static SKBitmap Gift(Colour paper, Colour ribbon, int size) =>
        Present.Shoot(Prizes.Gift(paper, ribbon).TurnY(-28), size);

    private static SKBitmap Ball(Colour colour) => Icon.Shoot(Sphere(1).Paint(Jelly(colour)), 112, 112);

    private static SKBitmap Lolly(Colour colour, Colour bow, float lean)
    {
        // The bow is tied to the upright stick first and the two are then turned as one, so it
        // stays on the stick whatever the lean.
        var tied = Sweets.Lollipop(colour, height: 1.05f) + Prizes.Bow(bow).Scale(0.36f).Move(0, 0.42f, 0.16f);
        return Icon.Shoot(tied.TurnZ(lean), 220, 220);
    }

    private static Shape StackAndCoin() =>
        Prizes.CoinStack(7) + Prizes.Coin().TurnX(-18).TurnY(-16).Move(0.95f, 0.95f, 1.5f);

    /// <summary>Plain where the score is written, with a sweet at either end.</summary>
    private static Shape ScorePlaque()
    {
        // The corner radius of 0.8 is half the height of 1.6, which makes the ends half circles
        // and leaves a straight edge of 5.7 - 1.6 = 4.1 along top and bottom.
        var plaque = Outline.Rectangle(5.7f, 1.6f, 0.8f);
        var lights = Sphere(0.055f).Row(11, 0.4f).Forward(0.16f).Row(2, 0, 1.6f);
        // The star sits at 2.8 of a half width of 2.85, and Mirror adds the one on the left,
        // leaning the other way.
        return Group(
            plaque.Inflate(0.5f).Paint(Icing(0xB04CF0).Fade(0x7A24C8, 0.6f, -0.6f) with { Gloss = 0.35f }),
            plaque.Stroke(0.22f).Extrude(0.3f, 0.11f).Paint(Gold),
            lights.Paint(Lamp(Palette.Sugar)),
            Prizes.FramedStar().Scale(0.46f).TurnZ(-12).Move(2.8f, 0, 0.3f).Mirror());
    }
}
