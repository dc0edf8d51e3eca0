/*
 * Builds each sign from simple figures laid roughly around the origin, with y downwards, and makes
 * it afresh on every read, so keep the result if it is needed often. Joins and cuts run from left
 * to right: a cut bites only into what stands before it, and a part added later stays whole.
 * Softened, Grown or Stroked acts just on the figure it is called on.
 */
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>The signs on buttons, each about 100 units across, to be fitted where it goes.</summary>
internal static class Glyphs
{
    public static Figure Plus => Box(0, 0, 100, 33, 13) + Box(0, 0, 33, 100, 13);

    /// <summary>
    /// Longer arms than in Plus make up for the turn: on the diagonal, 112 spans only about 88
    /// across.
    /// </summary>
    public static Figure Cross => (Box(0, 0, 112, 29, 14) + Box(0, 0, 29, 112, 14)).Turned(45);

    /// <summary>
    /// The pen adds 14 on every side, so points 76 apart give a sign 104 wide.
    /// </summary>
    public static Figure Tick => Line((-38, 2), (-12, 30), (38, -32)).Stroked(28);

    public static Figure Play => Polygon((-36, -52), (56, 0), (-36, 52)).Softened(24);

    public static Figure Chevron => Line((-16, -34), (20, 0), (-16, 34)).Stroked(30);

    public static Figure Arrow =>
        Polygon((-58, -19), (0, -19), (0, -50), (62, 0), (0, 50), (0, 19), (-58, 19)).Softened(13);

    public static Figure Swoosh =>
        Drawn("M-48 42Q-48-20 8-22L8-46L52-2L8 42L8 17Q-28 14-48 42Z").Grown(5);

    public static Figure Heart =>
        Drawn("M0 44C-22 28-50 8-50-17C-50-46-14-54 0-27C14-54 50-46 50-17C50 8 22 28 0 44Z").Grown(3);

    /// <summary>
    /// The cosine makes eight teeth, and the tanh flattens its waves into steep-sided blocks, with
    /// the radius running between about 35.5 and 50.5.
    /// </summary>
    public static Figure Gear =>
        Polar(0, 0, angle => 43 + 7.5f * MathF.Tanh(3 * MathF.Cos(8 * angle))) - Disc(0, 0, 16);

    /// <summary>
    /// The door reaches from 12 to 72, past the wall's foot at 46, so only its rounded top shows
    /// and the bottom is open.
    /// </summary>
    public static Figure Home =>
        Polygon((0, -52), (60, 4), (38, 4), (38, 46), (-38, 46), (-38, 4), (-60, 4)).Softened(10)
        + Box(27, -28, 15, 30, 4) - Box(0, 42, 26, 60, 13);

    public static Figure Speaker =>
        Polygon((-52, -19), (-28, -19), (6, -48), (6, 48), (-28, 19), (-52, 19)).Softened(10)
        + Drawn("M22-16Q33 0 22 16").Stroked(12) + Drawn("M37-33Q61 0 37 33").Stroked(12);

    /// <summary>
    /// Turned pivots on the origin, so each note head is tilted there before it is moved into
    /// place.
    /// </summary>
    public static Figure Notes =>
        Polygon((-24, -38), (46, -52), (46, -26), (-24, -12)).Softened(8)
        + Box(-18, 0, 12, 68, 4) + Box(40, -12, 12, 68, 4)
        + Oval(0, 0, 42, 33).Turned(-20).Moved(-32, 35) + Oval(0, 0, 42, 33).Turned(-20).Moved(26, 23);

    public static Figure Person => Disc(0, -26, 24) + Drawn("M-36 44C-36 0 36 0 36 44Z").Grown(6);

    /// <summary>
    /// The front person, grown by 6, is cut out of the smaller one behind and then added at its
    /// true size, which leaves a gap of 6 between them.
    /// </summary>
    public static Figure People =>
        Person.Scaled(0.8f).Moved(34, 2) - Person.Moved(-14, 0).Grown(6) + Person.Moved(-14, 0);

    public static Figure Links =>
        Line((30, -34), (-30, 0), (30, 34)).Stroked(12) + Disc(30, -34, 20) + Disc(-30, 0, 20) + Disc(30, 34, 20);

    /// <summary>
    /// The cut is 7 larger on each side than the front sheet, which parts the two sheets.
    /// </summary>
    public static Figure Sheets =>
        Box(13, -13, 60, 72, 12) - Box(-13, 13, 74, 86, 18)
        + (Box(-13, 13, 60, 72, 12) - Pill(-13, 2, 34, 9) - Pill(-13, 22, 34, 9));

    /// <summary>
    /// The line's round ends reach x = 52, beyond the edge at 50, so the flap is cut right through
    /// at both sides.
    /// </summary>
    public static Figure Letter => Box(0, 0, 100, 72, 13) - Line((-48, -27), (0, 10), (48, -27)).Stroked(8);

    public static Figure Dots => Disc(-37, 0, 15) + Disc(0, 0, 15) + Disc(37, 0, 15);

    public static Figure Message =>
        Box(0, -8, 100, 72, 22) + Polygon((-30, 20), (-34, 54), (8, 20)).Softened(6) - Dots.Fitted(0, -8, 66);

    public static Figure HeartBubble =>
        Oval(0, -4, 100, 84) + Polygon((6, 28), (46, 52), (36, 10)).Softened(6) - Heart.Fitted(0, -2, 48);

    /// <summary>
    /// The lens is added after the wider hole is cut, leaving a ring 9 wide; in the other order the
    /// cut would remove it.
    /// </summary>
    public static Figure Camera =>
        Box(0, 8, 104, 70, 14) + Polygon((-28, -20), (-18, -44), (18, -44), (28, -20)).Softened(8)
        - Disc(0, 7, 24) + Disc(0, 7, 15);

    public static Figure PaperPlane =>
        Polygon((-58, -2), (54, -48), (30, 46), (2, 26), (-16, 48), (-24, 14)).Softened(6)
        - Polygon((-26, 17), (34, -30), (-10, 21));

    public static Figure Megaphone =>
        (Polygon((-28, -17), (40, -46), (40, 46), (-28, 17)).Softened(9) + Box(-42, 0, 20, 34, 9)
            + Line((-24, 14), (-16, 42)).Stroked(17) + Pill(51, 0, 11, 28)).Turned(-14);

    /// <summary>
    /// Grows upwards from a stem at the origin, so turning it swings the leaf about its stem.
    /// </summary>
    public static Figure Leaf => Drawn("M0 0C-24-22-20-62 0-92C20-62 24-22 0 0Z").Grown(2);

    public static Figure Crown =>
        Polygon((-40, 30), (-50, -22), (-22, 0), (0, -36), (22, 0), (50, -22), (40, 30)).Softened(7)
        + Disc(-48, -22, 9) + Disc(0, -35, 10) + Disc(48, -22, 9);
}
