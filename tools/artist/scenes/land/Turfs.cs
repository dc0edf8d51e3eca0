/*
 * Makes the functions that colour and emboss a flat surface, one place at a time. Each factory
 * captures its colours and sizes and returns a Turf that depends on nothing but the place it is
 * given, so one turf can serve many surfaces. Inside, noise or a grid is turned by Ramp into a
 * mask, and the same mask then mixes the colours and sets the height of the bump, which keeps
 * paint and relief aligned. On roads, X runs across and Y along.
 */
using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

/// <summary>Gives the coat of a flat surface at a place on it.</summary>
internal delegate Coat Turf(Vector2 place);

/// <summary>What ground, floors and roads are covered with.</summary>
internal static class Turfs
{
    private static readonly Colour[] SprinkleColours = [0xFFFFFF, 0xFFD93B, 0x4FC3FF, 0xFF4F8B, 0x7BE87B, 0xB57BFF];

    /// <summary>Sugar grass in light and lush patches, with tufts and tiny blossoms.</summary>
    public static Turf Lawn(Colour light, Colour lush) => place =>
    {
        float patch = Grain.Billow(place * 0.55f);
        float tufts = Grain.Billow(place * new Vector2(15, 9));
        var colour = light.Mix(lush, Ramp(0.3f, 0.75f, patch + 0.32f * (tufts - 0.5f)));
        var (offset, luck) = Grain.Speck(place * 3.1f);
        // Blossoms need luck below patch - 0.3, so they thicken where the grass is lush and vanish
        // where patch is 0.3 or less. The bounds of Ramp fall, making the mask full near the
        // speck's centre.
        float blossom = luck.Z < patch - 0.3f ? Ramp(0.13f, 0.09f, offset.Length()) : 0;
        var petals = new Coat(SprinkleColours[luck.W < 0.7f ? 0 : 1], 0.3f, 0.025f);
        return Coat.Mix(new Coat(colour, 0.05f, 0.016f * tufts), petals, blossom);
    };

    /// <summary>Icing spread in swirls with a knife, under drifts of sprinkles.</summary>
    public static Turf Frosting(Colour light, Colour rich, float sprinkles = 0.6f) => place =>
    {
        float drift = Grain.Billow(place * 0.42f);
        float swirl = Ramp(0, 1, Grain.Zigzag(drift * 8));
        var colour = light.Mix(rich, Ramp(0.25f, 0.85f, drift - 0.1f * swirl));
        var (offset, luck) = Grain.Speck(place * 2.9f);
        // The uneven 0.501 keeps the vector from being zero when both lucks are exactly 0.5, as
        // normalising zero would give NaN.
        var along = Vector2.Normalize(new Vector2(luck.X - 0.501f, luck.W - 0.5f));
        float distance = (offset - along * Math.Clamp(Vector2.Dot(offset, along), -0.14f, 0.14f)).Length();
        float cover = luck.Z < sprinkles * drift * 1.5f ? Ramp(0.1f, 0.075f, distance) : 0;
        // A luck of 0.5 gives 32 % 6 = 2, the third colour. The bump starts from the swirl below
        // and falls off with the square of the distance, so the rod looks round and rides on the
        // icing.
        var sprinkle =
            new Coat(SprinkleColours[(int)(luck.Y * 64) % 6], 0.8f, 0.055f * swirl + 0.04f - 3 * distance * distance);
        return Coat.Mix(new Coat(colour, 0.35f, 0.055f * swirl), sprinkle, cover);
    };

    /// <summary>Fine sugar blown into ripples, with grains that glitter.</summary>
    public static Turf Sugar(Colour light, Colour rich) => place =>
    {
        float drift = Grain.Billow(place * 0.5f);
        float ripple = Ramp(0, 1, Grain.Zigzag(place.Y * 1.3f + place.X * 0.4f + drift * 4));
        var (offset, luck) = Grain.Speck(place * 7);
        float glitter = luck.Z < 0.16f ? Ramp(0.17f, 0.08f, offset.Length()) : 0;
        var colour = light.Mix(rich, Ramp(0.25f, 0.8f, drift));
        return new Coat(colour.Lighter(glitter), 0.15f, 0.045f * ripple * drift, Glow: 0.3f * glitter);
    };

    /// <summary>The raised squares of a chocolate bar.</summary>
    public static Turf Bar(Colour light, Colour dark, float size = 0.9f) => place =>
    {
        // Adding a half centres a square on the origin, so a road's middle line runs through
        // squares and not along a seam.
        float raised = Ramp(0.04f, 0.3f, InsetInSquare(place / size + new Vector2(0.5f)));
        var colour = dark.Mix(light, raised * (0.5f + 0.5f * Grain.Swell(place * 0.6f)));
        return new Coat(colour, 0.22f, 0.075f * size * raised);
    };

    /// <summary>
    /// A slanting grid of pockets, pressed in by a negative bump that grows with the size. Toasting
    /// follows the depth for 0.55 of its strength and broad noise for the rest.
    /// </summary>
    public static Turf Waffle(Colour light, Colour toasted, float size = 0.42f) => place =>
    {
        float sunk = Ramp(0.18f, 0.42f, InsetInSquare(Slanted(place) / size));
        float toast = 0.55f * sunk + 0.45f * Grain.Swell(place * 0.8f);
        return new Coat(light.Mix(toasted, toast), 0.15f, -0.08f * size * sunk);
    };

    /// <summary>A polished chequered floor.</summary>
    public static Turf Tiles(Colour first, Colour second, float size = 1) => place =>
    {
        var grid = Slanted(place) / size;
        // Also right for negative cells: a sum of -3 leaves -1, which is not 0 and so counts as
        // odd.
        bool even = ((int)MathF.Floor(grid.X) + (int)MathF.Floor(grid.Y)) % 2 == 0;
        float raised = Ramp(0, 0.08f, InsetInSquare(grid));
        return new Coat((even ? first : second).Darker(0.2f * (1 - raised)), 0.7f, 0.015f * raised, Mirror: 0.3f);
    };

    /// <summary>Rounded stones of several colours, set in the first of them.</summary>
    public static Turf Cobbles(float size, params Colour[] colours) => place =>
    {
        (float inset, var luck) = Grain.Cobble(place / size);
        // Skips the first colour, which is the bed, so at least two colours are needed. With four,
        // a luck of 0.5 picks colours[2].
        var stone = colours[1 + (int)(luck.Z * (colours.Length - 1))];
        var colour = colours[0].Mix(stone, Ramp(0.03f, 0.1f, inset));
        return new Coat(colour, 0.4f, 0.07f * size * Ramp(0, 0.3f, inset));
    };

    /// <summary>
    /// Bricks twice as long as they are high, each in its own blend of light and dark, with every
    /// course shifted by half a brick.
    /// </summary>
    public static Turf Bricks(Colour light, Colour dark, Colour mortar, float size = 0.5f) => place =>
    {
        var grid = place / new Vector2(2 * size, size);
        grid.X += MathF.Floor(grid.Y) / 2;
        // A cell is twice as wide as it is high, so the sideways distance is doubled to give
        // upright joints the width of level ones.
        float raised = Ramp(0.05f, 0.2f, MathF.Min(2 * Grain.Zigzag(grid.X), Grain.Zigzag(grid.Y)));
        var brick = light.Mix(dark, Grain.OfCell((int)MathF.Floor(grid.X), (int)MathF.Floor(grid.Y)).X);
        return new Coat(mortar.Mix(brick, raised), 0.3f, 0.05f * size * raised);
    };

    /// <summary>Bands of colour across a road, slanting like those of a candy cane.</summary>
    public static Turf Stripes(float width, float slant, params Colour[] colours) => place =>
    {
        float band = (place.Y + slant * place.X) / width;
        // Of two colours, band 3.4 gives a fraction of 0.7, then 1.4, and so the second. The last
        // remainder catches a product that rounds up to the length.
        var colour = colours[(int)(Fraction(band / colours.Length) * colours.Length) % colours.Length];
        float raised = Ramp(0, 0.3f, Grain.Zigzag(band));
        return new Coat(colour.Darker(0.1f * (1 - raised)), 0.25f, 0.018f * raised);
    };

    /// <summary>Two liquorice rails on wafer sleepers, along a road.</summary>
    public static Turf Railway(Turf ballast) => place =>
    {
        float rail = Ramp(0.06f, 0.03f, MathF.Abs(MathF.Abs(place.X) - 0.3f));
        float sleeper = Ramp(0.55f, 0.42f, Grain.Zigzag(place.Y * 2.6f)) * Ramp(0.48f, 0.45f, MathF.Abs(place.X));
        var bed = Coat.Mix(ballast(place), new Coat(0xC87C3C, 0.2f, 0.04f), sleeper);
        // Mixed in last, so that the rails lie over the sleepers.
        return Coat.Mix(bed, new Coat(0x54306E, 0.8f, 0.08f), rail);
    };

    /// <summary>Enamelled plates a unit square, with a rivet in each corner.</summary>
    public static Coat Plates(Colour enamel, Vector2 place)
    {
        // Returns a coat at once, not a Turf, since walls call it from within their own coat.
        float raised = Ramp(0.01f, 0.08f, InsetInSquare(place));
        var fromCorner = new Vector2(Grain.Zigzag(place.X), Grain.Zigzag(place.Y));
        float rivet = Ramp(0.13f, 0.06f, Vector2.Distance(fromCorner, new Vector2(0.3f)));
        var colour = enamel.Darker(0.35f * (1 - raised)).Mix(0xFFE08A, rivet);
        return new Coat(colour, 0.7f, 0.02f * (raised + rivet));
    }

    /// <summary>
    /// Turns the grid by 45 degrees; 0.7071 is about 1/√2 and keeps lengths unchanged.
    /// </summary>
    private static Vector2 Slanted(Vector2 place) => new Vector2(place.X + place.Y, place.X - place.Y) * 0.7071f;

    /// <summary>
    /// The nearer pair of grid lines decides, so the value is least along the seams.
    /// </summary>
    private static float InsetInSquare(Vector2 place) => MathF.Min(Grain.Zigzag(place.X), Grain.Zigzag(place.Y));
}
