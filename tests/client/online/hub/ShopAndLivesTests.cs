/*
 * Checks how coins, gems and lives change on the Shop and Lives tabs and on the card shown when
 * lives run out. Tests set the wallet in the save, move the clock with Skip, tap, and compare both
 * the screen and the saved numbers. A life comes back every 1800 seconds up to five, and a refill
 * costs 10 gems; the expected values follow from that.
 */
using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client.Tests;

public class ShopAndLivesTests : HubTest
{
    [Fact]
    public void A_pack_is_paid_out_and_counted_only_when_it_is_confirmed()
    {
        Play(save => save.coins = 990);
        Open(Tab.Shop);
        Tap("$14.99");
        Tap("Not now");

        Tap("$1.99");
        Tap("Get it");

        AssertShows("1,040");
        Assert.Equal(1040, Game.Saved.coins);
        // The declined $14.99 pack must leave no event, so the list holds only the 50 gold that
        // took 990 to 1040.
        Assert.Equal(["""{"gold":50,"price":"$1.99"}"""], Tracked("purchase_test"));
    }

    [Fact]
    public void The_lives_tab_counts_down_to_the_next_life()
    {
        PlayOffline(save => save.lives = 0);
        Open(Tab.Lives);
        Assert.Equal(Art.Hub("l_heart_broken"), ((Picture)Game.Find("l_heart")).Sprite);

        // The first life comes after 1800 seconds, and stopping 425 seconds short of the second
        // leaves 7:05 on the clock and one full heart.
        Skip(2 * 1800 - 425);

        AssertShows("7:05", "Next life in 7:05");
        Assert.Equal([true, false, false, false, false], All("slot").Select(IsFull));

        static bool IsFull(Box slot) => ((Picture)slot).Sprite == Art.Hub("l_heart_small");
    }

    [Theory]
    [InlineData(3, 12, 5, 2, "Your lives are full!")]
    [InlineData(3, 4, 3, 4, "You need 10 gems (you have 4)")]
    [InlineData(5, 12, 5, 12, "Your lives are already full")]
    public void A_refill_is_bought_or_says_why_not(int lives, int gems, int livesAfter, int gemsAfter, string words)
    {
        PlayOffline(save => (save.lives, save.gems) = (lives, gems));
        Open(Tab.Lives);

        Tap("Refill all");

        AssertShows(words);
        Assert.Equal((livesAfter, gemsAfter), (Game.Saved.lives, Game.Saved.gems));
    }

    [Fact]
    public void Out_of_lives_the_player_asks_friends_or_pays_gems()
    {
        // One gem short of the price: the card has to stay open and take nothing.
        PlayOffline(save => (save.lives, save.gems) = (0, 9));
        Root.PlayLevel(1);
        Tap("Refill for 10 gems");
        Assert.True(Root.CardOpen);
        Assert.Empty(All("toast"));
        Assert.Equal((0, 9), (Game.Saved.lives, Game.Saved.gems));
        Tap("Ask friends");
        AssertShows("Send a life to a friend");
        Assert.False(Root.CardOpen);

        Game.Progress.gems = 10;
        Root.PlayLevel(1);
        Tap("Refill for 10 gems");

        Assert.Equal((5, 0), (Game.Saved.lives, Game.Saved.gems));
        // Paying fills the lives and closes the card, but the level does not start by itself.
        Assert.False(Root.CardOpen || Root.InLevel);
    }

    [Fact]
    public void The_out_of_lives_card_tells_the_wait_as_it_opened_and_stays_until_it_is_closed()
    {
        PlayOffline(save => save.lives = 0);
        Skip(1800 - 425);
        Root.PlayLevel(1);
        AssertShows("Next life in 7:05");

        // Now 1975 seconds have passed, so a life has come, yet the card keeps its text and does
        // not close or start the level.
        Skip(600);

        Assert.Equal(1, Game.Progress.lives);
        Assert.True(Root.CardOpen);
        AssertShows("Next life in 7:05");
        Tap("Close");
        Assert.False(Root.CardOpen || Root.InLevel);
    }

    [Theory]
    [InlineData(false, "Life sent!", 1)]
    [InlineData(true, "Already sent today", 0)]
    public void A_friend_is_sent_one_life_a_day(bool sentMeanwhile, string toast, int letters)
    {
        Play();
        var emma = AddFriend("Emma");
        Open(Tab.Lives);
        // Marked on the server after the page was built, so the gift button is still there and the
        // refusal comes from the server. No letter goes out, but the row turns to Sent all the
        // same.
        if (sentMeanwhile)
            Me.SentLifeTo.Add(emma);

        Tap("gift");

        AssertToast(toast);
        AssertShows("Sent");
        Assert.Empty(All("gift"));
        Assert.Equal(letters, emma.Inbox.Count);
    }
}
