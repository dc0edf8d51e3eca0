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

    internal void Count(ClearEvent ev)
    {
        Crushed += ev.Cleared.Count;
        Specials += ev.Created.Count;
        foreach (var created in ev.Created)
        {
            Striped += Board.IsStriped(created.Special) ? 1 : 0;
            Wrapped += created.Special == Special.Wrapped ? 1 : 0;
            Bombs += created.Special == Special.ColorBomb ? 1 : 0;
        }
    }
}
