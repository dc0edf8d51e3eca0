using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

/// <summary>
/// A colour at every point, and how it takes the light. <see cref="Materials"/> has the usual ones; a bare colour
/// converts to icing. Patterns chain, each painting over what is there.
/// </summary>
internal sealed record Material(Func<Vector3, Colour> ColourAt)
{
    /// <summary>From 0, matt, to 1, wet.</summary>
    public float Gloss { get; init; } = 0.5f;

    /// <summary>From 0 to 1: how far it mirrors the whole room, beyond the lamp that gloss shows.</summary>
    public float Wetness { get; init; }

    /// <summary>From 0 to 1: how far it shines by itself, whatever the light.</summary>
    public float Glow { get; init; }

    public float Metal { get; init; }

    /// <summary>From 0 to 1: how much light wanders through it and out of the far side.</summary>
    public float Translucency { get; init; }

    /// <summary>From 0 to 1: how much of what lies behind shows. Paint it on after any cutting or melting.</summary>
    public float Clear { get; init; }

    /// <summary>The height of fine detail that catches the light without changing the shape.</summary>
    public Func<Vector3, float>? Relief { get; init; }

    public static implicit operator Material(Colour colour) => Materials.Icing(colour);

    /// <summary>Another colour laid over it, as thickly (0 to 1) as the function says.</summary>
    public Material Tint(Colour colour, Func<Vector3, float> amount) =>
        this with { ColourAt = p => ColourAt(p).Mix(colour, amount(p)) };

    /// <summary>Turning to another colour between two heights.</summary>
    public Material Fade(Colour colour, float fromY, float toY) => Tint(colour, p => Ramp(fromY, toY, p.Y));

    /// <summary>Bands of another colour, one for every whole number that the phase passes.</summary>
    public Material Bands(Colour colour, Func<Vector3, float> phase, float share = 0.5f) =>
        Tint(colour, p => Ramp(0.02f, -0.02f, MathF.Abs(Fraction(phase(p)) - 0.5f) - share / 2));

    /// <summary>Flat stripes, repeating along the direction at every <paramref name="period"/>.</summary>
    public Material Stripes(Colour colour, Vector3 direction, float period, float share = 0.5f) =>
        Bands(colour, p => Vector3.Dot(p, direction) / (direction.Length() * period), share);

    /// <summary>Stripes round the upright axis that wind by degrees to a unit of height: a barber's pole.</summary>
    public Material Spiral(Colour colour, int count, float twist = 0, float share = 0.5f) =>
        Bands(colour, p => count * (Bearing(p) + twist * p.Y) / 360, share);

    /// <summary>Arms that curl out from the middle of the face, by degrees to a unit of radius: a peppermint.</summary>
    public Material Swirl(Colour colour, int count, float curl, float share = 0.5f) =>
        Bands(colour, p => count * (Dial(p) + curl * Hypot(p.X, p.Y)) / 360, share);

    /// <summary>Scattered dots about <paramref name="spacing"/> apart, in the given colours or assorted ones.</summary>
    public Material Sprinkles(float spacing, params IReadOnlyList<Colour> colours)
    {
        var choice = colours.Count > 0 ? colours : Palette.Assorted;
        return this with { ColourAt = p => Sprinkle(p / spacing, choice) ?? ColourAt(p) };
    }

    /// <summary>Clouded with another colour, in patches about <paramref name="size"/> across.</summary>
    public Material Mottle(Colour colour, float size, float amount = 0.5f) =>
        Tint(colour, p => amount * (0.5f + 0.5f * Noise(p / size)));

    /// <summary>Rough like sugar or sponge.</summary>
    public Material Grain(float size, float strength = 0.15f) => Emboss(p => Noise(p / size) * size * strength);

    /// <summary>Courses of bricks on upright walls; give the radius to wrap them round a tower.</summary>
    public Material Bricks(Colour mortar, float width, float height, float radius = 0) =>
        Grooves(mortar, height * 0.09f, p =>
        {
            float along = radius > 0 ? float.DegreesToRadians(Bearing(p)) * radius : p.X + p.Z;
            return MathF.Min(ToLine(p.Y, height), ToLine(along + MathF.Floor(p.Y / height) * width / 2, width));
        });

    /// <summary>A diagonal lattice on upright faces; give the radius to wrap it round a cone.</summary>
    public Material Waffle(Colour groove, float cell, float radius = 0) => Grooves(groove, cell * 0.13f, p =>
    {
        float along = radius > 0 ? float.DegreesToRadians(Bearing(p)) * radius : p.X + p.Z;
        return MathF.Min(ToLine(along + p.Y, cell), ToLine(along - p.Y, cell));
    });

    /// <summary>Sunken lines of another colour, given the distance to the nearest of them.</summary>
    public Material Grooves(Colour colour, float halfWidth, Func<Vector3, float> distance) =>
        Tint(colour, p => Ramp(halfWidth, halfWidth * 0.5f, distance(p)))
            .Emboss(p => Ramp(0, halfWidth * 1.8f, distance(p)) * halfWidth * 0.7f);

    public Material Emboss(Func<Vector3, float> height) =>
        this with { Relief = Relief is { } earlier ? p => earlier(p) + height(p) : height };

    private static float ToLine(float value, float period) =>
        (0.5f - MathF.Abs(Fraction(value / period) - 0.5f)) * period;

    private static Colour? Sprinkle(Vector3 p, IReadOnlyList<Colour> colours)
    {
        var cell = Vector3.Round(p);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        var jitter = new Vector3(Hash(x, y, z), Hash(y, z, x + 17), Hash(z, x, y + 31)) - new Vector3(0.5f);
        if (Vector3.Distance(p, cell + jitter * 0.4f) > 0.3f)
            return null;

        return colours[(int)(Hash(x + 53, y, z) * colours.Count)];
    }
}
