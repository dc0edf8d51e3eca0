namespace QuindleVimble.Client;

// Outlines as signed distances, negative inside. A slot's space runs from -1 to 1, with y up.
internal static partial class CandyArt
{
    private const float Px = 2f / Slot;

    /// <summary>The silhouette of a candy: every colour has its own, so that shape tells them apart too.</summary>
    private static float Shape(int color, Vector2 p) => color switch
    {
        0 => Heart(new Vector2(p.X, p.Y + 0.62f) / 1.22f) * 1.22f - 0.05f,
        1 => Circle(p, 0.72f),
        2 => Star5(new(p.X, p.Y + 0.03f), 0.74f, 0.58f) - 0.1f,
        3 => RoundBox(p, new(0.64f), 0.2f),
        4 => Hexagon(new(p.Y, p.X), 0.6f) - 0.1f,
        _ => Rhombus(p, new(0.62f, 0.76f)) - 0.08f,
    };

    private static float Circle(Vector2 p, float radius) => p.Length() - radius;

    private static float RoundBox(Vector2 p, Vector2 halfSize, float corner)
    {
        var q = Vector2.Abs(p) - halfSize + new Vector2(corner);
        return MathF.Min(MathF.Max(q.X, q.Y), 0) + Vector2.Max(q, Vector2.Zero).Length() - corner;
    }

    /// <summary>Flat at the top and the bottom.</summary>
    private static float Hexagon(Vector2 p, float innerRadius)
    {
        var slope = new Vector2(-0.8660254f, 0.5f);
        float halfSide = 0.57735026f * innerRadius;
        p = Vector2.Abs(p);
        p -= 2 * MathF.Min(Vector2.Dot(slope, p), 0) * slope;
        p -= new Vector2(Math.Clamp(p.X, -halfSide, halfSide), innerRadius);
        return p.Length() * Sign(p.Y);
    }

    private static float Star5(Vector2 p, float radius, float innerRatio)
    {
        var right = new Vector2(0.809017f, -0.58778524f);
        var left = new Vector2(-right.X, right.Y);
        p.X = MathF.Abs(p.X);
        p -= 2 * MathF.Max(Vector2.Dot(right, p), 0) * right;
        p -= 2 * MathF.Max(Vector2.Dot(left, p), 0) * left;
        p = new Vector2(MathF.Abs(p.X), p.Y - radius);
        var edge = new Vector2(-right.Y * innerRatio, right.X * innerRatio - 1);
        float along = Math.Clamp(Vector2.Dot(p, edge) / edge.LengthSquared(), 0, radius);
        return (p - edge * along).Length() * Sign(p.Y * edge.X - p.X * edge.Y);
    }

    private static float Rhombus(Vector2 p, Vector2 halfDiagonals)
    {
        var b = halfDiagonals;
        p = Vector2.Abs(p);
        float along = Math.Clamp(((b.X - 2 * p.X) * b.X - (b.Y - 2 * p.Y) * b.Y) / b.LengthSquared(), -1, 1);
        var nearest = 0.5f * b * new Vector2(1 - along, 1 + along);
        return Vector2.Distance(p, nearest) * Sign(p.X * b.Y + p.Y * b.X - b.X * b.Y);
    }

    /// <summary>The tip is at the origin and the top near y = 1.</summary>
    private static float Heart(Vector2 p)
    {
        p.X = MathF.Abs(p.X);
        if (p.X + p.Y > 1)
            return Circle(p - new Vector2(0.25f, 0.75f), 0.35355338f);

        var onSide = new Vector2(MathF.Max(p.X + p.Y, 0) / 2);
        return MathF.Min(Vector2.Distance(p, Vector2.UnitY), Vector2.Distance(p, onSide)) * Sign(p.X - p.Y);
    }

    private static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>How much of a slot's pixel a shape covers at that distance from its edge.</summary>
    private static float Coverage(float distance) => Maths.Clamp01(0.5f - distance / Px);

    /// <summary>Eases from 0 at one bound to 1 at the other; the bounds may come in either order.</summary>
    private static float Smooth(float zeroAt, float oneAt, float x)
    {
        float u = Maths.Clamp01((x - zeroAt) / (oneAt - zeroAt));
        return u * u * (3 - 2 * u);
    }

    /// <summary>A value from 0 to 1 that looks random from one grain to the next.</summary>
    private static float Hash(Vector2 p, float grainsPerUnit)
    {
        float x = MathF.Floor(grainsPerUnit * p.X);
        float y = MathF.Floor(grainsPerUnit * p.Y);
        float wild = MathF.Sin(127.1f * x + 311.7f * y) * 43758.547f;
        return wild - MathF.Floor(wild);
    }
}
