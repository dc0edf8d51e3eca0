using System.Text.Json;

namespace QuindleVimble.Client;

/// <summary>The version of the server's copy of the save and, after a pull or a conflict, the copy itself.</summary>
internal sealed record SaveReply(long Version, PlayerProgress? Data)
{
    private const int MostStars = 3;

    /// <summary>
    /// The reply in a text, a version left out reading as 0; none when the text is no reply at all, or holds a copy
    /// that no game could have written.
    /// </summary>
    public static SaveReply? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var reply = document.RootElement;
            long version = VersionIn(reply);
            if (!reply.TryGetProperty("data", out var data) || data.ValueKind == JsonValueKind.Null)
                return new SaveReply(version, Data: null);

            var copy = PlayerProgress.FromJson(data.GetRawText());
            return IsPossible(copy) ? new SaveReply(version, copy) : null;
        }
        catch (Exception failure)
            when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static long VersionIn(JsonElement reply) =>
        reply.TryGetProperty("version", out var version) && version.ValueKind != JsonValueKind.Null
            ? version.GetInt64()
            : 0;

    // A merge only ever raises stars, so impossible ones could never be got rid of again.
    private static bool IsPossible(PlayerProgress copy) =>
        copy.stars.Count <= Levels.Count && copy.stars.TrueForAll(stars => stars is >= 0 and <= MostStars);
}
