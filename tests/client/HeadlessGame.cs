namespace QuindleVimble.Client.Tests;

/// <summary>
/// The whole client on a headless host. Ending it fails the test when an error or a missing picture was logged.
/// </summary>
internal sealed partial class HeadlessGame : IDisposable
{
    private HeadlessGame(HeadlessHost host)
    {
        Host = host;
        Log.Written += Logged.Add;
    }

    public HeadlessHost Host { get; }
    public List<LogEntry> Logged { get; } = [];
    public GameRoot Root => GameRoot.I;
    public PlayerProgress Progress => Root.Progress;

    /// <summary>The record as the next start of the app would find it.</summary>
    public PlayerProgress Saved
    {
        get
        {
            var settings = System.Text.Json.Nodes.JsonNode.Parse(Host.Settings.Text!)!;
            return PlayerProgress.FromJson((string)settings[GameRoot.SaveKey]!);
        }
    }

    /// <summary>
    /// Starts on the map, without the opening. A prepared save belongs to a player who has a profile.
    /// </summary>
    public static HeadlessGame Start(Action<PlayerProgress>? prepare = null, HeadlessHost? host = null)
    {
        host ??= new HeadlessHost();
        host.Arguments = [.. host.Arguments, "-qv-intro", "off"];
        if (prepare is not null)
        {
            var save = new PlayerProgress { profileDone = true, livesSince = host.Now.ToUnixTimeSeconds() };
            prepare(save);
            Engine.Start(host);
            Store.Set("quindlevimble.save.v1", save.ToJson());
            Store.Flush();
        }

        return Launch(host);
    }

    /// <summary>Starts exactly as the host says.</summary>
    public static HeadlessGame Launch(HeadlessHost host)
    {
        var game = new HeadlessGame(host);
        Dice.Seed(1);
        game.Restart();
        return game;
    }

    /// <summary>Kills the app, without the chance to save, and starts it again on the same device.</summary>
    public void Restart()
    {
        Game.Start(Host);
        Host.Step();
    }

    public static bool IsFailure(LogEntry entry) => entry.IsError || entry.Message.Contains("missing art");

    public void Run(double seconds) => Host.Run(seconds);

    public void RunUntil(Func<bool> condition, double within = 30) => Host.RunUntil(condition, within);

    /// <summary>
    /// Runs frames until what waits for a picture has it, however busy the machine: pictures decode on threads of
    /// their own, in real time, while a headless frame takes next to none.
    /// </summary>
    public void RunUntilPictured(Func<bool> condition)
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (patience.Elapsed > TimeSpan.FromMinutes(1))
                throw new TimeoutException("Still waiting for a picture after a minute.");

            Host.Step();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        Engine.Stop();
        Log.Written -= Logged.Add;
        var errors = Logged.FindAll(IsFailure);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(3)));
    }
}
