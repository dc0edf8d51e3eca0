using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

/// <summary>
/// The shapes that models start from. Blocks, cylinders and cones stand on y = 0; the rest are centred on the origin.
/// </summary>
internal static class Solids
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Vector2 V(float x, float y) => new(x, y);

    public static Shape Sphere(float radius) => new Primitive(p => p.Length() - radius, Bounds.Around(new(radius)));

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ)
    {
        var radii = new Vector3(radiusX, radiusY, radiusZ);
        return new Primitive(Distance, Bounds.Around(radii), stride: 0.9f);

        float Distance(Vector3 p)
        {
            var unit = (p + new Vector3(1e-7f)) / radii;
            float length = unit.Length();
            return length * (length - 1) / (unit / radii).Length();
        }
    }

    public static Shape Box(float width, float height, float depth, float round = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return new Primitive(Distance, Bounds.Around(half));

        float Distance(Vector3 p)
        {
            var beyond = Vector3.Abs(p) - half + new Vector3(round);
            float inside = float.MinNative(0, float.MaxNative(beyond.X, float.MaxNative(beyond.Y, beyond.Z)));
            return Vector3.MaxNative(beyond, Vector3.Zero).Length() + inside - round;
        }
    }

    /// <summary>A box that stands on the ground.</summary>
    public static Shape Block(float width, float height, float depth, float round = 0) =>
        Box(width, height, depth, round).Up(height / 2);

    public static Shape Cylinder(float radius, float height, float round = 0)
    {
        round = MathF.Min(round, MathF.Min(radius, height / 2));
        return new Primitive(
            p => Corner(Hypot(p.X, p.Z) - radius, MathF.Abs(p.Y - height / 2) - height / 2, round),
            Bounds.Upright(radius, 0, height));
    }

    /// <summary>A cylinder that faces the viewer, centred: a coin, a dial, a wheel.</summary>
    public static Shape Disc(float radius, float thickness, float round = 0) =>
        Cylinder(radius, thickness, round).Up(-thickness / 2).TurnX(90);

    /// <summary>From one radius at the foot to another at the top.</summary>
    public static Shape Cone(float bottom, float top, float height, float round = 0)
    {
        var foot = new Vector2(MathF.Max(bottom - round, 0), round);
        var head = new Vector2(MathF.Max(top - round, 0), height - round);
        var side = head - foot;
        return new Primitive(Distance, Bounds.Upright(MathF.Max(bottom, top), 0, height));

        float Distance(Vector3 p)
        {
            var q = new Vector2(Hypot(p.X, p.Z), p.Y);
            var rim = q.Y < height / 2 ? foot : head;
            float toCap = Hypot(MathF.Max(q.X - rim.X, 0), q.Y - rim.Y);
            var toSide = q - foot - side * Saturate(Vector2.Dot(q - foot, side) / side.LengthSquared());
            float distance = MathF.Min(toCap, toSide.Length());
            return (toSide.X < 0 && q.Y > foot.Y && q.Y < head.Y ? -distance : distance) - round;
        }
    }

    /// <summary>A ring lying flat, of a tube whose radius is <paramref name="tube"/>.</summary>
    public static Shape Torus(float radius, float tube) =>
        new Primitive(p => Hypot(Hypot(p.X, p.Z) - radius, p.Y) - tube, Bounds.Upright(radius + tube, -tube, tube));

    /// <summary>A ring that faces the viewer.</summary>
    public static Shape Hoop(float radius, float tube) => Torus(radius, tube).TurnX(90);

    public static Shape Capsule(Vector3 from, Vector3 to, float radius) => Capsule(from, to, radius, radius);

    /// <summary>Two balls and the taper between them.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        float length = Vector3.Distance(from, to) + 1e-9f;
        var axis = (to - from) / length;
        float taper = Math.Clamp((toRadius - fromRadius) / length, -0.999f, 0.999f);
        float lean = taper / MathF.Sqrt(1 - taper * taper);
        var bounds = new Bounds(from, from).Grown(fromRadius).With(new Bounds(to, to).Grown(toRadius));
        return new Primitive(Distance, bounds);

        float Distance(Vector3 p)
        {
            float along = Vector3.Dot(p - from, axis);
            float across = (p - from - axis * along).Length();
            float share = Saturate((along + across * lean) / length);
            return Hypot(along - share * length, across) - float.Lerp(fromRadius, toRadius, share);
        }
    }

    /// <summary>A tube along a smooth curve through the points.</summary>
    public static Shape Tube(float radius, params Vector3[] points) => Tube(radius, radius, points);

    public static Shape Tube(float fromRadius, float toRadius, params Vector3[] points) =>
        Tube(t => Spline(points, t), t => float.Lerp(fromRadius, toRadius, t), segments: 10 * (points.Length - 1));

    /// <summary>A tube whose course and radius are functions of 0 to 1.</summary>
    public static Shape Tube(Func<float, Vector3> course, Func<float, float> radius, int segments = 48) =>
        Many(segments, i =>
        {
            float from = (float)i / segments;
            float to = (i + 1f) / segments;
            return Capsule(course(from), course(to), radius(from), radius(to));
        });

    /// <summary>Turned from a profile of (radius, height) points, foot first, with its corners rounded.</summary>
    public static Shape Lathe(float round, params Vector2[] profile) =>
        Outline.Polygon(round, [.. profile, .. profile.Reverse().Where(p => p.X > 0).Select(p => V(-p.X, p.Y))]).Spin();

    /// <summary>What lies behind all the planes, each a normal and its distance from the origin: a cut stone.</summary>
    public static Shape Faceted(float radius, float round, params IEnumerable<(Vector3 Normal, float Offset)> faces)
    {
        Vector4[] planes = [.. faces.Select(face => new Vector4(Vector3.Normalize(face.Normal), -face.Offset))];
        return new Primitive(Distance, Bounds.Around(new(radius)));

        float Distance(Vector3 p)
        {
            float distance = -radius;
            foreach (var plane in planes)
                distance = SmoothMax(distance, Vector4.Dot(plane, new Vector4(p, 1)), round);

            return distance;
        }
    }

    /// <summary>All of the shapes, each keeping its own edge.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes.SelectMany(shape => shape is Union union ? union.Parts : [shape])];
        return parts.Length == 1 ? parts[0] : new Union(parts);
    }

    /// <summary>A group of shapes made from their numbers.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>All of the shapes, melted together over about the given width.</summary>
    public static Shape Melt(float softness, params IEnumerable<Shape> shapes) => new Melted([.. shapes], softness);

    /// <summary>The distance to the rounded edge where two faces meet, from the distance to each.</summary>
    public static float Corner(float a, float b, float round)
    {
        a += round;
        b += round;
        return (a > 0 && b > 0 ? Hypot(a, b) : float.MaxNative(a, b)) - round;
    }
}
