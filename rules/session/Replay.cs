/*
 * Replays a logged run on a fresh session and stops at the first action that could not have
 * happened. For each action, FirstFault sets the session's clock and then lets Play carry it out
 * through the session's own methods. Each helper returns null when all is well or a short text for
 * the fault, which becomes the result's Error. Score, stars and state are thus worked out anew by
 * the session.
 */
namespace QuindleVimble.Rules;

/// <summary>
/// Verifies a run by playing its log again. Whatever the log holds, the answer is a verdict, not an exception.
/// </summary>
public static class Replay
{
    /// <summary>
    /// A log of exactly 2000 actions is still played; one of 2001 is rejected before its first
    /// action.
    /// </summary>
    public const int MaxActions = 2000;

    /// <summary>The seconds by which a logged clock may run ahead, having been rounded on its way.</summary>
    private const double ClockTolerance = 0.001;

    /// <summary>
    /// Plays a log on a new session, which must be given the definition, options and configuration of the run.
    /// </summary>
    public static ReplayResult Run(
        LevelDef def, SessionOptions? opt, IReadOnlyList<GameAction>? log, GameConfig? cfg = null)
    {
        var result = new ReplayResult(new LevelSession(def, opt, cfg));
        result.Error = log is null || log.Count > MaxActions ? "log missing or too long" : FirstFault(log, result);
        result.Valid = result.Error is null;
        return result;
    }

    private static string? FirstFault(IReadOnlyList<GameAction> log, ReplayResult result)
    {
        var session = result.Session;
        for (int i = 0; i < log.Count; i++)
        {
            // Actions after a win are passed over without a check, and after a loss so is
            // everything but Continue, which may reopen the attempt.
            bool over = session.State == SessionState.Won
                || (session.State == SessionState.Lost && log[i].k != (int)ActionKind.Continue);
            // The clock comes first because the session's rules read TimeLeft. If it is faulty, ??
            // stops there and the action is not played.
            if (!over && (SetClock(session, log[i].t) ?? Play(log[i], result)) is { } fault)
                return FormattableString.Invariant($"action {i}: {fault}");
        }

        return null;
    }

    private static string? SetClock(LevelSession session, float secondsLeft)
    {
        if (!session.Def.Timed)
            return null;
        // NaN needs its own test, as both comparisons would be false for it. With 30 seconds left,
        // 30.0005 passes and 30.01 is refused.
        if (float.IsNaN(secondsLeft) || secondsLeft < 0 || secondsLeft > session.TimeLeft + ClockTolerance)
            return "clock went backwards";

        session.TimeLeft = secondsLeft;
        return null;
    }

    /// <summary>Plays one action, and tells what is wrong with it, if anything.</summary>
    private static string? Play(GameAction action, ReplayResult result)
    {
        var session = result.Session;
        var (a, b) = (new Pos(action.ax, action.ay), new Pos(action.bx, action.by));
        switch ((ActionKind)action.k)
        {
            case ActionKind.Swap:
                // Only a swap that was carried out has a Swap step first. A refused one returns no
                // steps and a bad one starts with BadSwap; neither counts, and neither is a fault.
                result.Swaps += session.Swap(a, b) is [{ Kind: StepKind.Swap }, ..] ? 1 : 0;
                return null;
            case ActionKind.Booster:
                return Boost((Booster)action.arg, a, b, result);
            case ActionKind.Recovery:
                return Recover(action.arg == GameAction.Declined ? null : (RecoveryOption)action.arg, session);
            case ActionKind.CheckEnd:
                // Gives up a free hammer still pending, so that a hammer used later counts as paid
                // for.
                session.FreeHammerPending = false;
                session.CheckEndNow();
                return null;
            // On a timed level SetClock has already refused negative times, so just a clock of
            // exactly 0 gets past this case.
            case ActionKind.TimeUp when !session.Def.Timed || action.t > 0:
                return "time up while time remained";
            case ActionKind.TimeUp:
                session.CheckEndNow();
                return null;
            case ActionKind.Continue:
                return session.Continue() ? null : "continue not offered";
            default:
                return FormattableString.Invariant($"unknown kind {action.k}");
        }
    }

    private static string? Boost(Booster kind, Pos a, Pos b, ReplayResult result)
    {
        // A cast from a number to an enum accepts any value, so undefined ones must be caught
        // here.
        if (!Enum.IsDefined(kind))
            return "bad booster";

        var session = result.Session;
        // Looks at the flag before the hammer is played, while it still tells whether this one is
        // free.
        if (kind != Booster.Hammer || !session.FreeHammerPending)
            result.BoostersUsed++;

        if (kind == Booster.Glove)
            session.UseGlove(a, b);
        else
            session.UseBooster(kind, a);
        return null;
    }

    private static string? Recover(RecoveryOption? choice, LevelSession session)
    {
        if (choice is { } named && !Enum.IsDefined(named))
            return "bad recovery";

        // Null means that the player declined, which needs no place in the list but still needs an
        // open offer.
        bool listed = choice is null || session.RecoveryOptions.Contains(choice.Value);
        if (session.State != SessionState.Recovery || !listed)
            return "recovery not offered";

        session.ChooseRecovery(choice);
        return null;
    }
}
