namespace QuindleVimble.Rules;

/// <summary>
/// The village's part of the save; its fields, in this order, are the keys of the saved text. The lists by building
/// and by citizen may be short until <see cref="Village.Fix"/> has run.
/// </summary>
public sealed class VillageState
{
    public int version;

    /// <summary>Stage by building: 0 when not built, else 1 to 5.</summary>
    public List<int> levels = [];

    /// <summary>By building, the time from which its production counts; 0 when not started.</summary>
    public List<long> since = [];

    /// <summary>By building, the goods collected from it so far.</summary>
    public List<int> made = [];

    public int wood;
    public int bricks;
    public int steel;
    public int glass;
    public int honey;
    public int reputation;
    public long lastVisit;

    /// <summary>Level rewards taken so far.</summary>
    public int rewardsChosen;

    /// <summary>The UTC day of the last trade, which <see cref="tradesToday"/> counts.</summary>
    public int tradeDay;

    public int tradesToday;
    public int tradesTotal;

    public List<int> friendPoints = [];

    /// <summary>By citizen, the quests claimed so far.</summary>
    public List<int> questStep = [];

    /// <summary>By citizen, where the current quest's counter stood when it was first read; -1 before that.</summary>
    public List<int> questBase = [];

    /// <summary>By citizen, the UTC day of the last chat.</summary>
    public List<int> chatDay = [];

    /// <summary>The decorations in storage, one key for each item.</summary>
    public List<string> decorOwned = [];

    /// <summary>The fixed decoration slots of the earlier layout, emptied by the repair.</summary>
    public List<string> decorPlaced = [];

    /// <summary>The placed decorations in placing order, at <see cref="decorX"/>, <see cref="decorY"/>.</summary>
    public List<string> decorKeys = [];

    public List<float> decorX = [];
    public List<float> decorY = [];

    /// <summary>By building, where it was moved to; an x of 0 means that it stands on its own lawn.</summary>
    public List<float> spotX = [];

    public List<float> spotY = [];

    /// <summary>The tag of the last season whose gift was opened.</summary>
    public string seasonSeen = "";

    internal bool IsAheadOf(VillageState other) =>
        reputation != other.reputation ? reputation > other.reputation : rewardsChosen > other.rewardsChosen;
}
