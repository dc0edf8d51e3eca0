using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client;

/// <summary>
/// One showing of a tab of the hub, above the bar that leads to the others. Once it is gone its routines have ended,
/// and what it fetched is dropped.
/// </summary>
/// <param name="section">The tab whose button is lit in the bottom bar.</param>
internal abstract partial class HubPage(GameRoot root, Tab section) : Component
{
    protected static readonly Color Plum = new(0.36f, 0.05f, 0.33f);

    private const float BarY = 1418;
    private const string BarArt = "top_pill";
    private const string HomeArt = "nav_home";

    private static readonly Color Halo = new(1, 0.9f, 0.35f, 0.75f);
    private static readonly Color HaloRing = new(1, 0.88f, 0.3f);

    private static readonly (string Art, float X, Tab Tab)[] Sections =
    [
        ("nav_lives", 315, Tab.Lives),
        ("nav_team", 512, Tab.Teams),
        ("nav_trophy", 709, Tab.Leaderboard),
        ("nav_shop", 906, Tab.Shop),
    ];

    protected GameRoot Root => root;
    protected PlayerProgress Progress => root.Progress;

    /// <summary>The box that covers the screen, on which the page's cards stand.</summary>
    protected Box Screen => (Box)Node;

    protected sealed override void OnAttached()
    {
        AddBands();
        BottomBar();
        Build();
    }

    protected abstract void Build();

    protected void Toast(string text) => root.Hub.Toast(text);

    /// <summary>Shows what the server has changed, unless the player has left the hub meanwhile.</summary>
    protected void Reopen(Tab tab)
    {
        if (root.Hub.Visible)
            root.ShowHub(tab);
    }

    /// <summary>Whether the server can be asked. When it can't, a note at this height says why.</summary>
    protected bool NeedOnline(float y)
    {
        if (root.Cloud.Online)
            return true;

        string reason = root.Cloud.Configured
            ? "Connecting... try again in a moment."
            : "Connect to the Quindle Vimble server to play with friends.";
        Note(reason, y, size: 38, h: 140);
        return false;
    }

    /// <summary>Asks the server for content, with a note that tells of the wait and of a failure.</summary>
    protected void Fetch<T>(Endpoint endpoint, Label status, Action<T> show)
        where T : class, new()
    {
        status.Text = "Loading...";
        Fetch<T>(endpoint, content =>
        {
            status.Text = content is null ? ServerReply.UnreachableText : "";
            if (content is not null)
                show(content);
        });
    }

    /// <summary>Asks the server for content that the page does without when it doesn't come.</summary>
    protected void FetchQuietly<T>(Endpoint endpoint, Action<T> show)
        where T : class, new() => Fetch<T>(endpoint, content =>
        {
            if (content is not null)
                show(content);
        });

    /// <param name="arrived">Is given the content, or none when the server gave none; never once the page is gone.</param>
    private void Fetch<T>(Endpoint endpoint, Action<T?> arrived)
        where T : class, new() => root.Cloud.Get(endpoint, reply =>
        {
            if (!IsGone)
                arrived(reply.Read<T>());
        });

    /// <summary>Makes a button send a life to a friend. It goes once the server has had its say.</summary>
    protected void SendsLife(Button gift, string playerId, Action? inItsPlace = null) =>
        gift.Posts(Endpoint.SendLife(playerId), Toast, reply =>
        {
            Toast(reply.Ok ? "Life sent!" : "Already sent today");
            if (IsGone)
                return;

            gift.Destroy();
            inItsPlace?.Invoke();
        });

    /// <summary>Runs an action at once, and again after each wait of real time.</summary>
    protected static async Routine Every(float seconds, Action action)
    {
        while (true)
        {
            action();
            await Wait.RealSeconds(seconds);
        }
    }

    /// <summary>Asks for the bar's pictures, which every tab shows.</summary>
    public static void PrepareBar()
    {
        foreach (string art in (string[])[BarArt, HomeArt, .. Sections.Select(section => section.Art)])
            _ = Art.Hub(art);
    }

    private void BottomBar()
    {
        Pill(BarArt, Middle, BarY, 990, 210).Named("bar");
        NavButton(HomeArt, 118, root.ShowMap);
        foreach (var (art, x, tab) in Sections)
        {
            // The buttons' painted rims fill their whole square, so the lit one's halo and ring reach well past it.
            if (tab == section)
            {
                Pic(CandyArt.UiGlow, x, BarY, 260, 260, "halo").Color = Halo;
                Pic(CandyArt.Ring, x, BarY, 214, 214, "ring").Color = HaloRing;
            }

            NavButton(art, x, () => root.ShowHub(tab));
        }

        void NavButton(string art, float x, Action open) => Btn(art, label: null, x, BarY, 158, 158, open);
    }
}
