namespace QuindleVimble.Artist;

/// <summary>A line of sight. Lengths along it, and its tolerance, count in multiples of its direction.</summary>
internal readonly struct Ray(Vector3 origin, Vector3 direction, float tolerance)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction;

    /// <summary>Nudged, so that a ray along an axis divides by no zero.</summary>
    public Vector3 Reciprocal { get; } = Vector3.One / (direction + new Vector3(1e-20f));

    public float Tolerance { get; } = tolerance;

    public Vector3 At(float length) => Origin + Direction * length;
}
