/*
 * Builds the saves that the village tests start from, with times in seconds. After gives the
 * levels, With adds a building directly, without price or conditions, and Owning sets the stock;
 * Owning changes and returns the same save, so calls can be chained.
 */
namespace QuindleVimble.Rules.Tests;

/// <summary>Saves with a village in a chosen state.</summary>
internal static class Villages
{
    public const long Hour = 3600;
    public const long Day = 24 * Hour;

    /// <summary>Midnight UTC of day 20,000.</summary>
    public const long Start = 20_000 * Day;

    public static PlayerProgress After(int levelsBeaten)
    {
        var save = new PlayerProgress();
        // The level after the last beaten one is opened, so the count of beaten levels comes out
        // as asked.
        save.UnlockAll(levelsBeaten + 1);
        Village.Fix(save.village);
        return save;
    }

    /// <summary>A village with one building, whose production counts from <see cref="Start"/>.</summary>
    public static PlayerProgress With(BuildingId building, int stage, int levelsBeaten = 100)
    {
        var save = After(levelsBeaten);
        save.village.levels[(int)building] = stage;
        save.village.since[(int)building] = Start;
        return save;
    }

    public static Cost Stock(this PlayerProgress save) => new(
        save.coins, save.village.wood, save.village.bricks, save.village.steel, save.village.glass, save.village.honey);

    /// <summary>
    /// Replaces the stock instead of adding to it, and resets reputation to 0 unless one is given.
    /// Crystals and lives stay as they were.
    /// </summary>
    public static PlayerProgress Owning(this PlayerProgress save, Cost stock, int reputation = 0)
    {
        var village = save.village;
        (save.coins, village.wood, village.bricks, village.steel, village.glass, village.honey) = stock;
        village.reputation = reputation;
        return save;
    }
}
