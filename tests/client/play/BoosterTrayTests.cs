/*
 * Plays the booster tray in a whole headless game through simulated taps and swipes. A test may
 * edit the save first, then starts a level, arms a booster by tapping its slot and uses it on the
 * board. The outcome is read from three places: the saved counts, the session's moves and log, and
 * the board's armed booster.
 */
namespace QuindleVimble.Client.Tests;

public class BoosterTrayTests
{
    [Fact]
    public void The_booster_armed_last_is_the_one_that_is_spent_and_it_costs_no_move()
    {
        using var game = HeadlessGame.Start();
        game.StartLevel(3);
        int moves = game.Session.MovesLeft;

        // The second tap replaces the first choice, so the rocket count must fall to 0 while the
        // hammers stay at 2.
        game.Tap("Hammer");
        game.Tap("Rocket");
        game.TapCell(game.Session.Hint()!.Value.A);

        Assert.Equal((2, 0, moves), (game.Saved.hammers, game.Saved.rockets, game.Session.MovesLeft));
        Assert.True(game.Session.Score > 0);
        Assert.Null(game.Root.Board.ArmedBooster);
    }

    [Theory]
    [InlineData("Hammer")]
    [InlineData("Glove")]
    public void A_booster_that_the_rules_refuse_is_kept_with_a_buzz(string slot)
    {
        using var game = HeadlessGame.Start(save => (save.hammers, save.gloves) = (2, 2));
        game.StartLevel(3);
        var move = game.Session.Hint()!.Value;
        // The lock goes onto the move's first cell only after the hint is read, because the hint
        // depends on the cells. One swipe then serves both rows: a hammer acts on the press at A,
        // a glove on the swap.
        game.Session.Board.Cells[move.A.Y, move.A.X] = game.Session.Board.NewWall(Wall.Lock, 1);

        game.Tap(slot);
        game.Swipe(move);

        Assert.Equal((2, 2, null), (game.Saved.hammers, game.Saved.gloves, game.Root.Board.ArmedBooster));
        Assert.Contains(Sfx.I!.Voices, voice => voice.Clip == SoundBank.Shared.Bad);
        // The refused use still leaves one entry in the log, though nothing is spent.
        Assert.Single(game.Session.Log);
        Assert.Equal(SessionState.Playing, game.Session.State);
    }

    [Fact]
    public void A_booster_tapped_on_an_empty_cell_buzzes_and_takes_no_turn()
    {
        using var game = HeadlessGame.Start(save => save.hammers = 2);
        game.StartLevel(3);
        var hole = new Pos(4, 4);
        game.Session.Board.Cells[hole.Y, hole.X] = null;
        int turns = 0;
        game.Root.Board.TurnFinished += () => turns++;

        game.Tap("Hammer");
        game.TapCell(hole);

        Assert.Equal((2, 0, null), (game.Saved.hammers, turns, game.Root.Board.ArmedBooster));
        Assert.Contains(Sfx.I!.Voices, voice => voice.Clip == SoundBank.Shared.Bad);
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

    /// <summary>
    /// A pack of three bombs costs 15 gold: 20 leaves 5 and play goes on, while 14 is one short, so
    /// nothing is bought and the play screen gives way.
    /// </summary>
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

    [Fact]
    public void The_pack_on_sale_tells_the_wallet_with_its_thousands_set_apart()
    {
        using var game = HeadlessGame.Start(save => (save.bombs, save.coins) = (0, 30000));
        game.StartLevel(1);

        game.Tap("Bomb");

        Assert.True(game.Shows("for 15 Gold Bars  (you have 30,000)"));
    }
}
