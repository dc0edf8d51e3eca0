namespace QuindleVimble.Client;

// What moves by itself: the hint, the selection's pulse, glows, gems and the ghost. None of it allocates.
internal sealed partial class BoardView
{
    private const float GuideDelay = 0.6f;
    private const float SmartHintDelay = 3;
    private const float PlainHintDelay = 5.5f;
    private const float SparkleInterval = 0.35f;

    private readonly List<CandyView> _hintViews = [];

    /// <summary>Seconds for which the player could have moved, and has done nothing.</summary>
    private float _idle;

    private float _sparkT;

    /// <summary>The player did something: the hint stops, and waits its full delay again.</summary>
    public void Poke()
    {
        _idle = 0;
        ClearHint();
    }

    public void AfterUpdate()
    {
        if (Session is null)
            return;

        ShineSpecials();
        foreach (var cell in _cells)
            cell.Idle();

        bool ghostRests = _ghost.Active && MathF.Abs(_ghost.Scale.X - 1) < 0.01f;
        if (ghostRests)
            _ghost.Rotation = 6 * MathF.Sin(3 * Clock.Time);
    }

    private void UpdateIdle(LevelSession session)
    {
        _select.Scale = new Vector2(1.45f + 0.1f * MathF.Sin(6 * Clock.Time));
        if (Busy)
            return;

        WiggleHint();
        if (!session.CanMove)
            return;

        _idle += Clock.Delta;
        if (_hintViews.Count == 0 && _idle > GuideDelay && _idle > HintDelay(session) && session.Hint() is { } move)
            ShowHint(session.Frame(), move);
    }

    private static float HintDelay(LevelSession session) =>
        session.Guide is not null ? GuideDelay : session.SmartHints ? SmartHintDelay : PlainHintDelay;

    private void ShowHint(BoardFrame frame, Move move)
    {
        foreach (var cell in (ReadOnlySpan<Pos>)[move.A, move.B])
        {
            if (ViewAt(frame, cell) is { } view)
                _hintViews.Add(view);
        }
    }

    /// <summary>The hinted pair shakes in bursts, with a rest between them.</summary>
    private void WiggleHint()
    {
        float burst = Maths.Clamp01(2 * MathF.Sin(2.2f * Clock.Time));
        foreach (var view in _hintViews)
            view.T.Rotation = 9 * MathF.Sin(14 * Clock.Time) * burst;
    }

    private void ClearHint()
    {
        foreach (var view in _hintViews)
            view.T.Rotation = 0;

        _hintViews.Clear();
    }

    /// <summary>Every glow breathes, and now and then one special, picked fairly, sparkles.</summary>
    private void ShineSpecials()
    {
        var breath = new Vector2(1.75f + 0.18f * MathF.Sin(5 * Clock.Time));
        CandyView? picked = null;
        int seen = 0;
        foreach (var view in _views.Values)
        {
            if (view is not { Dying: false, Glow.Node: { Active: true } glow })
                continue;

            glow.Scale = breath;
            glow.Rotation = 40 * Clock.Time;
            if (Dice.Whole(0, ++seen) == 0)
                picked = view;
        }

        _sparkT -= Clock.Delta;
        if (picked is null || _sparkT > 0)
            return;

        _sparkT = SparkleInterval;
        Fx.Sparkle(picked.T.WorldPosition + 0.3f * Dice.InDisc(), new(1, 0.95f, 0.75f), count: 2);
    }
}
