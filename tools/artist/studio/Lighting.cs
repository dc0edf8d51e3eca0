using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

/// <summary>The one set of lamps that every model stands under. Directions are as the camera sees them.</summary>
internal static class Lighting
{
    public static readonly Vector3 Key = Vector3.Normalize(new(-0.52f, 0.68f, 0.62f));

    private static readonly Vector3 KeyColour = new(0.84f, 0.80f, 0.70f);
    private static readonly Vector3 SkyColour = new(0.48f, 0.46f, 0.57f);
    private static readonly Vector3 FloorColour = new(0.60f, 0.39f, 0.45f);
    private static readonly Vector3 CreviceColour = new(0.48f, 0.17f, 0.26f);
    private static readonly Vector3 RimColour = new(1f, 0.82f, 0.92f);
    private static readonly Vector3 Highlight = Vector3.Normalize(new(-0.40f, 0.52f, 0.76f));
    private static readonly Vector3 Bounce = Vector3.Normalize(new(0.42f, -0.66f, 0.6f));

    /// <summary>The light that a surface sends back, given how much key light and how much ambient reach it.</summary>
    public static Vector3 Body(Material material, Vector3 colour, Vector3 normal, float lit, float open)
    {
        float diffuse = Saturate((Vector3.Dot(normal, Key) + 0.3f) / 1.3f) * float.Lerp(0.12f, 1, lit);
        var ambient = Vector3.Lerp(FloorColour, SkyColour, normal.Y * 0.5f + 0.5f);
        var crevice = Vector3.Lerp(CreviceColour, Vector3.One, open);
        var shaded = Vector3.Lerp(colour, Richer(colour), 0.4f * (1 - diffuse * open));
        var light = shaded * (KeyColour * diffuse * float.Lerp(0.7f, 1, open) + ambient * crevice);
        if (material.Translucency > 0)
            light = Vector3.Lerp(light, Scattered(colour, normal, lit) * crevice, material.Translucency * 0.8f);

        if (material.Metal > 0)
            light = Vector3.Lerp(light, Mirrored(colour, normal, lit) * crevice, material.Metal * 0.8f);

        return Vector3.Lerp(light, colour * (1 + 0.25f * normal.Z), material.Glow);
    }

    /// <summary>The lamps' reflections, which lie on top of the colour.</summary>
    public static Vector3 Shine(Material material, Vector3 normal, float lit, float open)
    {
        float gloss = material.Gloss;
        float facing = Saturate(Vector3.Dot(normal, Highlight));
        float softbox = Ramp(float.Lerp(0.93f, 0.972f, gloss), float.Lerp(1.02f, 0.986f, gloss), facing);
        float sheen = MathF.Pow(facing, 16) * 0.15f;
        float edge = 1 - Saturate(normal.Z);
        float rim = edge * edge * edge * Ramp(-0.7f, 0.7f, normal.X * 0.8f + normal.Y * 0.3f) * (0.08f + 0.2f * gloss);
        softbox *= float.Lerp(0.55f, 1, Ramp(0.9f, 0.72f, normal.Z));
        float white = (softbox * 0.95f + sheen) * gloss * lit + material.Wetness * Skylight(normal) * open;
        return new Vector3(white) + RimColour * rim * open;
    }

    /// <summary>What only a wet surface shows: an arc of sky along its top and a glint of the floor below.</summary>
    private static float Skylight(Vector3 normal)
    {
        float up = normal.Y * 0.92f - normal.X * 0.38f;
        float arc = Ramp(0.42f, 0.85f, up) * Ramp(0.42f, 0.5f, normal.Z);
        float glint = Ramp(0.4f, 0.46f, normal.Z) * Ramp(0.62f, 0.5f, normal.Z)
            * Ramp(0.6f, 0.85f, normal.X * 0.66f - normal.Y * 0.75f);
        return arc * 0.17f + glint * 0.2f;
    }

    /// <summary>Jelly is deep at its edges and glows where the light that went in comes out again.</summary>
    private static Vector3 Scattered(Vector3 colour, Vector3 normal, float lit)
    {
        var deep = new Colour(colour).Darker(0.55f).Linear;
        float through = Ramp(0.72f, 1.02f, Vector3.Dot(normal, Bounce));
        float body = Ramp(0.1f, 1, normal.Z * 0.45f + Vector3.Dot(normal, Key) * 0.55f) * float.Lerp(0.7f, 1, lit);
        var glow = colour * 1.25f + Vector3.SquareRoot(colour) * 0.3f;
        return Vector3.Lerp(Vector3.Lerp(deep, colour * 1.12f, body), glow, through * 0.9f);
    }

    /// <summary>Metal shows the room: a bright ceiling, a dark horizon and a warm floor.</summary>
    private static Vector3 Mirrored(Vector3 colour, Vector3 normal, float lit)
    {
        var seen = 2 * normal.Z * normal - Vector3.UnitZ;
        float height = seen.Y * 0.85f - seen.X * 0.45f + seen.Z * 0.22f;
        var rich = Richer(colour);
        var bright = colour * 1.05f + Vector3.SquareRoot(colour) * 0.3f + new Vector3(0.08f);
        var room = Vector3.Lerp(rich * 0.5f, colour * 1.08f, Ramp(-0.32f, 0.12f, height));
        room = Vector3.Lerp(room, bright, Ramp(0.2f, 0.6f, height) * Ramp(1.15f, 0.75f, height));
        room = Vector3.Lerp(room, colour * 1.05f, Ramp(-0.5f, -0.95f, height));
        return Vector3.Lerp(Richer(room) * 0.4f + room * 0.35f, room, lit);
    }

    /// <summary>The same colour after a second bounce. Shade takes it on, or yellows would go olive in it.</summary>
    private static Vector3 Richer(Vector3 colour) =>
        colour * colour / MathF.Max(1e-4f, MathF.Max(colour.X, MathF.Max(colour.Y, colour.Z)));
}
