namespace QuindleVimble.Client;

/// <summary>Squashes its box under the finger and lets it wobble back, in real time.</summary>
internal sealed class Squish : Component, IPress
{
    private static readonly Vector2 Squashed = new(1.08f, 0.90f);

    private bool _wasPressed;

    public void Pressed(PointerEvent pointer) => ScaleTo(Squashed, seconds: 0.08f, Ease.OutQuad);

    public void Released(PointerEvent pointer) => ScaleTo(Vector2.One, seconds: 0.35f, Ease.OutElastic);

    /// <summary>A button that its own click hides would otherwise come back out of shape.</summary>
    protected override void OnDeactivated()
    {
        if (_wasPressed)
            Node.Scale = Vector2.One;
        _wasPressed = false;
    }

    private void ScaleTo(Vector2 scale, float seconds, Func<float, float> ease)
    {
        _wasPressed = true;
        StopRoutines();
        Start(Tween.Scale(Node, scale, seconds, ease, unscaled: true));
    }
}
