/*
 * Builds the sheet command on PictureCommand: its action composes the matching recipes into one
 * image and saves that as a PNG.
 */
using System.CommandLine;
using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>Writes a contact sheet of pictures that have been painted.</summary>
internal static class SheetCommand
{
    /// <summary>
    /// The keys are also the values that --background accepts, so an entry added here can be chosen
    /// at once. Colours are ARGB, with FF for opaque.
    /// </summary>
    private static readonly Dictionary<string, SKColor> Backgrounds = new()
    {
        ["sky"] = new(0xFFCFE0FA),
        ["cream"] = new(0xFFFFF3DE),
        ["pink"] = new(0xFFFFC4DE),
        ["grass"] = new(0xFF8FD674),
        ["dark"] = new(0xFF3A2A66),
    };

    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var cell = new Option<int>("--cell") { Description = "Pixels for a picture.", DefaultValueFactory = _ => 220 };
        var width = new Option<int>("--width") { Description = "Pixels for a row.", DefaultValueFactory = _ => 1400 };
        var background = new Option<string>("--background") { DefaultValueFactory = _ => "sky" };
        // Other names fail at parsing, before the lookup below could throw. The default, "sky",
        // has to remain a key.
        background.AcceptOnlyFromAmong([.. Backgrounds.Keys]);

        var command = PictureCommand.Create("sheet", "Lays painted pictures out side by side.", (line, recipes) =>
        {
            var colour = Backgrounds[line.GetRequiredValue(background)];
            using var sheet = ContactSheet.Compose(recipes, line.GetValue(cell), line.GetValue(width), colour);
            Gallery.SavePng(sheet, line.GetRequiredValue(output));
        });
        // The action reads the options only when the command runs, so they can be added after it
        // is made.
        foreach (var option in new Option[] { output, cell, width, background })
            command.Add(option);

        return command;
    }
}
