/*
 * Checks which card the map opens by itself and how often, as levels are completed. Each return to
 * the map may open one prompt, and the level at which it was asked is saved so that it stays away
 * for a while. A profile prompt needs an unfinished profile, and a stage prompt needs the server.
 * The reward card is tested by opening it directly.
 */
namespace QuindleVimble.Client.Tests;

public class SocialPromptTests : HubTest
{
    /// <summary>
    /// The profile is asked for at level 3 and then five levels later each time. Stage cards come
    /// at 10 and 15 but not at 5, and stay away offline.
    /// </summary>
    [Theory]
    [InlineData(false, false, "3 profile, 8 profile, 13 profile")]
    [InlineData(false, true, "")]
    [InlineData(true, true, "10 stage, 15 stage")]
    [InlineData(true, false, "3 profile, 8 profile, 10 stage, 13 profile, 15 stage")]
    public void Each_prompt_comes_once_in_five_levels(bool online, bool hasProfile, string expected)
    {
        if (!online)
            Device.Arguments = [];
        Start(save => save.profileDone = hasProfile);
        List<string> prompts = [];

        for (int done = 1; done <= 16; done++)
        {
            Game.Progress.stars.Add(1);
            ReturnToMap();
            // A card that is not the stage card is written down as the profile prompt, so an
            // unexpected card would also show up in the list.
            if (Root.CardOpen)
                prompts.Add($"{done} {(Game.Shows($"Stage {done} Reached!") ? "stage" : "profile")}");
        }

        Assert.Equal(expected, string.Join(", ", prompts));
    }

    [Fact]
    public void Of_two_prompts_that_are_due_the_second_waits_for_the_next_visit()
    {
        Play(save => (save.profileDone, save.shareAskedAt) = (false, 0));
        Skip(1);
        // Only the prompt that was shown is marked as asked. The share prompt keeps its 0 and is
        // therefore still due on the next visit.
        Assert.Equal((20, 0), (Game.Saved.profileAskedAt, Game.Saved.shareAskedAt));
        AssertShows("Create Your Profile");

        ReturnToMap();
        Tap("Share Now");

        AssertShows("Invite Friends");
        Assert.Single(All(Dialogs.ShadeName));
    }

    /// <summary>
    /// Gold decides between Claim and Okay, while lives alone are enough for a reward line.
    /// </summary>
    [Theory]
    [InlineData(100, 3, "Claim", true)]
    [InlineData(0, 3, "Okay", true)]
    [InlineData(0, 0, "Okay", false)]
    public void The_connected_card_shows_its_reward_and_pays_nothing_itself(
        int gold, int lives, string button, bool showsReward)
    {
        PlayOffline(save => (save.coins, save.lives) = (5, 1));

        SocialCards.FacebookConnected(Root, gold, lives, welcomeBack: null);
        Assert.Equal(showsReward, Game.Shows($"+{lives} Lives"));
        Tap(button);

        Assert.False(Root.CardOpen);
        // Neither gold nor lives may change here, or a reward paid elsewhere would be counted
        // twice.
        Assert.Equal((5, 1), (Game.Progress.coins, Game.Progress.lives));
    }

    private void ReturnToMap()
    {
        // An open prompt has to go first, or it would be taken for a new one on this visit.
        Root.CloseCovers();
        Root.ShowMap();
        Skip(1);
    }
}
