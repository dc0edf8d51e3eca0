/*
 * Builds houses, towers, giant sweets and a bridge as shapes, from walls, roofs, doors and
 * ornaments made by other prop classes. Each method works in its own space, with the ground at y =
 * 0 and the front towards positive z, and returns one joined shape for the caller to place. Doors
 * and windows are set at half the depth of a wall, or at its radius, so a change to a wall has to
 * be carried over to them by hand. Repeated storeys are made by Many, with sizes worked out from
 * the index.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The buildings by which a place is known. All of them stand on y = 0 and face the viewer.</summary>
internal static partial class Landmarks
{
    /// <summary>A keep among six towers, behind a gatehouse.</summary>
    public static Shape Palace(Colour walls, Colour roofs, Colour trim)
    {
        // Made once and used on three roofs: the keep's, and one in each wing.
        var flag = Ornaments.Flag(Yellow);
        // The right half only: three towers and two windows. The mirror below doubles them, which
        // gives the six towers. The windows stand at z = 0.7 on the rampart and 0.36 on the hall,
        // whose fronts lie at 0.7 and 0.35.
        var wing = Masonry.Turret(0.27f, 1.15f, walls, trim).Move(1.2f, 0, 0.55f)
            + Masonry.Tower(0.25f, 1.85f, Masonry.Brick(Cream, 0.25f), Roofs.Spire(0.33f, roofs) + flag.Up(0.64f))
                .Move(0.76f, 0, -0.3f)
            + Masonry.Tower(0.16f, 1.1f, Masonry.Twisted(trim, 0.16f), Roofs.Onion(0.2f, roofs)).Move(0.46f, 0, 0.8f)
            + Joinery.Window().Move(0.79f, 0.24f, 0.7f) + Joinery.Window().Move(0.26f, 1.05f, 0.36f);
        // The keep, hall and gate stand on the middle line, so they stay out of the wing;
        // mirrored, they would lie on top of themselves.
        return Group(
            Masonry.Rampart(2.3f, 0.72f, 1.4f, Masonry.Brick(walls.Lighter(0.3f))),
            Masonry.Hall(1.2f, 1.5f, 0.9f, Masonry.Brick(Cream), Icing(walls)).Forward(-0.1f),
            Masonry.Tower(0.35f, 2.3f, Masonry.Twisted(walls, 0.35f), Roofs.Spire(0.47f, roofs) + flag.Up(0.92f))
                .Forward(-0.15f),
            Joinery.Gate(roofs).Scale(0.9f).Forward(0.72f),
            wing.Mirror());
    }

    /// <summary>
    /// The side window is moved forward by 0.55, half the width of the house, and then turned by 90
    /// degrees, which carries it to the side wall. Turning first would leave it in front.
    /// </summary>
    public static Shape Cottage(Colour roof) => Group(
        Masonry.House(1.1f, 0.75f, 1, Masonry.Gingerbread, roof),
        Joinery.Door(roof).Forward(0.5f),
        Joinery.Window().Scale(0.85f).Move(0.37f, 0.28f, 0.5f).Mirror(),
        Joinery.Window().Move(0, 0.28f, 0.55f).TurnY(90).Mirror(),
        Sweets.Peppermint(Red).Scale(0.14f).Move(0, 0.92f, 0.52f),
        Roofs.Chimney(0.5f).Move(0.3f, 0.95f, -0.2f));

    /// <summary>
    /// The turns of 12 and 14 degrees tip the tops of door and portholes forward, to follow a paper
    /// case that widens upwards. They come before the moves, so each part tilts about its own
    /// origin.
    /// </summary>
    public static Shape CupcakeHouse(Colour icing, Colour paper) =>
        Sweets.Cupcake(icing, paper) + Joinery.Door(Red).Scale(1.3f).TurnX(12).Forward(0.72f)
        + Joinery.Porthole(0.12f).TurnX(14).Round(0.8f, 0.5f, -45, 45);

    /// <summary>
    /// The cap is tilted about its own base and then lifted, which raises its front edge and shows
    /// more of the door and portholes below.
    /// </summary>
    public static Shape ToadstoolHouse(Colour cap) => Group(
        Capsule(V(0, 0.3f, 0), V(0, 1.1f, 0), 0.62f, 0.48f).Above(0).Paint(Cream),
        Ellipsoid(1.05f, 0.85f, 1.05f).Above(0, 0.2f).Paint(Icing(cap).Sprinkles(0.42f, Sugar)).TurnX(-10).Up(1.2f),
        Joinery.Door(Palette.Caramel).Scale(1.25f).Forward(0.6f),
        Joinery.Porthole(0.12f).Round(0.56f, 0.72f, -48, 48),
        Roofs.Chimney(0.4f).Move(0.5f, 1.75f));

    public static Shape Windmill(Colour colour)
    {
        // The lattice is shifted by 0.16 so that it hangs mostly to one side of its spar.
        var sail = Block(0.36f, 0.85f, 0.05f, 0.02f).Move(0.16f, 0.25f).Paint(Wafer(0.17f))
            + Capsule(V(0, 0, 0), V(0, 1.15f, 0), 0.04f).Paint(CandyStripe);
        // The door leans back by 7 degrees because the wall narrows from 0.62 to 0.42 over 1.45, a
        // slope of nearly 8. The sails are spread and turned round the origin before they move to
        // the hub, and z = 0.66 keeps them in front of the wall's widest part.
        return Group(
            Cone(0.62f, 0.42f, 1.45f, 0.04f).Paint(Icing(Cream).Stripes(colour.Lighter(0.3f), V(0, 1, 0), 0.36f)),
            Roofs.Spire(0.5f, colour).Up(1.45f),
            Joinery.Door(colour).TurnX(-7).Forward(0.61f),
            (sail.Rosette(4).TurnZ(32) + Sweets.Peppermint(Red).Scale(0.17f).Forward(0.06f)).Move(0, 1.55f, 0.66f));
    }

    /// <summary>
    /// The window's radius follows the taper: at height 1.2 the wall has a radius of about 0.39, so
    /// 0.37 sets the window slightly in. Balcony and lantern rest on the top at 2.1.
    /// </summary>
    public static Shape Lighthouse(Colour colour) => Group(
        Masonry.Drum(0.66f, 0.4f, Masonry.Brick(Palette.Biscuit, 0.66f)),
        Cone(0.5f, 0.3f, 2.1f).Paint(HardCandy(Sugar).Spiral(colour, 2, twist: 200)),
        Joinery.Window().Round(0.37f, 1.2f, 0),
        Joinery.Door(colour).Scale(0.7f).Forward(0.66f),
        Joinery.Balcony(0.48f).Up(2.1f),
        Furniture.Lantern(colour).Scale(0.66f).Up(2.12f));

    /// <summary>Three iced tiers with fruit round each and candles on top.</summary>
    public static Shape GreatCake(Colour sponge, Colour icing)
    {
        var candle = Cylinder(0.045f, 0.42f).Paint(Masonry.Twisted(Blue, 0.045f))
            + Capsule(V(0, 0.5f, 0), V(0, 0.62f, 0), 0.06f, 0.015f).Paint(Lamp(0xFFC43A));
        var berry = Wares.Strawberry().Grounded();
        // Scales the berry to a height of 0.22 whatever size it was modelled in. It is grounded
        // first, so its foot stays at 0.
        berry = berry.Scale(0.22f / berry.Bounds.Size.Y);
        // The candles stand at 1.8, the height of three tiers of 0.6.
        return candle.Ring(5, 0.28f).Up(1.8f) + Many(3, i =>
        {
            // Gives radii of 1.1, 0.8 and 0.5 from the bottom up.
            float radius = 1.1f - 0.3f * i;
            var tier = Masonry.Drum(radius, 0.6f, Matt(sponge).Stripes(Cream, V(0, 1, 0), 0.3f, 0.25f), Icing(icing));
            // Berries go on the ledge of the lower two tiers: 12 at radius 0.97 and 9 at 0.67,
            // both outside the tier above. The top tier goes without, as the candles stand there.
            // The berries sit on their own tier before both are lifted.
            return (i < 2 ? tier + berry.Ring(12 - 3 * i, radius - 0.13f).Up(0.6f) : tier).Up(0.6f * i);
        });
    }

    /// <summary>
    /// The outline is drawn upright, and the turn lays it flat, so that its depth of 1 becomes the
    /// height and the long cut side faces the viewer. Painting comes after the turn, which keeps
    /// the layers of cream level.
    /// </summary>
    public static Shape CakeSlice(Colour sponge, Colour icing) =>
        Outline.Polygon(0.08f, V(-1, -0.3f), V(0.8f, -0.55f), V(0.95f, 0), V(0.7f, 0.55f))
            .Extrude(1, 0.06f).TurnX(-90).Up(0.5f)
            .Paint(Matt(sponge).Stripes(Cream, V(0, 1, 0), 0.3f, 0.3f)).Iced(0.95f, Icing(icing), 0.24f)
        + Sweets.Dollop().Scale(0.28f).Move(0.4f, 1).Paint(WhippedCream)
        + Sweets.Cherry().Scale(0.34f).Move(0.4f, 1.45f);

    /// <summary>
    /// There are three scoops whatever is passed: two colours give first, second, first, and a
    /// fourth is ignored. At least one is needed, since the remainder of a division by zero throws.
    /// </summary>
    public static Shape Sundae(Colour glass, params Colour[] scoops) => Group(
        Lathe(0.12f, V(0.55f, 0), V(0.5f, 0.1f), V(0.12f, 0.22f), V(0.14f, 0.5f), V(0.8f, 0.85f), V(0.95f, 1.25f))
            .Pleat(14, 0.02f).Paint(Jelly(glass)),
        Many(3, i => Wilds.Scoop(scoops[i % scoops.Length]).Scale(0.45f).Move(0, 1.35f, 0.45f).TurnY(50 + 120 * i)),
        Sweets.Whip().Scale(0.45f).Up(1.7f).Paint(WhippedCream.Sprinkles(0.1f)),
        Sweets.Cherry().Scale(0.34f).Up(2.4f),
        Wilds.WaferRolls().Scale(0.55f).TurnZ(-25).Move(0.35f, 1.5f, -0.3f));

    /// <summary>A teapot that somebody lives in.</summary>
    public static Shape TeapotHouse(Colour china) => Group(
        Melt(
            0.15f, Ellipsoid(0.95f, 0.8f, 0.95f).Up(0.68f).Above(0),
            Tube(0.24f, 0.12f, V(0.7f, 0.55f, 0), V(1.2f, 0.8f, 0), V(1.5f, 1.35f, 0)))
            .Paint(HardCandy(china).Sprinkles(0.36f, Sugar)),
        (Hoop(0.4f, 0.09f).Move(-1.05f, 0.8f) + Torus(0.52f, 0.07f).Up(1.36f)).Gilded(),
        Roofs.Onion(0.45f, china).Scale(1, 0.7f, 1).Up(1.36f),
        Joinery.Door(Red).Scale(1.4f).Forward(0.9f),
        Joinery.Porthole(0.15f).Round(0.93f, 0.85f, -42, 42),
        Ornaments.Smoke(Sugar).Scale(1.2f).Move(1.52f, 1.45f));

    /// <summary>Three basins, each brimming over into the next.</summary>
    public static Shape Cascade(Colour syrup) =>
        Cylinder(0.14f, 1.9f).Gilded() + Sphere(0.2f).Up(2).Paint(HardCandy(syrup))
        + Many(3, i =>
        {
            float radius = 1.1f - 0.34f * i;
            // The fall rises from 0.28 by 0.62 to 0.9, which is the rim of the next basin at 0.6 +
            // 0.3. It is wider at the foot, 0.82 against 0.68 for the lowest, and the flat disc is
            // the pool it lands in.
            var flow = Cone(radius - 0.28f, radius - 0.42f + 0.05f * i, 0.62f, 0.1f).Pleat(14, 0.018f)
                + Cylinder(radius - 0.06f, 0.06f, 0.03f);
            var basin = Cone(radius * 0.75f, radius, 0.3f, 0.05f).Pleat(20, 0.012f) + Torus(radius, 0.06f).Up(0.3f);
            return (basin.Gilded() + flow.Up(0.28f).Paint(HardCandy(syrup))).Up(0.6f * i);
        });

    /// <summary>A mountain of chocolate with its filling running out.</summary>
    public static Shape Volcano(Colour lava) =>
        (Cone(1.4f, 0.48f, 1.5f, 0.12f).Pleat(11, 0.05f).Paint(Chocolate) - Sphere(0.36f).Up(1.62f))
            .IcedRound(1.22f, HardCandy(lava) with { Glow = 0.35f }, 12)
        + Ornaments.Smoke(Cream).Scale(2).Up(1.55f);

    /// <summary>A humped bridge 3 long from left to right.</summary>
    public static Shape Bridge(Colour rails)
    {
        // Maps t from 0 to 1 onto the curve of the bridge: x runs from -1.5 to 1.5 and y from 0.2
        // up to 0.7 in the middle and back. Planks, rail and posts use it, so they keep to the
        // same hump.
        static Vector3 Along(float t, float lift, float z) => V(3 * t - 1.5f, 0.2f + 0.5f * Sin(180 * t) + lift, z);
        // The tilt follows the slope of the curve, from 28 degrees at the left through 0 at the
        // seventh plank to -28. Dividing by 12f and 4f avoids whole-number division, which would
        // put all but the last piece at t = 0.
        return Many(13, i => Box(0.24f, 0.12f, 1, 0.04f).TurnZ(28 * Cos(15 * i)).Move(Along(i / 12f, 0.04f, 0))
                .Paint(i % 2 == 0 ? Palette.Biscuit : Vanilla))
            + (
                Tube(t => Along(t, 0.45f, 0.47f), _ => 0.06f, 16)
                    .Paint(HardCandy(Sugar).Stripes(rails, V(1, 0.6f, 0), 0.24f))
                + Many(5, i => Capsule(Along(i / 4f, 0, 0.47f), Along(i / 4f, 0.5f, 0.47f), 0.05f).Paint(Sugar)
                    + Sphere(0.1f).Move(Along(i / 4f, 0.58f, 0.47f)).Paint(HardCandy(rails)))).MirrorZ();
    }
}
