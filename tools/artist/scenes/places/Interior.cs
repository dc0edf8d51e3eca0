/*
 * Dresses a hall by adding meshes to a scene. Enclose puts up three walls whose coat works out
 * panelling, wall or window from the point alone, then stands columns on the borders of the bays
 * and bans places outside the room. Pipe and Duct turn picture pixels into corners in space and
 * hand them to one private method that rounds the bends. Duct reads the ground when it is called,
 * so the land under its feet has to be raised before.
 */
using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

/// <summary>The walls, windows, columns and pipes of a factory's halls.</summary>
internal static class Interior
{
    private const float HalfWidth = 6;
    private const float WallHeight = 16;

    /// <summary>Walls a scene in on three sides, with a window in each bay and a column between bays.</summary>
    /// <param name="drop">How far a window reaches below its arch; with none it is round.</param>
    public static void Enclose(
        this Scene scene, Turf wall, Colour trim, Colour daylight, float bay = 4, float drop = 2.6f)
    {
        float back = scene.Land.FarZ + 0.1f;
        // Runs left, back, right, so that the sheets face into the room. WallCoat relies on this
        // when it knows the back wall by its normal.
        Vector3[] corners =
            [new(-HalfWidth, -1, 8), new(-HalfWidth, -1, back), new(HalfWidth, -1, back), new(HalfWidth, -1, 8)];
        var up = Vector3.UnitY * WallHeight;
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            scene.Add(Mesh.Sheet(from, to, to + up, from + up), WallCoat, castsShadow: false);

        AddColumns(scene, trim, bay, back);
        // Refuses a box with no ground under it, or whose foot is within 0.6 of a side wall or
        // beyond it.
        scene.Ban(box => scene.GroundUnder(box) is not { } foot || MathF.Abs(foot.X) > HalfWidth - 0.6f);

        Coat WallCoat(Vector3 point, Vector3 normal)
        {
            // The half bay puts a window, not a border, at the middle of the back wall. With a bay
            // of 4, x = 2 becomes 4, a border, which is where AddColumns stands a column.
            var place = new Vector2(normal.Z > 0.5f ? point.X + bay / 2 : point.Z - back, point.Y);
            var inBay = new Vector2((Fraction(place.X / bay) - 0.5f) * bay, place.Y - 5.2f);
            var coat = place.Y < 1.3f ? Turfs.Plates(trim, place / 1.3f) : wall(place);
            float gloom = 0.35f * Ramp(5, 10.5f, place.Y) + 0.12f * Ramp(1.5f, 3, inBay.Length());
            // Dividing by a quarter of the bay scales the window with it: the radius of 1.2 holds
            // for a bay of 4 and doubles for 8. The drop scales likewise.
            return Window(inBay / (bay / 4), drop, daylight)
                ?? coat with { Colour = coat.Colour.Darker(gloom), Glow = 0.15f };
        }
    }

    /// <summary>
    /// A pipe with gold collars, through the given pixels of the upright plane at <paramref name="z"/>.
    /// </summary>
    public static void Pipe(
        this Scene scene, Colour colour, float radius, float z, params (float X, float Y)[] pixels) =>
        scene.Pipe(colour, radius, [.. Curves.Points(pixels).Select(pixel => scene.Camera.OnWall(pixel, z))]);

    /// <summary>
    /// A pipe that rises from the land at one pixel, runs level at a height, and goes down again at another.
    /// </summary>
    public static void Duct(
        this Scene scene, Colour colour, float height, (float X, float Y) from, (float X, float Y) to)
    {
        // A pixel without ground falls back to the world's origin.
        Vector3[] feet = [.. Curves.Points([from, to]).Select(pixel => scene.GroundAt(pixel) ?? Vector3.Zero)];
        // Measured from the higher foot, so the level run clears both: feet at 1.1 and 2.2 with a
        // height of 2 give 4.2. The ends start a unit below ground to hide them.
        float level = feet.Max(foot => foot.Y) + height;
        scene.Pipe(
            colour, 0.2f,
            [feet[0] - Vector3.UnitY, feet[0] with { Y = level }, feet[1] with { Y = level }, feet[1] - Vector3.UnitY]);
    }

    /// <summary>
    /// Stands columns on the borders that WallCoat uses, so both must count bays alike. The bay
    /// must be above zero, or the loops would not end.
    /// </summary>
    private static void AddColumns(Scene scene, Colour trim, float bay, float back)
    {
        var column = Solids.Cylinder(0.32f, 12).Pleat(9, 0.02f).Paint(Materials.Icing(trim.Lighter(0.35f)))
            + Solids.Cylinder(0.46f, 0.4f, 0.15f).Row(4, 0, 2.6f).Up(4.9f).Gilded();
        foreach (int side in (int[])[-1, 1])
        {
            // Stops short of the corners, which the side rows fill by starting at the back wall.
            // With a bay of 4 this gives x = 2 and, mirrored, -2.
            for (float x = bay / 2; x < HalfWidth - 1; x += bay)
                scene.Place(column, new(side * x, -0.8f, back), 12, castsShadow: false);

            for (float z = back; z < 4; z += bay)
                scene.Place(column, new(side * HalfWidth, -0.8f, z), 12, castsShadow: false);
        }
    }

    /// <summary>
    /// Replaces each inner corner by a curve from 2.6 radii before it to 2.6 radii after. A stretch
    /// between two bends should therefore be at least 5.2 radii long, or the curves overlap. Two
    /// corners give a straight pipe without collars.
    /// </summary>
    private static void Pipe(this Scene scene, Colour colour, float radius, Vector3[] corners)
    {
        List<Vector3> path = [corners[0]];
        for (int i = 1; i < corners.Length - 1; i++)
        {
            var corner = corners[i];
            var before = corner + Vector3.Normalize(corners[i - 1] - corner) * radius * 2.6f;
            var after = corner + Vector3.Normalize(corners[i + 1] - corner) * radius * 2.6f;
            // Nested Lerps trace a quadratic curve in 13 points, which touches both straights and
            // only leans towards the corner.
            path.AddRange(Enumerable.Range(0, 13).Select(step => step / 12f)
                .Select(t => Vector3.Lerp(Vector3.Lerp(before, corner, t), Vector3.Lerp(corner, after, t), t)));
            Collar(before, corner);
            Collar(after, corner);
        }

        var candy = Materials.HardCandy(colour);
        scene.Add(Mesh.Pipe([.. path, corners[^1]], radius), (mark, _) =>
        {
            float ring = Ramp(0.1f, 0.06f, Grain.Zigzag(mark.Z / (radius * 7)));
            return new Coat(colour.Mix(Palette.Cream, ring), 1, 0.03f * ring) { Material = candy };
        });

        void Collar(Vector3 at, Vector3 towards)
        {
            // The collar reaches twice as far along the straight as into the bend.
            var along = Vector3.Normalize(towards - at) * radius * 0.2f;
            var gold = new Coat(Palette.Gold, 1) { Material = Materials.Gold };
            scene.Add(Mesh.Pipe([at - along * 2, at + along], radius * 1.16f), (_, _) => gold);
        }
    }

    /// <summary>The coat of a window whose arch is centred on the origin, or null beside it.</summary>
    private static Coat? Window(Vector2 place, float drop, Colour daylight)
    {
        const float Radius = 1.2f;
        const float Frame = 0.24f;
        // Signed distance from the pane's edge, negative inside: a circle above the centre, a box
        // below it. At (0, -2.7) with a drop of 2.6 it is 0.1, which is frame.
        float beyond = place.Y > 0 || drop == 0
            ? place.Length() - Radius
            : MathF.Max(MathF.Abs(place.X) - Radius, -place.Y - drop);
        if (beyond > Frame)
            return null;

        if (beyond > 0)
            return new Coat(Palette.Cream, 0.8f, Bump: 0.1f * Sin(180 * beyond / Frame));

        // Round panes get a ring and eight spokes; multiplying by the length stops the spokes from
        // widening outwards. Lower panes get upright bars at 0.4 either side and level ones every
        // 0.87, three rows in a drop of 2.6.
        float bars = place.Y > 0 || drop == 0
            ? MathF.Min(
                MathF.Abs(place.Length() - 0.45f),
                Grain.Zigzag(MathF.Atan2(place.Y, place.X) * 4 / MathF.PI) * place.Length() * 0.4f)
            : MathF.Min(Grain.Zigzag(place.X / 0.8f + 0.5f), Grain.Zigzag(place.Y / 0.87f)) * 0.4f;
        float cloud = Ramp(0.55f, 0.7f, Grain.Billow(place * new Vector2(0.7f, 1.3f)));
        var sky = daylight.Mix(0xFFF6DC, MathF.Max(0.5f * cloud, 0.8f * Ramp(0, -3.4f, place.Y)));
        return bars < 0.04f ? new Coat(Palette.Gold.Darker(0.15f), 0.6f) : new Coat(sky, 0, Glow: 0.95f);
    }
}
