namespace QuindleVimble.Artist;

/// <summary>An upright box that a shape is sure to lie within.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>How far the box reaches from the upright axis along x or z.</summary>
    public float Radius => MathF.Max(MathF.Max(-Min.X, Max.X), MathF.Max(-Min.Z, Max.Z));

    public static Bounds Around(Vector3 halfSize) => new(-halfSize, halfSize);

    public static Bounds Upright(float radius, float bottom, float top) =>
        new(new Vector3(-radius, bottom, -radius), new Vector3(radius, top, radius));

    public static Bounds Of(IEnumerable<Shape> shapes) =>
        shapes.Select(shape => shape.Bounds).Aggregate((all, next) => all.With(next));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Within(Bounds other) => new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Transformed(Matrix4x4 matrix)
    {
        var half = Size / 2;
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        var centre = Vector3.Transform(Centre, matrix);
        return new(centre - reach, centre + reach);
    }

    /// <summary>The distance to the box; 0 inside it.</summary>
    public float Gap(Vector3 p) => Vector3.MaxNative(Vector3.MaxNative(Min - p, p - Max), Vector3.Zero).Length();

    /// <summary>Where a ray enters and leaves. It misses if it would leave before it enters.</summary>
    public (float Enter, float Leave) Clip(in Ray ray)
    {
        var a = (Min - ray.Origin) * ray.Reciprocal;
        var b = (Max - ray.Origin) * ray.Reciprocal;
        var near = Vector3.MinNative(a, b);
        var far = Vector3.MaxNative(a, b);
        return (float.MaxNative(near.X, float.MaxNative(near.Y, near.Z)),
            float.MinNative(far.X, float.MinNative(far.Y, far.Z)));
    }
}
