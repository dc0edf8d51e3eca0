/*
 * Checks the two texts that greet a player: the list of tasks and the news of what happened while
 * away. Tasks are worked out from stages, stock, reputation and levels beaten at a given time.
 * News needs an earlier Visit, which stores the time that WhileAway measures from.
 */
using System.Globalization;
using static QuindleVimble.Rules.Tests.Villages;

namespace QuindleVimble.Rules.Tests;

public class TaskAndNewsTests
{
    [Fact]
    public void Tasks_lead_from_what_can_be_done_now_to_what_is_furthest_off()
    {
        // The state holds one case of each kind: a treat ready, buildings that can be paid for,
        // one closed by level, one by rank and one by price. The last evolution costs 1,000 gold,
        // 26 wood and 16 bricks, so 300, 8 and 5 are missing.
        var save = With(BuildingId.Bakery, stage: 1, levelsBeaten: 35).Owning(new Cost(700, 18, 11, 0, 0, 0), 60);
        save.village.levels[(int)BuildingId.Fountain] = 1;
        save.village.levels[(int)BuildingId.Homes] = 2;

        Assert.Equal(
            [
                (BuildingId.Bakery, "Collect 1 sweet treat at the Quindle Bakery"),
                (BuildingId.CandyFactory, "Build the Candy Factory"),
                (BuildingId.Fountain, "Evolve the Quindle Fountain into the Candy Fountain"),
                (null, "Beat level 40 to open the Village Market"),
                (BuildingId.Homes, "Evolve the Citizen Homes: reach the rank Candy Village"),
                (BuildingId.Bakery, "Evolve the Quindle Bakery: 300 more Gold, 8 more wood, 5 more bricks"),
            ],
            Village.Tasks(save, Start + Day, max: 9));
        // Without max the same six tasks are cut to five.
        Assert.Equal(5, Village.Tasks(save, Start + Day).Count);
    }

    [Fact]
    public void News_waits_after_three_hours_away_from_a_village_with_something_built()
    {
        var castle = With(BuildingId.Castle, stage: 1).village;
        var empty = After(5).village;
        // Without a Visit there is no time to measure from, so there is no news.
        Assert.Null(Village.WhileAway(castle, Start));

        Village.Visit(castle, Start);
        Village.Visit(empty, Start);

        Assert.Null(Village.WhileAway(empty, Start + Day));
        Assert.Null(Village.WhileAway(castle, Start + 3 * Hour - 1));
        Assert.Equal(
            [
                "The castle guards kept the square safe all night.",
                "A travelling candy band played by the Quindle Fountain.",
            ],
            Village.WhileAway(castle, Start + 3 * Hour));
    }

    [Fact]
    public void The_news_writes_its_numbers_the_same_way_in_every_country()
    {
        // InvariantCulture is read-only, so a clone is changed. Formatting by the current culture
        // would now write 1.344, and two days away make the number long enough to need a
        // separator.
        var country = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        country.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = country;
        var village = With(BuildingId.Bakery, stage: 2).village;
        Village.Visit(village, Start);

        Assert.Contains(
            "The Bakery sold 1,344 cupcakes, and 2 sweet treats wait for you.",
            Village.WhileAway(village, Start + 2 * Day)!);
    }
}
