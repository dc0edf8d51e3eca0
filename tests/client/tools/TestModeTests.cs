/*
 * Launches headless games with different switches, or as a web page at some address, and checks
 * what the test mode then changes: the save, the opening screen, the village and the badge. Launch
 * splits one string at its spaces into the arguments of a start. The test of the lasting save
 * restarts one game with new arguments instead, since it is about what stays between starts.
 */
namespace QuindleVimble.Client.Tests;

public class TestModeTests
{
    /// <summary>
    /// The refused pages mark the limits: 172.15 lies just below the private range that begins at
    /// 172.16, 10.example.com is a name that merely starts like a private address, and a=b is no
    /// accepted value even on a private one. The word may stand in the query or after the #, and in
    /// capitals.
    /// </summary>
    [Theory]
    [InlineData("http://localhost:8000/play?TEST=Village", true)]
    [InlineData("http://172.16.0.9/?x=1#test=on", true)]
    [InlineData("http://172.15.0.9/?test=on", false)]
    [InlineData("https://10.example.com/?test=on", false)]
    [InlineData("http://192.168.1.2/?test=a=b", false)]
    [InlineData("nonsense?test=on", false)]
    public void A_web_page_may_switch_the_mode_on_only_from_a_private_address(string page, bool active)
    {
        using var game = HeadlessGame.Launch(new HeadlessHost { Device = DeviceKind.WebPage, PageAddress = page });

        Assert.Equal(active, TestMode.Active);
    }

    /// <summary>
    /// Without a usable number the save gets 80 beaten levels, and 5000 is cut to 1999. The names
    /// of switches must match in case and -qv-test needs a value, so the last two rows leave the
    /// save empty.
    /// </summary>
    [Theory]
    [InlineData("-qv-test on", 80)]
    [InlineData("-qv-test on -qv-beaten 5000", 1999)]
    [InlineData("-qv-beaten many -qv-test on", 80)]
    [InlineData("-qv-Test on -qv-beaten 7", 0)]
    [InlineData("-qv-beaten 7 -qv-test", 0)]
    public void A_fresh_test_save_is_seeded(string arguments, int beaten)
    {
        using var game = Launch(arguments);

        Assert.Equal(beaten, game.Progress.stars.Count);
    }

    [Fact]
    public void The_test_save_lasts_until_it_is_reset_and_never_touches_the_players()
    {
        using var game = HeadlessGame.Start(save => save.coins = 11);
        int CoinsAfterStart(params string[] arguments)
        {
            game.Host.Arguments = arguments;
            game.Restart();
            // The coins are read before one is added and saved, so a save that lasted shows 30001
            // at the next start and a freshly seeded one 30000.
            int coins = game.Progress.coins++;
            game.Root.Save();
            return coins;
        }

        Assert.Equal(30000, CoinsAfterStart("-qv-test", "on"));
        Assert.Equal(30001, CoinsAfterStart("-qv-test", "on"));
        Assert.Equal(30000, CoinsAfterStart("-qv-test", "reset"));
        Assert.Equal(11, CoinsAfterStart());
    }

    /// <summary>
    /// Values such as LOSE and SHOP are matched whatever their case, unlike the names of the
    /// switches.
    /// </summary>
    [Theory]
    [InlineData("-qv-card win", "Next Level")]
    [InlineData("-qv-card LOSE", "Try again")]
    [InlineData("-qv-card pause", "Paused")]
    [InlineData("-qv-card share", "Level 1497")]
    [InlineData("-qv-card stage", "Stage 10 Reached!")]
    [InlineData("-qv-card profile", "Create Your Profile")]
    [InlineData("-qv-card facebook", "+3 Lives")]
    [InlineData("-qv-card settings", "Unlock all levels")]
    [InlineData("-qv-hub teams", "Candy Teams")]
    [InlineData("-qv-hub invites", "Connect to the Quindle Vimble server")]
    [InlineData("-qv-hub friends", "Find Friends")]
    [InlineData("-qv-hub SHOP", "Gold Bar Shop")]
    [InlineData("-qv-hub lives -qv-rows on", "Professor Jelly")]
    [InlineData("-qv-hub leaderboard -qv-rows on", "You (you)")]
    public void A_switch_opens_its_screen(string switches, string words)
    {
        using var game = Launch($"-qv-test on {switches}");

        game.WaitFor(words, within: 15);
    }

    /// <summary>
    /// Without the test mode -qv-level changes nothing and the opening plays, while -qv-intro still
    /// works, but only with off in small letters. Level 3000 is cut to 2000.
    /// </summary>
    [Theory]
    [InlineData("-qv-test village", "village")]
    [InlineData("-qv-test village -qv-level 3000", "Level 2000")]
    [InlineData("-qv-level 3", "opening")]
    [InlineData("-qv-intro Off", "opening")]
    [InlineData("-qv-intro off", "map")]
    public void The_game_opens_where_the_switches_say(string switches, string opening)
    {
        using var game = Launch(switches);
        game.Run(seconds: 4.5);

        Assert.Equal(opening == "opening", Intro.Playing);
        Assert.Equal(opening == "village", game.Root.VillageView.Visible);
        // Only the Level row expects its words on the screen; in the others the word names a state
        // and must not be shown as text.
        Assert.Equal(opening.StartsWith("Level", StringComparison.Ordinal), game.Shows(opening));
    }

    /// <summary>
    /// A number, an unknown name or a list chooses nothing, and then only the two spaces between
    /// the three values are left.
    /// </summary>
    [Theory]
    [InlineData("-qv-season CHRISTMAS -qv-time night -qv-hub shop", "Christmas Night Shop")]
    [InlineData("-qv-season 2 -qv-time -1 -qv-hub 3", "  ")]
    [InlineData("-qv-season winter -qv-time noon -qv-hub shop,teams", "  ")]
    public void Only_names_choose_a_season_a_time_or_a_tab(string switches, string chosen)
    {
        using var game = Launch($"-qv-test on {switches}");

        Assert.Equal(chosen, $"{VillageScreen.ForceSeason} {VillageScreen.ForcePhase} {TestMode.Hub}");
    }

    [Fact]
    public void A_showcase_village_is_built_only_where_nothing_stands_yet()
    {
        using var game = Launch("-qv-test village -qv-village full");
        var village = game.Progress.village;

        Assert.All(village.levels, stage => Assert.Equal(3, stage));
        Assert.Equal(TestMode.ShowcaseDecor, village.decorKeys);
        game.Run(1);
        Assert.True(game.Shows("The Bakery sold 168 cupcakes, and 2 sweet treats wait for you."));
        Assert.All(
            [BuildingId.Bakery, BuildingId.CandyFactory, BuildingId.Laboratory, BuildingId.Market, BuildingId.Homes],
            building => Assert.NotEqual(0, Village.Ready(village, building, GameRoot.Now)));

        // A single building at level 1 is enough to keep the showcase away: the sum is still 1
        // after the restart.
        village.levels = [.. village.levels.Select((_, building) => building == 0 ? 1 : 0)];
        game.Root.Save();
        game.Restart();
        Assert.Equal(1, game.Progress.village.levels.Sum());
        Assert.Equal(TestMode.ShowcaseDecor, game.Progress.village.decorKeys);
    }

    [Theory]
    [InlineData("-qv-test on", true)]
    [InlineData("-qv-test on -qv-badge off", false)]
    [InlineData("-qv-badge on", false)]
    public void The_badge_shows_that_the_mode_is_on(string arguments, bool shown)
    {
        using var game = Launch(arguments);

        Assert.Equal(shown, Scene.Root.Descendants().Any(node => node.Name == "TestModeBadge"));
    }

    /// <summary>Starts the game with switches as a launch would give them, one word apart.</summary>
    private static HeadlessGame Launch(string switches) =>
        HeadlessGame.Launch(new HeadlessHost { Arguments = switches.Split(' ') });
}
