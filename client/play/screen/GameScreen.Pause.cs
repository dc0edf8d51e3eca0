namespace QuindleVimble.Client;

internal sealed partial class GameScreen
{
    private Box? _pauseCard;

    /// <summary>The card that holds the game still and leads back to it, to a restart or to the map.</summary>
    public void Pause()
    {
        // A win is recorded only after its finale, and leaving before that would throw it away and cost a life.
        if (!Underway || _s.State == SessionState.Won || _pauseCard is { IsGone: false })
            return;

        Clock.TimeScale = 0;
        _pauseCard = SocialCards.Frame(
            _root, "frame_pause", "Paused", out float height, titleAt: 0.163f, titleSize: 68, onClose: Resume);
        AddSoundSwitches(_pauseCard, height);
        AddSpareBoosters(_pauseCard, height);
        AddExits(_pauseCard, height);
    }

    private void Resume()
    {
        Clock.TimeScale = 1;
        Dialogs.Close(_pauseCard);
        _pauseCard = null;
    }

    private void AddSoundSwitches(Box card, float height)
    {
        float y = 0.31f * height;
        AddSwitch(card, "icon_sound", -232, y, Progress.sound, on =>
        {
            Progress.sound = on;
            Sfx.I?.Sound = on;
        });
        AddSwitch(card, "icon_music", 102, y, Progress.music, on =>
        {
            Progress.music = on;
            Sfx.I?.SetMusic(on);
        });
        Ui.Image(card, CandyArt.UiRound, new Color(0.85f, 0.45f, 0.55f, 0.6f), "divider").AtTop(0, y, 4, 120);
    }

    private void AddSwitch(Box card, string icon, float x, float y, bool on, Action<bool> set)
    {
        Ui.Icon(card, Art.Social(icon), icon).AtTop(x, y, 124, 112);
        var toggle = Ui.Icon(card, Look(), $"{icon}Switch").AtTop(x + 134, y, 128, 72);
        toggle.OnClick(Ui.WithClickSound(() =>
        {
            on = !on;
            set(on);
            toggle.Sprite = Look();
            _root.Save();
        }));

        Sprite? Look() => Art.Social(on ? "toggle_on" : "toggle_off");
    }

    private void AddSpareBoosters(Box card, float height)
    {
        Ui.Image(card, CandyArt.UiRound, Plate, "boosterPanel")
            .AtTop(0, 0.53f * height, 668, 280);
        Ui.Icon(card, Art.Social("ribbon_purple_k"), "ribbon").AtTop(0, 0.412f * height, 540, 110);
        Ui.Text(card, "More Boosters", size: 36).AtTop(0, 0.405f * height, 340, 56).BestFit(24, 36).Bent(700);
        AddTile(Booster.Cake, "tile_cake", x: -142);
        AddTile(Booster.Shuffle, "tile_shuffle", x: 142);

        void AddTile(Booster kind, string art, float x)
        {
            Ui.ArtButton(card, Art.Social(art), label: null, Leaving(() => BoosterPressed(kind)), name: art)
                .AtTop(x, 0.525f * height, 196, 196);
            var count = Ui.Image(card, CandyArt.UiPill, new Color(0.42f, 0.12f, 0.52f), "count")
                .AtTop(x, 0.59f * height, 126, 56);
            Ui.Text(count, $"x{Progress.Boosters(kind)}", size: 40).AtCentre(0, 2, 120, 56);
        }
    }

    private void AddExits(Box card, float height)
    {
        AddExit("Resume", "pill_green_k", 0.682f, _root.Save);
        AddExit("Restart", "pill_blue_k", 0.774f, () => GiveUp(then: Restart));
        AddExit("Home", "pill_pink_k", 0.866f, () => GiveUp(then: _root.ShowMap));

        void AddExit(string label, string art, float down, Action action) =>
            Ui.ArtButton(card, Art.Social(art), label, Leaving(action), name: label).AtTop(0, down * height, 506, 104);
    }

    private Action Leaving(Action then) => Resume + then;

    /// <summary>
    /// A board given up would still take swaps while it is on show, so a player without a life to start it again is
    /// taken to the map, where the out-of-lives card finds them.
    /// </summary>
    private void Restart()
    {
        int level = _s.Def.N;
        if (Progress.lives <= 0)
            _root.ShowMap();

        _root.PlayLevel(level);
    }

    private void GiveUp(Action then)
    {
        _ended = true;
        _root.LoseLife();
        then();
    }
}
