/*
 * Builds a command that looks its patterns up in the catalogue and passes the recipes, with the
 * parse result, to the caller's action, which can read options of its own from it.
 */
using System.CommandLine;

namespace QuindleVimble.Artist;

/// <summary>A command that works on the pictures named by its arguments.</summary>
internal static class PictureCommand
{
    public static Command Create(string name, string description, Action<ParseResult, IReadOnlyList<Recipe>> run)
    {
        var patterns = new Argument<string[]>("patterns")
        {
            Description = "Parts of picture names, or patterns with * and ?. Without any, every picture.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var command = new Command(name, description) { patterns };
        command.SetAction(line =>
        {
            var recipes = Catalogue.Matching(line.GetValue(patterns) ?? []);
            // Exit code 1 is returned before run is called, so run gets at least one recipe.
            if (recipes.Count == 0)
            {
                Console.Error.WriteLine("No picture has such a name.");
                return 1;
            }

            run(line, recipes);
            return 0;
        });
        return command;
    }
}
