/*
 * Drives the game through a scripted tour while it measures the frames, and leaves pictures and a
 * report in one folder. Check attaches the component when the launch argument is there; attaching
 * it starts Run, which awaits the script, then the report, and then quits. Meanwhile Update feeds
 * each frame to the meter and Overhear picks lines from the log. All of them write through Note
 * into one text, which reaches the disk only at the end. Timed and Shot lengthen a frame
 * themselves, so they tell the meter to skip the next one.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace QuindleVimble.Client;

/// <summary>
/// Plays through the game by itself, takes a screenshot of every screen, writes a report of load times, hitches and
/// errors, and quits. The launch argument <c>-qv-tour FOLDER</c> starts it.
/// </summary>
internal sealed partial class AutoTour(string folder) : Component, IUpdate
{
    private const string Argument = "-qv-tour";
    private const int Mebibyte = 1 << 20;

    private readonly StringBuilder _log = new();
    private readonly FrameMeter _meter = new();
    private string _lastShot = "none";
    /// <summary>
    /// Null until the meter names a worst frame, which it does not do during its first 30 counted
    /// frames.
    /// </summary>
    private Moment? _worstAt;
    private readonly CompileMeter _compiles = new();
    private readonly int _gcStart = GC.CollectionCount(0);
    private readonly long _allocStart = GC.GetTotalMemory(forceFullCollection: false);

    private static GameRoot Root => GameRoot.I;

    /// <summary>The load hook.</summary>
    public static void Check()
    {
        if (!App.Arguments.Contains(Argument))
            return;

        App.RunsInBackground = true;
        new Node(nameof(AutoTour)).Add(new AutoTour(App.ArgumentAfter(Argument) ?? "tour"));
    }

    public void Update()
    {
        if (_mapDrawn)
        {
            // Cleared at once, so that the mark is set a single time and does not move along with
            // every frame.
            _mapDrawn = false;
            _compiles.Mark();
        }

        // Count comes first, because it sets the LastWasWorst and LastCollected that the lines
        // below read.
        float? hitch = _meter.Count(Clock.RealDelta);
        if (_meter.LastWasWorst)
            _worstAt = ThisFrame();
        if (hitch is { } milliseconds)
            Note($"hitch {milliseconds:0} ms at {ThisFrame()}");
    }

    /// <summary>Where the tour is, for the frame just counted.</summary>
    private Moment ThisFrame() =>
        new(Clock.RealTime, Root.Board.Session?.Def.N, Root.Board.Busy, _meter.LastCollected, _lastShot);

    protected override void OnAttached()
    {
        // Listens before the tour starts, so that an error in its first step reaches the report
        // too.
        Log.Written += Overhear;
        Start(Run());
    }

    /// <summary>
    /// The log's event would otherwise keep hold of this component and go on calling it.
    /// </summary>
    protected override void OnDestroyed() => Log.Written -= Overhear;

    private async Routine Run()
    {
        bool finished = await Attempt(Script());
        // Runs even when the script failed, so a broken tour still leaves its report. The exit
        // code is 0 only when both went through.
        bool reported = await Attempt(WriteReport());
        App.Quit(finished && reported ? 0 : 1);
    }

    /// <summary>
    /// Turns an exception into false after logging it, so that a failure never ends Run before it
    /// can quit.
    /// </summary>
    private static async Routine<bool> Attempt(Routine work)
    {
        try
        {
            await work;
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    private async Routine WriteReport()
    {
        // Read before the summaries below build their own strings on the heap.
        long heap = GC.GetTotalMemory(forceFullCollection: false);
        // This also disposes of the collection listener, so it belongs at the end and is called
        // once.
        NoteFigures();
        Note(_compiles.Summary(since: "the map's first frame"));
        Note(_worstAt is { } worst ? $"worst frame at {worst}, after shot {worst.AfterShot}" : "worst frame at no frame");

        // The summaries of collections and frames close the report, below every figure.
        Note($"GC collections during tour: {GC.CollectionCount(0) - _gcStart}, "
            + $"managed heap {heap / Mebibyte} MB (start {_allocStart / Mebibyte} MB)");
        Note(_meter.Summary);
        File.WriteAllText(Path.Combine(folder, "report.txt"), _log.ToString());
    }

    private void Overhear(LogEntry entry)
    {
        // Errors are copied with their stack trace; of the other messages, only those that start
        // with the log's prefix and "run" are kept.
        if (entry.IsError)
            Note($"{entry.Kind}: {entry.Message}\n{entry.StackTrace}");
        else if (entry.Message.StartsWith($"{Log.Prefix}run", StringComparison.Ordinal))
            Note(entry.Message);
    }

    private void Note(string line) => _log.Append(line).Append('\n');

    /// <summary>
    /// Measures only what the action does before it returns. A level that has to wait for its
    /// ticket begins after that, outside the figure.
    /// </summary>
    private void Timed(string label, Action action)
    {
        var watch = Stopwatch.StartNew();
        action();
        Note($"{label}: {watch.ElapsedMilliseconds} ms");
        _meter.SkipNext();
    }

    /// <summary>Waits for the screen to settle, then captures it.</summary>
    private async Routine Shot(string name, float after = 0)
    {
        await Tween.Wait(after);
        var picture = await Screen.Capture();
        using (var file = File.Create(Path.Combine(folder, $"{name}.png")))
            picture.WritePng(file);
        _meter.SkipNext();
        Note($"shot {name}");
        // Set only after the file is written, so a hitch noted before then is put down to the
        // previous shot.
        _lastShot = name;
    }

    /// <summary>A counted frame: when it ended, the level on the board if any, and what the game was doing.</summary>
    private readonly record struct Moment(float Time, int? Level, bool Busy, bool Collected, string AfterShot)
    {
        /// <summary>
        /// The invariant culture keeps the decimal point, as in "12.3s (level 202, busy True, gc
        /// False)". With no level on the board that place stays empty.
        /// </summary>
        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"{Time:0.0}s (level {Level}, busy {Busy}, gc {Collected})");
    }

    /// <summary>Shows every candy on a dark ground, with the interface switched off.</summary>
    private async Routine Gallery()
    {
        Root.UiRoot.Active = false;
        var gallery = new Node("Gallery");
        var view = Root.Cam.ViewSize;
        // Four columns and their margins share 5.5 cells of width, and the rows 9 cells of height;
        // the smaller size fits both ways. A view of 11 by 16 gives min(2, 1.78), so 1.78.
        float cell = MathF.Min(view.X / 5.5f, view.Y / 9);
        new Node("bg", gallery) { Scale = 2 * view }
            .Add(new SpriteView(CandyArt.Square, order: 100) { Tint = new Color(0.1f, 0.12f, 0.3f) });

        Sprite[] sprites =
            [.. CandyArt.Candy.Cast<Sprite>(), CandyArt.ColorBomb, CandyArt.Chocolate, CandyArt.Ice1, CandyArt.Ice2];
        foreach (var (index, sprite) in sprites.Index())
        {
            var (row, column) = Math.DivRem(index, 4);
            // Centres the four columns on the camera and fills rows downward. Index 5 is row 1,
            // column 1, so it lies half a cell left of the middle and 2.5 cells above it.
            var at = Root.Cam.Node.Position + new Vector2(column - 1.5f, 3.5f - row) * cell;
            new Node("s", gallery) { Position = at, Scale = new Vector2(0.92f * cell) }
                .Add(new SpriteView(sprite, 101));
        }

        await Shot("00-gallery", after: 0.3f);
        gallery.Destroy();
        Root.UiRoot.Active = true;
    }
}
