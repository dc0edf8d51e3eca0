namespace QuindleVimble.Client;

/// <summary>The card at the end of a level. Places on it are centres, in its own pixels from the top left.</summary>
internal sealed partial class ResultCard
{
    private const float Middle = 532;

    private static readonly Vector2 Size = new(1065, 1477);

    private readonly GameRoot _root;
    private readonly LevelSession _session;
    private readonly Box _card;

    private ResultCard(GameRoot root, LevelSession session)
    {
        _root = root;
        _session = session;

        var cover = StageCover.Open(root.UiRoot, session.Def.Theme);
        Ui.Image(cover, sprite: null, new Color(0.35f, 0.05f, 0.3f, 0.22f), "tint").Fill();
        var holder = Ui.Rect(cover, "Holder").Fill();
        _card = Ui.Rect(holder, "Card").AtCentre(0, 0, Size.X, Size.Y).With(new FitToCover(holder));
        Image("w_frame_tall", Middle, 806, 1000, 1357, "frame").Blocking();
        root.Start(Ui.PopIn(holder));
    }

    private PlayerProgress Progress => _root.Progress;
    private int Level => _session.Def.N;

    private void AddTitleAndScore(string title)
    {
        Image("w_ribbon", Middle, 276, 800, 200, "ribbon");
        At(Ui.Text(_card, title, title.Length < 9 ? 104 : 84, new Color(1, 0.9f, 0.32f)), Middle, 262, 600, 130)
            .Outlined(new Color(0.55f, 0.04f, 0.25f));
        Image("w_score", Middle, 478, 640, 186, "scorePill");
        At(Ui.Text(_card, Numbers.Text(_session.Score), size: 92), Middle, 470, 400, 120)
            .Outlined(new Color(0.4f, 0.02f, 0.35f))
            .Unwrapped()
            .BestFit(60, 92);
    }

    private void AddMainButton(string name, string label, float y, Action onClick) =>
        At(Ui.ArtButton(_card, Art.Hub("w_pill_green"), label, onClick, fontSize: 70, name), Middle, y, 560, 150);

    private void AddMapButton(float x, float y) =>
        AddIconPill("map", "w_pill_pink", "Map", x, y, Leaving(_root.ShowMap));

    private void AddIconPill(string name, string art, string label, float x, float y, Action onClick)
    {
        var pill = At(Ui.ArtButton(_card, Art.Hub(art), label: null, onClick, name: name), x, y, 330, 104);
        Ui.Icon(pill, Art.Hub($"w_{name}"), "icon").AtLeft(88, 2, 80, 72);
        Ui.Text(pill, label, size: 54).AtLeft(210, 4, 180, 80);
    }

    private Action Leaving(Action then) => () =>
    {
        Settle();
        Dialogs.Close(_card);
        then();
    };

    /// <summary>
    /// Starts a level from the card, which goes with every other card once the level starts. A player without a life
    /// gets the out-of-lives card over this one, and is back here, not on a finished board, when it closes.
    /// </summary>
    private Action Starting(int level) => () =>
    {
        Settle();
        _root.PlayLevel(level);
    };

    private Picture Image(string art, float x, float y, float width, float height, string name) =>
        At(Ui.Icon(_card, Art.Hub(art), name), x, y, width, height);

    private static T At<T>(T box, float x, float y, float width, float height)
        where T : Box => ArtFrame.At(box, x, y, width, height);

    /// <summary>Keeps the card as large as the window lets it be.</summary>
    private sealed class FitToCover(Box cover) : Component, IAfterUpdate
    {
        public void AfterUpdate() =>
            Node.Scale = new Vector2(MathF.Min(cover.Width * 0.99f / Size.X, cover.Height * 0.94f / Size.Y));
    }
}
