using System.Globalization;
using System.Text.Json;

namespace QuindleVimble.Platform;

/// <summary>The settings store: texts and integers by key. Changes outlast the run once they are flushed.</summary>
public static class Store
{
    /// <summary>Where the text of a settings file that made no sense is kept, for someone to rescue.</summary>
    public const string DamagedKey = "store.damaged";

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

    /// <summary>Writes all changes, or none. A failure is logged, and the next flush tries again.</summary>
    public static void Flush()
    {
        if (!_changed || _file is null)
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

    internal static void Open(ITextFile file)
    {
        Values.Clear();
        _changed = false;
        _file = null;
        try
        {
            Parse(file.Read() ?? "{}");
            _file = file;
        }
        catch (IOException failure)
        {
            Log.Warning($"could not read the settings; leaving them as they are and saving nothing. {failure.Message}");
        }
    }

    private static void Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(JsonText.Mended(text));
            foreach (var entry in document.RootElement.EnumerateObject())
                Values[entry.Name] = entry.Value.ToString();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Warning($"settings unreadable, kept under \"{DamagedKey}\". {failure.Message}");
            Set(DamagedKey, text);
        }
    }

    private static string Serialize() => JsonRecords.Compose(indented: true, json =>
    {
        json.WriteStartObject();
        foreach (var (key, value) in Values)
            json.WriteString(key, value);

        json.WriteEndObject();
    });
}
