namespace QuindleVimble.Rules;

/// <summary>What happened in a <see cref="TurnStep"/>.</summary>
public enum StepKind
{
    Swap,

    /// <summary>A swap that makes no match, and so is taken back.</summary>
    BadSwap,

    Clear,
    Fall,
    Shuffle,
    IceSpread,

    /// <summary>The lava rose or, in a step without cells, was cooled.</summary>
    LavaRise,

    GhostMove,
    BossAttack,
    VimbleStart,
    VimbleEnd,

    /// <summary>The moves left over from a win became striped candies.</summary>
    Finale,

    Banner,

    /// <summary>The last swap was undone.</summary>
    Restore,

    Booster,
    DropCollected,

    /// <summary>Locks or gates opened.</summary>
    Unlock,

    Belt,

    /// <summary>Machines made walls.</summary>
    Produce,
}
