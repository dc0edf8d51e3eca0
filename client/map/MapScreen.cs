namespace QuindleVimble.Client;

/// <summary>
/// The world map: every level as a stop on one tall road, with the wallet above it and the ways out below.
/// </summary>
internal sealed partial class MapScreen(GameRoot root)
{
    private const float FirstGlideSeconds = 1.4f;

    private Box? _rt;

    /// <summary>All of the map but its cards.</summary>
    private Box? _land;

    private bool _introPlayed;

    public bool Visible => _rt is not null;

    /// <summary>The level that the player is at.</summary>
    public int Current => Math.Min(Progress.UnlockedLevel, Levels.Count);

    private PlayerProgress Progress => root.Progress;

    /// <summary>
    /// Builds the map at the current level. A map that is already shown is built anew where it stands, and behind
    /// whatever card is open: news from the server can come at any moment.
    /// </summary>
    public void Show()
    {
        float? place = Visible ? Focus : null;
        float glideLeft = GlideLeft;
        ClearLand();
        _rt ??= root.NewScreen("Map");
        _land = Ui.Rect(_rt, "Land").Fill();
        _land.SendToBack();
        BuildRoad(_land);
        BuildBars(_land);
        LevelIntroCard.LoadAhead();
        Refresh();
        LookAt(place ?? StopOf(Current).Y);
        _scroll.Add(new Keeper(this));
        if (!_introPlayed)
        {
            _introPlayed = true;
            LookAt(Focus - 0.45f * _scroll.Height);
            GlideToCurrent(FirstGlideSeconds);
        }
        else if (glideLeft > 0)
        {
            // News that rebuilds the map while it glides must not leave the player short of the level.
            GlideToCurrent(glideLeft);
        }
    }

    public void Hide()
    {
        ClearLand();
        _rt?.Destroy();
        _rt = null;
    }

    private void ClearLand()
    {
        _land?.Destroy();
        _glide?.Stop();
        _chunks.Clear();
    }

    /// <summary>Keeps the map fitted to the window and its bars up to date, for as long as it stands.</summary>
    private sealed class Keeper(MapScreen map) : Component, IUpdate
    {
        private float _nextRefresh;

        public void Update()
        {
            map.FollowCanvas();
            if (Clock.RealTime < _nextRefresh)
                return;

            _nextRefresh = Clock.RealTime + 1;
            map.Refresh();
        }
    }
}
