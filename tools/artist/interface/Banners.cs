/*
 * Lists the recipes for ribbons and signs, and draws those that are more than a single ribbon.
 * Plain wraps one Ribbon in a recipe, while the other entries name a method that is given the
 * easel. Such a method paints from back to front, so the order of its calls decides what covers
 * what. Coordinates are in the width and height of the recipe, whatever its density: 330 is the
 * middle of the 660 wide banner.
 */
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>The ribbons and signs that titles are written on, each arched as its title is bent.</summary>
internal static class Banners
{
    private const float Density = 1.2f;

    public static IEnumerable<Recipe> Recipes =>
    [
        Plain("Hub/ribbon", 760, 232, new Ribbon(380, 106, 590, 114, 1050), Flavour.Pink),
        Plain("Hub/s_ribbon", 560, 156, new Ribbon(280, 60, 390, 90, 700) { Tail = 0.7f }, Flavour.Pink),
        Plain("Hub/w_ribbon", 800, 200, new Ribbon(400, 85, 650, 140, 3600) { Tail = 0.48f }, Flavour.Pink),
        Plain("Social/ribbon_purple", 300, 76, new Ribbon(150, 31, 236, 52, 1500) { Tail = 0.5f }, Flavour.Purple),
        Plain("Social/ribbon_purple_k", 540, 110, new Ribbon(270, 44, 380, 60, 1000) { Tail = 0.9f }, Flavour.Purple),
        Easel.Recipe("Hub/banner", 760, 326, Density, TeamBanner),
        Easel.Recipe("Hub/l_banner", 660, 260, Density, LivesBanner),
        Easel.Recipe("Hub/awning", 940, 272, Density, Awning),
        Easel.Recipe("Hub/shop_plate", 660, 190, Density, ShopSign),
        Easel.Recipe("Hub/crown_tag", 156, 86, 1.6f, CrownTag),
    ];

    private static Recipe Plain(string name, float width, float height, Ribbon ribbon, Flavour cloth) =>
        Easel.Recipe(name, width, height, Density, easel => ribbon.Paint(easel, cloth));

    private static void TeamBanner(Easel easel)
    {
        easel.Crest(380, 150, spread: 176, size: 140);
        // Plaque and paper are both cut off at Y = 230, and the ribbon painted later covers the
        // straight edge.
        var plaque = Rosette(380, 170, 150, 22, 12) & Span(0, 0, 760, 230);
        easel.Solid(plaque, Flavour.Gold, bevel: 14);
        easel.Paper(Disc(380, 170, 124) & Span(0, 0, 760, 230), Flavour.Blush, Flavour.Gold);
        easel.Place(Prizes.Crown(), 380, 96, 170);
        new Ribbon(380, 205, 570, 112, 1050).Paint(easel, Flavour.Pink);
        easel.Sparkle(468, 44, 20);
    }

    private static void LivesBanner(Easel easel)
    {
        // The side hearts come first so that the larger one overlaps them: their middles are 78
        // apart, less than 36 + 50.
        easel.Place(Prizes.Heart(), 252, 78, 72, turn: -20);
        easel.Place(Prizes.Heart(), 408, 78, 72, turn: 20);
        easel.Place(Prizes.Heart(), 330, 62, 100);
        new Ribbon(330, 145, 460, 114, 900) { Tail = 0.72f }.Paint(easel, Flavour.Purple);
    }

    private static void Awning(Easel easel)
    {
        // An odd count gives both ends the same cloth, as stripes 0 and 10 are both pink.
        const int Stripes = 11;
        const float Ridge = 34;
        const float Eaves = 170;
        easel.Shadow(Span(40, Eaves, 900, 238), drop: 14, strength: 0.5f);
        for (int stripe = 0; stripe < Stripes; stripe++)
            easel.Solid(Valance(stripe), Brush.Down(Cloth(stripe).Deep, Cloth(stripe).Body), bevel: 16, gloss: 0.4f);

        // Laid under the stripes and 3 wider all round, this shows as a dark outline of the roof.
        easel.Fill(Polygon((Back(0), Ridge), (Back(Stripes), Ridge), (Front(Stripes), Eaves), (Front(0), Eaves)),
            Flavour.Berry, margin: 3);
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            var cloth = Cloth(stripe);
            // Each stripe runs 1 under the next, which is painted over it, so no gap shows at the
            // seam.
            var slope = Polygon((Back(stripe), Ridge), (Back(stripe + 1) + 1, Ridge), (Front(stripe + 1) + 1, Eaves),
                (Front(stripe), Eaves));
            easel.Emboss(slope, Brush.Down(cloth.Deep, cloth.Body, cloth.Light), bevel: 26, gloss: 0.45f);
            // The shade is gone by the second of its stops, so it darkens only the part below the
            // ridge.
            easel.Fill(slope, Brush.Down(Flavour.Berry.Faded(0.35f), Flavour.Berry.Faded(0), Flavour.Berry.Faded(0)));
        }

        easel.Solid(Pill(470, Eaves, 924, 16), Flavour.Gold, bevel: 8, line: 2);
        easel.Solid(Pill(470, Ridge - 4, 820, 30), Flavour.Gold, bevel: 15);
        easel.Pearl(58, Ridge - 6, 23, Flavour.Red);
        easel.Pearl(882, Ridge - 6, 23, Flavour.Red);

        static Flavour Cloth(int stripe) => stripe % 2 == 0 ? Flavour.Pink : Flavour.Icing;
        // The ridge spans 76 to 864 and the eaves 12 to 928, which makes the roof seem to slope
        // forwards. Without the cast, whole-number division would put every edge but the last at
        // the start.
        static float Back(int edge) => float.Lerp(76, 864, (float)edge / Stripes);
        static float Front(int edge) => float.Lerp(12, 928, (float)edge / Stripes);
        // The flap starts 60 above the eaves and is then cut there. Its upper corners, of radius
        // 41, go with the cut and only the foot stays round.
        static Figure Valance(int stripe) =>
            Span(Front(stripe), Eaves - 60, Front(stripe + 1), 252, 41) & Span(0, Eaves, 940, 272);
    }

    private static void ShopSign(Easel easel)
    {
        var sign = Box(330, 100, 640, 132, 56) + Oval(330, 94, 520, 168);
        easel.Slab(sign, Flavour.Gold, bevel: 14, lip: 5);
        // The well and the clip for the beams have to shrink the sign by the same 22, or the light
        // would spill onto the rim or stop short of it.
        easel.Well(sign.Shrunk(22), Brush.Down(Flavour.Purple.Deep, Flavour.Purple.Body), Flavour.Purple.Lip, 9);
        easel.Within(sign.Shrunk(22), () => easel.Beams(Oval(330, 100, 700, 260), 28, Flavour.Purple.Light));
        // Pearls of radius 6.5 centred 12 in from the edge take up 5.5 to 18.5, inside the rim of
        // 22.
        easel.Pearls(sign.Shrunk(12), spacing: 44, radius: 6.5f, Flavour.Cream with { Lip = Flavour.Gold.Lip });
    }

    private static void CrownTag(Easel easel)
    {
        // The points at X = 139 and 17 notch the ends by 11. The crown is painted before the tag,
        // which hides its foot.
        var tag = Polygon((6, 22), (150, 22), (139, 50), (150, 78), (6, 78), (17, 50)).Softened(7);
        easel.Solid(Glyphs.Crown.Scaled(1, 0.8f).Fitted(78, 16, 44), Flavour.Gold, bevel: 5, line: 1.5f);
        easel.Solid(tag, Flavour.Gold, bevel: 4, line: 2);
        easel.Emboss(tag.Shrunk(4), Flavour.Red, bevel: 5, gloss: 0.5f);
    }
}
