/*
 * Checks friendship with the citizens: who is present, daily chats, and quests that are read,
 * filled and claimed. Each test builds a save through Villages, passes the time in by hand and
 * reads the outcome from that same save. Calls change the save as they go, so their order is part
 * of each test.
 */
using static QuindleVimble.Rules.Tests.Villages;

namespace QuindleVimble.Rules.Tests;

public class CitizenTests
{
    [Fact]
    public void Friendship_needs_75_levels_and_a_home_for_the_citizen()
    {
        Assert.Empty(Citizens.Tasks(After(74), Start));
        Assert.Null(Citizens.Current(After(74), CitizenId.Mayor));
        // After builds no homes, so Emma is missing even at 75 levels, while the Mayor is there
        // without one.
        Assert.Null(Citizens.Current(After(75), CitizenId.Emma));
        Assert.Equal([(CitizenId.Mayor, "Say hello to Quindle Mayor")], Citizens.Tasks(After(75), Start));
    }

    [Fact]
    public void One_chat_a_day_builds_up_to_a_heart_that_pays_crystals()
    {
        var save = After(75);
        long[] chats = [Start, Start + Day - 1, Start + Day, Start + 2 * Day, Start + 3 * Day];

        // The query is lazy: the chats take place while this assertion enumerates it, so the
        // totals can only be read afterwards. Four of the five are accepted, and the fourth brings
        // the 5 crystals.
        Assert.Equal([0, Citizens.Refused, 0, 0, 5], chats.Select(now => Citizens.Chat(save, CitizenId.Mayor, now)));
        Assert.Equal((12, 25), (Citizens.Points(save.village, CitizenId.Mayor), save.gems));
    }

    [Fact]
    public void A_quest_counts_from_its_first_reading_and_is_paid_once()
    {
        var save = With(BuildingId.Bakery, stage: 4).Owning(default);
        save.village.made[(int)BuildingId.Bakery] = 40;
        save.lives = 0;
        // This refused claim is also the first reading, which fixes the starting count at 40.
        // Without it the treats collected next would not count, and progress below is 2, not 42.
        Assert.Equal(Citizens.Refused, Citizens.Claim(save, CitizenId.Emma));

        Village.Collect(save, BuildingId.Bakery, Start + Day);

        Assert.Equal(2, Citizens.Current(save, CitizenId.Emma)!.Progress);
        Assert.Equal((CitizenId.Emma, "Emma has a reward for you"), Citizens.Tasks(save, Start)[0]);
        Assert.Equal(5, Citizens.Claim(save, CitizenId.Emma));
        Assert.Equal(Citizens.Refused, Citizens.Claim(save, CitizenId.Emma));
        Assert.Equal(new Cost(60, 4, 2, 0, 0, 0), save.Stock());
        Assert.Equal("Beat 4 new levels", Citizens.Current(save, CitizenId.Emma)!.Text);
    }

    /// <summary>
    /// The rows fit 60 gold plus 30 a step up to 600, 4 wood plus 1 a step, and 2 bricks plus 1 for
    /// every two steps. Step 20 would give 660 gold but pays 600, and step -4 pays as step 0.
    /// </summary>
    [Theory]
    [InlineData(5, "Earn 8 stars in new levels", 210, 9, 4)]
    [InlineData(6, "Beat 6 new levels", 240, 10, 5)]
    [InlineData(20, "Earn 32 stars in new levels", 600, 24, 12)]
    [InlineData(-4, "Beat 3 new levels", 60, 4, 2)]
    public void Later_quests_ask_and_pay_more(int step, string text, int gold, int wood, int bricks)
    {
        var save = After(75);
        save.village.questStep[(int)CitizenId.Mayor] = step;

        var quest = Citizens.Current(save, CitizenId.Mayor)!;

        Assert.Equal((text, gold, wood, bricks), (quest.Text, quest.Gold, quest.Wood, quest.Bricks));
    }

    [Fact]
    public void A_quest_to_evolve_is_done_at_once_when_nothing_is_left_to_evolve()
    {
        var save = After(75);
        // Stage 5 is the highest, so no building can evolve and the quest could otherwise never be
        // finished.
        save.village.levels = [5, 5, 5, 5, 5, 5, 5];

        Assert.True(Citizens.Current(save, CitizenId.Marsh)!.Done);
    }
}
