namespace QuindleVimble.Client;

/// <summary>The social hub: one screen with six tabs. Every showing is a new <see cref="HubPage"/>.</summary>
internal sealed class HubScreens(GameRoot root)
{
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

    public void Show(Tab tab)
    {
        Hide();
        _back = Ui.Rect(root.BackRoot, "HubArt").Fill();
        if (StageArt.Background("quindle_castle") is { } scenery)
            Ui.Image(_back, scenery, name: "scene").Covering();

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
