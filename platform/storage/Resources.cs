using System.Text;

namespace QuindleVimble.Platform;

/// <summary>
/// The files that ship with the app, by path without extension. A missing one is none; nothing is cached.
/// </summary>
public static class Resources
{
    public static string? Text(string path) => Read(path, ".json", ".txt") is { } file ? Decode(file) : null;

    public static byte[]? Font(string path) => Read(path, ".ttf", ".otf");

    public static Shader? Shader(string path) =>
        Read(path, ".glsl") is { } file ? new Shader(path, Decode(file)) : null;

    /// <summary>A picture's file, for <see cref="Pixmap.Decode"/>.</summary>
    public static byte[]? Picture(string path) => Read(path, ".webp", ".png");

    /// <summary>A picture to draw with, named after its file. It starts to decode in the background.</summary>
    public static Texture? Texture(string path)
    {
        if (Picture(path) is not { } file || ImageTexture.FromFile(Path.GetFileName(path), file) is not { } texture)
            return null;

        Engine.Host.Expect(texture);
        return texture;
    }

    /// <summary>Reads a file of the "resources" folder beside the executable, as a host on a disk would.</summary>
    public static byte[]? ReadShipped(string file)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "resources", file);
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not read {file}. {failure.Message}");
            return null;
        }
    }

    private static byte[]? Read(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (string extension in extensions)
        {
            if (Engine.Host.ReadResource(path + extension) is { } file)
                return file;
        }

        return null;
    }

    private static string Decode(byte[] file) => Encoding.UTF8.GetString(file).TrimStart('\uFEFF');
}
