using Microsoft.AspNetCore.Http;

namespace QuindleVimble.Client.Tests;

public class ConnectionTests : OnlineTest
{
    [Fact]
    public void A_new_player_is_signed_up_once_and_the_token_goes_only_to_the_credential_store()
    {
        Start();
        Assert.Equal(
            ["POST /v1/auth/guest", "GET /v1/save", "PUT /v1/save", "GET /v1/profile", "GET /v1/inbox"],
            Server.Requests().Select(request => request.Line));

        // The second start must find the stored token: a second sign-up would make a second
        // account and fail Assert.Single.
        Start();

        Assert.Equal(Assert.Single(Server.Accounts).Token, StoredToken);
        Assert.Equal($"Bearer {Me.Token}", Server.Requests()[^1].Authorization);
        Assert.DoesNotContain(Me.Token, Device.Settings.Text);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(503, false)]
    public void A_fresh_device_is_signing_in_until_the_server_has_answered(int status, bool online)
    {
        var answer = new TaskCompletionSource();
        // Holds the sign-up until the test releases it. With 200 the fault then leaves the answer
        // to the server's usual handling; with another status it sends that status itself.
        async Task<bool> WaitThenAnswer(HttpContext http) =>
            await Fault.HoldUntil(answer.Task).Strike(http) || (status != 200 && await Fault.Reply(status).Strike(http));
        Server.Misbehave(new Fault(WaitThenAnswer), "POST /v1/auth/guest");
        // Launched without the Start helper, which would settle the requests at once; here the
        // state before the answer has to be seen.
        using var game = HeadlessGame.Launch(Device);
        game.Run(2);
        Assert.Equal((true, false), (game.Root.Cloud.SigningIn, game.Root.Cloud.Online));

        answer.SetResult();
        Device.FinishRequests();

        Assert.Equal((false, online), (game.Root.Cloud.SigningIn, game.Root.Cloud.Online));
    }

    /// <summary>
    /// In order: spaces and closing slashes are trimmed from the settings; the launch argument
    /// beats the settings; a page under /play gives the server's address, another page does not; a
    /// -qv-test launch stays offline even with an address; unreadable settings mean offline.
    /// </summary>
    [Theory]
    [InlineData("""{"url":"  {server}// "}""", "", "", true)]
    [InlineData("""{"url":"http://127.0.0.1:1"}""", "-qv-server {server}", "", true)]
    [InlineData("{}", "", "{server}/play/index.html", true)]
    [InlineData("{}", "", "{server}/about", false)]
    [InlineData("{}", "-qv-server {server} -qv-test map", "", false)]
    [InlineData("no settings", "", "", false)]
    public void The_address_comes_from_the_settings_the_launch_or_the_page(
        string settings, string arguments, string page, bool online)
    {
        Device.ResourceOverrides["Config/server.json"] = settings.Replace("{server}", Server.Address);
        // Replaces the -qv-server argument that the device was made with, which would otherwise
        // decide every row.
        Device.Arguments = arguments.Replace("{server}", Server.Address).Split(' ');
        Device.PageAddress = page.Replace("{server}", Server.Address);
        Device.Device = page == "" ? DeviceKind.Desktop : DeviceKind.WebPage;

        Start();

        Assert.Equal((online, online, online), (Cloud.Configured, Cloud.Online, Server.Requests().Count > 0));
    }

    /// <summary>
    /// The save must reach the first server and go no further, since a followed redirect would hand
    /// the player's data to another address. The redirect counts as no reply, yet the client stays
    /// online.
    /// </summary>
    [Theory]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(307)]
    [InlineData(308)]
    public void A_server_that_redirects_to_another_port_is_sent_nothing_there(int status)
    {
        using var elsewhere = new StandInServer();
        Start(save => save.playerName = "Ada");
        Server.Misbehave(Fault.Redirect(status, elsewhere.Address));
        ServerReply? reply = null;

        Game.Root.Save();
        Skip(3);
        Cloud.Get(Endpoint.Me, answer => reply = answer);
        Settle();

        Assert.Contains(Server.Requests(), request => request.Line == "PUT /v1/save" && request.Body.Contains("Ada"));
        Assert.Empty(elsewhere.Requests());
        Assert.Equal((ServerReply.None, true), (reply, Cloud.Online));
    }

    [Fact]
    public void Offline_a_request_is_answered_at_once_with_nothing()
    {
        Device.Arguments = ["-qv-server", "no address"];
        Start();
        ServerReply? reply = null;

        // Nothing is settled before the check, so the callback has to run within this call.
        Cloud.Get(Endpoint.Me, answer => reply = answer);

        Assert.Equal(ServerReply.None, reply);
        Assert.True(WasLogged("Quindle Vimble: request refused, playing offline: "));
    }

    [Fact]
    public void Only_a_request_with_a_body_says_that_it_carries_json()
    {
        Start();
        List<int> codes = [];

        // A post without a body of its own still sends an empty object, and so names its type. The
        // delete sends no body and no type; that the server answers it with 405 does not matter
        // here.
        Cloud.Post(Endpoint.LeaveTeam, reply => codes.Add(reply.Code));
        Settle();
        Cloud.Delete(Endpoint.Me, reply => codes.Add(reply.Code));
        Settle();

        Assert.Equal([200, 405], codes);
        Assert.Equal(
            [("{}", "application/json"), ("", null)],
            Server.Requests()[^2..].Select(request => (request.Body, request.ContentType)));
    }

    /// <summary>
    /// The id is escaped into one path segment. Escaping leaves dots as they are, and ".." would
    /// climb to the parent path while an empty id would drop the segment, so both are sent as an
    /// escaped space.
    /// </summary>
    [Theory]
    [InlineData("a b/../ü?x=1#", "a%20b%2F..%2F%C3%BC%3Fx%3D1%23")]
    [InlineData("..", "%20")]
    [InlineData("", "%20")]
    public void An_id_from_outside_cannot_lead_to_another_endpoint(string id, string segment)
    {
        Start();

        Cloud.Post(Endpoint.SendLife(id), done: null);
        Settle();

        Assert.Equal($"POST /v1/friends/{segment}/life", Server.Requests()[^1].Line);
    }

    [Fact]
    public void A_refused_token_leaves_the_game_playable_and_the_next_start_signs_up_again()
    {
        Start(save => save.stars = [3, 2]);
        // Changed on the server only, so the next request from the device is refused. The client
        // then forgets its token and goes offline, but the level still opens.
        Me.Token = "revoked";

        Game.Root.PlayLevel(3);
        Settle();
        Assert.Equal((false, null), (Cloud.Online, StoredToken));
        Assert.Equal(3, Game.Root.Board.Session!.Def.N);

        var requests = WatchRequests();
        Game.Root.Save();
        Skip(600);
        Assert.Empty(requests());

        // With no token left this start signs up a second account, and the stars kept on the
        // device, 3 + 2, are pushed to it.
        Start();
        Assert.Equal((2, 5), (Server.Accounts.Count, Me.Save!.TotalStars));
    }

    [Fact]
    public void A_locked_credential_store_means_a_run_offline_and_not_a_new_account()
    {
        Start();
        var credential = (MemoryFile)Device.Credential(Cloud.TokenKey)!;

        // A store that cannot be read is not an empty one. Signing up here would replace a token
        // that is still good, so the client stays offline until a later start can read it.
        credential.RefusesReads = true;
        Start();
        Assert.False(Cloud.Online);

        credential.RefusesReads = false;
        Start();
        Assert.True(Cloud.Online);
        Assert.Single(Server.Accounts);
    }

    [Fact]
    public void A_stored_token_or_player_id_of_a_shape_that_no_server_hands_out_is_never_used()
    {
        Device.Credential(Cloud.TokenKey)!.Write("another program's secret\n");
        Start();
        Assert.Equal("POST /v1/auth/guest", Server.Requests()[0].Line);
        Assert.DoesNotContain(Server.Requests(), request => request.Authorization.Contains("secret"));

        // One letter too long to be an id. The token is still good, so the client asks GET /v1/me
        // for the id instead of signing up again.
        Store.Set(Cloud.IdKey, new string('7', Possible.IdLetters + 1));
        Store.Flush();
        Start();
        Assert.Equal(Assert.Single(Server.Accounts).Id, Cloud.PlayerId);
        Assert.Single(Server.Requests("GET /v1/me"));
    }

    [Fact]
    public void Events_go_out_every_half_minute_or_by_the_fifty_or_when_the_player_leaves()
    {
        Start();

        Cloud.Track("share", Json.Obj("what", "\"invite\""));
        Skip(29);
        Assert.Empty(Server.Events);
        Skip(1);
        // The time is that of the Track call and not of the sending half a minute later.
        Assert.Matches(
            """^{"name":"share","props":{"what":"\\"invite\\""},"time":"2026-05-12T12:00:00\.\d{7}Z"}$""",
            Assert.Single(Server.Events).GetRawText());

        // The fiftieth waiting event sends the batch at once: 1 + 50 have arrived and two wait.
        // Pausing sends those two, which makes 53 events in three requests.
        for (int i = 0; i < 52; i++)
            Cloud.Track("tick");

        Settle();
        Assert.Equal(51, Server.Events.Count);

        Engine.Pause();
        Settle();
        Assert.Equal((53, 3), (Server.Events.Count, Server.Requests("POST /v1/analytics").Count));
    }
}
