/*
 * Builds plants, sweets and small figures for a scene as painted shapes, each from a handful of
 * primitives and from pieces borrowed from Plants, Sweets, Wares and Jewels. Parts joined with a
 * plus keep their own paint, while parts inside Melt flow into one body that is painted as a
 * whole. Transforms act in the order written, so a turn after a move swings a part round the
 * origin instead of spinning it in place. The methods keep no state, and what varies comes from
 * hashes of an index.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>What grows wild or lies about in the sweet country. All of it stands on y = 0.</summary>
internal static class Wilds
{
    /// <summary>A cypress of piped cream.</summary>
    public static Shape WhipTree(Colour colour) =>
        Cylinder(0.13f, 0.6f).Paint(Chocolate)
        + Lathe(0.5f, V(0.3f, 0), V(0.88f, 0.35f), V(0.5f, 1.4f), V(0, 2.5f)).Pleat(6, 0.075f, twist: 110)
            .Paint(Icing(colour.Darker(0.08f)).Fade(colour.Lighter(0.5f), 0.5f, 2.4f)).Up(0.4f);

    /// <summary>A ball of cake on a stick, dipped and sprinkled.</summary>
    public static Shape CakePop(Colour cake, Colour dip) =>
        Cylinder(0.07f, 1.1f).Paint(Masonry.Twisted(dip == Sugar ? Pink : dip, 0.07f))
        + Sphere(0.6f).Paint(Icing(cake)).IcedRound(0.14f, Icing(dip).Sprinkles(0.17f), 9).Up(1.5f);

    /// <summary>
    /// Takes the scoops from the bottom up. They shrink by 0.06 and rise by 0.6 each, so three of
    /// them have scales 0.56, 0.5 and 0.44 at heights 1.3, 1.9 and 2.5. The cherry climbs only 0.58
    /// per scoop because smaller scoops end lower: for three it sits at 3.07, just where the last
    /// one stops. The scale stays positive for up to ten scoops.
    /// </summary>
    public static Shape IceCream(params Colour[] scoops) =>
        Cone(0.14f, 0.5f, 1.25f, 0.05f).Paint(Wafer(0.3f, 0.38f))
        + Many(scoops.Length, i => Scoop(scoops[i]).Scale(0.56f - 0.06f * i).TurnY(i * 40).Up(1.3f + 0.6f * i))
        + Sweets.Cherry().Scale(0.3f).Up(1.33f + 0.58f * scoops.Length);

    /// <summary>Of radius 1, with a frilled hem.</summary>
    public static Shape Scoop(Colour colour) =>
        Melt(0.12f, Sphere(1).Up(0.2f).Above(-0.1f), Sphere(0.25f).Ring(13, 0.92f))
            .Paint(Icing(colour).Mottle(colour.Lighter(0.4f), 0.35f) with { Gloss = 0.3f });

    /// <summary>A palm with a trunk of stacked biscuits and a cluster of truffles.</summary>
    public static Shape Palm(Colour fronds)
    {
        // Seven overlapping leaflets follow an arc outwards. The sine makes them widest at i = 3,
        // and the height climbs to about 0.31 there before the squared term drags the tip down to
        // about -0.14. The turn grows from -38 to 46 degrees so that each leaflet lies along the
        // curve.
        var frond = Many(7, i => Ellipsoid(0.25f * Sin(35 + 20 * i), 0.06f, 0.22f)
            .TurnX(i * 14 - 38).Move(0, 0.36f * Sin(i * 29) - 0.01f * i * i / 2, 0.12f + 0.17f * i));
        // One frond is painted and then repeated seven times round the trunk, so a change to it
        // shows in the whole crown.
        var crown = frond.Paint(Icing(fronds).Fade(fronds.Lighter(0.35f), 0, 0.4f)).Ring(7)
            + Sphere(0.17f).Up(-0.14f).Ring(4, 0.2f).Paint(Materials.DarkChocolate);
        // Biscuits 0.32 high are stacked every 0.27, so that each sinks a little into the next.
        // The squared offset bends the trunk, reaching 0.245 at the last biscuit; the crown's own
        // offset of 0.27 and 2.25 continues that curve and must change with it.
        return Many(
            8, i => Cone(0.13f, 0.2f - 0.005f * i, 0.32f, 0.05f).Paint(i % 2 == 0 ? Palette.Biscuit : Palette.Caramel)
            .Move(0.005f * i * i, i * 0.27f)) + crown.Move(0.27f, 2.25f);
    }

    /// <summary>
    /// The arms are melted into the ribbed trunk before painting, so the joints are smooth and
    /// share one jelly. The trunk ends at 1.7 plus its radius of 0.3, which is why the flower sits
    /// at 2.
    /// </summary>
    public static Shape Cactus(Colour colour) =>
        Melt(
            0.1f,
            Capsule(V(0, 0.1f, 0), V(0, 1.7f, 0), 0.3f).Pleat(9, 0.02f),
            Tube(0.17f, V(0, 0.7f, 0), V(0.52f, 0.82f, 0), V(0.62f, 1.35f, 0)),
            Tube(0.16f, V(0, 0.5f, 0), V(-0.5f, 0.6f, 0), V(-0.6f, 1, 0))).Paint(Jelly(colour).Sprinkles(0.16f, Sugar))
        + Plants.Bloom(Pink).Scale(0.24f).TurnX(-50).Move(0, 2, 0.05f);

    /// <summary>Three rolled wafers, filled and striped with chocolate.</summary>
    public static Shape WaferRolls() => Many(3, i =>
        (Cylinder(0.19f, 2 - 0.45f * i, 0.04f).Paint(Matt(0xF5C67E).Spiral(0x6B3216, 1, twist: 800, share: 0.35f))
            + Sphere(0.14f).Up(1.96f - 0.45f * i).Paint(Chocolate)).TurnX(7).Forward(0.22f).TurnY(200 + 115 * i));

    /// <summary>A bar of chocolate that juts from the ground, half out of its wrapper.</summary>
    public static Shape ChocolateBar(Colour wrapper) => Group(
        Block(1.1f, 1.9f, 0.2f, 0.04f).Paint(Chocolate),
        Box(0.44f, 0.38f, 0.36f, 0.09f).Row(2, 0.52f).Row(3, 0, 0.45f).Up(1.2f).Paint(Chocolate),
        Block(1.2f, 0.8f, 0.44f, 0.06f).Up(-0.15f).Paint(HardCandy(wrapper).Stripes(Cream, V(0, 1, 0), 0.7f, 0.2f)),
        Box(1.26f, 0.16f, 0.5f, 0.06f).Roughen(0.025f, 0.1f).Up(0.68f).Gilded()).TurnZ(9).TurnX(-8);

    /// <summary>
    /// The ball's lowest point is at 0.02, so it rests inside the pleated cup instead of on its
    /// rim.
    /// </summary>
    public static Shape Truffle(Colour shell, Colour drizzle) =>
        Cone(0.42f, 0.62f, 0.4f, 0.03f).Pleat(16, 0.02f).Gilded()
        + Sphere(0.54f).Up(0.56f).Paint(HardCandy(shell).Stripes(drizzle, V(1, 0.3f, 0.3f), 0.24f, share: 0.22f));

    /// <summary>
    /// The second marshmallow is lowered by about half its height first, so that it tips over about
    /// its middle; lifting it by 0.38 then lays its side of radius 0.4 on the ground.
    /// </summary>
    public static Shape Marshmallows(Colour colour) =>
        Cylinder(0.5f, 0.75f, 0.18f).Paint(Matt(colour))
        + Cylinder(0.4f, 0.65f, 0.16f).Up(-0.32f).TurnZ(90).TurnY(35).Move(0.75f, 0.38f, 0.45f).Paint(Matt(Sugar));

    /// <summary>Three glossy pebbles.</summary>
    public static Shape Beans(params Colour[] colours) => Many(3, i =>
        Ellipsoid(0.5f, 0.33f, 0.36f).TurnY(i * 50).Scale(1 - 0.15f * i).Move(0, 0.24f, 0.5f).TurnY(i * 125)
            .Paint(HardCandy(colours[i % colours.Length])));

    /// <summary>A ball of every colour, each half sunk, for bobbing in syrup.</summary>
    public static Shape[] Gumballs() => [.. Assorted.Select(colour => Sphere(1).Paint(HardCandy(colour)))];

    /// <summary>
    /// Steps of 137 degrees spread the seven blades without any two lining up: they stand at 0,
    /// 137, 274, 51, 188, 325 and 102 degrees. Later blades lean further out.
    /// </summary>
    public static Shape Tuft(Colour colour) =>
        Many(
            7, i => Capsule(V(0, 0, 0.08f), V(0, 0.6f + 0.4f * Hash(i), 0.2f + 0.06f * i), 0.13f, 0.05f).TurnY(i * 137))
            .Paint(Matt(colour.Darker(0.1f)).Fade(colour.Lighter(0.35f), 0.1f, 0.9f));

    /// <summary>A mound of foliage without flowers.</summary>
    public static Shape Shrub(Colour colour)
    {
        // The foliage is left centred here, because the large ball and the two small ones are
        // lifted by different amounts.
        var ball = Plants.Foliage(colour);
        return ball.Up(0.65f) + ball.Scale(0.68f).At(V(-0.9f, 0.45f, 0.25f), V(0.9f, 0.4f, 0.2f));
    }

    /// <summary>
    /// The notch is cut before painting, and its box reaches past the rim so that the slit is open
    /// at the edge.
    /// </summary>
    public static Shape LilyPad(Colour flower) =>
        (Cylinder(1, 0.12f, 0.05f) - Box(0.2f, 1, 1).Forward(0.75f)).Paint(Icing(0x5ED46A))
        + Plants.Bloom(flower).Scale(0.6f).TurnX(-75).Up(0.3f);

    /// <summary>A doughnut lying flat.</summary>
    public static Shape Lifebuoy(Colour icing) => Wares.Doughnut(icing).TurnX(-90).Up(0.15f);

    /// <summary>A peppermint half sunk in the ground.</summary>
    public static Shape Humbug(Colour colour) => Sweets.Peppermint(colour).TurnX(-20).Up(0.72f);

    /// <summary>Crystals that shine from within.</summary>
    public static Shape Glowstones(Colour colour) => Many(8, i =>
    {
        // Heights fall from 2.3 for the first crystal to 0.76 for the eighth.
        float height = 2.3f - 0.22f * i;
        // The first tint gives each 60-degree sector one flat shade, so that facets differ; the
        // crystal's number in the hash keeps neighbours from matching. The later tints add
        // slanting streaks and a pale tip.
        var gem = HardCandy(colour.Darker(0.55f)).Fade(colour, 0, height * 0.7f)
            .Tint(colour.Darker(0.6f), p => 0.75f * Hash((int)MathF.Floor(Bearing(p) / 60), i))
            .Tint(colour.Lighter(0.7f), p => 0.2f * Ramp(0.6f, 1, Fraction(p.Y * 0.9f + p.X * 1.6f)))
            .Tint(colour.Lighter(0.8f), p => Ramp(height * 0.75f, height * 1.3f, p.Y));
        // The first crystal stands upright in the middle. The others lean by 18 to 48 degrees, and
        // must be tilted and moved out before the last turn spreads them round it. All are sunk by
        // 0.12 to hide their feet.
        return Jewels.Shard(colour, 0.3f - 0.02f * i, height).Repaint(gem with { Glow = 0.53f })
            .TurnY(20).TurnX(i == 0 ? 0 : 13 + 5 * i).Move(0, -0.12f, i == 0 ? 0 : 0.26f).TurnY(i * 137 - 50);
    });

    public static Shape JackOLantern()
    {
        // The eyes are one triangle and its mirror image. The mouth is an ellipse with a wider one
        // taken from its top, which leaves a grin from 0.36 to 0.58 high in the middle.
        var face = Outline.Regular(3, 0.2f).Move(0.33f, 0.98f).Mirror()
            + (Outline.Ellipse(0.52f, 0.3f).Move(0, 0.66f) - Outline.Ellipse(0.66f, 0.3f).Move(0, 0.88f));
        // The outline is flat, so the test on Z keeps the face from showing on the back as well.
        return Plants.Pumpkin(Orange).Stain(p => p.Z > 0 && face.Contains(p), Lamp(0xFFF490) with { Glow = 1 });
    }

    /// <summary>
    /// The body is cut off at 0.1, and eight melted balls form the scalloped hem. Their centres are
    /// as high as their radius, so it is they that touch the ground.
    /// </summary>
    public static Shape Ghost() =>
        Melt(
            0.15f, Capsule(V(0, 0.3f, 0), V(0, 1.05f, 0), 0.5f, 0.42f).Above(0.1f),
            Sphere(0.17f).Up(0.17f).Ring(8, 0.44f))
            .Paint(Lamp(0xF4ECFF) with { Glow = 0.45f })
        + Ellipsoid(0.07f, 0.1f, 0.06f).At(V(-0.16f, 1.14f, 0.36f), V(0.16f, 1.14f, 0.36f), V(0, 0.9f, 0.41f))
            .Paint(Liquorice);

    /// <summary>
    /// The balls overlap between 0.88 and 1.1, and the scarf at 1.02 hides the joint. Eyes and
    /// button are placed close to the surfaces of those balls, so they must move if a ball's radius
    /// or height changes.
    /// </summary>
    public static Shape Snowman() => Group(
        (Sphere(0.6f).Up(0.5f) + Sphere(0.42f).Up(1.3f)).Paint(WhippedCream),
        Torus(0.32f, 0.1f).Up(1.02f).Paint(Red),
        Capsule(V(0, 1.3f, 0.4f), V(0, 1.28f, 0.7f), 0.07f, 0.02f).Paint(Orange),
        Sphere(0.055f).At(V(-0.15f, 1.43f, 0.36f), V(0.15f, 1.43f, 0.36f), V(0, 0.7f, 0.56f)).Paint(Liquorice),
        (Cylinder(0.42f, 0.07f, 0.03f) + Cylinder(0.27f, 0.42f, 0.05f)).Up(1.6f).Paint(Liquorice));
}
