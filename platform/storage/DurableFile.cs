using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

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
        if (!OperatingSystem.IsWindows())
            FlushFolder();
    });

    public void Delete() => Attempt(() => File.Delete(path));

    /// <summary>A renaming outlasts a power cut only once its folder is flushed, and .NET opens no folders.</summary>
    private void FlushFolder()
    {
        const int ReadOnly = 0;
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        int descriptor = Open(Encoding.UTF8.GetBytes(folder + '\0'), ReadOnly);
        if (descriptor < 0)
            return;

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        RandomAccess.FlushToDisk(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(byte[] path, int flags);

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
