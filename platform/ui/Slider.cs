namespace QuindleVimble.Platform;

/// <summary>
/// A value from 0 to 1, set by pressing or dragging on any of the slider's boxes that takes the pointer. The fill grows
/// from the left of its parent, and the knob travels across its own.
/// </summary>
public sealed class Slider(string name, Node? parent) : Box(name, parent), IPress, IDrag
{
    private float _value;
    private float? _grip;

    /// <summary>Raised whenever <see cref="Value"/> has changed, by the player's hand or by code.</summary>
    public event Action<float>? Changed;

    public Box? FillBox
    {
        get;
        set
        {
            field = value;
            Show(_value);
        }
    }

    /// <summary>Keeps its width, and takes the height of its parent.</summary>
    public Box? Knob
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                value.Stretch(Vector2.Zero, Vector2.UnitY, new Insets(-value.Width / 2, 0, -value.Width / 2, 0));
            Show(_value);
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            Show(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    private Box Track => (Knob ?? FillBox)?.Parent as Box ?? this;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void Show(float value)
    {
        _value = Maths.Clamp01(value);
        FillBox?.Stretch(Vector2.Zero, new Vector2(_value, 1));
        Knob?.AnchorMin = new Vector2(_value, 0);
        Knob?.AnchorMax = new Vector2(_value, 1);
    }

    void IPress.Pressed(PointerEvent pointer)
    {
        // A knob that is taken off its centre must not jump under the finger.
        if (Knob is not null && Knob.ScreenRect.Contains(pointer.Position))
        {
            _grip = _value - ValueAt(pointer);
            return;
        }

        _grip = 0;
        Value = ValueAt(pointer);
    }

    void IPress.Released(PointerEvent pointer) => _grip = null;

    void IDrag.Dragged(PointerEvent pointer)
    {
        if (_grip is { } grip)
            Value = ValueAt(pointer) + grip;
    }

    private float ValueAt(PointerEvent pointer) =>
        (Track.ToLocal(pointer.Position).X - Track.Bounds.X) / MathF.Max(Track.Width, 1);
}
