namespace QuindleVimble.Client.Tests;

public class BoosterTrayTests
{
    [Fact]
    public void The_booster_armed_last_is_the_one_that_is_spent_and_it_costs_no_move()
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(3);
        int moves = game.Session.MovesLeft;

        game.Tap("Hammer");
        game.Tap("Rocket");
        game.TapCell(game.Session.Hint()!.Value.A);

        Assert.Equal((2, 0, moves), (game.Saved.hammers, game.Saved.rockets, game.Session.MovesLeft));
        Assert.True(game.Session.Score > 0);
        Assert.Null(game.Root.Board.ArmedBooster);
    }

    [Fact]
    public void A_booster_that_the_rules_refuse_is_kept()
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(3);
        var cell = game.Session.Hint()!.Value.A;
        game.Session.Board.Cells[cell.Y, cell.X] = game.Session.Board.NewWall(Wall.Lock, 1);

        game.Tap("Hammer");
        game.TapCell(cell);

        Assert.Equal((2, null), (game.Progress.hammers, game.Root.Board.ArmedBooster));
        Assert.Single(game.Session.Log);
    }

    [Fact]
    public void The_glove_swaps_without_spending_a_move()
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(3);
        int moves = game.Session.MovesLeft;

        game.Tap("Glove");
        game.Swipe(game.Session.Hint()!.Value);

        Assert.Equal((0, moves), (game.Saved.gloves, game.Session.MovesLeft));
    }

    [Theory]
    [InlineData(20, 5, 3, true)]
    [InlineData(14, 14, 0, false)]
    public void An_empty_slot_sells_a_pack_or_leads_to_the_shop(int gold, int goldLeft, int bombs, bool stillPlaying)
    {
        using var game = HeadlessGame.Start(save => (save.bombs, save.coins) = (0, gold));
        game.StartLevel(1);

        game.Tap("Bomb");
        game.Tap("Buy");

        Assert.Equal(
            (goldLeft, bombs, stillPlaying), (game.Saved.coins, game.Saved.bombs, game.Root.PlayScreen.Visible));
    }
}
