/*
 * Checks how Replay.Run judges a log: which actions it rejects and by what message, how long a log
 * may be, and whether an honest run is accepted with the right counts. Logs are either written by
 * hand or taken from a session played in the test. An error names the action by its index from
 * zero, and a valid result has none.
 */
namespace QuindleVimble.Rules.Tests;

public class ReplayTests
{
    private const int Untimed = 1;
    private const int Timed = 8;

    /// <summary>
    /// The field t is the time left, so it may only fall. After an action at 60, a t of 60.002 is
    /// refused but 60.0005 passes as rounding. NaN compares false with every number, so the check
    /// must not let it slip through. Boosters are numbered 0 to 6, which makes 7 the first bad one.
    /// </summary>
    [Theory]
    [InlineData(Untimed, ActionKind.Booster, 7, 0, "bad booster")]
    [InlineData(Untimed, ActionKind.Recovery, -2, 0, "bad recovery")]
    [InlineData(Untimed, ActionKind.Recovery, 0, 0, "recovery not offered")]
    [InlineData(Untimed, ActionKind.Continue, 0, 0, "continue not offered")]
    [InlineData(Untimed, ActionKind.TimeUp, 0, 0, "time up while time remained")]
    [InlineData(Untimed, (ActionKind)6, 0, 0, "unknown kind 6")]
    [InlineData(Timed, ActionKind.TimeUp, 0, 1, "time up while time remained")]
    [InlineData(Timed, ActionKind.Swap, 0, 60.002f, "clock went backwards")]
    [InlineData(Timed, ActionKind.Swap, 0, float.NaN, "clock went backwards")]
    [InlineData(Timed, ActionKind.Swap, 0, 60.0005f, null)]
    public void An_impossible_action_is_named(int level, ActionKind kind, int arg, float t, string? fault)
    {
        // Coordinates at the ends of int must not trip the replay. This swap is action 0 and is
        // accepted, so the fault must be found in action 1.
        var wildSwap = new GameAction { ax = int.MinValue, by = int.MaxValue, t = 60 };
        GameAction[] log = [wildSwap, new() { k = (int)kind, arg = arg, t = t }];

        var result = Replay.Run(Levels.Generate(level)!, null, log);

        Assert.Equal((fault is null, fault is null ? null : $"action 1: {fault}"), (result.Valid, result.Error));
    }

    [Fact]
    public void A_missing_or_overlong_log_is_not_played()
    {
        string? ErrorOf(GameAction[]? log) => Replay.Run(Levels.Generate(Untimed)!, null, log).Error;

        // The limit is inclusive: a log of exactly MaxActions is played.
        Assert.Null(ErrorOf(new GameAction[Replay.MaxActions]));
        Assert.Equal("log missing or too long", ErrorOf(new GameAction[Replay.MaxActions + 1]));
        Assert.Equal("log missing or too long", ErrorOf(null));
    }

    [Fact]
    public void A_glove_refused_for_want_of_a_second_cell_is_refused_again()
    {
        var run = new LevelSession(Levels.Generate(Untimed)!);
        run.UseBooster(Booster.Glove, new Pos(1, 0));

        Assert.Equal(run.Frame().Id, Replay.Run(run.Def, null, run.Log).Session.Frame().Id);
    }

    [Fact]
    public void A_free_hammer_is_not_charged_and_an_option_outside_the_offer_is_caught()
    {
        // With a threshold of zero, even a level with hardly any progress is offered recovery. The
        // replay must get the same config, because the offer depends on it.
        var config = new GameConfig { recovery = { nearMissProgress = 0 } };
        var def = Levels.Generate(Untimed)!;
        def.Moves = 1;
        var run = new LevelSession(def, null, config);
        run.UseBooster(Booster.Hammer);
        run.PlayHint();
        run.ChooseRecovery(RecoveryOption.FreeHammer);
        run.UseBooster(Booster.Hammer);

        var result = Replay.Run(def, null, run.Log, config);
        // Two hammers were used, but the second was the free one from recovery, so only one is
        // counted.
        Assert.Equal((true, 1, 1), (result.Valid, result.BoostersUsed, result.Swaps));

        // The log holds hammer, swap, recovery, hammer, so index 2 is the choice of recovery.
        run.Log[2] = run.Log[2] with { arg = (int)RecoveryOption.CoolLava };
        Assert.Equal("action 2: recovery not offered", Replay.Run(def, null, run.Log, config).Error);
    }
}
