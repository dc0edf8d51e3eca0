/*
 * Composes flower pots, trees, arches and flowerbeds as Shape values, with no state between calls.
 * A method shapes its parts about their own origin, then scales, turns and moves them into place,
 * and Group or + joins them. That order matters: a Scale or Turn after a Move would also shrink or
 * swing the distance moved. LollipopGarden stands on Mound, while BlossomTree and CaramelTree
 * share Fallen for the blooms round their feet. Gold and Biscuit are written with their class
 * name, which for Gold tells the material from the palette colour.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The decorations that grow.</summary>
internal static class Greenery
{
    public static Shape FlowerBush() => Plants.Bush(Pink, Yellow, Sugar, Raspberry);

    /// <summary>
    /// The Lathe points pair a distance from the axis with a height: a foot of 0.6, a waist of
    /// 0.16, a belly of 0.85 at height 0.75. The last point returns to the axis at 1.4, which
    /// closes the top, and the posy is raised to 1.8 to stand above it.
    /// </summary>
    public static Shape FlowerUrn() => Group(
        Lathe(0.2f, V(0.6f, 0), V(0.6f, 0.16f), V(0.16f, 0.3f), V(0.2f, 0.55f), V(0.85f, 0.75f), V(0.72f, 1.2f),
            V(0.92f, 1.4f), V(0, 1.4f))
            .Pleat(14, 0.018f).Paint(HardCandy(Sky)),
        (Hoop(0.22f, 0.055f).Move(0.88f, 0.98f).Mirror() + Torus(0.85f, 0.07f).Up(1.38f)
            + Torus(0.55f, 0.08f).Up(0.08f)).Gilded(),
        Plants.Posy(Plants.Leaf, Red, Pink, Sugar).Scale(0.9f, 0.75f, 0.9f).Up(1.8f));

    /// <summary>
    /// The nine flowers run from x -1.08 to 1.08 and lean from 10 to -10 degrees, so they fan
    /// outwards. Odd ones are larger (0.98 against 0.7) and stand 0.35 further back, so the small
    /// front row doesn't hide them.
    /// </summary>
    public static Shape FlowerBox() => Group(
        Block(2.6f, 0.62f, 0.85f, 0.06f).Paint(Wafer(0.3f)).Iced(0.58f, WhippedCream, 0.26f),
        Plants.Foliage(Plants.Leaf).Scale(0.4f, 0.26f, 0.3f).Row(4, 0.6f).Up(0.72f),
        Many(9, i => Plants.Flower(Ornaments.Pastel(i)).Scale(0.7f + 0.28f * (i % 2)).TurnZ((4 - i) * 2.5f)
            .Move((i - 4) * 0.27f, 0.5f, 0.2f - 0.35f * (i % 2))),
        Prizes.Heart().Scale(0.17f).Move(0, 0.24f, 0.45f));

    public static Shape LollipopPot() => Group(
        Furniture.Pot(Icing(Teal).Sprinkles(0.35f, Sugar)).Scale(0.7f),
        Sweets.Lollipop(Pink, height: 1.55f).Up(0.55f),
        Sweets.Lollipop(Orange).Scale(0.75f).TurnZ(26).Move(-0.1f, 0.55f, 0.2f),
        Sweets.Lollipop(Purple).Scale(0.72f).TurnZ(-28).Move(0.1f, 0.55f, 0.2f),
        Plants.Blade(Plants.Leaf).Scale(0.55f).TurnX(55).Ring(6).Up(0.68f));

    /// <summary>
    /// Mound squeezes its depth to 0.7, so this turf reaches 1.35 sideways but only about 0.95 to
    /// the front. Keep new sweets inside that oval. The tall lollipops stand at the back and the
    /// short ones in front.
    /// </summary>
    public static Shape LollipopGarden() => Group(
        Mound(1.35f),
        Sweets.Lollipop(Red, height: 1.9f).Forward(-0.3f),
        Sweets.Lollipop(Blue).TurnZ(8).Move(-0.7f, 0, -0.05f),
        Sweets.Lollipop(Purple, Yellow, 1.5f).Scale(0.92f).TurnZ(-8).Move(0.68f, 0, -0.05f),
        Sweets.Lollipop(Orange).Scale(0.62f).Move(-0.2f, 0.1f, 0.45f),
        Sweets.Lollipop(Pink).Scale(0.5f).TurnZ(-10).Move(0.45f, 0.1f, 0.55f),
        Grounds.Gumdrops(0, 0).Scale(1.8f).Move(-0.8f, 0.12f, 0.5f));

    /// <summary>
    /// The baubles hang five to a tier, and i / 5 must stay a whole-number division to pick the
    /// tier. Bauble 7 is in tier 1, at radius 0.535, height 1.34 and bearing 12. Bearings within a
    /// tier span 152 degrees about the front, so the back stays bare. The cones narrow by 0.12 at
    /// the top each time, from 0.28 to 0.04; a fourth would go below zero.
    /// </summary>
    public static Shape CandyPine() => Group(
        Trees.Pine(0x10B060),
        Many(3, i => Cone(0.8f - 0.18f * i, 0.28f - 0.12f * i, 0.8f).Pleat(14, 0.04f, twist: 25).Up(0.5f + 0.62f * i))
            .Paint(HardCandy(0x18C464)),
        Many(15, i => Sphere(0.085f).Paint(HardCandy(Ornaments.Bright(i * 3)))
            .Round(0.72f - 0.185f * (i / 5), 0.72f + 0.62f * (i / 5), (i % 5 - 2) * 38 + i / 5 * 12)),
        Prizes.Star().Scale(0.24f).Up(2.6f));

    /// <summary>
    /// The tufts climb the stick in a spiral of twelve to a turn, shrinking and closing in on the
    /// axis as they rise. The last reaches height 2.66, just under the yellow bloom at 2.8.
    /// </summary>
    public static Shape Topiary() => Group(
        Furniture.Pot(Icing(Raspberry).Spiral(Blush, 8)).Scale(0.55f),
        Cylinder(0.07f, 2.3f).Paint(Chocolate),
        Many(44, i =>
        {
            // Falls from 1 to about 0.17 at tuft 43. Dividing by 52 rather than 44 keeps the top
            // tufts from vanishing, and more than 52 tufts would turn the sizes negative.
            float share = 1 - i / 52f;
            var tuft = Plants.Foliage(Plants.Leaf).Scale(0.27f * share + 0.04f);
            // The bloom goes forward by the same amount as the tuft's scale, to sit at its front,
            // and before Round so that it is carried round with the tuft.
            var bloom = Plants.Bloom(i % 4 == 0 ? Pink : Sugar).Scale(0.07f + 0.08f * share)
                .Forward(0.27f * share + 0.04f);
            // Squaring share gives a hollow, spire-like outline: halfway, at tuft 26, the radius
            // is 0.105 and not 0.21. The i * i term brings the small upper tufts closer together,
            // from steps of 0.055 to about 0.03.
            return (i % 2 == 0 ? tuft + bloom : tuft)
                .Round(0.42f * share * share, 0.85f + 0.055f * i - 0.0003f * i * i, 30 * i);
        }),
        Plants.Bloom(Yellow).Scale(0.22f).Move(0, 2.8f, 0.05f));

    public static Shape BlossomTree() => Trees.Blossom(0xFF9CC8, Sugar, Raspberry, Sugar) + Fallen(Blush);

    public static Shape CottonTree() => Trees.CandyFloss(0xFF9CD0, Sky, Lavender, 0xFFB8DC, Sky);

    /// <summary>A crown of drizzled truffles, hung with cherries and mint leaves.</summary>
    public static Shape ChocolateTree()
    {
        var milk = (Heads.Soft(0xA85C2C) with { Gloss = 1 }).Bands(Cream, Drizzle, share: 0.2f);
        var dark = (Heads.Soft(0x6C3418) with { Gloss = 1 }).Bands(Pink, Drizzle, share: 0.2f);
        // Mirror applies to the mint blade alone, giving a leaf on either side of one cherry.
        var sprig = Sweets.Cherry().Scale(0.26f) + Plants.Blade(0x38D890).Scale(0.34f).TurnZ(-70).Up(0.1f).Mirror();
        // Clumps 1 and 2 are dark, the others milk. Turning each by its own angle after painting
        // keeps the drizzle from running the same way on neighbouring truffles.
        return Group(
            Trees.Trunk().Paint(Wafer(0.16f)),
            Trees.Crown(i => Sphere(1).Paint(i is 1 or 2 ? dark : milk).TurnY(-i * 50)),
            sprig.At(V(0, 2.72f, 0.1f), V(-0.62f, 2, 0.42f), V(0.64f, 2.02f, 0.4f), V(0.04f, 1.95f, 0.75f)));

        // The value that Bands stripes by. It stays level along lines that drop 0.5 for each unit
        // of X, which slants the stripes, and the sine makes them waver.
        static float Drizzle(Vector3 p) => 2.3f * (p.Y + 0.5f * p.X) + 0.18f * Sin(420 * p.X);
    }

    public static Shape RibbonTree() => Group(
        Trees.Orchard(0x48E0B0, Sugar),
        Ornaments.Bow(HardCandy(Raspberry)).Scale(0.48f).Move(0.03f, 0.72f, 0.25f),
        Ornaments.Bow(HardCandy(Pink)).Scale(0.26f)
            .At(V(-0.62f, 1.62f, 0.62f), V(0.66f, 1.7f, 0.56f), V(0, 2.25f, 0.62f)),
        Ornaments.Bow(HardCandy(Yellow)).Scale(0.22f).Move(0.05f, 1.6f, 0.93f));

    public static Shape CaramelTree()
    {
        var glaze = Confections.Pour(Sphere(0.98f), level: 0.6f, drip: 0.55f, drips: 9).Paint(HardCandy(0xE08414));
        // The sweet is at the origin and its thread rises 0.35 from there, so the points given to
        // At are where the sweets hang, not where the threads begin.
        var toffee = Cylinder(0.01f, 0.35f).Paint(Cream) + Sweets.Wrapped(Orange).Scale(0.19f);
        return Group(
            Trees.Trunk().Paint(Chocolate),
            Trees.Crown(_ => Plants.Foliage(0xFFE47C) + glaze),
            toffee.At(V(-0.8f, 0.88f, 0.2f), V(-0.38f, 0.85f, 0.45f), V(0.42f, 0.95f, 0.45f), V(0.85f, 0.9f, 0.15f)),
            Fallen(Yellow));
    }

    /// <summary>
    /// Trunk and crown rise by the same 0.15 to stand together on the drum. Adding the clump number
    /// to the gem's index shifts the colours from one clump to the next.
    /// </summary>
    public static Shape RoyalTree() => Group(
        Masonry.Drum(0.62f, 0.24f, Masonry.Brick(Purple, 0.62f), Materials.Gold),
        Trees.Trunk().Gilded().Up(0.15f),
        Trees.Crown(clump => Plants.Foliage(0xB070F8) + Decorating.Studs(9, 1, 0.8f, i =>
            (i % 2 == 0 ? Prizes.Star() : Prizes.Gem(Ornaments.Pastel(i + clump))).Scale(0.24f))).Up(0.15f),
        Ornaments.Crown().Scale(0.38f).Up(2.72f));

    /// <summary>
    /// The posies follow the arch's curve: half of its 1.7 width is the 0.85 radius, and 1.35 +
    /// 0.85 is its 2.2 height. Posy 0 is at the right foot of the curve, posy 4 at the top and posy
    /// 8 at the left. Change these numbers together.
    /// </summary>
    public static Shape FlowerArch() => Group(
        Joinery.CaneArchway(1.7f, 2.2f, 0.09f, Pink),
        Many(9, i => Plants.Posy(Plants.Leaf, Ornaments.Pastel(i * 4), Sugar).TurnY(i * 40).Scale(0.27f)
            .Move(Polar(0.85f, 22.5f * i)).Up(1.35f)),
        (Furniture.Pot(Lavender).Scale(0.3f) + Plants.Posy(Plants.Leaf, Pink).Scale(0.28f).Up(0.48f))
            .Move(0.85f, 0).Mirror(),
        Cylinder(0.012f, 0.3f).Up(1.75f).Gilded(),
        Prizes.Heart().Scale(0.2f).Up(1.62f));

    public static Shape HeartPlanter()
    {
        var heart = Outline.Heart();
        // Directions for the right half of the border, from the top notch at 90 to the tip at -90;
        // Mirror below supplies the left half.
        float[] bearings = [90, 58, 34, 6, -32, -90];
        var border = Group(bearings.Select(degrees =>
            Plants.Bloom(Red).Scale(0.2f).Move(Inset(0.26f, degrees), 0.27f)));
        // The bed is built upright, facing forward, and tilted back only when it is set on its
        // base. The turf is extruded less than the rim, 0.42 against 0.5, so the rim stands proud
        // of it.
        var bed = Group(
            heart.Stroke(0.18f).Extrude(0.5f, 0.08f).Paint(HardCandy(Pink)),
            heart.Extrude(0.42f).Paint(Heads.Soft(Plants.Leaf).Grain(0.06f, 0.3f)),
            border.Mirror(),
            Plants.Bloom(Sugar).Scale(0.17f).At(V(0.33f, 0.12f, 0.3f), V(0, -0.26f, 0.3f), V(-0.33f, 0.12f, 0.3f)),
            Plants.Bloom(Yellow).Scale(0.2f).Move(0, 0.04f, 0.34f));
        return Masonry.Hall(1.7f, 0.34f, 1, Masonry.Brick(Lavender)) + bed.TurnX(-38).Up(1.05f)
            + Plants.Bush(Yellow).Scale(0.17f).Move(0.68f, 0.3f, 0.35f).Mirror();

        // The point at this depth inside the heart, in a direction from its middle.
        Vector2 Inset(float depth, float degrees) => Enumerable.Range(0, 100).Select(i => Polar(i / 100f, degrees))
            .First(point => heart.Distance(new Vector3(point, 0)) > -depth);
    }

    /// <summary>
    /// Both rings close evenly, 16 blooms at 22.5 degrees and 10 at 36. Keep the counts even, or
    /// two blooms of one colour will meet where the ring closes.
    /// </summary>
    public static Shape RoyalFlowerbed() => Group(
        Masonry.Drum(1.3f, 0.3f, Masonry.Brick(Sugar, 1.3f), Materials.Gold),
        Torus(0.98f, 0.2f).Up(0.34f).Roughen(0.03f, 0.08f).Paint(Heads.Soft(Plants.Leaf)),
        Many(16, i => Plants.Bloom(i % 2 == 0 ? Red : Blush).Scale(0.21f).TurnX(-48).Round(1.08f, 0.56f, 22.5f * i)),
        Masonry.Drum(0.68f, 0.95f, Masonry.Brick(Purple, 0.68f), Materials.Gold),
        Torus(0.44f, 0.17f).Up(1).Roughen(0.03f, 0.08f).Paint(Heads.Soft(Plants.Leaf)),
        Many(10, i => Plants.Bloom(i % 2 == 0 ? Yellow : Sugar).Scale(0.18f).TurnX(-42).Round(0.54f, 1.16f, 36 * i)),
        Masonry.Column(1.5f, Raspberry, 0.14f),
        Ornaments.Crown().Scale(0.42f).Up(1.5f));

    /// <summary>A low oval of turf on biscuit.</summary>
    public static Shape Mound(float radius, Colour? turf = null) =>
        Cylinder(radius, 0.2f, 0.08f).Paint(Materials.Biscuit)
            .IcedRound(0.14f, Heads.Soft(turf ?? 0x7CD848), (int)(radius * 22)).Scale(1, 1, 0.7f);

    /// <summary>
    /// Seven blooms from bearing -108 to 108, leaving the ground behind the trunk bare. TurnX lays
    /// them almost flat, facing up, and Hash varies their distance so that they don't form a neat
    /// circle.
    /// </summary>
    private static Shape Fallen(Colour colour) =>
        Many(7, i => Plants.Bloom(colour).Scale(0.1f).TurnX(-70).Round(0.42f + 0.25f * Hash(i), 0.04f, 36 * i - 108));
}
