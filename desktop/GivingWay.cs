using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace QuindleVimble.Desktop;

/// <summary>
/// Serves the frame before other programs, and lowers the threads of background work below the frame's. The runtime
/// leaves the priorities of threads alone on Linux, where each thread has a niceness of its own and passes it on to the
/// threads it starts.
/// </summary>
internal static partial class GivingWay
{
    /// <summary>
    /// Raises the calling thread, which draws the frames, above the programs beside the game, so that a machine whose
    /// every core is busy still gives it its few milliseconds in time. Called before the drawing context is made, its
    /// threads start raised too. Where the system refuses, as it may for a user without the right, nothing changes.
    /// </summary>
    public static void PutFrameFirst() => _ = SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH);

    /// <summary>Enough for the frame to be served first on a busy machine, and for the work still to get on.</summary>
    private const int Nicer = 5;

    public static void Lower()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            // Added to the niceness that the game was started with, so that a game started nice stays below it too.
            _ = BeNicer(Nicer);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library's call, the thread stays as it was.
        }
    }

    [LibraryImport("libc", EntryPoint = "nice")]
    private static partial int BeNicer(int increment);
}
