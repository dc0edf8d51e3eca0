/*
 * Draws the foot bars of two screens, the hub's round buttons, the invitations and a level stop.
 * MapBar and VillageBar both call Bar for the wafer and icing, then set Spots on it and a larger
 * PlayKnob over the hump. Pad is the common base under each Spot and HubButton, and rests on the
 * Knob extension. The bars are laid out by hand in units of a width of 594, so hump and knob
 * positions have to be changed together.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>The bars along the foot of the map and the village, the hub's buttons and the map's level stop.</summary>
internal static class NavigationBars
{
    /// <summary>
    /// Both foot bars use this width, and the positions of their pads are plain numbers measured
    /// against it.
    /// </summary>
    private const float Width = 594;
    private const float Density = 2.2f;

    /// <summary>
    /// Hub emblems are handed over as functions, so each shape is built only when its button is
    /// painted.
    /// </summary>
    public static IEnumerable<Recipe> Recipes =>
    [
        Easel.Recipe("Screens/map_bottom", Width, 166, Density, MapBar),
        Easel.Recipe("Village/footer", Width, 121, Density, VillageBar),
        Easel.Recipe("UI/node_pink", 132, 100, 1.6f, LevelStop),
        HubButton("Hub/nav_home", Emblems.Cottage, Flavour.Blue),
        HubButton("Hub/nav_lives", () => Prizes.Heart().TurnZ(6), Flavour.Mint, size: 104),
        HubButton("Hub/nav_team", Emblems.Team, Flavour.Purple),
        HubButton("Hub/nav_trophy", () => Prizes.Trophy(), Flavour.Pink),
        HubButton("Hub/nav_shop", Emblems.ShoppingBag, Flavour.Orange),
        Easel.Recipe("Social/add_friend", 150, 150, 1.1f, easel => Invitation(easel, Emblems.Friend(Palette.Pink))),
        Easel.Recipe("Social/add_friends", 330, 290, 1.2f, easel => Invitation(easel, Emblems.Team())),
    ];

    private static void MapBar(Easel easel)
    {
        // The hump tops out at y 11, 47 above the bar's edge at 58. The play knob reaches up to y
        // 20, which leaves a rim of hump showing round it.
        Bar(easel, top: 58, hump: Disc(298, 75, 64), Flavour.Pink);

        // The map stands the village's own castle and caption on the first pad.
        Pad(easel, 74, 98, 38, Flavour.Mint);
        Spot(easel, 182, 98, 38, Flavour.Blue, Emblems.Calendar(), "Events");
        Spot(easel, 417, 98, 38, Flavour.Purple, Emblems.Team(), "Team");
        Spot(easel, 525, 98, 38, Flavour.Orange, Emblems.ShoppingBag(), "Shop");
        PlayKnob(easel, 298, 72, 52);
    }

    private static void VillageBar(Easel easel)
    {
        // A lower version of the same plan: the hump peaks at y 8, the bar starts at 34 and the
        // knob reaches y 12.
        Bar(easel, top: 34, hump: Disc(297, 62, 54), Flavour.Purple);
        Spot(easel, 94, 62, 35, Flavour.Blue, Emblems.Cottage(), "Village");
        Spot(easel, 193, 62, 35, Flavour.Pink, Emblems.Checklist(), "Tasks");
        Spot(easel, 401, 62, 35, Flavour.Orange, Emblems.Stall(Palette.Red), "Market");
        Spot(easel, 501, 62, 35, Flavour.Mint, Emblems.Building(), "Build");
        PlayKnob(easel, 297, 56, 44);
        easel.Caption("Play", 297, 101, 24);
    }

    private static void Bar(Easel easel, float top, Figure hump, Flavour wafer)
    {
        // Runs 60 past the foot of the picture, more than the corner of 40, so the lower corners
        // are cut off and the bar meets the edge squarely.
        var bar = Span(6, top, Width - 6, easel.Height + 60, 40) + hump;
        easel.Fill(bar, Flavour.Berry.Faded(0.35f), margin: 1, blur: 2.5f);
        easel.Solid(bar, wafer, bevel: 10, line: 1.6f);
        // Kept 6 inside the bar, so the pattern leaves the bevelled edge clear. The icing comes
        // later and covers its upper part.
        easel.Wafer(bar.Shrunk(6), pitch: 24, wafer, strength: 0.28f);
        easel.Icing(bar, Flavour.Icing, top + 22, drip: 17);
    }

    private static void Pad(Easel easel, float x, float y, float radius, Flavour flavour)
    {
        easel.Knob(x, y, radius, flavour, Flavour.Gold);
        // Rays go on after the knob to lie over its face, and before any emblem, which the callers
        // place on top.
        easel.Beams(Disc(x, y - 2, radius * 0.85f), 12, SKColors.White.Faded(0.8f));
    }

    private static void Spot(Easel easel, float x, float y, float radius, Flavour pad, Shape emblem, string caption)
    {
        Pad(easel, x, y, radius, pad);
        // Nearly as wide as the pad: 74.1 on a pad 76 across. It is lifted 5 to make room for the
        // caption.
        easel.Place(emblem, x, y - 5, radius * 1.95f);
        // The drop of 38 does not follow the radius: it meets the rim's lowest point on the map's
        // pads and falls 3 below it on the village's pads of 35.
        easel.Caption(caption, x, y + 38, 21);
    }

    private static void PlayKnob(Easel easel, float x, float y, float radius)
    {
        easel.Knob(x, y, radius, Flavour.Green, Flavour.Gold);
        // Piped directly rather than through the Knob overload, because this sign needs a nudge to
        // the right, 4.16 at radius 52, and a smaller size.
        easel.Piped(Glyphs.Play.Fitted(x + radius * 0.08f, y - radius * 0.06f, radius * 0.9f), Flavour.Green);
        easel.Sparkle(x + radius * 0.46f, y - radius * 0.52f, radius * 0.2f);
    }

    /// <summary>A jelly on a frill of cream and a gold foil, with its number a third of the way down.</summary>
    private static void LevelStop(Easel easel)
    {
        easel.Slab(Oval(66, 56, 124, 68), Flavour.Gold, bevel: 6, lip: 4, line: 1.6f);
        // Made round the origin and squashed there, so that the flattening cannot shift it, and
        // only then moved into place.
        var frill = Rosette(0, 0, 60, 16, 6).Scaled(1, 0.56f).Moved(66, 51);
        easel.Raised(frill, Flavour.Icing, bevel: 6, Flavour.Gold.Lip, lift: 2);

        var top = Oval(66, 33, 102, 60);
        // Two equal ovals 12 apart, joined by a box as wide as they are, form the outline of a
        // short upright cylinder from x 15 to 117.
        var side = Oval(66, 45, 102, 60) + Span(15, 33, 117, 45) + top;
        easel.Fill(side, Flavour.Berry, margin: 1.6f);
        easel.Fill(side, Brush.Across(Flavour.Pink.Deep, Flavour.Pink.Lip, Flavour.Pink.Lip));
        // Covers the upper oval of the side, so the across gradient remains only on the band
        // below. Its centre at y 33 is where the number goes.
        easel.Emboss(top, Brush.Down(Flavour.Pink.Light, Flavour.Pink.Body, Flavour.Pink.Body), bevel: 7);
        easel.Sheen(Oval(66, 23, 74, 26), 0.3f);
    }

    private static Recipe HubButton(string name, Func<Shape> emblem, Flavour flavour, float size = 122) =>
        Easel.Recipe(name, 158, 158, 1.4f, easel =>
        {
            // A radius of 72 on a tile of 158 reaches from y 5 to 149.
            Pad(easel, easel.MidX, 77, 72, flavour);
            easel.Place(emblem(), easel.MidX, 74, size);
        });

    private static void Invitation(Easel easel, Shape friends)
    {
        // Everything here is a share of the easel, so one routine serves both sizes: the knob's
        // radius is 27 on the small picture and 52.2 on the large one.
        float radius = easel.Height * 0.18f;
        easel.Place(friends, easel.Width * 0.48f, easel.Height * 0.47f, easel.Width * 0.94f);
        easel.Knob(easel.Width * 0.78f, easel.Height * 0.78f, radius, Flavour.Green, Flavour.Icing, Glyphs.Plus);
    }
}
