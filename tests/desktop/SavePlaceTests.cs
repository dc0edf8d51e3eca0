/*
 * Runs the real game on a virtual desktop after something unfit has been put where its save, its
 * draft or its lock belongs. Plant comes before Launch, so that the game meets the obstacle from
 * its start. A test then answers the message box it expects, ends the game or waits for it to end
 * by itself, and checks the exit code, the log and what is left on disk.
 */
using System.Diagnostics;

namespace QuindleVimble.Desktop.Tests;

/// <summary>What the game does with whatever stands where it keeps the save.</summary>
public sealed class SavePlaceTests : IDisposable
{
    /// <summary>
    /// Answer compares the whole window title, so this must match the game's wording exactly.
    /// </summary>
    private const string CannotRead = "Quindle Vimble cannot read your save";

    /// <summary>What a file outside the data folder holds.</summary>
    private const string Theirs = """{"secret": "not the game's"}""";

    /// <summary>A reset test save is written twice in the first seconds: emptied, then seeded for the tour.</summary>
    private static readonly string[] SavesSoon = ["-qv-test", "reset", "-qv-tour", "shots"];

    /// <summary>
    /// xUnit makes a new instance for each test, so no test meets what another has planted.
    /// </summary>
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    /// <summary>
    /// A save is written under this name before it takes the place of the settings file.
    /// </summary>
    private string Draft => _desktop.SettingsFile + ".new";

    [Fact]
    public void A_pipe_planted_as_the_draft_neither_stops_the_save_nor_keeps_the_game_from_ending()
    {
        // Opening a pipe to write normally blocks until someone reads it, so a save that simply
        // opened the draft would hang.
        Plant("fifo", Draft);
        using var game = _desktop.Launch(SavesSoon);
        VirtualDesktop.WaitUntil(() => game.Saved(TestMode.SaveKey) is not null, "a save");

        var watch = Stopwatch.StartNew();
        var (exitCode, log) = game.Terminate();

        Assert.Equal(0, exitCode);
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(15));
        Assert.DoesNotContain("could not", log);
        // File.Exists is true for a pipe too, so this shows that the planted one is gone.
        Assert.False(File.Exists(Draft));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("directory")]
    [InlineData("symbolic link")]
    public void A_save_that_is_no_file_is_told_of_before_the_game_plays_on_and_is_left_as_it_is(string kind)
    {
        Plant(kind, _desktop.SettingsFile);
        using var game = _desktop.Launch("-qv-intro", "off");

        game.Answer(CannotRead);
        game.WaitForPicture();
        // Losing focus makes the game save, which gives it an occasion to overwrite what stands
        // there.
        game.Unmap();

        var (exitCode, log) = game.Terminate();
        Assert.Equal(0, exitCode);
        Assert.Contains("could not read the settings", log);
        // The kinds in the test data are the very words stat prints, and stat describes a link
        // itself, not its target.
        Assert.Equal(kind, KindOf(_desktop.SettingsFile));
        Assert.Equal(Theirs, File.ReadAllText(Elsewhere));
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
    public void A_save_that_failed_once_is_written_at_a_later_try_though_nothing_changed_since()
    {
        // Losing focus saves for the first time here, and the end of the run has nothing new to save.
        Plant("directory", Draft);
        using var game = _desktop.Launch("-qv-intro", "off");
        game.WaitForPicture();
        game.Unmap();
        game.Answer("Quindle Vimble cannot save");
        // The folder goes only after the box has told of the failure. Delete takes only an empty
        // folder, so it also fails if the game left anything inside.
        Directory.Delete(Draft);

        var (exitCode, _) = game.Terminate();

        Assert.Equal(0, exitCode);
        Assert.NotNull(game.Saved());
        // Path.Exists also sees folders, which File.Exists would miss.
        Assert.False(Path.Exists(Draft));
    }

    [Fact]
    public void A_save_that_fails_at_the_end_goes_to_the_log_and_the_game_ends()
    {
        Plant("directory", Draft);
        using var game = _desktop.Launch("-qv-intro", "off");
        // The window keeps its focus here, so no save is tried before the end and no box needs an
        // answer.
        game.WaitForPicture();

        var watch = Stopwatch.StartNew();
        var (exitCode, log) = game.Terminate();

        Assert.Equal(0, exitCode);
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(15));
        Assert.Contains("could not save at the end", log);
    }

    [Fact]
    public void A_link_as_the_lock_is_neither_followed_nor_made_into_a_file_elsewhere()
    {
        Plant("symbolic link", Path.Combine(Path.GetDirectoryName(_desktop.SettingsFile)!, "lock"));
        // The link now leads nowhere. Creating a file through it would make its target appear,
        // which the last assertion would catch.
        File.Delete(Elsewhere);
        using var game = _desktop.Launch("-qv-intro", "off");

        game.Answer("Quindle Vimble cannot start");

        // The game ends by itself once the box is answered, so it is waited for and not
        // terminated.
        var (exitCode, log) = game.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.Equal(1, exitCode);
        Assert.Contains("is a link, not a file", log);
        Assert.False(File.Exists(Elsewhere));
    }

    [Fact]
    public void A_damaged_save_too_large_to_keep_in_it_is_kept_beside_it_and_the_next_start_reads_the_save()
    {
        // 12 << 20 is 12,582,912 bytes. Filled with the byte 1, which JSON does not allow, they
        // cannot be read as a save.
        byte[] damaged = new byte[12 << 20];
        Array.Fill(damaged, (byte)1);
        Directory.CreateDirectory(Path.GetDirectoryName(_desktop.SettingsFile)!);
        File.WriteAllBytes(_desktop.SettingsFile, damaged);

        // The order matters: the first run sets the damaged file aside and writes a new save,
        // which the second must read without a word in its log.
        string first = Play();
        string second = Play();

        Assert.Contains($"kept in {_desktop.SettingsFile}.damaged", first);
        Assert.Equal(damaged, File.ReadAllBytes(_desktop.SettingsFile + ".damaged"));
        Assert.Equal("", second);
        // At most 65,536 bytes, so the damaged content cannot have been carried into the new save.
        Assert.InRange(new FileInfo(_desktop.SettingsFile).Length, 1, 64 << 10);

        string Play()
        {
            using var game = _desktop.Launch("-qv-intro", "off");
            game.WaitForPicture();
            var (exitCode, log) = game.Terminate();
            Assert.Equal(0, exitCode);
            return log.Trim();
        }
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
        // Single also demands that the log is one line, with nothing such as a stack trace after
        // it.
        Assert.StartsWith("Quindle Vimble: cannot keep a save in", Assert.Single(log.TrimEnd().Split('\n')));
    }

    /// <summary>A file outside the data folder, which a link planted in it leads to.</summary>
    private string Elsewhere => Path.Combine(_desktop.Home, "theirs.json");

    /// <summary>
    /// Makes the parent folder first, since the game may not have run yet. Theirs is written for
    /// every kind, so Elsewhere can be read even when no link leads to it. Any kind but the two
    /// named becomes a pipe.
    /// </summary>
    private void Plant(string kind, string at)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(at)!);
        File.WriteAllText(Elsewhere, Theirs);
        switch (kind)
        {
            case "directory":
                Directory.CreateDirectory(at);
                break;
            case "symbolic link":
                File.CreateSymbolicLink(at, Elsewhere);
                break;
            default:
                _desktop.Run("mkfifo", at);
                break;
        }
    }

    private string KindOf(string path) => _desktop.Run("stat", "--format", "%F", path);
}
