/*
 * Launches the game afresh and either lets the opening demo run out or skips it with a tap; the
 * session log shows whether the demo made any moves.
 */
namespace QuindleVimble.Client.Tests;

public class IntroTests
{
    [Fact]
    public void The_opening_plays_itself_ignores_the_back_key_and_leaves_no_trace_on_the_save()
    {
        using var game = HeadlessGame.Launch(new HeadlessHost());
        game.Run(3);
        // Three seconds in the demo is still running, and the key must not open the pause card.
        game.Host.Hit(Key.Escape);
        Assert.False(game.Root.CardOpen);

        game.RunUntil(() => !Intro.Playing, within: 6);

        Assert.NotEmpty(game.Session.Log);
        Assert.True(game.Root.Map.Visible);
        Assert.Equal((PlayerProgress.MaxLives, 1), (game.Progress.lives, game.Progress.UnlockedLevel));
    }

    [Fact]
    public void A_tap_during_the_first_fade_skips_the_demo()
    {
        using var game = HeadlessGame.Launch(new HeadlessHost());

        game.Host.Tap(Screen.Size / 2);

        game.RunUntil(() => game.Root.Map.Visible, within: 1);
        Assert.Empty(game.Session.Log);
    }
}
