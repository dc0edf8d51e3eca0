/*
 * Checks how the village is laid out, stacked, lit and moved under the player's hands. A
 * HeadlessHost supplies the window size, the clock and the pointers, and the tests read the result
 * from the nodes' ScreenRect, whose Y grows upwards. Ground is the rectangle of the whole square,
 * so its X and Width tell the scroll and the zoom, and GroundXAt turns a screen position into
 * village units. The order of Descendants is read as back to front.
 */
using static QuindleVimble.Client.Tests.VillageVisits;

namespace QuindleVimble.Client.Tests;

public class VillageViewTests
{
    [Fact]
    public void A_drag_scrolls_without_clicking_and_the_wheel_zooms_about_the_pointer()
    {
        using var game = Visit(save => save.Build(BuildingId.Fountain));
        var fountain = game.Find("fountain").ScreenRect.Centre;
        game.Host.Drag(fountain, fountain + new Vector2(200, 0));
        // Pulling the ground right brings smaller ground positions to the middle. The drag starts
        // on a building, so a card would open if it counted as a tap.
        Assert.True(game.GroundXAt(Screen.Width / 2) < 650 && !game.Root.CardOpen);
        game.Tap("village");

        var (width, underPointer) = (game.Ground.Width, game.GroundXAt(100));
        game.Host.Scroll(new Vector2(100, 500), steps: -2);
        // Each step out divides the width by 1.1, and two steps by 1.21. The starting width must
        // exceed 1.21 screens, or the lower limit checked below would stop the zoom first.
        Assert.Equal(width / 1.21f, game.Ground.Width, tolerance: 1);
        Assert.Equal(underPointer, game.GroundXAt(100), tolerance: 1);

        // Forty steps would shrink the ground about 45 times, but it stops when it just fills the
        // screen's width.
        game.Host.Scroll(new Vector2(100, 500), steps: -40);
        Assert.Equal((0, Screen.Width), (game.Ground.X, game.Ground.Width));
    }

    [Fact]
    public void Citizens_walk_in_front_of_the_buildings_even_of_those_lower_on_the_ground()
    {
        using var game = Visit(save => save.Build(BuildingId.Fountain, BuildingId.Homes, BuildingId.Bakery));
        var backToFront = game.Root.UiRoot.Descendants().Select(node => node.Name).ToList();

        // The last node of any building is set against the first node of each citizen. A citizen
        // who is absent gives -1 and fails as well.
        int frontBuilding = new[] { "fountain", "homes", "bakery" }.Max(backToFront.LastIndexOf);
        Assert.True(backToFront.IndexOf("mayor") > frontBuilding);
        Assert.True(backToFront.IndexOf("emma") > frontBuilding);
    }

    [Fact]
    public void The_header_stays_one_piece_across_the_top_of_a_wide_window()
    {
        using var game = Visit(host: new HeadlessHost { ScreenSize = new Vector2(1600, 800) });
        var (gold, rank, wood) = (game.Find("goldPill"), game.Find("rankBar"), game.Find("woodPill"));

        Assert.Equal(Screen.Width / 2, rank.ScreenRect.Centre.X, tolerance: 1);
        // Y grows upwards, so the gold pill is the highest of the three and the wood pill the
        // lowest.
        Assert.True(gold.ScreenRect.Y > rank.ScreenRect.Y && rank.ScreenRect.Y > wood.ScreenRect.Y);
        Assert.True(wood.ScreenRect.X < gold.ScreenRect.X);
    }

    [Theory]
    [InlineData("tasks")]
    [InlineData("build")]
    [InlineData("market")]
    public void A_card_wears_the_iced_tin_of_its_height_in_place_of_its_sugar_rim(string button)
    {
        using var game = Visit(save => save.Build(BuildingId.Market), new HeadlessHost { TakesPictures = true });
        game.Tap(button);

        // The rim is not replaced at once, so the game runs until no sugar node is live, and only
        // then is the tin looked for.
        game.RunUntilPictured(() => !game.Root.UiRoot.Descendants().Any(node => node.Name == "sugar" && node.IsLive));
        Assert.True(game.Find("tin").IsLive);
    }

    [Fact]
    public void A_pinch_zooms_and_gives_the_ground_back_to_the_finger()
    {
        using var game = Visit();
        float width = game.Ground.Width;

        game.Host.Press(new Vector2(70, 300), pointer: 1);
        game.Host.Press(new Vector2(470, 300), pointer: 2);
        // The fingers go from 400 pixels apart to 300, and 300 / 400 gives the 0.75 expected
        // below.
        game.Host.Move(new Vector2(370, 300), pointer: 2);
        game.Host.Release(new Vector2(370, 300), pointer: 2);
        game.Host.Release(new Vector2(70, 300), pointer: 1);
        Assert.Equal(0.75f * width, game.Ground.Width, tolerance: 1);

        float left = game.Ground.X;
        game.Host.Drag(new Vector2(300, 300), new Vector2(200, 300));
        // At least 90 of the 100 pixels must reach the ground, which fails if a lifted finger
        // still counts as part of a pinch.
        Assert.True(game.Ground.X < left - 90);
    }

    [Fact]
    public void The_wheel_over_the_shop_scrolls_its_list_and_leaves_the_ground_alone()
    {
        using var game = Visit();
        game.Root.VillageView.DecorShop();
        // The shop needs time to settle before its rows are measured, or its own opening could
        // pass for scrolling.
        game.Run(0.5);
        var (ground, rows) = (game.Ground, game.Find("rows").ScreenRect);

        game.Host.Scroll(Screen.Size / 2, steps: -3);

        Assert.True(game.Find("rows").ScreenRect.Y > rows.Y);
        Assert.Equal(ground, game.Ground);
    }

    [Fact]
    public void A_resize_keeps_the_players_place_the_placing_and_the_open_card()
    {
        using var game = Visit();
        game.Root.VillageView.StartBuilding(BuildingId.Bakery);
        game.Root.VillageView.FocusOnX(600);
        game.Tap("tasks");

        game.Host.ScreenSize = new Vector2(800, 900);
        game.Run(1.5);
        // The place is compared in village units, because pixels mean something else after each
        // resize.
        Assert.Equal(600, game.GroundXAt(Screen.Width / 2), tolerance: 1);

        game.Host.ScreenSize = new Vector2(1600, 900);
        // The card from before both resizes must still be there to be closed, and the placing
        // under it to be confirmed.
        game.Tap("Close");
        game.Tap("Build here");
        Assert.Equal(1600, game.Ground.Width, tolerance: 1);
        Assert.Equal(1, game.CountOf("bakery"));
    }

    [Fact]
    public void Unlocking_all_levels_from_the_settings_leads_to_the_map_alone()
    {
        using var game = HeadlessGame.Launch(new HeadlessHost { Arguments = ["-qv-test", "village"] });
        game.Tap("Let's build!");

        game.Tap("settings");
        game.Tap("Unlock all levels");

        Assert.Equal((true, false, false), (game.Root.Map.Visible, game.Root.VillageView.Visible, game.Root.CardOpen));
        Assert.Equal(Levels.Count, game.Root.Map.Current);
    }

    /// <summary>
    /// Each row is taken at the 59th minute, the end of its hour. In May the stars are gone by 5:59
    /// while the lamps still burn, and by 7:59 both are out. In November the lamps come on between
    /// 17:59 and 18:59. October has stars even at noon, with the lamps out.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 26, 8, 0)]
    [InlineData(5, 5, 0, 8, 0)]
    [InlineData(5, 7, 0, 0, 0)]
    [InlineData(11, 17, 0, 0, 36)]
    [InlineData(11, 18, 0, 8, 36)]
    [InlineData(10, 12, 26, 0, 44)]
    [InlineData(12, 21, 26, 8, 110)]
    public void Stars_lamps_and_weather_follow_the_local_clock(int month, int hour, int stars, int lamps, int bits)
    {
        // The offset of nine hours tells local time from UTC: 4:59 here is 19:59 UTC on the day
        // before.
        var host = new HeadlessHost { Now = new DateTimeOffset(2026, month, 20, hour, 59, 0, TimeSpan.FromHours(9)) };
        using var game = Visit(host: host);

        // Counts nodes whether live or not, unlike CountOf, so it tells what was made and not what
        // shows.
        int Made(string name) => game.Root.UiRoot.Descendants().Count(node => node.Name == name);
        Assert.Equal((stars, lamps, bits), (Made("star"), Made("lampGlow"), Made("bit")));
    }

    [Theory]
    [InlineData(540, 960, 23, "star", 26)]
    [InlineData(1280, 960, 23, "star", 26)]
    [InlineData(540, 960, 12, "cloud", 6)]
    [InlineData(1280, 960, 12, "cloud", 6)]
    public void Stars_or_clouds_all_hang_in_the_upper_sky_behind_the_ground_and_the_header(
        int width, int height, int hour, string thing, int count)
    {
        var host = At(hour);
        host.ScreenSize = new Vector2(width, height);
        using var game = Visit(host: host);
        game.Run(0.5);

        var sky = game.Find("SkyLife");
        var things = Shown(game, thing);
        Assert.Equal(new Rect(Vector2.Zero, Screen.Size), sky.ScreenRect);
        Assert.Equal(count, things.Count);
        Assert.All(things, one =>
        {
            var at = one.ScreenRect.Centre / Screen.Size;
            // Clouds may hang up to a quarter of a screen beyond either side, while stars must
            // stay within it.
            Assert.InRange(at.X, thing == "star" ? 0 : -0.25f, thing == "star" ? 1 : 1.25f);
            Assert.InRange(at.Y, 0.55f, 0.97f);
        });

        var backToFront = game.Root.UiRoot.Descendants().ToList();
        Assert.True(backToFront.IndexOf(sky) < backToFront.IndexOf(game.Find("Grounds")));
        Assert.True(backToFront.IndexOf(game.Find("Grounds")) < backToFront.IndexOf(game.Find("Header")));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    [InlineData(23)]
    public void The_ground_melts_into_the_very_colour_of_the_sky(int hour)
    {
        using var game = Visit(host: At(hour));

        // The colours must be equal without any tolerance, since even a slight difference could
        // show as a seam.
        Assert.Equal(((Picture)game.Find("sky")).Color, ((Picture)game.Find("skyFade")).Color);
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1280, 960)]
    [InlineData(540, 960)]
    public void Every_piece_can_be_dragged_out_from_under_the_header_and_the_footer(int width, int height)
    {
        var host = new HeadlessHost { ScreenSize = new Vector2(width, height) };
        using var game = Visit(Tallest, host);
        var canvas = game.Root.UiRoot.Size;
        // The bars' heights come in canvas units and ScreenRect in pixels. A canvas 1920 high on a
        // screen 960 high would give 0.5 pixels a unit.
        float pixels = Screen.Height / canvas.Y;
        var (header, footer) = (Screen.Height - pixels * VillageHeader.Height(canvas), pixels * VillageFooter.Height(canvas));
        var pieces = game.Find("Standing").Children.OfType<Box>().Where(piece => piece.IsLive).ToList();
        // The castle must begin partly under the header, or the drag that follows would prove
        // nothing.
        Assert.True(game.Find("castle").ScreenRect.Top > header + 1);

        var middle = Screen.Size / 2;
        // A pull of a full screen height is meant to reach the scroll limit, and the two seconds
        // after it let the ground come to rest.
        game.Host.Drag(middle, middle - new Vector2(0, Screen.Height));
        game.Run(2);
        Assert.All(pieces, piece => Assert.True(piece.ScreenRect.Top <= header + 1, piece.Name));

        game.Host.Drag(middle, middle + new Vector2(0, Screen.Height));
        game.Run(2);
        Assert.All(pieces, piece => Assert.True(piece.ScreenRect.Y >= footer - 1, piece.Name));

        // Every building at its last stage, and decorations at the highest and the lowest places that take one.
        static void Tallest(PlayerProgress save)
        {
            // Stages count from 1 and 0 means unbuilt, so the number of stages is also the last
            // stage.
            foreach (var building in Village.Buildings)
                save.village.levels[(int)building.Id] = building.Stages.Length;
            save.village.decorOwned.AddRange(["blossom_tree", "gazebo"]);
            Decor.Place(save.village, "blossom_tree", Village.MinX + 100, Village.MinY);
            Decor.Place(save.village, "gazebo", Village.MaxX - 300, Village.MaxY);
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(19)]
    [InlineData(23)]
    public void The_hours_shade_lies_on_the_ground_and_leaves_the_sky_above_it_alone(int hour)
    {
        using var game = Visit(host: At(hour));
        // Zooming out to the limit leaves sky above the ground. The first assertion below makes
        // sure of it, as otherwise the shade could not be seen to stop at the ground's top.
        game.Host.Scroll(Screen.Size / 2, steps: -40);
        game.Run(0.1);

        Assert.True(game.Ground.Top < Screen.Height / 2);
        Assert.Equal(game.Ground, game.Find("daylight").ScreenRect);
    }

    /// <summary>
    /// A day in May, for which the clock test above expects no weather bits at any of its hours.
    /// </summary>
    private static HeadlessHost At(int hour) => new() { Now = new DateTimeOffset(2026, 5, 20, hour, 0, 0, TimeSpan.Zero) };

    private static List<Box> Shown(HeadlessGame game, string name) =>
        [.. game.Root.UiRoot.Descendants().OfType<Box>().Where(node => node.IsLive && node.Name == name)];

    [Fact]
    public void A_citizen_walks_the_whole_line_both_ways_facing_forwards()
    {
        using var game = Visit(save => save.Build(BuildingId.Bakery));
        var emma = game.Find("emma");
        var (from, to) = VillageScreen.Walks[(int)CitizenId.Emma];

        foreach (var (end, facing) in new[] { (to, 1), (from, -1) })
        {
            // Arrival is measured in anchor fractions, not pixels. Stopping this close to the end
            // catches her still facing the way she came, before she turns.
            game.RunUntil(() => Vector2.Distance(emma.AnchorMin, GroundSpace.AnchorOf(end)) < 0.002f, within: 60);
            Assert.Equal(facing, emma.Scale.X);
        }
    }
}
