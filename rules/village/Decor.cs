namespace QuindleVimble.Rules;

/// <summary>
/// Decorations: bought into storage, placed freely on the ground, moved and stored again. A placed item is known by its
/// index, which drops by one when an earlier item is stored.
/// </summary>
public static partial class Decor
{
    public const int MaxPlaced = 40;

    /// <summary>
    /// The most items that a save read from outside keeps in storage: more than play ever reaches, as a million items
    /// cost at least 250 million Gold, years of winning levels without pause. So buying, storing and the season's
    /// gifts add without a bound, and a copy made huge is cut to a size that the save still carries.
    /// </summary>
    public const int MostStored = 1_000_000;

    /// <summary>Longer than any decoration's key, such as "royal_flowerbed", will ever be.</summary>
    public const int LongestKey = 32;

    /// <summary>Where the fixed slots of the earlier layout stood.</summary>
    public static readonly (float X, float Y)[] OldSpots =
    [
        (560, 330), (1110, 330), (300, 262), (1380, 258), (120, 470), (1560, 470), (625, 478),
        (1040, 478), (95, 690), (1580, 695), (580, 700), (1085, 700), (470, 830), (1200, 830),
    ];

    public static DecorInfo? Info(string key)
    {
        foreach (var item in Shop)
        {
            if (item.Key == key)
                return item;
        }

        return null;
    }

    /// <summary>Gives every placed item a key and a position, and takes over the earlier layout's items.</summary>
    public static void Fix(VillageState village)
    {
        // Cut first: items added to uneven lists would stand at one another's positions.
        int whole = Math.Min(village.decorKeys.Count, Math.Min(village.decorX.Count, village.decorY.Count));
        village.decorKeys.CutTo(whole);
        village.decorX.CutTo(whole);
        village.decorY.CutTo(whole);

        for (int i = whole - 1; i >= 0; i--)
        {
            if (village.decorKeys[i] is null)
                TakeOffGround(village, i);
        }

        village.decorPlaced.CutTo(OldSpots.Length);
        for (int slot = 0; slot < village.decorPlaced.Count; slot++)
        {
            if (!string.IsNullOrEmpty(village.decorPlaced[slot]))
                SetOnGround(village, village.decorPlaced[slot], OldSpots[slot]);
        }

        village.decorPlaced.Clear();
    }

    /// <summary>
    /// Sets every placed decoration on the ground, and puts back into storage those that stand nowhere or that the
    /// ground has no room for. A key that this game's shop doesn't sell is kept, as a newer game may sell it: only what
    /// can be no key at all is dropped, and storage holds at most <see cref="MostStored"/> items.
    /// </summary>
    internal static void Repair(VillageState village)
    {
        Fix(village);
        village.decorOwned.RemoveAll(key => !IsKey(key));
        for (int i = village.decorKeys.Count - 1; i >= 0; i--)
        {
            if (!IsKey(village.decorKeys[i]))
                TakeOffGround(village, i);
            else if (!float.IsFinite(village.decorX[i]) || !float.IsFinite(village.decorY[i]))
                Store(village, i);
            else
                (village.decorX[i], village.decorY[i]) = Village.Clamp(village.decorX[i], village.decorY[i]);
        }

        while (village.decorKeys.Count > MaxPlaced)
            Store(village, village.decorKeys.Count - 1);
        village.decorOwned.CutTo(MostStored);
    }

    /// <summary>How many of this decoration are in storage.</summary>
    public static int Stored(VillageState village, string key) => village.decorOwned.Count(owned => owned == key);

    public static bool CanBuy(PlayerProgress progress, string key) =>
        Info(key) is { } item && Village.IsOpen(progress) && PurseFor(progress, item) >= item.Price;

    /// <summary>Buys a decoration into storage.</summary>
    public static bool Buy(PlayerProgress progress, string key)
    {
        if (Info(key) is not { } item || !CanBuy(progress, key))
            return false;

        PurseFor(progress, item) -= item.Price;
        progress.village.decorOwned.Add(key);
        progress.village.reputation = progress.village.reputation.Plus(item.Reputation);
        return true;
    }

    public static int Placed(VillageState village)
    {
        Fix(village);
        return village.decorKeys.Count;
    }

    /// <summary>How many more decorations the ground takes.</summary>
    public static int Room(VillageState village) => MaxPlaced - Placed(village);

    /// <summary>Places a stored item and returns its index; -1 when none is stored or the ground is full.</summary>
    public static int Place(VillageState village, string key, float x, float y)
    {
        if (Room(village) <= 0 || !village.decorOwned.Remove(key))
            return -1;

        SetOnGround(village, key, Village.Clamp(x, y));
        return village.decorKeys.Count - 1;
    }

    public static bool Move(VillageState village, int index, float x, float y)
    {
        if (!IsPlaced(village, index))
            return false;

        (village.decorX[index], village.decorY[index]) = Village.Clamp(x, y);
        return true;
    }

    /// <summary>Puts a placed item back into storage.</summary>
    public static bool Store(VillageState village, int index)
    {
        if (!IsPlaced(village, index))
            return false;

        village.decorOwned.Add(village.decorKeys[index]);
        TakeOffGround(village, index);
        return true;
    }

    private static bool IsKey(string? key) => key is { Length: > 0 and <= LongestKey };

    private static ref int PurseFor(PlayerProgress progress, DecorInfo item) =>
        ref item.Crystals ? ref progress.gems : ref progress.coins;

    private static bool IsPlaced(VillageState village, int index) => index >= 0 && index < Placed(village);

    private static void SetOnGround(VillageState village, string key, (float X, float Y) spot)
    {
        village.decorKeys.Add(key);
        village.decorX.Add(spot.X);
        village.decorY.Add(spot.Y);
    }

    private static void TakeOffGround(VillageState village, int index)
    {
        village.decorKeys.RemoveAt(index);
        village.decorX.RemoveAt(index);
        village.decorY.RemoveAt(index);
    }
}
