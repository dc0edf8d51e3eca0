/*
 * Builds the solids that share a cell with a candy: ice, cage, chains, belt arrow, tile and key.
 * The two kinds of ice start from one bevelled slab, which gets its frost from tests on a point's
 * position, so the frost is a change of material and adds no thickness. The other shapes are
 * assembled from simple solids around the cell's centre and painted as they are joined. Nothing is
 * kept between calls except the frost material.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>What lies over or under a candy in its cell, leaving it plain to see.</summary>
internal static class Covers
{
    /// <summary>
    /// The base for all the frost here; the places that need it thicker or thinner copy it with
    /// another Clear.
    /// </summary>
    private static readonly Material Frost = Glass(0xC8F0FF, 0.06f) with { Glow = 1 };

    /// <summary>Its bars cross, or a caged candy would pass for a striped one.</summary>
    public static Shape Cage()
    {
        // One bowed bar, repeated at quarter turns, gives two upright and two level bars. They
        // cross near 0.38 on both axes, where the rivets below sit, so the two must move together.
        var bars = Tube(0.048f, V(0.32f, -0.88f, 0), V(0.4f, 0, 0.25f), V(0.32f, 0.88f, 0)).Rosette(4);
        var frame = Outline.Rectangle(1.8f, 1.8f, 0.26f).Stroke(0.16f).Extrude(0.2f, 0.08f);
        var knobs = Sphere(0.15f).Row(2, 1.66f).Row(2, 0, 1.66f).Forward(0.06f);
        var rivets = Sphere(0.08f).Move(0.38f, 0.38f, 0.2f).Rosette(4);
        return (bars + frame).Paint(Metal(0xBCC4DC)) + (knobs + rivets).Paint(Metal(0xFFDC80));
    }

    public static Shape Chains()
    {
        // A link is 0.36 long but the pitch is only 0.28, so neighbours overlap by 0.08, and every
        // other link is tipped by 72 degrees to pass through the next. Nine links centred on i = 4
        // run from -1.12 to 1.12, beyond the cell's corners once turned.
        var link = Outline.Rectangle(0.36f, 0.2f, 0.1f).Stroke(0.085f).Extrude(0.085f, 0.042f);
        var chain = Many(9, i => link.TurnX(i % 2 == 0 ? 0 : 72).Move(0.28f * (i - 4), 0));
        return Group(chain.TurnZ(45), chain.TurnZ(-45).Forward(0.08f)).Paint(Metal(0xD0D8F0))
            + Sphere(0.11f).Rosette(4, 1.22f).TurnZ(45).Forward(0.08f).Paint(Gold);
    }

    public static Shape IceBlock(bool cracked)
    {
        // The cracked block is clearer and its frost reaches less far in, which leaves room for
        // the cracks to show.
        var block = Slab(clear: cracked ? 0.8f : 0.74f, bevel: 0.19f)
            .Stain(p => IsRime(p, cracked ? 0.6f : 0.75f), Frost with { Clear = 0.1f });
        if (!cracked)
            return block + Snow();

        var cracks = Damage.Cracks(4, 0.04f);
        // The blue copy is sampled with an offset, so it lies 0.025 to the right of and below the
        // pale crack and reads as its shaded side.
        return block.Stain(p => cracks(p - V(0.025f, -0.025f, 0)) < 0, Glass(0x2878C8, 0.3f))
            .Stain(p => cracks(p) < 0, Frost);
    }

    /// <summary>The sheet of ice that lies on a cell, with frost growing in from its corners.</summary>
    public static Shape IceSheet()
    {
        var twig = Outline.Line(0.035f, V(0, 0), V(0, 0.3f))
            + Outline.Line(0.03f, V(-0.08f, 0.25f), V(0, 0.16f), V(0.08f, 0.25f));
        // The flake is only a region to stain, never a solid part; a depth of 2 takes it right
        // through the slab, whatever the height of the surface.
        var flake = twig.Extrude(2).Rosette(6);
        var flakes = flake.Scale(0.75f).TurnZ(12).Move(0.58f, -0.58f) + flake.Scale(0.5f).Move(0.64f, 0.64f);
        return Slab(clear: 0.78f, bevel: 0.1f).Stain(p => IsRime(p, 0.65f), Frost with { Clear = 0.15f })
            .Stain(flakes, Frost);
    }

    /// <summary>The creamy tile that is cleared from under the candies.</summary>
    public static Shape QuindleTile()
    {
        var icing = Icing(0xFFEBD4).Waffle(0xF8C8A0, 0.62f);
        return Group(
            Box(1.9f, 1.9f, 0.3f, 0.15f).Paint(icing),
            Outline.Rectangle(1.84f, 1.84f, 0.3f).Stroke(0.18f).Extrude(0.42f, 0.09f).Paint(HardCandy(0xFFC098)),
            Sphere(0.07f).Rosette(4, 0.62f).Forward(0.15f).Paint(HardCandy(Palette.Pink)),
            Prizes.Heart(HardCandy(Palette.Pink)).Scale(0.24f).Forward(0.15f));
    }

    public static Shape Key()
    {
        var bit = Box(0.42f, 0.17f, 0.18f, 0.06f).Row(2, 0, 0.28f).Move(0.22f, -0.86f);
        var bow = Outline.Heart(0.5f).Stroke(0.2f).Extrude(0.26f, 0.1f).Up(0.62f);
        var shank = Capsule(V(0, 0.15f, 0), V(0, -1.05f, 0), 0.13f) + Torus(0.15f, 0.07f).Up(-0.02f);
        return (Group(bow, shank, bit).Paint(Gold)
            + Prizes.Heart(Jelly(Palette.Raspberry)).Scale(0.44f, 0.44f, 0.32f).Up(0.62f)).TurnZ(42);
    }

    /// <summary>
    /// Points towards positive x, so a belt that runs another way has to turn it.
    /// </summary>
    public static Shape BeltArrow() =>
        Outline.Line(0.56f, V(-0.32f, 0.66f), V(0.36f, 0), V(-0.32f, -0.66f)).Extrude(0.5f, 0.24f)
            .Paint(HardCandy(Palette.White) with { Glow = 0.4f });

    /// <summary>A slab of ice that is clear in the middle and thick with frost round its bevel.</summary>
    private static Shape Slab(float clear, float bevel)
    {
        var edge = Outline.Rectangle(1.95f, 1.95f, 0.26f);
        // Y - X grows towards the upper left, so both tints are strongest there, as if lit from
        // that side.
        var ice = (Glass(0x9CE4FF, clear) with { Glow = 1 }).Tint(0xC8F4FF, p => Ramp(0.3f, 1.8f, p.Y - p.X));
        var rim = (Glass(0x50B8F8, 0.22f) with { Glow = 0.5f }).Tint(0xE8FCFF, p => Ramp(-1.2f, 1.2f, p.Y - p.X));
        return edge.Bevel(0.8f, bevel, slope: 1.1f, round: 0.07f).Paint(ice)
            .Stain(IsGleam, Frost with { Clear = 0.3f })
            .Stain(p => edge.Distance(p) > -bevel, rim);
    }

    /// <summary>Feathers of frost that grow in from the corners and leave the middle clear.</summary>
    private static bool IsRime(Vector3 p, float reach)
    {
        // Measured from the nearest corner, so one formula serves all four, while the noise is
        // read at p itself and keeps them from matching. The fifth power narrows the fronds: with
        // a reach of 0.6 the frost extends 0.21 between them and 0.6 along their middles, give or
        // take the fine noise.
        var corner = new Vector2(0.98f - MathF.Abs(p.X), 0.98f - MathF.Abs(p.Y));
        float frond = MathF.Pow(MathF.Abs(Cos(Dial(new Vector3(corner, 0)) * 7 + 20 * Noise(p * 3))), 5);
        float length = reach * (0.35f + 0.65f * frond) + 0.05f * Noise(p * 24);
        return corner.Length() < length && p.Z > 0;
    }

    /// <summary>
    /// A wide and a narrow diagonal streak: a Y - X of 1 falls in the first, 0.8 in the second and
    /// 0.9 in the gap.
    /// </summary>
    private static bool IsGleam(Vector3 p) => p.Y - p.X is (> 0.95f and < 1.2f) or (> 0.76f and < 0.84f);

    private static Shape Snow()
    {
        // Centring on i = 2.5 spreads six icicles from -0.725 to 0.725, within the ends of the bar
        // of snow. The hash varies their lengths but gives the same ones on each call.
        var icicles = Many(6, i => Capsule(V(0, 0.84f, 0), V(0, 0.7f - 0.22f * Hash(i, 3), 0), 0.09f, 0.025f)
            .Move(0.29f * (i - 2.5f), 0));
        return Capsule(V(-0.8f, 0.86f, 0), V(0.8f, 0.86f, 0), 0.11f).Blend(icicles, 0.12f).Forward(0.45f)
            .Paint(HardCandy(0xE4F8FF) with { Glow = 0.4f });
    }
}
