/*
 * Turns flat signed-distance outlines into lit pixels. Shade returns a recipe that measures the
 * distance at a point, takes the surface direction from Normal and the colour from Lit, then
 * merges the sweet and its shadow into one colour with straight alpha. Light and Half have unit
 * length, which the dot products in Lit rely on.
 */
namespace QuindleVimble.Client;

// The one light under which every painted sweet lies.
internal static partial class CandyArt
{
    private static readonly Vector3 Light = Vector3.Normalize(new(-0.45f, 0.65f, 0.85f));
    private static readonly Vector3 Half = Vector3.Normalize(Light + Vector3.UnitZ);
    private static readonly Vector3 ShadowColor = new(0.1f, 0.02f, 0.12f);
    private static readonly Vector2 ShadowOffset = new(0.03f, -0.1f);

    private delegate float Outline(Vector2 p);

    /// <summary>Turns a flat outline into a glossy, bevelled sweet with a dark rim and a soft drop shadow.</summary>
    private static Recipe Shade(Outline sdf, Recipe albedo, float bevel, float gloss, float shadow) => p =>
    {
        float distance = sdf(p);
        float cover = Coverage(distance);
        // The shadow fills only what the sweet leaves uncovered, so alpha stays within 1 for a
        // strength of up to 1. A half-covered pixel under a full shadow of 0.4 gets a shade of 0.2
        // and an alpha of 0.7.
        float shade = shadow * Smooth(0.12f, -0.06f, sdf(p - ShadowOffset)) * (1 - cover);
        float alpha = cover + shade;
        if (alpha <= 0)
            return Color.Clear;

        // Normal samples the outline four times, so pixels that hold shadow alone skip the
        // lighting.
        var body = cover > 0
            ? Lit(p, distance, Normal(sdf, p, bevel), Rgb(albedo(p)), Maths.Clamp01(-distance / bevel), gloss)
            : Vector3.Zero;
        return Rgba((body * cover + ShadowColor * shade) / MathF.Max(alpha, 0.0001f), alpha);
    };

    private static Vector3 Lit(Vector2 p, float distance, Vector3 normal, Vector3 albedo, float depth, float gloss)
    {
        // A flat face, whose normal points at the viewer, gets about 0.91 here and next to nothing
        // from the specular term below.
        float diffuse = 0.38f + 0.72f * MathF.Max(Vector3.Dot(normal, Light), 0);
        float specular = MathF.Pow(MathF.Max(Vector3.Dot(normal, Half), 0), 70);
        float bounce = 0.45f * Maths.Clamp01(-1.3f * p.Y) * (1 - depth) * Smooth(0, -0.05f, distance);
        float highlight = 0.9f * specular + gloss * WindowGloss(p) * Smooth(-0.02f, -0.12f, distance);
        float edgeShade = 0.72f + 0.28f * Smooth(0, -0.12f, distance);
        var lit = (albedo * (diffuse + bounce) + new Vector3(highlight)) * edgeShade;
        // On the outline and outside it the blend is 0, so partly covered edge pixels take the
        // dark rim colour too.
        return Vector3.Lerp(0.42f * albedo, lit, Smooth(0, -0.035f, distance));
    }

    /// <summary>The slope of a quarter-round bevel that rises from the outline inwards.</summary>
    private static Vector3 Normal(Outline sdf, Vector2 p, float bevel)
    {
        const float Step = 0.012f;
        float Height(float dx, float dy)
        {
            // Halfway across the bevel toTop is 0.5 and the height 0.87. Further in than the bevel
            // it stays at 1, which makes the middle flat. The bevel is a divisor, so it must be
            // above zero.
            float toTop = 1 - Maths.Clamp01(-sdf(p + new Vector2(dx, dy)) / bevel);
            return MathF.Sqrt(1 - toTop * toTop);
        }

        var slope = new Vector2(Height(Step, 0) - Height(-Step, 0), Height(0, Step) - Height(0, -Step)) / (2 * Step);
        return Vector3.Normalize(new Vector3(-0.9f * bevel * slope, 1));
    }

    /// <summary>The reflection of a window: a tilted ellipse at the upper left.</summary>
    private static float WindowGloss(Vector2 p)
    {
        p -= new Vector2(-0.26f, 0.34f);
        // Turns the axes by 30 degrees, so that the long side of the ellipse rises to the right.
        float along = 0.866f * p.X + 0.5f * p.Y;
        float across = 0.866f * p.Y - 0.5f * p.X;
        return MathF.Exp(-(along * along / 0.05f + across * across / 0.012f));
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static Color Rgba(Vector3 rgb, float alpha) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    private static Color White(float alpha) => Rgba(Vector3.One, alpha);

    /// <summary>Moves a colour towards another without changing how opaque it is.</summary>
    private static Color Tinged(Color color, Vector3 towards, float amount) =>
        Rgba(Vector3.Lerp(Rgb(color), towards, amount), color.A);
}
