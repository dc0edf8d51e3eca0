/*
 * Checks that painting a recipe is repeatable and that Gallery.Hang writes a file only when its
 * picture differs from the stored one. xUnit makes a new instance for each test, so each has its
 * own temporary folder, which Dispose deletes.
 */
using SkiaSharp;

namespace QuindleVimble.Artist.Tests;

public sealed class GalleryTests : IDisposable
{
    private readonly DirectoryInfo _resources = Directory.CreateTempSubdirectory("artist-");

    [Fact]
    public void A_recipe_paints_the_same_pixels_every_time()
    {
        var recipe = Catalogue.Matching(["Candy/candy_0"]).Single();
        using var first = recipe.Paint();
        using var second = recipe.Paint();

        Assert.Equal((256, 256), (first.Width, first.Height));
        Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()));
    }

    [Fact]
    public void A_picture_is_stored_again_only_once_it_has_changed()
    {
        var recipe = new Recipe("Tests/dot", () => Dot(SKColors.Red));
        string path = Path.Combine(_resources.FullName, "Art", "Tests", "dot.webp");

        Assert.True(Gallery.Hang(recipe, recipe.Paint(), _resources.FullName));
        var stored = File.GetLastWriteTimeUtc(path);
        // Moving the time back an hour makes a rewrite visible even if both calls fall within one
        // tick of the file clock.
        File.SetLastWriteTimeUtc(path, stored.AddHours(-1));

        Assert.False(Gallery.Hang(recipe, recipe.Paint(), _resources.FullName));
        Assert.Equal(stored.AddHours(-1), File.GetLastWriteTimeUtc(path));

        // The recipe's name still leads to the same path; only the pixels differ.
        Assert.True(Gallery.Hang(recipe, Dot(SKColors.Blue), _resources.FullName));
        using var repainted = SKBitmap.Decode(path);
        Assert.Equal(SKColors.Blue, repainted.GetPixel(8, 8));
    }

    public void Dispose() => _resources.Delete(recursive: true);

    private static SKBitmap Dot(SKColor colour)
    {
        var picture = new SKBitmap(16, 16);
        picture.Erase(colour);
        return picture;
    }
}
