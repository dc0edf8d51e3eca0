namespace QuindleVimble.Platform;

/// <summary>The running app: how it was launched, how it wants to be run, and its ways out to other apps.</summary>
public static class App
{
    private static readonly string[] OpenableSchemes = ["http", "https", "mailto", "sms"];

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static DeviceKind Device => Engine.Host.Device;
    public static IReadOnlyList<string> Arguments => Engine.Host.Arguments;
    public static string PageAddress => Engine.Host.PageAddress;

    public static int FramesPerSecond { get; set; } = 60;

    /// <summary>Whether frames go on at full pace while the app is out of sight.</summary>
    public static bool RunsInBackground { get; set; }

    /// <summary>Set once the app has asked to quit.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>The launch argument that follows the given one, if both are there.</summary>
    public static string? ArgumentAfter(string name) =>
        Arguments.SkipWhile(argument => argument != name).Skip(1).FirstOrDefault();

    /// <summary>Ends the app after this frame.</summary>
    public static void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Opens a web, mail or text-message address. Anything else could run a file, and is refused.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !OpenableSchemes.Contains(uri.Scheme))
            return false;

        Engine.Host.Open(uri);
        return true;
    }

    /// <inheritdoc cref="IHost.SendToApp"/>
    public static void SendToApp(string package, string text) => Engine.Host.SendToApp(package, text);

    /// <inheritdoc cref="IHost.ShowShareMenu"/>
    public static void ShowShareMenu(string title, string text) => Engine.Host.ShowShareMenu(title, text);

    internal static void Reset()
    {
        RunsInBackground = false;
        ExitCode = null;
    }
}
