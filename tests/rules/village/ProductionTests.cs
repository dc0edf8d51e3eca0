/*
 * Checks what buildings produce over time, what the market trades and what a won level pays.
 * Production is not ticked: Ready and NextIn work it out from the building's stage, its since time
 * and the time passed in. Collect hands over what is ready and moves the count on, so a second
 * call at the same moment yields nothing.
 */
using static QuindleVimble.Rules.Tests.Villages;

namespace QuindleVimble.Rules.Tests;

public class ProductionTests
{
    /// <summary>
    /// A clock set back a day counts as no time passed, leaving the full eight hours to wait. At
    /// stage 1 there is room for one treat, so from eight hours on NextIn is 0, and 400 days still
    /// give one.
    /// </summary>
    [Theory]
    [InlineData(-Day, 0, 8 * Hour)]
    [InlineData(8 * Hour - 1, 0, 1)]
    [InlineData(8 * Hour, 1, 0)]
    [InlineData(400 * Day, 1, 0)]
    public void A_new_bakery_bakes_one_treat_in_eight_hours_and_then_rests(long later, int ready, long nextIn)
    {
        // Owning exactly the price lets the upgrade go through, and production then counts from
        // its time.
        var save = After(10).Owning(Village.CostOf(BuildingId.Bakery, 1));
        Village.Upgrade(save, BuildingId.Bakery, Start);

        Assert.Equal(ready, Village.Ready(save.village, BuildingId.Bakery, Start + later));
        Assert.Equal(nextIn, Village.NextIn(save.village, BuildingId.Bakery, Start + later));
    }

    /// <summary>
    /// At this stage a crate takes 3 hours and five fit. After 12 hours and 600 seconds, four are
    /// taken and the 600 seconds count towards the next. After 15 hours the market was full and
    /// resting, so the extra 600 seconds are lost and a whole period begins.
    /// </summary>
    [Theory]
    [InlineData(12 * Hour + 600, 4, 3 * Hour - 600)]
    [InlineData(15 * Hour + 600, 5, 3 * Hour)]
    public void Collecting_keeps_the_period_under_way_unless_the_building_was_full(long later, int crates, long nextIn)
    {
        var save = With(BuildingId.Market, stage: 3).Owning(default);

        Assert.Equal(crates, Village.Collect(save, BuildingId.Market, Start + later));
        Assert.Equal(0, Village.Collect(save, BuildingId.Market, Start + later));
        Assert.Equal(new Cost(0, 2 * crates, 2 * crates, crates, 0, crates), save.Stock());
        Assert.Equal(nextIn, Village.NextIn(save.village, BuildingId.Market, Start + later));
    }

    [Fact]
    public void Treats_beyond_the_seventh_life_keep_waiting()
    {
        // Two treats are ready but only one life is missing from seven. The other must stay in the
        // bakery, not vanish.
        var save = With(BuildingId.Bakery, stage: 2);
        save.lives = 6;

        Assert.Equal(1, Village.Collect(save, BuildingId.Bakery, Start + Day));
        Assert.Equal(0, Village.Collect(save, BuildingId.Bakery, Start + Day));
        Assert.Equal((7, 1), (save.lives, Village.Ready(save.village, BuildingId.Bakery, Start + Day)));
    }

    [Fact]
    public void The_factory_goes_on_in_its_cycle_of_boosters()
    {
        var save = With(BuildingId.CandyFactory, stage: 3);
        // The running total decides which booster comes next, so starting from 6 proves that the
        // cycle does not begin anew at each collection.
        save.village.made[(int)BuildingId.CandyFactory] = 6;

        Village.Collect(save, BuildingId.CandyFactory, Start + Day);

        Assert.Equal((2, 2, 3, 1), (save.rockets, save.bombs, save.hammers, save.gloves));
    }

    /// <summary>
    /// Expected values include a new save's 350 gold and 20 crystals. The castle row shows that a
    /// building without produce changes neither.
    /// </summary>
    [Theory]
    [InlineData(BuildingId.Homes, 350 + 5 * 50, 20)]
    [InlineData(BuildingId.Laboratory, 350, 22)]
    [InlineData(BuildingId.Castle, 350, 20)]
    public void Homes_give_gold_and_the_laboratory_crystals(BuildingId building, int gold, int gems)
    {
        var save = With(building, stage: 3);

        Village.Collect(save, building, Start + 9 * Day);

        Assert.Equal((gold, gems), (save.coins, save.gems));
    }

    [Fact]
    public void The_market_allows_three_trades_a_day_of_what_its_stage_offers()
    {
        var save = With(BuildingId.Market, stage: 2).Owning(default(Cost) with { Coins = 600 });
        // Start is midnight, so this is the last second of the same day and the next one opens a
        // new allowance.
        long lastSecond = Start + Day - 1;

        Assert.False(Village.Trade(save, BuildMaterial.Steel, Start));
        Assert.True(Village.Trade(save, BuildMaterial.Wood, Start));
        Assert.True(Village.Trade(save, BuildMaterial.Bricks, Start));
        Assert.True(Village.Trade(save, BuildMaterial.Honey, lastSecond));
        Assert.False(Village.Trade(save, BuildMaterial.Wood, lastSecond));
        // Wood succeeds at this same second, so the daily allowance is not what stops the honey.
        // Refused trades are not counted either: two remain today and the total is four.
        Assert.False(Village.Trade(save, BuildMaterial.Honey, lastSecond + 1));
        Assert.True(Village.Trade(save, BuildMaterial.Wood, lastSecond + 1));

        Assert.Equal(new Cost(30, 12, 5, 0, 0, 3), save.Stock());
        Assert.Equal((2, 4), (Village.TradesLeft(save.village, lastSecond + 1), save.village.tradesTotal));
    }

    /// <summary>
    /// Gold and reputation fall with the stars although the level rises from row to row. The level
    /// adds materials instead: none extra at 60, steel by 101 and glass by 130.
    /// </summary>
    [Theory]
    [InlineData(60, 3, "+75 Gold", "+6 wood  +4 bricks", "+20 rep  +1 honey")]
    [InlineData(101, 2, "+60 Gold", "+5 wood  +3 bricks  +2 steel  +1 honey", "+16 rep  +1 honey")]
    [InlineData(130, 0, "+45 Gold", "+4 wood  +2 bricks  +1 steel  +1 glass  +1 honey", "+12 rep  +1 honey")]
    public void A_win_offers_rewards_that_grow_with_level_and_stars(int level, int stars, params string[] offers) =>
        Assert.Equal(offers, Village.Choices(level, stars).Select(Village.Describe));

    [Fact]
    public void Every_chosen_reward_also_brings_a_plank_and_some_reputation()
    {
        var save = new PlayerProgress();

        Village.Take(save, Village.Choices(level: 1, stars: 3)[0]);

        // The first choice is 75 gold on top of the starting 350; the plank and the 2 reputation
        // come from Take.
        Assert.Equal(new Cost(425, 1, 0, 0, 0, 0), save.Stock());
        Assert.Equal((2, 1), (save.village.reputation, save.village.rewardsChosen));
    }
}
