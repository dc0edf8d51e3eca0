namespace QuindleVimble.Artist;

/// <summary>A corner of a mesh.</summary>
/// <param name="Mark">What the mesh's paint is asked about here: the position, or a sweep's own coordinates.</param>
/// <param name="Openness">How much of the sky the corner sees, from 0 to 1.</param>
internal readonly record struct MeshCorner(Vector3 Position, Vector3 Normal, Vector3 Mark, float Openness = 1);

/// <summary>Triangles that run anticlockwise when seen from outside.</summary>
internal sealed class Mesh
{
    public List<MeshCorner> Corners { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>A flat four-sided sheet, with its corners anticlockwise.</summary>
    public static Mesh Sheet(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, d - a));
        var mesh = new Mesh();
        mesh.Corners.AddRange(new[] { a, b, c, d }.Select(corner => new MeshCorner(corner, normal, corner)));
        mesh.AddQuad(0, 1, 2, 3);
        return mesh;
    }

    /// <summary>
    /// Draws a cross-section, given from left to right over its top, along a path. The marks are the point of the
    /// cross-section in x and y, and the distance travelled in z. A <paramref name="level"/> sweep never banks.
    /// </summary>
    public static Mesh Sweep(IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> section, bool level)
    {
        var mesh = new Mesh();
        var side = new Vector3(0.3f, 0.2f, 1);
        float travelled = 0;
        for (int i = 0; i < path.Count; i++)
        {
            var ahead = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            side = Vector3.Normalize(
                level ? Vector3.Cross(ahead, Vector3.UnitY) : side - ahead * Vector3.Dot(side, ahead));
            travelled += Vector3.Distance(path[i], path[Math.Max(i - 1, 0)]);
            mesh.AddRing(section, path[i], side, Vector3.Cross(side, ahead), travelled);
        }

        return mesh;
    }

    public static Mesh Pipe(IReadOnlyList<Vector3> path, float radius) =>
        Sweep(path, [.. Enumerable.Range(0, 25).Select(i => Maths.Polar(radius, 270 - 15 * i))], level: false);

    public void AddQuad(int a, int b, int c, int d)
    {
        Triangles.Add((a, b, c));
        Triangles.Add((a, c, d));
    }

    public void Append(Mesh other)
    {
        int first = Corners.Count;
        Corners.AddRange(other.Corners);
        foreach (var (a, b, c) in other.Triangles)
            Triangles.Add((first + a, first + b, first + c));
    }

    private void AddRing(IReadOnlyList<Vector2> section, Vector3 centre, Vector3 side, Vector3 up, float travelled)
    {
        int count = section.Count;
        for (int j = 0; j < count; j++)
        {
            var slope = section[Math.Min(j + 1, count - 1)] - section[Math.Max(j - 1, 0)];
            var normal = Vector3.Normalize(up * slope.X - side * slope.Y);
            var position = centre + side * section[j].X + up * section[j].Y;
            int corner = Corners.Count;
            Corners.Add(new MeshCorner(position, normal, new Vector3(section[j], travelled)));
            if (j > 0 && corner > count)
                AddQuad(corner - count - 1, corner - count, corner, corner - 1);
        }
    }
}
