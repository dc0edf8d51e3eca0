using System.Globalization;

namespace QuindleVimble.Client;

/// <summary>
/// Opens the game in a chosen state, offline and on a save of its own. The switches are read once, from the page's
/// query and from launch arguments of the form <c>-qv-key value</c>.
/// </summary>
internal static partial class TestMode
{
    public const string SaveKey = "quindlevimble.save.test";

    private const string ArgumentPrefix = "-qv-";

    private static Dictionary<string, string> _args = [];

    public static bool Active { get; private set; }

    /// <summary>The level whose intro card opens shortly after the start; 0 for none.</summary>
    public static int StartLevel => Count("level") ?? 0;

    public static bool OpensVillage => Switch("test") == "village" && StartLevel == 0;

    public static bool SkipIntro =>
        StartLevel > 0 || _args.ContainsKey("tour") || _args.GetValueOrDefault("intro") == "off";

    public static HubScreens.Tab? Hub => Choice<HubScreens.Tab>("hub");

    public static string Card => Switch("card");

    /// <summary>Whether the hub fills its lists with made-up players.</summary>
    public static bool SampleRows => Switch("rows") == "on";

    /// <summary>Reads the switches. The save key depends on them, so this comes before the save is loaded.</summary>
    public static void Init()
    {
        _args = Read();
        Active = Arg("test") != "" && Allowed();
        VillageScreen.ForceSeason = Choice<Season>("season");
        VillageScreen.ForcePhase = Choice<DayLight.Phase>("time");
        if (Switch("test") == "reset")
        {
            Store.Delete(SaveKey);
            Store.Flush();
        }

        if (Active)
            Log.Info($"TEST MODE ({Arg("test")}) on its own offline save");
    }

    /// <summary>A key's value in lower case, or an empty text.</summary>
    public static string Arg(string key) => _args.GetValueOrDefault(key, "").ToLowerInvariant();

    private static Dictionary<string, string> Read()
    {
        var args = new Dictionary<string, string>();
        string query = App.PageAddress.Split('?', 2) is [_, var tail] ? tail : "";
        foreach (string piece in query.Split('&', '#'))
        {
            if (piece.Split('=') is [not "" and var key, var value])
                args[Uri.UnescapeDataString(key).ToLowerInvariant()] = Uri.UnescapeDataString(value);
        }

        foreach (var (name, value) in App.Arguments.Zip(App.Arguments.Skip(1)))
        {
            if (name.StartsWith(ArgumentPrefix, StringComparison.Ordinal) && name != "-qv-server")
                args[name[ArgumentPrefix.Length..]] = value;
        }

        return args;
    }

    /// <summary>A public web page never runs in test mode, or a link could hand out a full wallet.</summary>
    private static bool Allowed() =>
        App.Device != DeviceKind.WebPage
        || (Uri.TryCreate(App.PageAddress, UriKind.Absolute, out var page) && IsPrivate(page));

    private static bool IsPrivate(Uri page) => page.HostNameType == UriHostNameType.IPv4
        ? page.Host.Split('.').Select(byte.Parse).ToArray()
            is [127 or 10, ..] or [192, 168, ..] or [172, >= 16 and <= 31, ..]
        : page.Host == "localhost" || page.Host.EndsWith(".local", StringComparison.Ordinal);

    /// <summary>The value of a key that counts only while the mode is on.</summary>
    private static string Switch(string key) => Active ? Arg(key) : "";

    private static int? Count(string key) =>
        int.TryParse(Switch(key), CultureInfo.InvariantCulture, out int count) && count > 0 ? count : null;

    /// <summary>The member that a key names, in any case. Numbers and lists of names choose nothing.</summary>
    private static T? Choice<T>(string key)
        where T : struct, Enum =>
        Enum.GetNames<T>().FirstOrDefault(name => name.Equals(Switch(key), StringComparison.OrdinalIgnoreCase))
            is { } named
            ? Enum.Parse<T>(named)
            : null;
}
