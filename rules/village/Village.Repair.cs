namespace QuindleVimble.Rules;

public static partial class Village
{
    /// <summary>The version of the village's layout in the save.</summary>
    public const int Version = 2;

    private const int NoOldBuilding = -1;

    /// <summary>The earlier layout's building that has no successor and is paid back in honey.</summary>
    private const int OldRetiredBuilding = 2;

    /// <summary>By building, its index in the earlier layout.</summary>
    private static readonly int[] OldIndex = [3, 0, 1, NoOldBuilding, NoOldBuilding, NoOldBuilding, 4];

    /// <summary>
    /// Brings a village into the shape that the rules rely on: migrated from the earlier layout, every list at its
    /// full length and every stage in range. Safe, and cheap, to call any number of times.
    /// </summary>
    public static void Fix(VillageState village)
    {
        for (int i = 0; i < village.levels.Count; i++)
            village.levels[i] = Math.Clamp(village.levels[i], 0, MaxStage);

        if (village.version < Version && village.levels.Count > 0)
            Migrate(village);

        village.version = Version;
        village.levels.PadTo(Buildings.Length, 0);
        village.since.PadTo(Buildings.Length, 0);
        village.made.PadTo(Buildings.Length, 0);
        village.spotX.PadTo(Buildings.Length, 0);
        village.spotY.PadTo(Buildings.Length, 0);
        Citizens.Fix(village);
        Decor.Fix(village);
    }

    private static void Migrate(VillageState village)
    {
        int retiredStage = village.levels.ElementAtOrDefault(OldRetiredBuilding);
        village.honey += 5 * retiredStage * (retiredStage + 1);
        village.levels = Reorder(village.levels);
        village.since = Reorder(village.since);
        village.made = Reorder(village.made);

        static List<T> Reorder<T>(List<T> old)
            where T : struct => [.. OldIndex.Select(index => old.ElementAtOrDefault(index))];
    }
}
