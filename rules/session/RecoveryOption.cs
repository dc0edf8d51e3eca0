namespace QuindleVimble.Rules;

/// <summary>The ways out that a nearly won attempt can be offered.</summary>
public enum RecoveryOption
{
    ExtraMove,
    ExtraTime,
    Undo,
    CoolLava,
    FreeHammer,
}
