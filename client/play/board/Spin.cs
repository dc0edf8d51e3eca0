namespace QuindleVimble.Client;

/// <summary>Keeps its node turning, in game time.</summary>
internal sealed class Spin : Component, IUpdate
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; init; } = 90;

    public void Update() => Node.Rotation = (Node.Rotation + Speed * Clock.Delta) % 360;
}
