/*
 * Checks how MergeFrom brings the save of another device into this one, changing this one in
 * place. Results of levels are combined entry by entry, while the wallet, the profile and the
 * village are each taken whole from one side. Lives and settings stay as they are on this device.
 */
namespace QuindleVimble.Rules.Tests;

public class MergeTests
{
    [Fact]
    public void A_merge_keeps_the_best_of_both_devices_and_this_ones_lives_and_settings()
    {
        var mine = new PlayerProgress { stars = [3, 1, 2], best = [900, 100], assistOn = [7], shareAskedAt = 10 };
        var theirs = new PlayerProgress
        {
            stars = [1, 3],
            best = [200, 800, 50],
            assistOn = [9, 7, 4],
            helpGiven = [9],
            losses = [4],
            lives = 1,
            sound = false,
            invited = true,
            facebook = true,
            profileAskedAt = 3,
        };

        mine.MergeFrom(theirs);

        // The higher value wins at each index, and the tail of the longer list is kept: [3, 1, 2]
        // with [1, 3] gives [3, 3, 2].
        Assert.Equal([3, 3, 2], mine.stars);
        Assert.Equal([900, 800, 50], mine.best);
        // The lists of levels are joined without duplicates, with this device's entries first and
        // the new ones in the order of the other.
        Assert.Equal([7, 9, 4], mine.assistOn);
        Assert.Equal([9], mine.helpGiven);
        // A flag or a time that only one of the two devices has set survives the merge.
        Assert.Equal((true, true, 3, 10), (mine.invited, mine.facebook, mine.profileAskedAt, mine.shareAskedAt));
        // The losses of the other device are not carried over, so help here depends on the
        // attempts made here.
        Assert.Equal((5, true, 0), (mine.lives, mine.sound, mine.LossesOn(1)));
    }

    /// <summary>
    /// The higher star total decides, and at a tie the longer list. [2, 1, 1] ties with [2, 2] at
    /// four but has more levels; [1, 1, 1] has more levels but only three stars. A full tie keeps
    /// this device's copy.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 2 }, true)]
    [InlineData(new[] { 2, 1, 1 }, true)]
    [InlineData(new[] { 1, 3 }, false)]
    [InlineData(new[] { 1, 1, 1 }, false)]
    public void The_wallet_and_the_profile_come_from_the_copy_that_got_further(int[] theirStars, bool theirsWins)
    {
        var mine = new PlayerProgress { stars = [2, 2], profileDone = true, playerName = "Mine" };
        var theirs = new PlayerProgress { stars = [.. theirStars], coins = 1, gems = 2, hammers = 3, cakes = 4 };
        (theirs.profileDone, theirs.playerName) = (true, "Theirs");

        mine.MergeFrom(theirs);

        // The second set of amounts is what a new save starts with, so it shows that nothing of
        // the other wallet was mixed in.
        Assert.Equal(
            theirsWins ? (1, 2, 3, 4, "Theirs") : (350, 20, 2, 0, "Mine"),
            (mine.coins, mine.gems, mine.hammers, mine.cakes, mine.playerName));
    }

    [Fact]
    public void A_device_without_a_profile_takes_the_other_ones_even_when_it_is_ahead()
    {
        // Three stars put this device ahead, but profileDone is not set, and a finished profile
        // goes before an unfinished one.
        var mine = new PlayerProgress { stars = [3] };

        mine.MergeFrom(new PlayerProgress { profileDone = true, playerName = "Ada", avatar = 4 });

        Assert.Equal((true, "Ada", 4), (mine.profileDone, mine.playerName, mine.avatar));
    }

    /// <summary>
    /// Reputation is compared first and the number of chosen rewards only when it is equal, so nine
    /// rewards don't help a village with 49. When both are equal, the village here stays.
    /// </summary>
    [Theory]
    [InlineData(51, 0, true)]
    [InlineData(50, 6, true)]
    [InlineData(50, 5, false)]
    [InlineData(49, 9, false)]
    public void The_village_with_more_reputation_or_else_more_rewards_is_kept(int reputation, int rewards, bool taken)
    {
        var mine = new PlayerProgress { village = { reputation = 50, rewardsChosen = 5 } };
        var theirs = new PlayerProgress { village = { reputation = reputation, rewardsChosen = rewards } };

        mine.MergeFrom(theirs);

        Assert.Equal(taken, mine.village == theirs.village);
    }
}
