/*
 * Paints the small controls, mostly as two layers: a bevelled rim, then a well sunk into it.
 * Switch serves both looks and both states of a toggle, Syrup paints the fills, and ScoreTrack is
 * an extension on Easel so that the screen headers can draw the same groove around their own
 * scores. Sizes are taken from the easel where one painter serves several canvases.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>Switches, the check box, and the tracks and fills of sliders and score bars.</summary>
internal static class Controls
{
    public static IEnumerable<Recipe> Recipes =>
    [
        Easel.Recipe("Social/toggle_on", 142, 80, 1.4f, easel => Switch(easel, Flavour.Gold, on: true)),
        Easel.Recipe("Social/toggle_off", 142, 80, 1.4f, easel => Switch(easel, Flavour.Gold, on: false)),
        Easel.Recipe("Hub/s_on", 160, 80, 1.5f, easel => Switch(easel, Flavour.Icing, on: true)),
        Easel.Recipe("Hub/s_off", 160, 80, 1.5f, easel => Switch(easel, Flavour.Icing, on: false)),
        Easel.Recipe("Social/check_box", 80, 80, 1, CheckBox),
        Easel.Recipe("Hub/s_bar_light", 240, 50, 1.4f, SliderTrack),
        Easel.Recipe("Hub/s_bar_blue", 240, 40, 1.4f, easel => Syrup(easel, Flavour.Blue)),
        Easel.Recipe("UI/progress_fill", 300, 30, 1.4f, easel => Syrup(easel, Flavour.Green)),
        Easel.Recipe("UI/progress_track", 440, 82, 1.3f, easel => easel.ScoreTrack(26, 422, easel.MidY, 30)),
    ];

    /// <summary>The groove that a score fill of the given ends and height runs in.</summary>
    public static void ScoreTrack(this Easel easel, float left, float right, float y, float height)
    {
        // The groove is 5 larger than the fill both ways, which leaves 2.5 around it. Ends of 26
        // and 422 give a groove 401 wide centred on 224.
        var groove = Pill((left + right) / 2, y, right - left + 5, height + 5);
        easel.Solid(groove.Grown(8), Flavour.Gold, bevel: 7);
        easel.Well(groove, Brush.Down(Flavour.Plum.Deep, Flavour.Plum.Body), Flavour.Plum.Lip, depth: 5);
    }

    private static void Switch(Easel easel, Flavour rim, bool on)
    {
        // The floor's flavour also colours the outline, the caption and the knob's edge, so the
        // state is chosen here once.
        var floor = on ? Flavour.Green : Flavour.Pewter;
        // The rim shows 6.5 wide all round, half the difference between the two pills.
        easel.Solid(Pill(easel.MidX, 38, easel.Width - 8, 70), rim, bevel: 6, line: 2);
        easel.Well(Pill(easel.MidX, 38, easel.Width - 21, 57), Brush.Down(floor.Deep, floor.Body), floor.Lip, depth: 6);

        // Knob and label swap sides with the state. On a width of 142 the knob goes to 102 or 40
        // and the label to 44 or 98; the knob's radius of 29 then stops half a unit short of the
        // well's end.
        float knob = on ? easel.Width - 40 : 40;
        float label = easel.MidX + (on ? -27 : 27);
        // The longer word gets the smaller letters, so that it fits beside the knob.
        easel.Caption(on ? "ON" : "OFF", label, 38, easel.Width * (on ? 0.2f : 0.175f), floor.Lip);
        easel.Raised(Disc(knob, 36, 29), Flavour.Icing, bevel: 18, floor.Lip, lift: 4);
        easel.Swirl(knob, 36, 19, on ? Flavour.Pink : Flavour.Pewter);
    }

    private static void CheckBox(Easel easel)
    {
        // The frame is 8.5 wide, and the inner corner is rounder by less for that reason: 11
        // against 19.
        easel.Solid(Box(40, 38, 70, 69, 19), Flavour.Pink, bevel: 7);
        easel.Well(Box(40, 38, 53, 52, 11), SKColors.White, Flavour.Pink.Lip, depth: 4);
    }

    private static void SliderTrack(Easel easel) =>
        easel.Well(Pill(easel.MidX, easel.MidY - 0.5f, easel.Width - 4, easel.Height - 6), Flavour.Frost.Deep,
            Flavour.Frost.Lip, depth: 7);

    private static void Syrup(Easel easel, Flavour flavour)
    {
        var bar = Pill(easel.MidX, easel.MidY, easel.Width - 2, easel.Height - 2);
        easel.Fill(bar, flavour.Lip, margin: 1);
        // The bevel reaches the bar's middle, so no flat strip is left on top: at a height of 30
        // it is 14.4 against a half height of 14.
        easel.Emboss(bar, flavour, bevel: easel.Height * 0.48f);
    }
}
