/*
 * Turns a finished Raster into a surface and a depth per sample. The constructor finds which
 * exhibit owns the triangle seen, takes the point back into that exhibit's own space and lets
 * Paint blend the corners there. Afterwards the view answers questions about points, pixels and
 * neighbours, with lookups outside the picture clamped to its edge. Exhibits must come in rising
 * order of FirstTriangle, and the raster must already be drawn with the same numbering.
 */
namespace QuindleVimble.Artist;

/// <summary>The surface that one sample sees. It has no exhibit where the sky shows.</summary>
internal readonly record struct SeenSurface(Vector3 Normal, Coat Coat, float Openness, Exhibit? Exhibit);

/// <summary>What the camera sees at every sample, painted but not yet lit.</summary>
internal sealed class SurfaceView
{
    private readonly SeenSurface[] _surfaces;
    private readonly float[] _depths;
    private readonly int _samples;

    public SurfaceView(SceneCamera camera, Raster raster, IReadOnlyList<Exhibit> exhibits)
    {
        Camera = camera;
        Width = raster.Width;
        Height = raster.Height;
        // Whole samples along a pixel's side, so the raster's width should be a multiple of the
        // camera's.
        _samples = Width / camera.Width;
        _surfaces = new SeenSurface[Width * Height];
        _depths = new float[Width * Height];
        int[] firsts = [.. exhibits.Select(exhibit => exhibit.FirstTriangle)];
        Matrix4x4[] inverses = [.. exhibits.Select(exhibit => Inverse(exhibit.Pose))];
        ForEach((x, y) =>
        {
            int sample = y * Width + x;
            if (raster.Nearness(sample) == 0)
                return;

            int found = Array.BinarySearch(firsts, raster.Triangle(sample));
            // With firsts 0, 500 and 900, triangle 620 is not found and the search returns ~2, the
            // complement of the next larger entry. Stepping back one gives exhibit 1.
            int index = found < 0 ? ~found - 1 : found;
            // The camera's projection sets z to 1 and w to the depth, so nearness is the
            // reciprocal of depth.
            float depth = _depths[sample] = 1 / raster.Nearness(sample);
            var local = Vector3.Transform(PointAt(x, y, depth), inverses[index]);
            _surfaces[sample] = Paint(exhibits[index], raster.Triangle(sample), local);
        });
    }

    public SceneCamera Camera { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The surface at a sample, or at the nearest one inside the picture.</summary>
    public ref readonly SeenSurface this[int x, int y] => ref _surfaces[IndexOf(x, y)];

    /// <summary>0 where the sky shows.</summary>
    public float DepthAt(int x, int y) => _depths[IndexOf(x, y)];

    public int IndexOf(int x, int y) => Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1);

    public Vector2 PixelOf(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) / _samples;

    /// <summary>
    /// Undoes PixelOf: with 2 samples to a pixel, sample 3 has its centre at 1.75, and 1.75 * 2 =
    /// 3.5 truncates to 3. The result may lie outside the picture until IndexOf clamps it.
    /// </summary>
    public (int X, int Y) SampleOf(Vector2 pixel) => ((int)(pixel.X * _samples), (int)(pixel.Y * _samples));

    /// <summary>
    /// Depth runs along the camera's forward axis, not along the ray, because Ray is scaled to be
    /// one unit deep.
    /// </summary>
    public Vector3 PointAt(int x, int y, float depth) => Camera.Eye + Camera.Ray(PixelOf(x, y)) * depth;

    public Vector3 PointAt(int x, int y) => PointAt(x, y, DepthAt(x, y));

    /// <summary>
    /// Rows run in parallel, so a visitor may write only to its own sample and must not read what
    /// other visits write.
    /// </summary>
    public void ForEach(Action<int, int> visit) => Parallel.For(0, Height, y =>
    {
        for (int x = 0; x < Width; x++)
            visit(x, y);
    });

    /// <summary>The normal at a sample, tilted by the slope of the coat's bumps.</summary>
    public Vector3 BumpedNormal(int x, int y)
    {
        var normal = this[x, y].Normal;
        return Vector3.Normalize(normal - BumpSlope(x, y, x + 1, y) - BumpSlope(x, y, x, y + 1));
    }

    private static Matrix4x4 Inverse(Matrix4x4 pose) => Matrix4x4.Invert(pose, out var inverse) ? inverse : pose;

    private static SeenSurface Paint(Exhibit exhibit, int triangle, Vector3 point)
    {
        var corners = exhibit.Mesh.Triangles[triangle - exhibit.FirstTriangle];
        var a = exhibit.Mesh.Corners[corners.A];
        var b = exhibit.Mesh.Corners[corners.B];
        var c = exhibit.Mesh.Corners[corners.C];
        // Its length is twice the triangle's area, and its direction gives the shares below their
        // sign.
        var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        // The part of the triangle's area between the point and one edge. The tiny addend keeps a
        // triangle without area from dividing zero by zero.
        float ShareOpposite(Vector3 from, Vector3 to) => Math.Clamp(
            Vector3.Dot(Vector3.Cross(to - from, point - from), face) / (face.LengthSquared() + 1e-30f), 0, 1);

        float shareA = ShareOpposite(b.Position, c.Position);
        float shareB = ShareOpposite(c.Position, a.Position);
        float shareC = 1 - shareA - shareB;
        var normal = Vector3.Normalize(a.Normal * shareA + b.Normal * shareB + c.Normal * shareC);
        return new SeenSurface(
            Vector3.Normalize(Vector3.TransformNormal(normal, exhibit.Pose)),
            exhibit.Coating(a.Mark * shareA + b.Mark * shareB + c.Mark * shareC, normal),
            a.Openness * shareA + b.Openness * shareB + c.Openness * shareC,
            exhibit);
    }

    private Vector3 BumpSlope(int x, int y, int nextX, int nextY)
    {
        float rise = this[nextX, nextY].Coat.Bump - this[x, y].Coat.Bump;
        // At the picture's edge the clamped neighbour is the sample itself, so the rise is 0 and
        // the division by a step of no length is never reached. Bumps of two exhibits are not
        // compared.
        if (rise == 0 || !ReferenceEquals(this[x, y].Exhibit, this[nextX, nextY].Exhibit))
            return Vector3.Zero;

        var step = PointAt(nextX, nextY) - PointAt(x, y);
        // A rise of 0.03 over a step of 0.02 is a slope of 1.5, held to 1.2 so that no bump tips
        // the normal too far.
        return step / step.Length() * Math.Clamp(rise / step.Length(), -1.2f, 1.2f);
    }
}
