namespace QuindleVimble.Client.Tests;

/// <summary>A test of the hub or a card, for a player who is far enough to have teams and is asked nothing.</summary>
public abstract class HubTest : OnlineTest
{
    private protected const string Unreachable = "Could not reach the server.";

    private protected GameRoot Root => Game.Root;

    private protected void Play(Action<PlayerProgress>? prepare = null) => Start(save =>
    {
        save.stars = [.. Enumerable.Repeat(1, 20)];
        save.shareAskedAt = 20;
        prepare?.Invoke(save);
    });

    private protected void PlayOffline(Action<PlayerProgress>? prepare = null)
    {
        Device.Arguments = [];
        Play(prepare);
    }

    private protected void Open(HubScreens.Tab tab)
    {
        Root.CloseCovers();
        Root.ShowHub(tab);
        Settle();
    }

    /// <summary>Taps, and lets the server answer whatever that asked of it.</summary>
    private protected void Tap(string nameOrText)
    {
        Game.Tap(nameOrText);
        Settle();
    }

    /// <summary>Opens a question card and answers it.</summary>
    private protected void Answer(string button, string text)
    {
        Tap(button);
        Device.Type(text);
        Tap("OK");
    }

    private protected List<Box> All(string name) =>
        [.. Root.UiRoot.Descendants().OfType<Box>().Where(box => box.IsLive && box.Name == name)];

    private protected void AssertShows(params string[] texts) =>
        Assert.All(texts, text => Assert.Contains(text, Game.Texts));

    private protected void AssertToast(string text) =>
        Assert.Equal(text, Game.Find("toast").Find<Label>()!.PlainText);

    private protected Account AddFriend(string name)
    {
        var friend = Server.AddAccount(name);
        StandInServer.Befriend(Me, friend);
        return friend;
    }

    /// <summary>Keeps requests waiting until the returned action lets them through and their replies arrive.</summary>
    private protected Action Hold(string start)
    {
        var release = new TaskCompletionSource();
        Server.Misbehave(Fault.HoldUntil(release.Task), start);
        return () =>
        {
            release.SetResult();
            Settle();
        };
    }

    /// <summary>The properties of every analytics event of a name so far, as JSON.</summary>
    private protected List<string> Tracked(string name)
    {
        Skip(30);
        return
        [
            .. from request in Server.Requests("POST /v1/analytics")
               from entry in System.Text.Json.JsonElement.Parse(request.Body).GetProperty("events").EnumerateArray()
               where entry.GetProperty("name").GetString() == name
               select entry.GetProperty("props").GetRawText(),
        ];
    }
}
