namespace QuindleVimble.Platform;

/// <summary>
/// One pointer on the interface, from its press to its release: it turns out to be a click or a drag.
/// </summary>
internal sealed class Gesture
{
    /// <summary>How far a pointer may slip, in canvas units, before it drags.</summary>
    private const float Slack = 16;

    private readonly Box _hit;
    private readonly Box? _dragged;
    private readonly float _slackPixels;
    private Box? _pressed;
    private Box? _clicked;
    private PointerEvent _pointer;
    private bool _hasSlipped;

    public Gesture(Box hit, int pointer, Vector2 position)
    {
        _hit = hit;
        _pointer = new PointerEvent(pointer, position, Start: position);
        _slackPixels = Slack * (Canvas.Of(hit)?.Scale.X ?? 1);
        _pressed = Handlers.Nearest<IPress>(hit);
        _clicked = Handlers.Nearest<IClick>(hit);
        _dragged = Handlers.Nearest<IDrag>(hit);
    }

    private bool IsDrag => _hasSlipped && _dragged is not null;

    public void Press()
    {
        Handlers.Call(_dragged, this, static (IDrag handler, Gesture gesture) => gesture.Grab(handler));
        Tell<IPress>(_pressed, static (handler, pointer) => handler.Pressed(pointer));
    }

    public void Move(Vector2 position)
    {
        if (position == _pointer.Position)
            return;

        _pointer = _pointer with { Position = position };
        if (!_hasSlipped && Vector2.Distance(position, _pointer.Start) > _slackPixels)
            Slip();
        if (IsDrag)
            Tell<IDrag>(_dragged, static (handler, pointer) => handler.Dragged(pointer));
    }

    public void Release(Vector2 position)
    {
        Move(position);

        // A button that squashes or walks away under a still finger is clicked all the same.
        var under = Handlers.Nearest<IClick>(Canvas.BoxAt(position, held: _hasSlipped ? null : _hit));
        Cancel();
        if (under == _clicked)
            Tell<IClick>(under, static (handler, pointer) => handler.Clicked(pointer));
    }

    /// <summary>Ends the press and the drag without a click.</summary>
    public void Cancel()
    {
        EndPress();
        if (IsDrag)
            Tell<IDrag>(_dragged, static (handler, pointer) => handler.DragEnded(pointer));
    }

    /// <summary>Two fingers on one thing that can be dragged are a pinch, and neither of them clicks.</summary>
    public void Meet(Gesture other)
    {
        if (_dragged is not null && _dragged == other._dragged)
            _clicked = other._clicked = null;
    }

    private void Grab(IDrag handler)
    {
        if (handler.Grabbed())
            _pressed = _clicked = null;
    }

    private void Slip()
    {
        _hasSlipped = true;
        if (_dragged is null)
            return;

        _clicked = null;
        if (_pressed != _dragged)
            EndPress();
        Tell<IDrag>(_dragged, static (handler, pointer) => handler.DragBegan(pointer));
    }

    private void EndPress()
    {
        Tell<IPress>(_pressed, static (handler, pointer) => handler.Released(pointer));
        _pressed = null;
    }

    private void Tell<THandler>(Box? box, Action<THandler, PointerEvent> call) => Handlers.Call(box, _pointer, call);
}
