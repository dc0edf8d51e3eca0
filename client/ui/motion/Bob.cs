namespace QuindleVimble.Client;

/// <summary>Bounces its node above the place where it finds it, in real time.</summary>
internal sealed class Bob(float amplitude, float speed, bool randomPhase = false) : Component, IAfterUpdate
{
    private readonly float _phase = randomPhase ? Dice.Between(0, MathF.Tau) : 0;
    private Vector2? _base;

    public void AfterUpdate()
    {
        _base ??= Node.Position;
        Node.Position = _base.Value + Lift(amplitude, speed, _phase);
    }

    /// <summary>How far above its place a bouncing element is now.</summary>
    public static Vector2 Lift(float amplitude, float speed, float phase) =>
        new(0, amplitude * MathF.Abs(MathF.Sin(speed * Clock.RealTime + phase)));
}
