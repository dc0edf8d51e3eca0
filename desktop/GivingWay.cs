using System.Runtime.InteropServices;

namespace QuindleVimble.Desktop;

/// <summary>
/// Lowers the threads of background work below the frame's. The runtime leaves the priorities of threads alone on
/// Linux, where each thread has a niceness of its own.
/// </summary>
internal static partial class GivingWay
{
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
