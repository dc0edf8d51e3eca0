namespace QuindleVimble.Client;

/// <summary>
/// Bounces many elements of one group as <see cref="Bob"/> bounces one, in a single component: while the group is
/// hidden it costs a frame one check, however many it holds.
/// </summary>
internal sealed class Bobs : Component, IAfterUpdate
{
    private readonly List<(Node Node, Vector2 Base, float Amplitude, float Speed, float Phase)> _bobbing = [];

    /// <summary>Adds an element, which bounces above where it stands now.</summary>
    public void Add(Node node, float amplitude, float speed) =>
        _bobbing.Add((node, node.Position, amplitude, speed, Dice.Between(0, MathF.Tau)));

    public void AfterUpdate()
    {
        foreach (var (node, place, amplitude, speed, phase) in _bobbing)
            node.Position = place + Bob.Lift(amplitude, speed, phase);
    }
}
