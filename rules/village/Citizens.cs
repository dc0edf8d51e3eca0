namespace QuindleVimble.Rules;

/// <summary>
/// The six citizens: when they arrive, what they say, and the friendship that daily chats and quests build.
/// </summary>
public static partial class Citizens
{
    /// <summary>Levels to beat before the citizens become friends.</summary>
    public const int FriendsAt = 75;

    public const int ChatPoints = 3;
    public const int QuestPoints = 12;
    public const int CrystalsPerHeart = 5;

    /// <summary>What <see cref="Chat"/> and <see cref="Claim"/> return when they are refused.</summary>
    public const int Refused = -1;

    /// <summary>The friendship points that make 0 to 5 hearts.</summary>
    public static readonly int[] HeartAt = [0, 10, 30, 60, 100, 150];

    public static CitizenInfo Info(CitizenId id) => All[(int)id];

    /// <summary>Gives every list by citizen its full length.</summary>
    public static void Fix(VillageState village)
    {
        village.friendPoints.PadTo(All.Length, 0);
        village.questStep.PadTo(All.Length, 0);
        village.questBase.PadTo(All.Length, NotCounting);
        village.chatDay.PadTo(All.Length, 0);
    }

    /// <summary>
    /// Brings the lists by citizen from outside to their length, and their counts and days within range.
    /// </summary>
    internal static void Repair(VillageState village, long now)
    {
        Fix(village);
        village.friendPoints.CutTo(All.Length);
        village.questStep.CutTo(All.Length);
        village.questBase.CutTo(All.Length);
        village.chatDay.CutTo(All.Length);

        PlayerProgress.BringWithin(village.friendPoints, Amount.Most);
        PlayerProgress.BringWithin(village.questStep, Amount.Most);
        for (int i = 0; i < All.Length; i++)
        {
            village.questBase[i] = Math.Clamp(village.questBase[i], NotCounting, Amount.Most);
            village.chatDay[i] = Moments.DayWithin(village.chatDay[i], now);
        }
    }

    /// <summary>The Mayor is there when the village opens; the others come when their home is built.</summary>
    public static bool Arrived(PlayerProgress progress, CitizenId id) =>
        id == CitizenId.Mayor ? Village.IsOpen(progress) : Village.Stage(progress.village, Info(id).Home) > 0;

    public static bool FriendsOpen(PlayerProgress progress) => Village.Beaten(progress) >= FriendsAt;

    public static int Points(VillageState village, CitizenId id)
    {
        Fix(village);
        return village.friendPoints[(int)id];
    }

    public static int Hearts(int points) => Village.Reached(HeartAt, points);

    /// <summary>What a citizen says today.</summary>
    public static string Line(CitizenId id, long now)
    {
        string[] lines = Info(id).Lines;
        return lines[(Village.Day(now) + (int)id) % lines.Length];
    }

    public static bool CanChat(PlayerProgress progress, CitizenId id, long now)
    {
        Fix(progress.village);
        return IsFriend(progress, id) && progress.village.chatDay[(int)id] != Village.Day(now);
    }

    /// <summary>Has the day's chat and returns the gems won by it, or <see cref="Refused"/>.</summary>
    public static int Chat(PlayerProgress progress, CitizenId id, long now)
    {
        if (!CanChat(progress, id, now))
            return Refused;

        progress.village.chatDay[(int)id] = Village.Day(now);
        return AddPoints(progress, id, ChatPoints);
    }

    /// <summary>Adds friendship points, pays for each new heart and returns the gems paid.</summary>
    public static int AddPoints(PlayerProgress progress, CitizenId id, int points)
    {
        int before = Points(progress.village, id);
        int after = before.Plus(points);
        int gems = (Hearts(after) - Hearts(before)) * CrystalsPerHeart;
        progress.village.friendPoints[(int)id] = after;
        progress.Receive(gold: 0, gems);
        return gems;
    }

    /// <summary>The citizens' to-do list: rewards to claim, then chats to have.</summary>
    public static List<(CitizenId Citizen, string Text)> Tasks(PlayerProgress progress, long now)
    {
        var rewards = All
            .Where(citizen => Current(progress, citizen.Id) is { Done: true })
            .Select(citizen => (citizen.Id, $"{citizen.Name} has a reward for you"));
        var chats = All
            .Where(citizen => CanChat(progress, citizen.Id, now))
            .Select(citizen => (citizen.Id, $"Say hello to {citizen.Name}"));
        return [.. rewards, .. chats];
    }

    private static bool IsFriend(PlayerProgress progress, CitizenId id) =>
        FriendsOpen(progress) && Arrived(progress, id);
}
