/*
 * Builds the level's HUD: goals, moves or time, score bar with stars, settings button and boss
 * bar. BuildHud picks the staged layout, whose places come from _kit, or the classic one, whose
 * places are fixed pixels on the picture. Both fill the same fields (_goals, _starMarks, _moves
 * and _barFill), so code that updates the HUD needn't know which layout is up. The labels start
 * empty and the bar at a token width, so BuildHud must run before values are written to them.
 */
namespace QuindleVimble.Client;

internal sealed partial class GameScreen
{
    /// <summary>The classic score bar: its left end, its third star and its height on the picture.</summary>
    public const float BarLeft = 314;
    public const float BarRight = 700;
    public const float BarY = 226;

    private readonly List<(Goal Goal, Label Count, Picture Done)> _goals = [];
    private readonly Picture[] _starMarks = new Picture[3];
    private Label _moves = null!;
    private Picture _barFill = null!;
    private (Box Bar, Box Fill, Label Text)? _boss;

    private void BuildHud()
    {
        // Without this, building again would add to the old list and leave entries that belong to
        // the earlier HUD.
        _goals.Clear();
        _counted = null;
        if (_staged)
            BuildStageHud();
        else
            BuildClassicHud();

        // Null stands for a level without a boss. On a stage the bar's place is 34 pixels below
        // the top piece, so it moves with the kit's height.
        _boss = _s.Def.Boss is null ? null : BossBar(_staged ? new(512, _kit.TopSize.Y + 34) : new(640, 352));
    }

    private void BuildClassicHud()
    {
        // Two goals, for example, get columns 170 wide, centred at 408 and 578. Icons shrink with
        // the columns: at four goals a column is 85 wide and its icon at most 75.
        foreach (var (goal, x, width) in GoalColumns(left: 323, span: 340))
        {
            _ui.Image(GoalArt.Icon(goal), x, 104, MathF.Min(96, width - 10), 82, "goal");
            var count = GoalCount(x, 162, width, 44, size: _s.Goals.Count < 3 ? 38 : 34);
            _goals.Add((goal, count, _ui.Image(Art.Ui("star_gold"), x + 30, 136, 44, 44, "done")));
        }

        if (_s.Def.Timed)
            TimeTab(812, 57, tab: new(156, 52), labelY: 58, label: new(150, 50), size: 34);

        _moves = _ui.Text("", 812, 128, 190, 90, size: 86, Art.Ink, outline: false).Named("moves");
        _ui.Image(Art.Ui("progress_track"), 508, BarY, 440, 82, "track", keepAspect: false);
        _barFill = ScoreFill(BarLeft, BarY, height: 30);
        for (int i = 0; i < _starMarks.Length; i++)
        {
            // Stars stand where the fill will be when their score is reached. With thresholds of
            // 1000, 2000 and 4000 the shares are 0.25, 0.5 and 1, which gives x = 410.5, 507 and
            // 700.
            float x = Maths.Lerp(BarLeft, BarRight, ShareOfThreeStars(_s.Def.Stars[i]));
            _starMarks[i] = _ui.Image(Art.Ui("star_gold"), x, BarY - 2, 58, 58, $"star{i}");
        }

        _ui.Hotspot("settings", 962, 58, 130, 120, Pause);
    }

    private void BuildStageHud()
    {
        foreach (var (goal, x, width) in GoalColumns(_kit.GoalsX - _kit.GoalsSpan / 2, _kit.GoalsSpan))
        {
            _ui.Image(GoalArt.Icon(goal), x, _kit.GoalIconY, MathF.Min(64, width - 14), 58, "goal");
            var count = GoalCount(x, _kit.GoalTextY, width, 40, size: _s.Goals.Count < 4 ? 36 : 32);
            _goals.Add((goal, count, _ui.Image(Art.Ui("star_gold"), x, _kit.GoalTextY - 2, 40, 40, "done")));
        }

        // Time goes first: a timed level gets its tab whatever the kit's TabLabel says, and
        // "Moves" is written just for an untimed level whose kit asks for it.
        if (_s.Def.Timed)
            TimeTab(_kit.MovesX, _kit.TabY, tab: new(150, 46), labelY: _kit.TabY, label: new(140, 42), size: 30);
        else if (_kit.TabLabel)
            _ui.Text("Moves", _kit.MovesX, _kit.TabY, 150, 42, size: 30);

        _moves = _ui.Text("", _kit.MovesX, _kit.MovesY, 170, 76, size: 70, Art.Ink, outline: false).Named("moves");
        _barFill = ScoreFill(_kit.BarLeft, _kit.BarY, _kit.BarH);
        // Here the stars sit in the kit's sockets, whatever the level's thresholds are, unlike on
        // the classic bar.
        for (int i = 0; i < _starMarks.Length; i++)
            _starMarks[i] = _ui.Image(Art.Ui("star_gold"), _kit.Sockets[i], _kit.BarY - 2, 54, 54, $"star{i}");

        _ui.Hotspot("settings", _kit.Gear.X, _kit.Gear.Y + 6, 140, 140, Pause);
    }

    /// <summary>
    /// Splits the span into equal columns, one for each goal in the session's order, and gives
    /// their centres, not their left edges.
    /// </summary>
    private (Goal Goal, float X, float Width)[] GoalColumns(float left, float span)
    {
        var columns = new (Goal Goal, float X, float Width)[_s.Goals.Count];
        float width = span / Math.Max(1, columns.Length);
        for (int column = 0; column < columns.Length; column++)
            columns[column] = (_s.Goals[column], left + width * (column + 0.5f), width);
        return columns;
    }

    private Label GoalCount(float x, float y, float width, float height, int size) => _ui
        .Text("", x, y, width, height, size, Art.Ink, outline: false)
        .Named("count")
        .Outlined(Color.White, width: 3)
        .Unwrapped()
        .BestFit(18, size);

    private void TimeTab(float x, float y, Vector2 tab, float labelY, Vector2 label, int size)
    {
        _ui.Image(Art.Ui("btn_pink"), x, y, tab.X, tab.Y, "timeTab", keepAspect: false).Shape();
        _ui.Text("Time", x, labelY, label.X, label.Y, size);
    }

    /// <summary>
    /// The pivot is at the middle of the left end, so a change of width moves the right end alone
    /// and the fill grows from left.
    /// </summary>
    private Picture ScoreFill(float left, float y, float height) =>
        _ui.Image(Art.Pill("progress_fill"), left, y, 10, height, "fill", keepAspect: false)
            .Pivoted(0, 0.5f)
            .With(new PillFit());

    private (Box Bar, Box Fill, Label Text) BossBar(Vector2 at)
    {
        var bar =
            Ui.Bar(_ui.Px, back: new(0.25f, 0.02f, 0.12f, 0.85f), fill: new(0.95f, 0.2f, 0.4f), out var fill, "Boss");
        _ui.Place(bar, at.X, at.Y, 560, 46);
        return (bar, fill, Ui.Text(bar, "", size: 30).Fill());
    }

    /// <summary>
    /// The cast keeps the fraction, which whole-number division would drop, and the floor of 1
    /// prevents division by zero. A score of 1500 against 6000 gives 0.25, and one past the third
    /// star stays at 1.
    /// </summary>
    private float ShareOfThreeStars(int score) => Maths.Clamp01((float)score / Math.Max(1, _s.Def.Stars[2]));
}
