namespace QuindleVimble.Rules;

/// <summary>The tally of one attempt.</summary>
public sealed class SessionStats
{
    /// <summary>Pieces cleared.</summary>
    public int Crushed;

    /// <summary>Specials made: <see cref="Striped"/>, <see cref="Wrapped"/> and <see cref="Bombs"/> together.</summary>
    public int Specials;

    public int Striped;
    public int Wrapped;
    public int Bombs;

    /// <summary>Bonus modes started.</summary>
    public int Vimbles;

    public int MaxCascade;
}
