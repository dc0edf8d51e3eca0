namespace QuindleVimble.Rules;

/// <summary>
/// The village economy: its buildings and what they cost and make, the market, level rewards, tasks and news.
/// Every rule repairs the state before it reads it, takes the time as UTC Unix seconds and refuses by its result.
/// </summary>
public static partial class Village
{
    public const int MaxStage = 5;

    /// <summary>Levels to beat before the village opens.</summary>
    public const int OpensAt = 5;

    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 24 * SecondsPerHour;

    public static BuildingInfo Info(BuildingId id) => Buildings[(int)id];

    /// <summary>How many levels the player has beaten.</summary>
    public static int Beaten(PlayerProgress progress) => progress.stars.Count;

    public static bool IsOpen(PlayerProgress progress) => Beaten(progress) >= OpensAt;

    /// <summary>Whether enough levels are beaten to build this building.</summary>
    public static bool Unlocked(PlayerProgress progress, BuildingId id) => Beaten(progress) >= Info(id).OpensAt;

    /// <summary>A building's stage: 0 when not built, else 1 to 5.</summary>
    public static int Stage(VillageState village, BuildingId id)
    {
        Fix(village);
        return village.levels[(int)id];
    }

    /// <summary>The UTC day's number, by which trades, chats and the lines of the day turn over.</summary>
    internal static int Day(long now) => (int)(now / SecondsPerDay);

    /// <summary>The index of the last of the rising thresholds that a value reaches, 0 below them all.</summary>
    internal static int Reached(int[] thresholds, int value)
    {
        int index = thresholds.Length - 1;
        while (index > 0 && value < thresholds[index])
            index--;
        return index;
    }
}
