/*
 * Models the castle in five stages, each a flat group of walls, towers and garden pieces round one
 * origin. Unlike the bakery and the factory, the castle is not turned, so pieces can be placed on
 * one side and mirrored straight across the middle. Depths tie the pieces together: gates, windows
 * and clocks are set at or just beyond the front face of the wall that carries them. The helpers
 * at the end build towers and the gatehouse from a few measures, and the stages place them.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The castle, from a lone tower to a palace.</summary>
internal static class Castle
{
    /// <summary>
    /// BuildingPictures numbers these from 1 in this order, so a new stage in the middle renames
    /// the pictures after it.
    /// </summary>
    public static IReadOnlyList<Func<Shape>> Stages { get; } =
        [PeppermintTower, PinkKeep, GlossyCastle, GrandCastle, RoyalPalace];

    /// <summary>
    /// The flag's height of 2.08 is set by hand for a tower of 1.35 under a spire squashed to 0.8.
    /// Changing either leaves the flag floating or sunk.
    /// </summary>
    private static Shape PeppermintTower() => Group(
        Masonry.Yard(2.3f, 1.4f, Mint.Lighter(0.3f)),
        Masonry.Drum(0.5f, 0.68f, Masonry.Brick(Mint, 0.5f)),
        Masonry.Tower(0.38f, 1.35f, Masonry.Twisted(Red, 0.38f), Roofs.Spire(0.46f, Teal).Scale(1, 0.8f, 1)),
        Ornaments.Flag(Red).Up(2.08f),
        Joinery.Door(MilkChocolate).Forward(0.49f),
        Sweets.Peppermint(Red).Scale(0.13f).Round(0.5f, 0.32f, -50, 50),
        Trees.Pine(Teal).Scale(0.36f).Move(0.82f, 0, -0.1f),
        Grounds.Lolly(Red, 0.42f, -0.8f, -0.05f),
        Grounds.Gumdrops(-0.68f, 0.35f),
        Grounds.Shrub(Pink, 0.66f, 0.38f));

    /// <summary>
    /// The meringues share the bastions' 0.82 and 0.25 and must move with them. The lolly and the
    /// cane differ from side to side, so they are placed singly and not mirrored.
    /// </summary>
    private static Shape PinkKeep() => Group(
        Masonry.Yard(2.9f, 1.5f, Cream),
        Masonry.Rampart(1.5f, 0.9f, 0.8f, Masonry.Brick(Pink)),
        Masonry.Tower(0.36f, 1.55f, Masonry.Twisted(Pink, 0.36f), Roofs.Spire(0.42f, Raspberry).Scale(1, 0.85f, 1))
            .Forward(-0.1f),
        Ornaments.Flag(Yellow).Move(0, 2.25f, -0.1f),
        Bastion(0.27f, 1.05f, Blush).Move(0.82f, 0, 0.25f).Mirror(),
        Wares.Meringue(Sky).Scale(0.24f).Move(0.82f, 1.16f, 0.25f).Mirror(),
        Joinery.Gate(MilkChocolate).Scale(0.88f).Forward(0.4f),
        Grounds.Lolly(Blue, 0.42f, -1.22f, 0),
        Grounds.Cane(0.36f, 1.2f, 0),
        Grounds.Shrub(Yellow, 0.55f, 0.58f).Mirror());

    /// <summary>
    /// The hall is 0.6 deep and set back 0.15, so its front is at 0.15, where the upper windows go.
    /// The gatehouse front is at 0.36 + 0.15 = 0.51, and the gate sits at 0.5.
    /// </summary>
    private static Shape GlossyCastle() => Group(
        Masonry.Yard(3.4f, 1.6f, Cream),
        Masonry.Rampart(2.2f, 0.7f, 0.8f, Glossy(Pink)),
        Masonry.Hall(1.1f, 1.35f, 0.6f, Glossy(Blush)).Forward(-0.15f),
        Joinery.Window().Row(2, 0.62f).Move(0, 0.9f, 0.15f),
        Masonry.Turret(0.28f, 1.82f, Pink, Raspberry).Forward(-0.2f),
        Ornaments.Flag(Yellow).Move(0, 2.5f, -0.2f),
        Masonry.Turret(0.17f, 1.5f, Purple, Lavender).Move(0.64f, 0, -0.2f).Mirror(),
        Masonry.Turret(0.26f, 1.05f, Pink, Blue).Move(1.16f, 0, 0.22f).Mirror(),
        Masonry.House(0.74f, 0.82f, 0.3f, Glossy(Cream), Blue, 0.45f).Forward(0.36f),
        Joinery.Gate(Raspberry).Scale(0.92f).Forward(0.5f),
        Joinery.Window().Move(0.66f, 0.22f, 0.4f).Mirror(),
        Grounds.Lolly(Green, 0.34f, 1.52f, 0.1f).Mirror(),
        Grounds.Shrub(Yellow, 0.75f, 0.62f).Mirror());

    /// <summary>
    /// The outer flagged turrets are set with At at both places, since Mirror would reflect their
    /// flags and stripes too. The drum's front is at 0.42 - 0.1 = 0.32, just behind the clock at
    /// 0.33.
    /// </summary>
    private static Shape GrandCastle() => Group(
        Masonry.Yard(3.8f, 1.7f, Lavender.Lighter(0.5f)),
        Masonry.Rampart(2.9f, 0.62f, 0.8f, Glossy(Pink)),
        Masonry.LongHouse(1.9f, 1.2f, 0.6f, Glossy(Cream), Blue).Forward(-0.2f),
        Joinery.Window().Row(2, 0.27f).Move(0.6f, 0.8f, 0.1f).Mirror(),
        Masonry.Drum(0.42f, 1.55f, Masonry.Brick(Blush, 0.42f)).Forward(-0.1f),
        Ornaments.Clock().Scale(0.17f).Move(0, 1.22f, 0.33f),
        Joinery.Balcony(0.46f).Move(0, 1.6f, -0.1f),
        Flagged(0.27f, 2.05f, Pink, Raspberry).Forward(-0.1f),
        Flagged(0.2f, 1.65f, Purple, Purple).At(V(1.03f, 0, -0.2f), V(-1.03f, 0, -0.2f)),
        Flagged(0.25f, 1.02f, Pink, Blue).At(V(1.48f, 0, 0.2f), V(-1.48f, 0, 0.2f)),
        Gatehouse(Roofs.Spire(0.18f, Teal)),
        Joinery.Window().Row(2, 0.28f).Move(0.94f, 0.16f, 0.4f).Mirror(),
        Grounds.Shrub(Pink, 0.92f, 0.64f).Mirror(),
        Grounds.Gumdrops(1.28f, 0.58f).Mirror());

    /// <summary>
    /// The minarets get shorter as they step outwards and forwards, 1.85, 1.5 and then 0.98, so the
    /// near ones do not hide the far ones. The rainbow stands at -0.62, behind them all.
    /// </summary>
    private static Shape RoyalPalace() => Group(
        Masonry.Yard(3.95f, 1.75f, Vanilla),
        Rainbow().Move(0, 0.75f, -0.62f),
        Masonry.Hall(3.1f, 0.62f, 0.8f, Glossy(Pink), Materials.Gold),
        Masonry.Hall(2.2f, 1.2f, 0.6f, Glossy(Lavender)).Forward(-0.15f),
        Joinery.Window(Materials.Gold).Row(2, 0.26f).Move(0.72f, 0.74f, 0.15f).Mirror(),
        Masonry.Drum(0.46f, 1.72f, Masonry.Brick(Sugar, 0.46f), Materials.Gold).Forward(-0.1f),
        Joinery.Porthole(0.17f, Materials.Gold, Pink).Move(0, 1.32f, 0.36f),
        Roofs.Onion(0.5f, Pink).Scale(1, 0.8f, 1).Move(0, 1.72f, -0.1f),
        Ornaments.Crown().Scale(0.24f).Move(0, 2.38f, -0.1f),
        Minaret(0.15f, 1.85f, Purple).Move(0.7f, 0, -0.3f).Mirror(),
        Minaret(0.2f, 1.5f, Teal).Move(1.17f, 0, -0.1f).Mirror(),
        Minaret(0.25f, 0.98f, Raspberry).Move(1.58f, 0, 0.2f).Mirror(),
        Gatehouse(Roofs.Onion(0.19f, Blue)),
        Prizes.Gem(Red).Scale(0.17f).Move(0, 1.06f, 0.55f),
        Joinery.Window(Materials.Gold).Row(2, 0.28f).Move(1, 0.16f, 0.4f).Mirror(),
        Furniture.StreetLamp(Raspberry).Scale(0.55f).Move(0.78f, 0, 0.72f).Mirror(),
        Grounds.Shrub(Red, 1.15f, 0.66f).Mirror());

    /// <summary>
    /// Copies the brick material and changes two values. In Lighting.Body a translucency of 0.3
    /// blends in 0.24 of the scattered light, and full gloss gives Shine its sharpest highlight.
    /// </summary>
    private static Material Glossy(Colour colour) => Masonry.Brick(colour) with { Gloss = 1, Translucency = 0.3f };

    /// <summary>
    /// The battlements take the place of a roof and get the tower's radius so that they fit its
    /// top.
    /// </summary>
    private static Shape Bastion(float radius, float height, Colour colour) =>
        Masonry.Tower(radius, height, Masonry.Brick(colour, radius), Masonry.Battlements(radius));

    /// <summary>
    /// The roof's height goes with the radius, so the flag's does too: for 0.27 and 2.05 it starts
    /// at about 2.71.
    /// </summary>
    private static Shape Flagged(float radius, float height, Colour stripe, Colour roof) =>
        Masonry.Turret(radius, height, stripe, roof) + Ornaments.Flag(Yellow).Scale(0.8f).Up(height + radius * 2.45f);

    /// <summary>
    /// The balcony and the star are measured from the tower's top in radii. For a radius of 0.2 and
    /// a height of 1.5 they land at 1.02 and 2.09.
    /// </summary>
    private static Shape Minaret(float radius, float height, Colour colour) => Group(
        Masonry.Tower(radius, height, Masonry.Brick(Blush, radius), Roofs.Onion(radius * 1.35f, colour)),
        Joinery.Balcony(radius + 0.05f).Up(height - radius * 1.7f - 0.14f),
        Prizes.Star().Scale(0.09f).Up(height + radius * 2.7f + 0.05f));

    /// <summary>
    /// The hall's front is at 0.38 + 0.15 = 0.53, where the gate goes. The caller gives the roof at
    /// its own base, and Masonry.Tower sets it on both side towers.
    /// </summary>
    private static Shape Gatehouse(Shape roof) => Group(
        Masonry.Hall(0.9f, 0.92f, 0.3f, Glossy(Cream)).Forward(0.38f),
        Masonry.Tower(0.14f, 1, Masonry.Twisted(Red, 0.14f), roof).Move(0.48f, 0, 0.5f).Mirror(),
        Joinery.Gate(Raspberry).Forward(0.53f));

    private static Shape Rainbow()
    {
        // Listed from the outside in, since each later band gets a smaller hoop.
        Colour[] bands = [Red, Orange, Yellow, Lime, Sky, Purple];
        // Radii run from 1.78 down to 1.355. The step of 0.085 is less than a band's thickness, so
        // no gaps show. Above(0) cuts the hoops at their own centre, before the caller lifts the
        // rainbow, and the puffs at 1.55 cover the cut ends.
        return Many(bands.Length, i => Hoop(1.78f - 0.085f * i, 0.055f).Above(0).Paint(Lamp(bands[i].Lighter(0.2f))))
            + Ornaments.Puff(Sugar).Scale(0.34f).Move(1.55f, 0.05f, 0.05f).Mirror();
    }
}
