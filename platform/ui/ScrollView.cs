namespace QuindleVimble.Platform;

[Flags]
public enum Axes
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>
/// A window on a larger box, which is dragged, flung or wheeled through it and springs back from beyond its ends.
/// It moves in real time, clips what it holds and takes the pointer all over.
/// </summary>
public sealed class ScrollView : Box, IDrag, IWheel
{
    /// <summary>How much of the hand's way the content follows when it is first pulled past an end.</summary>
    private const float Give = 0.55f;

    /// <summary>How fast, per second, the speed of a fling forgets the earlier part of the drag.</summary>
    private const float SpeedMemory = 25;

    private const float RestingSpeed = 4;

    /// <summary>A press on content that glides faster than this only stops it.</summary>
    private const float CatchingSpeed = 500;

    private Hand? _hand;
    private Vector2 _lastPosition;

    public ScrollView(string name, Node? parent, Axes axes = Axes.Vertical)
        : base(name, parent)
    {
        Axes = axes;
        Clips = TakesPointer = true;
        Add(new Motor(this));
    }

    /// <summary>Raised once in each frame in which the content has moved, before the after-updates.</summary>
    public event Action? Scrolled;

    /// <summary>
    /// The child that is scrolled, by its position. Where it is smaller than the view it rests on its pivot.
    /// </summary>
    public Box? Content { get; set; }

    public Axes Axes { get; set; }

    /// <summary>
    /// Room around the content that scrolls as if it were content, so that the content may be carried that far past
    /// the view's edges and rest there: what a bar over an edge of the view covers can so be brought out from under it.
    /// </summary>
    public Insets Padding { get; set; }

    /// <summary>About how many seconds the content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The share of its speed that gliding content has left after a second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>How far one step of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 40;

    /// <summary>
    /// While it is not enabled the view neither moves nor follows the pointer; a drag under way is dropped.
    /// </summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                (_hand, Velocity) = (null, Vector2.Zero);
        }
    } = true;

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get; private set; }

    private Vector2 Freedom => new((Axes & Axes.Horizontal) != 0 ? 1 : 0, (Axes & Axes.Vertical) != 0 ? 1 : 0);

    public void StopMotion() => Velocity = Vector2.Zero;

    /// <summary>Stops, and shows the content's left end (0), its right end (1) or a place between.</summary>
    public void ShowAcross(float fraction)
    {
        StopMotion();
        if (Content is not { } content)
            return;

        var range = RangeOf(content);
        content.Position = content.Position with { X = Maths.Lerp(range.Right, range.X, fraction) };
    }

    bool IDrag.Grabbed()
    {
        bool wasGliding = Velocity.Length() > CatchingSpeed;
        StopMotion();
        return wasGliding;
    }

    void IDrag.DragBegan(PointerEvent pointer)
    {
        if (!Enabled || _hand is not null || Content is not { } content)
            return;

        var beyond = Beyond(content, content.Position);
        var pulled = beyond * Size / (Give * Vector2.Max(Size - Vector2.Abs(beyond), Vector2.One));
        _hand = new Hand(pointer.Pointer, content.Position - beyond + pulled - ToLocal(pointer.Start) * Freedom);
    }

    void IDrag.Dragged(PointerEvent pointer)
    {
        if (_hand is not { } hand || hand.Pointer != pointer.Pointer || Content is not { } content)
            return;

        var wanted = hand.Grip + ToLocal(pointer.Position) * Freedom;
        var pulled = Beyond(content, wanted);
        content.Position = wanted - pulled + pulled * Give * Size / (Vector2.Abs(pulled) * Give + Size);
    }

    void IDrag.DragEnded(PointerEvent pointer)
    {
        if (_hand?.Pointer == pointer.Pointer)
            _hand = null;
    }

    void IWheel.WheelTurned(Vector2 steps)
    {
        if (!Enabled || WheelStep == 0 || _hand is not null || Content is not { } content)
            return;

        var way = Axes == Axes.Horizontal ? new Vector2(steps.Y - steps.X, 0) : -steps * Freedom;
        var wanted = content.Position + way * WheelStep;
        content.Position = wanted - Beyond(content, wanted);
        StopMotion();
    }

    private void Advance(float seconds)
    {
        if (!Enabled || seconds <= 0 || Content is not { IsGone: false } content)
            return;

        if (_hand is null)
            Coast(content, seconds);
        else
            MeasureSpeed((content.Position - _lastPosition) * Freedom / seconds, seconds);

        if (content.Position == _lastPosition)
            return;

        _lastPosition = content.Position;
        Scrolled?.Invoke();
    }

    private void MeasureSpeed(Vector2 now, float seconds) =>
        Velocity = Vector2.Lerp(now, Velocity, MathF.Exp(-SpeedMemory * seconds));

    private void Coast(Box content, float seconds)
    {
        var (position, velocity) = (content.Position, Velocity);
        var beyond = Beyond(content, position);
        for (int axis = 0; axis < 2; axis++)
        {
            var (way, speed) = beyond[axis] == 0
                ? Glide(velocity[axis], seconds)
                : Spring(beyond[axis], velocity[axis], seconds);
            position[axis] += way;
            velocity[axis] = speed;
        }

        (content.Position, Velocity) = (position, velocity);
    }

    private (float Way, float Speed) Glide(float speed, float seconds)
    {
        speed *= MathF.Pow(Deceleration, seconds);
        return MathF.Abs(speed) < RestingSpeed ? (0, 0) : (speed * seconds, speed);
    }

    /// <summary>A critically damped spring, solved exactly so that a long frame cannot make it swing.</summary>
    private (float Way, float Speed) Spring(float beyond, float speed, float seconds)
    {
        float stiffness = 2 / Elasticity;
        float decay = MathF.Exp(-stiffness * seconds);
        float push = (speed + stiffness * beyond) * seconds;
        float left = (beyond + push) * decay;
        speed = (speed - stiffness * push) * decay;
        return MathF.Abs(left) < 0.5f && MathF.Abs(speed) < 0.5f * stiffness ? (-beyond, 0) : (left - beyond, speed);
    }

    /// <summary>How far a position of the content lies beyond its ends, on the axes that scroll.</summary>
    private Vector2 Beyond(Box content, Vector2 position)
    {
        var range = RangeOf(content);
        return (position - Vector2.Clamp(position, range.Min, range.Max)) * Freedom;
    }

    /// <summary>The positions at which the content with its padding leaves no gap at the view's edges.</summary>
    private Rect RangeOf(Box content)
    {
        var padding = new Vector2(Padding.Left + Padding.Right, Padding.Bottom + Padding.Top);
        var size = content.Size * content.Scale + padding;
        var spare = Vector2.Max(Size - size, Vector2.Zero);
        var anchor = content.AnchorMin + (content.AnchorMax - content.AnchorMin) * content.Pivot;
        var highest = (size + spare) * content.Pivot - Size * anchor;
        var shift = new Vector2(Padding.Left, Padding.Bottom) - padding * content.Pivot;
        return Rect.Between(highest - (size + spare - Size) + shift, highest + shift);
    }

    /// <summary>The pointer that drags, and where the content would be with the pointer at the view's origin.</summary>
    private readonly record struct Hand(int Pointer, Vector2 Grip);

    private sealed class Motor(ScrollView view) : Component, IUpdate
    {
        public void Update() => view.Advance(Clock.RealDelta);

        protected override void OnDeactivated() => view._hand = null;
    }
}
