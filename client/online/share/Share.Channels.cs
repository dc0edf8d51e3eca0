namespace QuindleVimble.Client;

internal static partial class Share
{
    /// <summary>The apps that have no share page, and take a text only as a send intent.</summary>
    private static readonly Dictionary<string, (string Name, string Package, string Home)> IntentApps = new()
    {
        ["instagram"] = ("Instagram", "com.instagram.android", "https://www.instagram.com/"),
        ["tiktok"] = ("TikTok", "com.zhiliaoapp.musically", "https://www.tiktok.com/"),
    };

    /// <summary>The round icon of the network that a friend came through; none for any other channel.</summary>
    public static Sprite? BadgeOf(string via) =>
        via is "facebook" or "whatsapp" or "instagram" or "tiktok" or "x" or "telegram"
            ? Art.Social("round_" + via)
            : null;

    /// <summary>
    /// Sends a message and its link through a channel. One that is unknown or out of reach falls back on the share
    /// menu and then on the clipboard, of which the player is told through <paramref name="note"/>.
    /// </summary>
    public static void Channel(string app, string message, string link, Action<string> note)
    {
        string full = $"{message} {link}";
        if (PageOf(app, message, link) is { } page)
        {
            Open(page);
        }
        else if (!IntentApps.TryGetValue(app, out var target))
        {
            if (!Native(message, link))
                Copy(full, note);
        }
        else if (!App(target.Package, full) && !Native(message, link))
        {
            Copy(full, note, where: $"in a {target.Name} chat or post");
            Open(target.Home);
        }
    }

    public static void Copy(string text, Action<string> note, string where = "anywhere")
    {
        Clipboard.Text = text;
        note($"Link copied - paste it {where}!");
    }

    /// <summary>Hands a text to one app; false where there is no such app, or no way to reach it.</summary>
    public static bool App(string package, string text) =>
        FailureOf(() => Platform.App.SendToApp(package, text)) is null;

    /// <summary>Offers a text in the system's share menu; false where there is none.</summary>
    public static bool Native(string text, string link)
    {
        var failure = FailureOf(() => Platform.App.ShowShareMenu("Share Quindle Vimble", $"{text} {link}"));
        if (failure is not null)
            Log.Warning($"no share menu: {failure.Message}");

        return failure is null;
    }

    public static void Open(string url) => Platform.App.Open(url);

    /// <summary>A link as it is shown. It is always sent whole.</summary>
    public static string Shorten(string link) => link.Replace("https://", "").Replace("http://", "");

    private static string? PageOf(string app, string message, string link)
    {
        string text = Uri.EscapeDataString(message);
        string url = Uri.EscapeDataString(link);
        string full = $"{text}%20{url}";
        return app switch
        {
            "x" => $"https://x.com/intent/tweet?text={text}&url={url}",
            "sms" => $"sms:?&body={full}",
            "email" => $"mailto:?subject={Uri.EscapeDataString(Game.Title)}&body={full}",
            "telegram" => $"https://t.me/share/url?url={url}&text={text}",
            "whatsapp" => $"https://wa.me/?text={full}",
            "facebook" => $"https://www.facebook.com/sharer/sharer.php?u={url}",
            _ => null,
        };
    }

    /// <summary>Each system has failures of its own, and all of them mean the same here.</summary>
    private static Exception? FailureOf(Action send)
    {
        try
        {
            send();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
