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

    /// <summary>
    /// Goes down the list from its top to its end, half a view at a time, and taps each button of that name that
    /// shows whole in the view. Returns the most rows that stood at once on the way.
    /// </summary>
    private protected int TapDownTheList(string button)
    {
        var view = (ScrollView)Game.Find("list");
        var window = view.ScreenRect;
        int most = 0;
        Vector2 was;
        do
        {
            most = Math.Max(most, All("row").Count);
            foreach (var shown in All(button).Where(box => Within(window, box.ScreenRect)))
            {
                Device.Tap(shown.ScreenRect.Centre);
                Settle();
            }

            was = view.Content!.Position;
            Device.Scroll(window.Centre, -view.Height / 2 / view.WheelStep);
            Game.Run(0.1);
        }
        while (view.Content.Position != was);

        return most;
        static bool Within(Rect window, Rect box) => window.Contains(box.Min) && window.Contains(box.Max);
    }

    private protected void BackToTheTop()
    {
        var view = Game.Find("list").ScreenRect;
        Device.Drag(view.Centre, view.Centre - new Vector2(0, 40_000));
        Game.Run(2);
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
