using System.Runtime.InteropServices;

namespace QuindleVimble.Desktop;

/// <summary>
/// Pictures decode on as many threads as there are cores, and the C library gives each thread a heap arena of its own
/// that keeps what a decoding freed for that thread alone. Two arenas keep the process tens of megabytes lower, and the
/// decoding no slower than a frame would feel.
/// </summary>
internal static partial class MemoryArenas
{
    private const int MostArenasOption = -8;
    private const int MostArenas = 2;

    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MostArenasOption, MostArenas);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc manages its heap its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
