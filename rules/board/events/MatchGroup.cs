namespace QuindleVimble.Rules;

/// <summary>Lines of one colour that share cells, and the special that they earn.</summary>
public sealed class MatchGroup
{
    /// <summary>The keys of its cells, each once.</summary>
    public readonly List<int> Cells = [];

    /// <summary>None for a plain line of three.</summary>
    public Special Special;

    /// <summary>The key of the cell where the special is made.</summary>
    public int At;

    public int Color;
}
