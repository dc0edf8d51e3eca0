namespace QuindleVimble.Client;

/// <summary>
/// The opening: a level plays itself under the logo until the player taps, and a pink fade leads to the map.
/// </summary>
internal static class Intro
{
    public const int DemoLevel = 20;
    public const float Length = 7.5f;

    private const float BandHeight = 470;
    private const float FirstMoveAfter = 0.7f;
    private const float BetweenMoves = 0.35f;

    private static readonly Color Pink = new(0.91f, 0.19f, 0.49f);
    private static readonly Color IcingShadow = new(0.25f, 0.02f, 0.18f, 0.75f);

    /// <summary>What the opening shows over the demo, for as long as that runs.</summary>
    private static Box? _title;

    /// <summary>True until the map has been shown. Notices and prompts wait for it.</summary>
    public static bool Playing => _title is { IsGone: false };

    /// <param name="done">Shows what comes next; called while the screen is all pink.</param>
    public static async Routine Play(GameRoot root, Action done)
    {
        if (root.StartDemo(DemoLevel) is not { } session)
        {
            done();
            root.IntroFinished();
            return;
        }

        session.Board.SpecialRate = 0.08;

        bool skip = false;
        var layer = Ui.Rect(root.UiRoot, "Intro").Fill();
        var title = _title = Ui.Rect(layer, "TapToSkip").Fill().OnClick(() => skip = true);
        AddLogo(root, title);
        var pill = AddPrompt(title);
        var cover = Ui.Image(layer, sprite: null, Pink, "Fade").Fill();

        await Fade(cover, from: 1, to: 0, seconds: 0.45f);
        await SelfPlay(root.Board, session, pill, until: () => skip);
        await Fade(cover, from: 0, to: 1, seconds: 0.3f);
        done();
        title.Destroy();
        layer.BringToFront();
        await Fade(cover, from: 1, to: 0, seconds: 0.35f);
        layer.Destroy();
        root.IntroFinished();
    }

    private static void AddLogo(GameRoot root, Box title)
    {
        var band = Ui.Image(title, CandyArt.UiRound, new Color(1, 0.72f, 0.86f, 0.97f), "Band")
            .Across(-40, from: -80, to: BandHeight);
        band.Clips = true;
        Ui.Image(band, Art.Ui("band_stripes"), name: "stripes").Fill();
        Ui.Image(band, CandyArt.UiGlow, name: "glow").AtBottom(0, 255, 1700, 900);

        // The icing casts a soft berry shadow on the board below, so that the band lies over the game, not beside it.
        Ui.Image(title, CandyArt.UiGlow, IcingShadow, "shadow").AtTop(0, BandHeight + 60, 1800, 260);
        Ui.Image(title, Art.Ui("band_icing"), name: "icing").Across(-40, from: BandHeight - 40, to: BandHeight + 110);
        root.Start(Ui.PopIn(Ui.Icon(title, Art.Ui("logo"), "Logo").AtTop(0, 215, 820, 390), delay: 0.15f));
    }

    private static Box AddPrompt(Box title)
    {
        // The prompt stands over the tray; a dusk round it keeps it from being lost among the boosters.
        Ui.Image(title, CandyArt.UiGlow, new Color(0.25f, 0.02f, 0.2f, 0.92f), "dusk").AtBottom(0, 170, 1160, 440);
        var pill = Ui.Image(title, CandyArt.UiRound, new Color(0.36f, 0.06f, 0.3f, 0.55f), "Pill")
            .AtBottom(0, 170, 560, 120);
        Ui.Text(pill, "Tap to play", size: 64).Fill();
        return pill;
    }

    private static async Routine SelfPlay(BoardView board, LevelSession session, Box pill, Func<bool> until)
    {
        float nextMove = FirstMoveAfter;
        for (float time = 0; time < Length && !until() && board.IsLive; time += Clock.RealDelta)
        {
            pill.Scale = new Vector2(1 + 0.05f * MathF.Sin(5 * time));
            if (!board.Busy && session.CanMove && time >= nextMove)
            {
                if ((session.Board.BestMove(session.Weights()) ?? session.Hint()) is not { } move)
                    return;

                board.Play(session.Swap(move.A, move.B));
            }

            if (board.Busy)
                nextMove = MathF.Max(nextMove, time + BetweenMoves);

            await Wait.Frame;
        }
    }

    private static Routine Fade(Picture image, float from, float to, float seconds) =>
        Tween.Run(seconds, k => image.Alpha = Maths.Lerp(from, to, k), unscaled: true);
}
