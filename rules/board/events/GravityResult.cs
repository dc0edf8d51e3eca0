namespace QuindleVimble.Rules;

/// <summary>What fell and what came in during one pass of gravity.</summary>
public sealed class GravityResult
{
    public readonly List<FallMove> Moves = [];
    public readonly List<Spawn> Spawned = [];
}
