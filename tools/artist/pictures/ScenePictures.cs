using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>The pictures that fill the screen: stages, the map's pages and the village ground.</summary>
internal static class ScenePictures
{
    private const int Quality = 84;

    /// <summary>The foot of the map is shown reaching this far under the first page.</summary>
    private const int FootOverlap = 4;

    private static readonly Lazy<SKBitmap> FirstPage = new(() => RoadPages.CandyMeadows().Paint());

    public static IEnumerable<Recipe> Recipes => Scenes.Select(recipe => recipe with { Quality = Quality });

    private static IEnumerable<Recipe> Scenes =>
    [
        .. Stages.All.Select(stage => new Recipe("Stages/" + stage.Name, () => stage.Compose().Paint())),
        .. RoadPages.Later.Select(page => new Recipe("Screens/" + page.Name, () => page.Compose(page.Name).Paint())),
        new("Screens/road_pink1", () => Rows(FirstPage.Value, 0, RoadPages.Height)),
        new("Screens/road_ground", () => Rows(FirstPage.Value, RoadPages.Height - FootOverlap, FirstPage.Value.Height)),
    ];

    private static SKBitmap Rows(SKBitmap picture, int top, int bottom)
    {
        using var view = new SKBitmap();
        picture.ExtractSubset(view, new SKRectI(0, top, picture.Width, bottom));
        return view.Copy();
    }
}
