using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>What lies over or under a candy in its cell, leaving it plain to see.</summary>
internal static class Covers
{
    public static Shape Cage()
    {
        var bars = Many(3, i => Tube(0.045f, Bar(i, -0.88f, 0), Bar(i, 0, 0.3f), Bar(i, 0.88f, 0)));
        var frame = Outline.Rectangle(1.8f, 1.8f, 0.26f).Stroke(0.15f).Extrude(0.2f, 0.07f);
        var knobs = Sphere(0.13f).Row(2, 1.68f).Row(2, 0, 1.68f) + Sphere(0.085f).Row(3, 0.45f).Row(2, 0, 1.76f);
        return Group(bars, frame, knobs.Forward(0.08f)).Paint(Metal(0xDCE0F0));

        static Vector3 Bar(int i, float y, float bulge) => V((i - 1) * (0.45f + bulge * 0.15f), y, bulge);
    }

    public static Shape Chains()
    {
        var link = Outline.Rectangle(0.36f, 0.2f, 0.1f).Stroke(0.085f).Extrude(0.085f, 0.042f);
        var chain = Many(9, i => link.TurnX(i % 2 == 0 ? 0 : 72).Move(0.28f * (i - 4), 0));
        return Group(chain.TurnZ(45), chain.TurnZ(-45).Forward(0.08f)).Paint(Metal(0xC0C8E0))
            + Sphere(0.11f).Rosette(4, 1.22f).TurnZ(45).Forward(0.08f).Paint(Gold);
    }

    public static Shape IceBlock(bool cracked)
    {
        var ice = Frosted(Glass(0x9CE0FF, cracked ? 0.8f : 0.66f));
        var block = Outline.Rectangle(1.96f, 1.96f, 0.24f).Bevel(0.8f, 0.2f, slope: 1.5f, round: 0.07f).Paint(ice);
        var gleam = Glass(Palette.White, 0.45f) with { Glow = 1 };
        block = block.Stain(p => p.Z > 0.38f && IsGleam(p), gleam);
        if (!cracked)
            return block + Snow();

        var cracks = Damage.Cracks(4, 0.04f);
        return block.Stain(p => cracks(p - V(0.025f, -0.025f, 0)) < 0, Glass(0x2878C8, 0.3f))
            .Stain(p => cracks(p) < 0, gleam with { Clear = 0.08f });
    }

    /// <summary>The sheet of ice that lies on a cell, with frost growing in from its corners.</summary>
    public static Shape IceSheet()
    {
        var twig = Outline.Line(0.035f, V(0, 0), V(0, 0.3f)) + Outline.Line(0.03f, V(-0.08f, 0.25f), V(0, 0.16f), V(0.08f, 0.25f));
        var flake = twig.Extrude(2).Rosette(6);
        var frost = Glass(Palette.White, 0.2f) with { Glow = 1 };
        return Outline.Rectangle(1.92f, 1.92f, 0.26f).Bevel(0.5f, 0.14f, slope: 1.3f, round: 0.07f)
            .Paint(Frosted(Glass(0x8CD8FF, 0.56f)))
            .Stain(p => p.Z > 0.23f && IsGleam(p), frost with { Clear = 0.5f })
            .Stain(flake.Scale(0.8f).TurnZ(12).Move(0.55f, -0.55f) + flake.Scale(0.5f).Move(0.62f, 0.62f), frost);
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
        return (Group(bow, Capsule(V(0, 0.15f, 0), V(0, -1.05f, 0), 0.13f), Torus(0.15f, 0.07f).Up(-0.02f), bit).Paint(Gold)
            + Prizes.Heart(Jelly(Palette.Raspberry)).Scale(0.44f, 0.44f, 0.32f).Up(0.62f)).TurnZ(42);
    }

    public static Shape BeltArrow() =>
        Outline.Line(0.56f, V(-0.32f, 0.66f), V(0.36f, 0), V(-0.32f, -0.66f)).Extrude(0.5f, 0.24f)
            .Paint(HardCandy(Palette.White) with { Glow = 0.4f });

    private static Material Frosted(Material ice) =>
        (ice with { Glow = 0.35f }).Tint(Palette.White, p => Ramp(0.6f, 1.3f, Hypot(p.X, p.Y)) * 0.6f);

    private static bool IsGleam(Vector3 p) => p.Y - p.X is (> 0.95f and < 1.2f) or (> 0.76f and < 0.84f);

    private static Shape Snow() => Melt(0.1f, Enumerable.Range(0, 7).Select(i =>
            Capsule(V(0.27f * (i - 3), 0.88f, 0.4f), V(0.27f * (i - 3), 0.8f - 0.24f * Hash(i, 3) * (i % 2), 0.4f), 0.12f, 0.06f)))
        .Paint(WhippedCream with { Glow = 0.3f });
}
