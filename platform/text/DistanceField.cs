using System.Runtime.CompilerServices;

namespace QuindleVimble.Platform;

/// <summary>Turns a closed outline into a grid of signed distances to it, positive inside.</summary>
internal static class DistanceField
{
    /// <summary>Which of the places that an outline's contours wind round are inside it.</summary>
    public enum FillRule
    {
        /// <summary>Every place that the contours wind round on balance, as a font draws its outlines.</summary>
        NonZero,

        /// <summary>Every place inside an odd number of contours, however they run.</summary>
        EvenOdd,
    }

    /// <summary>The distance at each cell's centre, row by row, held within <paramref name="reach"/> cells.</summary>
    /// <remarks>Optimised from the first call, since a frame may be waiting for it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Measure(ReadOnlySpan<Edge> edges, FillRule rule, int width, int height, float reach)
    {
        // The bits of the winding number that tell inside from outside: all of them, or the lowest alone.
        int counted = rule == FillRule.EvenOdd ? 1 : ~0;
        var field = new float[width * height];
        var squares = new float[width + Vector<float>.Count];
        var turns = new int[width + 1];
        for (int y = 0; y < height; y++)
        {
            Array.Fill(squares, reach * reach);
            Array.Clear(turns);
            foreach (var edge in edges)
            {
                Approach(edge, y + 0.5f, squares, width, reach);
                Cross(edge, y + 0.5f, turns);
            }

            for (int x = 0, winding = 0; x < width; x++)
            {
                winding += turns[x];
                field[y * width + x] = (winding & counted) == 0 ? -MathF.Sqrt(squares[x]) : MathF.Sqrt(squares[x]);
            }
        }

        return field;
    }

    /// <summary>Lowers a row's squared distances wherever this edge is the nearest so far.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Approach(Edge edge, float y, float[] squares, int width, float reach)
    {
        var low = Vector2.Min(edge.From, edge.To) - new Vector2(reach);
        var high = Vector2.Max(edge.From, edge.To) + new Vector2(reach);
        if (y < low.Y || y > high.Y)
            return;

        var along = edge.To - edge.From;
        var perLength = along / MathF.Max(along.LengthSquared(), 1e-12f);
        var dy = new Vector<float>(y - edge.From.Y);
        int end = Math.Min((int)high.X + 1, width);
        for (int x = Math.Max((int)low.X, 0); x < end; x += Vector<float>.Count)
        {
            var dx = Vector<float>.Indices + new Vector<float>(x + 0.5f - edge.From.X);
            var share = Vector.ClampNative(dx * perLength.X + dy * perLength.Y, Vector<float>.Zero, Vector<float>.One);
            var (offX, offY) = (dx - share * along.X, dy - share * along.Y);
            Vector.MinNative(offX * offX + offY * offY, new Vector<float>(squares, x)).CopyTo(squares, x);
        }
    }

    /// <summary>Notes at which cell, and which way, this edge crosses a row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Cross(Edge edge, float y, int[] turns)
    {
        if (edge.From.Y <= y == edge.To.Y <= y)
            return;

        float x = float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y));
        turns[Math.Clamp((int)(x + 0.5f), 0, turns.Length - 1)] += edge.To.Y > edge.From.Y ? 1 : -1;
    }

    /// <summary>A straight piece of an outline, in cells.</summary>
    public readonly record struct Edge(Vector2 From, Vector2 To);
}
