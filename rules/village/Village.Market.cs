/*
 * Sells materials for gold at the Market, within a daily limit. No timer resets the day's count:
 * tradesToday counts only while tradeDay is the current day, and reads as 0 otherwise. Trade also
 * raises tradesTotal, which runs on across days and feeds the citizens' trade quests.
 */
namespace QuindleVimble.Rules;

public static partial class Village
{
    /// <summary>
    /// Shared by all materials, not a limit for each.
    /// </summary>
    public const int TradesPerDay = 3;

    /// <summary>The trades, in <see cref="BuildMaterial"/> order.</summary>
    private static readonly (int Price, int Amount, int Stage)[] Trades =
    [
        (120, 6, 1),
        (150, 5, 1),
        (220, 3, 3),
        (260, 3, 4),
        (180, 3, 2),
    ];

    /// <summary>A trade's price in gold, the amount that it brings and the Market's stage that it needs.</summary>
    public static (int Price, int Amount, int Stage) TradeOf(BuildMaterial material) => Trades[(int)material];

    /// <summary>The trades still allowed on this UTC day.</summary>
    public static int TradesLeft(VillageState village, long now) =>
        Math.Max(0, TradesPerDay - TradesMade(village, now));

    public static bool CanTrade(PlayerProgress progress, BuildMaterial material, long now)
    {
        var trade = TradeOf(material);
        // Each trade needs at least stage 1, so an unbuilt Market, at stage 0, refuses them all.
        return Stage(progress.village, BuildingId.Market) >= trade.Stage
            && TradesLeft(progress.village, now) > 0
            && progress.coins >= trade.Price;
    }

    public static bool Trade(PlayerProgress progress, BuildMaterial material, long now)
    {
        if (!CanTrade(progress, material, now))
            return false;

        var village = progress.village;
        // Must come before tradeDay is set: after three trades yesterday this stores 0 + 1 = 1,
        // but with the day already changed it would store 4.
        village.tradesToday = TradesMade(village, now) + 1;
        village.tradeDay = Day(now);
        village.tradesTotal = village.tradesTotal.Plus(1);

        var trade = TradeOf(material);
        progress.coins -= trade.Price;
        StockOf(village, material) = StockOf(village, material).Plus(trade.Amount);
        return true;
    }

    private static int TradesMade(VillageState village, long now) =>
        village.tradeDay == Day(now) ? village.tradesToday : 0;

    /// <summary>
    /// Returns the field itself, so that Trade can both read and assign it.
    /// </summary>
    private static ref int StockOf(VillageState village, BuildMaterial material)
    {
        switch (material)
        {
            case BuildMaterial.Wood:
                return ref village.wood;
            case BuildMaterial.Bricks:
                return ref village.bricks;
            case BuildMaterial.Steel:
                return ref village.steel;
            case BuildMaterial.Glass:
                return ref village.glass;
            default:
                return ref village.honey;
        }
    }
}
