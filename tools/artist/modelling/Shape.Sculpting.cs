using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

internal abstract partial class Shape
{
    /// <summary>Both, each keeping its own edge. The cheapest join by far: use it wherever it will do.</summary>
    public static Shape operator +(Shape a, Shape b) => Solids.Group(a, b);

    public static Shape operator -(Shape body, Shape cutter) => body.Cut(cutter);

    /// <summary>Both, melted together over about the given width.</summary>
    public Shape Blend(Shape other, float softness) => Solids.Melt(softness, this, other);

    /// <summary>With the cutter taken away. A painted cutter colours the faces that it leaves.</summary>
    public Shape Cut(Shape cutter, float softness = 0) => new Carved(this, cutter, softness, keepInside: false);

    /// <summary>Only what also lies within the other.</summary>
    public Shape Intersect(Shape other, float softness = 0) => new Carved(this, other, softness, keepInside: true);

    public Shape Above(float y, float softness = 0) => Reshape(
        (p, distance) => SmoothMax(distance, y - p.Y, softness), Bounds with { Min = Bounds.Min with { Y = y } });

    public Shape Below(float y, float softness = 0) => Reshape(
        (p, distance) => SmoothMax(distance, p.Y - y, softness), Bounds with { Max = Bounds.Max with { Y = y } });

    /// <summary>Fatter and rounder all over.</summary>
    public Shape Grow(float by) => Reshape((_, distance) => distance - by, Bounds.Grown(MathF.Max(by, 0) * 1.5f));

    /// <summary>Hollow: a skin of this thickness along the surface.</summary>
    public Shape Shell(float thickness) =>
        Reshape((_, distance) => MathF.Abs(distance) - thickness / 2, Bounds.Grown(thickness));

    /// <summary>The surface pushed out by <paramref name="depth"/> times a pattern that runs from -1 to 1.</summary>
    public Shape Displace(float depth, Func<Vector3, float> pattern, float stride = 0.65f) =>
        Reshape((p, distance) => distance - depth * pattern(p), Bounds.Grown(MathF.Abs(depth) * 1.3f), stride);

    /// <summary>Lumpy, with bumps about <paramref name="size"/> across.</summary>
    public Shape Roughen(float depth, float size) => Displace(depth, p => Noise(p / size));

    /// <summary>Ridged round the upright axis, like a paper case. The twist is in degrees to a unit.</summary>
    public Shape Pleat(int count, float depth, float twist = 0)
    {
        float core = Bounds.Radius * 0.5f;
        return Displace(depth, p => Cos(count * (Bearing(p) + twist * p.Y)) * Saturate(Hypot(p.X, p.Z) / core));
    }

    /// <summary>Wrung round the upright axis, by degrees to a unit of height.</summary>
    public Shape Twist(float degrees)
    {
        float radius = Bounds.Radius * 1.42f;
        float stride = 1 / Hypot(1, float.DegreesToRadians(degrees) * Bounds.Radius);
        return Warp(Unwind, Bounds.Upright(radius, Bounds.Min.Y, Bounds.Max.Y), stride);

        Vector3 Unwind(Vector3 p)
        {
            var turn = Polar(1, degrees * p.Y);
            return new(p.X * turn.X - p.Z * turn.Y, p.Y, p.X * turn.Y + p.Z * turn.X);
        }
    }

    /// <summary>Rising and falling round the upright axis, like the edge of poured icing.</summary>
    public Shape Wave(int count, float height) =>
        Warp(p => p with { Y = p.Y - height * Cos(count * Bearing(p)) }, Bounds.Grown(height), stride: 0.65f);

    /// <summary>Any distortion: the function says where in the undistorted shape a point comes from.</summary>
    public Shape Warp(Func<Vector3, Vector3> source, Bounds bounds, float stride = 0.65f) =>
        new Warped(this, source, bounds, stride);

    /// <summary>Any change of the distance, given the point and the distance so far.</summary>
    public Shape Reshape(Func<Vector3, float, float> change, Bounds bounds, float stride = 1) =>
        new Reshaped(this, change, bounds, stride);

    /// <summary>Paints whatever is still bare. The pattern is fixed to the shape as it lies now.</summary>
    public Shape Paint(Material material) => new Painted(this, material);

    /// <summary>Paints over the surface wherever it lies inside the region: cheeks, a dip in chocolate.</summary>
    public Shape Stain(Shape region, Material material) => Stain(p => region.DistanceWithin(p, 1e-3f) < 0, material);

    public Shape Stain(Func<Vector3, bool> where, Material material) => new Stained(this, where, material);

    /// <summary>Paints over everything.</summary>
    public Shape Repaint(Material material) => Stain(_ => true, material);
}
