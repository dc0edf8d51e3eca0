using QuindleVimble.Client;
using QuindleVimble.Platform;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// The world map. The budget: 150 ms to open, and a frame that costs no more once all of it was seen.
/// </summary>
public class MapBenchmarks
{
    private readonly HeadlessHost _host = new() { ScreenSize = new(1080, 1920), Arguments = ["-qv-intro", "off"] };

    [GlobalSetup]
    public void ShowMap()
    {
        Game.Start(_host);
        _host.Run(seconds: 2);
    }

    [GlobalSetup(Target = nameof(FrameAfterWholeTrip))]
    public void TravelWholeMap()
    {
        ShowMap();
        for (int level = Levels.Count; level >= 1; level--)
            GameRoot.I.Map.ScrollTo(level);
    }

    [GlobalCleanup]
    public void Stop() => Engine.Stop();

    [Benchmark]
    public void Open()
    {
        GameRoot.I.Map.Show();
        _host.Step();
    }

    [Benchmark]
    public void Frame() => _host.Step(seconds: 0);

    [Benchmark]
    public void FrameAfterWholeTrip() => Frame();
}
