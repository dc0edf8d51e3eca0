namespace QuindleVimble.Rules;

public sealed partial class PlayerProgress
{
    /// <summary>The most stars that a level pays.</summary>
    public const int MostStars = 3;

    /// <summary>The longest name that a profile holds.</summary>
    public const int LongestName = 16;

    /// <summary>
    /// Brings a record that comes from outside, the saved file or the server's copy, into the range that the game
    /// itself could have written: every amount within its cap, every list no longer than there are levels, buildings
    /// or citizens, every level number a level, every decoration one from the shop. What is sound is kept as it is, so
    /// a copy with one impossible field still brings everything else. Safe to call any number of times.
    /// </summary>
    /// <returns>This record, so that a reading can be repaired where it is made.</returns>
    public PlayerProgress Repair()
    {
        RepairWallet();
        lives = Amount.Within(lives, MostLives);

        stars.CutTo(Levels.Count);
        BringWithin(stars, MostStars);
        best.CutTo(Levels.Count);
        BringWithin(best, Amount.Most);
        losses.CutTo(Levels.Count);
        BringWithin(losses, Amount.Most);
        assistOn = OnlyLevels(assistOn);
        helpGiven = OnlyLevels(helpGiven);

        soundVolume = Volume(soundVolume);
        musicVolume = Volume(musicVolume);
        playerName = Cut(playerName, LongestName);
        profileAskedAt = Amount.Within(profileAskedAt, Levels.Count);
        shareAskedAt = Amount.Within(shareAskedAt, Levels.Count);

        Village.Repair(village);
        return this;
    }

    /// <summary>A text cut to a length, never through the middle of a letter written in two halves.</summary>
    internal static string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;

        return text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }

    internal static void BringWithin(List<int> amounts, int most)
    {
        for (int i = 0; i < amounts.Count; i++)
            amounts[i] = Amount.Within(amounts[i], most);
    }

    private void RepairWallet()
    {
        coins = Amount.Within(coins);
        gems = Amount.Within(gems);
        foreach (var booster in Enum.GetValues<Booster>())
            StockOf(booster) = Amount.Within(StockOf(booster));
    }

    /// <summary>The level numbers of a help list, each once, in their order.</summary>
    private static List<int> OnlyLevels(List<int> numbers) =>
        [.. numbers.Where(level => level is >= 1 and <= Levels.Count).Distinct()];

    /// <summary>A volume from silent to full; one that is no number is full, as on a fresh record.</summary>
    private static float Volume(float volume) => float.IsNaN(volume) ? 1 : Math.Clamp(volume, 0, 1);
}
