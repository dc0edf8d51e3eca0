using QuindleVimble.Client;
using QuindleVimble.Desktop;
using QuindleVimble.Platform;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// Goes round the game in the real window as a player would: a level from its card on the map, eight swaps, the pause
/// card and home, the village, every tab of the hub and the map again. After each round it tells how much managed
/// memory stays in use, how many scene objects there are, how much of the machine's memory the game holds and how much
/// of it is pictures. A leak makes them grow. The first round of each of the ten levels played in turn fills the
/// effects' pools and the board to that level's size, so the growth is counted from the tenth round to the last whole
/// ten. Given a server, it plays online, on a save of its own that starts anew.
/// </summary>
internal sealed class Rounds(int count) : Component
{
    private const int LevelsInTurn = 10;
    private const int Swaps = 8;
    private const double Megabyte = 1 << 20;

    private static readonly HubScreens.Tab[] Tabs = Enum.GetValues<HubScreens.Tab>();

    /// <summary>Runs on a save of its own, and leaves the player's alone.</summary>
    public static int Run(int count, string? server = null)
    {
        MemoryArenas.Limit();

        // As the game starts, so that what it holds is what a player's game holds.
        GivingWay.PutFrameFirst();
        GameCode.StartWarming();
        Log.Written += static entry => Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}".TrimEnd());
        string[] arguments = ["-qv-test", "reset", "-qv-intro", "off"];
        if (server is not null)
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", Directory.CreateTempSubdirectory("rounds-").FullName);
            arguments = ["-qv-server", server, "-qv-intro", "off"];
        }

        using var ends = new EndRequests();
        using var data = DataFolder.Claim();
        using var window = new GameWindow(Game.Title);
        var host = new DesktopHost(window, data, arguments);
        Game.Start(host);
        App.RunsInBackground = true;
        new Node(nameof(Rounds)).Add(new Rounds(count));
        using var speaker = new Speaker();
        return new MainLoop(window, speaker, ends, host.Settings).Run();
    }

    protected override void OnAttached() => Start(GoRound());

    private static GameRoot Root => GameRoot.I;

    private async Routine GoRound()
    {
        await Wait.RealSeconds(3);
        List<Measures> rounds = [Measure(0)];
        for (int round = 1; round <= count; round++)
        {
            await PlayLevel(1 + (round - 1) % LevelsInTurn);
            Root.ShowVillage();
            await Wait.RealSeconds(1);
            foreach (var tab in Tabs)
            {
                Root.ShowHub(tab);
                await Wait.RealSeconds(1);
            }

            Root.ShowMap();
            await Wait.RealSeconds(1);
            Dialogs.CloseAll(Root.UiRoot);
            await Wait.Frame;
            rounds.Add(Measure(round));
        }

        // Rounds that ended on the same level hold boards of the same size.
        int last = count / LevelsInTurn * LevelsInTurn;
        if (last > LevelsInTurn)
        {
            var (settled, end) = (rounds[LevelsInTurn], rounds[last]);

            Console.WriteLine($"from round {LevelsInTurn} to {last}: heap {Growth(end.Heap - settled.Heap)} MB, "
                + $"scene objects {end.Nodes - settled.Nodes:+0;-0;0}, resident {Growth(end.Resident - settled.Resident)} MB, "
                + $"pictures {Growth(end.Pictures - settled.Pictures)} MB");
        }

        App.Quit();
    }

    /// <summary>Starts a level from its card, makes a few of its hinted moves, pauses and goes home.</summary>
    private static async Routine PlayLevel(int level)
    {
        Root.Progress.lives = PlayerProgress.MaxLives;
        var before = Root.Board.Session;
        Root.ShowMap();
        Root.Map.Intro(level);
        await Wait.RealSeconds(0.6f);
        if (!Press("start"))
            Root.PlayLevel(level);

        await Wait.Until(() => Root.Board.Session != before && !Root.CardOpen);
        var session = Root.Board.Session!;
        for (int move = 0; move < Swaps; move++)
        {
            await Wait.Until(() => !Root.Board.Busy);
            if (session.State != SessionState.Playing || session.Hint() is not { } hint)
                break;

            Root.Board.Play(session.Swap(hint.A, hint.B));
        }

        await Wait.Until(() => !Root.Board.Busy);
        Root.PlayScreen.Pause();
        await Wait.RealSeconds(0.6f);
        if (!Press("Home"))
            Root.ShowMap();
    }

    /// <summary>Clicks the frontmost button of this name, as a tap on it would; false when there is none.</summary>
    private static bool Press(string name)
    {
        var clicks = Root.UiRoot.Descendants()
            .LastOrDefault(node => node.IsLive && node.Name == name)?
            .AllBelow<IClick>().FirstOrDefault();
        clicks?.Clicked(default);
        return clicks is not null;
    }

    /// <summary>Adding nought turns a negative nought, which would be written with its sign, into a plain one.</summary>
    private static string Growth(double megabytes) => $"{Math.Round(megabytes, 1) + 0.0:+0.0;-0.0}";

    private static Measures Measure(int round)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var measures = new Measures(
            GC.GetTotalMemory(forceFullCollection: true) / Megabyte,
            Scene.Root.Descendants().Count(),
            Environment.WorkingSet / Megabyte,
            PictureMemory.Held / Megabyte);

        // What the collector keeps from the system beside what is in use tells its own holding from the rest.
        var collector = GC.GetGCMemoryInfo();
        Console.WriteLine($"round {round}: heap {measures.Heap:0.0} MB "
            + $"(collector holds {collector.TotalCommittedBytes / Megabyte:0} MB), {measures.Nodes} scene objects, "
            + $"resident {measures.Resident:0} MB, pictures {measures.Pictures:0} MB "
            + $"(at most {PictureMemory.MostHeld / Megabyte:0}, let go {PictureMemory.LetGoCount} times)");
        return measures;
    }

    private readonly record struct Measures(double Heap, int Nodes, double Resident, double Pictures);
}
