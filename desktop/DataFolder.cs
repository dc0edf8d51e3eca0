using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace QuindleVimble.Desktop;

/// <summary>The player's own folder for the save, held by one copy of the game at a time.</summary>
internal sealed partial class DataFolder : IDisposable
{
    /// <summary>What the system's access call is asked: whether files may be made in a folder.</summary>
    private const int MayWrite = 2;

    /// <summary>What the system's lock call is asked: the only hold, at once or not at all.</summary>
    private const int AloneWithoutWaiting = 2 | 4;

    private readonly string _path;
    private readonly SafeFileHandle _claim;

    private DataFolder(string path)
    {
        _path = Directory.CreateDirectory(path).FullName;
        RefuseUnlessWritable(_path);
        _claim = Hold(PathOf("lock"));
    }

    /// <summary>Takes the folder until disposed. The system lets go of it when the process dies.</summary>
    public static DataFolder Claim()
    {
        string path = Path.Combine(UserDataHome(), "QuindleVimble");
        try
        {
            return new DataFolder(path);
        }
        catch (HeldElsewhereException)
        {
            throw new CannotStartException($"another copy is already running on {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"cannot keep a save in {path}. {failure.Message}");
        }
    }

    public string PathOf(string file) => Path.Combine(_path, file);

    public void Dispose() => _claim.Dispose();

    /// <summary>
    /// Opens the lock file, made if need be, and holds it. A link in its place is refused, so that no file outside is
    /// made or held; a pipe is opened without waiting.
    /// </summary>
    private static SafeFileHandle Hold(string file)
    {
        if (OperatingSystem.IsWindows())
            return HoldOnWindows(file);

        var handle = OpenAsItself(file);
        if (Lock(handle, AloneWithoutWaiting) == 0)
            return handle;

        int refusal = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw refusal == LockFlags.Held ? new HeldElsewhereException() : SystemOpen.Failure(file, refusal);
    }

    [UnsupportedOSPlatform("windows")]
    private static SafeFileHandle OpenAsItself(string file)
    {
        for (bool made = false; ; made = true)
        {
            var handle = SystemOpen.AsItself(file, toWrite: true, out int error);
            if (!handle.IsInvalid)
                return handle;

            handle.Dispose();
            if (error != SystemOpen.NoSuchFile || made)
                throw SystemOpen.Failure(file, error);

            MakeNew(file);
        }
    }

    /// <summary>Makes a file that only its owner can read, where nothing stands; a link stays as it is.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void MakeNew(string file)
    {
        try
        {
            using var _ = new FileStream(file, new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            });
        }
        catch (IOException) when (Path.Exists(file) || new FileInfo(file).LinkTarget is not null)
        {
            // Whatever was put there meanwhile is for the open call to judge.
        }
    }

    private static SafeFileHandle HoldOnWindows(string file)
    {
        try
        {
            return File.OpenHandle(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new HeldElsewhereException();
        }
    }

    /// <summary>
    /// A folder that became read-only after a game still holds its lock file, which could be claimed, and then every
    /// save would fail.
    /// </summary>
    private static void RefuseUnlessWritable(string folder)
    {
        if (!OperatingSystem.IsWindows() && MayAccess(folder, MayWrite) != 0)
            throw new UnauthorizedAccessException($"{Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");
    }

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MayAccess(string path, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);

    private static string UserDataHome() =>
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } home && Path.IsPathRooted(home)
            ? home
            : Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Another copy of the game holds the folder.</summary>
    private sealed class HeldElsewhereException : IOException;

    /// <summary>What the system's lock call answers, whose values differ between systems.</summary>
    private static class LockFlags
    {
        /// <summary>The error of a lock that another holds.</summary>
        public static readonly int Held = OperatingSystem.IsMacOS() ? 35 : 11;
    }
}
