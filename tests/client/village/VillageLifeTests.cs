/*
 * Plays whole village stories on a headless game and checks what the player sees and what ends up
 * in the save. Most tests begin with Visit, which seeds 5000 coins and 100 bricks, lets the test's
 * own lambda change the save last, and then opens the village. Taps go by label or node name,
 * Host.Step moves the clock on, and Restart shows that a result outlives the running game.
 */
using static QuindleVimble.Client.Tests.VillageVisits;

namespace QuindleVimble.Client.Tests;

public class VillageLifeTests
{
    private const int Hour = 3600;

    [Fact]
    public void A_new_player_plays_to_the_villages_opening_and_builds_the_fountain()
    {
        using var game = HeadlessGame.Start(_ => { });
        for (int level = 1; level <= Village.OpensAt; level++)
            game.WinLevel(level);
        game.Tap("Map");

        game.Tap("village");
        game.Tap("Let's build!");
        game.Tap("tasks");
        game.Tap("Go", beside: "Build the Quindle Fountain");
        game.Tap("Build");
        game.TapGround(760, 600);
        // Tapping the ground only chooses the place, so the stage must still be 0 until "Build
        // here" confirms it.
        Assert.Equal(0, Village.Stage(game.Progress.village, BuildingId.Fountain));
        game.Tap("Build here");
        Assert.True(game.Shows("Lollipop Fountain!  +15 reputation"));

        game.Restart();
        game.Tap("village");
        Assert.False(game.Root.CardOpen);
        Assert.True(game.Shows("Quindle Fountain  *"));
        // OnGround is worked out afresh from the restarted view, so this compares the saved place,
        // not old pixels. ScreenRect.Y is the lower edge, where the fountain stands.
        Assert.Equal(game.OnGround(760, 600).Y, game.Find("fountain").ScreenRect.Y, tolerance: 1);
    }

    [Fact]
    public void Goods_made_during_an_absence_are_announced_and_collected_once()
    {
        using var game = Visit(save => save.Build(BuildingId.Homes, BuildingId.Laboratory));
        var (gold, gems) = (game.Progress.coins, game.Progress.gems);
        game.Tap("map");

        game.Host.Step(25 * Hour);
        game.Tap("village");
        Assert.True(game.Shows("Your citizens saved up 3 gifts of Gold"));
        game.Tap("Collect all");
        Assert.True(game.Shows("Collected 4 goods from the square!"));

        game.Restart();
        game.Tap("village");
        Assert.False(game.Root.CardOpen);
        // Three gifts of 30 gold make 90, and the fourth good is the one gem. A second payment
        // after the restart would show here.
        Assert.Equal((gold + 90, gems + 1), (game.Progress.coins, game.Progress.gems));
    }

    [Fact]
    public void A_marker_appears_when_goods_are_ready_and_the_building_gives_them()
    {
        using var game = Visit(save => save.Build(BuildingId.Homes));
        Assert.Equal(0, game.CountOf("ready"));

        // 4.91 hours are 4 h 54.6 min. The next gift is due at six hours, which leaves 1 h 5.4
        // min, shown as 1h 05m.
        game.Host.Step(4.91 * Hour);
        Assert.Equal(1, game.CountOf("ready"));
        game.Tap("homes");
        Assert.True(game.Shows("1 gift of Gold ready   -   next in 1h 05m"));
        game.Tap("Collect");

        Assert.Equal((5030, 0), (game.Saved.coins, game.CountOf("ready")));
        Assert.True(game.Shows("5,030"));
    }

    [Fact]
    public void Evolving_the_castle_tells_its_next_chapter_and_then_says_what_is_missing()
    {
        using var game = Visit(save =>
        {
            save.Build(BuildingId.Castle);
            // Reputation of exactly RankAt[1] is enough for stage 2. The stage after it asks for a
            // higher rank, so the button goes.
            save.village.reputation = Village.RankAt[1];
        });

        game.Tap("castle");
        game.Tap("Evolve");
        Assert.True(game.Shows(Village.Chapters[1]));
        game.Tap("Wonderful!");
        game.Tap("castle");

        Assert.Equal(2, Village.Stage(game.Saved.village, BuildingId.Castle));
        Assert.True(game.Shows("Still needed: reach the rank Candy Village"));
        Assert.DoesNotContain("Evolve", game.Texts);
    }

    [Fact]
    public void A_walking_citizen_is_greeted_and_his_quest_claimed()
    {
        using var game = Visit();
        // The mayor must be on the screen before he can be tapped, so the view moves to the start
        // of his walk.
        game.Root.VillageView.FocusOnX(VillageScreen.Walks[0].From.X);
        game.Tap("mayor");
        game.Tap("chat");
        Assert.True(game.Shows("You had a chat today") && game.Shows("0 / 3"));
        Assert.DoesNotContain("Claim", game.Texts);
        game.Tap("Close");

        // Three more results in the live progress take the quest from 0 / 3 to done without
        // playing any level.
        game.Progress.stars.AddRange([1, 1, 1]);
        game.Tap("tasks");
        game.Tap("Go", beside: "Quindle Mayor has a reward for you");
        game.Tap("Claim");
        Assert.True(game.Shows("A new heart with Quindle Mayor!  +5 Crystals"));

        game.Restart();
        game.Root.ShowVillage();
        game.Root.VillageView.Citizen(CitizenId.Mayor);
        Assert.True(game.Shows("Friendship: 1 of 5 hearts") && game.Shows("Quest: Build or evolve 1 building"));
        Assert.Equal(5060, game.Progress.coins);
    }

    [Fact]
    public void The_market_offers_what_its_stage_allows_three_times_a_day()
    {
        using var game = Visit(save => save.Build(BuildingId.Market));
        game.Tap("market");
        Assert.Equal(2, game.Texts.Count(text => text == "Trade"));

        for (int trade = 0; trade < Village.TradesPerDay; trade++)
            game.Tap("Trade");

        Assert.True(game.Shows("Today's trades (0 left)"));
        Assert.DoesNotContain("Trade", game.Texts);
        // The three trades together turn 450 coins into 15 bricks: 5000 - 450 = 4550 and 100 + 15
        // = 115.
        Assert.Equal((4550, 115), (game.Saved.coins, game.Saved.village.bricks));
    }

    [Fact]
    public void A_seasons_gift_waits_for_the_second_visit_and_is_opened_once()
    {
        var december = new HeadlessHost { Now = new DateTimeOffset(2026, 12, 24, 12, 0, 0, TimeSpan.Zero) };
        // Zero replaces the recent visit that Visit sets, so this counts as a first visit and the
        // welcome card opens.
        using var game = Visit(save => save.village.lastVisit = 0, december);
        game.Tap("Let's build!");
        Assert.False(game.Root.CardOpen);

        game.Tap("map");
        game.Tap("village");
        game.Tap("Open gift");

        game.Restart();
        game.Tap("village");
        Assert.False(game.Root.CardOpen);
        Assert.Equal((5600, 1), (game.Progress.coins, Decor.Stored(game.Progress.village, "gifts")));
    }
}
