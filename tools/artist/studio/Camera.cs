/*
 * Maps between the model's space and a flat picture without perspective. Project and Through are
 * opposites: one gives a point's pixel, the other the ray behind a pixel. ToView and ToWorld
 * likewise undo each other, which holds only while the three axes are perpendicular and of unit
 * length, as Facing makes them. Measure uses the same axes to find a shape's true outline by
 * tracing a grid of rays.
 */
using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>An orthographic view: its axes, the pixels to a unit, and the pixel of the model's origin.</summary>
internal sealed record Camera(Vector3 Right, Vector3 Up, Vector3 Back, float Scale, SKPoint Origin)
{
    public static Camera Facing(float tilt, float turn)
    {
        var back = new Vector3(Maths.Sin(turn) * Maths.Cos(tilt), Maths.Sin(tilt), Maths.Cos(turn) * Maths.Cos(tilt));
        var right = new Vector3(Maths.Cos(turn), 0, -Maths.Sin(turn));
        return new Camera(right, Vector3.Cross(back, right), back, Scale: 1, SKPoint.Empty);
    }

    public SKPoint Project(Vector3 p) =>
        new(Origin.X + Vector3.Dot(p, Right) * Scale, Origin.Y - Vector3.Dot(p, Up) * Scale);

    /// <summary>
    /// The tolerance is 0.08 of a pixel in the model's units.
    /// </summary>
    public Ray Through(float x, float y) =>
        new((Right * (x - Origin.X) + Up * (Origin.Y - y)) / Scale, -Back, tolerance: 0.08f / Scale);

    public Vector3 ToView(Vector3 direction) =>
        new(Vector3.Dot(direction, Right), Vector3.Dot(direction, Up), Vector3.Dot(direction, Back));

    public Vector3 ToWorld(Vector3 direction) => Right * direction.X + Up * direction.Y + Back * direction.Z;

    /// <summary>The rectangle that the shape really covers, in units right of and below its origin.</summary>
    public SKRect Measure(Shape shape)
    {
        const int Probes = 180;
        var box = shape.Bounds.Transformed(Matrix4x4.CreateLookTo(Vector3.Zero, -Back, Up));
        // The longer side of the box gets about 180 probes, and the shorter one fewer at the same
        // spacing.
        float step = MathF.Max(box.Size.X, box.Size.Y) / Probes;
        var seen = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (float y = box.Min.Y + step / 2; y < box.Max.Y; y += step)
        {
            for (float x = box.Min.X + step / 2; x < box.Max.X; x += step)
            {
                var point = new Vector3(x, y, 0);
                // A point inside the rectangle found so far cannot enlarge it, so its costly trace
                // is skipped.
                bool known = seen.Gap(point) == 0;
                if (!known && shape.Trace(new Ray(ToWorld(point), -Back, step / 4), float.MaxValue) < float.MaxValue)
                    seen = seen.With(new Bounds(point, point));
            }
        }

        // A hit stands for a cell one step wide, hence half a step more on each side.
        seen = seen.Grown(step / 2);
        return new SKRect(seen.Min.X, -seen.Max.Y, seen.Max.X, -seen.Min.Y);
    }
}
