namespace QuindleVimble.Platform;

/// <summary>Runs the scene on a host, one frame at a time and on one thread.</summary>
public static class Engine
{
    private static IHost? _host;

    /// <summary>What the last frame drew.</summary>
    public static DrawList DrawList { get; } = new();

    internal static IHost Host => _host ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>Begins a run with an empty scene.</summary>
    public static void Start(IHost host)
    {
        Stop();
        _host = host;
        App.Reset();
        Clock.Reset(host.Seconds);
        PictureMemory.Restart();
        PictureIndex.ReadAhead();
        Input.Reset();
        Mixer.Reset();
        Screen.Measure();
        Store.Open(host.Settings);
    }

    public static void Frame()
    {
        Clock.Tick(Host.Seconds);
        Input.BeginFrame(Host);
        Screen.Measure();
        Canvas.FitAll();
        EventRouter.Route();
        Scene.Updates.Call(static component => component.Update());
        Scheduler.Resume(afterDrawing: false);
        Scene.AfterUpdates.Call(static component => component.AfterUpdate());
        Draw();
        Scheduler.Resume(afterDrawing: true);
    }

    /// <summary>Tells the scene that the app was left, hidden or is about to close.</summary>
    public static void Pause() => Scene.PauseListeners.Call(static component => component.AppPaused());

    /// <summary>Ends the run: every node is destroyed, and nothing is saved.</summary>
    public static void Stop()
    {
        Scene.Clear();
        Scheduler.Clear();
        EventRouter.Reset();
        Http.AbandonAll();
        _host = null;
    }

    private static void Draw()
    {
        DrawList.Begin(Screen.Size, Camera.Main?.Background ?? Color.Black);
        Canvas.PaintAll(DrawList, CanvasLayer.BehindWorld);
        if (Camera.Main is { } camera)
            WorldPainter.Paint(DrawList, camera);

        Canvas.PaintAll(DrawList, CanvasLayer.OverWorld);
        Host.Present(DrawList);
    }
}
