/*
 * Plots a dot for each trial, with its level across and its win rate upwards, over a grid and
 * under a line of means. Save needs at least one trial, each with games already played, and takes
 * the number of games in the title from the first. At turns levels and rates into points for the
 * grid, dots and means alike, so they stay aligned.
 */
using SkiaSharp;

namespace QuindleVimble.Levelsmith;

/// <summary>The bot's win rate on every level, with the mean of each hundred.</summary>
internal static class WinRatePlot
{
    private const int LevelsPerMean = 100;

    private static readonly SKRect Frame = new(70, 70, 1570, 570);
    private static readonly SKColor Usual = new(0xB0E8508F);
    private static readonly SKColor Peak = new(0xFF7B3FD4);
    private static readonly SKColor Lesson = new(0xFF1FA463);

    public static void Save(IReadOnlyList<Trial> trials, FileInfo file)
    {
        using var page = new Page(1600, 620);
        DrawAxes(page, trials[0].Games);
        foreach (var trial in trials)
        {
            var brief = new Brief(trial.Level.N);
            var color = brief.IsLesson ? Lesson : brief.IsPeak ? Peak : Usual;
            page.Dot(At(brief.N, trial.WinRate()), brief.IsLesson ? 4.5f : 2.8f, color);
        }

        // Chunks count trials, not level numbers, so they match the book's hundreds only if the
        // trials come in order and without gaps. Levels 1 to 100 give a point at 50.5; a shorter
        // last chunk gets its own mean, and a single chunk draws no line.
        var means = trials.Chunk(LevelsPerMean)
            .Select(chunk => At(chunk.Average(trial => trial.Level.N), chunk.Average(trial => trial.WinRate())))
            .ToList();
        foreach (var (from, to) in means.Zip(means.Skip(1)))
            page.Line(from, to, Page.Ink, width: 3);
        page.Save(file);
    }

    private static void DrawAxes(Page page, int games)
    {
        string title = $"The bot's win rate by level, in {games} games each";
        page.Text(title, new(Frame.Left, 32), 28, Page.Ink, SKTextAlign.Left);
        (string Label, SKColor Color)[] legend =
            [("lessons", Lesson), ("usual levels", Usual), ("peaks", Peak), ("mean of 100", Page.Ink)];
        foreach (var (index, (label, color)) in legend.Index())
        {
            var spot = new SKPoint(Frame.Right - 600 + 155 * index, 34);
            page.Dot(spot, 6, color);
            page.Text(label, spot + new SKPoint(12, 0), 19, Page.Ink, SKTextAlign.Left);
        }

        for (int percent = 0; percent <= 100; percent += 25)
        {
            var start = At(0, percent / 100.0);
            page.Line(start, At(Levels.Count, percent / 100.0), Page.Ink.WithAlpha(40), width: 1);
            page.Text($"{percent}%", start - new SKPoint(10, 0), 18, Page.Ink, SKTextAlign.Right);
        }

        for (int level = 0; level <= Levels.Count; level += 200)
            page.Text($"{Math.Max(1, level)}", At(level, 0) + new SKPoint(0, 22), 18, Page.Ink);
    }

    /// <summary>
    /// Rates run upwards while y grows downwards, hence the subtraction: 0 lies at y = 570, 0.5 at
    /// 320 and 1 at 70.
    /// </summary>
    private static SKPoint At(double level, double rate) =>
        new(Frame.Left + (float)(level / Levels.Count) * Frame.Width, Frame.Bottom - (float)rate * Frame.Height);
}
