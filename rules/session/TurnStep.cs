namespace QuindleVimble.Rules;

/// <summary>
/// One thing that happened in a turn, for the screen to show. Which fields are set depends on its kind.
/// </summary>
public sealed class TurnStep
{
    public StepKind Kind;

    /// <summary>The cells of a swap or a bad swap.</summary>
    public Move Move;

    public ClearEvent? Clear;

    /// <summary>What a clear, the drops collected or the closing bonus scored.</summary>
    public int Points;

    /// <summary>A clear's place in its cascade, from 1.</summary>
    public int Cascade;

    public int BossDamage;
    public bool GhostCaught;

    /// <summary>What moved in a fall.</summary>
    public GravityResult? Gravity;

    /// <summary>The cells that a hazard, a booster, a machine, the finale, drops or locks concerned.</summary>
    public List<Pos>? Cells;

    public List<BeltMove>? Belts;

    /// <summary>A banner's words, or a booster's name.</summary>
    public string? Text;

    /// <summary>The board and the counters after this step.</summary>
    public required BoardFrame Frame;
}
