/*
 * Checks how a profile is saved and how a Facebook link is started, polled, finished or given up.
 * Connect asks the server to start and opens the login address, SignInAs plays the person who logs
 * in there and waits for the next poll. Unfinished work is kept in the store under ProfileKey or
 * FacebookKey, so a later start can go on with it, and the tests check that the key is gone once
 * the matter is settled.
 */
namespace QuindleVimble.Client.Tests;

public class ProfileAndLinkTests : OnlineTest
{
    private const string Unreachable = "Could not reach Facebook. Try again in a moment.";

    /// <summary>
    /// A refusal is an answer as well, so in neither case is the profile kept for another try.
    /// </summary>
    [Theory]
    [InlineData("Ada", true)]
    [InlineData("A\"a!", false)]
    public void The_server_has_the_last_word_on_a_name(string name, bool accepted)
    {
        Start();

        Assert.Equal(accepted, SaveProfile(name, avatar: 4));
        Assert.Equal((accepted, false), (Me.Name == name, Store.Has(Cloud.ProfileKey)));
    }

    /// <summary>
    /// A server error does not hold up the player: the new name is accepted on the device and kept
    /// for sending. The first restart still meets the error and must not take the old name back
    /// from the server.
    /// </summary>
    [Fact]
    public void A_profile_that_meets_a_server_error_is_kept_until_a_later_start_can_send_it()
    {
        Start();
        SaveProfile("Old Name", avatar: 1);
        Server.Misbehave(Fault.Reply(500), "POST /v1/profile");

        Assert.True(SaveProfile("New Name", avatar: 4));
        Start();
        Assert.Equal(("New Name", "Old Name"), (Game.Progress.playerName, Me.Name));

        Server.Behave();
        Start();
        Assert.Equal(("New Name", 4, false), (Me.Name, Me.Avatar, Store.Has(Cloud.ProfileKey)));
    }

    [Fact]
    public void A_profile_changed_on_another_device_is_taken_at_the_start()
    {
        Start(save => (save.playerName, save.avatar) = ("Ada", 1));
        (Me.Name, Me.Avatar, Me.ProfileDone, Me.FacebookUser) = ("Bea", 9, true, "bea");

        Start();

        Assert.Equal(("Bea", 9, true), (Game.Saved.playerName, Game.Saved.avatar, Game.Saved.facebook));
    }

    /// <summary>
    /// The control character in the name becomes a space, and an avatar out of range becomes none.
    /// </summary>
    [Fact]
    public void A_profile_with_a_picture_that_the_game_lacks_is_taken_with_none()
    {
        Start(save => (save.playerName, save.avatar) = ("Ada", 1));
        Server.Misbehave(
            Fault.Reply(200, """{"name":"Bea\u001b[2J","avatar":-2147483648,"profileDone":true}"""),
            "GET /v1/profile");

        Start();

        Assert.Equal(("Bea [2J", PlayerProgress.NoAvatar), (Game.Saved.playerName, Game.Saved.avatar));
    }

    /// <summary>
    /// The restart must take up the open link by itself. While the level runs the gold stays at
    /// 350, and back on the map the reward of 100 makes it 450.
    /// </summary>
    [Fact]
    public void A_link_outlasts_a_restart_waits_for_the_level_to_end_and_pays_its_reward()
    {
        Start();
        Connect();
        Start();
        Game.Root.PlayLevel(1);
        Settle();

        SignInAs("ada");
        Assert.Equal((350, true), (Game.Progress.coins, Game.Root.InLevel));

        Game.Root.ShowMap();
        Skip(1);
        Assert.Equal((450, 8, true), (Game.Saved.coins, Game.Saved.lives, Game.Saved.facebook));
        Assert.False(Store.Has(Cloud.FacebookKey));
    }

    [Fact]
    public void A_link_completes_once_however_many_polls_see_it()
    {
        Start();
        Server.Misbehave(Fault.Reply(200, """{"url":"https://example.org","state":"s"}"""), "POST /v1/facebook/start");
        Server.Misbehave(Fault.Reply(200, """{"status":"linked"}"""), "GET /v1/facebook/status");

        // Not settled, so that two links are under way when Connect starts the second.
        Cloud.ConnectFacebook();
        Connect();

        Assert.Equal(2, Server.Requests("GET /v1/facebook/status").Count);
        Assert.Single(Server.Requests("POST /v1/facebook/reward"));
    }

    /// <summary>
    /// The merge takes the better result per level: [3] with [1, 3, 3] gives three times 3, on the
    /// device and in the known account.
    /// </summary>
    [Fact]
    public void Linking_to_a_known_player_switches_to_that_account_and_keeps_the_stars_of_both()
    {
        var known = Server.AddAccount("Ada");
        (known.FacebookUser, known.ProfileDone) = ("ada", true);
        known.Store(new PlayerProgress { stars = [1, 3, 3] });
        Start(save => save.stars = [3]);
        Connect();

        SignInAs("ada");

        Assert.Equal((known.Token, known.Id, "Ada"), (StoredToken, Cloud.PlayerId, Game.Saved.playerName));
        Assert.Equal([3, 3, 3], Game.Saved.stars);
        Assert.Equal([3, 3, 3], known.Save!.stars);
    }

    [Fact]
    public void A_late_refusal_of_the_old_token_does_not_cost_the_account_that_was_switched_to()
    {
        var known = Server.AddAccount("Ada");
        known.FacebookUser = "ada";
        Start();
        // Held as an object, because Me means the known account after the switch.
        var guest = Me;
        Connect();
        Server.SignInAt(Device.OpenedAddresses.Single(), "ada");
        var release = new TaskCompletionSource();
        Server.Misbehave(Fault.HoldUntil(release.Task), "GET /v1/friends");

        int code = 0;
        // Only steps the clock, since settling would wait for the request that is to stay open.
        // The request for friends leaves with the guest's token, the switch follows, and only then
        // is that token revoked and the answer released. The 401 concerns the old token, so it
        // must not erase the new one.
        Device.Step(2);
        Cloud.Get(Endpoint.Friends, reply => code = reply.Code);
        Game.RunUntil(() => Cloud.PlayerId == known.Id);
        guest.Token = "revoked";
        release.SetResult();
        Settle();

        Assert.Equal((401, known.Token, true), (code, StoredToken, Cloud.Online));
    }

    /// <summary>
    /// A 503 at the start means that linking is not offered yet. Addresses that are no web page are
    /// not opened, a cancelled login is told without its detail, other details are shown as plain
    /// text, and a switch that brings no token is not carried out.
    /// </summary>
    [Theory]
    [InlineData("start", 503, "", "Facebook login is coming soon!\nYour profile is saved.")]
    [InlineData("start", 200, """{"url":"file:///bin/sh","state":"s"}""", Unreachable)]
    [InlineData("start", 200, """{"url":"mailto:a@example.org","state":"s"}""", Unreachable)]
    [InlineData("status", 200, """{"status":"failed","detail":"cancelled"}""", "Facebook was not connected.")]
    [InlineData("status", 200, """{"status":"failed","detail":"<size=9>no"}""", "could not connect:\n<size=9>no")]
    [InlineData("status", 200, """{"status":"switched","playerId":"QV7"}""", Unreachable)]
    public void A_failed_link_says_so_and_leaves_the_account_alone(string step, int status, string reply, string told)
    {
        Start();
        string method = step == "start" ? "POST" : "GET";
        Server.Misbehave(Fault.Reply(status, reply), $"{method} /v1/facebook/{step}");

        Connect();

        Assert.True(Game.Shows(told));
        Assert.Equal((Me.Token, false, false), (StoredToken, Game.Progress.facebook, Store.Has(Cloud.FacebookKey)));
        Assert.Equal(step == "start" ? 0 : 1, Device.OpenedAddresses.Count);
    }

    /// <summary>
    /// After the 600 seconds no poll is left to notice the sign-in, although the server works
    /// again. The key stays in the store, and the next start finishes the link and pays the 100
    /// gold.
    /// </summary>
    [Fact]
    public void A_poll_gives_up_after_ten_minutes_and_leaves_the_link_to_the_next_start()
    {
        Start();
        Server.Misbehave(Fault.Reply(500), "GET /v1/facebook/status");
        Connect();
        Skip(600);
        Server.Behave();

        SignInAs("ada");
        Assert.False(Game.Progress.facebook);

        Start();
        Assert.Equal(450, Game.Progress.coins);
    }

    /// <summary>Does what the profile card does.</summary>
    private bool SaveProfile(string name, int avatar)
    {
        bool accepted = false;
        Cloud.SaveProfile(name, avatar, done => accepted = done);
        Settle();
        // Only an accepted name enters the progress, yet the save goes out either way.
        if (accepted)
            (Game.Progress.profileDone, Game.Progress.playerName, Game.Progress.avatar) = (true, name, avatar);

        Game.Root.Save();
        return accepted;
    }

    private void Connect()
    {
        Cloud.ConnectFacebook();
        Settle();
    }

    private void SignInAs(string facebookUser)
    {
        // Single fails unless exactly one login address was opened.
        Server.SignInAt(Device.OpenedAddresses.Single(), facebookUser);
        Skip(2);
    }
}
