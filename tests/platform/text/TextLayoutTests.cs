/*
 * Checks how a Label sets its text: line breaks, alignment, best fit, truncation, line height,
 * kerning, and the search for characters that the game's font lacks. NewLabel makes the labels,
 * and the tests read Layout, TextSize or FittedSize again after each change to a property. LinesOf
 * turns placed glyphs back into lines of text, and WidthOf lets a box be as wide as some words,
 * whatever the font measures. Characters from other fonts come only after a search, which
 * font.Settle brings to its end.
 */
using System.Text;

namespace QuindleVimble.Platform.Tests;

public sealed class TextLayoutTests : CanvasTest
{
    /// <summary>
    /// The height of a line as a multiple of the font size, so a line at size 40 is 45.72 high. It
    /// must match the game's font, or the expected heights and fitted sizes below are wrong.
    /// </summary>
    private const float LineHeight = 1.143f;

    /// <summary>
    /// Spaces at a break belong to neither line, and the empty line before "jam" has no glyphs and
    /// so does not show. A box too narrow for one letter still gets one on each line.
    /// </summary>
    [Theory]
    [InlineData("sugar plum fairy", "sugar plum", "sugar plum|fairy")]
    [InlineData("sugar    plum", "sugar", "sugar|plum")]
    [InlineData("sugar\nplum fairy\n\njam", "sugar plum fairy", "sugar|plum fairy|jam")]
    [InlineData("sugar-coated", "sugar-coat", "sugar-|coated")]
    [InlineData("mmmmmmm", "mmm", "mmm|mmm|m")]
    [InlineData("mmm", "i", "m|m|m")]
    public void Lines_break_between_words_and_inside_one_only_when_they_must(string text, string asWideAs, string lines)
    {
        var label = NewLabel(text, WidthOf(asWideAs), 500);

        Assert.Equal(lines, LinesOf(label));
    }

    /// <summary>
    /// Unbalanced, the first text would leave "5!" alone on its second line. The seven letters have
    /// no space to break at, so balancing changes nothing.
    /// </summary>
    [Theory]
    [InlineData("opens when you beat level 5!", "opens when you beat level", "opens when you|beat level 5!")]
    [InlineData("sugar plum fairy", "sugar plum fairy", "sugar plum fairy")]
    [InlineData("mmmmmmm", "mmm", "mmm|mmm|m")]
    public void Balanced_lines_are_as_many_and_leave_no_word_alone_where_they_can(
        string text, string asWideAs, string lines)
    {
        var label = NewLabel(text, WidthOf(asWideAs), 500);
        label.Balances = true;

        Assert.Equal(lines, LinesOf(label));
    }

    [Theory]
    [InlineData(Align.UpperLeft, 0, 1)]
    [InlineData(Align.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(Align.LowerRight, 1, 0)]
    [InlineData(Align.UpperRight, 1, 1)]
    public void A_text_stands_where_it_is_aligned(Align align, float across, float up)
    {
        var label = NewLabel("Hi", 400, 300);
        label.Align = align;

        var pen = label.Layout.Glyphs[0].Pen;

        Assert.Equal((400 - label.TextSize.X) * across, pen.X, tolerance: 0.01f);
        // Heights count up from the bottom of the box. The free height, 300 - 45.72 = 254.28,
        // times up gives the foot of the line, and the pen stands the font's descent above that.
        Assert.Equal((300 - 40 * LineHeight) * up + 40 * Font.Descent, pen.Y, tolerance: 0.1f);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits_without_breaking_a_word()
    {
        // The box has 0.76 of the word's width at size 40, and 40 * 0.76 = 30.4, so 30 is the
        // largest whole size that keeps the word on one line.
        var label = NewLabel("Leaderboard", WidthOf("Leaderboard") * 0.76f, 500);
        label.SizeRange = (10, 44);
        Assert.Equal((30, 1), (label.FittedSize, label.LineCount));

        // Now the height decides: it is that of a line at size 20.5, so 20 fits and 21 does not.
        label.Size = new Vector2(1000, 20.5f * LineHeight);
        Assert.Equal(20, label.FittedSize);

        // With room to spare the size stops at the top of the range, and below, where no size
        // fits, at its foot.
        label.Height = 500;
        Assert.Equal(44, label.FittedSize);

        label.Height = 1;
        Assert.Equal(10, label.FittedSize);
    }

    [Fact]
    public void Lines_run_over_unless_truncated_and_the_first_is_always_kept()
    {
        // Two lines take 91.44 of the 100, and a third would need 137.16.
        var label = NewLabel("one\ntwo\nthree", 500, 100);
        Assert.Equal("one|two|three", LinesOf(label));

        label.Truncates = true;
        Assert.Equal("one|two", LinesOf(label));

        label.Height = 5;
        Assert.Equal("one", LinesOf(label));
    }

    [Fact]
    public void A_text_far_longer_than_its_box_is_set_only_as_far_as_the_box_could_show()
    {
        // Three million characters, of which the box can show only a few lines.
        var endless = NewLabel(string.Concat(Enumerable.Repeat("Sweet\n", 500_000)), 400, 100);
        endless.SizeRange = (20, 40);
        // The limit must not cut what does fit: 400 narrow letters on one line are all set.
        string narrow = new('i', 400);

        Assert.InRange(endless.Layout.Glyphs.Length, 1, 20_000);
        Assert.Equal(400, NewLabel(narrow, WidthOf(narrow), 40).Layout.Glyphs.Length);
    }

    [Fact]
    public void A_line_is_as_high_as_its_letters_and_spacing_scales_the_step_to_it()
    {
        var label = NewLabel("A\n<size=20>B</size>", 500, 500);
        label.LineSpacing = 0.5f;

        var glyphs = label.Layout.Glyphs;

        // From one baseline to the next are the descent of the upper line, at size 40, and the
        // ascent of the lower, at size 20. Spacing of 0.5 halves the sum.
        float step = 40 * Font.Descent + 20 * Font.Ascent;
        Assert.Equal(step / 2, glyphs[0].Pen.Y - glyphs[1].Pen.Y, tolerance: 0.01f);
    }

    [Fact]
    public void Kerned_pairs_stand_closer()
    {
        // A and V lean into each other and are kerned, while two H are not and take just twice the
        // width of one.
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 0.5f);
        Assert.Equal(2 * WidthOf("H"), WidthOf("HH"), tolerance: 0.001f);
    }

    [Fact]
    public void A_character_that_the_font_lacks_is_looked_for_aside_and_the_text_set_again_once_it_comes()
    {
        var font = Font.Load("Fonts/LilitaOne-Regular")!;
        var label = new Label("label", Canvas, font, 40) { Text = "a●Ж", Size = new Vector2(500, 100) };

        // While the search goes on, the two characters that the font lacks are placed without a
        // cell to draw. The a comes from the font itself and is left out.
        Assert.All(label.Layout.Glyphs[1..].ToArray(), placed => Assert.Null(placed.Glyph.Cell));
        font.Settle();

        // Layout is read again after Settle, since the glyphs found by then are in a new layout.
        var glyphs = label.Layout.Glyphs.ToArray().Select(placed => placed.Glyph).ToList();
        Assert.All(glyphs.Skip(1), glyph => Assert.NotSame(glyphs[0].Face, glyph.Face));
        Assert.All(glyphs, glyph => Assert.NotNull(glyph.Cell));
    }

    [Fact]
    public void Where_the_system_names_no_font_its_usual_families_are_tried_and_one_that_none_has_is_a_box_told_once()
    {
        Host.FallsBackOnFonts = false;
        var font = Font.Load("Fonts/LilitaOne-Regular")!;
        var own = font.GlyphOf(new Rune('a')).Face;

        Assert.All("Жанна●", letter =>
        {
            var glyph = Found(font, new Rune(letter));
            // Glyph 0 is what a font shows for a character it lacks, so another face alone would
            // not prove a find.
            Assert.True(glyph.Face != own && glyph.Id != 0, $"{letter} was not found among the system's fonts");
        });

        // Three lookups of two characters that no font is expected to have must log one warning in
        // all, which names the first.
        Rune[] nowhere = [new(0x10FFFD), new(0x10FFFC), new(0x10FFFD)];
        Assert.All(nowhere, rune => Assert.Equal(0, Found(font, rune).Id));
        Assert.NotNull(font.GlyphOf(nowhere[0]).Cell);
        var told = Assert.Single(Logged, entry => entry.Kind == LogKind.Warning);
        Assert.Contains("no font has a glyph for U+10FFFD", told.Message);
    }

    [Fact]
    public void A_character_comes_from_the_first_font_that_has_it_whatever_was_drawn_before()
    {
        // The system draws Greek in one family and Cyrillic in another, though the first has Cyrillic too.
        Host.NamesFontFamily = letter => letter.Value == 'Σ' ? "DejaVu Serif" : "DejaVu Sans";
        if (SystemFonts.Face("DejaVu Serif") is null || SystemFonts.Face("DejaVu Sans") is null)
        {
            Assert.Skip("DejaVu Sans and DejaVu Serif are not both installed.");
            return;
        }

        var first = Found(Font.Load("Fonts/LilitaOne-Regular")!, new Rune('Ж')).Face;
        // Here Greek is asked for first, which brings in DejaVu Serif. That face has Ж too, but Ж
        // must still come from the same face as when it was asked for alone.
        var font = Font.Load("Fonts/LilitaOne-Regular")!;
        var greek = Found(font, new Rune('Σ')).Face;
        var after = Found(font, new Rune('Ж')).Face;

        Assert.Equal(("DejaVu Serif", "DejaVu Sans"), (greek.Family, first.Family));
        Assert.Same(first, after);
    }

    [Fact]
    public void Where_the_system_names_no_font_a_character_held_only_as_a_picture_is_told_so()
    {
        // Emoji newer than the fonts that hold outlines of them, such as only a colour emoji font has.
        Rune[] emoji = [new(0x1FAE0), new(0x1FAE8)];
        // Looks for a face that holds both emoji only as pictures. A family that is not installed
        // gives null, which equals no Holding and is passed over.
        var colour = SystemFonts.Pictured.Select(SystemFonts.Face)
            .FirstOrDefault(face => emoji.All(rune => face?.Holds(rune) == Holding.Picture));
        if (colour is null)
        {
            Assert.Skip("No colour emoji font of this machine holds U+1FAE0 and U+1FAE8.");
            return;
        }

        Host.FallsBackOnFonts = false;
        var font = Font.Load("Fonts/LilitaOne-Regular")!;

        Assert.All(emoji, rune => Assert.Equal(0, Found(font, rune).Id));
        var told = Assert.Single(Logged, entry => entry.Kind == LogKind.Warning);
        Assert.Contains($"U+1FAE0, which {colour.Family} holds only as a picture", told.Message);
    }

    [Theory]
    [InlineData("名")]
    [InlineData("ひ")]
    public void Where_the_system_names_no_font_a_chinese_or_japanese_name_is_drawn_from_a_usual_family(string letter)
    {
        var rune = Rune.GetRuneAt(letter, 0);
        // Without a font that has the letter there is nothing to find, so the test is skipped and
        // does not fail.
        if (SystemFonts.FamilyFor(rune) is not { } installed)
        {
            Assert.Skip($"No font of this machine has {letter}.");
            return;
        }

        Host.FallsBackOnFonts = false;
        var glyph = Found(Font.Load("Fonts/LilitaOne-Regular")!, rune);

        Assert.True(glyph.Id != 0, $"{letter} is in {installed}, which none of the usual families names.");
    }

    [Fact]
    public void A_missing_or_broken_font_is_none()
    {
        // Gives plain text where the font's bytes should be; both this and a missing file must
        // give null and not throw.
        Host.ResourceOverrides["Fonts/Broken.ttf"] = "no font at all";

        Assert.Null(Font.Load("Fonts/Broken"));
        Assert.Null(Font.Load("Fonts/Missing"));
    }

    /// <summary>A character's glyph once the search for it among the system's fonts has ended.</summary>
    private static Glyph Found(Font font, Rune rune)
    {
        // The first lookup starts the search, Settle ends it, and the second lookup gives what was
        // found. Without the first there would be nothing to settle.
        font.GlyphOf(rune);
        font.Settle();
        return font.GlyphOf(rune);
    }

    /// <summary>
    /// Glyphs with the same pen height make one line, and GroupBy keeps the groups in the order in
    /// which they first appear. Index leads from a glyph back to its character in the text.
    /// </summary>
    private static string LinesOf(Label label) => string.Join('|', label.Layout.Glyphs.ToArray()
        .GroupBy(glyph => glyph.Pen.Y, glyph => label.Text[glyph.Index])
        .Select(line => string.Concat(line)));

    /// <summary>
    /// The box is far wider than the texts measured, so they are not broken into lines.
    /// </summary>
    private float WidthOf(string text) => NewLabel(text, 10_000, 100).TextSize.X;

    /// <summary>
    /// The expected numbers above rest on this size of 40.
    /// </summary>
    private Label NewLabel(string text, float width, float height) =>
        new("label", Canvas, Font, 40) { Text = text, Size = new Vector2(width, height) };
}
