using QuindleVimble.FirstFrame;

// How much later than an empty window of the same kind the game shows its first picture, on a virtual display.
//   dotnet run --project tools/firstframe -c Release -- [--rounds N] [--out FOLDER] [--game EXE] [-- GAME ARGUMENTS]
if (args is [EmptyWindow.Argument])
{
    EmptyWindow.ShowUntilKilled();
    return 0;
}

var (rounds, output, game, gameArguments) = Options.Read(args);
if (!File.Exists(game))
{
    Console.Error.WriteLine($"{game} is missing: build the game first, with dotnet build desktop -c Release");
    return 1;
}

using var display = new VirtualScreen();
var contenders = new (string Name, string Program, string[] Arguments)[]
{
    ("empty window", Environment.ProcessPath!, [EmptyWindow.Argument]),
    ("game", game, gameArguments),
};
var times = contenders.ToDictionary(contender => contender.Name, _ => new List<double>());

// The two take turns, so that a machine that gets busier or quieter weighs on both alike.
for (int round = 1; round <= rounds; round++)
{
    foreach (var (name, program, arguments) in contenders)
    {
        var (seconds, picture) = display.TimeFirstPicture(program, arguments);
        times[name].Add(seconds);
        Console.WriteLine($"round {round}, {name}: {seconds:F3} s");
        if (output is not null && round == 1)
            File.WriteAllBytes(Path.Combine(output, $"{name.Replace(' ', '-')}.png"), picture.EncodePng());
    }
}

double Median(string name) => times[name].Order().ElementAt(rounds / 2);
var (empty, ours) = (Median("empty window"), Median("game"));
Console.WriteLine(
    $"median over {rounds} rounds: empty window {empty:F3} s, game {ours:F3} s, later by {ours - empty:F3} s");
return 0;

/// <summary>The command line, read by hand: it has three options.</summary>
internal static class Options
{
    /// <summary>What <c>dotnet build desktop -c Release</c> makes.</summary>
    private static readonly string BuiltGame =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../QuindleVimble/release/QuindleVimble"));

    public static (int Rounds, string? Output, string Game, string[] GameArguments) Read(string[] args)
    {
        int split = Array.IndexOf(args, "--");
        string[] own = split < 0 ? args : args[..split];
        string[] gameArguments = split < 0 ? [] : args[(split + 1)..];
        int rounds = 5;
        string? output = null;
        string game = BuiltGame;
        for (int i = 0; i + 1 < own.Length; i += 2)
        {
            if (own[i] == "--rounds")
                rounds = int.Parse(own[i + 1]);
            else if (own[i] == "--out")
                output = Directory.CreateDirectory(own[i + 1]).FullName;
            else if (own[i] == "--game")
                game = Path.GetFullPath(own[i + 1]);
        }

        return (rounds, output, game, gameArguments);
    }
}
