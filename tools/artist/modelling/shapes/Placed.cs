/*
 * Answers questions about a transformed shape by taking points and rays back into the shape's own
 * space through the inverse matrix.
 */
namespace QuindleVimble.Artist;

/// <summary>A shape moved, turned or scaled.</summary>
internal sealed class Placed : Shape
{
    private readonly Shape _shape;
    private readonly Matrix4x4 _matrix;
    private readonly Matrix4x4 _inverse;
    private readonly float _leastScale;

    public Placed(Shape shape, Matrix4x4 matrix)
        : base(shape.Bounds.Transformed(matrix), shape.Stride)
    {
        if (!Matrix4x4.Invert(matrix, out _inverse))
            throw new ArgumentException("A shape cannot be scaled to nothing.", nameof(matrix));

        _shape = shape;
        _matrix = matrix;
        _leastScale = MathF.Min(matrix.X.Length(), MathF.Min(matrix.Y.Length(), matrix.Z.Length()));
    }

    /// <summary>
    /// The least scale keeps a stretched distance from being too long: with scales 2, 1 and 1, an
    /// inner 3 counts as 3, though it is 6 along x.
    /// </summary>
    public override float Distance(Vector3 p, float reach) =>
        _shape.Distance(Vector3.Transform(p, _inverse), reach / _leastScale) * _leastScale;

    public override Skin SkinAt(Vector3 p) => _shape.SkinAt(Vector3.Transform(p, _inverse));

    public override float Trace(in Ray ray, float limit)
    {
        var origin = Vector3.Transform(ray.Origin, _inverse);
        // The direction is not normalised, so limit, tolerance and result mean the same lengths in
        // both spaces.
        return _shape.Trace(new Ray(origin, Vector3.TransformNormal(ray.Direction, _inverse), ray.Tolerance), limit);
    }

    public override Shape? Layer(bool clear) => _shape.Layer(clear)?.Transform(_matrix);

    /// <summary>
    /// Merges both matrices, the present one applied first, instead of nesting.
    /// </summary>
    public override Shape Transform(Matrix4x4 matrix) => new Placed(_shape, _matrix * matrix);
}
