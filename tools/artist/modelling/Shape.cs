namespace QuindleVimble.Artist;

/// <summary>
/// An immutable solid, known by its signed distance. X runs right, y up and z towards the viewer; angles are in
/// degrees. <see cref="Solids"/> and <see cref="Outline"/> make shapes, and every method here returns a new one.
/// </summary>
internal abstract partial class Shape(Bounds bounds, float stride)
{
    private const int MostSteps = 400;

    public Bounds Bounds { get; } = bounds;

    /// <summary>The share of its distance that a ray may safely step: under 1 where the shape is distorted.</summary>
    public float Stride { get; } = stride;

    /// <summary>Negative inside. Beyond <paramref name="reach"/> the answer only has to be at least that.</summary>
    public abstract float Distance(Vector3 p, float reach = float.MaxValue);

    /// <summary>The paint on the surface nearest to a point.</summary>
    public abstract Skin SkinAt(Vector3 p);

    /// <summary>How far along the ray the shape is first met, or <paramref name="limit"/> if not before that.</summary>
    public virtual float Trace(in Ray ray, float limit)
    {
        var (length, leave) = Bounds.Clip(ray);
        leave = MathF.Min(leave + ray.Tolerance, limit);
        if (length > leave)
            return limit;

        float perUnit = 1 / ray.Direction.Length();
        for (int step = 0; step < MostSteps && length < leave; step++)
        {
            float gap = Distance(ray.At(length)) * perUnit * Stride;
            if (gap < ray.Tolerance)
                return MathF.Min(length + gap, limit);

            length += MathF.Max(gap, ray.Tolerance * 3);
        }

        return limit;
    }

    /// <summary>Only the see-through parts, or only the others; null if there are none.</summary>
    public virtual Shape? Layer(bool clear) => clear ? null : this;

    /// <summary>The distance, without asking the shape at all when its bounds are out of reach.</summary>
    public float DistanceWithin(Vector3 p, float reach)
    {
        float gap = Bounds.Gap(p);
        if (gap <= 0)
            return Distance(p, reach);

        return gap >= reach ? gap : float.MaxNative(gap, Distance(p, reach));
    }
}
