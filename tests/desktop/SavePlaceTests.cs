using System.Diagnostics;

namespace QuindleVimble.Desktop.Tests;

/// <summary>What the game does with whatever stands where it keeps the save.</summary>
public sealed class SavePlaceTests : IDisposable
{
    private const string CannotRead = "Quindle Vimble cannot read your save";

    /// <summary>A reset test save is written twice in the first seconds: emptied, then seeded for the tour.</summary>
    private static readonly string[] SavesSoon = ["-qv-test", "reset", "-qv-tour", "shots"];

    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    private string Draft => _desktop.SettingsFile + ".new";

    [Fact]
    public void A_pipe_planted_as_the_draft_neither_stops_the_save_nor_keeps_the_game_from_ending()
    {
        Plant("fifo", Draft);
        using var game = _desktop.Launch(SavesSoon);
        VirtualDesktop.WaitUntil(() => game.Saved(TestMode.SaveKey) is not null, "a save");

        var watch = Stopwatch.StartNew();
        var (exitCode, log) = game.Terminate();

        Assert.Equal(0, exitCode);
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(15));
        Assert.DoesNotContain("could not", log);
        Assert.False(File.Exists(Draft));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("directory")]
    public void A_save_that_is_no_file_is_told_of_before_the_game_plays_on_and_is_left_as_it_is(string kind)
    {
        Plant(kind, _desktop.SettingsFile);
        using var game = _desktop.Launch("-qv-intro", "off");

        game.Answer(CannotRead);
        game.WaitForPicture();
        game.Unmap();

        var (exitCode, log) = game.Terminate();
        Assert.Equal(0, exitCode);
        Assert.Contains("could not read the settings", log);
        Assert.Equal(kind, KindOf(_desktop.SettingsFile));
    }

    [Fact]
    public void A_save_that_fails_is_told_of_once_and_the_game_plays_on()
    {
        Plant("directory", Draft);
        using var game = _desktop.Launch(SavesSoon);

        game.Answer("Quindle Vimble cannot save");

        var (exitCode, log) = game.Terminate();
        Assert.Equal(0, exitCode);
        Assert.Contains("could not save, will try again", log);
    }

    [Fact]
    public void A_data_folder_that_takes_no_save_is_told_of_before_the_game_ends()
    {
        // A folder made read-only after a game still has the lock that the game claims.
        Directory.CreateDirectory(Path.GetDirectoryName(_desktop.SettingsFile)!);
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(_desktop.SettingsFile)!, "lock"), "");
        using var game = _desktop.LaunchOnReadOnlyData("-qv-intro", "off");

        game.Answer("Quindle Vimble cannot start");

        var (exitCode, log) = game.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.Equal(1, exitCode);
        Assert.StartsWith("Quindle Vimble: cannot keep a save in", Assert.Single(log.TrimEnd().Split('\n')));
    }

    private void Plant(string kind, string at)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(at)!);
        if (kind == "directory")
            Directory.CreateDirectory(at);
        else
            _desktop.Run("mkfifo", at);
    }

    private string KindOf(string path) => _desktop.Run("stat", "--format", "%F", path);
}
