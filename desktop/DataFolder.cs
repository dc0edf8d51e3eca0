using System.Runtime.InteropServices;

namespace QuindleVimble.Desktop;

/// <summary>The player's own folder for the save, held by one copy of the game at a time.</summary>
internal sealed partial class DataFolder : IDisposable
{
    /// <summary>What the system's access call is asked: whether files may be made in a folder.</summary>
    private const int MayWrite = 2;

    private readonly string _path;
    private readonly FileStream _claim;

    private DataFolder(string path)
    {
        _path = Directory.CreateDirectory(path).FullName;
        RefuseUnlessWritable(_path);
        _claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Takes the folder until disposed. The system lets go of it when the process dies.</summary>
    public static DataFolder Claim()
    {
        string path = Path.Combine(UserDataHome(), "QuindleVimble");
        try
        {
            return new DataFolder(path);
        }
        catch (IOException) when (File.Exists(Path.Combine(path, "lock")))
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

    private static string UserDataHome() =>
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } home && Path.IsPathRooted(home)
            ? home
            : Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
