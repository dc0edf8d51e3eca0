/*
 * Checks that a save's boosters, gold and gems can be added, bought and spent without going below
 * zero or past a cap.
 */
namespace QuindleVimble.Rules.Tests;

public class WalletTests
{
    [Fact]
    public void Each_booster_has_a_stock_of_its_own()
    {
        var save = new PlayerProgress();

        foreach (var booster in Enum.GetValues<Booster>())
            save.AddBoosters(booster, 10 * (int)booster);

        // Listed in the enum's order. Each sum is the fresh stock plus ten times the booster's
        // number: 2 + 0 hammers, 1 + 10 shuffles, 0 + 60 cakes.
        int[] stock = [save.hammers, save.shuffles, save.colorBombs, save.rockets, save.bombs, save.gloves, save.cakes];
        Assert.Equal([2, 11, 21, 31, 41, 51, 60], stock);
    }

    [Fact]
    public void Nothing_is_spent_or_bought_on_credit()
    {
        var save = new PlayerProgress { coins = 29 };

        Assert.False(save.Spend(Booster.Cake));
        Assert.True(save.BuyBoosters(Booster.Cake));
        Assert.False(save.BuyBoosters(Booster.Cake));
        Assert.True(save.Spend(Booster.Cake));
        // A purchase costs 15 and brings three cakes: 29 - 15 leaves 14, too little for a second
        // one, and one cake is spent.
        Assert.Equal((14, 2), (save.coins, save.cakes));
    }

    [Fact]
    public void The_welcome_gift_and_a_levels_free_hammer_are_given_once()
    {
        var save = new PlayerProgress();

        Assert.Equal([true, false], [save.TakeWelcomeGift(), save.TakeWelcomeGift()]);
        Assert.Equal([true, false], [save.GrantHelpBooster(8), save.GrantHelpBooster(8)]);
        Assert.Equal((360, 30, 3), (save.coins, save.gems, save.hammers));
    }

    [Fact]
    public void An_amount_from_outside_neither_overdraws_nor_overflows_the_wallet()
    {
        var save = new PlayerProgress();

        // In plain int arithmetic 350 + int.MaxValue would wrap round to a negative amount.
        save.Receive(gold: int.MaxValue, gems: -30);

        Assert.Equal((999_999_999, 0), (save.coins, save.gems));
    }
}
