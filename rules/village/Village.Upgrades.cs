using static System.FormattableString;

namespace QuindleVimble.Rules;

public static partial class Village
{
    /// <summary>Why a building cannot be built or evolved, in the order in which the reasons are tested.</summary>
    public enum Block
    {
        None,
        MaxStage,
        Locked,
        Rank,
        Coins,
        Materials,
        Honey,
    }

    private static readonly int[] CoinCost = [200, 1000, 2400, 4400, 7200];
    private static readonly int[] WoodCost = [8, 26, 42, 58, 78];
    private static readonly int[] BrickCost = [0, 16, 30, 44, 62];
    private static readonly int[] SteelCost = [0, 0, 14, 26, 40];
    private static readonly int[] GlassCost = [0, 0, 0, 14, 28];
    private static readonly int[] HoneyCost = [0, 0, 6, 14, 26];

    /// <summary>The price of bringing a building to a stage; one outside 1 to 5 counts as the nearest.</summary>
    public static Cost CostOf(BuildingId id, int stage)
    {
        int i = Math.Clamp(stage, 1, MaxStage) - 1;
        float scale = Info(id).CostScale;
        return new Cost(
            Coins: Round(scale * CoinCost[i], step: 10),
            Wood: (int)(scale * WoodCost[i]),
            Bricks: (int)(scale * BrickCost[i]),
            Steel: (int)(scale * SteelCost[i]),
            Glass: (int)(scale * GlassCost[i]),
            Honey: (int)(scale * HoneyCost[i]));
    }

    /// <summary>The nearest multiple of a step; a tie goes to the even multiple.</summary>
    public static int Round(float value, int step) => step * (int)MathF.Round(value / step);

    /// <summary>The first reason why a building's next stage cannot be bought now, if there is one.</summary>
    public static Block CanUpgrade(PlayerProgress progress, BuildingId id)
    {
        int next = Stage(progress.village, id) + 1;
        if (next > MaxStage)
            return Block.MaxStage;
        if (!Unlocked(progress, id))
            return Block.Locked;
        if (!HasRankFor(progress.village, next))
            return Block.Rank;

        return Shortfall(progress, CostOf(id, next)) switch
        {
            { Coins: > 0 } => Block.Coins,
            { Wood: > 0 } or { Bricks: > 0 } or { Steel: > 0 } or { Glass: > 0 } => Block.Materials,
            { Honey: > 0 } => Block.Honey,
            _ => Block.None,
        };
    }

    /// <summary>Builds or evolves a building. The goods that waited there still wait afterwards.</summary>
    public static bool Upgrade(PlayerProgress progress, BuildingId id, long now)
    {
        if (CanUpgrade(progress, id) != Block.None)
            return false;

        var village = progress.village;
        int waiting = Ready(village, id, now);
        int stage = ++village.levels[(int)id];
        if (Info(id).Makes != Produce.None)
            village.since[(int)id] = now - waiting * Period(id, stage);

        Pay(progress, CostOf(id, stage));
        village.reputation = village.reputation.Plus(ReputationFor(stage));
        return true;
    }

    /// <summary>A price as one line: the gold, then each material that it takes.</summary>
    public static string Describe(Cost cost)
    {
        var parts = cost.Parts.Where((part, index) => index == 0 || part.Amount > 0);
        return string.Join("  -  ", parts.Select(part => Invariant($"{part.Amount} {part.Name}")));
    }

    /// <summary>What the player still lacks for a building's next stage, as the end of a sentence.</summary>
    public static string Missing(PlayerProgress progress, BuildingId id)
    {
        int next = Stage(progress.village, id) + 1;
        if (next > MaxStage)
            return "fully evolved";
        if (!HasRankFor(progress.village, next))
            return $"reach the rank {Ranks[RankNeeded(next)]}";

        var lacking = Shortfall(progress, CostOf(id, next)).Parts
            .Where(part => part.Amount > 0)
            .Select(part => Invariant($"{part.Amount} more {part.Name}"));
        return string.Join(", ", lacking.DefaultIfEmpty("ready"));
    }

    private static bool HasRankFor(VillageState village, int stage) =>
        RankIndex(village.reputation) >= RankNeeded(stage);

    /// <summary>The price less what the player owns: above 0 where something is lacking.</summary>
    private static Cost Shortfall(PlayerProgress progress, Cost cost) => new(
        cost.Coins - progress.coins,
        cost.Wood - progress.village.wood,
        cost.Bricks - progress.village.bricks,
        cost.Steel - progress.village.steel,
        cost.Glass - progress.village.glass,
        cost.Honey - progress.village.honey);

    private static void Pay(PlayerProgress progress, Cost cost)
    {
        var village = progress.village;
        progress.coins -= cost.Coins;
        village.wood -= cost.Wood;
        village.bricks -= cost.Bricks;
        village.steel -= cost.Steel;
        village.glass -= cost.Glass;
        village.honey -= cost.Honey;
    }
}
