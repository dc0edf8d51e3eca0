/*
 * Projects the triangles of posed meshes onto a grid and keeps the nearest one per sample. The
 * public Draw splits the meshes into tasks, whose corners are projected and passed to Fill, and
 * Fill hands covered samples to Offer, which settles races between threads. Draw returns only when
 * its tasks are done, so read samples after it.
 */
namespace QuindleVimble.Artist;

/// <summary>
/// Finds the nearest triangle at each sample of a view. A sample packs nearness above the triangle's number, so
/// threads can draw at once and the largest value wins whatever the order.
/// </summary>
internal sealed class Raster(int width, int height, Matrix4x4 projection)
{
    private const int TrianglesPerTask = 8192;
    /// <summary>
    /// Compared with w, the depth in a camera's projection. A triangle with one corner this close
    /// is dropped whole, not clipped. An affine projection such as the shadow map's has w = 1 and
    /// passes.
    /// </summary>
    private const float NearestDepth = 0.5f;

    private readonly long[] _samples = new long[width * height];

    public int Width => width;

    public int Height => height;

    /// <summary>The projection's z over its w: larger is nearer, and 0 where nothing was drawn.</summary>
    public float Nearness(int sample) => BitConverter.Int32BitsToSingle((int)(_samples[sample] >> 32));

    /// <summary>The triangle seen, counted through the whole scene.</summary>
    public int Triangle(int sample) => (int)_samples[sample];

    public int SampleAt(float x, float y) =>
        Math.Clamp((int)y, 0, height - 1) * width + Math.Clamp((int)x, 0, width - 1);

    public void Draw(IEnumerable<Exhibit> exhibits)
    {
        // 20,000 triangles give 20000 / 8192 + 1 = 3 tasks, starting at 0, 8192 and 16384. An
        // exact multiple adds an empty last task, which the loop bound in Draw turns into no work.
        var tasks =
            from exhibit in exhibits
            from task in Enumerable.Range(0, exhibit.Mesh.Triangles.Count / TrianglesPerTask + 1)
            select (Exhibit: exhibit, First: task * TrianglesPerTask);
        Parallel.ForEach(tasks, task => Draw(task.Exhibit, task.First));
    }

    private static float Area(Vector4 a, Vector4 b, float x, float y) =>
        (x - a.X) * (b.Y - a.Y) - (y - a.Y) * (b.X - a.X);

    private void Draw(Exhibit exhibit, int first)
    {
        var mesh = exhibit.Mesh;
        var transform = exhibit.Pose * projection;
        for (int i = first; i < Math.Min(first + TrianglesPerTask, mesh.Triangles.Count); i++)
        {
            var triangle = mesh.Triangles[i];
            var a = Vector4.Transform(mesh.Corners[triangle.A].Position, transform);
            var b = Vector4.Transform(mesh.Corners[triangle.B].Position, transform);
            var c = Vector4.Transform(mesh.Corners[triangle.C].Position, transform);
            if (a.W > NearestDepth && b.W > NearestDepth && c.W > NearestDepth)
                Fill(a / a.W, b / b.W, c / c.W, exhibit.FirstTriangle + i);
        }
    }

    private void Fill(Vector4 a, Vector4 b, Vector4 c, int triangle)
    {
        // Twice the signed area. Triangles wound the other way and those seen edge-on stop here,
        // so a projection must keep the winding that Fill expects.
        float area = Area(a, b, c.X, c.Y);
        if (area <= 0)
            return;

        var low = Vector4.MinNative(a, Vector4.MinNative(b, c));
        var high = Vector4.MaxNative(a, Vector4.MaxNative(b, c));
        int left = Math.Max(0, (int)(low.X + 0.5f));
        int right = Math.Min(width, (int)(high.X + 0.5f));
        int bottom = Math.Min(height, (int)(high.Y + 0.5f));
        // Lets in samples a hair outside an edge, so rounding leaves no cracks between
        // neighbouring triangles.
        float slack = -1e-4f * area;
        for (int y = Math.Max(0, (int)(low.Y + 0.5f)); y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                // With corners (0, 0), (0, 4) and (4, 0), the area is 16 and sample (0, 0) gets
                // shares 12, 2 and 2.
                float shareA = Area(b, c, x + 0.5f, y + 0.5f);
                float shareB = Area(c, a, x + 0.5f, y + 0.5f);
                float shareC = area - shareA - shareB;
                if (shareA >= slack && shareB >= slack && shareC >= slack)
                    Offer(y * width + x, (shareA * a.Z + shareB * b.Z + shareC * c.Z) / area, triangle);
            }
        }
    }

    private void Offer(int sample, float nearness, int triangle)
    {
        // The uint cast stops a sign from spreading into the upper half. At equal nearness the
        // higher triangle number wins.
        long offer = (long)BitConverter.SingleToInt32Bits(nearness) << 32 | (uint)triangle;
        long held = _samples[sample];
        while (offer > held)
            held = Interlocked.CompareExchange(ref _samples[sample], offer, held) == held ? offer : _samples[sample];
    }
}
