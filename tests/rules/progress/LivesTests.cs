/*
 * Checks how lives are lost, come back with time, are given and are bought. Times are in seconds,
 * and livesSince is the moment from which the current wait runs. NextLifeIn first adds the lives
 * that are due and then returns the rest of the wait, so these tests call it before they read the
 * lives.
 */
namespace QuindleVimble.Rules.Tests;

public class LivesTests
{
    [Theory]
    [InlineData(3, 2799, 3, 1)]
    [InlineData(3, 2800, 4, 1800)]
    [InlineData(2, 2900, 3, 1700)]
    [InlineData(3, 4600, 5, 0)]
    [InlineData(0, 900_000, 5, 0)]
    [InlineData(7, 900_000, 7, 0)]
    [InlineData(3, 400, 3, 1800)]
    public void A_life_comes_back_every_half_hour_up_to_five(int lives, long now, int livesThen, long nextIn)
    {
        var save = new PlayerProgress { lives = lives, livesSince = 1000 };

        // With a wait of 1800 from 1000, a life is due at 2800. At 2900 it has come and 100
        // seconds of the next wait are already used, leaving 1700. A clock that reads earlier than
        // the start gives no life and the full wait.
        Assert.Equal(nextIn, save.NextLifeIn(now));
        Assert.Equal(livesThen, save.lives);
    }

    [Fact]
    public void The_clock_starts_with_the_first_life_lost_and_later_losses_leave_it_running()
    {
        var save = new PlayerProgress { livesSince = 1000 };

        // With all five lives the old start of 1000 means nothing, so this loss sets it to 5000.
        // At 5600, 600 seconds have passed and 1200 remain, which shows that the second loss
        // didn't restart the wait.
        save.LoseLife(5000);
        save.LoseLife(5600);

        Assert.Equal((1200, 3), (save.NextLifeIn(5600), save.lives));
        Assert.False(new PlayerProgress { lives = 0 }.LoseLife(5000));
    }

    [Theory]
    [InlineData(4, 1, 5)]
    [InlineData(5, 1, 6)]
    [InlineData(6, 1, 6)]
    [InlineData(7, 1, 7)]
    [InlineData(4, 3, 7)]
    [InlineData(7, 3, 8)]
    [InlineData(9, 3, 9)]
    public void A_gift_of_lives_has_a_cap_but_never_takes_one_away(int lives, int given, int livesThen)
    {
        var save = new PlayerProgress { lives = lives };

        // A gift fills up to five plus its own size: three lives on top of 7 stop at 8, and one on
        // top of 6 adds nothing. Whoever has more than that, such as 9, keeps it.
        save.AddLives(given, now: 1000);

        Assert.Equal(livesThen, save.lives);
    }

    [Fact]
    public void A_gifted_sixth_life_stays_until_lost_and_a_gift_to_a_richer_player_changes_nothing()
    {
        var save = new PlayerProgress { livesSince = 1000 };

        save.GiftLife(now: 2000);
        // Time alone must not trim a sixth life back to five.
        save.UpdateLives(90_000);
        Assert.Equal(6, save.lives);

        // This loss goes from six to five, which is still full, so no wait begins. The next one,
        // at 100,600, starts it with the full 1800 seconds.
        save.LoseLife(100_000);
        save.LoseLife(100_600);
        Assert.Equal((4, 1800), (save.lives, save.NextLifeIn(100_600)));

        var richer = new PlayerProgress { lives = 7 };
        richer.GiftLife(now: 2000);
        Assert.Equal(7, richer.lives);
    }

    [Theory]
    [InlineData(1, 10, true, 5, 0)]
    [InlineData(1, 9, false, 1, 9)]
    [InlineData(5, 10, false, 5, 10)]
    public void A_refill_costs_gems_only_when_it_happens(int lives, int gems, bool done, int livesThen, int gemsThen)
    {
        var save = new PlayerProgress { lives = lives, gems = gems };

        // The tuple is evaluated from left to right, so lives and gems are read after the refill.
        // It is refused with fewer than 10 gems or with full lives, and then takes nothing.
        Assert.Equal((done, livesThen, gemsThen), (save.RefillLives(1000), save.lives, save.gems));
    }

    [Fact]
    public void A_refill_time_of_zero_counts_as_one_second()
    {
        var save = new PlayerProgress { lives = 0, livesSince = 1000 };

        // This config is not repaired, so the code that counts lives has to raise the zero itself.
        // From 1000 to 1002 that gives two lives.
        Assert.Equal((1, 2), (save.NextLifeIn(1002, new GameConfig { shop = { lifeRefillSeconds = 0 } }), save.lives));
    }
}
