/*
 * Checks what a finished level leaves behind in PlayerProgress: losses, stars, best score, gold,
 * gems and the unlocked level. Record takes a played session and handles both outcomes, while
 * RecordWin takes the stars and score of a win directly. Level n is kept at index n - 1 of the
 * lists.
 */
namespace QuindleVimble.Rules.Tests;

public class LevelResultTests
{
    [Fact]
    public void Losses_on_a_level_add_up_to_help_until_a_win_clears_them()
    {
        var save = new PlayerProgress();
        var level = Levels.Get(2)!;
        var givenUp = new LevelSession(level);

        // The session was not won, so each Record counts as one more loss and returns an empty
        // result. The same session can be recorded again and again.
        for (int attempt = 0; attempt < 20; attempt++)
            Assert.Equal(default, save.Record(givenUp));

        save.SetAssist(2, on: true);
        save.GrantHelpBooster(2);
        // The booster has been granted, so it is no longer on offer, however many losses there
        // are.
        Assert.True(save.HelpFor(level) is { Losses: 20, Assist: true, FreeBooster: false });
        Assert.Equal((350, 1), (save.coins, save.UnlockedLevel));

        var won = Win(level);
        Assert.True(save.Record(won).FirstClear);
        Assert.Equal((0, won.Stars, won.Score), (save.LossesOn(2), save.StarsOn(2), save.best[1]));
    }

    [Fact]
    public void A_level_pays_gems_only_for_stars_that_it_never_gave_before()
    {
        var save = new PlayerProgress { coins = 0, gems = 0 };

        // Gold is 40 plus 25 for each star of this win, so a repeated win is paid again. Gems
        // cover only the stars above the earlier best: 2, then 1, then 0.
        Assert.Equal(new(90, 2, 2, NewBest: true, FirstClear: true), save.RecordWin(1, earned: 2, score: 5000));
        Assert.Equal(new(115, 3, 1, NewBest: false, FirstClear: false), save.RecordWin(1, earned: 3, score: 5000));
        Assert.Equal(new(65, 1, 0, NewBest: true, FirstClear: false), save.RecordWin(1, earned: 1, score: 6000));
        Assert.Equal((270, 3, 3, 6000), (save.coins, save.gems, save.StarsOn(1), save.best[0]));
    }

    [Theory]
    [InlineData(1, 72, 99, 126)]
    [InlineData(2, 78, 108, 138)]
    [InlineData(3, 84, 117, 150)]
    [InlineData(4, 91, 126, 161)]
    [InlineData(5, 98, 135, 172)]
    public void The_fountain_raises_a_levels_gold_and_ties_round_to_even(int stage, int one, int two, int three)
    {
        var save = Villages.With(BuildingId.Fountain, stage);

        // Each stage adds ten percent to the usual 65, 90 and 115. At stage 1 that makes 71.5, 99
        // and 126.5, and the halves go to the even neighbours 72 and 126.
        Assert.Equal([one, two, three], Enumerable.Range(1, 3).Select(stars => save.RecordWin(1, stars, 100).Coins));
    }

    [Fact]
    public void Skipped_levels_count_as_beaten_without_a_star()
    {
        // A zero in the list stands for a level beaten without a star. Unlocking adds such zeros
        // but leaves the stars already earned, so the total stays 3 + 2 + 1 = 6.
        var save = new PlayerProgress { stars = [3, 2] };

        save.RecordWin(5, earned: 1, score: 100);
        save.UnlockAll(3);
        Assert.Equal([3, 2, 0, 0, 1], save.stars);

        save.UnlockAll(2000);
        Assert.Equal((2000, 6), (save.UnlockedLevel, save.TotalStars));
    }

    private static LevelSession Win(LevelDef level)
    {
        // With 999 moves the session ends by reaching its goals rather than by running out. The
        // loop also stops when there is no hint, so the caller checks that it was a win.
        var session = new LevelSession(level, new SessionOptions { SmartHints = true }) { MovesLeft = 999 };
        while (session.CanMove && session.Hint() is { } move)
            session.Swap(move.A, move.B);

        return session;
    }
}
