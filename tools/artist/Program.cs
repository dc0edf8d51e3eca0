/*
 * Parses the arguments, runs the chosen subcommand and returns its exit code.
 */
using System.CommandLine;
using QuindleVimble.Artist;

var artist = new RootCommand("Paints the game's pictures.") { PaintCommand.Create(), SheetCommand.Create() };
return artist.Parse(args).Invoke();
