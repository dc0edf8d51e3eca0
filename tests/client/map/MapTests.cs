/*
 * Plays the map as a player would, by taps, drags, the wheel and resizes, and then compares
 * positions and visible texts. AtLevel prepares a save in which the levels before the wanted one
 * are beaten and waits for the opening glide to end. Stops are found by name, L and the level's
 * number, and the level the map is scrolled to rests at 0.42 of the screen's height, except near
 * the ends of the road.
 */
namespace QuindleVimble.Client.Tests;

public class MapTests
{
    [Fact]
    public void An_open_stop_leads_through_its_card_into_the_level_and_a_locked_one_leads_nowhere()
    {
        using var game = AtLevel(8);

        game.Tap("L9");
        Assert.False(game.Root.CardOpen);
        game.Tap("L8");
        Assert.True(game.Shows("QUINDLE BLAST"));
        game.Tap("start");

        Assert.Equal((8, false), (game.Session.Def.N, game.Root.Map.Visible));
    }

    [Fact]
    public void Dragging_and_the_wheel_scroll_without_clicking_and_the_jump_button_leads_back()
    {
        using var game = AtLevel(300);
        float home = HeightOf(game, 300);
        Assert.Equal(0.42f * Screen.Height, home, tolerance: 8);

        // The drag begins on the stop itself, so it would open the card if it were taken for a
        // tap.
        var stop = game.Find("L300").ScreenRect.Centre;
        game.Host.Drag(stop, stop - new Vector2(0, 350));
        Assert.False(game.Root.CardOpen);
        game.Run(4);
        game.Tap("v  Level 300");
        game.Run(1);
        Assert.Equal(home, HeightOf(game, 300), tolerance: 8);

        game.Host.Scroll(Screen.Size / 2, steps: -12);
        game.Run(0.5);
        // The arrow follows the side on which the level lies: v after the drag, ^ after the wheel.
        Assert.True(game.Shows("^  Level 300"));
    }

    [Fact]
    public void The_first_glide_reaches_the_level_though_the_map_is_built_anew_on_the_way()
    {
        // AtLevel would wait until the glide was over, so the save is prepared here and the map is
        // caught after 0.3 seconds, still on its way.
        using var game = HeadlessGame.Start(save => save.stars = [.. Enumerable.Repeat(2, 299)]);
        game.Run(0.3);
        float underway = HeightOf(game, 300);

        game.Root.ShowMap();
        game.Run(2);

        Assert.True(underway > 0.6f * Screen.Height, $"the glide starts below the level, at {underway}");
        Assert.Equal(0.42f * Screen.Height, HeightOf(game, 300), tolerance: 8);
    }

    [Fact]
    public void A_resize_keeps_the_players_place_and_the_open_card()
    {
        using var game = AtLevel(1500);
        // Level 700 is not the player's own 1500, so a resize that went back to the player's level
        // would show.
        game.Root.Map.ScrollTo(700);
        game.Root.Map.Intro(700);

        game.Host.ScreenSize = new Vector2(1600, 900);
        game.Run(0.1);

        Assert.Equal(0.42f * 900, HeightOf(game, 700), tolerance: 1);
        Assert.Equal(800, game.Find("Scroll").ScreenRect.Centre.X, tolerance: 1);
        Assert.True(game.Shows("Level 700"));
    }

    [Fact]
    public void A_resize_at_either_end_of_the_map_keeps_that_end_in_view()
    {
        using var game = AtLevel(1);
        // At the ends the road cannot bring a stop to its usual height. Level 1 therefore ties the
        // road's Y to 0, and the place past the last level ties its Max.Y to the new height of
        // 900.
        foreach (var (level, end) in new[] { (1, 0f), (Levels.Count + 1, 900f) })
        {
            // Each round goes back to the tall screen first, or the second would have no change of
            // size to test.
            game.Host.ScreenSize = new Vector2(540, 960);
            game.Run(0.1);
            game.Root.Map.ScrollTo(level);

            game.Host.ScreenSize = new Vector2(1600, 900);
            game.Run(0.1);
            var road = game.Find("Road").ScreenRect;
            Assert.Equal(end, level == 1 ? road.Y : road.Max.Y, tolerance: 1);
        }
    }

    [Fact]
    public void Only_the_stops_near_the_view_are_live_and_the_road_ends_in_a_sign()
    {
        using var game = AtLevel(1);
        for (int level = 1; level <= 2001; level += 20)
        {
            game.Root.Map.ScrollTo(level);
            // The lower bound catches a view left empty, the upper one stops that stay live after
            // the map has scrolled away.
            Assert.InRange(
                game.Root.UiRoot.Descendants().Count(node => node is { Name: "disc", IsLive: true }), 20, 80);
        }

        Assert.True(game.Shows("MORE LEVELS"));
    }

    [Fact]
    public void The_bar_counts_down_to_the_next_life()
    {
        using var game = HeadlessGame.Start(save => (save.lives, save.coins) = (4, 12345));
        Assert.True(game.Shows("12,345"));

        // Steps to 307 seconds before the next life, which must read 5:07, as 5 * 60 + 7 = 307.
        // The same 307 seconds then bring the last missing life.
        game.Host.Step(game.Progress.NextLifeIn(GameRoot.Now) - 307);
        Assert.True(game.Shows("5:07"));

        game.Host.Step(307);
        Assert.True(game.Shows("Full"));
    }

    [Fact]
    public void A_card_with_nothing_to_note_is_as_tall_as_one_with_a_tip()
    {
        using var game = HeadlessGame.Start();
        // Level 8 has a tip and level 9 has none, so the second card would be shorter if no room
        // were kept for it.
        game.Root.Map.Intro(8);
        Assert.True(game.Shows("QUINDLE BLAST"));
        float withTip = game.Find("Card").ScreenRect.Height;
        game.Tap("home");

        game.Root.Map.Intro(9);

        Assert.Equal(withTip, game.Find("Card").ScreenRect.Height, tolerance: 0.5f);
    }

    [Fact]
    public void After_many_losses_the_card_gives_one_hammer_and_offers_the_assist()
    {
        // Losses are listed by level, so [20] means twenty at level 1. The save starts with no
        // hammers, so the one found at the end is the gift.
        using var game = HeadlessGame.Start(save => (save.losses, save.hammers) = ([20], 0));

        game.Tap("play");
        Assert.True(game.Shows("free Hammer"));
        game.Tap("Assist Mode: OFF");

        Assert.True(game.Shows("Assist Mode: ON"));
        Assert.Equal([1], game.Saved.assistOn);
        Assert.Equal(1, game.Saved.hammers);
    }

    [Fact]
    public void The_village_stays_closed_until_level_five_is_beaten()
    {
        // Four levels are beaten here, one short of what opens the village.
        using var game = AtLevel(5);

        game.Tap("village");

        Assert.True(game.Shows("Quindle Square opens when you beat level 5!"));
    }

    [Fact]
    public void Pages_take_the_roads_of_their_leading_flavour_in_turn()
    {
        // Pages hold 20 levels and count from 0, so level 21 opens page 1: (21 - 1) / 20 = 1. Page
        // 1 is half choc_river and half nothing, and keeps the pink road of page 0; page 2 is
        // choc_river throughout and gets road_choc.
        string[] roads = MapScreen.ChooseRoads(level => ((level - 1) / 20, level % 2) switch
        {
            (1, 0) or (2, _) or (50, 0) or (52, _) => "choc_river",
            (50, 1) => "cake_hills",
            (3 or 51, _) => "vanilla",
            _ => null,
        });

        Assert.Equal(["road_pink1", "road_pink1", "road_choc", "road_vanilla", "road_pink2"], roads[..5]);
        // Pages 50 to 53 take roads named road_f_. Page 50, split evenly between two flavours,
        // gets road_f_choc, and page 52, choc_river throughout, gets road_f_canyon.
        Assert.Equal(["road_f_choc", "road_f_vibrant", "road_f_canyon", "road_f_adventure"], roads[50..54]);
    }

    private static HeadlessGame AtLevel(int level)
    {
        // The list of stars has one entry for each beaten level, so level 1 gives an empty one.
        var game = HeadlessGame.Start(save => save.stars = [.. Enumerable.Repeat(2, level - 1)]);
        game.Run(1.5);
        return game;
    }

    private static float HeightOf(HeadlessGame game, int level) => game.Find($"L{level}").ScreenRect.Centre.Y;
}
