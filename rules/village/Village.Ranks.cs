namespace QuindleVimble.Rules;

public static partial class Village
{
    public static readonly string[] Ranks =
    [
        "Tiny Camp", "Sweet Hamlet", "Candy Village", "Candy Town", "Candy City", "Royal Candy Kingdom",
        "Legendary Quindle Empire",
    ];

    /// <summary>The reputation at which each rank starts.</summary>
    public static readonly int[] RankAt = [0, 60, 180, 400, 750, 1250, 2000];

    public static int RankIndex(int reputation) => Reached(RankAt, reputation);

    public static string Rank(int reputation) => Ranks[RankIndex(reputation)];

    /// <summary>How far the way from this rank to the next is gone, 0 to 1; 1 at the top rank.</summary>
    public static float RankProgress(int reputation)
    {
        int rank = RankIndex(reputation);
        if (rank == RankAt.Length - 1)
            return 1;

        return (float)(reputation - RankAt[rank]) / (RankAt[rank + 1] - RankAt[rank]);
    }

    /// <summary>The index of the rank that a building needs to reach a stage.</summary>
    public static int RankNeeded(int stage) => Math.Max(0, stage - 1);

    /// <summary>The reputation earned by bringing a building to a stage.</summary>
    public static int ReputationFor(int stage) => 15 * stage;
}
