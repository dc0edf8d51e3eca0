namespace QuindleVimble.Rules;

public sealed partial class PlayerProgress
{
    /// <summary>The most stars that a level pays.</summary>
    public const int MostStars = 3;

    /// <summary>The longest name that a profile holds, in letters.</summary>
    public const int LongestName = 16;

    /// <summary>The profile pictures that the game has, numbered from 0.</summary>
    public const int Avatars = 37;

    /// <summary>The profile picture of a player who has chosen none.</summary>
    public const int NoAvatar = -1;

    /// <summary>
    /// Brings a record that comes from outside, the saved file or the server's copy, into the range that the game
    /// itself could have written: every amount within its cap, every list no longer than there are levels, buildings
    /// or citizens, every level number a level, every time one that the clock could have shown, every name a line of
    /// letters and every picture one that the game has. What is sound is kept as it is, so a copy with one impossible
    /// field still brings everything else. Safe to call any number of times.
    /// </summary>
    /// <param name="now">The time of the reading, in UTC Unix seconds.</param>
    /// <returns>This record, so that a reading can be repaired where it is made.</returns>
    public PlayerProgress Repair(long now)
    {
        RepairWallet();
        lives = Amount.Within(lives, MostLives);
        livesSince = Moments.Within(livesSince, now);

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
        playerName = Letters.Line(playerName, LongestName, out _).Trim();
        avatar = AvatarOrNone(avatar);
        profileAskedAt = Amount.Within(profileAskedAt, Levels.Count);
        shareAskedAt = Amount.Within(shareAskedAt, Levels.Count);

        Village.Repair(village, now);
        return this;
    }

    /// <summary>The picture, when it is one that the game has; else none.</summary>
    public static int AvatarOrNone(int avatar) => avatar is >= 0 and < Avatars ? avatar : NoAvatar;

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
