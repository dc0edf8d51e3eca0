namespace QuindleVimble.Client.Tests;

/// <summary>A test of the whole client on a device that knows the address of a stand-in server.</summary>
public abstract class OnlineTest : IDisposable
{
    private HeadlessGame? _game;

    private protected OnlineTest() => Device = NewDevice();

    private protected StandInServer Server { get; } = new();

    private protected HeadlessHost Device { get; set; }

    private protected HeadlessGame Game => _game ?? throw new InvalidOperationException("The game has not started.");

    private protected Cloud Cloud => Game.Root.Cloud;

    /// <summary>The server's side of the player on this device.</summary>
    private protected Account Me => Server.Accounts.Single(account => account.Id == Cloud.PlayerId);

    private protected string? StoredToken => Device.Credential(Cloud.TokenKey)!.Read();

    public void Dispose()
    {
        using (Server)
            _game?.Dispose();
    }

    /// <param name="account">Whose token the device holds; without one it signs up as a guest.</param>
    private protected HeadlessHost NewDevice(Account? account = null)
    {
        var device = new HeadlessHost { Arguments = ["-qv-server", Server.Address] };
        if (account is not null)
            device.Credential(Cloud.TokenKey)!.Write(account.Token);

        return device;
    }

    /// <summary>Starts, or kills and restarts, the game and lets it have its say with the server.</summary>
    private protected void Start(Action<PlayerProgress>? prepare = null)
    {
        _game?.Dispose();
        _game = HeadlessGame.Start(prepare, Device);
        Settle();
    }

    /// <summary>Lets time pass in one leap, and what falls due in it run its course.</summary>
    private protected void Skip(double seconds)
    {
        Device.Step(seconds);
        Settle();
    }

    private protected void Settle() => Device.FinishRequests();

    /// <summary>The requests from now on, as their lines.</summary>
    private protected Func<List<string>> WatchRequests()
    {
        int before = Server.Requests().Count;
        return () => [.. Server.Requests().Skip(before).Select(request => request.Line)];
    }

    private protected bool WasLogged(string words) =>
        Game.Logged.Exists(entry => entry.Message.Contains(words, StringComparison.Ordinal));
}
