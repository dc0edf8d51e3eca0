using System.Text.Json;

namespace QuindleVimble.Client;

/// <summary>The version of the server's copy of the save and, after a pull or a conflict, the copy itself.</summary>
internal sealed record SaveReply(long Version, PlayerProgress? Data)
{
    /// <summary>
    /// The reply in a text, a version left out reading as 0; none when the text is no reply at all. The copy is
    /// repaired before anyone sees it, so that nothing impossible is merged, saved or pushed back, while what is sound
    /// in it still counts.
    /// </summary>
    public static SaveReply? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(JsonText.Mended(text));
            var reply = document.RootElement;
            long version = VersionIn(reply);
            if (!reply.TryGetProperty("data", out var data) || data.ValueKind == JsonValueKind.Null)
                return new SaveReply(version, Data: null);

            return new SaveReply(version, PlayerProgress.FromJson(data.GetRawText()).Repair(GameRoot.Now));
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
}
