/*
 * Covers the pause card: how it opens and closes, what its buttons do, and what happens when a
 * level ends around it. Opening it sets Clock.TimeScale to 0 and leaving sets it back to 1. As
 * that clock is static, tests check that it runs again after closing or giving up.
 */
namespace QuindleVimble.Client.Tests;

public class PauseTests
{
    [Fact]
    public void The_back_key_opens_one_card_however_often_it_is_pressed()
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(1);

        game.Host.Hit(Key.Escape);
        game.Host.Hit(Key.Escape);
        Assert.Equal(0, Clock.TimeScale);
        // One tap must be enough to close it, which would fail if the second key press had stacked
        // another card.
        game.Tap("close");

        Assert.Equal((1, false), (Clock.TimeScale, game.Root.CardOpen));
    }

    [Fact]
    public void The_card_switches_the_music_and_plays_a_shuffle()
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(3);

        game.Tap("settings");
        game.Tap("icon_musicSwitch");
        game.Tap("tile_shuffle");

        Assert.True(game.Root.Board.Busy);
        Assert.Equal((false, true, 0), (game.Saved.music, game.Saved.sound, game.Saved.shuffles));
    }

    /// <summary>
    /// Restart with 3 lives leaves 2 and begins again. With 1 life none is left, so it leads to the
    /// map and the card about lives; Home leads to the map in either case.
    /// </summary>
    [Theory]
    [InlineData("Restart", 3, false)]
    [InlineData("Restart", 1, true)]
    [InlineData("Home", 3, true)]
    public void Giving_up_costs_a_life_and_never_leaves_the_old_board_playable(string exit, int lives, bool onMap)
    {
        using var game = HeadlessGame.Start(save => save.lives = lives);
        game.StartLevel(1);
        var givenUp = game.Session;

        game.Host.Hit(Key.Escape);
        game.Tap(exit);

        Assert.Equal((lives - 1, onMap, 1), (game.Saved.lives, game.Root.Map.Visible, Clock.TimeScale));
        // The old session may remain behind a hidden board, but a live board must have a new one.
        Assert.False(game.Root.Board.IsLive && game.Session == givenUp);
        Assert.Equal(lives == 1, game.Shows("Out of lives"));
    }

    [Fact]
    public void A_won_level_cannot_be_given_up_during_its_finale()
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(1);
        game.Session.Goals.Clear();
        game.Root.Board.Play(game.Session.CheckEndNow());

        game.Tap("settings");

        Assert.Equal((true, false), (game.Root.Board.Busy, game.Shows("Home")));
        game.WaitFor("Next Level");
    }

    [Fact]
    public void A_level_that_ends_in_the_frame_of_the_pause_takes_the_card_away()
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(1);

        game.Root.PlayScreen.Pause();
        // No frame runs between these two calls, so the end arrives before the pause card has had
        // any time to itself.
        game.Root.PlayScreen.End(won: false);

        game.WaitFor("Lives left: 4");
        Assert.False(game.Shows("Home"));
    }

    [Fact]
    public void The_tip_about_the_gear_comes_on_the_first_three_levels_only()
    {
        using var game = HeadlessGame.Start();

        // The query is lazy, and ToList runs the four starts in order. Level 1 is used each time,
        // so the tip depends on how many levels were started, not on which.
        var shown = Enumerable.Range(0, 4).Select(_ =>
        {
            game.Restart();
            game.StartLevel(1);
            game.Run(2.5);
            return game.Shows("Tap the gear to pause");
        });

        Assert.Equal([true, true, true, false], shown.ToList());
    }
}
