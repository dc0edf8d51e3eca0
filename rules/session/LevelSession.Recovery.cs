namespace QuindleVimble.Rules;

public sealed partial class LevelSession
{
    private const int ExtraSeconds = 10;
    private const int RowsCooled = 2;

    /// <summary>The one offer of recovery that an attempt gets has been made.</summary>
    public bool RecoveryUsed;

    /// <summary>What the offer holds.</summary>
    public List<RecoveryOption> RecoveryOptions = [];

    /// <summary>The player chose the free hammer; the level does not end until it is used or cancelled.</summary>
    public bool FreeHammerPending;

    /// <summary>Answers the offer of recovery with one of its options, or declines it with null.</summary>
    public List<TurnStep> ChooseRecovery(RecoveryOption? choice)
    {
        Record(ActionKind.Recovery, arg: (int?)choice ?? GameAction.Declined);
        List<TurnStep> steps = [];
        if (State != SessionState.Recovery)
            return steps;

        State = choice is null ? SessionState.Lost : SessionState.Playing;
        switch (choice)
        {
            case RecoveryOption.ExtraMove:
                MovesLeft++;
                break;
            case RecoveryOption.ExtraTime:
                TimeLeft += ExtraSeconds;
                break;
            case RecoveryOption.Undo:
                RestoreSnapshot();
                AddStep(steps, StepKind.Restore);
                break;
            case RecoveryOption.CoolLava:
                CoolLava(RowsCooled);
                LavaDeath = false;
                AddStep(steps, StepKind.LavaRise, cells: []);
                break;
            case RecoveryOption.FreeHammer:
                LavaDeath = false;
                FreeHammerPending = true;
                break;
        }

        return steps;
    }

    /// <summary>Gives up a pending free hammer, and lets the level end.</summary>
    public List<TurnStep> CancelFreeHammer()
    {
        if (!FreeHammerPending)
            return [];

        FreeHammerPending = false;
        return CheckEndNow();
    }

    /// <summary>
    /// Makes the offer to a player who is about to lose, if it is the first and the goals are nearly met.
    /// </summary>
    private bool OfferRecovery()
    {
        if (RecoveryUsed || Progress() < Config.recovery.nearMissProgress)
            return false;

        RecoveryUsed = true;
        var extension = OutOfTime ? RecoveryOption.ExtraTime : RecoveryOption.ExtraMove;
        RecoveryOptions = [LavaDeath ? RecoveryOption.CoolLava : extension];
        if (!OutOfTime && _undo is not null)
            RecoveryOptions.Add(RecoveryOption.Undo);
        RecoveryOptions.Add(RecoveryOption.FreeHammer);
        return true;
    }

    private void CoolLava(int rows)
    {
        for (int cooled = 0; cooled < rows; cooled++)
        {
            foreach (var cell in Board.Row(Board.Height - Board.LavaHeight()))
                Board.Ov.At(cell).Lava = false;
        }
    }
}
