using QuindleVimble.Platform;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// The largest pictures, decoded with their mipmaps as a screen gets them ready. The budget: a screen's scenery within
/// the 150 ms that the screen takes to open, so that it shows with the screen and not after it.
/// </summary>
public class PictureBenchmarks
{
    private byte[] _file = [];

    [Params("Village/ground", "Screens/road_pink1", "Stages/cake_kingdom", "Screens/map")]
    public string Picture { get; set; } = "";

    [Params(false, true)]
    public bool SmallScreen { get; set; }

    [GlobalSetup]
    public void Read() => _file = Resources.ReadShipped($"Art/{Picture}.webp")!;

    [Benchmark]
    public int Decode()
    {
        var texture = ImageTexture.FromFile(Picture, _file)!;
        texture.Prepare(SmallScreen);
        SpinWait.SpinUntil(() => texture.IsReady);
        texture.TryTakeLevels(out var levels);
        levels.ForEach(level => level.Dispose());
        return levels.Count;
    }
}
