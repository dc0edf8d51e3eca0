/*
 * Describes a plateau twice over: Distance gives the signed distance to its surface, which
 * Landscape meshes, and CoatAt colours the points of that mesh. Both build on LandDistance and
 * SyrupDistance, and whichever is smaller decides between land and syrup, so a change of shape
 * must reach both or colours will stray from the geometry. Distances are negative inside, and
 * heights are mostly handled as depth below Top.
 */
using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

/// <summary>
/// A slab of land cut like a cake. Where a river crosses it, the syrup takes the slab's own shape a little lower down,
/// and so falls over its edge without more ado.
/// </summary>
/// <param name="Floating">Tapers to nothing underneath, for an island in the sky.</param>
internal sealed record Plateau(PlanField Edge, float Top, Terrain Terrain, bool Floating)
{
    public const float RiverDrop = 0.24f;

    private const float SpongeShare = 0.7f;
    private const float RimWidth = 0.23f;

    public float Bottom => Floating ? Top - 3.6f : Landscape.SeaLevel - 0.3f;

    public float Distance(Vector3 point, Rivers rivers)
    {
        float bank = rivers.BankAt(point);
        float edge = Edge.At(point);
        float land = LandDistance(point, Solids.Corner(edge, -bank, 0.25f));
        // Syrup ends 0.1 past the bank, so beyond 0.5 it cannot form the surface and is skipped.
        return bank > 0.5f ? land : MathF.Min(land, SyrupDistance(point, edge, bank));
    }

    public Coat CoatAt(Vector3 point, Vector3 normal, Landscape landscape)
    {
        float bank = landscape.Rivers.BankAt(point);
        float edge = Edge.At(point);
        float outline = Solids.Corner(edge, -bank, 0.25f);
        if (bank < 0.5f && SyrupDistance(point, edge, bank) < LandDistance(point, outline))
            return landscape.Syrup.CoatAt(point, normal, shore: -bank);

        var icing = new Coat(Terrain.Icing, 0.8f, Glow: 0.2f * Ramp(0.8f, 0.2f, normal.Y));
        // The icing's hem hangs at least 0.19 below the top, so at 0.15 both branches still give
        // icing and no seam shows.
        if (Top - point.Y > 0.15f)
            return Coat.Mix(CliffCoat(point), icing, Ramp(-0.015f, 0.005f, IcingDepth(point)));

        float rim = RimWidth + Terrain.Drip * 0.45f * (Grain.Swell(point.Plan() * 2.2f) - 0.5f);
        float inside = -outline - rim;
        var turf = Terrain.Top(point.Plan());
        turf = turf with { Colour = turf.Colour.Darker(0.22f * Ramp(0.14f, 0, inside)) };
        return Coat.Mix(icing with { Bump = 0.05f * Ramp(0.02f, -0.12f, inside) }, turf, Ramp(0, 0.02f, inside));
    }

    private float LandDistance(Vector3 point, float outline)
    {
        float below = Top - point.Y;
        // Hills start 0.3 inside the outline and reach full height at 1.8, which leaves the rim
        // and the river banks level.
        float hills = Terrain.Hills * Ramp(0.3f, 1.8f, -outline);
        float ceiling = -below - (hills > 0 ? hills * Grain.Swell(point.Plan() * 0.55f) : 0);
        // An island narrows by the square of the depth past 0.6: at its bottom, 3.6 down, the wall
        // has moved in by 0.36 * 3 * 3 = 3.24 units.
        float wall = outline + (Floating && below > 0.6f ? 0.36f * (below - 0.6f) * (below - 0.6f) : 0);
        if (MathF.Abs(wall) < 0.6f)
            wall -= WallRelief(point, below);

        // The taper makes the wall value grow faster than true distance, so it is scaled down.
        return Solids.Corner(Floating ? wall * 0.7f : wall, ceiling, 0.17f);
    }

    private float WallRelief(Vector3 point, float below)
    {
        float icing = Ramp(-0.05f, 0.08f, IcingDepth(point));
        float course = CourseAt(below) % 1;
        // Runs from 0 to 1 across each sponge and each filling, so that the parabola below bulges
        // in the middle and leaves a groove at every joint.
        float bulge = course < SpongeShare ? course / SpongeShare : (course - SpongeShare) / (1 - SpongeShare);
        float layers = Terrain.Plated ? 0 : 0.2f * bulge * (1 - bulge);
        return float.Lerp(layers - 0.06f, 0.06f, icing);
    }

    /// <summary>The first sponge is thicker than the rest, so that the drips end on it and not on a filling.</summary>
    private float CourseAt(float below) => MathF.Max(0, below - 0.2f) / Terrain.Course;

    /// <summary>
    /// Ripples of up to 0.09 thicken the syrup near and beyond the edge, where it falls. It
    /// overlaps the bank by 0.1, which closes the gap to the land.
    /// </summary>
    private float SyrupDistance(Vector3 point, float edge, float bank)
    {
        float streams = edge > -0.5f ? 0.09f * Grain.Swell(point.Plan() * 5) : 0;
        return MathF.Max(Solids.Corner(edge - streams, point.Y - Top + RiverDrop, 0.4f), bank - 0.1f);
    }

    /// <summary>How far above the icing's dripping hem a point lies.</summary>
    private float IcingDepth(Vector3 point)
    {
        // Shifting by Top gives plateaus of different heights different drips.
        float wave = Ramp(0.35f, 0.8f, Grain.Swell(point.Plan() * 4.2f + new Vector2(Top * 7)));
        return 0.19f + Terrain.Drip * wave - (Top - point.Y);
    }

    private Coat CliffCoat(Vector3 point)
    {
        var face = new Vector2(point.X + point.Z * 0.6f, point.Y);
        if (Terrain.Plated)
            return Turfs.Plates(Terrain.Layers[0], face * 1.3f);

        float course = CourseAt(Top - point.Y);
        bool filling = course % 1 > SpongeShare;
        // Layers alternate sponge and filling, then repeat: course 1.85 is a filling and takes
        // entry 3, modulo the length. The list must not be empty.
        var colour = Terrain.Layers[((int)course * 2 + (filling ? 1 : 0)) % Terrain.Layers.Length];
        float crumb = filling ? 1 : Ramp(0.1f, 0.45f, Grain.Billow(face * 17));
        return new Coat(colour.Darker(0.2f * (1 - crumb)), filling ? 0.8f : 0.08f, Bump: 0.008f * crumb, Glow: 0.13f);
    }
}
