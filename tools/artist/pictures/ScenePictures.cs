/*
 * Lists the recipes for the stages, map pages and village grounds, and gives them one quality as
 * Recipes is enumerated. Four pictures come from two paintings, FirstPage and Vista, each painted
 * once on first use. Those stay in memory and are shared, so each of the four recipes returns a
 * bitmap of its own, which can be changed or disposed of.
 */
using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>The pictures that fill the screen: stages, the map's pages and the village ground.</summary>
internal static class ScenePictures
{
    private const int Quality = 84;

    /// <summary>The foot of the map is shown reaching this far under the first page.</summary>
    private const int FootOverlap = 4;

    private static readonly Lazy<SKBitmap> FirstPage = new(() => RoadPages.CandyMeadows().Paint());

    private static readonly Lazy<SKBitmap> Vista = new(() => Stages.Vista().Paint());

    public static IEnumerable<Recipe> Recipes => Scenes.Select(recipe => recipe with { Quality = Quality });

    private static IEnumerable<Recipe> Scenes =>
    [
        .. Stages.All.Select(stage => new Recipe("Stages/" + stage.Name, () => stage.Compose().Paint())),
        .. RoadPages.Later.Select(page => new Recipe("Screens/" + page.Name, () => page.Compose(page.Name).Paint())),
        .. VillageGround.Seasons.Select(season => new Recipe("Village/" + season.Name, () => season.Compose().Paint())),
        new("Screens/map", () => Vista.Value.Copy()),
        new("Screens/map_blur", () => Blurred(Vista.Value)),
        new("Screens/road_pink1", () => Rows(FirstPage.Value, 0, RoadPages.Height)),
        new("Screens/road_ground", () => Rows(FirstPage.Value, RoadPages.Height - FootOverlap, FirstPage.Value.Height)),
    ];

    private static SKBitmap Blurred(SKBitmap picture)
    {
        var blurred = picture.Copy();
        using var canvas = new SKCanvas(blurred);
        // Clamp repeats the border pixels, so the blur does not fade to transparent at the edges.
        using var pen = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(7, 7, SKShaderTileMode.Clamp) };
        using var sharp = SKImage.FromBitmap(picture);
        canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, pen);
        return blurred;
    }

    private static SKBitmap Rows(SKBitmap picture, int top, int bottom)
    {
        using var view = new SKBitmap();
        picture.ExtractSubset(view, new SKRectI(0, top, picture.Width, bottom));
        // The view shares the picture's pixels, so the copy is what frees the result from the
        // shared painting. Row bottom itself is left out.
        return view.Copy();
    }
}
