/*
 * Paints the header's counters by laying a readout pill first and then the icon and button that
 * overlap its ends. Purse and Stock build whole recipes for two sizes of pill, while Rank and
 * MapButton are painters of their own. Icons are passed as functions, so a model is built only
 * when its picture is painted.
 */
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>The pills of the village's header. Each is dark where its white number lands.</summary>
internal static class Counters
{
    private const float Density = 2.4f;

    public static IEnumerable<Recipe> Recipes =>
    [
        Purse("Hub/v_gold", 156, () => Prizes.GoldPile(2).TurnY(-20), size: 54, tilt: 22),
        Purse("Hub/v_gems", 134, Supplies.Crystal, size: 45),
        Purse("Hub/v_lives", 130, () => Prizes.Heart(), size: 47),
        Stock("Hub/v_wood", Supplies.Wood),
        Stock("Hub/v_bricks", Supplies.Bricks),
        Stock("Hub/v_steel", Supplies.Steel),
        Stock("Hub/v_glass", Supplies.Glass),
        Stock("Hub/v_honey", Supplies.Honey),
        Easel.Recipe("Hub/v_rank", 470, 69.77f, Density, Rank),
        Easel.Recipe("Hub/v_map", 82, 62, Density, MapButton),
    ];

    /// <summary>
    /// Only the width varies between purses; the pill's right end and the plus button are measured
    /// back from it.
    /// </summary>
    private static Recipe Purse(string name, float width, Func<Shape> icon, float size, float tilt = 10) =>
        Easel.Recipe(name, width, 49, Density, easel =>
        {
            // The corner of 18 is half the pill's height of 36, which makes its ends fully round.
            Readout(easel, Span(24, 7, width - 14, 43, 18), Flavour.Gold);
            // Adding half the size keeps the icon's left edge at 2 whatever its size: a size of 54
            // is centred on 29.
            easel.Place(icon(), 2 + size / 2, 25, size, tilt: tilt);
            // The button is centred 9 inside the pill's end and has a radius of 15.5, so it juts
            // out by 6.5.
            easel.Knob(width - 23, 24.5f, 15.5f, Flavour.Green, Flavour.Gold, Glyphs.Plus);
        });

    private static Recipe Stock(string name, Func<Shape> icon) =>
        Easel.Recipe(name, 108, 43, Density, easel =>
        {
            Readout(easel, Span(17, 6, 105, 38, 16), Flavour.Cream);
            easel.Place(icon(), 22, 21.5f, 43, tilt: 18);
        });

    private static void Rank(Easel easel)
    {
        Readout(easel, Span(36, 16, 440, 63, 23), Flavour.Gold, rimWidth: 4.5f);
        easel.Place(Prizes.Crown(), 42, 35, 74, turn: -8);
        easel.Place(Prizes.Star(), 430, 37, 58, turn: 10);
    }

    private static void MapButton(Easel easel)
    {
        easel.RimmedFace(corner: 18, Flavour.Blue, Flavour.Gold);
        easel.Place(Supplies.Map(), 41, 26, 58);
    }

    /// <summary>
    /// The rim's width sets both the bevel and how far the well is inset. The extra 0.5 keeps the
    /// well clear of the bevel: 3.2 gives an inset of 3.7.
    /// </summary>
    private static void Readout(Easel easel, Figure pill, Flavour rim, float rimWidth = 3.2f)
    {
        var floor = Brush.Down(Flavour.Plum.Body, Flavour.Plum.Light);
        easel.Solid(pill, rim, bevel: rimWidth, line: 1.2f);
        easel.Well(pill.Shrunk(rimWidth + 0.5f), floor, Flavour.Plum.Lip, depth: 3);
    }
}
