namespace QuindleVimble.Client;

/// <summary>
/// Quindle Square: the ground with all that stands and walks on it, under the sky of the hour and the season, between
/// the player's stocks and the buttons that open the cards.
/// </summary>
internal sealed partial class VillageScreen(GameRoot root)
{
    private Box? _rt;
    private VillageGrounds _grounds = null!;
    private VillagePieces _pieces = null!;
    private VillageHeader _header = null!;
    private VillageToast? _toast;
    private bool _prepared;

    public GameRoot Root => root;
    public bool Visible => _rt is not null;

    /// <summary>A merge with the cloud's copy may replace the record, so it is asked for each time.</summary>
    private VillageState State => root.Progress.village;

    /// <summary>Once the village is open, has its pictures decoded ahead, for a quick first visit.</summary>
    public void Prepare()
    {
        if (_prepared || !Village.IsOpen(root.Progress))
            return;

        _prepared = true;
        root.Start(VillageArt.LoadAhead(State));
    }

    /// <summary>Builds the screen anew, records the visit and greets the player with the card that is due.</summary>
    public void Show()
    {
        Hide();
        bool firstVisit = State.lastVisit <= 0;
        var news = Village.WhileAway(State, GameRoot.Now);
        Village.Visit(State, GameRoot.Now);
        root.Save();

        _rt = root.NewScreen("Village");
        BuildScene(_rt);
        _header = new VillageHeader(_rt, root);
        VillageFooter.Build(_rt, this);
        Refresh();
        _rt.Add(new Keeper(this));

        if (firstVisit)
            Present(new WelcomeCard(this));
        else if (Seasons.CanOpen(State, Today))
            SeasonCard();
        else if (news is not null)
            Remember(news);
    }

    public void Hide()
    {
        _rt?.Destroy();
        _rt = null;
        _place = null;
    }

    /// <summary>Brings the header and the buildings in line with the save.</summary>
    public void Refresh()
    {
        if (!Visible)
            return;

        _header.Refresh();
        _pieces.Refresh(_place?.Piece);
    }

    /// <summary>Shows the ground's left end (0), its right end (1) or a place between.</summary>
    public void Centre(float across) => _grounds.Centre(across);

    public void FocusOnX(float x) => _grounds.FocusOnX(x);

    public void FocusOn(BuildingId id) => FocusOnX(Village.Spot(State, id).X);

    /// <summary>A passing message, which takes the place of the one before it.</summary>
    public void Toast(string text)
    {
        _toast?.Node.Destroy();
        _toast = _rt is null ? null : VillageToast.Raise(_rt, text);
    }

    /// <summary>Leads over the map to the card of the next level.</summary>
    public void Play()
    {
        root.ShowMap();
        root.Map.Intro(root.Map.Current);
    }

    private void BuildScene(Box screen)
    {
        var look = new VillageLook(ForcePhase ?? DayLight.Now, CurrentSeason);
        look.AddSky(screen);
        _grounds = new VillageGrounds(screen);
        look.AddLandscape(_grounds.Square);
        _pieces = new VillagePieces(this, _grounds);
        look.AddLight(_grounds.Square);
        _pieces.RaiseSigns();
        look.BuildWeather(screen);
    }

    /// <summary>Keeps the village fitted to the window and up to date, for as long as it stands.</summary>
    private sealed class Keeper(VillageScreen village) : Component, IUpdate
    {
        private Vector2 _canvas = village.Root.UiRoot.Size;
        private VillageState _lastSeen = village.State;
        private float _nextRefresh = Clock.RealTime + 1;

        public void Update()
        {
            if (_canvas != village.Root.UiRoot.Size)
                FollowCanvas();
            if (_lastSeen != village.State)
                FollowMerge();
            if (Clock.RealTime < _nextRefresh)
                return;

            _nextRefresh = Clock.RealTime + 1;
            village.Refresh();
        }

        private void FollowCanvas()
        {
            _canvas = village.Root.UiRoot.Size;
            village._grounds.Refit();
            village._place?.Arrange();
        }

        /// <summary>The cloud's copy is another village: a card or a piece in hand could be the wrong one.</summary>
        private void FollowMerge()
        {
            _lastSeen = village.State;
            Dialogs.CloseAll(Node);
            village._pieces.BuildDecor();
            village.StopPlacing();
        }
    }
}
