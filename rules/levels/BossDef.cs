namespace QuindleVimble.Rules;

/// <summary>The opponent of a boss level.</summary>
public sealed class BossDef
{
    public string Name = "";
    public int Hp;

    /// <summary>The turns between its attacks.</summary>
    public int AttackEvery;

    /// <summary>The candies that one attack turns into chocolate.</summary>
    public int AttackSize;
}
