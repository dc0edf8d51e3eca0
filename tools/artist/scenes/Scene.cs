using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>
/// A diorama, laid out in the pixels of its picture. Shape the <see cref="Land"/> first, then lay trails, then put the
/// landmarks, and strew the small things last: each step keeps clear of those before it.
/// </summary>
internal sealed partial class Scene
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Samples = 2;

    private readonly Weather _weather;
    private readonly float _skyline;
    private readonly Random _luck = new(Seed: 7);
    private readonly List<Exhibit> _exhibits = [];
    private readonly List<Glimmer> _glimmers = [];
    private readonly Lazy<Raster> _raster;

    /// <param name="skyline">The row at which the land ends; above the picture if no sky shows.</param>
    public Scene(SceneCamera camera, Weather weather, float skyline)
    {
        Camera = camera;
        Land = new Landscape(camera, skyline);
        _weather = weather;
        _skyline = skyline;
        _raster = new Lazy<Raster>(DrawLand);
    }

    public SceneCamera Camera { get; }

    public Landscape Land { get; }

    public float Between(float low, float high) => float.Lerp(low, high, _luck.NextSingle());

    /// <summary>Adds a mesh that is already at its place in the world.</summary>
    public void Add(Mesh mesh, Coating coating, bool castsShadow = true) =>
        _props.Add(() => new Exhibit(mesh, coating, Matrix4x4.Identity) { CastsShadow = castsShadow });

    public SKBitmap Paint()
    {
        var raster = _raster.Value;
        FoamFalls();
        Draw(raster, _props.Select(make => make()));
        var view = new SurfaceView(Camera, raster, _exhibits);
        var picture = new Daylight(view, new Shadows(view, _exhibits), _weather, _skyline, [.. _glimmers]).Develop();
        AddRadiance(picture);
        return picture;
    }

    /// <summary>The point of the land that a pixel shows, or null where it shows the sky.</summary>
    public Vector3? GroundAt(Vector2 pixel)
    {
        var inside = Vector2.Clamp(pixel, Vector2.Zero, new Vector2(Camera.Width - 1, Camera.Height - 1));
        float nearness = _raster.Value.Nearness(_raster.Value.SampleAt(inside.X * Samples, inside.Y * Samples));
        return nearness > 0 ? Camera.At(pixel, (Camera.Eye + Camera.Ray(inside) / nearness).Y) : null;
    }

    private Raster DrawLand()
    {
        var raster = new Raster(Camera.Width * Samples, Camera.Height * Samples, Camera.Projection(Samples));
        Draw(raster, Land.Build());
        return raster;
    }

    private void Draw(Raster raster, IEnumerable<Exhibit> exhibits)
    {
        int drawn = _exhibits.Count;
        foreach (var exhibit in exhibits.Where(exhibit => exhibit.Mesh.Triangles.Count > 0))
        {
            int first = _exhibits is [.., var last] ? last.FirstTriangle + last.Mesh.Triangles.Count : 0;
            _exhibits.Add(exhibit with { FirstTriangle = first });
        }

        raster.Draw(_exhibits.Skip(drawn));
    }

    private void FoamFalls()
    {
        var froth =
            Solids.Sphere(1).Paint(Materials.WhippedCream with { ColourAt = _ => Land.Syrup.Foam, Glow = 0.45f });
        foreach (var (foot, width) in Land.Falls())
        {
            for (int i = 0; i < 60 * width; i++)
            {
                var spread = new Vector3(Between(-0.55f, 0.55f) * width, Between(-0.08f, 0.1f), Between(-0.15f, 0.3f));
                Place(froth, foot + spread, Between(0.06f, 0.22f), soft: true);
            }
        }
    }
}
