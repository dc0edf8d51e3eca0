/*
 * Lists the recipes for the building stages, the empty plot and the far country. Each recipe holds
 * a function, so a model is built and rendered when the recipe is run and not when it is listed.
 * Stage names the picture, and Shoot picks one scale that respects the footprint's width, the
 * headroom and a common upper limit.
 */
using QuindleVimble.Rules;
using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>The pictures of the village's buildings, stage by stage.</summary>
internal static class BuildingPictures
{
    private const float GroundPixelsPerUnit = 100;
    private const float PixelsPerUnit = 220;
    private const int Margin = 10;

    /// <summary>Each building, and how high it may rise on its lawn without hiding the one behind.</summary>
    private static readonly (BuildingId Id, IReadOnlyList<Func<Shape>> Stages, float Headroom)[] Buildings =
    [
        (BuildingId.Castle, Castle.Stages, 2.98f),
        (BuildingId.Bakery, Bakery.Stages, 3.2f),
        (BuildingId.CandyFactory, Factory.Stages, 3.2f),
        (BuildingId.Laboratory, Laboratory.Stages, 2.1f),
        (BuildingId.Market, Market.Stages, 2.05f),
        (BuildingId.Homes, Homes.Stages, 1.89f),
        (BuildingId.Fountain, Fountain.Stages, 2.32f),
    ];

    public static IEnumerable<Recipe> Recipes =>
    [
        .. Buildings.SelectMany(building =>
            building.Stages.Select((make, i) => Stage(building.Id, i + 1, make, building.Headroom))),
        new("Village/plot", () => Studio.Ground.Shoot(Grounds.Plot(), 640)),
        FarCountry.Recipe,
    ];

    /// <summary>
    /// The name joins the lower-case id and a stage counted from 1, as in "Village/bakery_1".
    /// </summary>
    private static Recipe Stage(BuildingId id, int stage, Func<Shape> make, float headroom) => new(
        $"Village/{id.ToString().ToLowerInvariant()}_{stage}",
        () => Shoot(make(), Village.Width(id) / GroundPixelsPerUnit, headroom));

    /// <summary>Always as wide as the footprint, so that a small stage stands small on the ground.</summary>
    private static Photo Shoot(Shape model, float footprint, float headroom)
    {
        var studio = Studio.Ground with { OutlineWidth = 3 };
        var extent = Camera.Facing(studio.Tilt, studio.Turn).Measure(model);
        int width = (int)(footprint * PixelsPerUnit);
        // The foot stays in the middle, so the side that reaches farther decides for both.
        float fitsAcross = (width / 2f - Margin) / MathF.Max(-extent.Left, extent.Right);
        float fitsUp = (headroom * PixelsPerUnit - 2 * Margin) / extent.Height;
        // The cap keeps small models from being blown up. With a headroom of 3.2, a model 3.6 high
        // gets (704 - 20) / 3.6 = 190 instead of 220.
        float scale = MathF.Min(PixelsPerUnit, MathF.Min(fitsAcross, fitsUp));
        int height = (int)(extent.Height * scale) + 2 * Margin;
        // The model's top lands 6 pixels down, which leaves about 14 of the 20 spare pixels below,
        // where the shadow falls.
        var foot = new SKPoint(width / 2f, Margin * 0.6f - extent.Top * scale);
        return studio.ShootFrame(model, width, height, scale, foot);
    }
}
