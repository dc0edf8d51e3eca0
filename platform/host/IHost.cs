using System.Text;

namespace QuindleVimble.Platform;

public enum DeviceKind
{
    Desktop,
    Phone,
    WebPage,
}

/// <summary>How the picture answers when the device is turned.</summary>
public enum Turning
{
    /// <summary>It follows the device to portrait and to both landscapes, but never upside down.</summary>
    Free,
    Portrait,
}

/// <summary>The one seam between the platform and the machine that it runs on.</summary>
public interface IHost
{
    DeviceKind Device { get; }
    IReadOnlyList<string> Arguments { get; }

    /// <summary>The address of the page that the app runs in or was opened from; empty when there is none.</summary>
    string PageAddress { get; }

    /// <summary>Seconds on a clock that never jumps.</summary>
    double Seconds { get; }

    /// <summary>The date and time, in the player's own zone.</summary>
    DateTimeOffset Now { get; }

    Vector2 ScreenSize { get; }

    /// <summary>The pixels that notches and home bars take from each side of the screen.</summary>
    Insets UnsafeEdges { get; }

    Turning Turning { get; set; }
    bool KeepAwake { set; }
    float KeyboardHeight { get; }
    string Clipboard { get; set; }

    /// <summary>Where the settings store is kept.</summary>
    ITextFile Settings { get; }

    /// <summary>Protected storage for one credential, or none where the machine has nothing of the kind.</summary>
    ITextFile? Credential(string key);

    /// <summary>A file that ships with the app, by its path below the resources; none when it is not there.</summary>
    byte[]? ReadResource(string file);

    /// <summary>
    /// The paths below the resources of the files with an extension, such as ".webp"; none where the host keeps no
    /// folder of them to look into. It may be asked on any thread.
    /// </summary>
    IEnumerable<string> ResourceFiles(string extension) => [];

    /// <summary>
    /// A file that ships with the app, to be read from the start; none when it is not there. Large files are read this
    /// way into memory that is used again, rather than into a new array each time.
    /// </summary>
    Stream? OpenResource(string file) => ReadResource(file) is { } whole ? new MemoryStream(whole, writable: false) : null;

    /// <summary>The first bytes of a file that ships with the app, or all it has; none when it is not there.</summary>
    byte[]? ReadResourceStart(string file, int bytes) =>
        ReadResource(file) is { } whole ? whole[..Math.Min(bytes, whole.Length)] : null;

    /// <summary>
    /// The family of the system's fonts that the system itself would draw a character in; none when its fallback
    /// names none, as some systems' never does.
    /// </summary>
    string? FontFamilyFor(Rune character) => SystemFonts.FamilyFor(character);

    void PollInput(Queue<InputEvent> events);

    /// <summary>Starts text input for a field at a place on the screen, or stops it.</summary>
    void AcceptText(Rect? field);

    /// <summary>Hears of a texture that is likely to be drawn soon.</summary>
    void Expect(ImageTexture texture);

    void Present(DrawList frame);

    /// <summary>Draws a frame and gives its picture, which may be the host's own until the next capture.</summary>
    Pixmap Capture(DrawList frame);

    void Open(Uri address);

    /// <summary>Sends plain text to an app by its package name. Throws where that cannot be done.</summary>
    void SendToApp(string package, string text);

    /// <summary>Offers plain text in the system's share menu. Throws where that cannot be done.</summary>
    void ShowShareMenu(string title, string text);
}
