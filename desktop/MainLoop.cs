using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace QuindleVimble.Desktop;

/// <summary>Runs frames at the app's pace until it ends, and sleeps in between.</summary>
internal sealed class MainLoop(GameWindow window, Speaker speaker, EndRequests ends, WatchedSettings settings)
{
    /// <summary>Out of sight the game only keeps its timers and requests going.</summary>
    private const int HiddenFramesPerSecond = 4;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _nextFrame;

    /// <summary>
    /// Returns the exit code. Compiled whole at once: left to the tiers, its loop would be compiled again, in a frame,
    /// once it had run long enough.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Run()
    {
        window.Show();
        while (!ends.Heard && !window.IsClosing && App.ExitCode is null)
        {
            window.PumpEvents();
            if (window.TakeLostAttention())
                Engine.Pause();

            speaker.Muted = window.IsOutOfSight;
            Engine.Frame();
            settings.Watch();
            SleepUntilNextFrame();
        }

        Engine.Pause();
        settings.Finish();

        window.Hide();
        Http.Drain(patience: TimeSpan.FromSeconds(1));
        return App.ExitCode ?? 0;
    }

    private void SleepUntilNextFrame()
    {
        int pace = window.IsOutOfSight && !App.RunsInBackground ? HiddenFramesPerSecond : App.FramesPerSecond;
        var period = TimeSpan.FromSeconds(1.0 / pace);
        var now = _clock.Elapsed;

        // A slightly late frame is made up for by the next; after a stall the rhythm starts anew.
        _nextFrame = now - _nextFrame > period * 2 ? now : _nextFrame + period;
        if (_nextFrame > now)
            SDL.SDL3.SDL_DelayNS((ulong)(_nextFrame - now).TotalNanoseconds);
    }
}
