namespace QuindleVimble.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    /// <summary>How many times the game is killed. Set KILLS for a longer run.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("KILLS"), out int kills) ? kills : 3;

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void A_kill_in_the_middle_of_a_save_leaves_the_old_save_or_the_new()
    {
        // A reset test save is written twice in the first seconds: emptied, then seeded and readied for the tour.
        string draft = _desktop.SettingsFile + ".new";
        var random = new Random(7);
        var (kept, replaced) = (0, 0);
        for (int kill = 1; kill <= Kills; kill++)
        {
            string? before = File.Exists(_desktop.SettingsFile) ? File.ReadAllText(_desktop.SettingsFile) : null;
            using var game = _desktop.Launch("-qv-test", "reset", "-qv-tour", "shots");

            string log = game.KillDuring(() => File.Exists(draft), times: random.Next(1, 3));

            Assert.DoesNotContain("unreadable", log);
            string? after = File.Exists(_desktop.SettingsFile) ? File.ReadAllText(_desktop.SettingsFile) : null;
            if (after == before)
            {
                kept++;
                continue;
            }

            replaced++;
            Assert.NotNull(after);
            Assert.True(game.Saved(TestMode.SaveKey)?.stars.Count is null or >= 80, $"Kill {kill} left a save unseeded.");
        }

        output.WriteLine($"{Kills} kills while saving: {kept} left the old save, {replaced} the new one");
    }
}
