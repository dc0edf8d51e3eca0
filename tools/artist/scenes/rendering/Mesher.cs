/*
 * Samples a distance function on a grid and builds a triangle mesh where its sign changes,
 * negative being inside. Wrap divides the space into blocks and gives each promising one its own
 * Mesher, whose arrays are therefore never shared between threads. WrapBlock fills all samples
 * first, then CoverEdgesFrom lays a quad across each crossed grid edge, and CornerIn creates the
 * corners on demand. The blocks' meshes are finally appended in order.
 */
namespace QuindleVimble.Artist;

/// <summary>
/// Wraps a signed-distance shape in triangles (surface nets), so that a scene can show it hundreds of times for the
/// price of modelling it once. Space is cut into blocks, and only those that the surface touches are sampled.
/// </summary>
internal sealed class Mesher
{
    private const int Block = 16;
    /// <summary>
    /// One extra layer on each side lets a block work out its border cells without asking its
    /// neighbours.
    /// </summary>
    private const int Side = Block + 2;
    /// <summary>
    /// Must divide Side evenly, as 3 divides 18, or the clumps would run past the samples.
    /// </summary>
    private const int Clump = 3;

    // Twisted and waved shapes overstate their distance, so a region counts as empty only by this margin.
    private const float Caution = 1.75f;

    /// <summary>
    /// Index steps to the next sample along x, y and z.
    /// </summary>
    private static readonly int[] Strides = [1, Side, Side * Side];

    private readonly Func<Vector3, float> _distance;
    private readonly Vector3 _origin;
    private readonly float _cell;
    private readonly float _creaseDepth;
    private readonly float[] _samples = new float[Side * Side * Side];
    /// <summary>
    /// The corner already made for each cell, or -1, so that adjoining quads share it.
    /// </summary>
    private readonly int[] _cornerOfCell = new int[Side * Side * Side];
    private readonly Mesh _mesh = new();

    private Mesher(Func<Vector3, float> distance, Vector3 origin, float cell, float creaseDepth) =>
        (_distance, _origin, _cell, _creaseDepth) = (distance, origin, cell, creaseDepth);

    /// <summary>
    /// Wraps what lies between two corners. Creases up to <paramref name="creaseDepth"/> are darkened.
    /// </summary>
    public static Mesh Wrap(
        Func<Vector3, float> distance, Vector3 low, Vector3 high, float cell, float creaseDepth,
        Func<Vector3, bool>? wanted = null)
    {
        float size = Block * cell;
        var blocks = (high - low) / size;
        var origins =
            from z in Enumerable.Range(0, (int)blocks.Z + 1)
            from y in Enumerable.Range(0, (int)blocks.Y + 1)
            from x in Enumerable.Range(0, (int)blocks.X + 1)
            select low + new Vector3(x, y, z) * size - new Vector3(cell);
        // The distance function and the filter are called from several threads at once. Keeping
        // the order makes the mesh come out the same each time.
        var parts = origins.AsParallel().AsOrdered()
            .Where(origin => wanted?.Invoke(origin + new Vector3(size / 2)) ?? true)
            .Where(origin => MathF.Abs(distance(origin + new Vector3(size / 2))) < size * Caution)
            .Select(origin => new Mesher(distance, origin, cell, creaseDepth).WrapBlock());

        var whole = new Mesh();
        foreach (var part in parts)
            whole.Append(part);

        return whole;
    }

    private static Vector3 GridPoint(int index) => new(index % Side, index / Side % Side, index / (Side * Side));

    /// <summary>
    /// Runs once per instance.
    /// </summary>
    private Mesh WrapBlock()
    {
        for (int z = 0; z < Side; z += Clump)
            for (int y = 0; y < Side; y += Clump)
                for (int x = 0; x < Side; x += Clump)
                    SampleClump((z * Side + y) * Side + x);

        Array.Fill(_cornerOfCell, -1);
        // Starts at 1 because quads reach back one cell. Point 17 is point 1 of the next block, so
        // each edge is covered by one block only.
        for (int z = 1; z <= Block; z++)
            for (int y = 1; y <= Block; y++)
                for (int x = 1; x <= Block; x++)
                    CoverEdgesFrom((z * Side + y) * Side + x);

        return _mesh;
    }

    private void SampleClump(int first)
    {
        var start = _origin + GridPoint(first) * _cell;
        float middle = _distance(start + new Vector3(_cell));
        // The clump's furthest sample is about 1.73 cells from its middle, against a limit of
        // 3.85. Beyond that no surface is expected, and one call serves all 27 samples.
        bool empty = MathF.Abs(middle) > 2.2f * Caution * _cell;
        for (int z = 0; z < Clump; z++)
            for (int y = 0; y < Clump; y++)
                for (int x = 0; x < Clump; x++)
                    _samples[first + (z * Side + y) * Side + x] =
                        empty ? middle : _distance(start + new Vector3(x, y, z) * _cell);
    }

    private void CoverEdgesFrom(int point)
    {
        bool inside = _samples[point] < 0;
        for (int axis = 0; axis < 3; axis++)
        {
            if (inside == _samples[point + Strides[axis]] < 0)
                continue;

            // Swapping the two directions reverses the quad, which keeps it anticlockwise from
            // outside whichever end of the edge is inside.
            int u = Strides[(axis + (inside ? 1 : 2)) % 3];
            int v = Strides[(axis + (inside ? 2 : 1)) % 3];
            _mesh.AddQuad(CornerIn(point), CornerIn(point - u), CornerIn(point - u - v), CornerIn(point - v));
        }
    }

    private int CornerIn(int cell)
    {
        if (_cornerOfCell[cell] >= 0)
            return _cornerOfCell[cell];

        var rough = _origin + MeanCrossing(cell) * _cell;
        var normal = NormalAt(rough, out float distance);
        // Slides the corner along the normal onto the surface, by at most half a cell in case the
        // distance is overstated.
        var position = rough - normal * Math.Clamp(distance, -_cell / 2, _cell / 2);
        _mesh.Corners.Add(new MeshCorner(position, normal, position, OpennessAt(position, normal)));
        return _cornerOfCell[cell] = _mesh.Corners.Count - 1;
    }

    private Vector3 MeanCrossing(int cell)
    {
        var sum = Vector3.Zero;
        int count = 0;
        for (int edge = 0; edge < 12; edge++)
        {
            int axis = edge / 4;
            // The two low bits pick one of four parallel edges: edge 6 runs along y, one step over
            // in x.
            int from = cell + (edge & 1) * Strides[(axis + 1) % 3] + (edge >> 1 & 1) * Strides[(axis + 2) % 3];
            int to = from + Strides[axis];
            if (_samples[from] < 0 == _samples[to] < 0)
                continue;

            // Finds where the distance reaches zero: samples of -1 and 3 cross a quarter of the
            // way along. Cells are asked about only beside a crossed edge, so the count is never
            // zero.
            sum += Vector3.Lerp(GridPoint(from), GridPoint(to), _samples[from] / (_samples[from] - _samples[to]));
            count++;
        }

        return sum / count;
    }

    private Vector3 NormalAt(Vector3 point, out float distance)
    {
        ReadOnlySpan<Vector3> tetrahedron = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];
        // The tiny upward start gives Normalize a direction even where the samples cancel out.
        var slope = new Vector3(0, 1e-9f, 0);
        distance = 0;
        foreach (var direction in tetrahedron)
        {
            float sample = _distance(point + direction * (_cell * 0.25f));
            slope += direction * sample;
            distance += sample / 4;
        }

        return Vector3.Normalize(slope);
    }

    /// <summary>
    /// Over open flat ground the distance equals the depth, giving 1.25, capped at 1. If a nearby
    /// wall halves it, the result is 0.75. The crease depth must not be zero.
    /// </summary>
    private float OpennessAt(Vector3 point, Vector3 normal) =>
        Math.Clamp(0.25f + _distance(point + normal * _creaseDepth) / _creaseDepth, 0.2f, 1);
}
