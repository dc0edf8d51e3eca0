/*
 * Drives a HeadlessGame with random input: each Act carries out one whim, from taps and board
 * moves to resizes, clock changes and restarts, and FindWayHome leads back to the bare map.
 * Choices are drawn from one seeded Random, so a seed repeats its run only while the game responds
 * alike. A new habit, a changed weight or one more draw alters what existing seeds do. The root is
 * read from the game each time, since a restart may come between two whims.
 */
namespace QuindleVimble.Client.Tests;

/// <summary>A player who does anything at all, in an order that a seed decides.</summary>
internal sealed partial class Monkey
{
    private const double Moment = 0.1;

    /// <summary>
    /// Texts that strain a text field: a blank, other scripts, markup, quotes, path characters, an
    /// emoji of two UTF-16 units and the mark that reverses the direction of text.
    /// </summary>
    private static readonly string[] Words =
        ["Ada", " ", "Ünal 李", "<size=900>", "\"\\", "../%2F?", "😀", "\u202e", "abc123"];
    /// <summary>
    /// FindWayHome returns to the first size, so the ways out must be within reach there.
    /// </summary>
    private static readonly Vector2[] Screens =
        [new(540, 960), new(1080, 2400), new(1600, 900), new(270, 270), new(2000, 300)];
    /// <summary>
    /// In seconds, from 5 up to 40 days. They serve both to step ahead and to set the clock back.
    /// </summary>
    private static readonly double[] Absences = [5, 60, 1800, 3 * 3600, 86400, 40 * 86400];

    private readonly HeadlessGame _game;
    private readonly Random _random;
    private readonly Action[] _whims;

    /// <param name="mischief">Something more to do now and then, such as upsetting the server.</param>
    public Monkey(HeadlessGame game, int seed, Action<Random>? mischief = null)
    {
        _game = game;
        _random = new Random(seed);
        (int Weight, Action Act)[] habits =
        [
            (250, TapSomething),
            (80, () => Host.Tap(Anywhere())),
            (200, MakeAMove),
            (60, () => Host.Drag(Anywhere(), Anywhere(), frames: _random.Next(1, 5))),
            (250, Linger),
            (20, () => Host.Scroll(Anywhere(), _random.Next(-9, 10))),
            (10, Pinch),
            (10, PressTwoThings),
            (30, () => Host.Type(Pick(Words))),
            (20, () => Host.Hit(Pick(Enum.GetValues<Key>()), shift: _random.Next(2) == 0)),
            (10, () => Host.Hit(Key.Escape)),
            (8, () => Host.ScreenSize = Pick(Screens)),
            (8, Engine.Pause),
            (6, () => Host.Step(Pick(Absences))),
            (1, () => Host.Now -= TimeSpan.FromSeconds(Pick(Absences))),
            (2, game.Restart),
            (10, () => mischief?.Invoke(_random)),
        ];
        // Each act is repeated by its weight, so an even pick becomes a weighted one. The weights
        // add up to 975, which gives a restart, at 2, about one turn in 490.
        _whims = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    private HeadlessHost Host => _game.Host;

    public void Act() => Pick(_whims)();

    private void TapSomething()
    {
        // The pattern matches only a list with at least one box, as Pick cannot draw from an empty
        // one.
        if (Tappable() is [_, ..] boxes)
            Host.Tap(Pick(boxes).ScreenRect.Centre);
    }

    /// <summary>Two fingers go down on two things, and come up in the same frame.</summary>
    private void PressTwoThings()
    {
        if (Tappable() is not [_, ..] boxes)
            return;

        Vector2[] points = [Pick(boxes).ScreenRect.Centre, Pick(boxes).ScreenRect.Centre];
        foreach (var kind in new[] { InputKind.PointerDown, InputKind.PointerUp })
        {
            foreach (var (finger, point) in points.Index())
                Host.Queue(new InputEvent(kind) { Pointer = finger, Position = point });

            Host.Step();
        }
    }

    private void MakeAMove()
    {
        if (!_game.Root.Board.IsLive)
            return;

        // Waits at most 50 steps of 0.1, five seconds in all, so a board that stays busy cannot
        // hang the run.
        for (int i = 0; i < 50 && _game.Root.Board.Busy; i++)
            Host.Step(Moment);

        _game.Session.SmartHints = true;
        if (_game.Session.Hint() is { } move)
            Host.Drag(_game.ScreenPointOf(move.A), _game.ScreenPointOf(move.B), frames: 1);
    }

    private void Pinch()
    {
        // Only the second finger moves, and both come up at newly drawn points, so the first is
        // released away from where it went down.
        Host.Press(Anywhere(), pointer: 0);
        Host.Press(Anywhere(), pointer: 1);
        Host.Move(Anywhere(), pointer: 1);
        Host.Release(Anywhere(), pointer: 0);
        Host.Release(Anywhere(), pointer: 1);
    }

    private void Linger()
    {
        // The upper bound of Next is excluded, so this waits 1 to 7 moments, at most 0.7 seconds.
        for (int moments = _random.Next(1, 8); moments > 0; moments--)
            Host.Step(Moment);
    }

    /// <summary>Everything that takes the pointer and is not covered at its centre.</summary>
    private List<Box> Tappable() =>
    [
        .. Live(_game.Root.UiRoot).Where(box =>
            box.TakesPointer
            && new Rect(Vector2.Zero, Screen.Size).Contains(box.ScreenRect.Centre)
            && Canvas.BoxAt(box.ScreenRect.Centre) == box),
    ];

    /// <summary>
    /// Goes down through live boxes only, so whatever lies under a hidden box is left out with it.
    /// Each box comes before those inside it.
    /// </summary>
    private static IEnumerable<Box> Live(Node node) =>
        node.Children.OfType<Box>().Where(box => box.IsLive).SelectMany(box => Live(box).Prepend(box));

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
