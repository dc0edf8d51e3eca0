/*
 * Composes the harvest, Halloween and Christmas scenes, each as one group of pieces on a tinted
 * mound. The public methods take ready shapes from other builders and add props from the private
 * helpers, which build around their own origin and at their own size. A scene scales and turns a
 * prop before moving it, so the offsets stay in scene units. Nothing is stored between calls, so
 * the scenes can be built in any order.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>A corner of the square in each of its seasons, with the gift that the season brings.</summary>
internal static class Festivals
{
    /// <summary>
    /// The fourteen fallen blades are tipped 78 degrees to lie nearly flat, then turned by
    /// multiples of 77 degrees so that they don't line up. Hash values from 0 to 1 spread them over
    /// x -1.6 to 1.6 and z 1 to 1.3, and the same index gives the same place in each build.
    /// </summary>
    public static Shape Harvest() => Group(
        Greenery.Mound(2.5f, 0xB4D040).Up(-0.22f),
        Greenery.CaramelTree().Scale(1.2f).Move(-1.15f, 0, -0.7f),
        Trees.Orchard(0xFF7818, Red).Scale(1.05f).Move(1.3f, 0, -0.7f),
        Basket().Scale(0.8f).Move(0.2f, 0, 0.7f),
        Cast.Emma().Strike(Pose.Waving).TurnX(-8).Scale(0.42f).Move(-1.35f, 0, 0.85f),
        Plants.Pumpkin(Orange).Scale(0.45f).Move(1.55f, 0, 0.6f),
        Wares.Barrel(Palette.Gold).Scale(0.26f).Move(2.05f, 0, 0.15f),
        Plants.Toadstool(Red).Scale(0.24f).Move(-2.05f, 0, 0.35f),
        Many(14, i => Plants.Blade(i % 2 == 0 ? Red : Orange).Scale(0.3f).TurnX(-78).TurnY(i * 77)
            .Move(3.2f * Hash(i) - 1.6f, 0.06f, 1 + 0.3f * Hash(i, 1))));

    /// <summary>
    /// The hat joins the large pumpkin before the shared scale, turn and move, so it stays seated
    /// when any of them changes.
    /// </summary>
    public static Shape Halloween() => Group(
        Greenery.Mound(2.5f, 0x8C54D0).Up(-0.22f),
        Moon().TurnX(-18).Scale(0.75f).Move(0.8f, 2.05f, -1.5f),
        Prizes.Star().Scale(0.14f).At(V(1.75f, 2.9f, -1), V(-1.9f, 2.7f, -1), V(2.2f, 2.4f, -1)),
        HauntedHouse().Scale(1.25f).TurnY(15).Move(-0.6f, 0, -0.7f),
        (JackOLantern() + Hats.Pointed(Purple).Scale(0.85f).Up(0.85f)).Scale(0.68f).TurnY(-8).Move(0.75f, 0, 0.75f),
        JackOLantern().Scale(0.4f).TurnY(15).Move(-1.65f, 0, 0.65f),
        Ghost().Scale(0.42f).TurnZ(-12).Move(1.95f, 1.85f, 0.1f),
        Ghost().Scale(0.3f).TurnZ(14).Move(-2.15f, 1.9f, 0.5f),
        PotOfTreats().Scale(0.42f).Move(-0.6f, 0, 1.15f),
        Grounds.Lolly(Orange, 0.45f, 1.95f, 0.4f));

    public static Shape Christmas() => Group(
        Greenery.Mound(2.5f, White).Up(-0.22f),
        SnowyCottage().Scale(1.45f).TurnY(18).Move(-1.15f, 0, -0.55f),
        Greenery.CandyPine().Scale(1.25f).Move(0.7f, 0, -0.5f),
        Snowman().TurnY(-15).Scale(0.42f).Move(1.75f, 0, 0.55f),
        Fixtures.GiftPile().Scale(0.62f).Move(0.05f, 0, 0.85f),
        Grounds.Cane(0.42f, -1.95f, 0.8f),
        Grounds.Gumdrops(0, 0).Scale(2).Move(-1.2f, 0, 1));

    /// <summary>
    /// The hoop is cut at its own middle before it is stretched and raised; cutting after the lift
    /// would leave the wrong part. Its crown comes to 0.95 * 1.2 + 0.7 = 1.84, which is why the bow
    /// sits at 1.86.
    /// </summary>
    private static Shape Basket() => Group(
        Cone(0.75f, 1, 0.7f, 0.1f).Paint(Wafer(MathF.Tau / 22, 1)),
        (Torus(0.98f, 0.1f).Up(0.7f) + Hoop(0.95f, 0.07f).Above(0).Scale(1, 1.2f, 1).Up(0.7f)).Paint(Chocolate),
        Many(9, i => Sweets.Cherry().Scale(0.5f).Round(0.62f, 0.85f, 40 * i)),
        Plants.Pumpkin(Yellow).Scale(0.45f).Up(0.8f),
        Ornaments.Bow(Red).Scale(0.4f).Move(0, 1.86f, 0.1f));

    private static Shape HauntedHouse() => Group(
        Masonry.House(1.2f, 1, 0.9f, Masonry.Brick(0x6C48B0), Orange, pitch: 0.75f),
        Masonry.Turret(0.26f, 1.4f, Green, Purple).Move(-0.75f, 0, 0.2f),
        Joinery.Door(Orange).Scale(1.2f).Forward(0.45f),
        Joinery.Porthole(0.16f, Berry).Move(0, 1.1f, 0.45f));

    private static Shape PotOfTreats() => Furniture.Pot(Green)
        + Many(6, i => Sweets.Wrapped(Ornaments.Bright(i)).Scale(0.6f).TurnZ(i * 50).Round(0.4f, 1.25f, 60 * i));

    /// <summary>
    /// The door and windows stand at 0.45, half the house's 0.9, to meet its front wall. Change
    /// both together.
    /// </summary>
    private static Shape SnowyCottage() => Group(
        Masonry.House(1.1f, 0.75f, 0.9f, Masonry.Gingerbread, Sugar),
        Joinery.Door(Red).Forward(0.45f),
        Joinery.Window().Move(0.37f, 0.25f, 0.45f).Mirror(),
        Hoop(0.11f, 0.045f).Move(0, 0.85f, 0.47f).Paint(Icing(Green).Sprinkles(0.05f, Red)),
        Ornaments.Buttons(9, 0.13f, 0.035f).Move(0, 0.64f, 0.5f),
        Roofs.Chimney(0.5f).Move(-0.3f, 1, 0));

    private static Shape Snowman() => Group(
        Folk.Snowman().TurnX(-16).Up(2.6f),
        Sphere(1.1f).Up(0.9f).Paint(Heads.Soft(White)),
        Character.Neckerchief(Red).Scale(1.5f, 1, 1.5f));

    private static Shape JackOLantern()
    {
        var carving = Outline.Svg(
            "M-52 -88 L-34 -122 L-14 -88Z M52 -88 L34 -122 L14 -88Z M-60 -68 L-30 -60 L-20 -48 L-8 -58 L8 -58 L20 -48 "
            + "L30 -60 L60 -68 Q45 -22 10 -22 L0 -34 L-10 -22 Q-45 -22 -60 -68Z", 0.01f);
        // The cutter is 0.6 deep and set 1.1 forward, so it carves the front and stops short of
        // the pumpkin's middle.
        var hollow = carving.Extrude(0.6f).Forward(1.1f).Paint(Lamp(0xFFF070));
        return Plants.Pumpkin(0xFF7410).Cut(hollow);
    }

    private static Shape Moon() =>
        new Face(Heads.Hazel) { Winks = true }.On(Sphere(1)
            .Paint(Lamp(0xFFE070).Mottle(0xFFCC50, 0.4f) with { Glow = 0.6f }));

    private static Shape Ghost()
    {
        // The origin is the middle of the head, not the foot. The seven hem spheres reach down to
        // -1.77, just below the body's -1.65, which scallops the edge, so a scene must lift the
        // ghost to make it float.
        var sheet = Melt(
            0.25f,
            Capsule(V(0, 0, 0), V(0, -0.7f, 0), 0.95f),
            Sphere(0.32f).Up(-1.45f).Ring(7, 0.72f),
            Capsule(V(0.8f, -0.55f, 0.2f), V(1.35f, -0.2f, 0.3f), 0.22f).Mirror());
        return new Face(Purple).On(sheet.Paint(Heads.Soft(White) with { Glow = 0.5f }));
    }
}
