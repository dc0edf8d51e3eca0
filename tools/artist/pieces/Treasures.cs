/*
 * Composes scenes from the pieces of Prizes, Sweets and Supplies, scaling, turning and moving each
 * into place before grouping them. Chest and GiftOfCoins both fill themselves through Heap;
 * SweetBank and Heap lay out many copies by index, with Hash supplying the scatter from those same
 * indices instead of a running random state. Within a chain of calls the order counts: a turn
 * swings a piece about the origin, so a move before it sets the pivot and a move after it sets the
 * place.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The larger arrangements of prizes that the shop, the lives page and the reward cards show.</summary>
internal static class Treasures
{
    public static Shape Coins() => Group(
        Prizes.CoinStack(6).Move(0, 0, -1),
        Prizes.CoinStack(4).Move(-1.9f, 0, -0.2f),
        Prizes.CoinStack(3).Move(1.95f, 0, -0.2f),
        Prizes.CoinStack(1).Move(-1, 0, 1.7f),
        Prizes.Coin().TurnX(-20).TurnY(-14).Move(0.7f, 0.95f, 1.5f));

    /// <summary>Ingots with loose coins about them; it grows with the number of rows.</summary>
    public static Shape Hoard(int rows)
    {
        // The pile's half width, roughly, which keeps the loose coins clear as it grows: 3 rows
        // give 1.8, so the stacks stand at x = 2.0 and 1.95 and the single coin at -1.6.
        float side = 0.5f * rows + 0.3f;
        return Group(
            Prizes.GoldPile(rows).TurnY(-28),
            Prizes.CoinStack(2 * rows + 2).Scale(0.48f).Move(side + 0.2f, 0, -0.4f),
            Prizes.CoinStack(rows).Scale(0.48f).Move(side + 0.15f, 0, 0.5f + 0.2f * rows),
            Prizes.Coin().Scale(0.5f).TurnX(-22).TurnY(14).Move(-side + 0.2f, 0.46f, 1.4f));
    }

    public static Shape Chest()
    {
        // Dividing by 2.7 turns the fraction back into a true distance from the nearest groove, so
        // 0.025 is in the model's own units. Grooves come every 0.37, first at y = 0.185.
        var planks = Supplies.Timber.Grooves(0x5E2C14, 0.025f, p => MathF.Abs(Fraction(p.Y * 2.7f) - 0.5f) / 2.7f);
        var lining = (Icing(Palette.Pink) with { Glow = 0.35f })
            .Stripes(Palette.Raspberry, V(1, 0, 1), 0.34f, 0.12f).Stripes(Palette.Raspberry, V(1, 0, -1), 0.34f, 0.12f);
        // These slabs are far taller and deeper than the chest, so they limit Banding in x alone.
        var straps = Box(0.26f, 5, 5).Row(2, 1.9f);
        var body = Block(2.5f, 1.1f, 1.5f, 0.08f);
        var dome = Disc(0.75f, 2.5f, 0.08f).TurnY(90).Above(0).Scale(1, 0.75f, 1);
        // The lining box is centred on the lid's base, so it hollows out only 0.15 of the
        // underside, which faces the viewer once the lid is open.
        var lid = Group(
            (dome.Paint(planks) + Banding(dome, straps)).Cut(Box(2.24f, 0.3f, 1.24f, 0.05f).Paint(lining)),
            Rim());
        var hasp = Prizes.Heart(Gold).Scale(0.36f, 0.36f, 0.2f) + Prizes.Heart().Scale(0.22f).Forward(0.06f);
        // Moving the lid forward by 0.75 brings its back edge to the origin, so the turn of -98
        // hinges it there, just past upright, before it goes to the body's top back edge. The body
        // is solid: the gold slab at 1.08 covers its top inside the rim, and the heap rests on
        // that.
        return Group(
            body.Paint(planks),
            Banding(body, straps + Box(5, 0.36f, 5)),
            Rim().Up(1.08f),
            hasp.Move(0, 0.74f, 0.84f),
            lid.Forward(0.75f).TurnX(-98).Move(0, 1.12f, -0.75f),
            Box(2.3f, 0.2f, 1.3f).Up(1.08f).Paint(Gold),
            Heap(5, 4).Up(1.2f),
            Prizes.GoldBar().Scale(0.46f).TurnX(20).TurnZ(-32).Move(-0.72f, 1.58f, -0.2f),
            Prizes.Gem(0xB44CF8).Scale(0.36f).TurnZ(-18).Move(0.76f, 1.76f, 0.1f),
            Prizes.GoldPile(2).Scale(0.48f).TurnY(-10).Move(1.62f, 0, 0.95f),
            Prizes.CoinStack(4).Scale(0.34f).Move(-1.6f, 0, 0.9f),
            Prizes.Coin().Scale(0.34f).TurnX(-20).Move(-1.1f, 0.32f, 1.25f));

        static Shape Rim() => Box(2.62f, 0.18f, 1.62f, 0.07f).Cut(Box(2.24f, 1, 1.24f), 0.04f).Paint(Gold);
        // Growing the box by 0.05 before the intersection makes the bands follow its surface and
        // stand out by that much.
        static Shape Banding(Shape box, Shape where) => box.Grow(0.05f).Intersect(where, 0.04f).Paint(Gold);
    }

    /// <summary>A present with its lid thrown back and coins leaping out.</summary>
    public static Shape GiftOfCoins()
    {
        var coin = Prizes.Coin().Scale(0.3f);
        // The smaller of the two distances picks out a cross of ribbon 0.36 wide: (0.1, 0.8) is
        // yellow, (0.5, 0.5) pink.
        var lid = Block(1.66f, 0.34f, 1.66f, 0.1f).Paint(HardCandy(Palette.Pink))
            .Stain(p => MathF.Min(MathF.Abs(p.X), MathF.Abs(p.Z)) < 0.18f, HardCandy(Palette.Yellow));
        return Group(
            Prizes.GiftBox(Palette.Pink, Palette.Yellow).TurnY(-22),
            Box(1.3f, 0.1f, 1.3f, 0.05f).Up(0.2f).TurnY(-22).Paint(Gold),
            Heap(3, 3).Scale(1.1f).Move(-0.05f, 0.3f, 0.05f),
            (lid + Prizes.Bow(Palette.Yellow).Up(0.36f)).Scale(0.9f).TurnY(-20).TurnZ(-32).Move(0.72f, 0.85f, -0.7f),
            coin.TurnY(25).TurnZ(20).Move(-1.05f, 0.9f, 0.3f),
            coin.TurnY(-30).Move(-0.5f, 1.42f),
            coin.TurnX(-20).TurnY(15).Move(-1.05f, -0.66f, 0.9f),
            Prizes.CoinStack(3).Scale(0.3f).Move(1.1f, -0.95f, 0.7f));
    }

    /// <summary>A long bank of gold and sweets, highest at its ends.</summary>
    public static Shape SweetBank()
    {
        var bar = Prizes.GoldBar().Up(-0.3f).Scale(0.55f);
        // The entries that ignore the colour are gold. Item starts each row three entries further
        // on, so that kinds do not line up from front to back.
        Func<Colour, Shape>[] kinds =
        [
            colour => Sweets.Wrapped(colour).Scale(0.75f),
            _ => bar.TurnX(30),
            colour => Sweets.Peppermint(colour).Scale(0.45f),
            _ => Prizes.Coin().Scale(0.42f),
            colour => Sphere(0.38f).Paint(Jelly(colour)),
            colour => Prizes.Heart(Jelly(colour)).Scale(0.45f),
            _ => bar.TurnX(25).TurnY(30),
            _ => Prizes.Star().Scale(0.46f),
        ];
        return Many(3, row => Many(20, i => Item(row, i))) + Group(
            Sweets.Lollipop(Palette.Pink).Scale(1.2f).TurnZ(10).Move(-6.6f, 0, -2.9f),
            Sweets.Lollipop(Palette.Blue).Scale(1.2f).TurnZ(-10).Move(6.6f, 0, -2.9f));

        Shape Item(int row, int i)
        {
            // Rows are shifted sideways by 0.3 of a step. The x * x term below lifts the ends, and
            // only behind row 0: in row 2 the middle lies near 0.48 and the ends near 1.0, before
            // the scatter.
            float x = (i - 9.5f + (row - 1) * 0.3f) * 0.78f;
            var colour = Palette.Assorted[(i * 2 + row) % Palette.Assorted.Count];
            var sweet = kinds[(i + row * 3) % kinds.Length](colour);
            return sweet.TurnY(Hash(i, row) * 40 - 20).TurnZ(Hash(row, i, 1) * 70 - 35)
                .Move(x, row * (0.24f + x * x * 0.0045f) + Hash(i, row, 2) * 0.1f, -row * 1.1f + i % 2 * 0.55f);
        }
    }

    public static Shape BrokenHeart()
    {
        // One jagged outline serves both halves, by Intersect and by Cut, so their edges match. It
        // is 3 deep to pass right through the heart.
        var left = Outline.Svg("M-200 -150 H0 V-55 L-17 -28 16 0 -13 30 8 55 0 100 -200 150Z", 0.01f)
            .Extrude(3).Paint(Icing(0xFFB0C4));
        var heart = Prizes.Heart(Jelly(0xE04878).Fade(0x9A3C8C, 0.5f, -0.9f));
        // Lifting by 0.9 before turning puts the pivot low down, so the halves part most at the
        // top.
        return heart.Intersect(left, 0.05f).Up(0.9f).TurnZ(7).Move(-0.02f, 0)
            + heart.Cut(left, 0.05f).Up(0.9f).TurnZ(-7).Move(0.02f, 0);
    }

    /// <summary>The mould that a heart has been taken from.</summary>
    public static Shape EmptyHeart() =>
        Outline.Heart(0.92f).Stroke(0.17f).Extrude(0.3f, 0.085f).Paint(HardCandy(0xE8CCE8))
        + Outline.Heart(0.92f).Extrude(0.1f).Forward(-0.1f).Paint(Matt(0xA884B8));

    public static Shape EndlessHeart()
    {
        // A lying figure of eight that closes because t = 0 and t = 1 agree. The strands cross at
        // x = 0, where z is 0.06 at t = 0.25 and -0.06 at 0.75, so one passes in front.
        var loop = Tube(t => V(0.6f * Cos(360 * t), 0.25f * Sin(720 * t), 0.06f * Sin(360 * t)), _ => 0.085f, 90);
        return Prizes.Heart() + loop.Paint(HardCandy(Palette.Sugar)).Move(0, 0.1f, 0.62f);
    }

    public static Shape AlarmClock()
    {
        // Raised first and then turned, the bell swings round the clock's middle to the upper
        // left; Mirror supplies the right one.
        var bell = (Ellipsoid(0.38f, 0.3f, 0.3f).Above(0, 0.06f) + Sphere(0.08f).Up(0.33f)).Up(0.98f).TurnZ(36);
        var foot = Capsule(V(0.45f, -0.7f, 0), V(0.64f, -0.98f, 0), 0.1f, 0.12f);
        var hands = Capsule(V(0, 0, 0), V(0, 0.46f, 0), 0.06f) + Capsule(V(0, 0, 0), V(0.3f, -0.16f, 0), 0.065f);
        // Each layer lies further forward than the last, or it would be buried: the face ends at
        // 0.28, and the hands are at 0.3.
        return Group(
            (Disc(0.88f, 0.5f, 0.2f) + Hoop(0.78f, 0.14f).Forward(0.22f)).Paint(HardCandy(Palette.Pink)),
            Disc(0.7f, 0.1f).Forward(0.23f).Paint(Icing(Palette.Sugar) with { Glow = 0.3f }),
            Sphere(0.045f).Rosette(4, 0.56f).Forward(0.28f).Paint(Palette.Purple),
            hands.Forward(0.3f).Paint(Palette.Berry),
            Group(bell.Mirror(), foot.Mirror(), Sphere(0.1f).Forward(0.34f)).Paint(Gold));
    }

    /// <summary>A team's arms: a crowned shield with a star, over crossed lollipops.</summary>
    public static Shape Shield()
    {
        var plate = Outline.Svg(
            "M0 -96 C25 -78 55 -74 84 -78 C94 10 70 68 0 106 C-70 68 -94 10 -84 -78 C-55 -74 -25 -78 0 -96Z", 0.01f);
        // The product is positive in two opposite quarters, upper right and lower left, which
        // become purple.
        var quarters = HardCandy(Palette.Blue).Tint(Palette.Purple, p => p.X * (p.Y - 0.05f) > 0 ? 1 : 0);
        var studs = Sphere(0.07f).At(V(0.84f, 0.77f, 0.14f), V(0.79f, -0.12f, 0.14f)).Mirror()
            + Sphere(0.07f).Move(0, -1.05f, 0.14f);
        // The stick is 3.8 * 0.66, about 2.5 long; lowering it by 1.28 centres it, so the mirrored
        // pair crosses behind the shield's middle.
        return Group(
            plate.Inflate(0.6f).Paint(quarters),
            plate.Stroke(0.19f).Extrude(0.3f, 0.09f).Paint(Gold),
            studs.Paint(HardCandy(Palette.Sugar)),
            Prizes.FramedStar().Scale(0.5f).Move(0, 0.03f, 0.32f),
            Prizes.Crown().Scale(0.48f).Move(0, 1.22f, 0.1f),
            Sweets.Lollipop(Palette.Pink, height: 3.8f).Scale(0.66f).Up(-1.28f).TurnZ(42).Forward(-0.35f).Mirror());
    }

    /// <summary>A mound of coins on y = 0, lapped like roof tiles so that none cuts through another.</summary>
    private static Shape Heap(int across, int rows)
    {
        var coin = Prizes.Coin().Scale(0.26f).Repaint(Gold with { Gloss = 0.3f }).TurnX(-38);
        // Each row has one coin fewer, and sits higher and further back: 5 across and 4 rows give
        // 5 + 4 + 3 + 2. Keep rows no greater than across. Dividing by 2f keeps the half step that
        // sets a row over the gaps below.
        return Many(rows, row => Many(across - row, i => coin.TurnZ(24 * Hash(i, row) - 12).Move(
            0.44f * (i - (across - row - 1) / 2f),
            0.08f + 0.17f * row + 0.06f * (i % 2),
            0.42f - 0.27f * row + 0.05f * (i % 2))));
    }
}
