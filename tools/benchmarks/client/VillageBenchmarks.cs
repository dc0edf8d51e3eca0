using QuindleVimble.Client;
using QuindleVimble.Platform;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// The fullest village on a snowy night. The budget: 150 ms to open, and no garbage between two refreshes.
/// </summary>
public class VillageBenchmarks
{
    private readonly HeadlessHost _host = new()
    {
        ScreenSize = new(1080, 1920),
        Now = new DateTimeOffset(2026, 12, 20, 23, 0, 0, TimeSpan.Zero),
        Arguments = ["-qv-intro", "off"],
    };

    [GlobalSetup]
    public void BuildVillage()
    {
        Game.Start(_host);
        Furnish(GameRoot.I.Progress);
        Open();
    }

    /// <summary>Every level beaten, every building fully evolved, and as many decorations as may stand.</summary>
    public static void Furnish(PlayerProgress progress)
    {
        progress.UnlockAll(Levels.Count);
        var village = progress.village;
        Village.Fix(village);
        Village.Visit(village, GameRoot.Now);
        Seasons.Open(progress, VillageScreen.Today);
        village.levels = [.. Village.Buildings.Select(_ => Village.MaxStage)];
        for (int i = 0; i < Decor.MaxPlaced; i++)
        {
            string key = Decor.Shop[i % Decor.Shop.Length].Key;
            village.decorOwned.Add(key);
            Decor.Place(village, key, x: 100 + 160 * (i % 10), y: 250 + 180 * (i / 10));
        }
    }

    [GlobalCleanup]
    public void Stop() => Engine.Stop();

    [Benchmark]
    public void Open()
    {
        GameRoot.I.ShowVillage();
        _host.Step();
    }

    /// <summary>The clock stands still, so that no refresh falls due.</summary>
    [Benchmark]
    public void StillFrame() => _host.Step(seconds: 0);

    [Benchmark]
    public void Refresh() => GameRoot.I.VillageView.Refresh();
}
