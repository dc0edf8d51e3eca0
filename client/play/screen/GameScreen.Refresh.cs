/*
 * Keeps the HUD's figures in line with play. Refresh takes a BoardFrame, from a step being played
 * or from the session at a turn's end, and passes its moves, score and boss health on. The seconds
 * left and the goals are read from the session _s instead. Which score bar is filled depends on
 * _staged, so the HUD must be built for the current level first.
 */
namespace QuindleVimble.Client;

internal sealed partial class GameScreen
{
    private const int FewMoves = 5;
    private const int FewSeconds = 10;

    private static readonly Color Alarm = new(0.9f, 0.1f, 0.2f);
    private static readonly Color UnearnedStar = new(1, 0.45f, 0.72f);

    /// <summary>The number on the moves badge, so that a running clock makes a text only once a second.</summary>
    private int? _counted;

    /// <summary>A score as a goal shows it: 9,999, then 12.5k.</summary>
    public static string Short(int value) => value < 10000 ? Numbers.Text(value) : Numbers.Text(value / 1000f, "0.#") + "k";

    /// <summary>Brings the HUD in line with the board as it was after one step.</summary>
    private void Refresh(BoardFrame frame)
    {
        if (_s.Def.Timed)
            ShowSecondsLeft();
        else
            ShowCount(frame.MovesLeft, urgent: !_s.Unlimited && frame.MovesLeft <= FewMoves);

        if (_staged)
            ShowStageScore(frame.Score);
        else
            ShowClassicScore(frame.Score);

        ShowGoals();
        ShowBoss(Math.Max(0, frame.BossHp));
    }

    /// <summary>
    /// Rounding up keeps 1 on show until the time is used up: 0.3 seconds left still reads 1. The
    /// alarm goes by the unrounded time.
    /// </summary>
    private void ShowSecondsLeft() => ShowCount((int)MathF.Ceiling(_s.TimeLeft), urgent: _s.TimeLeft <= FewSeconds);

    private void ShowCount(int count, bool urgent)
    {
        _moves.Color = urgent ? Alarm : Art.Ink;
        // _counted starts as null, so the first count is written whatever it is.
        if (count != _counted)
            _moves.Text = $"{count}";

        _counted = count;
    }

    private void ShowStageScore(int score)
    {
        // FillX gives a position on the picture, so the bar's left end is taken off. With
        // KitQuindle and a first star at 1000, a score of 500 reaches x = 354, a width of 82.
        float width = _kit.FillX(score, _s.Def.Stars) - _kit.BarLeft;
        // The fill is kept at least as wide as it is high; a width of 10 is drawn as 24 in
        // KitQuindle.
        _barFill.Size = new Vector2(MathF.Max(_kit.BarH, width), _kit.BarH);
        _barFill.Active = width > 2;
        for (int i = 0; i < _starMarks.Length; i++)
            _starMarks[i].Active = score >= _s.Def.Stars[i];
    }

    private void ShowClassicScore(int score)
    {
        float share = ShareOfThreeStars(score);
        _barFill.Size = _barFill.Size with { X = MathF.Max(12, 396 * share) };
        _barFill.Active = share > 0.005f;
        for (int i = 0; i < _starMarks.Length; i++)
        {
            bool earned = score >= _s.Def.Stars[i];
            _starMarks[i].Sprite = Art.Ui(earned ? "star_gold" : "star_grey");
            _starMarks[i].Color = earned ? Color.White : UnearnedStar;
        }
    }

    private void ShowGoals()
    {
        // The order of the cases matters: a finished goal loses its text to the done mark, even
        // when it is a score goal. A target of 20 with 14 reached shows 6.
        foreach (var (goal, count, done) in _goals)
        {
            var status = _s.Status(goal);
            done.Active = status.Done;
            count.Text = status switch
            {
                { Done: true } => "",
                _ when goal.Type == GoalType.Score => Short(status.Target),
                { CountsDown: true } => $"{status.Current}",
                _ => $"{Math.Max(0, status.Target - status.Current)}",
            };
        }
    }

    private void ShowBoss(int hp)
    {
        // Levels without a boss bar stop here. Beyond this point Def.Boss is read unchecked, so a
        // bar may exist only where the level defines a boss.
        if (_boss is not var (_, fill, text))
            return;

        Ui.SetBar(fill, _s.BossMax > 0 ? (float)hp / _s.BossMax : 0);
        text.Text = $"{_s.Def.Boss!.Name}  {hp}/{_s.BossMax}";
    }
}
