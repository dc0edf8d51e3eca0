/*
 * Launches the whole game headless with the tour switched on, lets the tour write its pictures and
 * report into a temporary folder, and reads the report once the game has set an exit code. Dispose
 * deletes the folder after the test.
 */
namespace QuindleVimble.Client.Tests;

public sealed class AutoTourTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tour-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_report_tells_each_hitch_where_it_fell_and_closes_with_its_two_summaries()
    {
        var host = new HeadlessHost { Arguments = ["-qv-test", "reset", "-qv-intro", "off", "-qv-tour", _folder] };
        using var game = HeadlessGame.Launch(host);

        // A long frame on the map, with no level on the board yet, once the start-up's frames are past.
        host.RunUntil(() => File.Exists(Path.Combine(_folder, "01-map.png")), within: 60);
        host.Step();
        // This step of 70 ms is the hitch that the report must name, and also its worst frame,
        // which is why that line gives 01-map as the shot before it.
        host.Step(0.07);
        host.RunUntil(() => App.ExitCode is not null, within: 1200);

        string[] report = File.ReadAllLines(Path.Combine(_folder, "report.txt"));
        Assert.Equal(0, App.ExitCode);
        // The summaries must be the last two lines, memory first.
        Assert.Matches(@"^GC collections during tour: \d+, managed heap \d+ MB \(start \d+ MB\)$", report[^2]);
        Assert.Matches(@"^avg frame \d+\.\d ms, worst 70\.0 ms, \d+ frames$", report[^1]);
        Assert.Contains(report, line => line.StartsWith("largest upload", StringComparison.Ordinal));
        Assert.Contains(
            report, line => System.Text.RegularExpressions.Regex.IsMatch(
                line, @"^hitch 70 ms at \d+\.\ds \(level , busy False, gc (True|False)\)$"));
        Assert.Matches(@"^worst frame at \d+\.\ds \(level , busy False, gc (True|False)\), after shot 01-map$",
            report.Single(line => line.StartsWith("worst frame at", StringComparison.Ordinal)));
    }
}
