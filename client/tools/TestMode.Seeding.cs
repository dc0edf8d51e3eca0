namespace QuindleVimble.Client;

internal static partial class TestMode
{
    /// <summary>The showcase's decorations; each stands on every other one of the old spots, in this order.</summary>
    public static readonly string[] ShowcaseDecor =
        ["blossom_tree", "heart_bench", "lollipops", "gazebo", "flower_arch", "candy_cart", "flower_bush"];

    // The showcase's buildings have been at work for a day, so goods wait at each, and its mayor was away a few hours.
    private const long ShowcaseWorking = 24 * 3600;
    private const long ShowcaseAway = 4 * 3600;

    /// <summary>Gives a fresh test record beaten levels and a full wallet, and on request a finished village.</summary>
    public static void Seed(PlayerProgress progress, long now)
    {
        if (Active && progress.stars.Count == 0)
            SeedNew(progress);
        if (Switch("village") == "full")
            Showcase(progress, now);
    }

    public static void Badge()
    {
        if (!Active || Arg("badge") == "off")
            return;

        var canvas = new Canvas("TestModeBadge", GameRoot.DesignSize);
        var badge = Ui.Image(canvas, CandyArt.UiPill, new Color(0.85f, 0.1f, 0.15f, 0.9f), "badge")
            .AtLeft(105, 0, 190, 34);
        Ui.Text(badge, "TEST MODE", size: 20).Fill();
    }

    private static void SeedNew(PlayerProgress progress)
    {
        int beaten = Math.Min(Count("beaten") ?? 80, Levels.Count - 1);
        progress.stars.AddRange(Enumerable.Repeat(3, beaten));
        progress.coins = 30000;
        progress.gems = 300;

        var village = progress.village;
        Village.Fix(village);
        village.wood = village.bricks = village.steel = village.glass = village.honey = 400;
        village.reputation = Village.RankAt[3];
    }

    private static void Showcase(PlayerProgress progress, long now)
    {
        var village = progress.village;
        Village.Fix(village);
        if (village.levels.Exists(stage => stage > 0))
            return;

        for (int building = 0; building < village.levels.Count; building++)
            (village.levels[building], village.since[building]) = (3, now - ShowcaseWorking);

        foreach (var (key, spot) in ShowcaseDecor.Zip(Decor.OldSpots.Where((_, index) => index % 2 == 0)))
        {
            village.decorOwned.Add(key);
            Decor.Place(village, key, spot.X, spot.Y);
        }

        village.lastVisit = now - ShowcaseAway;
    }
}
