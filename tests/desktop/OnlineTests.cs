using System.Runtime.Versioning;

namespace QuindleVimble.Desktop.Tests;

/// <remarks>The window is driven on Linux alone.</remarks>
[SupportedOSPlatform("linux")]
public sealed class OnlineTests : IDisposable
{
    /// <summary>What the credential file holds while the system's store keeps the token itself.</summary>
    private const string InTheVault = "(kept in the system's credential store)";

    private readonly VirtualDesktop _desktop = new();
    private readonly StandInServer _server = new();

    public void Dispose()
    {
        using (_server)
            _desktop.Dispose();
    }

    [Fact]
    public void The_game_signs_up_once_over_http_and_keeps_its_token_to_itself()
    {
        string log = PlayOnline();
        var account = Assert.Single(_server.Accounts);
        Assert.NotEmpty(_server.Requests("PUT /v1/save"));

        string credential = Path.Combine(Path.GetDirectoryName(_desktop.SettingsFile)!, Cloud.TokenKey);
        Assert.Contains(File.ReadAllText(credential), (string[])[account.Token, InTheVault]);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(credential));
        Assert.DoesNotContain(account.Token, File.ReadAllText(_desktop.SettingsFile));
        Assert.DoesNotContain(account.Token, log);

        PlayOnline();
        Assert.Single(_server.Accounts);
        Assert.Equal($"Bearer {account.Token}", _server.Requests()[^1].Authorization);
    }

    /// <summary>Runs the game until it has gone through its start with the server, and returns what it logged.</summary>
    private string PlayOnline()
    {
        int checks = _server.Requests("GET /v1/inbox").Count;
        using var game = _desktop.Launch("-qv-intro", "off", "-qv-server", _server.Address);
        VirtualDesktop.WaitUntil(() => _server.Requests("GET /v1/inbox").Count > checks, "the first gift check");

        var (exitCode, log) = game.Terminate();
        Assert.Equal(0, exitCode);
        return log;
    }
}
