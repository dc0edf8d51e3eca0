/*
 * Reads and writes go straight to the host, so both throw before Engine.Start.
 */
namespace QuindleVimble.Platform;

/// <summary>The system's clipboard.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => Engine.Host.Clipboard;
        set => Engine.Host.Clipboard = value;
    }
}
