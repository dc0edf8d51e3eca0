/*
 * Hands the arguments to the write, report or sheet command, whose result becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;
using QuindleVimble.Levelsmith;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var levelsmith = new RootCommand("Makes the level book, and proves it by play.")
{
    WriteCommand.Create(),
    ReportCommand.Create(),
    SheetCommand.Create(),
};
return levelsmith.Parse(args).Invoke();
