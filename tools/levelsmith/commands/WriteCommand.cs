/*
 * Builds the write command, which forges the chosen worlds and then replaces the whole book file
 * with their levels alone.
 */
using System.CommandLine;

namespace QuindleVimble.Levelsmith;

/// <summary>Composes and tunes the levels, and writes the book.</summary>
internal static class WriteCommand
{
    public static Command Create()
    {
        var only = new Option<int[]>("--worlds")
        {
            Description = "Only these worlds, from 1 to 100: a quick look, to be written to another file.",
            AllowMultipleArgumentsPerToken = true,
        };

        var command = new Command("write", "Composes and tunes the levels, and writes the book.")
        {
            Workshop.Book, only,
        };

        command.SetAction(options =>
        {
            int[] wanted = options.GetValue(only) ?? [];
            var all = Enumerable.Range(0, WorldStyle.All.Length);
            // Worlds count from 1 on the command line and from 0 in the code: 3 selects index 2,
            // levels 41 to 60. Numbers out of range match nothing.
            int[] worlds = [.. all.Where(world => wanted.Length == 0 || wanted.Contains(world + 1))];

            int levels = worlds.Length * Brief.WorldSize;
            var entries = Workshop.WithProgress("Forging", levels, step => Smith.Forge(worlds, step));
            File.WriteAllText(options.GetRequiredValue(Workshop.Book).FullName, BookWriter.Write(entries));
        });
        return command;
    }
}
