/*
 * Drives single level sessions through their rules: swaps, the finale, recovery, continues, the
 * clock, goals, locks, events and help. Each test builds a session from a numbered level or a few
 * sketched lines, acts on it, and reads the returned steps and the session's state. Several set
 * Score or MovesLeft by hand, to reach the end of a level without playing up to it.
 */
using static QuindleVimble.Rules.Tests.Sketches;

namespace QuindleVimble.Rules.Tests;

public class LevelSessionTests
{
    [Fact]
    public void A_swap_that_matches_nothing_costs_nothing_and_an_impossible_one_is_only_logged()
    {
        var session = new LevelSession(Levels.Get(2)!);

        Assert.Equal(StepKind.BadSwap, Assert.Single(session.Swap(new Pos(1, 0), new Pos(2, 0))).Kind);
        Assert.Empty(session.Swap(new Pos(4, 4), new Pos(5, 4)));
        // Both attempts are in the log although neither used a move. The first gave a BadSwap
        // step, the second no step at all.
        Assert.Equal((15, 2), (session.MovesLeft, session.Log.Count));
        Assert.NotNull(session.Guide);
    }

    [Fact]
    public void A_win_stripes_ten_of_the_moves_left_and_pays_for_the_rest()
    {
        var session = Playing("moves 15");

        var steps = session.CheckEndNow();

        // Of the 15 moves left, ten become striped candies and the other five pay 500 each, which
        // makes 2500.
        Assert.Equal(["Quindle Finale!", "Bonus +2500"], steps.Select(step => step.Text).OfType<string>());
        Assert.Equal(10, steps.Single(step => step.Kind == StepKind.Finale).Cells!.Count);
        Assert.Equal((15, 2500), (session.MovesAtWin, session.FinaleBonus));
        Assert.Equal(session.Score, steps.Sum(step => step.Points));
    }

    [Fact]
    public void A_near_miss_is_offered_recovery_once_and_then_two_continues()
    {
        var session = Playing("moves 1", "goal score 1000000");
        // 800,000 of 1,000,000 is close enough to the goal for the session to offer recovery
        // instead of losing at once.
        session.Score = 800_000;
        string before = session.Board.Snapshot();

        session.PlayHint();
        Assert.Equal(
            [RecoveryOption.ExtraMove, RecoveryOption.Undo, RecoveryOption.FreeHammer], session.RecoveryOptions);

        session.ChooseRecovery(RecoveryOption.Undo);
        Assert.Equal((before, 1, 800_000), (session.Board.Snapshot(), session.MovesLeft, session.Score));

        foreach (bool granted in (bool[])[true, true, false])
        {
            // Recovery was used up by the undo, so running out of moves now loses the level
            // directly. Setting one move makes the next swap the last again after each granted
            // continue.
            session.MovesLeft = 1;
            session.PlayHint();
            Assert.Equal(SessionState.Lost, session.State);
            Assert.Equal(granted, session.Continue());
        }
    }

    [Fact]
    public void The_clock_ends_a_level_only_once_the_board_is_idle()
    {
        var session = new LevelSession(Levels.Generate(8)!);
        session.Score = session.Goals[0].Target - 100;

        // The time is used up here, but the level can't end while the board is still moving. Until
        // then CanMove blocks further moves, and the next idle tick ends the level even though it
        // adds no time.
        Assert.Null(session.Tick(1000, idle: false));
        Assert.False(session.CanMove);
        Assert.NotNull(session.Tick(0, idle: true));
        Assert.Equal([RecoveryOption.ExtraTime, RecoveryOption.FreeHammer], session.RecoveryOptions);

        session.ChooseRecovery(RecoveryOption.FreeHammer);
        // While the free hammer waits to be used, the clock can't end the level. Cancelling it
        // loses the level, with no continue on offer.
        Assert.Null(session.Tick(1, idle: true));
        session.CancelFreeHammer();
        Assert.Equal((SessionState.Lost, false), (session.State, session.CanContinue));
    }

    [Fact]
    public void A_goal_for_a_machines_walls_is_met_when_the_machine_and_its_walls_are_gone()
    {
        // The goal asks for nine, yet one hammer blow wins: once nothing is left that could supply
        // the walls, the goal counts as met whatever its number.
        var session = new LevelSession(Level("grid2 c1o.o.o./o.o.o.o./o.o.o.o./o.o.o.o.", "goal wall chocolate 9"));
        Assert.False(session.GoalsDone());

        session.UseBooster(Booster.Hammer, new Pos(0, 0));

        Assert.Equal(SessionState.Won, session.State);
    }

    [Fact]
    public void The_last_key_opens_every_lock_which_no_booster_can()
    {
        // The two "#" cells are at (1, 0) and (5, 3), and the key "e" is at (0, 0). The goal of
        // 999 keeps the level from being won during the test.
        var session = new LevelSession(Level("grid e#oooo/.ooooo/oooooo/ooooo#", "goal collect red 999"));
        Assert.Empty(session.UseBooster(Booster.Hammer, new Pos(1, 0)));

        var unlock = session.UseBooster(Booster.Hammer, new Pos(0, 0)).Single(step => step.Kind == StepKind.Unlock);

        Assert.Equal("Unlocked!", unlock.Text);
        Assert.Equal([new Pos(1, 0), new Pos(5, 3)], unlock.Cells!);
    }

    [Fact]
    public void The_events_bring_striped_refills_or_a_colour_bomb()
    {
        Board During(string eventId) => new LevelSession(Levels.Generate(1)!, new() { EventId = eventId }).Board;

        Assert.Equal(0.03, During("rain").SpecialRate);
        Assert.Single(During("rainbow").Cells.OfType<Piece>(), piece => piece.Special == Special.ColorBomb);
    }

    /// <summary>
    /// The assist is switched on in each row, yet only the last row gets it, so the switch alone
    /// isn't enough.
    /// </summary>
    [Theory]
    [InlineData(4, Mode.Classic, 0, false, false)]
    [InlineData(10, Mode.Classic, 1, true, false)]
    [InlineData(15, Mode.Classic, 2, true, false)]
    [InlineData(20, Mode.TimeRush, 1, true, true)]
    public void Help_grows_with_the_losses(int losses, Mode mode, int notes, bool booster, bool assist)
    {
        var help = HelpState.For(losses, mode, assistOn: true, boosterAlreadyGiven: false);

        Assert.Equal((notes, booster, assist), (help.Notes.Count, help.FreeBooster, help.Assist));
    }
}
