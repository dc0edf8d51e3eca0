using System.Runtime.InteropServices;

namespace QuindleVimble.Desktop;

/// <summary>
/// Lowers the threads of background work below the frame's. The runtime leaves the priorities of threads alone on
/// Linux, where each thread has a niceness of its own.
/// </summary>
internal static partial class GivingWay
{
    private const int OfProcess = 0;
    private const int CallingThread = 0;

    /// <summary>Enough for the frame to be served first on a busy machine, and for the work still to get on.</summary>
    private const int Niceness = 5;

    public static void Lower()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetPriority(OfProcess, CallingThread, Niceness);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library's call, the thread stays as it was.
        }
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}
