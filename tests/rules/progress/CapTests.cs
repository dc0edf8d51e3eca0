/*
 * Checks that earning stops at the cap instead of passing it or wrapping. A table pairs each way
 * of earning with the amount it fills; one theory runs the entries against a save that Full has
 * filled to the brim or nearly so. Separate tests cover what Receive reports back, the lower cap
 * on lives, and the honey paid back when an old village is loaded and repaired.
 */
namespace QuindleVimble.Rules.Tests;

public class CapTests
{
    /// <summary>
    /// Thirty days after the moment at which Full starts its three paying buildings, so each has
    /// had a long time to build up what Collect hands out.
    /// </summary>
    private const long Now = Villages.Start + 30 * Villages.Day;

    /// <summary>Each way that something is earned, and what it fills.</summary>
    private static readonly Dictionary<string, (Action<PlayerProgress> Earn, Func<PlayerProgress, int> Held)> Earnings =
        new()
        {
            ["a level's gold"] = (save => save.RecordWin(9, 3, score: int.MaxValue), save => save.coins),
            ["a level's best score"] = (save => save.RecordWin(9, 3, score: int.MaxValue), save => save.best[8]),
            ["the welcome gift"] = (save => save.TakeWelcomeGift(), save => save.gems),
            ["a booster"] = (save => save.AddBoosters(Booster.Rocket, int.MaxValue), save => save.rockets),
            ["a gift from outside"] = (save => save.Receive(int.MaxValue, 0), save => save.coins),
            ["the Homes' gold"] = (save => Village.Collect(save, BuildingId.Homes, Now), save => save.coins),
            ["the Laboratory's crystals"] = (save => Village.Collect(save, BuildingId.Laboratory, Now), s => s.gems),
            ["the Market's crates"] = (save => Village.Collect(save, BuildingId.Market, Now), s => s.village.honey),
            ["a level's reward"] = (save => Village.Take(save, Village.Choices(9, 3)[1]), save => save.village.wood),
            ["a reputation reward"] = (save => Village.Take(save, Village.Choices(9, 3)[2]), s => s.village.reputation),
            ["a trade"] = (save => Village.Trade(save, BuildMaterial.Bricks, Now), save => save.village.bricks),
            ["a season's gift"] = (save => Seasons.Open(save, new DateOnly(2026, 10, 20)), s => s.village.honey),
            ["a decoration"] = (save => Decor.Buy(save, "gifts"), save => save.village.reputation),
        };

    /// <summary>
    /// The theory gets just the keys, which read well as test names, and looks the delegates up
    /// itself. A new entry in the table is thereby tested without further work.
    /// </summary>
    public static TheoryData<string> Ways => [.. Earnings.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void Nothing_earned_takes_an_amount_past_its_cap(string way)
    {
        var (earn, held) = Earnings[way];
        var save = Full();

        earn(save);

        // Gold, gems and rockets start one below the cap, so earning nothing fails as surely as
        // earning too much. The village goods start at the cap and must still be there afterwards.
        Assert.Equal(Amount.Most, held(save));
    }

    [Fact]
    public void A_gift_to_a_full_purse_says_that_it_added_nothing_more()
    {
        var save = new PlayerProgress { coins = Amount.Most - 10, gems = 5 };

        // Receive returns what really changed, not what was offered: 10 of the 1000 gold fit, and
        // of the 30 gems to be taken only 5 were there. The purse doesn't go below zero.
        Assert.Equal((10, -5), save.Receive(1000, -30));
        Assert.Equal((Amount.Most, 0), (save.coins, save.gems));
    }

    [Theory]
    [InlineData(1_000_000_000, PlayerProgress.MostLives)]
    [InlineData(int.MaxValue, PlayerProgress.MostLives)]
    [InlineData(3, 8)]
    public void Lives_given_stop_at_the_most_that_gifts_can_pile_up(int given, int lives)
    {
        // A new player has five lives, so three more make eight. Adding int.MaxValue to five in
        // plain int arithmetic would wrap to a negative number.
        var save = new PlayerProgress();

        save.AddLives(given, Now);

        Assert.Equal(lives, save.lives);
    }

    [Fact]
    public void The_honey_paid_back_for_an_old_village_stops_at_the_cap()
    {
        // The list has three levels where a repaired village has seven. The honey for what was
        // built is added to the large stock already there, and the sum must stop at the cap.
        var save = PlayerProgress.FromJson("""{"village":{"levels":[0,0,5],"honey":999999990}}""");
        save.Repair(HostileSaves.Now);

        Assert.Equal(Amount.Most, save.village.honey);
    }

    /// <summary>A player who has everything that a purse can hold, with every building ready to pay.</summary>
    private static PlayerProgress Full()
    {
        var save = Villages.After(levelsBeaten: 100);
        var village = save.village;
        // One below the cap leaves room for a single unit, which shows that the earning took
        // place.
        save.coins = save.gems = Amount.Most - 1;
        save.rockets = Amount.Most - 1;
        village.wood = village.bricks = village.honey = village.reputation = Amount.Most;
        // Nine more entries make sure that index 8, the best score of level 9, exists and can be
        // read.
        save.best.AddRange(Enumerable.Repeat(0, 9));
        village.levels[(int)BuildingId.Market] = 1;
        foreach (var building in (BuildingId[])[BuildingId.Homes, BuildingId.Laboratory, BuildingId.Market])
        {
            // The highest stage together with the early start gives each building a full store to
            // pay out from.
            village.levels[(int)building] = Village.MaxStage;
            village.since[(int)building] = Villages.Start;
        }

        return save;
    }
}
