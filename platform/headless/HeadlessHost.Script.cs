namespace QuindleVimble.Platform;

public sealed partial class HeadlessHost
{
    public const double FrameTime = 1.0 / 60;

    /// <summary>Real requests are waited for in real time, or the hand-stepped clock would time them all out.</summary>
    private static readonly TimeSpan PatiencePerFrame = TimeSpan.FromSeconds(2 * FrameTime);

    private readonly Queue<InputEvent> _script = [];

    /// <summary>Moves the clocks on and runs one frame. A long step is time that the player spent away.</summary>
    public void Step(double seconds = FrameTime)
    {
        Http.Drain(PatiencePerFrame);
        Seconds += seconds;
        Now += TimeSpan.FromSeconds(seconds);
        Engine.Frame();
    }

    /// <summary>Runs as many frames as fit in a time.</summary>
    public void Run(double seconds)
    {
        for (double passed = 0; passed < seconds; passed += FrameTime)
            Step();
    }

    /// <summary>Runs frames until something holds, and throws when it still doesn't after a time.</summary>
    public void RunUntil(Func<bool> condition, double within = 30)
    {
        for (double end = Seconds + within; !condition(); Step())
        {
            if (Seconds > end)
                throw new TimeoutException($"Still waiting after {within} seconds.");
        }
    }

    /// <summary>Runs frames until no more requests are sent. However slow the machine, each takes one frame.</summary>
    public void FinishRequests()
    {
        // One quiet frame may only be the gap before a routine that waited for a reply sends its own request.
        for (int quietFrames = 0; quietFrames < 2; quietFrames = Http.Busy ? 0 : quietFrames + 1)
        {
            Http.Drain(patience: TimeSpan.FromSeconds(30));
            Step();
        }
    }

    /// <summary>Delivers one event and runs the frame that sees it.</summary>
    public void Send(InputEvent input)
    {
        Queue(input);
        Step();
    }

    /// <summary>Leaves an event for the next frame.</summary>
    public void Queue(InputEvent input) => _script.Enqueue(input);

    public void Press(Vector2 at, int pointer = InputEvent.Mouse) => Point(InputKind.PointerDown, at, pointer);

    public void Move(Vector2 to, int pointer = InputEvent.Mouse) => Point(InputKind.PointerMove, to, pointer);

    public void Release(Vector2 at, int pointer = InputEvent.Mouse) => Point(InputKind.PointerUp, at, pointer);

    public void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));

        Release(to);
    }

    public void Scroll(Vector2 at, float steps)
    {
        Move(at);
        Send(new InputEvent(InputKind.Wheel) { Position = at, Wheel = new Vector2(0, steps) });
    }

    public void Hit(Key key, bool shift = false) => Send(new InputEvent(InputKind.Key) { Key = key, Shift = shift });

    public void Type(string text) => Send(new InputEvent(InputKind.Text) { Text = text });

    void IHost.PollInput(Queue<InputEvent> events)
    {
        while (_script.TryDequeue(out var input))
            events.Enqueue(input);
    }

    private void Point(InputKind kind, Vector2 at, int pointer) =>
        Send(new InputEvent(kind) { Position = at, Pointer = pointer });
}
