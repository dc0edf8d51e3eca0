using System.Globalization;
using System.Text;
using System.Text.Json;

namespace QuindleVimble.Platform;

/// <summary>The settings store: texts and integers by key. Changes outlast the run once they are flushed.</summary>
public static class Store
{
    /// <summary>Where the text of a settings file that made no sense is kept, for someone to rescue.</summary>
    public const string DamagedKey = "store.damaged";

    /// <summary>
    /// The most that a text kept for rescue may take of the settings file, where a control character takes six bytes:
    /// five times the settings of a player who has beaten every level, and far less than a file that the next start
    /// would refuse to read. Every save writes it again.
    /// </summary>
    private const int MostKeptBytes = 256 << 10;

    private static readonly Dictionary<string, string> Values = [];
    private static ITextFile? _file;
    private static bool _changed;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetText(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void Set(string key, string value)
    {
        _changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => _changed |= Values.Remove(key);

    /// <summary>
    /// Writes all changes, or none. The store stays changed until its text is on disk: after a failure, told here or
    /// by the file later, the next flush tries again with the newest text.
    /// </summary>
    public static void Flush()
    {
        if (_file is null || !(_changed || _file.IsBehind))
            return;

        try
        {
            _file.Write(Serialize());
            _changed = false;
        }
        catch (IOException failure)
        {
            Log.Warning($"could not save, will try again. {failure.Message}");
        }
    }

    /// <summary>
    /// Keeps a text for someone to rescue: under a key where it leaves a settings file that the next start reads,
    /// else whole in a file of its own beside the settings, named with an ending. Returns where it went.
    /// </summary>
    /// <exception cref="IOException">There is no place to keep it.</exception>
    public static string Keep(string key, string text, string ending)
    {
        if (FitsAmongSettings(text))
        {
            Set(key, text);
            return $"\"{key}\"";
        }

        return _file?.KeepBeside(text, ending) ?? throw new IOException("There is no place to keep it.");
    }

    internal static void Open(ITextFile file)
    {
        Values.Clear();
        _changed = false;
        _file = file;
        try
        {
            string text = file.Read() ?? "{}";
            if (Parsed(text) is { } failure)
            {
                // The damaged file is replaced at the next flush.
                _changed = true;
                Log.Warning($"settings unreadable, kept in {Keep(DamagedKey, text, ".damaged")}. {failure}");
            }
        }
        catch (IOException failure)
        {
            _file = null;
            Log.Warning($"could not read the settings; leaving them as they are and saving nothing. {failure.Message}");
        }
    }

    /// <summary>Takes the values of a settings text, and returns what made it unreadable, if anything did.</summary>
    private static string? Parsed(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(JsonText.Mended(text));
            foreach (var entry in document.RootElement.EnumerateObject())
                Values[entry.Name] = entry.Value.ToString();

            return null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Values.Clear();
            return failure.Message;
        }
    }

    /// <summary>Whether a text written as a JSON string takes no more than a kept text may.</summary>
    private static bool FitsAmongSettings(string text) =>
        text.Length <= MostKeptBytes
        && Encoding.UTF8.GetByteCount(JsonRecords.Compose(indented: false, json => json.WriteStringValue(text)))
        <= MostKeptBytes;

    private static string Serialize() => JsonRecords.Compose(indented: true, json =>
    {
        json.WriteStartObject();
        foreach (var (key, value) in Values)
            json.WriteString(key, value);

        json.WriteEndObject();
    });
}
