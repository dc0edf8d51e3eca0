using System.Text;

namespace QuindleVimble.Platform;

/// <summary>
/// A text file that only its owner can read, and that a kill or a power cut never leaves half written.
/// </summary>
public sealed class DurableFile(string path) : ITextFile
{
    public string? Read()
    {
        string? text = null;
        Attempt(() => text = Path.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public void Write(string text) => Attempt(() =>
    {
        string draft = path + ".new";
        using (var stream = Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    });

    public void Delete() => Attempt(() => File.Delete(path));

    private static FileStream Create(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        return new FileStream(file, options);
    }

    private static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
