namespace QuindleVimble.Client;

/// <summary>Reads the address of the page that the game runs in or was opened from, such as "…/play?ref=…".</summary>
internal static class PageAddress
{
    /// <summary>The server that serves the page: all that stands before "/play". Empty when none does.</summary>
    public static string Server(string page) => IsOnTheWeb(page) && PlayAt(page) is > 0 and var at ? page[..at] : "";

    /// <summary>The site that the page belongs to, or none when it is not a web page.</summary>
    public static string? Site(string page)
    {
        if (!IsOnTheWeb(page))
            return null;

        string bare = page.Split('?', '#')[0];
        return PlayAt(bare) is > 0 and var at ? bare[..(at + 1)] : bare;
    }

    /// <summary>A key's value as it stands in the address, or an empty text. Only the first mention counts.</summary>
    public static string Value(string page, string key)
    {
        int at = page.IndexOf(key + "=", StringComparison.Ordinal);
        bool isKey = at == 0 || (at > 0 && page[at - 1] is '?' or '&');
        return isKey ? page[(at + key.Length + 1)..].Split('&', '#')[0] : "";
    }

    private static bool IsOnTheWeb(string page) => page.StartsWith("http", StringComparison.Ordinal);

    /// <summary>Where "/play" stands after the host, whose own name may well begin with "play".</summary>
    private static int PlayAt(string page) =>
        page.IndexOf("/play", page.IndexOf("//", StringComparison.Ordinal) + 2, StringComparison.Ordinal);
}
