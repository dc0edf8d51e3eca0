/*
 * Builds the report command, which turns a bot's games on the levels of the book into a plot, a
 * table and an exit code. Play makes one Trial per entry and runs them in parallel; the finished
 * list then feeds the plot, Summary and the check of promises, in that order. So the plot and the
 * table are there even when a broken promise makes the command return 1.
 */
using System.CommandLine;
using Spectre.Console;

namespace QuindleVimble.Levelsmith;

/// <summary>Has the bot play the book, and fails if a level breaks a promise.</summary>
internal static class ReportCommand
{
    private static readonly (int First, int Last)[] Stretches =
        [(1, 20), (21, 100), (101, 500), (501, 1000), (1001, 1500), (1501, 2000)];

    public static Command Create()
    {
        var games = Workshop.NumberOption("--games", "Games on each level.", 200);
        var plot = Workshop.FileOption("--plot", "The plot of win rates to draw.", "docs/win-rates.png");
        var command = new Command("report", "Has the bot play the book on salts that the tuning never saw.")
        {
            Workshop.Book, games, plot,
        };

        command.SetAction(options =>
        {
            // Zero or less is raised to one game, so that there is a result to take rates from.
            var trials = Play(Workshop.ReadBook(options).Values, Math.Max(1, options.GetValue(games)));
            WinRatePlot.Save(trials, options.GetRequiredValue(plot));
            AnsiConsole.Write(Summary(trials));

            string[] broken =
                [.. trials.SelectMany(Promises.BrokenBy, (trial, promise) => $"Level {trial.Level.N}: {promise}.")];
            AnsiConsole.WriteLine(broken.Length == 0 ? "Every level keeps every promise." : string.Join('\n', broken));
            return broken.Length == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<Trial> Play(IReadOnlyCollection<Entry> entries, int games) =>
        Workshop.WithProgress("Playing", entries.Count, step =>
        {
            // The list is complete before the threads start and each works on its own trial, so
            // the order stays that of the entries.
            List<Trial> trials = [.. entries.Select(entry => new Trial(Levels.From(entry), Promises.UnseenSalts))];
            Parallel.ForEach(trials, trial =>
            {
                trial.Play(games);
                step();
            });
            return trials;
        });

    private static Table Summary(List<Trial> trials)
    {
        var table = new Table()
            .AddColumns("Levels", "Least", "Mean", "Most", "<55%", "55-95%", "Moves used", "Least used", "Shuffles",
                "Most shuffles");
        foreach (var (first, last) in Stretches)
            AddRow(table, $"{first}-{last}", trials.FindAll(trial => trial.Level.N >= first && trial.Level.N <= last));
        AddRow(table, "lessons", trials.FindAll(trial => new Brief(trial.Level.N).IsLesson));
        AddRow(table, "peaks", trials.FindAll(trial => new Brief(trial.Level.N).IsPeak));
        // Level 1 asks about level 0 here, which is safe only because IsPeak tests n > 100 before
        // it looks up a beat, whose index would be -1.
        AddRow(table, "after peaks", trials.FindAll(trial => new Brief(trial.Level.N - 1).IsPeak));
        return table;
    }

    private static void AddRow(Table table, string title, List<Trial> trials)
    {
        // Min and Average throw on an empty list, as for a stretch that a partial book lacks.
        if (trials.Count == 0)
            return;

        // Rates above 0.95 fall in neither count below: 0.97 shows only in the least, mean and
        // most.
        var rates = trials.ConvertAll(trial => trial.WinRate());
        table.AddRow(
            title,
            $"{rates.Min():P0}",
            $"{rates.Average():P0}",
            $"{rates.Max():P0}",
            $"{rates.Count(rate => rate < 0.55)}",
            $"{rates.Count(rate => rate is >= 0.55 and <= 0.95)}",
            $"{trials.Average(trial => trial.TypicalUse()):P0}",
            $"{trials.Min(trial => trial.TypicalUse()):P0}",
            $"{trials.Average(trial => trial.ShufflesPerGame):F2}",
            $"{trials.Max(trial => trial.ShufflesPerGame):F2}");
    }
}
