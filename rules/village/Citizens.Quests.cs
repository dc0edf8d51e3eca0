using System.Globalization;

namespace QuindleVimble.Rules;

public static partial class Citizens
{
    private const int NotCounting = -1;
    private const int MostQuestGold = 600;

    /// <summary>The counter that quests of a kind follow.</summary>
    public static int Count(PlayerProgress progress, QuestKind kind, BuildingId home)
    {
        var village = progress.village;
        Village.Fix(village);
        return kind switch
        {
            QuestKind.NewLevels => Village.Beaten(progress),
            QuestKind.Stars => progress.TotalStars,
            QuestKind.Collect => village.made[(int)home],
            QuestKind.Evolve => village.levels.Sum(),
            _ => village.tradesTotal,
        };
    }

    /// <summary>
    /// A citizen's current quest, or null while the citizen is no friend. A quest counts from its first reading, which
    /// is written into the record.
    /// </summary>
    public static Quest? Current(PlayerProgress progress, CitizenId id)
    {
        var village = progress.village;
        Fix(village);
        if (!IsFriend(progress, id))
            return null;

        var citizen = Info(id);
        int step = Math.Max(0, village.questStep[(int)id]);
        var (round, turn) = Math.DivRem(step, citizen.Quests.Length);
        var (kind, firstTarget, text) = citizen.Quests[turn];
        int target = Amount.Within(firstTarget * (1 + round / 2L));

        int count = Count(progress, kind, citizen.Home);
        if (village.questBase[(int)id] < 0)
            village.questBase[(int)id] = count;

        bool nothingLeftToDo = kind == QuestKind.Evolve && count >= Village.Buildings.Length * Village.MaxStage;
        return new Quest(
            id,
            step,
            Progress: nothingLeftToDo ? target : Math.Min(count - village.questBase[(int)id], target),
            target,
            string.Format(CultureInfo.InvariantCulture, text, target),
            Gold: (int)Math.Min(MostQuestGold, 30L * step + 60),
            Wood: step + 4,
            Bricks: step / 2 + 2);
    }

    /// <summary>Pays a finished quest and starts the next. Returns the gems won, or <see cref="Refused"/>.</summary>
    public static int Claim(PlayerProgress progress, CitizenId id)
    {
        if (Current(progress, id) is not { Done: true } quest)
            return Refused;

        var village = progress.village;
        new WinReward("", quest.Gold, quest.Wood, quest.Bricks).PayTo(progress);
        village.questStep[(int)id] = quest.Step.Plus(1);
        village.questBase[(int)id] = NotCounting;
        return AddPoints(progress, id, QuestPoints);
    }
}
