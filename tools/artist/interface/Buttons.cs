/*
 * Lists the recipes for buttons and tabs and draws their layers. Rimmed goes through RimmedFace,
 * which paints the rim and then calls Face for the jelly inside it; Bare calls Face on a plain
 * backing. Play and Sent start from RimmedFace and add their signs on top. Face and RimmedFace
 * take their measures from the shorter side, so one design serves several sizes.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>The wide buttons and tabs. The game stretches them between their caps, so the middle stays plain.</summary>
internal static class Buttons
{
    private const float Height = 150;

    public static IEnumerable<Recipe> Recipes =>
    [
        Rimmed("UI/btn_blue", Flavour.Blue, Flavour.Gold),
        Rimmed("UI/btn_green", Flavour.Green, Flavour.Gold),
        Rimmed("UI/btn_pink", Flavour.Pink, Flavour.Gold),
        Rimmed("Social/pill_green", Flavour.Green, Flavour.Gold),
        Rimmed("Social/pill_blue_k", Flavour.Blue, Flavour.Gold),
        Rimmed("Social/pill_green_k", Flavour.Green, Flavour.Gold),
        Rimmed("Social/pill_pink_k", Flavour.Pink, Flavour.Gold),
        Rimmed("Hub/w_pill_blue", Flavour.Blue, Flavour.Gold),
        Rimmed("Hub/w_pill_green", Flavour.Green, Flavour.Gold),
        Rimmed("Hub/w_pill_pink", Flavour.Pink, Flavour.Gold),
        Rimmed("Hub/l_btn_blue", Flavour.Blue, Flavour.Icing),
        Rimmed("Hub/l_btn_green", Flavour.Green, Flavour.Icing),
        Rimmed("Hub/s_btn_blue", Flavour.Blue, Flavour.Icing),
        Rimmed("Hub/btn_blue", Flavour.Blue, Flavour.Gold),
        Rimmed("Hub/btn_green", Flavour.Green, Flavour.Gold),
        Rimmed("Hub/pill_pink", Flavour.Pink, Flavour.Gold),
        Bare("Hub/w_btn_blue", Flavour.Blue, corner: 40),
        Bare("Hub/w_btn_green", Flavour.Green, corner: 40),
        Bare("Hub/w_btn_pink", Flavour.Pink, corner: 40),
        Rimmed("Hub/tab_blue", Flavour.Blue, Flavour.Icing, corner: 48),
        Rimmed("Hub/tab_pink", Flavour.Pink, Flavour.Icing, corner: 48),
        Easel.Recipe("UI/btn_play", 560, 190, 1.25f, Play),
        Easel.Recipe("Hub/l_sent", 200, 76, 1.5f, Sent),
    ];

    /// <summary>A glossy face over its lip, filling a box.</summary>
    public static void Face(this Easel easel, SKRect box, float corner, Flavour flavour)
    {
        float size = Math.Min(box.Width, box.Height);
        float lip = size * 0.075f;
        // The face stops short of the box by the lip, 7.5 for a size of 100, and the lip colour
        // filled below shows there.
        var face = Span(box.Left, box.Top, box.Right, box.Bottom - lip, corner);
        easel.Fill(Span(box.Left, box.Top, box.Right, box.Bottom, corner), flavour.Lip, margin: size * 0.018f);
        easel.Emboss(face, flavour, bevel: size * 0.17f, gloss: 0.9f);

        // Light that has passed through a jelly gathers along its foot.
        var foot = face.Shrunk(size * 0.09f) - face.Moved(0, -size * 0.2f);
        // Taking away the face moved up by 0.2 of the size leaves only a band along the foot: for
        // 100, from 20 to 9 above the face's lower edge.
        easel.Within(face, () => easel.Fill(foot, flavour.Light.Faded(0.6f), blur: size * 0.05f));

        float inset = size * 0.13f;
        // The corner shrinks with the inset, so the curve of the window runs parallel to that of
        // the face.
        var window = Span(box.Left + inset, box.Top + inset, box.Right - inset, box.Bottom - inset, corner - inset);
        // The raised copy of the face cuts the window to its upper part: in a box 100 high, from
        // 13 down to 92.5 - 46 = 46.5.
        easel.Sheen(window & face.Moved(0, -size * 0.46f), 0.42f);
    }

    /// <summary>A face set in a rim, filling the easel but for the room that its outline and shadow take.</summary>
    public static void RimmedFace(this Easel easel, float corner, Flavour face, Flavour rim)
    {
        float size = Math.Min(easel.Width, easel.Height);
        // More room is left below than above, for the shadow: 9 against 3.75 at a height of 150.
        var box = new SKRect(size * 0.035f, size * 0.025f, easel.Width - size * 0.035f, easel.Height - size * 0.06f);
        float rimWidth = size * 0.072f;
        easel.Solid(Span(box.Left, box.Top, box.Right, box.Bottom, corner), rim, rimWidth, line: size * 0.018f);
        // A negative Inflate shrinks the box on all sides, here to the inner edge of the rim. The
        // corner loses the same width, 68 - 10.8 = 57.2, to keep the rim even round the bends.
        box.Inflate(-rimWidth, -rimWidth);
        easel.Face(box, corner - rimWidth, face);
    }

    private static Recipe Rimmed(string name, Flavour face, Flavour rim, float corner = 68) =>
        Easel.Recipe(name, 3.1f * Height, Height, 1.2f, easel => easel.RimmedFace(corner, face, rim));

    private static Recipe Bare(string name, Flavour flavour, float corner) =>
        Easel.Recipe(name, 3 * Height, Height, 1, easel =>
        {
            var box = new SKRect(7, 6, easel.Width - 7, Height - 10);
            // A corner cannot exceed half the height, here 134 / 2 = 67, so 40 passes unchanged.
            float radius = Math.Min(corner, box.Height / 2);
            easel.Solid(Span(box.Left, box.Top, box.Right, box.Bottom, radius), flavour.Lip, bevel: 4, line: 4);
            easel.Face(box, radius, flavour);
        });

    private static void Play(Easel easel)
    {
        // The rim's box is about 174 high, so a corner of 87 makes the ends fully round.
        easel.RimmedFace(corner: 87, Flavour.Green, Flavour.Gold);
        // Triangle and word are one figure, so each layer below treats them alike: a lowered copy
        // for thickness, an outline, then the white face.
        var sign = Glyphs.Play.Fitted(156, 85, 82) + Lettering.Word("Play", 326, 79, 112);
        easel.Fill(sign.Moved(0, 7), Flavour.Green.Lip, margin: 7.5f);
        easel.Fill(sign, Flavour.Green.Lip, margin: 7);
        easel.Emboss(sign, Flavour.Icing, bevel: 8);
        easel.Sparkle(486, 40, 22);
        easel.Sparkle(70, 124, 12);
    }

    private static void Sent(Easel easel)
    {
        easel.RimmedFace(corner: 35, Flavour.Pewter, Flavour.Icing);
        // The disc overlaps the left end of the button and is painted after it, with the tick
        // last.
        easel.Raised(Disc(46, 35, 21), Flavour.Green, bevel: 8, Flavour.Green.Lip, lift: 3);
        easel.Piped(Glyphs.Tick.Fitted(46, 35, 26), Flavour.Green);
    }
}
