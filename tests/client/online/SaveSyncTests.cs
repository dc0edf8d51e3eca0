/*
 * Runs the game against a test server to check when the save is pushed and how two diverging saves
 * are merged. A start pulls the account's save, and a later Root.Save leads to a delayed PUT that
 * names the version it builds on. When the server answers 409, the client merges the save from
 * that reply and pushes once more. Tests change Game.Progress, let time pass, then compare
 * Game.Saved on the device with Me.Save on the server.
 */
namespace QuindleVimble.Client.Tests;

public class SaveSyncTests : OnlineTest
{
    [Fact]
    public void Saves_in_quick_succession_make_one_push_after_the_last()
    {
        Start();
        var requests = WatchRequests();

        for (int gold = 1; gold <= 3; gold++)
        {
            Game.Progress.coins = gold;
            Game.Root.Save();
            Skip(1.5);
        }

        // The first save is 4.5 old by now and still unsent, so a new save restarts the wait. The
        // push comes between 1.5 and 2 after the last one.
        Assert.Empty(requests());
        Skip(0.5);
        Assert.Equal(["PUT /v1/save"], requests());
        Assert.Equal(3, Me.Save!.coins);
    }

    /// <remarks>The snow globe and the ice palace are sold by a newer game's shop, not by this one.</remarks>
    [Fact]
    public void Decorations_that_a_newer_game_sells_are_kept_through_a_load_and_a_pull()
    {
        Start(save => save.village.decorOwned.Add("snow_globe"));
        Assert.Equal(["snow_globe"], Game.Progress.village.decorOwned);

        // The trip through JSON gives a separate object, so the edits below touch nothing on the
        // server until Store.
        var newer = PlayerProgress.FromJson(Me.Save!.ToJson());
        (newer.village.reputation, newer.village.decorKeys) = (40, ["ice_palace"]);
        (newer.village.decorX, newer.village.decorY) = ([800], [500]);
        Me.Store(newer);
        Start();

        foreach (var save in (PlayerProgress[])[Game.Saved, Me.Save!])
        {
            Assert.Equal(["snow_globe"], save.village.decorOwned);
            var village = save.village;
            Assert.Equal([("ice_palace", 800f, 500f)], village.decorKeys.Zip(village.decorX, village.decorY));
        }
    }

    [Fact]
    public void Leaving_the_game_pushes_the_save_at_once()
    {
        Start();
        Game.Progress.coins = 7;

        Engine.Pause();
        Settle();

        Assert.Equal(7, Me.Save!.coins);
    }

    [Fact]
    public void Two_devices_on_one_account_meet_a_conflict_and_lose_no_star()
    {
        var account = Server.AddAccount();
        var (phone, tablet) = (NewDevice(account), NewDevice(account));
        Device = phone;
        Start(save => save.stars = [1, 1, 1]);

        // The tablet's pull is held up, so it plays on without having seen what the phone has pushed.
        Device = tablet;
        // The tablet's start must fail to pull; otherwise it would merge the phone's stars at once
        // and no conflict would be left to test.
        Server.Misbehave(Fault.Reply(500), "GET /v1/save");
        Start(save => save.stars = [3]);
        Assert.Equal([1, 1, 1], account.Save!.stars);
        Server.Behave();

        var requests = WatchRequests();
        Game.Progress.stars.Add(2);
        Game.Root.Save();
        Skip(2);
        // The first PUT is refused because the phone has pushed meanwhile, and the second carries
        // the merge. Stars merge level by level to the higher count: [3, 2] with [1, 1, 1] gives
        // [3, 2, 1].
        Assert.Equal(["PUT /v1/save", "PUT /v1/save"], requests());
        Assert.Equal([3, 2, 1], Game.Saved.stars);

        Device = phone;
        Start();
        Assert.Equal([3, 2, 1], Game.Saved.stars);
        Assert.Equal([3, 2, 1], account.Save.stars);
    }

    [Fact]
    public void A_second_conflict_ends_the_attempt_and_a_large_version_is_kept_whole()
    {
        Start();
        // 5000000000 is beyond the range of a 32-bit int, so the version has to be held in a wider
        // type to come back unchanged in the second push.
        Server.Misbehave(Fault.Reply(409, """{"version":5000000000,"data":{"stars":[2]}}"""), "PUT /v1/save");
        var requests = WatchRequests();

        Game.Root.Save();
        Skip(2);
        // Time for a third PUT to show up, if the second 409 did not end the attempt.
        Skip(60);

        Assert.Equal(2, requests().Count);
        Assert.StartsWith("""{"baseVersion":5000000000,"data":{""", Server.Requests()[^1].Body);
    }

    [Fact]
    public void Stars_from_another_device_never_pull_the_player_out_of_a_level()
    {
        Start();
        Game.Root.PlayLevel(1);
        Settle();
        // Stored behind the running game's back, so the stars arrive by way of the next push, in
        // the middle of a level.
        Me.Store(new PlayerProgress { stars = [3, 3] });

        Game.Root.Save();
        Skip(2);

        Assert.Equal((6, true, false), (Game.Progress.TotalStars, Game.Root.InLevel, Game.Root.Map.Visible));
    }

    [Fact]
    public void A_server_that_leaves_the_version_out_gets_the_merged_save_pushed_from_version_0()
    {
        // With no version in the reply, the push falls back to baseVersion 0, while the data is
        // still merged: [1, 1, 2] with [3, 3] gives [3, 3, 2].
        Server.Misbehave(Fault.Reply(200, """{"data":{"stars":[3,3]}}"""), "GET /v1/save");
        Start(save => save.stars = [1, 1, 2]);

        var push = Server.Requests().Last(request => request.Line == "PUT /v1/save");
        Assert.StartsWith("""{"baseVersion":0,"data":{""", push.Body);
        Assert.Equal([3, 3, 2], Me.Save!.stars);
        Assert.Equal([3, 3, 2], Game.Saved.stars);
    }
}
