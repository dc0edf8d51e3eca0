/*
 * Checks that the tour's seeding keeps a save within its caps, by seeding one whose amounts
 * already stand at Amount.Most.
 */
namespace QuindleVimble.Client.Tests;

public class TourTests
{
    [Fact]
    public void Seeding_the_village_of_a_save_at_the_caps_keeps_every_amount_within_them()
    {
        using var game = HeadlessGame.Start(save =>
        {
            var village = save.village;
            save.coins = Amount.Most;
            (village.wood, village.bricks, village.steel) = (Amount.Most, Amount.Most, Amount.Most);
            (village.honey, village.reputation) = (Amount.Most, Amount.Most);
        });

        AutoTour.SeedVillage();
        AutoTour.SeedDecorations();

        var seeded = game.Progress.village;
        int[] amounts = [game.Progress.coins, seeded.wood, seeded.bricks, seeded.steel, seeded.honey];
        // The lower bound matters as well, because an addition that overflowed an int would wrap
        // round to a negative amount.
        Assert.All(amounts, amount => Assert.InRange(amount, 0, Amount.Most));
        Assert.Equal(Amount.Most, seeded.reputation);
    }
}
