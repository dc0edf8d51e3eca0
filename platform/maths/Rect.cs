/*
 * Stores a corner and a size and derives the rest, with the left and bottom edges inside and the
 * right and top edges outside, so neighbours that only touch do not overlap.
 */
namespace QuindleVimble.Platform;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Top && other.Top > Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to min keeps the size from going negative: spans 0..2 and 5..6
        // give 5 with width 0.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>
    /// Insets larger than the rectangle leave a negative size, which IsEmpty reports.
    /// </summary>
    public Rect Shrunk(Insets by) =>
        Between(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Rect Bounds(in Matrix3x2 transform)
    {
        // Each side's transformed vector, made positive, adds its reach: 4 by 2 turned a quarter
        // gives (0, 4) + (2, 0), so 2 by 4.
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12) * Width);
        var up = Vector2.Abs(new Vector2(transform.M21, transform.M22) * Height);
        return Around(Vector2.Transform(Centre, transform), across + up);
    }
}
