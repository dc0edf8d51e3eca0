namespace QuindleVimble.Client;

/// <summary>Makes its picture grow and fade, over and over, like a ring on water.</summary>
internal sealed class Ripple : Component, IAfterUpdate
{
    public void AfterUpdate()
    {
        float age = Maths.Wrap(0.7f * Clock.RealTime, 1);
        Node.Scale = new Vector2(0.8f + 1.1f * age);
        ((Picture)Node).Alpha = 0.8f * (1 - age);
    }
}
