using System.Text;
using SkiaSharp;

namespace QuindleVimble.Platform;

/// <summary>
/// A machine made of plain properties: its clock is stepped by hand, its pointer is scripted and it shows nothing.
/// Starting the engine on it a second time is a restart of the app on the same device.
/// </summary>
public sealed partial class HeadlessHost : IHost
{
    private readonly Dictionary<string, MemoryFile> _credentials = [];

    public DeviceKind Device { get; set; }
    public IReadOnlyList<string> Arguments { get; set; } = [];
    public string PageAddress { get; set; } = "";
    public double Seconds { get; private set; }
    public DateTimeOffset Now { get; set; } = new(2026, 5, 12, 12, 0, 0, TimeSpan.Zero);
    public Vector2 ScreenSize { get; set; } = new(540, 960);
    public Insets UnsafeEdges { get; set; }
    public Turning Turning { get; set; }
    public bool KeepAwake { get; set; }
    public float KeyboardHeight { get; set; }
    public string Clipboard { get; set; } = "";
    public MemoryFile Settings { get; init; } = new();
    public bool HasCredentialStore { get; set; } = true;
    public bool AcceptsText { get; private set; }

    /// <summary>
    /// Whether pictures are decoded and taken as a window takes them: a frame leaves out those that are not decoded
    /// yet, and they keep within the budget of <see cref="PictureMemory"/>. Tests leave it off; a measurement needs it.
    /// </summary>
    public bool TakesPictures { get; set; }

    /// <summary>How many pictures have been taken so far, when <see cref="TakesPictures"/> is on.</summary>
    public int PicturesTaken { get; private set; }

    /// <summary>Whether the system's own font fallback names a font for a character, as it does on most systems.</summary>
    public bool FallsBackOnFonts { get; set; } = true;

    /// <summary>When set, names the family that the system would draw a character in, in place of the system.</summary>
    public Func<Rune, string?>? NamesFontFamily { get; set; }

    /// <summary>Texts that stand in for shipped files, by file name; none for a file that is to be missing.</summary>
    public Dictionary<string, string?> ResourceOverrides { get; } = [];

    /// <summary>Every file of the resources that the engine has asked for, in order.</summary>
    public List<string> AskedResources { get; } = [];

    /// <summary>Pictures to be found among the resources, by file name, beside those that ship.</summary>
    public Dictionary<string, Pixmap> ExtraPictures { get; } = [];

    /// <summary>The packages that text can be sent to. Only a phone has a share menu.</summary>
    public HashSet<string> InstalledApps { get; } = [];

    public List<string> OpenedAddresses { get; } = [];

    /// <summary>Each text that left through an app or the share menu, with the package or the menu's title.</summary>
    public List<(string To, string Text)> SharedTexts { get; } = [];

    ITextFile IHost.Settings => Settings;

    public ITextFile? Credential(string key)
    {
        _credentials.TryAdd(key, new MemoryFile());
        return HasCredentialStore ? _credentials[key] : null;
    }

    byte[]? IHost.ReadResource(string file)
    {
        AskedResources.Add(file);
        if (ExtraPictures.TryGetValue(file, out var picture))
            return picture.EncodePng();
        if (!ResourceOverrides.TryGetValue(file, out string? text))
            return Resources.ReadShipped(file);

        return text is null ? null : Encoding.UTF8.GetBytes(text);
    }

    string? IHost.FontFamilyFor(Rune character) => !FallsBackOnFonts ? null
        : NamesFontFamily is { } names ? names(character)
        : SystemFonts.FamilyFor(character);

    void IHost.AcceptText(Rect? field) => AcceptsText = field is not null;

    void IHost.Expect(ImageTexture texture)
    {
        if (TakesPictures)
            texture.Prepare();
    }

    /// <summary>Hears of each frame as it is presented.</summary>
    public event Action<DrawList>? Presented;

    void IHost.Present(DrawList frame)
    {
        Presented?.Invoke(frame);
        if (!TakesPictures)
            return;

        foreach (var batch in frame.Batches)
        {
            if (batch.State.Texture is not ImageTexture picture)
                continue;

            picture.Drawn();
            if (!picture.IsDrawable)
                picture.Need();
            else if (picture.TryTakeLevels(out var levels))
                Take(picture, levels);
        }

        // A window sends what is decoded ahead of its first drawing.
        while (PictureMemory.NextReady() is { } ready && ready.TryTakeLevels(out var levels))
            Take(ready, levels);
        PictureMemory.Trim(static _ => { });
    }

    private void Take(ImageTexture picture, List<SKBitmap> levels)
    {
        picture.Handle = 1;
        levels.ForEach(level => level.Dispose());
        picture.Sent();
        PicturesTaken++;
    }

    Pixmap IHost.Capture(DrawList frame) => new((int)frame.ScreenSize.X, (int)frame.ScreenSize.Y);

    void IHost.Open(Uri address) => OpenedAddresses.Add(address.OriginalString);

    void IHost.SendToApp(string package, string text) => Share(InstalledApps.Contains(package), package, text);

    void IHost.ShowShareMenu(string title, string text) => Share(Device == DeviceKind.Phone, title, text);

    private void Share(bool possible, string to, string text) =>
        SharedTexts.Add(possible ? (to, text) : throw new NotSupportedException("nothing here takes shared text"));
}
