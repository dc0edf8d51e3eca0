using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

internal static partial class Huds
{
    // Painted afresh rather than loaded, so that the result does not depend on the order of painting.
    private static readonly Lazy<SKBitmap> Valley = new(() => Picture("Stages/quindle_valley"));

    /// <summary>Levels without a stage of their own are played on one whole picture, landscape and all.</summary>
    private static void Classic(Easel easel)
    {
        Landscape(easel, blur: 0);

        // The picture melts into its blurred copy, which fills the rest of a taller screen.
        easel.Erase(Span(0, 0, Width, 90), Brush.Down(SKColors.Black, SKColors.Transparent));
        easel.Erase(Span(0, easel.Height - 90, Width, easel.Height), Brush.Down(SKColors.Transparent, SKColors.Black));

        Counter(easel, Span(14, 22, 926, 224, 74), Flavour.Pink, Flavour.Icing);
        Logo(easel, 160, 130, 270);
        GoalPlate(easel, Span(308, 44, 680, 192, 42), Flavour.Purple, tabY: 32);
        MovesDial(easel, 812, 125, 89);
        MovesTab(easel, 812, 57, 152, 50);
        easel.Knob(962, 58, 50, Flavour.Blue, Flavour.Gold, Glyphs.Gear);

        BoardWell(easel);

        const float Slots = 1410;
        Tray(easel, [195, 410, 622, 835], Slots, 80);
        easel.Place(Picture("UI/booster_hammer"), 195, Slots - 4, 128, 128);
        easel.Place(Picture("UI/booster_rocket"), 622, Slots - 4, 128, 128);
    }

    /// <summary>The game lays only see-through tiles here, and its glows and ice need darkness behind them.</summary>
    private static void BoardWell(Easel easel)
    {
        var area = Client.GameScreen.BoardArea;
        var floor = Span(area.X, area.Y, area.X + area.Width, area.Y + area.Height, 16).Grown(4);
        easel.Shadow(floor.Grown(18), drop: 8);
        easel.Solid(floor.Grown(18), Flavour.Pink, bevel: 9);
        easel.Fill(floor, Flavour.Icing.Deep, margin: 5);
        easel.Well(floor, Brush.Down(new(0xFF241650), new(0xFF33196A)), Flavour.Plum.Lip, depth: 6);
    }

    private static void Landscape(Easel easel, float blur)
    {
        var scene = Valley.Value;
        float cover = Math.Max(easel.Width / scene.Width, easel.Height / scene.Height);
        easel.Place(scene, easel.MidX, easel.MidY, scene.Width * cover, scene.Height * cover, blur);
    }

    private static SKBitmap Picture(string name) =>
        Catalogue.Matching([name]).Single(recipe => recipe.Name == name).Paint();
}
