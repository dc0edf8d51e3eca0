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
}
