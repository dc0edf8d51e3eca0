/*
 * Paints the game's name as two arched rows of letters on a plaque, and the striped and iced bands
 * that go with it. Full puts sweets behind and in front of what Name draws, while Badge uses Name
 * alone on a narrower easel. Name first gets its placed letters from Letters, then derives the
 * plaque and the dots' positions from their bounds, and paints each letter through Blow. The order
 * of calls decides what overlaps what, so moving a line changes the picture.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>The game's name in blown sugar: bouncing letters on a purple plaque, among tumbling sweets.</summary>
internal static class Logos
{
    private const float Width = 820;
    /// <summary>
    /// Shared with Badge, since Name sets its baselines at fixed heights; across, it works from the
    /// easel's middle and so suits either width.
    /// </summary>
    private const float Height = 390;
    /// <summary>
    /// The radius of the circle that the letters stand on; a larger one flattens the words.
    /// </summary>
    private const float Arch = 1900;

    private static readonly Flavour Lemon = Flavour.Of(0xFFF768, 0xFFD426, 0xFF9A14, 0xC4500C);

    public static IEnumerable<Recipe> Recipes =>
    [
        Easel.Recipe("UI/logo", Width, Height, 1.3f, Full),
        Badge,
        Easel.Recipe("UI/band_stripes", 600, 300, 0.5f, BandStripes),
        Easel.Recipe("UI/band_icing", 1240, 150, 1, BandIcing),
    ];

    /// <summary>Faint candy stripes that light the band behind the name from above; its own pink shows through.</summary>
    private static void BandStripes(Easel easel)
    {
        var all = Span(0, 0, easel.Width, easel.Height);
        // Both stripe colours are translucent, as is the gradient laid over them, so whatever lies
        // beneath still shows.
        easel.Fill(all, Brush.Stripes(SKColors.White.Faded(0.26f), SKColors.White.Faded(0.06f), 46));
        easel.Fill(all, Brush.Down(SKColors.White.Faded(0.3f), SKColors.Transparent, Flavour.Pink.Deep.Faded(0.18f)));
    }

    /// <summary>The icing that the band ends in: it hangs over the board in drips and casts a soft shadow there.</summary>
    private static void BandIcing(Easel easel)
    {
        // Overshoots the picture on all four sides, so neither the ends nor the top of the shape
        // come into view, only the dripping edge.
        var cake = Span(-60, -200, easel.Width + 60, easel.Height + 60);
        easel.Icing(cake, Flavour.Icing, level: 44, drip: 30);
    }

    /// <summary>The lettering alone, for corners where the sweets would be too small to see.</summary>
    public static Recipe Badge => Easel.Recipe("Hub/logo", 680, Height, 0.7f, Name);

    private static void Full(Easel easel)
    {
        // The lollipop and the cane come before the name, so the plaque hides part of them; the
        // sweets placed after it lie on top.
        easel.Place(Sweets.Lollipop(Palette.Teal), 112, 266, 206, turn: -44);
        easel.Place(Sweets.CandyCane(), 728, 232, 190, turn: 30);
        Name(easel);
        easel.Place(Sweets.Gumdrop(Palette.Green), 150, 334, 72, turn: -16);
        easel.Place(Sweets.Wrapped(Palette.Blue), 730, 330, 130, turn: -28);
        easel.Place(Prizes.Star(), 712, 66, 88, turn: 16);
        easel.Place(Prizes.Heart(), 70, 92, 64, turn: -20);
    }

    private static void Name(Easel easel)
    {
        // Both words are spelt with a dotless ı, whose dot is a sweet. The indices 2 and 1 below
        // pick out those letters and must follow any change of spelling.
        var upper = Letters("Quındle", easel.MidX + 2, baseline: 174, capital: 196);
        var lower = Letters("Vımble", easel.MidX + 10, baseline: 316, capital: 168);
        var mint = new SKPoint(upper[2].Bounds.MidX, upper[2].Bounds.Top - 25);
        var ball = new SKPoint(lower[1].Bounds.MidX - 2, lower[1].Bounds.Top - 19);

        // The grown letters alone would leave notches and holes, so a box fills the middle, and
        // discs add backing behind the first letter and the peppermint.
        var plaque = Union(upper.Concat(lower).Select(letter => letter.Grown(15)))
            + Box(easel.MidX + 20, 212, 500, 200, 70) + Disc(upper[0].Bounds.MidX, 130, 50)
            + Disc(mint.X, mint.Y, 36);
        // Ten wider than the plaque, so an icing border stays visible round the well that is sunk
        // into it next.
        easel.Slab(plaque.Grown(10), Flavour.Icing, bevel: 9, lip: 8, line: 3.5f);
        easel.Well(plaque, Brush.Down(Flavour.Purple.Deep, Flavour.Purple.Lip), Flavour.Berry, depth: 5);

        foreach (var letter in lower)
            Blow(easel, letter, Brush.Down(Flavour.Blush.Deep, Flavour.Pink.Light, Flavour.Pink.Body), Flavour.Pink);

        // Kept 8 inside the lower letters and above y 290, which leaves their feet bare. Done
        // before the upper word, so that its letters cover any sprinkles they overlap.
        easel.Sprinkles(Union(lower).Shrunk(8) & Span(0, 0, easel.Width, 290), spacing: 19, length: 11);

        foreach (var letter in upper)
            Blow(easel, letter, Lemon, Lemon);

        easel.Place(Sweets.Peppermint(Palette.Red), mint.X, mint.Y + 1, 60);
        easel.Pearl(ball.X, ball.Y, 17, Flavour.Mint);
        easel.Sparkle(upper[0].Bounds.Left + 30, upper[0].Bounds.Top + 26, 24);
        easel.Sparkle(lower[^1].Bounds.Right - 18, lower[^1].Bounds.Top + 16, 17);
    }

    /// <summary>A word's letters with their corners rounded, each rocked a little, along an arch.</summary>
    private static Figure[] Letters(string word, float middle, float baseline, float capital)
    {
        const float Gap = 4;
        var letters = word.Select((letter, index) => Plump(letter, index == 0 ? capital : 166)).ToArray();
        // Starts half the total width left of zero, so the word is centred on the middle whatever
        // its letters measure.
        float x = -letters.Sum(letter => letter.Bounds.Width + Gap) / 2;
        for (int i = 0; i < letters.Length; i++)
        {
            // Read before the letter is turned, since a turned letter has different bounds and
            // would upset the spacing.
            float width = letters[i].Bounds.Width + Gap;
            float along = x + width / 2;
            float rock = i % 2 == 0 ? -1 : 1;
            // Tilt and drop both follow the circle. For the first letter at along = -190, the arch
            // gives -5.73 degrees and a drop of 9.5; the rock of -1 makes that -7.23 degrees and
            // 7.5.
            letters[i] = letters[i].Turned(float.RadiansToDegrees(along / Arch) + 1.5f * rock)
                .Moved(middle + along, baseline + along * along / (2 * Arch) + 2 * rock);
            x += width;
        }

        return letters;

        // Shrinking and growing back rounds the outer corners, and the extra half leaves each
        // letter slightly fuller than before.
        static Figure Plump(char letter, float size) =>
            Lettering.Standing(letter.ToString(), size).Scaled(1.1f, 1).Shrunk(5).Grown(5.5f);
    }

    /// <summary>
    /// Lays a plum shadow 9 down, then the letter's thickness 7 down in the lip colour, and the
    /// glossy face last.
    /// </summary>
    private static void Blow(Easel easel, Figure letter, Brush sugar, Flavour flavour)
    {
        easel.Fill(letter.Moved(0, 9), Flavour.Plum.Lip, margin: 4);
        easel.Fill(letter + letter.Moved(0, 7), flavour.Lip, margin: 1.5f);
        easel.Emboss(letter, sugar, bevel: 15);
    }
}
