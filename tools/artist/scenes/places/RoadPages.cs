using System.Drawing;
using QuindleVimble.Client;

namespace QuindleVimble.Artist;

/// <summary>The pages of the map: each a country of its own, with a road under its twenty stops.</summary>
internal static partial class RoadPages
{
    public const int Width = 1080;
    public const int Height = 2160;

    /// <summary>How far the first page's country goes on below it, as the foot of the map.</summary>
    public const int FootHeight = 440;

    /// <summary>Where the map writes a world's name. On every page but the first, cloud lies under it.</summary>
    private static readonly RectangleF WorldLabel = RectangleF.FromLTRB(630, 2020, 1065, 2155);

    /// <summary>The pages other than the first.</summary>
    public static IEnumerable<(string Name, Func<string, Scene> Compose)> Later =>
    [
        ("road_pink2", CandyLagoon),
        ("road_crystal", CrystalHeights),
        ("road_choc", ChocolateHills),
        ("road_vanilla", VanillaShore),
        ("road_cake", CakeTerraces),
        ("road_f_caramel", CaramelDocks),
        ("road_f_choc", ChocolateMill),
        ("road_f_canyon", CocoaMine),
        ("road_f_vanilla", Creamery),
        ("road_f_vanilla2", LemonDairy),
        ("road_f_cake2", BakeryQuarter),
        ("road_f_vibrant", PaintShop),
        ("road_f_adventure", TreasureIsles),
        ("road_f_game", ToyTown),
        ("road_f_roadscape", RailwayFields),
        ("road_f_wonder", SkyFair),
    ];

    private static Scene Open(Weather weather, Syrup syrup, int height = Height)
    {
        var camera = new SceneCamera(Width, height, pitchDegrees: 37, focalLength: 7000);
        return new Scene(camera, weather with { Haze = 0.14f }, skyline: -160) { Land = { Syrup = syrup } };
    }

    /// <summary>Lays the road through a page's stops, from the middle of its bottom edge to that of its top.</summary>
    private static void Road(this Scene scene, string page, Paving paving, params Vector2[] approach)
    {
        Vector2[] stops = [.. MapScreen.Roads[page].Select(stop => stop * new Vector2(Width, Height))];
        Vector2[] entry = approach.Length > 0 ? approach : [new(Width / 2f, Height + 110)];
        Trail.Lay(
            scene, paving,
            [.. entry, .. stops, new(Width / 2f, MathF.Min(stops[^1].Y - 170, 60)), new(Width / 2f, -160)]);
    }

    /// <summary>Settles landmarks on alternate sides of the road, from the bottom of the page to its top.</summary>
    private static void Line(this Scene scene, params Shape[] landmarks)
    {
        for (int i = 0; i < landmarks.Length; i++)
        {
            float share = i / (landmarks.Length - 1f);
            var size = landmarks[i].Bounds.Size;
            float pixels = float.Lerp(350, 280, share) * MathF.Min(1, size.Y / size.X * 0.9f);
            bool left = i % 2 == 0;
            scene.Settle(landmarks[i], left ? 130 : Width - 130, float.Lerp(1880, 420, share), pixels, left ? 18 : -18);
        }
    }
}
