namespace QuindleVimble.Rules;

public sealed partial class PlayerProgress
{
    /// <summary>
    /// Merges another device's copy into this one without losing a star or a best score. Lives, losses and the sound
    /// settings stay this device's own. The other copy may give up its village and must not be used afterwards.
    /// </summary>
    public void MergeFrom(PlayerProgress? other)
    {
        if (other is null)
            return;

        bool otherIsAhead = other.IsAheadOf(this);
        MaxInto(stars, other.stars);
        MaxInto(best, other.best);
        AddMissing(assistOn, other.assistOn);
        AddMissing(helpGiven, other.helpGiven);
        invited |= other.invited;
        facebook |= other.facebook;
        profileAskedAt = Math.Max(profileAskedAt, other.profileAskedAt);
        shareAskedAt = Math.Max(shareAskedAt, other.shareAskedAt);

        if (other.profileDone && (otherIsAhead || !profileDone))
            TakeProfileOf(other);
        if (other.village.IsAheadOf(village))
            village = other.village;
        if (otherIsAhead)
            TakeWalletOf(other);
    }

    /// <summary>Raises each entry of <paramref name="mine"/> to its counterpart, growing the list as needed.</summary>
    public static void MaxInto(List<int> mine, List<int> theirs)
    {
        Ensure(mine, theirs.Count);
        for (int i = 0; i < theirs.Count; i++)
            mine[i] = Math.Max(mine[i], theirs[i]);
    }

    /// <summary>Appends zeros until the list has at least <paramref name="count"/> entries.</summary>
    public static void Ensure(List<int> list, int count) => list.PadTo(count, 0);

    private bool IsAheadOf(PlayerProgress other) =>
        TotalStars != other.TotalStars ? TotalStars > other.TotalStars : stars.Count > other.stars.Count;

    private static void AddMissing(List<int> mine, List<int> theirs) => mine.AddRange([.. theirs.Except(mine)]);

    private void TakeProfileOf(PlayerProgress other)
    {
        profileDone = true;
        avatar = other.avatar;
        playerName = other.playerName;
    }

    private void TakeWalletOf(PlayerProgress other)
    {
        coins = other.coins;
        gems = other.gems;
        foreach (var booster in Enum.GetValues<Booster>())
            StockOf(booster) = other.StockOf(booster);
    }
}
