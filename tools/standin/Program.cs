using QuindleVimble.Client.Tests;

// The tests' stand-in server on its own, full of sample players, for looking at the online screens in the real game.
// Four switches make it hostile: "--long-names N" gives the first player, its team and a gift's note N letters,
// "--hostile-rows" slips rows that no server should send among the sound ones, "--redirect-to ORIGIN" answers every
// request with a redirect to the same path there, and "--mixed" meets the requests in turn with a slow answer, an
// error, a dropped connection, rubbish that claims success and silence, serving every other one as it is.
int port = 0;
int longNames = 0;
bool hostileRows = false;
string? redirectTo = null;
bool mixed = false;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--long-names" && i + 1 < args.Length && int.TryParse(args[++i], out int letters))
        longNames = letters;
    else if (args[i] == "--hostile-rows")
        hostileRows = true;
    else if (args[i] == "--redirect-to" && i + 1 < args.Length)
        redirectTo = args[++i];
    else if (args[i] == "--mixed")
        mixed = true;
    else if (!int.TryParse(args[i], out port))
        return Refuse(args[i]);
}

using var server = new StandInServer(port);
server.AddSamplePlayers(longNames, hostileRows);
if (redirectTo is not null)
    server.Misbehave(Fault.Redirect(307, redirectTo.TrimEnd('/')));
else if (mixed)
{
    server.Misbehave(Fault.InTurn(
        null, Fault.Slow(TimeSpan.FromSeconds(3)), null, Fault.Reply(500, "busy"), null, Fault.DropConnection,
        null, Fault.Reply(200, "{\"players\": [{\"id\": "), null, Fault.Silence));
}

Console.WriteLine($"Start the game with: -qv-server {server.Address}");
server.ServeUntilInterrupted();
return 0;

static int Refuse(string argument)
{
    Console.Error.WriteLine(
        $"Unknown argument {argument}. Give a port, --long-names N, --hostile-rows, --redirect-to ORIGIN or --mixed.");
    return 2;
}
