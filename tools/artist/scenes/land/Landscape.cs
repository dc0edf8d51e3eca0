namespace QuindleVimble.Artist;

/// <summary>The ground of a scene: plateaus, the rivers across them and the sea around them.</summary>
internal sealed class Landscape
{
    public const float SeaLevel = -0.75f;

    private const float PixelsPerCell = 4.8f;
    private const float Overscan = 130;

    private readonly SceneCamera _camera;
    private readonly List<Plateau> _plateaus = [];
    private readonly List<(Vector2[] Course, float Width)> _rivers = [];
    private readonly Vector2 _low;
    private readonly Vector2 _high;
    private Rivers? _tabulatedRivers;

    /// <summary>Covers what the camera sees from the row <paramref name="skyline"/> down.</summary>
    public Landscape(SceneCamera camera, float skyline)
    {
        _camera = camera;
        _low = camera.At(new(-Overscan, skyline), SeaLevel).Plan();
        _high = new Vector2(-_low.X, camera.At(new(0, camera.Height + Overscan), 1).Z + 1);
    }

    public Syrup Syrup { get; set; } = Syrup.Soda;

    /// <summary>What lies around the plateaus in place of syrup: a factory's floor, say.</summary>
    public Turf? Floor { get; set; }

    /// <summary>Whether the plateaus hang in the sky, with nothing around them.</summary>
    public bool Floating { get; set; }

    /// <summary>Where the land ends in the distance.</summary>
    public float FarZ => _low.Y;

    public IReadOnlyList<Plateau> Plateaus => _plateaus;

    public Rivers Rivers => _tabulatedRivers ??= new Rivers(_rivers, _low, _high);

    public PlanField Tabulate(Func<Vector2, float> function) => new(function, _low, _high);

    public Plateau Raise(Footprint footprint, float top, Terrain terrain)
    {
        var edge = footprint.At(_camera, top);
        var field = Tabulate(place => MathF.Max(edge(place), FarZ + 0.3f - place.Y));
        _plateaus.Add(new Plateau(field, top, terrain, Floating));
        return _plateaus[^1];
    }

    /// <summary>
    /// A river that wells up at the first pixel and runs through the rest, over the plateaus raised so far.
    /// </summary>
    public void Pour(float width, params (float X, float Y)[] pixels) =>
        _rivers.Add((Curves.Through([.. Curves.Points(pixels).Select(TopSeenAt)], steps: 8), width));

    public bool IsWet(Vector3 point) => point.Y < SeaLevel + 0.05f ? Floor is null : Rivers.BankAt(point) < 0.1f;

    /// <summary>The places where a river lands after a fall, each with the river's width.</summary>
    public IEnumerable<(Vector3 Foot, float Width)> Falls()
    {
        foreach (var (course, width) in Rivers.All)
        {
            float before = float.MinValue;
            foreach (var place in Curves.Paced(course, 0.1f))
            {
                var point = new Vector3(place.X, 0, place.Y);
                float level = _plateaus.Where(plateau => plateau.Edge.At(point) < 0.1f)
                    .Select(plateau => plateau.Top - Plateau.RiverDrop).Append(SeaLevel).Max();
                if (level < before - 0.3f && !(Floating && level == SeaLevel))
                    yield return (point with { Y = level }, width);

                before = level;
            }
        }
    }

    public IEnumerable<Exhibit> Build()
    {
        foreach (var plateau in _plateaus)
            yield return new Exhibit(
                Wrap(plateau), (mark, normal) => plateau.CoatAt(mark, normal, this), Matrix4x4.Identity);

        if (Floating)
            yield break;

        var sea = Mesh.Sheet(
            new(_low.X, SeaLevel, _high.Y), new(_high.X, SeaLevel, _high.Y),
            new(_high.X, SeaLevel, _low.Y), new(_low.X, SeaLevel, _low.Y));
        yield return new Exhibit(sea, SeaCoat, Matrix4x4.Identity) { CastsShadow = false };
    }

    private Coat SeaCoat(Vector3 point, Vector3 normal)
    {
        if (Floor is not null)
            return Floor(point.Plan());

        float shore = 9;
        foreach (var plateau in _plateaus)
            shore = MathF.Min(shore, plateau.Edge.At(point));

        return Syrup.CoatAt(point, normal, shore);
    }

    private Vector2 TopSeenAt(Vector2 pixel) => _plateaus.OrderByDescending(plateau => plateau.Top)
        .Where(plateau => plateau.Edge.At(_camera.At(pixel, plateau.Top)) < 0)
        .Select(plateau => _camera.At(pixel, plateau.Top))
        .FirstOrDefault(_camera.At(pixel, SeaLevel)).Plan();

    /// <summary>Meshes a plateau as finely as its nearest visible part needs.</summary>
    private Mesh Wrap(Plateau plateau)
    {
        Vector2[] inside = [.. plateau.Edge.Where(distance => distance < 0.4f)];
        var low = inside.Aggregate(Vector2.Min);
        var high = inside.Aggregate(Vector2.Max);
        float cell = PixelsPerCell * _camera.PixelAt(new(0, plateau.Top, float.Lerp(high.Y, low.Y, 0.2f)));
        var rivers = Rivers;
        return Mesher.Wrap(
            point => plateau.Distance(point, rivers),
            new(low.X, plateau.Bottom, low.Y),
            new(high.X, plateau.Top + plateau.Terrain.Hills + 0.1f, high.Y),
            cell,
            creaseDepth: 0.1f,
            wanted: IsInSight);
    }

    private bool IsInSight(Vector3 point) =>
        MathF.Abs(_camera.PixelOf(point).X - _camera.Width / 2f) < _camera.Width / 2f + 1.2f / _camera.PixelAt(point);
}
