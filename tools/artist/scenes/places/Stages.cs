namespace QuindleVimble.Artist;

/// <summary>
/// The places behind the board. A tall window shows mostly the bands above and below the board and a wide one the sides
/// of the middle, so that is where the landmarks stand.
/// </summary>
internal static partial class Stages
{
    public static IEnumerable<(string Name, Func<Scene> Compose)> All =>
    [
        ("quindle_valley", QuindleValley),
        ("quindle_falls", QuindleFalls),
        ("quindle_castle", QuindleCastle),
        ("quindle_cavern", QuindleCavern),
        ("choc_valley", ChocolateValley),
        ("choc_river", ChocolateRiver),
        ("choc_canyon", ChocolateCanyon),
        ("choc_forest", ChocolateForest),
        ("cake_hills", CakeHills),
        ("cake_kingdom", CakeKingdom),
        ("cake_factory", CakeFactory),
        ("choc_factory_caramel", CaramelWorks),
        ("choc_factory_gold", GoldMint),
        ("factory_floor", FactoryFloor),
        ("factory_hall", FactoryHall),
        ("factory_robots", RobotShop),
        ("factory_vibrant", ColourWorks),
        ("factory_wonderland", Wonderland),
    ];

    private static Scene Open(Weather weather, Syrup syrup, float skyline = 680, int width = 1080, int height = 1920)
    {
        var camera = new SceneCamera(width, height, pitchDegrees: 24, focalLength: 2400);
        return new Scene(camera, weather, skyline) { Land = { Syrup = syrup } };
    }

    private static Scene Indoors(Colour air, Turf? floor, Syrup? syrup = null)
    {
        var scene = Open(new Weather(air, air) { Haze = 0.16f }, syrup ?? Syrup.Soda, skyline: 760);
        scene.Land.Floor = floor;
        return scene;
    }

    private static void Path(this Scene scene, Paving paving, params (float X, float Y)[] pixels) =>
        Trail.Lay(scene, paving, Curves.Points(pixels));
}
