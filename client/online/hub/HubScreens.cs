namespace QuindleVimble.Client;

/// <summary>The social hub: one screen with six tabs. Every showing is a new <see cref="HubPage"/>.</summary>
internal sealed class HubScreens(GameRoot root)
{
    /// <summary>Sets the scenery back, which is as bright and as busy as the pages themselves.</summary>
    private static readonly Color Haze = new(0.45f, 0.15f, 0.65f, 0.3f);

    private Box? _rt;
    private Box? _back;

    public enum Tab
    {
        Teams,
        Invites,
        Friends,
        Shop,
        Lives,
        Leaderboard,
    }

    public enum Ranking
    {
        World,
        Friends,
        Level,
    }

    public bool Visible => _rt is not null;

    /// <summary>The leaderboard that the player chose last in this run.</summary>
    public Ranking Board { get; set; }

    /// <summary>The level of the level leaderboard; 0 until the leaderboards are first shown.</summary>
    public int BoardLevel { get; set; }

    /// <summary>Has the scenery, the bar and the cards decoded ahead, so that the first visit opens without a wait.</summary>
    public static void Prepare()
    {
        _ = Scenery;
        HubPage.PrepareBar();
        foreach (float height in CardHeights)
            _ = IcedCard.Picture(height);
    }

    public void Show(Tab tab)
    {
        Hide();
        _back = Backdrop();
        _rt = root.NewScreen("Hub");
        _rt.Add(PageOf(tab));
    }

    public void Hide()
    {
        _rt?.Destroy();
        _back?.Destroy();
        _rt = _back = null;
    }

    /// <summary>Opens the out-of-lives card over whatever is on the screen.</summary>
    public void NoLives() => NoLivesCard.Show(root, _rt ?? root.UiRoot);

    /// <summary>Shows news on whichever tab is open, and drops it while the hub is hidden.</summary>
    public void Toast(string text) => Client.Toast.Show(_rt, text, root);

    /// <summary>A wide window shows only a strip of the scene: a high one, where the castle stands.</summary>
    private Box Backdrop()
    {
        const float castle = 0.84f;
        var back = Ui.Rect(root.BackRoot, "HubArt").Fill();
        if (Scenery is { } scenery)
            Ui.Image(back, scenery, name: "scene").Place(0.5f, castle, 0, 0, 0, 0).Pivoted(0.5f, castle).Covering();

        Ui.Image(back, sprite: null, Haze, "haze").Fill();
        return back;
    }

    private static Sprite? Scenery => StageArt.Background("quindle_castle");

    private static float[] CardHeights =>
        [NoLivesCard.Height, PeoplePage.AskHeight, ShopPage.BuyHeight, FriendsPage.ResultsHeight];

    private HubPage PageOf(Tab tab) => tab switch
    {
        Tab.Teams => new TeamsPage(root),
        Tab.Invites => new InvitesPage(root),
        Tab.Friends => new FriendsPage(root),
        Tab.Shop => new ShopPage(root),
        Tab.Lives => new LivesPage(root),
        _ => new LeaderboardPage(root),
    };
}
