using System.Drawing;
using QuindleVimble.Client;
using QuindleVimble.Rules;
using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

/// <summary>
/// The village before anything is built: a lawn for each building, streets under the citizens' walks, and the lamps.
/// Whatever is tall keeps outside the area where the player may build.
/// </summary>
internal sealed partial class VillageGround
{
    /// <summary>Picture pixels to a pixel of the game's ground, in which the tables are given.</summary>
    private const float Scale = 1.5f;

    private const float LawnHeight = 0.16f;

    /// <summary>A lawn's oval, as shares of its building's width: how far behind the spot, how wide and how deep.</summary>
    private const float LawnBack = 0.13f, LawnAcross = 0.53f, LawnDeep = 0.155f;

    /// <summary>How much of the lawn the bed of earth in its middle takes.</summary>
    private const float BedShare = 0.72f;
    private const float LampPost = 58;
    private const float StreetWidth = 1.55f;

    private static readonly Vector2 Square = new(830, 496);

    /// <summary>The streets that join the walks to each other, to the square and to the world outside.</summary>
    private static readonly (float X, float Y)[][] Lanes =
    [
        [(-60, 520), (100, 510), (230, 505), (460, 505), (560, 505)],
        [(1100, 500), (1220, 500), (1450, 500), (1580, 506), (1740, 520)],
        [(-60, 730), (190, 712), (430, 712), (540, 672), (680, 596)],
        [(1740, 730), (1480, 712), (1250, 712), (1180, 680), (1120, 640)],
        [(470, 708), (620, 752), (830, 775), (1040, 752), (1220, 706)],
        [(830, 320), (830, 400)],
        [(830, 775), (830, 860)],
    ];

    private readonly Look _look;
    private readonly Scene _scene;
    private readonly PlanField _paved;

    private VillageGround(Look look)
    {
        var camera = new SceneCamera(
            (int)(Village.GroundW * Scale), (int)(Village.GroundH * Scale), pitchDegrees: 24, focalLength: 6000);
        _look = look;
        _scene = new Scene(camera, look.Weather, skyline: 165 * Scale) { Land = { Syrup = look.Syrup } };
        _paved = _scene.Land.Tabulate(Streets().At(camera, 0));
    }

    private static Footprint Streets() =>
        VillageScreen.Walks.Select(walk => new[] { (walk.From.X, walk.From.Y), (walk.To.X, walk.To.Y) }).Concat(Lanes)
            .Select(lane => Footprint.Strip(StreetWidth, wobble: 0, Pixels(lane)))
            .Aggregate(Oval(Square.X, Square.Y, 300, 122), (all, next) => all + next);

    private static Footprint Oval(float x, float y, float across, float down) =>
        Footprint.Loop(Pixels(Enumerable.Range(0, 12).Select(i => (x + across * Cos(30 * i), y + down * Sin(30 * i)))));

    private static (float X, float Y)[] Pixels(IEnumerable<(float X, float Y)> places) =>
        [.. places.Select(place => (place.X * Scale, place.Y * Scale))];

    private Scene Compose()
    {
        var lawns = ShapeLand();
        AddLamps();
        AddSurroundings();
        AddKerbs();
        foreach (var lawn in lawns)
            _scene.Trim(lawn, 0.2f, 0.25f, _look.Border);

        Plant();
        return _scene;
    }

    private List<Plateau> ShapeLand()
    {
        var land = _scene.Land;
        var shore =
            Footprint.Shelf([.. new float[] { 850, 858, 842, 850, 860, 846, 842, 858, 850 }.Select(y => y * Scale)]);
        land.Raise(shore, 0, _look.Hills with { Top = Ground, Hills = 0 });
        land.Raise(Oval(200, 112, 340, 36) + Oval(-30, 170, 95, 70), 0.9f, _look.Hills);
        land.Raise(Oval(1470, 112, 340, 36) + Oval(1705, 170, 95, 70), 0.9f, _look.Hills);
        land.Pour(1.3f, Pixels([(400, 128), (400, 146), (400, 208)]));
        land.Pour(1.3f, Pixels([(1270, 128), (1270, 146), (1270, 208)]));
        land.Pour(1.9f, Pixels([(385, 219), (430, 220)]));
        land.Pour(1.9f, Pixels([(1285, 219), (1240, 220)]));
        var turf = new Terrain(Lots(_look.Lawn), _look.Kerb, _look.Hills.Layers) { Hills = 0 };

        // A building's picture ends at the front of its yard, so its lawn lies mostly above its spot.
        return
        [
            .. Village.Lawns.Select(lawn => land.Raise(
                Oval(lawn.X, lawn.Y - lawn.Width * LawnBack, lawn.Width * LawnAcross, lawn.Width * LawnDeep),
                LawnHeight,
                turf)),
        ];
    }

    /// <summary>
    /// A bed of turned biscuit earth in the middle of every lawn, ringed by grass: a lot that waits for its building,
    /// which will cover the bed when it stands there.
    /// </summary>
    private Turf Lots(Turf grass)
    {
        var beds = Village.Lawns.Select(lawn => Bed(lawn.X, lawn.Y - lawn.Width * LawnBack, lawn.Width)).ToList();
        return place =>
        {
            float inside = beds.Max(bed => Maths.Ramp(1, 0.78f, ((place - bed.Centre) / bed.Reach).LengthSquared()));
            return inside > 0 ? Coat.Mix(grass(place), _look.Soil(place), inside) : grass(place);
        };
    }

    private (Vector2 Centre, Vector2 Reach) Bed(float x, float y, float width)
    {
        Vector2 Plan(float dx, float dy) => _scene.Camera.At(new Vector2(x + dx, y + dy) * Scale, LawnHeight).Plan();

        var (across, deep) = (BedShare * LawnAcross * width, BedShare * LawnDeep * width);
        var reach = new Vector2(
            (Plan(across, 0) - Plan(-across, 0)).Length() / 2, (Plan(0, deep) - Plan(0, -deep)).Length() / 2);
        return (Plan(0, 0), reach);
    }

    private Coat Ground(Vector2 place)
    {
        var point = new Vector3(place.X, 0, place.Y);
        float beyond = _paved.At(point);
        if (beyond > 0)
            return _look.Hills.Top(place);

        var stones = _look.Paving(place);
        var fromSquare = place - _scene.Camera.At(Square * Scale, 0).Plan();
        float ray = Grain.Zigzag(MathF.Atan2(fromSquare.Y, fromSquare.X) * 5 / MathF.PI + fromSquare.Length() * 0.35f);
        float swirl = Ramp(0.47f, 0.53f, ray) * Ramp(4.05f, 4, fromSquare.Length());
        return stones with { Colour = stones.Colour.Mix(_look.Accent.Lighter(0.2f), 0.5f * swirl) };
    }

    /// <summary>Edges the streets with pearls of icing.</summary>
    private void AddKerbs()
    {
        Shape[] pearls = [.. new[] { Palette.Sugar, Palette.Sugar, _look.Accent }.Select(Pearl)];
        foreach (var (i, point) in _paved.Contours(0, gap: 0.17f).Index())
        {
            if (_scene.Land.Plateaus[0].Edge.At(point) < -0.25f)
                _scene.Place(pearls[i % pearls.Length], point, 0.15f);
        }

        static Shape Pearl(Colour colour) => Solids.Sphere(1).Up(0.5f).Paint(Materials.HardCandy(colour));
    }

    private void AddLamps()
    {
        var lamp = Furniture.StreetLamp(_look.Accent).Scale(1.3f, 1, 1.3f);

        // Its lantern is 0.78 of the way up, and is what has to meet the glow that the game adds at night.
        foreach (var lantern in VillageScreen.Lamps)
        {
            var foot = _scene.GroundAt((lantern + new Vector2(0, LampPost)) * Scale)!.Value;
            var light = _scene.Camera.OnWall(lantern * Scale, foot.Z);
            _scene.Place(lamp, foot, (light.Y - foot.Y) / 0.78f * lamp.Bounds.Max.Y);
            if (_look.Dark)
                _scene.Shine(light, 0xFFB050, 2.6f);
        }
    }

    private void AddSurroundings()
    {
        Put(Landmarks.Windmill(_look.Accent), 240, 138, 120);
        Put(Landmarks.ToadstoolHouse(_look.Accent), 1440, 138, 92);
        Put(Landmarks.Boat(_look.Accent), 470, 925, 62);
        Put(Landmarks.Boat(Palette.Teal), 1260, 928, 56);
        Trail.Lay(
            _scene, new Paving(Pavings.Planks.Surface, Palette.Sugar, _look.Accent, StreetWidth - 0.16f),
            Curves.Points(Pixels([(830, 835), (830, 980)])));
        (float X, float Y)[] posts = [(590, 205), (1075, 205), (35, 440), (1640, 440), (30, 660), (1645, 660)];
        foreach (var (x, y) in posts)
            Put(_look.Emblem, x, y, 74);

        _scene.Range(25, 300, 2, _look.Range);
    }

    private void Plant()
    {
        var plot = RectangleF.FromLTRB(
            Village.MinX * Scale, (Village.MinY + 15) * Scale, Village.MaxX * Scale, Village.MaxY * Scale);
        _scene.Ban(box => box.Height > 75 && box.IntersectsWith(plot));
        _scene.Ban(box => _scene.GroundUnder(box) is not { } foot || IsKeptClear(foot));
        float Outside(Vector2 pixel) => plot.Contains((PointF)pixel) ? 0.1f : 1;
        _scene.Strew(_look.Growth.Tall, 1.55f, 3200, 4);
        _scene.Fringe(_look.Growth.Tall, 1.2f);
        _scene.Strew(_look.Growth.Low, 0.5f, 1100, 4, Outside);
        _scene.Strew(_look.Growth.Litter, 0.32f, (int)(130 * _look.Growth.Untidiness), 22);
        _scene.Twinkle(_look.Dark ? 90 : 20, Palette.Vanilla);
    }

    private bool IsKeptClear(Vector3 point) => _paved.At(point) < 0.45f
        || _scene.Land.Plateaus.Any(plateau => plateau.Top == LawnHeight && plateau.Edge.At(point) < 0.3f);

    private void Put(Shape model, float x, float y, float height) =>
        _scene.Put(model, x * Scale, y * Scale, height * Scale);
}
