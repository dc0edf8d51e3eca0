/*
 * Makes the backgrounds that text is laid on: rows in many colours, dark bars, a card, a shop
 * frame and a goal panel. Each routine starts from one rounded outline and shrinks it step by
 * step, painting the outermost layer first, so the widths of the rims are the differences between
 * those steps. Row is also open to other recipe lists, and Paper gives framed pictures their
 * shaded inner field.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>Rows, plates and panels that text lies on. Those that the game slices have plain edges.</summary>
internal static class Plates
{
    /// <summary>
    /// Butter, Mist, Snow and Peach are pale faces, paired in Recipes with the gold, silver, frost
    /// and bronze rims.
    /// </summary>
    private static readonly Flavour Butter = Flavour.Of(0xFFF8C8, 0xFFE98E, 0xFFD760, 0xD8961E);
    private static readonly Flavour Mist = Flavour.Of(0xFCFDFF, 0xE6ECFA, 0xD0DAF2, 0x8E9AC4);
    private static readonly Flavour Snow = Flavour.Of(0xFFFFFF, 0xFAFDFF, 0xEAF5FF, 0xA8CCF0);
    private static readonly Flavour Peach = Flavour.Of(0xFFEBD6, 0xFFD4AC, 0xFBBC88, 0xC47A44);

    public static IEnumerable<Recipe> Recipes =>
    [
        Row("Hub/row_cream", Flavour.Cream, Flavour.Biscuit),
        Row("Hub/row_pink", Flavour.Blush, Flavour.Pink),
        Row("Hub/row_purple", Flavour.Lilac, Flavour.Purple),
        Row("Hub/lb_row_gold", Butter, Flavour.Gold),
        Row("Hub/lb_row_silver", Mist, Flavour.Silver),
        Row("Hub/lb_row_bronze", Peach, Flavour.Bronze),
        Row("Hub/lb_row_cream", Flavour.Cream, Flavour.Biscuit),
        Row("Hub/l_pill_cream", Flavour.Cream, Flavour.Pink, corner: 60),
        Row("Hub/shop_row", Flavour.Icing, Flavour.Blush, corner: 36),
        Row("Hub/s_plate", Snow, Flavour.Frost, corner: 44, density: 1),
        Easel.Recipe("Hub/top_pill", 630, 210, 1.1f, easel => DarkBar(easel, corner: 98)),
        Easel.Recipe("Hub/nav_bar", 990, 210, 1.1f, easel => DarkBar(easel, corner: 64)),
        Easel.Recipe("Hub/card", 660, 440, 1, Card),
        Easel.Recipe("Hub/shop_frame", 900, 900, 1, ShopFrame),
        Easel.Recipe("UI/goal_panel", 700, 390, 1.2f, GoalPanel),
    ];

    /// <summary>The calm, light field inside a frame.</summary>
    public static void Paper(this Easel easel, Figure field, Flavour paper, Flavour frame, float depth = 9)
    {
        // The well fills the field, so it must come before the glow. At the usual depth of 9 its
        // own depth is 4.5, and the glow blurs by 13.5 and drops by 9.
        easel.Well(field, paper, frame.Lip, depth * 0.5f);
        easel.InnerGlow(field, paper.Lip.Faded(0.55f), blur: depth * 1.5f, drop: depth);
    }

    /// <summary>
    /// The plate is 120 high inside a picture of 132, so a corner of 60 gives fully round ends,
    /// while the usual 42 keeps a straight stretch of 36 at each side.
    /// </summary>
    public static Recipe Row(string name, Flavour face, Flavour rim, float corner = 42, float density = 1.2f) =>
        Easel.Recipe(name, 396, 132, density, easel =>
        {
            var plate = Span(4, 3, easel.Width - 4, 123, corner);
            easel.Shadow(plate.Moved(0, 2), drop: 3, strength: 0.5f);
            // Joining the plate to a copy 3 lower shows the rim's lip as a thin edge below,
            // without widening the sides.
            easel.Fill(plate + plate.Moved(0, 3), rim.Lip, margin: 2);
            easel.Emboss(plate, rim, bevel: 6);
            // A faint line round the face, drawn first so that only its margin of 1.2 shows beyond
            // the face that covers it.
            easel.Fill(plate.Shrunk(6), rim.Lip.Faded(0.35f), margin: 1.2f);
            easel.Emboss(plate.Shrunk(6), face, bevel: 4, gloss: 0.6f);
        });

    private static void DarkBar(Easel easel, float corner)
    {
        var bar = Span(7, 6, easel.Width - 7, easel.Height - 13, corner);
        var field = bar.Shrunk(13);
        easel.Solid(bar, Flavour.Gold, bevel: 12, line: 4);
        easel.Well(field, Brush.Down(Flavour.Plum.Body, Flavour.Plum.Light), Flavour.Plum.Lip, depth: 12);
        // Cuts the sheen with the bar moved up by half the picture. At a height of 210 the moved
        // bar ends at y 92, so only the field from y 33 to there shines.
        easel.Sheen(field.Shrunk(14) & bar.Moved(0, -easel.MidY), 0.16f);
    }

    private static void Card(Easel easel)
    {
        var panel = Span(4, 4, easel.Width - 4, easel.Height - 8, 72);
        easel.Solid(panel, Flavour.Pink.Body, bevel: 9);
        // Gold starts 12 in and the paper 16 in, which leaves a pink rim of 12 and a gold line of
        // 4.
        easel.Raised(panel.Shrunk(12), Flavour.Gold.Body, bevel: 3, Flavour.Pink.Lip, lift: 2);
        easel.Paper(panel.Shrunk(16), Flavour.Cream, Flavour.Gold);
    }

    private static void ShopFrame(Easel easel)
    {
        var panel = Span(5, 4, easel.Width - 5, easel.Height - 14, 70);
        easel.Slab(panel, Flavour.Biscuit, bevel: 14, lip: 6);
        easel.Paper(panel.Shrunk(28), Flavour.Cream, Flavour.Biscuit, depth: 14);
        easel.Cane(panel.Shrunk(21), 26, Flavour.Pink);
    }

    private static void GoalPanel(Easel easel)
    {
        var panel = Span(8, 56, 692, 352, 64);
        easel.Slab(panel, Flavour.Biscuit, bevel: 12, lip: 9);
        easel.Paper(panel.Shrunk(19), Flavour.Cream, Flavour.Biscuit);
        // The rays begin at y 60, above the paper's edge at 75; the icing, painted next down to
        // about y 90, hides that overlap.
        easel.Beams(Oval(350, 190, 640, 260), 20, SKColors.White);
        easel.Icing(panel, Flavour.Pink, level: 90, drip: 24);
        // Centred at y 52, close to the panel's top edge at 56, so the ribbon straddles it. The
        // caption shares this centre and has to move with it.
        new Ribbon(350, 52, 270, 72, 900).Paint(easel, Flavour.Purple);
        easel.Caption("Goals", 350, 52, 52, Flavour.Purple.Lip);
    }
}
