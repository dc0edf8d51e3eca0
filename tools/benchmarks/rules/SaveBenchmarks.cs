namespace QuindleVimble.Benchmarks;

/// <summary>
/// What reading and repairing a save costs, at start and on every pull from the server: the whole save of a player who
/// has beaten every level, and a hostile copy of 4 MB whose every field is out of range.
/// </summary>
public class SaveBenchmarks
{
    /// <summary>A time in 2027, when the save is read.</summary>
    private const long Now = 1_800_000_000;

    private readonly PlayerProgress _played = Played();
    private string _playedText = "";
    private string _hostileText = "";

    [GlobalSetup]
    public void WriteTexts()
    {
        _playedText = _played.ToJson();
        _hostileText = Hostile();
    }

    [Benchmark]
    public int WritePlayedSave() => _played.ToJson().Length;

    [Benchmark]
    public int ReadPlayedSave() => PlayerProgress.FromJson(_playedText).Repair(Now).stars.Count;

    [Benchmark]
    public int ReadHostileCopy() => PlayerProgress.FromJson(_hostileText).Repair(Now).stars.Count;

    private static PlayerProgress Played()
    {
        var save = new PlayerProgress
        {
            playerName = "Ada Lovelace",
            stars = [.. Enumerable.Range(1, Levels.Count).Select(level => level % 4)],
            best = [.. Enumerable.Range(1, Levels.Count).Select(level => 1000 * level)],
            losses = [.. Enumerable.Repeat(0, Levels.Count)],
        };

        var village = save.village;
        Village.Fix(village);
        village.levels = [.. Enumerable.Repeat(Village.MaxStage, village.levels.Count)];
        for (int i = 0; i < Decor.MaxPlaced; i++)
        {
            village.decorOwned.Add(Decor.Shop[i % Decor.Shop.Length].Key);
            Decor.Place(village, village.decorOwned[^1], 100 + 30 * i, 200 + 15 * i);
        }

        return save;
    }

    private static string Hostile()
    {
        string best = string.Join(',', Enumerable.Repeat(int.MaxValue, 52_000));
        string assists = string.Join(',', Enumerable.Range(1, 100_000).Select(n => -n));
        string keys = string.Join(',', Enumerable.Repeat("\"../../../x\"", 10_000));
        return $$$"""
            {"coins":2147483647,"lives":2147483647,"stars":[3,2,5,-1],"best":[{{{best}}}],"assistOn":[{{{assists}}}],
            "playerName":"{{{new string('Q', 3_000_000)}}}","musicVolume":1e39,
            "village":{"levels":[99,-99],"honey":2147483647,"decorKeys":[{{{keys}}}],"decorX":[3.4e38]}}
            """;
    }
}
