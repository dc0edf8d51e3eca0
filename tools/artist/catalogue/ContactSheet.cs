/*
 * Lays out a grid of labelled thumbnails on one bitmap. Compose works out the grid and the ink,
 * then calls Mount for each recipe, which loads the stored picture from Gallery. A recipe without
 * one keeps its cell and is labelled "not painted".
 */
using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>Stored pictures side by side with their names and sizes, none larger than it really is.</summary>
internal static class ContactSheet
{
    private const int Gutter = 8;
    private const int LabelHeight = 30;

    /// <summary>
    /// The list must not be empty, as Math.Clamp throws when its upper limit is below 1. The caller
    /// owns the returned bitmap.
    /// </summary>
    public static SKBitmap Compose(IReadOnlyList<Recipe> recipes, int cell, int width, SKColor background)
    {
        // With cell 128 and width 1000 this gives 1000 / 136 = 7 columns, so 10 recipes take (10 +
        // 6) / 7 = 2 rows.
        int columns = Math.Clamp(width / (cell + Gutter), 1, recipes.Count);
        int rows = (recipes.Count + columns - 1) / columns;
        int pitch = cell + LabelHeight + Gutter;
        var sheet = new SKBitmap(columns * (cell + Gutter) + Gutter, rows * pitch + Gutter);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint();
        ink.Color = background.Red + background.Green + background.Blue > 384 ? SKColors.Black : SKColors.White;
        canvas.Clear(background);
        foreach (var (i, recipe) in recipes.Index())
        {
            var box = SKRect.Create(Gutter + i % columns * (cell + Gutter), Gutter + i / columns * pitch, cell, cell);
            Mount(canvas, recipe, box, ink);
        }

        return sheet;
    }

    private static void Mount(SKCanvas canvas, Recipe recipe, SKRect box, SKPaint ink)
    {
        using var picture = Gallery.Load(recipe);
        using var font = new SKFont(SKTypeface.Default, Math.Clamp(box.Width / 9, 8, 12));
        string size = picture is null ? "not painted" : $"{picture.Width} x {picture.Height}";
        canvas.DrawText(Path.GetFileName(recipe.Name), box.MidX, box.Bottom + 13, SKTextAlign.Center, font, ink);
        canvas.DrawText(size, box.MidX, box.Bottom + 26, SKTextAlign.Center, font, ink);
        if (picture is null)
            return;

        // A 64 x 32 picture in a 128 cell leaves 32 spare a side, so its box shrinks to 64; larger
        // pictures keep the whole cell.
        float spare = MathF.Max(0, box.Width - Math.Max(picture.Width, picture.Height)) / 2;
        Photo.Fit(canvas, picture, SKRect.Inflate(box, -spare, -spare));
    }
}
