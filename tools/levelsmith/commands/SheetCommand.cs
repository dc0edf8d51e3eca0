/*
 * Builds the sheet command, which picks levels at an even step through the book and draws their
 * boards together.
 */
using System.CommandLine;

namespace QuindleVimble.Levelsmith;

/// <summary>Draws a sheet of boards from the book.</summary>
internal static class SheetCommand
{
    private const int BoardsPerSheet = 40;

    public static Command Create()
    {
        var from = Workshop.NumberOption("--from", "The first level.", 9);
        var step = Workshop.NumberOption("--step", "The levels from one board to the next.", 51);
        var output = Workshop.FileOption("--out", "The sheet to draw.", "docs/sample-levels.png");
        var command = new Command("sheet", "Draws a sheet of boards from the book.")
        {
            Workshop.Book, from, step, output,
        };

        command.SetAction(options =>
        {
            var book = Workshop.ReadBook(options);
            // The defaults ask for 9, 60, 111 and so on up to 9 + 39 * 51 = 1998. Numbers that the
            // book lacks are dropped, so a sheet may hold fewer boards.
            var numbers = Enumerable.Range(0, BoardsPerSheet)
                .Select(i => options.GetValue(from) + i * options.GetValue(step))
                .Where(book.ContainsKey);
            BoardSheet.Save([.. numbers.Select(n => book[n])], options.GetRequiredValue(output));
        });
        return command;
    }
}
