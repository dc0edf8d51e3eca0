using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>The pictures of the village's buildings. A unit of their models is a hundred pixels of the ground.</summary>
internal static class BuildingPictures
{
    private const float PixelsPerUnit = 220;
    private const int Margin = 10;

    /// <summary>Each building's footprint, and how high it may rise on its lawn without hiding the one behind.</summary>
    private static readonly (string Key, IReadOnlyList<Func<Shape>> Stages, float Width, float Headroom)[] Buildings =
    [
        ("castle", Castle.Stages, 4, 2.98f),
        ("bakery", Bakery.Stages, 3.7f, 3.2f),
        ("candyfactory", Factory.Stages, 3.7f, 3.2f),
        ("laboratory", Laboratory.Stages, 3.8f, 2.12f),
        ("market", Market.Stages, 3.8f, 2.08f),
        ("homes", Homes.Stages, 2.5f, 1.92f),
        ("fountain", Fountain.Stages, 3, 2.32f),
    ];

    public static IEnumerable<Recipe> Recipes =>
    [
        .. Buildings.SelectMany(building => building.Stages.Select((stage, i) =>
            new Recipe($"Village/{building.Key}_{i + 1}", () => Shoot(stage(), building.Width, building.Headroom))
            {
                Quality = 88,
            })),
        new("Village/plot", () => Studio.Ground.Shoot(Grounds.Plot(), 640)),
    ];

    /// <summary>The picture is always as wide as the footprint, so that a small stage stands small on the ground.</summary>
    private static Photo Shoot(Shape model, float footprint, float headroom)
    {
        var studio = Studio.Ground with { OutlineWidth = 3 };
        var extent = Camera.Facing(studio.Tilt, studio.Turn).Measure(model);
        int width = (int)(footprint * PixelsPerUnit);
        float fitsAcross = (width / 2f - Margin) / MathF.Max(-extent.Left, extent.Right);
        float fitsUp = (headroom * PixelsPerUnit - 2 * Margin) / extent.Height;
        float scale = MathF.Min(PixelsPerUnit, MathF.Min(fitsAcross, fitsUp));
        int height = (int)(extent.Height * scale) + 2 * Margin;
        return studio.ShootFrame(model, width, height, scale, new SKPoint(width / 2f, Margin * 0.6f - extent.Top * scale));
    }
}
