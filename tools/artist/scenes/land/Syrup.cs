/*
 * Colours the surface of syrup from its position, its slope and its distance from the shore.
 * CoatAt first works out a level surface from two layers of noise, then blends in FallCoat as the
 * normal tips away from upright. Plateau calls it for rivers and Landscape for the sea, both with
 * a shore distance that grows towards open syrup.
 */
using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

/// <summary>What flows in a landscape's rivers and seas.</summary>
internal sealed record Syrup(Colour Deep, Colour Shallow, Colour Foam, float Glow = 0.1f)
{
    public static readonly Syrup Soda = new(0x12A4EE, 0x62E6F7, 0xF2FFFF, Glow: 0.2f);
    public static readonly Syrup Strawberry = new(0xF5368F, 0xFF8CC2, 0xFFEAF4, Glow: 0.15f);
    public static readonly Syrup Chocolate = new(0x6C2C10, 0xAC5E28, 0xF0BC84, Glow: 0.05f);
    public static readonly Syrup Caramel = new(0xF58C0C, 0xFFC63C, 0xFFF6CC, Glow: 0.3f);
    public static readonly Syrup Milk = new(0xFFDC96, 0xFFF2D0, 0xFFFFFF, Glow: 0.3f);
    public static readonly Syrup Grape = new(0x6A2BDB, 0xB873FF, 0xF5E2FF, Glow: 0.25f);
    public static readonly Syrup Mint = new(0x0CBFA4, 0x7BF5CE, 0xF0FFF8, Glow: 0.2f);
    public static readonly Syrup Starlight = new(0x1238C8, 0x2CD8FF, 0xE6FFFF, Glow: 0.55f);

    /// <summary>Ripples and marbling where it lies level, foam near the shore, and streaks where it falls.</summary>
    public Coat CoatAt(Vector3 point, Vector3 normal, float shore)
    {
        var place = point.Plan();
        float drift = Grain.Billow(place * 0.6f);
        float ripple = Grain.Billow(new Vector2(place.X * 1.1f, place.Y * 2.4f + drift * 4));
        // Noise moves the shoreline by up to 0.08 either way, so foam and rings do not follow the
        // bank exactly.
        float lapping = shore + 0.16f * (ripple - 0.5f);
        // Zigzag is 0 at whole numbers, so thin veins appear there, and only where the ripple is
        // high.
        float marbling = Ramp(0.16f, 0.02f, Grain.Zigzag(drift * 4 + ripple * 0.7f)) * Ramp(0.4f, 0.7f, ripple);
        float rings = Ramp(0.04f, 0.015f, MathF.Abs(lapping - 0.26f)) * Ramp(0.3f, 0.6f, ripple);
        // Foam is full within 0.05 of the shore and gone by 0.09; veins and rings reach 0.45 at
        // most.
        float foam = MathF.Max(Ramp(0.09f, 0.05f, lapping), 0.45f * MathF.Max(marbling, rings));
        float sheen = 0.3f * Ramp(0.68f, 0.7f, ripple) * Ramp(1, 0.7f, ripple);
        var level = Shallow.Mix(Deep, Ramp(-0.1f, 1.1f, lapping) * (0.55f + 0.45f * drift));
        var coat = new Coat(
            level.Mix(Shallow.Mix(Foam, 0.5f), sheen).Mix(Foam, foam), 1, 0.035f * ripple, Glow,
            Mirror: 0.3f * (1 - foam));
        float falling = Ramp(0.97f, 0.7f, normal.Y);
        return falling > 0 ? Coat.Mix(coat, FallCoat(point), falling) : coat;
    }

    private Coat FallCoat(Vector3 point)
    {
        // Noise squeezed elevenfold across and stretched in height makes streaks about 0.09 wide
        // and 1.4 tall. The share of z keeps them on falls that face sideways.
        float streak = Grain.Swell(new Vector2(point.X * 11 + point.Z * 4, point.Y * 0.7f));
        var colour = Deep.Mix(Shallow, Ramp(0, 0.5f, streak));
        return new Coat(colour.Mix(Foam, 0.75f * Ramp(0.6f, 0.9f, streak)), 1, 0.02f * streak, Glow + 0.15f);
    }
}
