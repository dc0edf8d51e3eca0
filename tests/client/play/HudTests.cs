/*
 * Checks the play screen's layout: how far the score bar is filled for a score, and where the
 * board lies after a resize.
 */
namespace QuindleVimble.Client.Tests;

public class HudTests
{
    /// <summary>
    /// 2000 is the second star's score, so 575 is that socket's place; far beyond the last star the
    /// fill stops at 750.
    /// </summary>
    [Theory]
    [InlineData(0, 272)]
    [InlineData(500, 354)]
    [InlineData(2000, 575)]
    [InlineData(4500, 731.5f)]
    [InlineData(99999, 750)]
    public void The_score_fill_meets_each_socket_at_that_stars_score(int score, float x) =>
        Assert.Equal(x, GameScreen.KitQuindle.FillX(score, [1000, 2000, 4000]));

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1000)]
    [InlineData(1600, 900)]
    public void After_a_resize_the_board_lies_on_screen_between_the_hud_and_the_tray(int width, int height)
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(1);

        game.Host.ScreenSize = new Vector2(width, height);
        game.Host.UnsafeEdges = new Insets(0, 30, 0, 60);
        game.Run(0.1);

        var first = game.ScreenPointOf(new Pos(0, 0));
        var last = game.ScreenPointOf(new Pos(game.Root.Board.W - 1, game.Root.Board.H - 1));
        // Screen y grows upwards, so the moves label must end below the 60 unsafe pixels at the
        // top.
        Assert.True(game.Find("moves").ScreenRect.Top < height - 60);
        Assert.True(first.X > 0 && first.Y < game.Find("moves").ScreenRect.Y);
        Assert.True(last.X < width && last.Y > game.Find("Hammer").ScreenRect.Top);
    }
}
