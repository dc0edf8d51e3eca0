namespace QuindleVimble.Client;

/// <summary>
/// The client of the game server. Without an address or a token it is offline, which is an ordinary state: requests
/// end at once without an answer, and the game is played on the local save alone.
/// </summary>
internal sealed partial class Cloud : Component, IUpdate, IAppPause
{
    private GameRoot _root = null!;
    private string _url = "";
    private string _site = "";

    public static Cloud I { get; private set; } = null!;

    /// <summary>Whether the address of a server is known.</summary>
    public bool Configured => _url != "";

    public bool Online => Configured && _token != "";

    /// <summary>True while the start of the run signs in, or up on a fresh device.</summary>
    public bool SigningIn { get; private set; }

    private PlayerProgress Progress => _root.Progress;

    /// <summary>Whether a level or the opening has the screen, so that nothing may be put in front of it.</summary>
    private bool PlayerIsBusy => _root.InLevel || Intro.Playing;

    public static Cloud Create(GameRoot root)
    {
        I = root.Node.Add<Cloud>();
        I._root = root;
        I.ReadSettings();
        if (I.Configured)
            I.Start(I.Boot());
        else
            I.OfflineWelcome();

        return I;
    }

    public void Update()
    {
        if (Clock.RealTime >= _pushAt && !_syncing)
            Start(PushSave());
        if (Clock.RealTime >= _flushAt)
            Flush();
    }

    public void AppPaused()
    {
        Flush();
        if (PushIsDue)
            Start(PushSave());
    }

    private void ReadSettings()
    {
        var settings = JsonRecords.TryRead<Settings>(Resources.Text("Config/server") ?? "{}");
        if (settings is null)
            Log.Warning("Config/server.json unreadable, ignoring it");

        _site = settings?.site.Trim() ?? "";
        _url = (App.ArgumentAfter("-qv-server") ?? settings?.url ?? "").Trim().TrimEnd('/');
        if (_url == "" && App.Device == DeviceKind.WebPage)
            _url = PageAddress.Server(App.PageAddress);
        if (TestMode.Active)
            _url = "";
    }

    /// <summary>Any step may lose the token; the requests of the later ones then end without being sent.</summary>
    private async Routine Boot()
    {
        SigningIn = true;
        await SignIn();
        SigningIn = false;
        await PullSave();
        await FollowInviteLink();
        await SyncProfile();
        Start(PollFacebook());

        while (Online)
        {
            await CollectGifts();
            await Wait.RealSeconds(GiftCheckEvery);
        }
    }

    private static async Routine WaitWhile(Func<bool> condition, float lookEvery)
    {
        while (condition())
            await Wait.RealSeconds(lookEvery);
    }

    /// <summary>The resource "Config/server": the server's address and the game's public one, for links.</summary>
    internal sealed class Settings
    {
        public string url = "";
        public string site = "";
    }
}
