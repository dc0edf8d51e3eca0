using System.Buffers;
using System.Text;

namespace QuindleVimble.Platform;

/// <summary>
/// The files that ship with the app, by path without extension. A missing one is none; nothing is cached. A path that
/// is no <see cref="IsName">name</see> of theirs is none as well, and is never asked for.
/// </summary>
public static class Resources
{
    /// <summary>Longer than any path of the resources, and short enough for any file system.</summary>
    private const int LongestName = 160;

    private static readonly SearchValues<char> NameLetters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789_-");

    private static readonly string Shipped =
        Path.Combine(AppContext.BaseDirectory, "resources") + Path.DirectorySeparatorChar;

    public static string? Text(string path) => Read(path, ".json", ".txt") is { } file ? Decode(file) : null;

    public static byte[]? Font(string path) => Read(path, ".ttf", ".otf");

    public static Shader? Shader(string path) =>
        Read(path, ".glsl") is { } file ? new Shader(path, Decode(file)) : null;

    /// <summary>A picture's file, for <see cref="Pixmap.Decode"/>.</summary>
    public static byte[]? Picture(string path) => Read(path, ".webp", ".png");

    /// <summary>
    /// A picture to draw with, named after its file. It starts to decode in the background, where its file is read too
    /// once the <see cref="PictureIndex"/> knows it.
    /// </summary>
    public static Texture? Texture(string path)
    {
        string name = Path.GetFileName(path);
        var texture = IsName(path) && PictureIndex.TryGet(path + ".webp", out var header)
            ? ImageTexture.FromResource(name, path + ".webp", header)
            : Picture(path) is { } file ? ImageTexture.FromFile(name, file) : null;
        if (texture is null)
            return null;

        Engine.Host.Expect(texture);
        return texture;
    }

    /// <summary>
    /// Tells of a picture that is about to be shown again, so that it decodes again now if its pixels were let go.
    /// </summary>
    public static void Expect(Texture texture)
    {
        if (texture is ImageTexture picture)
            Engine.Host.Expect(picture);
    }

    /// <summary>
    /// Whether a path could name a resource: folders and a name, each of English letters, digits, "_" and "-", parted
    /// by "/". So it can be neither rooted nor climb out with "..", whatever the system.
    /// </summary>
    public static bool IsName(string path)
    {
        if (path.Length is 0 or > LongestName)
            return false;

        var letters = path.AsSpan();
        foreach (var part in letters.Split('/'))
        {
            if (letters[part] is [] || letters[part].ContainsAnyExcept(NameLetters))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Reads a file of the "resources" folder beside the executable, as a host on a disk would, whole or only its
    /// first bytes. Nothing outside that folder is read, whatever the path says.
    /// </summary>
    public static byte[]? ReadShipped(string file, int bytes = int.MaxValue)
    {
        using var stream = OpenShipped(file);
        if (stream is null)
            return null;

        try
        {
            var start = new byte[Math.Min(bytes, stream.Length)];
            stream.ReadExactly(start);
            return start;
        }
        catch (IOException failure)
        {
            Log.Warning($"could not read {file}. {failure.Message}");
            return null;
        }
    }

    /// <summary>A file of the "resources" folder beside the executable, open for reading; the same bounds hold.</summary>
    public static Stream? OpenShipped(string file)
    {
        string path = Path.GetFullPath(Path.Combine(Shipped, file));
        if (!path.StartsWith(Shipped, StringComparison.Ordinal))
            return null;

        try
        {
            return File.Exists(path) ? File.OpenRead(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not read {file}. {failure.Message}");
            return null;
        }
    }

    /// <summary>The paths, parted by "/", of the files of the "resources" folder with an extension.</summary>
    public static IEnumerable<string> ShippedFiles(string extension) =>
        Directory.Exists(Shipped)
            ? Directory.EnumerateFiles(Shipped, "*" + extension, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Shipped, path).Replace(Path.DirectorySeparatorChar, '/'))
            : [];

    private static byte[]? Read(string path, params ReadOnlySpan<string> extensions)
    {
        if (!IsName(path))
            return null;

        foreach (string extension in extensions)
        {
            if (Engine.Host.ReadResource(path + extension) is { } file)
                return file;
        }

        return null;
    }

    private static string Decode(byte[] file) => Encoding.UTF8.GetString(file).TrimStart('\uFEFF');
}
