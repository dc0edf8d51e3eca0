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

    /// <summary>
    /// Brings a village that comes from outside into the range that the rules could have made, on top of what
    /// <see cref="Fix"/> does: every amount within its cap, every list as long as there are buildings or citizens,
    /// every building and decoration on the ground, every time and day one that the clock could have shown, and the
    /// season seen one that could be a season's tag.
    /// </summary>
    /// <param name="now">The time of the reading, in UTC Unix seconds.</param>
    public static void Repair(VillageState village, long now)
    {
        Fix(village);
        village.levels.CutTo(Buildings.Length);
        village.since.CutTo(Buildings.Length);
        village.made.CutTo(Buildings.Length);
        PlayerProgress.BringWithin(village.made, Amount.Most);
        RepairStock(village);
        RepairClocks(village, now);
        RepairSpots(village);
        Citizens.Repair(village, now);
        Decor.Repair(village);
        if (!Seasons.IsTag(village.seasonSeen))
            village.seasonSeen = "";
    }

    private static void RepairStock(VillageState village)
    {
        village.wood = Amount.Within(village.wood);
        village.bricks = Amount.Within(village.bricks);
        village.steel = Amount.Within(village.steel);
        village.glass = Amount.Within(village.glass);
        village.honey = Amount.Within(village.honey);
        village.reputation = Amount.Within(village.reputation);
        village.rewardsChosen = Amount.Within(village.rewardsChosen);
        village.tradesToday = Amount.Within(village.tradesToday, TradesPerDay);
        village.tradesTotal = Amount.Within(village.tradesTotal);
    }

    private static void RepairClocks(VillageState village, long now)
    {
        for (int i = 0; i < Buildings.Length; i++)
            village.since[i] = Moments.Within(village.since[i], now);
        village.lastVisit = Moments.Within(village.lastVisit, now);

        // The trades of a day that never was count for none.
        int tradeDay = Moments.DayWithin(village.tradeDay, now);
        if (tradeDay != village.tradeDay)
            (village.tradeDay, village.tradesToday) = (tradeDay, 0);
    }

    /// <summary>A building moved off the ground, or to no place at all, goes back to its own lawn.</summary>
    private static void RepairSpots(VillageState village)
    {
        village.spotX.CutTo(Buildings.Length);
        village.spotY.CutTo(Buildings.Length);
        for (int i = 0; i < Buildings.Length; i++)
        {
            bool moved = village.spotX[i] > 0 && float.IsFinite(village.spotX[i]) && float.IsFinite(village.spotY[i]);
            (village.spotX[i], village.spotY[i]) = moved ? Clamp(village.spotX[i], village.spotY[i]) : (0, 0);
        }
    }

    private static void Migrate(VillageState village)
    {
        int retiredStage = village.levels.ElementAtOrDefault(OldRetiredBuilding);
        village.honey = village.honey.Plus(5 * retiredStage * (retiredStage + 1));
        village.levels = Reorder(village.levels);
        village.since = Reorder(village.since);
        village.made = Reorder(village.made);

        static List<T> Reorder<T>(List<T> old)
            where T : struct => [.. OldIndex.Select(index => old.ElementAtOrDefault(index))];
    }
}
