namespace QuindleVimble.Rules.Tests;

public class LevelResultTests
{
    [Fact]
    public void A_level_pays_gems_only_for_stars_that_it_never_gave_before()
    {
        var save = new PlayerProgress { coins = 0, gems = 0 };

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

        Assert.Equal([one, two, three], Enumerable.Range(1, 3).Select(stars => save.RecordWin(1, stars, 100).Coins));
    }

    [Fact]
    public void Skipped_levels_count_as_beaten_without_a_star()
    {
        var save = new PlayerProgress { stars = [3, 2] };

        save.RecordWin(5, earned: 1, score: 100);
        save.UnlockAll(3);
        Assert.Equal([3, 2, 0, 0, 1], save.stars);

        save.UnlockAll(2000);
        Assert.Equal((2000, 6), (save.UnlockedLevel, save.TotalStars));
    }
}
