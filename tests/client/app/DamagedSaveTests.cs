/*
 * Starts a game from a save whose coins exceed the cap and checks that loading and a later win
 * both leave the purse at Amount.Most.
 */
namespace QuindleVimble.Client.Tests;

public class DamagedSaveTests
{
    [Fact]
    public void Gold_at_the_top_of_the_purse_stays_there_after_a_win()
    {
        using var game = HeadlessGame.Start(save => save.coins = int.MaxValue);
        Assert.Equal(Amount.Most, game.Progress.coins);

        game.WinLevel(1);

        game.Root.ShowMap();
        game.Run(1.5);

        Assert.Equal(Amount.Most, game.Saved.coins);
        Assert.True(game.Shows("999,999,999"), string.Join(" | ", game.Texts));
    }
}
