/*
 * Checks decorations, the calendar of seasons and the seasonal gift, which meet in the village's
 * storage list. A decoration moves between that list and three parallel lists for the ground,
 * holding key, x and y. Opening a gift adds to storage and records the season's tag, which later
 * decides whether another gift may open. Dates are passed in, so nothing depends on the clock.
 */
using static QuindleVimble.Rules.Tests.Villages;

namespace QuindleVimble.Rules.Tests;

public class DecorAndSeasonTests
{
    /// <summary>
    /// A new save holds 350 gold and 20 crystals, so the bush costs 250 gold and the grand lamp 15
    /// crystals. A refused purchase must leave both currencies, reputation and storage untouched.
    /// Keys are case-sensitive, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData("flower_bush", 5, true, 100, 20, 3)]
    [InlineData("grand_lamp", 5, true, 350, 5, 10)]
    [InlineData("flower_bush", 4, false, 350, 20, 0)]
    [InlineData("lamp_post", 5, false, 350, 20, 0)]
    [InlineData("royal_lamp", 5, false, 350, 20, 0)]
    [InlineData("Flower_Bush", 5, false, 350, 20, 0)]
    public void A_decoration_is_bought_in_its_own_currency(
        string key, int beaten, bool bought, int gold, int gems, int reputation)
    {
        var save = After(beaten);

        Assert.Equal(bought, Decor.Buy(save, key));
        Assert.Equal((gold, gems, reputation), (save.coins, save.gems, save.village.reputation));
        Assert.Equal(bought ? 1 : 0, Decor.Stored(save.village, key));
    }

    /// <remarks>The snow globe is sold by a newer game's shop, not by this one.</remarks>
    [Fact]
    public void Decorations_go_from_storage_to_the_ground_and_back()
    {
        var village = new VillageState { decorOwned = ["gifts", "snow_globe"] };

        Assert.Equal(0, Decor.Place(village, "gifts", 500, 500));
        // The only copy is already on the ground, so -1 reports that nothing was placed.
        Assert.Equal(-1, Decor.Place(village, "gifts", 500, 500));
        // The point (10, 900) lies outside the ground and is pulled in to (70, 835), as the
        // assertion on the lists shows.
        Assert.Equal(1, Decor.Place(village, "snow_globe", 10, 900));
        // Storing index 0 closes the gap in all three lists, so the snow globe slides from index 1
        // to 0. Indexes returned by Place are therefore stale after a Store, and Move at index 1
        // fails below.
        Assert.True(Decor.Store(village, 0));
        Assert.Equal(["gifts"], village.decorOwned);
        Assert.Equal(("snow_globe", 70, 835), (village.decorKeys[0], village.decorX[0], village.decorY[0]));

        Assert.False(Decor.Move(village, 1, 300, 300));
        Assert.True(Decor.Move(village, 0, 9000, 300));
        Assert.Equal((1602, 300), (village.decorX[0], village.decorY[0]));
        Assert.True(Decor.Store(village, 0));
        Assert.Equal(["gifts", "snow_globe"], village.decorOwned);
    }

    [Fact]
    public void A_full_ground_leaves_the_next_decoration_in_storage()
    {
        // One more than the 40 that fit on the ground; the last copy must stay in storage and not
        // be lost.
        var village = new VillageState { decorOwned = [.. Enumerable.Repeat("cupcake", 41)] };

        for (int i = 0; i < 41; i++)
            Decor.Place(village, "cupcake", 500, 500);

        Assert.Equal((40, 1), (Decor.Placed(village), Decor.Stored(village, "cupcake")));
    }

    /// <summary>
    /// Each row is the last day of one season, so the pair pins both sides of the change. Christmas
    /// runs over the new year, from 1 December to 6 January.
    /// </summary>
    [Theory]
    [InlineData(9, 21, Season.None, Season.Autumn)]
    [InlineData(10, 14, Season.Autumn, Season.Halloween)]
    [InlineData(10, 31, Season.Halloween, Season.Autumn)]
    [InlineData(11, 30, Season.Autumn, Season.Christmas)]
    [InlineData(1, 6, Season.Christmas, Season.None)]
    public void Seasons_turn_overnight(int month, int day, Season evening, Season morning)
    {
        var date = new DateOnly(2026, month, day);

        Assert.Equal((evening, morning), (Seasons.At(date), Seasons.At(date.AddDays(1))));
    }

    /// <remarks>Spring and the lunar new year stand for the seasons of a newer game.</remarks>
    [Theory]
    [InlineData("", true)]
    [InlineData("christmas-2026", true)]
    [InlineData("autumn-1", true)]
    [InlineData("halloween-9999", true)]
    [InlineData("spring-2027", true)]
    [InlineData("lunar_new_year-2028", true)]
    [InlineData("Christmas-2026", false)]
    [InlineData("christmas-02026", false)]
    [InlineData("christmas-+2026", false)]
    [InlineData("christmas-10000", false)]
    [InlineData("3-2026", false)]
    [InlineData("christmas", false)]
    [InlineData("../../x", false)]
    [InlineData("christmas-2026/../../x", false)]
    [InlineData("<color=red>christmas</color>-2026", false)]
    [InlineData("christmas-2026\n", false)]
    [InlineData("christmas\u0000-2026", false)]
    [InlineData("a_season_with_a_name_of_forty_letters-2026", false)]
    public void A_season_seen_is_kept_when_it_could_be_the_tag_of_a_season(string tag, bool possible)
    {
        tag = System.Text.RegularExpressions.Regex.Unescape(tag);
        var save = new PlayerProgress { village = { seasonSeen = tag } };

        save.Repair(Start);

        Assert.Equal(possible, Seasons.IsTag(tag));
        Assert.Equal(possible ? tag : "", save.village.seasonSeen);
    }

    [Fact]
    public void A_newer_seasons_tag_lets_this_seasons_gift_open()
    {
        var save = After(5);
        // The stored tag is only compared with the present season's, so an unknown one does not
        // block the gift and is then overwritten.
        save.village.seasonSeen = "spring-2027";

        Assert.True(Seasons.Open(save, new DateOnly(2027, 12, 20)));
        Assert.Equal("christmas-2027", save.village.seasonSeen);
    }

    [Fact]
    public void Storage_keeps_all_that_play_brings_and_cuts_only_a_copy_made_larger()
    {
        var save = After(5).Owning(new Cost(1000, 0, 0, 0, 0, 0));
        var village = save.village;
        // Counting from MostStored - 3, placing takes one away, and the purchase, the gift, the
        // return from the ground and the second purchase add four, which lands exactly on
        // MostStored.
        village.decorOwned = [.. Enumerable.Repeat("cupcake", Decor.MostStored - 3)];
        int placed = Decor.Place(village, "cupcake", 500, 500);

        Assert.True(Decor.Buy(save, "cupcake"));
        Assert.True(Seasons.Open(save, new DateOnly(2026, 12, 20)));
        Assert.True(Decor.Store(village, placed));
        Assert.True(Decor.Buy(save, "cupcake"));
        save.Repair(Start);

        Assert.Equal(Decor.MostStored, village.decorOwned.Count);
        // The gift went in after MostStored - 3 cupcakes, so finding it at that index shows that
        // Repair neither dropped nor reordered anything.
        Assert.Equal("gifts", village.decorOwned[Decor.MostStored - 3]);

        // Only writing to the list directly takes it two over the limit, and Repair cuts it back.
        village.decorOwned.AddRange(["cupcake", "gifts"]);
        save.Repair(Start);

        Assert.Equal(Decor.MostStored, village.decorOwned.Count);
    }

    [Fact]
    public void The_christmas_present_opens_once_across_the_new_year()
    {
        var save = After(5).Owning(default);

        Assert.True(Seasons.Open(save, new DateOnly(2026, 12, 20)));
        // 3 January still belongs to christmas-2026, since the tag carries the year in which the
        // season began. In June there is no season, hence no gift.
        Assert.False(Seasons.Open(save, new DateOnly(2027, 1, 3)));
        Assert.False(Seasons.Open(save, new DateOnly(2027, 6, 1)));

        Assert.Equal(new Cost(600, 10, 0, 0, 6, 0), save.Stock());
        Assert.Equal(("christmas-2026", 1), (save.village.seasonSeen, Decor.Stored(save.village, "gifts")));
        Assert.True(Seasons.CanOpen(save.village, new DateOnly(2027, 12, 1)));
    }
}
