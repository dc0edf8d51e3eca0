/*
 * Paints the card frames of the social and hub screens, where a recipe pairs a canvas size with
 * one painter below. Painting runs from back to front: sweets that should peep out from behind go
 * down first, CardFrame then lays rim, paper and icing over them, and the sweets, ribbons and
 * hollows that sit on top follow. The painters write x positions as plain numbers for their own
 * canvas width, but take many heights as fractions of easel.Height. A new height therefore moves
 * the content and leaves the crest, shoulders and icing where they were.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>
/// The frames of the picture cards. A card takes its height from its frame and lays its content out in fractions of
/// it, so each height here is one at which that content neither collides nor drifts apart.
/// </summary>
internal static class Cards
{
    /// <summary>
    /// Painters on this width centre things by writing 440, half of it, so those numbers have to
    /// change along with it.
    /// </summary>
    private const float Width = 880;
    /// <summary>
    /// A card 880 units wide comes out 1012 pixels wide.
    /// </summary>
    private const float Density = 1.15f;

    // Titles on these cards are written straight, so their ribbons barely arch.
    private const float Gentle = 2200;

    public static IEnumerable<Recipe> Recipes =>
    [
        Easel.Recipe("Social/frame_pause", Width, 1320, Density, Pause),
        Easel.Recipe("Social/frame_profile", Width, 1240, Density, Profile),
        Easel.Recipe("Social/frame_crown", 1000, 1640, 1, Share),
        Easel.Recipe("Social/frame_pink", Width, 1120, Density, StageReached),
        Easel.Recipe("Social/frame_blue", Width, 1400, Density, Connected),
        Easel.Recipe("Social/frame_friends", Width, 1300, Density, Friends),
        Easel.Recipe("Hub/s_frame", Width, 1280, Density, Settings),
        Easel.Recipe("Hub/w_frame_tall", 1000, 1357, 1.05f, Result),
    ];

    private static void Pause(Easel easel)
    {
        // The crest has to come before the frame, whose slab covers the lower ends of the sweets.
        easel.Crest(440, 150, spread: 190);
        new CardFrame(Top: 156, IcingTo: 286).Paint(easel);
        easel.Place(Sweets.Cupcake(Palette.Pink, Palette.Blue), 440, 92, 176);
        new Ribbon(440, easel.Height * 0.163f, 460, 116, Gentle).Paint(easel, Flavour.Purple);
        Corners(easel);
    }

    private static void Profile(Easel easel)
    {
        // The star, the ribbon and the pair of lollipops share the centre 506, right of the card's
        // own middle at 440; the lollipops stand 110 to either side of it.
        float height = easel.Height;
        new CardFrame(Top: 96, IcingTo: 268) { Rim = Flavour.Purple, Paper = Flavour.Blush, Arch = 20 }.Paint(easel);
        easel.Place(Sweets.Lollipop(Palette.Teal), 396, 122, 190, turn: -26);
        easel.Place(Sweets.Lollipop(Palette.Orange), 616, 122, 190, turn: 26);
        easel.Place(Prizes.Star(), 506, 88, 160);
        new Ribbon(506, height * 0.163f, 490, 100, 900).Paint(easel, Flavour.Pink);
        easel.Beams(Oval(524, height * 0.405f, 440, 300), 18, SKColors.White);
        Hollow(easel, Box(446, height * 0.575f, 690, 150, 60), Flavour.Blush);
        Underlay(easel, Box(440, height * 0.725f, 620, 84, 34));
    }

    private static void Share(Easel easel)
    {
        // Crest, crown and ribbon are all centred on 580, 80 right of the middle of this 1000-wide
        // card, so they have to be moved together.
        easel.Crest(580, 186, spread: 190);
        new CardFrame(Top: 190, IcingTo: 380) { Rim = Flavour.Gold, Paper = Flavour.Blush }.Paint(easel);
        easel.Place(Prizes.Crown(), 590, 140, 270, turn: 4);
        new Ribbon(580, easel.Height * 0.175f, 570, 120, Gentle) { Tilt = 4 }.Paint(easel, Flavour.Purple);
        // On the height of 1640 this strip is centred at about 681 and is about 197 tall, so both
        // its place and its size follow the card's height.
        Underlay(easel, Box(500, easel.Height * 0.415f, 760, easel.Height * 0.12f, 34));
        Underlay(easel, Pill(440, easel.Height * 0.522f, 600, 88));
        Corners(easel);
    }

    private static void StageReached(Easel easel)
    {
        easel.Crest(440, 132, spread: 200, size: 140);
        new CardFrame(Top: 128, IcingTo: 262) { Rope = Flavour.Gold, Foot = 22 }.Paint(easel);
        easel.Place(Prizes.Star(), 340, 108, 110, turn: -16);
        easel.Place(Prizes.Star(), 540, 108, 110, turn: 16);
        easel.Place(Prizes.Star(), 440, 82, 156);
        new Ribbon(440, easel.Height * 0.175f, 510, 104, Gentle) { Tail = 0.5f }.Paint(easel, Flavour.Purple);

        // Hollows and chevrons hang on this one height, about 571 on a card of 1120.
        float steps = easel.Height * 0.51f;
        foreach (float x in (float[])[190, 440, 690])
            Hollow(easel, Disc(x, steps - 2, 74), Flavour.Blush);

        // Each chevron stands midway between two hollows: (190 + 440) / 2 = 315. With a radius of
        // 74 the hollows leave a gap of 102 there, which is ample for a chevron of 46.
        foreach (float x in (float[])[315, 565])
            easel.Raised(Glyphs.Chevron.Fitted(x, steps, 46), Flavour.Pink, bevel: 7, Flavour.Pink.Lip, lift: 3);
    }

    private static void Connected(Easel easel)
    {
        easel.Crest(440, 146, spread: 176);
        new CardFrame(Top: 160, IcingTo: 382) { Rim = Flavour.Blue, Rope = Flavour.Blue, Arch = 56, Foot = 22 }
            .Paint(easel);

        // A gold cup for the round sign that the game stands on top.
        var cup = Drawn("M367 92A76 76 0 0 0 513 92").Stroked(24);
        // The arc runs from x 367 to 513, so it is centred on 440 like the ribbon, and it sags to
        // about y 147, just above the shoulders at 160.
        easel.Solid(cup, Flavour.Gold, bevel: 12);
        easel.Place(Prizes.Heart(), 312, 186, 84, turn: -18);
        easel.Place(Prizes.Heart(), 568, 186, 84, turn: 18);
        new Ribbon(440, easel.Height * 0.215f, 570, 108, Gentle).Paint(easel, Flavour.Blue);
        Corners(easel);
    }

    private static void Friends(Easel easel)
    {
        easel.Crest(440, 108, spread: 170, size: 120);
        new CardFrame(Top: 108, IcingTo: 222) { Rim = Flavour.Mint, Paper = Flavour.Blush, Arch = 30 }.Paint(easel);
        easel.Place(Prizes.Heart(), 394, 70, 108, turn: -16);
        easel.Place(Prizes.Heart(), 482, 66, 122, turn: 14);
        new Ribbon(440, easel.Height * 0.12f, 420, 104, Gentle).Paint(easel, Flavour.Pink);
        Corners(easel);
    }

    private static void Settings(Easel easel)
    {
        easel.Crest(440, 186, spread: 190);
        new CardFrame(Top: 200, IcingTo: 292) { Rim = Flavour.Blue, Rope = Flavour.Blue, Paper = Flavour.Frost }
            .Paint(easel);
        // The knob covers the middle of the gear and the swirl lies on the knob, so the three must
        // stay in this order.
        easel.Slab(Glyphs.Gear.Turned(10).Fitted(440, 126, 200), Flavour.Gold, bevel: 18, lip: 9, line: 3);
        easel.Knob(440, 128, 46, Flavour.Icing, Flavour.Pink);
        easel.Swirl(440, 126, 35, Flavour.Pink);
        Corners(easel);
    }

    private static void Result(Easel easel)
    {
        new CardFrame(Top: 124, IcingTo: 236) { Rope = Flavour.Gold, Arch = 24, Foot = 40 }.Paint(easel);
        // The oval spans 80 to 920 and so stays on the paper, which runs from 68 to 932 once
        // margin and border are taken off.
        easel.Beams(Oval(500, 420, 840, 300), 22, SKColors.White);
        // The foot is 40 here instead of the usual 26, and the heaps rise by the same 14 from
        // their usual 72, which keeps them at the same place on the rim.
        Corners(easel, above: 86);
    }

    /// <summary>
    /// The deeper tone at the top and the lighter one below make the figure look pressed into the
    /// paper.
    /// </summary>
    private static void Hollow(Easel easel, Figure figure, Flavour paper) =>
        easel.Well(figure, Brush.Down(paper.Deep, paper.Body), paper.Lip.Faded(0.6f), depth: 7);

    /// <summary>A shadow that lifts off the paper a flat, pale box that the game draws there.</summary>
    private static void Underlay(Easel easel, Figure box) => easel.Fill(box.Moved(0, 3), Flavour.Blush.Lip, blur: 5);

    /// <summary>
    /// Called last, so that the heaps lie over the finished rim; they stand 76 in from either side,
    /// whatever the card's width.
    /// </summary>
    private static void Corners(Easel easel, float above = 72)
    {
        easel.Cluster(76, easel.Height - above, side: -1);
        easel.Cluster(easel.Width - 76, easel.Height - above, side: 1);
    }
}
