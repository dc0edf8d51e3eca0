using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>The painted pictures, as the game loads them from its resources.</summary>
internal static class Gallery
{
    /// <summary>The resources folder of the working copy that this program was built in.</summary>
    public static string Resources { get; } = FindResources();

    /// <summary>Stores a picture unless the same one is already there, and says whether it did.</summary>
    public static bool Hang(Recipe recipe, SKBitmap picture) => Hang(recipe, picture, Resources);

    /// <summary>The same, into the art folder under another resources folder.</summary>
    public static bool Hang(Recipe recipe, SKBitmap picture, string resources)
    {
        var compression = recipe.Quality == Recipe.Lossless
            ? SKWebpEncoderCompression.Lossless
            : SKWebpEncoderCompression.Lossy;
        using var pixels = picture.PeekPixels();
        using var encoded = pixels.Encode(new SKWebpEncoderOptions(compression, Math.Min(recipe.Quality, 99)))
            ?? throw new InvalidOperationException($"{recipe.Name} could not be encoded.");
        string path = PathOf(recipe, resources);
        if (File.Exists(path) && encoded.AsSpan().SequenceEqual(File.ReadAllBytes(path)))
            return false;

        Write(path, encoded);
        return true;
    }

    /// <summary>The stored picture, or null if it has not been painted yet.</summary>
    public static SKBitmap? Load(Recipe recipe) =>
        File.Exists(PathOf(recipe, Resources)) ? SKBitmap.Decode(PathOf(recipe, Resources)) : null;

    public static void SavePng(SKBitmap picture, string path)
    {
        using var encoded = picture.Encode(SKEncodedImageFormat.Png, 100);
        Write(path, encoded);
    }

    private static string PathOf(Recipe recipe, string resources) =>
        Path.Combine(resources, "Art", recipe.Name + ".webp");

    private static void Write(string path, SKData data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, data.AsSpan());
    }

    private static string FindResources()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "QuindleVimble.slnx")))
                return Path.Combine(folder.FullName, "resources");
        }

        throw new DirectoryNotFoundException("The artist must be run from within the game's source tree.");
    }
}
