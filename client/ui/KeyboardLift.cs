namespace QuindleVimble.Client;

/// <summary>On a text field in a card: slides the card up while the on-screen keyboard would cover the field.</summary>
internal sealed class KeyboardLift : Component, IAfterUpdate
{
    /// <summary>A keyboard that claims less of the screen's height than this has not told its real size.</summary>
    private const float LeastKeyboard = 0.15f;
    private const float UsualKeyboard = 0.42f;
    private const float Gap = 0.04f;
    private const float Briskness = 14;

    private Box? _target;
    private Vector2 _home;
    private float _lift;
    private bool _hasStarted;

    public void AfterUpdate()
    {
        if (!_hasStarted)
            FindCard();
        if (Node is not TextField field || _target?.Parent is not Box space)
            return;

        bool typing = field.IsFocused && (App.Device == DeviceKind.Phone || Keyboard.IsVisible);
        float wanted = typing ? LiftFor(field, unitsPerPixel: space.Height / Screen.Height) : 0;
        float share = 1 - MathF.Exp(-Briskness * Clock.RealDelta);
        _lift = MathF.Abs(wanted - _lift) < 0.5f ? wanted : Maths.Lerp(_lift, wanted, share);
        _target.Position = _home + new Vector2(0, _lift);
    }

    private void FindCard()
    {
        _hasStarted = true;
        var node = Node;
        while (node is { Parent.Name: not Dialogs.ShadeName })
            node = node.Parent;

        _target = node as Box;
        _home = node.Position;
    }

    private float LiftFor(TextField field, float unitsPerPixel)
    {
        bool isToldTruly = Keyboard.Height >= LeastKeyboard * Screen.Height;
        float keyboard = isToldTruly ? Keyboard.Height : UsualKeyboard * Screen.Height;
        float unliftedBottom = field.ScreenRect.Y - _lift / unitsPerPixel;
        return unitsPerPixel * MathF.Max(0, keyboard + Gap * Screen.Height - unliftedBottom);
    }
}
