/*
 * Launches the real game on a private display with its tour arguments and judges the run by what
 * it leaves behind: the exit code, the log, the report and the pictures. The shots folder lies
 * inside the desktop's temporary home, so disposing the desktop removes the pictures too. The
 * report can be read only once the game has written it, which is why both tests wait for the exit
 * first.
 */
namespace QuindleVimble.Desktop.Tests;

public sealed class TourTests : IDisposable
{
    /// <summary>
    /// File names without their extension. Each level entry expands to two shots, so "02-L1" stands
    /// for "02-L1-start" and "02-L1-end".
    /// </summary>
    private static readonly string[] Shots =
    [
        "00-gallery", "01-map", "01b-map-world15", "01c-map-cake", "01d-map-summit", "01e-map-more-levels",
        .. new[] { "02-L1", "03-L202", "04-L276", "05-L524", "06-L604", "07-L950" }
            .SelectMany(level => new[] { $"{level}-start", $"{level}-end" }),
        "28-quindle-blast-ready", "29-quindle-blast-bolts",
        "30-hub-Teams", "30-hub-Invites", "30-hub-Friends", "30-hub-Shop", "30-hub-Lives", "30-hub-Leaderboard",
        "31-intro", "31b-intro-five-goals",
        "32-village", "32b-village-left", "32c-village-tasks", "32d-village-market", "32e-village-build",
        "32f-village-night", "32g-village-dusk", "32h-village-citizen", "32i-village-decor-shop",
        "32j-village-christmas-card", "32k-village-christmas", "32l-village-halloween", "32m-village-autumn",
    ];

    private readonly VirtualDesktop _desktop = new();

    private string Folder => Path.Combine(_desktop.Home, "shots");
    private string Report => File.ReadAllText(Path.Combine(Folder, "report.txt"));

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void The_tour_shows_every_screen_without_an_error_or_a_missing_picture()
    {
        using var game = _desktop.Launch("-qv-test", "reset", "-qv-tour", Folder);

        var (exitCode, log) = game.WaitForExit(TimeSpan.FromMinutes(15));

        Assert.DoesNotMatch("(?m)^(Error|Exception): ", Report);
        Assert.DoesNotMatch("missing (art|shader)", log);
        Assert.DoesNotMatch("not made ahead", log);
        Assert.Equal(0, exitCode);
        // The difference is taken one way: a listed shot that is absent fails, while extra files
        // such as report.txt pass.
        Assert.Empty(Shots.Except(Directory.GetFiles(Folder).Select(Path.GetFileNameWithoutExtension)));
        Assert.All(
            Directory.GetFiles(Folder, "*.png"),
            shot => Assert.True(RealGame.Colours(Pixmap.Decode(File.ReadAllBytes(shot))!) > 500, "The shot is blank."));
    }

    [Fact]
    public void A_tour_that_breaks_down_still_reports_and_fails()
    {
        // A directory that bears the picture's file name makes saving that shot fail.
        Directory.CreateDirectory(Path.Combine(Folder, "00-gallery.png"));

        using var game = _desktop.Launch("-qv-test", "reset", "-qv-tour", Folder);

        Assert.Equal(1, game.WaitForExit(TimeSpan.FromMinutes(1)).ExitCode);
        // The (?s) lets the dots cross line ends, so the frame figures must still follow the
        // exception somewhere below it.
        Assert.Matches("(?s)Exception: .*00-gallery.png.*avg frame", Report);
    }
}
