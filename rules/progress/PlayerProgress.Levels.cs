namespace QuindleVimble.Rules;

public sealed partial class PlayerProgress
{
    /// <summary>What the end of a level paid; all zero for a lost one.</summary>
    /// <param name="Gems">One for each star above the level's earlier record.</param>
    public readonly record struct Reward(int Coins, int Stars, int Gems, bool NewBest, bool FirstClear);

    /// <summary>The highest playable level.</summary>
    public int UnlockedLevel => stars.Count + 1;

    public int TotalStars
    {
        get
        {
            int total = 0;
            foreach (int earned in stars)
                total += earned;
            return total;
        }
    }

    public int StarsOn(int level) => EntryOf(stars, level);

    /// <summary>Losses on the level since its last win.</summary>
    public int LossesOn(int level) => EntryOf(losses, level);

    /// <summary>The adaptive help that the next attempt at a level gets.</summary>
    public HelpState HelpFor(LevelDef def, GameConfig? cfg = null) =>
        HelpState.For(LossesOn(def.N), def.Mode, assistOn.Contains(def.N), helpGiven.Contains(def.N), cfg);

    public void SetAssist(int level, bool on)
    {
        if (!on)
            assistOn.Remove(level);
        else if (!assistOn.Contains(level))
            assistOn.Add(level);
    }

    /// <summary>Gives the free hammer of a hard level, once; false when it was given before.</summary>
    public bool GrantHelpBooster(int level)
    {
        if (helpGiven.Contains(level))
            return false;

        helpGiven.Add(level);
        AddBoosters(Booster.Hammer, 1);
        return true;
    }

    /// <summary>Makes the levels up to <paramref name="count"/> playable, as if beaten without a star.</summary>
    public void UnlockAll(int count) => Ensure(stars, count - 1);

    /// <summary>Records the end of a level and pays for a win. A lost life is the caller's to take.</summary>
    public Reward Record(LevelSession session, GameConfig? cfg = null)
    {
        int level = session.Def.N;
        if (session.State == SessionState.Won)
            return RecordWin(level, session.Stars, session.Score, cfg);

        Ensure(losses, level);
        losses[level - 1] = losses[level - 1].Plus(1);
        return default;
    }

    internal Reward RecordWin(int level, int earned, int score, GameConfig? cfg = null)
    {
        var reward = new Reward(
            Coins: GoldFor(earned, (cfg ?? GameConfig.Default).rewards),
            Stars: earned,
            Gems: Math.Max(0, earned - StarsOn(level)),
            NewBest: score > EntryOf(best, level),
            FirstClear: stars.Count < level);

        Receive(reward.Coins, reward.Gems);
        Raise(stars, level, earned);
        Raise(best, level, Amount.Within(score));
        Ensure(losses, level);
        losses[level - 1] = 0;
        return reward;
    }

    private int GoldFor(int earned, RewardConfig rewards)
    {
        long earnings = rewards.baseCoins + (long)rewards.coinsPerStar * earned;
        float gold = MathF.Round(Village.CoinBonus(village) * earnings);
        return (int)Math.Clamp((double)gold, 0, Amount.Most);
    }

    private static int EntryOf(List<int> byLevel, int level) =>
        level >= 1 && level <= byLevel.Count ? byLevel[level - 1] : 0;

    private static void Raise(List<int> byLevel, int level, int value)
    {
        Ensure(byLevel, level);
        byLevel[level - 1] = Math.Max(byLevel[level - 1], value);
    }
}
