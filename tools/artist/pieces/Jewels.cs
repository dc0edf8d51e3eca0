using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;
using Facet = (System.Numerics.Vector3 Normal, float Offset);

namespace QuindleVimble.Artist;

/// <summary>Cut stones and crystals. Every facet has its own fire, as if light had bounced about inside.</summary>
internal static class Jewels
{
    /// <summary>A brilliant of radius 1, seen from the side.</summary>
    public static Shape Brilliant(Colour colour) => Cut(colour, 1.1f,
        [(Vector3.UnitY, 0.6f), .. Band(8, 38, 0.83f), .. Band(8, 56, 0.78f, 0.5f), .. Band(8, -43, 0.6f),
            .. Band(8, -36, 0.655f, 0.5f)]);

    /// <summary>A pointed six-sided crystal standing on y = 0.</summary>
    public static Shape Shard(Colour colour, float radius, float height)
    {
        Facet[] faces = [(-Vector3.UnitY, 0), .. Band(6, -5, radius * 0.75f), .. Band(6, 38, height * Sin(38))];
        return Cut(colour, height, faces).Intersect(Cylinder(radius * 1.5f, height));
    }

    /// <summary>Shards that have grown from one root, about 2 wide and 2 high.</summary>
    public static Shape Cluster(Colour colour) => Group(
        Shard(colour, 0.46f, 2).TurnY(14).TurnZ(-3),
        Shard(colour, 0.33f, 1.5f).TurnY(-10).TurnZ(27).Move(-0.3f, 0.06f, 0.05f),
        Shard(colour, 0.33f, 1.38f).TurnY(20).TurnZ(-31).Move(0.3f, 0.08f, 0.05f),
        Shard(colour, 0.25f, 0.85f).TurnX(22).TurnZ(24).Move(-0.2f, 0.02f, 0.42f),
        Shard(colour, 0.22f, 0.68f).TurnY(25).TurnX(22).TurnZ(-28).Move(0.26f, 0.02f, 0.45f));

    private static Shape Cut(Colour colour, float radius, Facet[] faces) =>
        Faceted(radius, 0.018f, faces)
            .Paint(HardCandy(colour) with { ColourAt = Fire(colour, faces), Gloss = 0.45f, Glow = 0.3f });

    private static Func<Vector3, Colour> Fire(Colour colour, Facet[] faces) => p =>
    {
        var heights = faces.Select((face, i) => (Height: Vector3.Dot(face.Normal, p) - face.Offset, Index: i));
        var top = heights.OrderDescending().Take(2).ToArray();
        float fire = Hash(top[0].Index, 5) * 0.7f + 0.4f * Sin(170 * (p.Y - p.X) + 360 * Hash(top[0].Index));
        var lit = fire > 0.3f ? colour.Lighter((fire - 0.3f) * 0.6f) : colour.Darker((0.3f - fire) * 0.5f);
        return lit.Mix(colour.Lighter(0.75f), Ramp(0.012f, 0.002f, top[0].Height - top[1].Height) * 0.7f);
    };

    /// <summary>Facets all round, tipped up by an angle and turned by a share of one facet.</summary>
    private static IEnumerable<Facet> Band(int count, float rise, float offset, float turn = 0) =>
        Enumerable.Range(0, count)
            .Select(i => Polar(Cos(rise), 90 + 360 * (i + turn) / count))
            .Select(level => (V(level.X, Sin(rise), level.Y), offset));
}
