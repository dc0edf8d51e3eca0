using System.Runtime.InteropServices;

namespace QuindleVimble.Desktop;

/// <summary>
/// The C library gives each thread that decodes a heap arena of its own, which keeps what a decoding freed for that
/// thread alone. Two arenas keep the process tens of megabytes lower, and the decoding no slower than a frame would
/// feel. Left alone, the library also comes to keep pictures' pixels in those arenas once a few have been freed, and
/// then keeps the memory after the pixels are let go; a fixed threshold gives every picture pages of its own, which
/// go back to the system with it.
/// </summary>
internal static partial class MemoryArenas
{
    private const int MostArenasOption = -8;
    private const int MostArenas = 2;
    private const int OwnPagesFromOption = -3;
    private const int OwnPagesFrom = 256 << 10;

    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MostArenasOption, MostArenas);
            _ = SetOption(OwnPagesFromOption, OwnPagesFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc manages its heap its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
