namespace QuindleVimble.Desktop;

/// <summary>The player's own folder for the save, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly string _path;
    private readonly FileStream _claim;

    private DataFolder(string path)
    {
        _path = Directory.CreateDirectory(path).FullName;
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

    private static string UserDataHome() =>
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } home && Path.IsPathRooted(home)
            ? home
            : Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
