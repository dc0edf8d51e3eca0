using QuindleVimble.Client.Tests;

// The tests' stand-in server on its own, full of sample players, for looking at the online screens in the real game.
using var server = new StandInServer(port: args is [var given] && int.TryParse(given, out int port) ? port : 0);
server.AddSamplePlayers();
Console.WriteLine($"Start the game with: -qv-server {server.Address}");
server.ServeUntilInterrupted();
