/*
 * Builds the paint command on PictureCommand, which finds the recipes and hands them to Run. Run
 * paints them on parallel workers and counts those for which Gallery.Hang returns true. The
 * workers share that count, so it is raised by Interlocked.
 */
using System.CommandLine;
using Spectre.Console;

namespace QuindleVimble.Artist;

/// <summary>Paints pictures into the game's resources, touching only the files that come out different.</summary>
internal static class PaintCommand
{
    /// <summary>A few at once keep the cores busy between renders without holding many scenes in memory.</summary>
    private static readonly ParallelOptions Easels = new() { MaxDegreeOfParallelism = 3 };

    public static Command Create()
    {
        var png = new Option<string?>("--png") { Description = "A folder that also gets each picture as a PNG." };
        var command = PictureCommand.Create(
            "paint", "Paints pictures into resources/Art.", (line, recipes) => Run(recipes, line.GetValue(png)));
        command.Add(png);
        return command;
    }

    private static void Run(IReadOnlyList<Recipe> recipes, string? pngFolder)
    {
        int changed = 0;
        AnsiConsole.Progress().Start(progress =>
        {
            var bar = progress.AddTask("Painting", maxValue: recipes.Count);
            Parallel.ForEach(recipes, Easels, recipe =>
            {
                if (Paint(recipe, pngFolder))
                    Interlocked.Increment(ref changed);

                bar.Increment(1);
            });
        });
        // Processor time is summed over the threads of the whole process, so it can exceed the
        // time on the clock: three cores busy for 10 s make 30.
        double seconds = Environment.CpuUsage.TotalTime.TotalSeconds;
        AnsiConsole.WriteLine($"{recipes.Count} painted, {changed} changed, in {seconds:F0} s of processor time.");
    }

    private static bool Paint(Recipe recipe, string? pngFolder)
    {
        var picture = recipe.Paint();
        // A recipe's name may hold a slash, so "Hub/ribbon" goes to a Hub folder inside this one.
        if (pngFolder is not null)
            Gallery.SavePng(picture, Path.Combine(pngFolder, recipe.Name + ".png"));

        return Gallery.Hang(recipe, picture);
    }
}
