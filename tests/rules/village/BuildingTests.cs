/*
 * Checks the village's buildings: what an upgrade costs, why it is refused, what it changes, how
 * reputation becomes a rank, and where a building stands. The tests set up a save or a village
 * with exact amounts and call the Village methods on it. Times are passed in as arguments, so no
 * test has to wait for a clock.
 */
using static QuindleVimble.Rules.Tests.Villages;

namespace QuindleVimble.Rules.Tests;

public class BuildingTests
{
    /// <summary>
    /// Materials that a price doesn't need are left out of the text, as steel, glass and honey are
    /// for the Homes.
    /// </summary>
    [Theory]
    [InlineData(BuildingId.Castle, 3, "3360 Gold  -  58 wood  -  42 bricks  -  19 steel  -  8 honey")]
    [InlineData(BuildingId.Castle, 9, "10080 Gold  -  109 wood  -  86 bricks  -  56 steel  -  39 glass  -  36 honey")]
    [InlineData(BuildingId.Laboratory, 3, "3120 Gold  -  54 wood  -  39 bricks  -  18 steel  -  7 honey")]
    [InlineData(BuildingId.Homes, 2, "800 Gold  -  20 wood  -  12 bricks")]
    [InlineData(BuildingId.Fountain, 0, "140 Gold  -  5 wood")]
    [InlineData(BuildingId.Fountain, 3, "1680 Gold  -  29 wood  -  21 bricks  -  9 steel  -  4 honey")]
    public void Prices_scale_with_the_building(BuildingId building, int stage, string price) =>
        Assert.Equal(price, Village.Describe(Village.CostOf(building, stage)));

    /// <summary>
    /// The rows fix the order of the checks: highest stage, lock, rank, gold, materials, honey.
    /// Stage 2 needs 180 reputation, 2400 gold, 42 wood and 6 honey. With 2399 gold and 41 wood the
    /// block is Coins, though the message lists both shortages. A missing rank is named alone, even
    /// with no gold at all.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 2000, 9000, 99, 99, Village.Block.MaxStage, "fully evolved")]
    [InlineData(0, 9, 0, 100, 3, 0, Village.Block.Locked, "100 more Gold, 5 more wood")]
    [InlineData(2, 10, 179, 0, 0, 0, Village.Block.Rank, "reach the rank Candy Village")]
    [InlineData(2, 10, 180, 2399, 41, 6, Village.Block.Coins, "1 more Gold, 1 more wood")]
    [InlineData(2, 10, 180, 2400, 41, 5, Village.Block.Materials, "1 more wood, 1 more honey")]
    [InlineData(2, 10, 180, 2400, 42, 5, Village.Block.Honey, "1 more honey")]
    [InlineData(2, 10, 180, 2400, 42, 6, Village.Block.None, "ready")]
    public void An_upgrade_is_refused_for_the_first_thing_that_is_lacking(
        int stage, int beaten, int reputation, int gold, int wood, int honey, Village.Block block, string missing)
    {
        var save = With(BuildingId.Bakery, stage, beaten).Owning(new Cost(gold, wood, 30, 14, 0, honey), reputation);

        Assert.Equal(block, Village.CanUpgrade(save, BuildingId.Bakery));
        Assert.Equal(missing, Village.Missing(save, BuildingId.Bakery));
        // Upgrade must agree with CanUpgrade: it returns true only when nothing blocks it.
        Assert.Equal(block == Village.Block.None, Village.Upgrade(save, BuildingId.Bakery, Start));
    }

    [Fact]
    public void Evolving_a_building_is_paid_for_earns_reputation_and_keeps_the_waiting_goods()
    {
        // Each amount is the price plus a different remainder from 1 to 6, so a mix-up between two
        // materials would show. The price is 4400 gold, 58 wood, 44 bricks, 26 steel, 14 glass and
        // 14 honey.
        var save = With(BuildingId.Bakery, stage: 3).Owning(new Cost(4401, 60, 47, 30, 19, 20), reputation: 400);
        long now = Start + 3 * Day;

        Village.Upgrade(save, BuildingId.Bakery, now);

        Assert.Equal(new Cost(1, 2, 3, 4, 5, 6), save.Stock());
        Assert.Equal((4, 460), (Village.Stage(save.village, BuildingId.Bakery), save.village.reputation));
        // Asked at the very moment of the upgrade, so the two goods were already waiting before
        // it.
        Assert.Equal(2, Village.Ready(save.village, BuildingId.Bakery, now));
        Assert.Equal(4 * Hour, Village.NextIn(save.village, BuildingId.Bakery, now));
    }

    /// <summary>
    /// Progress is the share of the way from this rank to the next. Sweet Hamlet runs from 60 to
    /// 180, so 120 gives (120 - 60) / (180 - 60) = 0.5. The top rank has nothing above it and shows
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(59, "Tiny Camp", 59 / 60f)]
    [InlineData(120, "Sweet Hamlet", 0.5f)]
    [InlineData(2000, "Legendary Quindle Empire", 1)]
    public void Reputation_sets_the_rank(int reputation, string rank, float progress) =>
        Assert.Equal((rank, progress), (Village.Rank(reputation), Village.RankProgress(reputation)));

    [Fact]
    public void A_building_stands_on_its_lawn_until_it_is_moved_and_never_leaves_the_ground()
    {
        var village = new VillageState();
        // A building that was never moved has no spot of its own in the village, so its default
        // place is returned.
        Assert.Equal((315, 655), Village.Spot(village, BuildingId.Market));

        // Both coordinates are off the ground, and each is pulled back to its nearest limit: x
        // from 0 up to 70, y from 2000 down to 835.
        Village.Move(village, BuildingId.Market, 0, 2000);
        Assert.Equal((70, 835), Village.Spot(village, BuildingId.Market));
    }
}
