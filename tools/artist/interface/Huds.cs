/*
 * Paints the screen furniture that the game draws its live numbers and boosters over. The
 * strawberry, chocolate and classic layouts all start from Counter, which lays the iced wafer, and
 * then set the logo, goal plate, moves dial and knob on it; the first two add a score track, and
 * the classic one a tray. The helpers draw straight onto the easel they are given, so the order of
 * the calls decides what covers what.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>The furniture around the board, on which the game lays goals, moves, score and boosters.</summary>
internal static partial class Huds
{
    private const float Width = 1024;
    private const float Density = 1.3f;

    public static IEnumerable<Recipe> Recipes =>
    [
        Easel.Recipe("Screens/hud_top", Width, 256, Density, StrawberryTop),
        Easel.Recipe("Screens/hud_top_b", Width, 341, Density, ChocolateTop),
        Easel.Recipe("Screens/hud_tray_plain", Width, 319, 1.1f, easel => Tray(easel, [235, 418, 602, 785], 175, 75)),

        // The game cuts this one at a row of pixels, so it has one pixel to a unit.
        Easel.Recipe("Screens/game", Width, 1536, 1, Classic),
        Easel.Recipe("Screens/game_blur", Width, 1536, 0.3f, easel => Landscape(easel, blur: 14)),
    ];

    /// <summary>
    /// The dial comes before its tab, which lies across the dial's upper part.
    /// </summary>
    private static void StrawberryTop(Easel easel)
    {
        Counter(easel, Span(14, 26, 936, 208, 70), Flavour.Pink, Flavour.Icing);
        Logo(easel, 146, 126, 250);
        GoalPlate(easel, Span(284, 52, 712, 182, 40), Flavour.Purple, tabY: 42);
        Score(easel, 272, 750, 212, 24, [436, 575, 713]);
        MovesDial(easel, 825, 139, 82);
        MovesTab(easel, 825, 75, 146, 44);
        easel.Knob(967, 60, 48, Flavour.Blue, Flavour.Gold, Glyphs.Gear);
    }

    private static void ChocolateTop(Easel easel)
    {
        Counter(easel, Span(14, 44, 916, 266, 78), Flavour.Chocolate, Flavour.Mint);
        Logo(easel, 120, 170, 200);
        GoalPlate(easel, Span(224, 74, 662, 222, 44), Flavour.Pink, tabY: 64);
        Score(easel, 272, 752, 270, 26, [437, 572, 712]);
        MovesDial(easel, 795, 166, 89);
        // This layout leaves the tab without a caption by calling Tab directly instead of
        // MovesTab.
        Tab(easel, 795, 98, 150, 46, Flavour.Purple);
        easel.Knob(953, 72, 52, Flavour.Pink, Flavour.Gold, Glyphs.Gear);
        easel.Place(Sweets.Cherry(), 876, 250, 84, turn: 10);
    }

    /// <summary>The iced wafer that the top of the screen is laid out on.</summary>
    private static void Counter(Easel easel, Figure slab, Flavour wafer, Flavour icing)
    {
        easel.Shadow(slab.Moved(0, 10), drop: 10);
        easel.Slab(slab, wafer, bevel: 16, lip: 10, line: 3);
        // The wafer's pattern goes on before the icing, which has to cover it along the top.
        easel.Wafer(slab.Shrunk(12), pitch: 40, wafer, strength: 0.3f);
        // The icing's depth is counted from the slab's own top, so it stays 40 whatever the
        // layout: a slab that starts at 26 is iced down to 66.
        easel.Icing(slab, icing, slab.Bounds.Top + 40, drip: 30);
    }

    private static void Logo(Easel easel, float x, float y, float width)
    {
        // The badge is painted anew for each call, and its bitmap is released as soon as it has
        // been placed.
        using var logo = Logos.Badge.Paint();
        easel.Place(logo, x, y, width, width);
    }

    private static void GoalPlate(Easel easel, Figure plate, Flavour tab, float tabY)
    {
        // Growing the gold by 4 and shrinking the paper by 5 leaves a gold border 9 wide around
        // the given outline.
        easel.Solid(plate.Grown(4), Flavour.Gold, bevel: 8);
        easel.Paper(plate.Shrunk(5), Flavour.Cream, Flavour.Gold, depth: 6);
        new Ribbon(plate.Bounds.MidX, tabY, 160, 42, 800).Paint(easel, tab);
        easel.Caption("Goals", plate.Bounds.MidX, tabY, 29, tab.Lip);
    }

    /// <summary>
    /// The sockets are x positions on the easel, not shares of the track, so they have to be moved
    /// whenever its ends are.
    /// </summary>
    private static void Score(Easel easel, float left, float right, float y, float height, float[] sockets)
    {
        easel.ScoreTrack(left, right, y, height);
        foreach (float x in sockets)
        {
            // The gold star is larger than the well by 9 in radius, and what shows of it forms the
            // socket's rim.
            easel.Solid(Star(x, y + 1, 34), Flavour.Gold, bevel: 5, line: 2);
            easel.Well(Star(x, y + 1, 25), Flavour.Plum.Light, Flavour.Plum.Lip, depth: 4);
        }
    }

    private static void MovesDial(Easel easel, float x, float y, float radius)
    {
        easel.Slab(Rosette(x, y, radius, 20, 7), Flavour.Gold, bevel: 10, lip: 5);
        // The paper is 17 smaller than the dial to leave the scalloped gold visible: a radius of
        // 82 leaves 65 for the number.
        easel.Paper(Disc(x, y, radius - 17), Flavour.Cream, Flavour.Gold, depth: 6);
    }

    /// <summary>No larger than the tab that a timed level covers it with.</summary>
    private static void MovesTab(Easel easel, float x, float y, float width, float height)
    {
        Tab(easel, x, y, width - 6, height - 4, Flavour.Purple);
        easel.Caption("Moves", x, y - 2, height * 0.66f, Flavour.Purple.Lip);
    }

    private static void Tab(Easel easel, float x, float y, float width, float height, Flavour flavour)
    {
        // The dark pill lies under a face of the same size, so only its margin shows, as an
        // outline.
        easel.Fill(Pill(x, y, width, height), Flavour.Berry, margin: 2);
        easel.Face(Pill(x, y, width, height).Bounds, height / 2, flavour);
    }

    private static void Tray(Easel easel, float[] slots, float y, float radius)
    {
        // The slots must run from left to right and there must be at least one, because the first
        // and last set the tray's ends. Slots from 235 to 785 with a radius of 75 give a tray from
        // 114 to 906.
        float left = slots[0] - radius - 46;
        float right = slots[^1] + radius + 46;
        var tray = Span(left, y - radius - 20, right, y + radius + 22, radius + 10);
        // The lollipops are placed before the slab, so that it hides the ends of their sticks.
        easel.Place(Sweets.Lollipop(Palette.Teal), left + 4, y - 18, 170, turn: -32);
        easel.Place(Sweets.Lollipop(Palette.Orange), right - 4, y - 18, 170, turn: 32);
        easel.Slab(tray, Flavour.Pink, bevel: 18, lip: 11, line: 3);
        easel.Wafer(tray.Shrunk(14), pitch: 40, Flavour.Pink, strength: 0.3f);
        easel.Icing(tray, Flavour.Icing, y - radius + 20, drip: 32);
        foreach (float x in slots)
        {
            // The tray's own pink, so that the gold ring of an armed booster stands out on it.
            easel.Solid(Disc(x, y, radius + 5), Flavour.Pink, bevel: 9);
            // The well is 12 smaller in radius than the disc under it, which leaves a pink ring of
            // that width.
            easel.Well(Disc(x, y, radius - 7), Brush.Outwards(SKColors.White, Flavour.Frost.Body, Flavour.Blue.Light),
                Flavour.Blue.Lip, depth: 6);
            // The beams use the well's own disc, so they fill its floor without running over the
            // ring.
            easel.Beams(Disc(x, y, radius - 7), 14, SKColors.White);
        }
    }
}
