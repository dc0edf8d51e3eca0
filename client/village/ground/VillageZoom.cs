namespace QuindleVimble.Client;

/// <summary>Zooms the ground by a pinch or by the mouse wheel.</summary>
internal sealed class VillageZoom(ScrollView scroll, VillageGrounds grounds) : Component, IUpdate
{
    private const float WheelFactor = 1.1f;

    /// <summary>How far apart the fingers were a frame ago; 0 when they are not pinching.</summary>
    private float _pinch;

    public void Update()
    {
        scroll.Enabled = Input.Touches.Count != 2;
        if (!scroll.Enabled)
        {
            Pinch(Input.Touches[0].Position, Input.Touches[1].Position);
            return;
        }

        _pinch = 0;
        if (MathF.Abs(Input.Wheel.Y) > 0.01f && !IsOverList(Canvas.BoxAt(Input.Mouse.Position)))
            ZoomBy(MathF.Pow(WheelFactor, Input.Wheel.Y), Input.Mouse.Position);
    }

    private void Pinch(Vector2 one, Vector2 other)
    {
        float distance = Vector2.Distance(one, other);
        if (_pinch > 0)
            ZoomBy(distance / _pinch, (one + other) / 2);
        _pinch = distance;
    }

    private void ZoomBy(float factor, Vector2 screenPoint) =>
        grounds.ZoomBy(factor, focusX: screenPoint.X * scroll.Width / Screen.Width);

    /// <summary>On a card's list the wheel has other work to do.</summary>
    private bool IsOverList(Node? node) =>
        node is ScrollView ? node != scroll : node is not null && IsOverList(node.Parent);
}
