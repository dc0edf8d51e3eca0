using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace QuindleVimble.Platform.Tests;

public sealed class FaceTests : EngineTest
{
    [Theory]
    [InlineData(SKPathFillType.EvenOdd, true)]
    [InlineData(SKPathFillType.Winding, false)]
    public void An_outline_is_filled_by_its_own_rule(SKPathFillType rule, bool holed)
    {
        // Two squares that run the same way, one inside the other: the hole is cut out by parity alone.
        using var squares = new SKPathBuilder { FillType = rule };
        squares.AddRect(new SKRect(10, -30, 30, -10), SKPathDirection.Clockwise);
        squares.AddRect(new SKRect(18, -22, 22, -18), SKPathDirection.Clockwise);
        using var shape = squares.Detach();

        var outline = Face.Trace(shape, scale: 1);

        float[] field = DistanceField.Measure([.. outline.Edges], outline.Rule, 41, 40, reach: 6);
        Assert.Equal(holed, field[20 * 41 + 20] < 0);
        Assert.Equal(2.5f, field[20 * 41 + 12], tolerance: 0.001f);
    }

    [Fact]
    public void A_letter_that_the_system_makes_bold_keeps_its_hollows()
    {
        // This family has no bold, so the system thickens its strokes, which leaves every contour running one way.
        if (SKFontManager.Default.MatchFamily("Droid Sans Fallback", SKFontStyle.Bold) is not { } bold)
        {
            Assert.Skip("Droid Sans Fallback, which the system makes bold, is not installed.");
            return;
        }

        using var font = new SKFont(bold, GlyphField.EmSize) { Hinting = SKFontHinting.None };
        ushort id = font.GetGlyph('明');
        using var shape = font.GetGlyphPath(id);
        var field = GlyphField.Of(new Face(bold).Outline(id, GlyphField.EmSize))!;

        // Away from the edges, the field is inside just where the font's own shape is.
        int width = (int)field.Area.Width, wrong = 0, inside = 0;
        for (int i = 0; i < field.Distances.Length; i++)
        {
            var at = field.Area.Min + new Vector2(i % width + 0.5f, i / width + 0.5f);
            int distance = field.Distances[i] - 128;
            if (Math.Abs(distance) < 20)
                continue;

            bool filled = shape.Contains(at.X, -at.Y);
            inside += filled ? 1 : 0;
            wrong += filled != distance > 0 ? 1 : 0;
        }

        Assert.True(inside > 100, $"Only {inside} pixels of 明 were measured inside.");
        Assert.Equal(0, wrong);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_outline_is_a_glyph_only_for_a_character_that_shows_nothing(bool keepsPictures)
    {
        var face = new Face(GameFontWithEmpty('x', keepsPictures));

        Assert.Null(face.Find(new Rune('x')));
        Assert.Equal(keepsPictures ? Holding.Picture : Holding.Empty, face.Holds(new Rune('x')));
        Assert.All(" w", letter => Assert.NotNull(face.Find(new Rune(letter))));
    }

    /// <summary>
    /// The game's font with one letter's outline emptied, as some systems give a picture's; and, when it is to keep
    /// pictures, with a table renamed to one that holds them.
    /// </summary>
    private static SKTypeface GameFontWithEmpty(char letter, bool keepsPictures)
    {
        byte[] file = [.. Resources.Font("Fonts/LilitaOne-Regular")!];
        using var original = SKTypeface.FromData(SKData.CreateCopy(file))!;
        ushort id = original.GetGlyphs(letter.ToString())[0];

        // A glyph is empty when its place in the glyph table ends where it starts.
        int places = Table(file, "loca");
        int step = BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(Table(file, "head") + 50)) == 0 ? 2 : 4;
        file.AsSpan(places + step * (id + 1), step).CopyTo(file.AsSpan(places + step * id));
        if (keepsPictures)
            "CBDT"u8.CopyTo(file.AsSpan(Entry(file, "gasp")));

        return SKTypeface.FromData(SKData.CreateCopy(file))!;
    }

    private static int Table(byte[] file, string tag) =>
        (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(Entry(file, tag) + 8));

    private static int Entry(byte[] file, string tag)
    {
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(4));
        return Enumerable.Range(0, tables).Select(i => 12 + 16 * i)
            .First(at => Encoding.ASCII.GetString(file, at, 4) == tag);
    }
}
