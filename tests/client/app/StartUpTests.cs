/*
 * Checks what a start makes of the configuration and the save, and what the running root then
 * keeps to. Each test prepares a HeadlessHost or the Store, lets HeadlessGame start or restart on
 * it, and reads the root, the log or the stored text. Whatever is put into the Store must be
 * flushed before Restart, which gives the app no chance to save.
 */
namespace QuindleVimble.Client.Tests;

public class StartUpTests
{
    /// <summary>
    /// The second text adds only a "continues" of 7, which gets the whole text turned down: even
    /// its price of 99, fine in the first case, gives way to the default 15. A null text makes the
    /// file absent.
    /// </summary>
    [Theory]
    [InlineData("""{"shop":{"boosterPackGold":99}}""", 99, null)]
    [InlineData("""{"shop":{"boosterPackGold":99},"continues":7}""", 15, "Config/game.json unreadable, using defaults")]
    [InlineData(null, 15, "Config/game.json not found, using defaults")]
    public void The_configuration_overrides_the_defaults_whole_or_not_at_all(string? text, int price, string? warning)
    {
        using var game =
            HeadlessGame.Start(host: new HeadlessHost { ResourceOverrides = { ["Config/game.json"] = text } });

        Assert.Equal((price, 3), (game.Root.Config.shop.boosterPackGold, game.Root.Config.shop.boosterPackSize));
        // When no warning is expected the search is for "Config" itself, so any logged message
        // with that word fails the case.
        Assert.Equal(warning is not null, game.Logged.Exists(entry => entry.Message.Contains(warning ?? "Config")));
    }

    [Fact]
    public void A_refill_of_lives_costs_what_the_configuration_asks_however_dear()
    {
        string dear = """{"shop":{"lifeRefillGems":1500}}""";
        var host = new HeadlessHost { ResourceOverrides = { ["Config/game.json"] = dear } };
        using var game = HeadlessGame.Start(save => (save.lives, save.gems) = (1, 2000), host);

        Assert.True(LivesPage.Refill(game.Root, tell: _ => { }));

        Assert.Equal((PlayerProgress.MaxLives, 500), (game.Progress.lives, game.Progress.gems));
    }

    [Fact]
    public void Every_unreadable_save_is_kept_before_a_fresh_one_replaces_it()
    {
        // Each of these letters would take six bytes among the settings.
        string large = "[" + new string('\u0001', 50_000);
        using var game = HeadlessGame.Start();
        // Each round restarts into a fresh record and saves it over the damaged text, which then
        // survives only as a copy. The copies need places of their own, or a later one would
        // overwrite an earlier one.
        foreach (string damaged in new[] { "{\"coins\":9", "[", large })
        {
            Store.Set(GameRoot.SaveKey, damaged);
            Store.Flush();
            game.Restart();
            game.Root.Save();
        }

        game.Restart();

        Assert.Equal(new PlayerProgress().coins, game.Progress.coins);
        Assert.Equal("{\"coins\":9", Store.GetText("quindlevimble.save.v1.unreadable"));
        Assert.Equal("[", Store.GetText("quindlevimble.save.v1.unreadable.2"));
        Assert.Equal(large, game.Host.Settings.Beside[".unreadable"]);
        // Escaped at six bytes a letter, the large text would add about 300,000 characters, so
        // this bound shows that it stayed out of the settings.
        Assert.True(game.Host.Settings.Text!.Length < 10_000);
        Assert.Contains(
            game.Logged, entry => entry.Message.StartsWith("Quindle Vimble: save unreadable, starting fresh. "));
    }

    [Fact]
    public void A_save_with_one_broken_letter_keeps_the_rest()
    {
        using var game = HeadlessGame.Start();
        Store.Set(GameRoot.SaveKey, """{"coins":4321,"playerName":"B\ud800o"}""");
        Store.Flush();

        game.Restart();

        Assert.Equal((4321, "B\uFFFDo"), (game.Progress.coins, game.Progress.playerName));
        Assert.Equal("", Store.GetText("quindlevimble.save.v1.unreadable"));
    }

    [Fact]
    public void Leaving_the_app_saves_and_a_second_root_gives_way()
    {
        using var game = HeadlessGame.Start();
        var first = game.Root;
        // The game already has its root, so one added to another node must be gone at once.
        Assert.True(new Node("another").Add<GameRoot>().IsGone);
        first.Progress.coins = 777;

        Engine.Pause();

        Assert.Same(first, game.Root);
        Assert.Equal(777, game.Saved.coins);
    }

    [Fact]
    public void A_phone_turns_only_in_the_village()
    {
        using var game =
            HeadlessGame.Start(save => save.stars = [1, 1, 1, 1, 1], new HeadlessHost { Device = DeviceKind.Phone });
        Assert.Equal(Turning.Portrait, game.Host.Turning);

        game.Root.ShowVillage();
        Assert.Equal(Turning.Free, game.Host.Turning);

        game.Root.PlayLevel(1);
        Assert.Equal(Turning.Portrait, game.Host.Turning);
    }
}
