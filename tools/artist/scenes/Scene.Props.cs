using System.Drawing;

namespace QuindleVimble.Artist;

internal sealed partial class Scene
{
    private const float PixelsPerCell = 2.4f;

    /// <summary>A model is meshed with one of these numbers of cells along its longest side.</summary>
    private static readonly int[] Finenesses = [14, 26, 44, 72, 116, 180, 260];

    private readonly List<Func<Exhibit>> _props = [];
    private readonly Dictionary<(Shape Model, int Cells), Mesh> _meshes = [];
    private readonly List<(Vector3 Foot, float Radius)> _taken = [];
    private readonly List<RectangleF> _landmarks = [];
    private readonly List<Func<RectangleF, bool>> _bans = [];

    /// <summary>Forbids strewn and settled props whose box in the picture passes a test.</summary>
    public void Ban(Func<RectangleF, bool> covers) => _bans.Add(covers);

    /// <summary>The point of the land under the front of a prop's box.</summary>
    public Vector3? GroundUnder(RectangleF box) => GroundAt(new(box.X + box.Width / 2, box.Bottom));

    /// <summary>Stands a model's origin at a point of the world, with its top so far above that.</summary>
    public void Place(
        Shape model, Vector3 foot, float height, float turn = 0, bool soft = false, bool castsShadow = true)
    {
        float scale = height / model.Bounds.Max.Y;
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(turn))
            * Matrix4x4.CreateTranslation(foot);
        float pixelsPerUnit = scale / Camera.PixelAt(foot);
        _props.Add(() => new Exhibit(MeshOf(model, pixelsPerUnit), Coat.Of(model, scale), pose)
        {
            Soft = soft,
            CastsShadow = castsShadow && !soft,
        });
    }

    /// <summary>Stands a landmark, so many pixels high, on whatever the land shows at a pixel.</summary>
    public void Put(Shape model, float x, float y, float pixels, float turn = 0)
    {
        var foot = GroundAt(new(x, y)) ?? Camera.At(new(x, y), 0);
        float height = pixels * Camera.PixelAt(foot);
        Stand(model, foot, height, turn);
        _landmarks.Add(BoxOf(model, foot, height));
    }

    /// <summary>Stands a landmark as near to a pixel as it finds room, and smaller only if it must.</summary>
    public void Settle(Shape model, float x, float y, float pixels, float turn = 0)
    {
        for (int attempt = 0; attempt < 2400; attempt++)
        {
            var pixel = new Vector2(x, y) + Maths.Polar(attempt % 200 * 0.9f, attempt * 137.5f);
            float size = pixels * (1 - attempt / 200 * 0.06f);
            if (GroundAt(pixel) is not { } foot || Math.Abs(pixel.X - Camera.Width / 2f) > Camera.Width / 2f - 60)
                continue;

            if (HasRoom(model, foot, size * Camera.PixelAt(foot), afloat: false))
            {
                Put(model, pixel.X, pixel.Y, size, turn);
                return;
            }
        }

        throw new InvalidOperationException($"There is no room for a landmark near ({x}, {y}).");
    }

    /// <summary>
    /// Hangs a model in the air with its origin at a pixel, on the upright plane at <paramref name="z"/>.
    /// </summary>
    public void Hang(Shape model, float x, float y, float pixels, float z, float turn = 0, bool soft = false)
    {
        var point = Camera.OnWall(new(x, y), z);
        Place(model, point, pixels * Camera.PixelAt(point), turn, soft, castsShadow: false);
    }

    /// <summary>Floats a model over the land with its origin at a pixel, at the given height.</summary>
    public void Hover(Shape model, float x, float y, float pixels, float height, float turn = 0, bool soft = false) =>
        Hang(model, x, y, pixels, Camera.At(new(x, y), height).Z, turn, soft);

    /// <summary>
    /// Tries so many times to start a clump of the models, each about <paramref name="height"/> high, where there is
    /// room. The likelihood of a start, from 0 to 1, may depend on the pixel.
    /// </summary>
    public void Strew(
        IReadOnlyList<Shape> models, float height, int tries, int clump = 3, Func<Vector2, float>? likelihood = null,
        bool afloat = false)
    {
        for (int attempt = 0; attempt < tries; attempt++)
        {
            var pixel = new Vector2(Between(-40, Camera.Width + 40), Between(0, Camera.Height + 80));
            if (Between(0, 1) > (likelihood?.Invoke(pixel) ?? 1) || GroundAt(pixel) is not { } heart)
                continue;

            var leader = models[_luck.Next(models.Count)];
            if (!TryStand(leader, heart, height * Between(0.95f, 1.2f), afloat))
                continue;

            for (int member = 1; member < clump; member++)
            {
                var model = models[_luck.Next(models.Count)];
                var away = Maths.Polar(RadiusOf(model, height) * Between(1.5f, 2.4f), Between(0, 360));
                if (GroundAt(Camera.PixelOf(heart + new Vector3(away.X, 0, away.Y))) is { } foot)
                    TryStand(model, foot, height * Between(0.55f, 0.95f), afloat);
            }
        }
    }

    /// <summary>Sets models in turn, a gap apart, round the edge of a plateau, as on a cake.</summary>
    public void Trim(Plateau plateau, float height, float gap, params Shape[] models)
    {
        foreach (var (i, point) in plateau.Edge.Contours(-0.2f, gap).Index())
        {
            var foot = point with { Y = plateau.Top - 0.02f };
            var model = models[i % models.Length];
            var box = BoxOf(model, foot, height);
            bool inSight = box.Right > 0 && box.Left < Camera.Width;
            if (inSight && Land.Rivers.BankAt(foot) > 0.2f && !_bans.Any(covers => covers(box)))
                Stand(model, foot, height, Between(-30, 30));
        }
    }

    private static float RadiusOf(Shape model, float height) => model.Bounds.Size.X / 2 * height / model.Bounds.Max.Y;

    private bool TryStand(Shape model, Vector3 foot, float height, bool afloat)
    {
        // At the same height a squat thing would look far bigger than its neighbours.
        if (!afloat)
            height *= MathF.Sqrt(MathF.Min(1, 1.5f * model.Bounds.Max.Y / model.Bounds.Size.X));

        if (!HasRoom(model, foot, height, afloat))
            return false;

        Stand(model, foot, height, Between(-35, 35));
        return true;
    }

    private void Stand(Shape model, Vector3 foot, float height, float turn)
    {
        Place(model, foot - new Vector3(0, 0.02f, 0), height, turn);
        _taken.Add((foot, RadiusOf(model, height) * 0.72f));
    }

    private RectangleF BoxOf(Shape model, Vector3 foot, float height)
    {
        var pixel = Camera.PixelOf(foot);
        float half = RadiusOf(model, height) * 0.85f / Camera.PixelAt(foot);
        float top = Camera.PixelOf(foot + new Vector3(0, height, 0)).Y - half * 0.15f;
        return RectangleF.FromLTRB(pixel.X - half, top, pixel.X + half, pixel.Y + half * 0.4f);
    }

    private bool HasRoom(Shape model, Vector3 foot, float height, bool afloat)
    {
        float radius = RadiusOf(model, height) * 0.72f;
        var box = BoxOf(model, foot, height);
        return IsLevel(foot, model.Bounds.Size.X > height * 0.7f ? radius : radius / 2, afloat)
            && !_taken.Any(other => Vector3.Distance(other.Foot, foot) < other.Radius + radius)
            && !_landmarks.Any(landmark => Hides(box, landmark))
            && !_bans.Any(covers => covers(box));
    }

    /// <summary>Whether a prop would stand in front of a landmark, or be large enough to muddle its outline.</summary>
    private static bool Hides(RectangleF box, RectangleF landmark)
    {
        var heart = RectangleF.Inflate(landmark, -landmark.Width * 0.08f, -landmark.Height * 0.12f);
        return box.IntersectsWith(heart) && (box.Bottom > heart.Bottom || box.Height > landmark.Height * 0.3f);
    }

    private bool IsLevel(Vector3 foot, float radius, bool afloat)
    {
        float reach = MathF.Max(radius, 0.14f);
        ReadOnlySpan<Vector3> ways = [Vector3.Zero, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var way in ways)
        {
            var seen = GroundAt(Camera.PixelOf(foot + way * reach));
            if (seen is not { } point || Land.IsWet(point) != afloat || MathF.Abs(point.Y - foot.Y) > reach * 0.28f)
                return false;
        }

        return true;
    }

    private Mesh MeshOf(Shape model, float pixelsPerUnit)
    {
        var size = model.Bounds.Size;
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        int cells = Finenesses.FirstOrDefault(cells => cells * PixelsPerCell > longest * pixelsPerUnit, Finenesses[^1]);
        if (_meshes.TryGetValue((model, cells), out var known))
            return known;

        float cell = longest / cells;
        var bounds = model.Bounds.Grown(cell * 1.5f);

        // The slight swelling keeps stalks and flags thinner than a cell from falling apart.
        return _meshes[(model, cells)] = Mesher.Wrap(
            point => model.Distance(point) - cell * 0.15f, bounds.Min, bounds.Max, cell, creaseDepth: longest * 0.04f);
    }
}
