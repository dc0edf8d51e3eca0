using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace QuindleVimble.Platform;

/// <summary>
/// The open call of Linux and macOS, for what .NET does not ask of it: a pipe opened without waiting for its other
/// end, nothing passed on to a program started here, and, for a file of the data folder, a link in the last place of
/// the path refused rather than followed. The two systems give these flags and answers values of their own.
/// </summary>
[UnsupportedOSPlatform("windows")]
public static class SystemOpen
{
    /// <summary>The error of an open call for a path where nothing stands.</summary>
    public const int NoSuchFile = 2;

    /// <summary>To read and write, the same on both systems.</summary>
    private const int ReadWrite = 0x2;

    private const int LinuxNoWaiting = 0x800;
    private const int LinuxClosedForChildren = 0x80000;
    private const int LinuxNoLink = 0x20000;
    private const int MacNoWaiting = 0x4;
    private const int MacClosedForChildren = 0x1000000;
    private const int MacNoLink = 0x100;

    private static readonly bool Mac = OperatingSystem.IsMacOS();

    /// <summary>The error of an open call refused for a link.</summary>
    private static readonly int LinkRefused = Mac ? 62 : 40;

    /// <summary>Read only, without waiting for a pipe's writer, not passed on to a program started here.</summary>
    private static readonly int ToRead =
        Mac ? MacNoWaiting | MacClosedForChildren : LinuxNoWaiting | LinuxClosedForChildren;

    /// <summary>Where the last name on the path is a link, the call is refused.</summary>
    private static readonly int NoLink = Mac ? MacNoLink : LinuxNoLink;

    /// <summary>
    /// Opens a file as itself, never through a link in its place, to read or to read and write. Where it cannot, the
    /// handle is invalid and <paramref name="error"/> is the system's.
    /// </summary>
    public static SafeFileHandle AsItself(string path, bool toWrite, out int error) =>
        Opened(path, ToRead | NoLink | (toWrite ? ReadWrite : 0), out error);

    /// <summary>Opens a folder to read, as its flushing needs; the handle is invalid where it cannot.</summary>
    public static SafeFileHandle Folder(string path) => Opened(path, ToRead, out _);

    /// <summary>What an open call's error means for a path, in words for the log or a message box.</summary>
    public static IOException Failure(string path, int error) =>
        new(error == LinkRefused
            ? $"{path} is a link, not a file."
            : $"{path}: {Marshal.GetPInvokeErrorMessage(error)}");

    private static SafeFileHandle Opened(string path, int flags, out int error)
    {
        var handle = new SafeFileHandle(Open(path, flags), ownsHandle: true);
        error = handle.IsInvalid ? Marshal.GetLastPInvokeError() : 0;
        return handle;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
