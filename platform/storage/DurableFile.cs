using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace QuindleVimble.Platform;

/// <summary>
/// A text file that only its owner can read, and that a kill or a power cut never leaves half written. It reads only
/// a plain file, and writes only into one that it has just made itself, so that nothing planted in its place is
/// followed, opened or waited for.
/// </summary>
public sealed class DurableFile(string path) : ITextFile
{
    /// <summary>Far more than any save, so that only a file grown or planted beyond reason is refused.</summary>
    private const long MostBytes = 64 << 20;

    private const int NoSuchFile = 2;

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
        using (var stream = CreateNew(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
        if (!OperatingSystem.IsWindows())
            FlushFolder();
    });

    public void Delete() => Attempt(() => File.Delete(path));

    private string? ReadPlainFile()
    {
        using var handle = OpenToRead();
        if (handle is null)
            return null;

        // A pipe, a socket or a terminal cannot seek; a device reached through a link says it holds nothing.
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

    /// <summary>The file opened for reading, or none when nothing is there; a pipe without waiting.</summary>
    private SafeFileHandle? OpenToRead()
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) ? File.OpenHandle(path) : null;

        var handle = new SafeFileHandle(Open(path, OpenFlags.ToReadWithoutWaiting), ownsHandle: true);
        if (!handle.IsInvalid)
            return handle;

        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == NoSuchFile ? null : throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    /// <summary>A renaming outlasts a power cut only once its folder is flushed, and .NET opens no folders.</summary>
    private void FlushFolder()
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        using var handle = new SafeFileHandle(Open(folder, OpenFlags.ToReadWithoutWaiting), ownsHandle: true);
        if (!handle.IsInvalid)
            RandomAccess.FlushToDisk(handle);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    /// <summary>Only a fresh file is opened: one that stands there already, or a link, makes this fail.</summary>
    private static FileStream CreateNew(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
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

    /// <summary>The flags of the system's own open call, whose values differ between systems.</summary>
    private static class OpenFlags
    {
        private const int LinuxNoWaiting = 0x800;
        private const int LinuxClosedForChildren = 0x80000;
        private const int MacNoWaiting = 0x4;
        private const int MacClosedForChildren = 0x1000000;

        /// <summary>Read only, without waiting for a pipe's writer, not passed on to a program started here.</summary>
        public static readonly int ToReadWithoutWaiting = OperatingSystem.IsMacOS()
            ? MacNoWaiting | MacClosedForChildren
            : LinuxNoWaiting | LinuxClosedForChildren;
    }
}
