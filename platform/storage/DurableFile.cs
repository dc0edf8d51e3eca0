using System.Runtime.Versioning;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace QuindleVimble.Platform;

/// <summary>
/// A text file that only its owner can read, and that a kill or a power cut never leaves half written. It reads only
/// a plain file, never one that a link leads to, and writes only into one that it has just made itself, so that
/// nothing planted in its place is followed, opened or waited for. The folders on its path may be links.
/// </summary>
public sealed class DurableFile(string path) : ITextFile
{
    /// <summary>Far more than any save, so that only a file grown or planted beyond reason is refused.</summary>
    private const long MostBytes = 64 << 20;

    /// <summary>Copies kept beside the file under one ending, before the next is refused.</summary>
    private const int MostCopies = 100;

    public string? Read()
    {
        string? text = null;
        Attempt(() => text = ReadPlainFile());
        return text;
    }

    public void Write(string text) => Attempt(() =>
    {
        string draft = path + ".new";

        // Whatever stands in the draft's place is taken away, a link itself and never what it leads to, and the
        // draft is then made anew; whatever is put there in between makes the making fail, not write through it.
        File.Delete(draft);
        WriteNew(draft, text, then: () => File.Move(draft, path, overwrite: true));
        if (!OperatingSystem.IsWindows())
            FlushFolder();
    });

    public string? KeepBeside(string text, string ending)
    {
        string? place = null;
        Attempt(() =>
        {
            for (int copy = 1; place is null; copy++)
            {
                string name = copy == 1 ? path + ending : $"{path}{ending}.{copy}";
                try
                {
                    WriteNew(name, text);
                    place = name;
                }
                catch (IOException) when (copy < MostCopies && Stands(name))
                {
                    // An earlier copy, or whatever else is there, is left as it is.
                }
            }

            if (!OperatingSystem.IsWindows())
                FlushFolder();
        });
        return place;
    }

    public void Delete() => Attempt(() => File.Delete(path));

    private string? ReadPlainFile()
    {
        using var handle = OpenToRead();
        if (handle is null)
            return null;

        // A pipe, a socket or a terminal cannot seek.
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory) || !stream.CanSeek)
            throw new IOException($"{path} is not a file.");
        if (stream.Length > MostBytes)
            throw new IOException($"{path} is too large to be a save.");

        byte[] bytes = new byte[stream.Length];
        int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        using var reader = new StreamReader(new MemoryStream(bytes, 0, read), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The file opened for reading, or none when nothing is there; a pipe without waiting, and a link not at all: what
    /// it leads to is somebody else's.
    /// </summary>
    private SafeFileHandle? OpenToRead()
    {
        if (OperatingSystem.IsWindows())
        {
            if (new FileInfo(path).LinkTarget is not null)
                throw new IOException($"{path} is a link, not a file.");

            return File.Exists(path) ? File.OpenHandle(path) : null;
        }

        var handle = SystemOpen.AsItself(path, toWrite: false, out int error);
        if (!handle.IsInvalid)
            return handle;

        handle.Dispose();
        return error == SystemOpen.NoSuchFile ? null : throw SystemOpen.Failure(path, error);
    }

    /// <summary>A renaming outlasts a power cut only once its folder is flushed, and .NET opens no folders.</summary>
    [UnsupportedOSPlatform("windows")]
    private void FlushFolder()
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        using var handle = SystemOpen.Folder(folder);
        if (!handle.IsInvalid)
            RandomAccess.FlushToDisk(handle);
    }

    /// <summary>
    /// Writes a text into a file that this makes, and then does what follows. A file that fails on the way is taken
    /// away again, so that no half of a text is left to fill the disk.
    /// </summary>
    private static void WriteNew(string file, string text, Action? then = null)
    {
        var stream = CreateNew(file);
        try
        {
            using (stream)
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            then?.Invoke();
        }
        catch
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The failure that matters is the write's.
            }

            throw;
        }
    }

    /// <summary>Only a fresh file is opened: one that stands there already, or a link, makes this fail.</summary>
    private static FileStream CreateNew(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        return new FileStream(file, options);
    }

    /// <summary>Whether anything at all stands at a path: a file, a folder, a pipe, or a link that leads nowhere.</summary>
    private static bool Stands(string file) => Path.Exists(file) || new FileInfo(file).LinkTarget is not null;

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
