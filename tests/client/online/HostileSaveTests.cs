/*
 * Feeds the client impossible saves and rewards from the cloud, the local file and a link, and
 * checks that they are repaired before they spread. The tests compare the progress in memory or on
 * the device with the copy that the server was sent.
 */
using QuindleVimble.Rules.Tests;

namespace QuindleVimble.Client.Tests;

public class HostileSaveTests : OnlineTest
{
    [Fact]
    public void A_hostile_copy_is_repaired_before_it_is_merged_saved_or_pushed_back()
    {
        Start(save => save.stars = [1, 3]);
        // Only the reading of the save is falsified, so the push that follows reaches the account
        // and can be examined.
        Server.Misbehave(Fault.Reply(200, $$"""{"version":4,"data":{{HostileSaves.Copy}}}"""), "GET /v1/save");

        Start();

        var pushed = Me.Save!;
        HostileSaves.AssertPossible(Game.Progress);
        HostileSaves.AssertPossible(pushed);
        // The merge keeps the better result of each level: the first goes from 1 to the copy's 3.
        Assert.Equal([3, 3, 0, 1, 3, 0], Game.Saved.stars);
        Assert.Equal(Game.Saved.ToJson(), pushed.ToJson());
        Assert.Equal((Amount.Most, 0), (Game.Saved.coins, Game.Saved.village.glass));
    }

    /// <summary>
    /// Lives below zero become none, and too many are cut to the most a player can hold.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(2_147_483_647, PlayerProgress.MostLives)]
    public void A_damaged_file_is_repaired_at_start_and_only_the_repair_is_pushed(long lives, int repaired)
    {
        Start();
        Store.Set(GameRoot.SaveKey, HostileSaves.DamagedFile(lives));
        Store.Flush();

        Start();

        var pushed = Me.Save!;
        HostileSaves.AssertPossible(Game.Progress);
        HostileSaves.AssertPossible(pushed);
        Assert.Equal(HostileSaves.SoundStars, pushed.stars[..4]);
        Assert.Equal((Levels.Count, repaired), (Game.Progress.stars.Count, Game.Progress.lives));
    }

    [Fact]
    public void A_link_reward_of_a_billion_lives_gives_as_many_as_gifts_can_pile_up()
    {
        Start(save => save.coins = Amount.Most - 100);
        Server.Misbehave(Fault.Reply(200, """{"gold":2000000000,"lives":1000000000}"""), "POST /v1/facebook/reward");

        Cloud.ConnectFacebook();
        Settle();
        Server.SignInAt(Device.OpenedAddresses.Single(), "ada");
        // Time for the poll that sees the sign-in and fetches the reward.
        Skip(2);

        Assert.Equal((Amount.Most, PlayerProgress.MostLives), (Game.Saved.coins, Game.Saved.lives));
    }
}
