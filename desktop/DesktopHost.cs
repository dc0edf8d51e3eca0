/*
 * Answers what the shared game asks of its platform by passing calls on to the window, the data
 * folder, the shipped resources and SDL. Program makes it once the folder is claimed and the
 * window made, hands it to Game.Start, and gives its settings to the main loop, which watches them
 * for failed saves. What a desktop lacks is answered with an empty or zero value, or by throwing.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace QuindleVimble.Desktop;

/// <summary>The platform's host on Windows, macOS and Linux: a window and a folder.</summary>
internal sealed class DesktopHost(GameWindow window, DataFolder data, string[] arguments) : IHost
{
    /// <summary>The width of the screen that the pictures are painted for.</summary>
    private const float PaintedForWidth = 1080;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Renderer _renderer = new(window.Gl);

    static DesktopHost() => Background.GiveWay = GivingWay.Lower;

    public DeviceKind Device => DeviceKind.Desktop;
    public IReadOnlyList<string> Arguments => arguments;
    public string PageAddress => "";
    public double Seconds => _clock.Elapsed.TotalSeconds;
    public DateTimeOffset Now => DateTimeOffset.Now;
    public Vector2 ScreenSize => window.PixelSize;
    public Insets UnsafeEdges => default;
    public Turning Turning { get; set; }
    public float KeyboardHeight => 0;
    /// <summary>
    /// Of also lists the file for WrittenAside.FinishAll; one made with new would be left out of
    /// the wait for the last save.
    /// </summary>
    public WatchedSettings Settings { get; } =
        new(WrittenAside.Of(new DurableFile(data.PathOf("settings.json"))));

    /// <summary>
    /// The interface sees a plain text file, while the main loop needs the full type for Watch and
    /// Finish.
    /// </summary>
    ITextFile IHost.Settings => Settings;

    public bool KeepAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public ITextFile Credential(string key) =>
        new GuardedCredential(new SystemVault(data.PathOf(key + ".vault")), new DurableFile(data.PathOf(key)));

    public byte[]? ReadResource(string file) => Resources.ReadShipped(file);

    public Stream? OpenResource(string file) => Resources.OpenShipped(file);

    public IEnumerable<string> ResourceFiles(string extension) => Resources.ShippedFiles(extension);

    public byte[]? ReadResourceStart(string file, int bytes) => Resources.ReadShipped(file, bytes);

    public void PollInput(Queue<InputEvent> events) => window.Input.MoveTo(events);

    public void AcceptText(Rect? field) => window.AcceptText(field);

    /// <summary>
    /// A screen at most 1080 times that scale in width counts as small.
    /// </summary>
    public void Expect(ImageTexture texture) =>
        texture.Prepare(smallScreen: ScreenSize.X <= PaintedForWidth * TextureBinder.LargestHalvedScale);

    public void Present(DrawList frame)
    {
        // Out of sight nothing is drawn or shown, though the main loop still runs its frames.
        if (window.IsOutOfSight)
            return;

        _renderer.Draw(frame);
        window.ShowFrame();
    }

    public Pixmap Capture(DrawList frame) => _renderer.Capture(frame);

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"could not open a {address.Scheme} address. {SDL_GetError()}");
    }

    public void SendToApp(string package, string text) =>
        throw new NotSupportedException("a desktop has no send intents");

    public void ShowShareMenu(string title, string text) => throw new NotSupportedException("a desktop has none");
}
