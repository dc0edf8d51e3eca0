using System.CommandLine;
using Spectre.Console;

namespace QuindleVimble.Levelsmith;

/// <summary>What the commands share.</summary>
internal static class Workshop
{
    public static readonly Option<FileInfo> Book = FileOption("--book", "The level book.", "rules/levels/book.txt");

    /// <summary>An option whose default is a file of the repository, from whose root the tool is run.</summary>
    public static Option<FileInfo> FileOption(string name, string description, string path) =>
        new(name) { Description = description, DefaultValueFactory = _ => new FileInfo(path) };

    public static Option<int> NumberOption(string name, string description, int usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    public static Dictionary<int, Entry> ReadBook(ParseResult options) =>
        LevelBook.Parse(File.ReadAllText(options.GetRequiredValue(Book).FullName));

    /// <summary>Does some work under a progress bar. The work is given an action to call for each step done.</summary>
    public static T WithProgress<T>(string title, int steps, Func<Action, T> work) =>
        AnsiConsole.Progress()
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn())
            .Start(bars =>
            {
                var bar = bars.AddTask(title, maxValue: steps);
                return work(() => bar.Increment(1));
            });
}
