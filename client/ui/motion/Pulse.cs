namespace QuindleVimble.Client;

/// <summary>Lets its node breathe between two scales, in real time and in step with all pulses of its speed.</summary>
internal sealed class Pulse(float lo, float hi, float speed) : Component, IAfterUpdate
{
    public void AfterUpdate() =>
        Node.Scale = new Vector2(Maths.Lerp(lo, hi, 0.5f + 0.5f * MathF.Sin(speed * Clock.RealTime)));
}
