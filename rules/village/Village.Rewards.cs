using static System.FormattableString;

namespace QuindleVimble.Rules;

public static partial class Village
{
    /// <summary>What comes on top of whichever reward is chosen, so that every win helps the village.</summary>
    private static readonly WinReward WithEveryChoice = new("", Wood: 1, Reputation: 2);

    /// <summary>The factor on a level's gold: each stage of the Fountain adds a tenth.</summary>
    public static float CoinBonus(VillageState village) => 1 + 0.1f * Stage(village, BuildingId.Fountain);

    /// <summary>The three rewards offered after a won level: gold, materials and reputation.</summary>
    public static WinReward[] Choices(int level, int stars)
    {
        stars = Math.Clamp(stars, 1, 3);
        return
        [
            new("Gold", Coins: 15 * stars + 30),
            new(
                "Materials",
                Wood: stars + 3,
                Bricks: stars + 1,
                Steel: level > 60 ? stars : 0,
                Glass: level > 120 ? Math.Max(1, stars - 1) : 0,
                Honey: level > 100 ? 1 : 0),
            new("Reputation", Honey: 1, Reputation: 4 * stars + 8),
        ];
    }

    /// <summary>Pays the reward that the player chose after a level.</summary>
    public static void Take(PlayerProgress progress, WinReward reward)
    {
        Fix(progress.village);
        reward.PayTo(progress);
        WithEveryChoice.PayTo(progress);
        progress.village.rewardsChosen = progress.village.rewardsChosen.Plus(1);
    }

    /// <summary>A reward as one line, without what it holds none of.</summary>
    public static string Describe(WinReward reward)
    {
        (int Amount, string Name)[] parts =
        [
            (reward.Coins, "Gold"), (reward.Wood, "wood"), (reward.Bricks, "bricks"), (reward.Steel, "steel"),
            (reward.Glass, "glass"), (reward.Reputation, "rep"), (reward.Honey, "honey"),
        ];
        var held = parts.Where(part => part.Amount > 0);
        return string.Join("  ", held.Select(part => Invariant($"+{part.Amount} {part.Name}")));
    }
}
