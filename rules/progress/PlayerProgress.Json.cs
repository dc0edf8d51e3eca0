using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace QuindleVimble.Rules;

public sealed partial class PlayerProgress
{
    private static readonly JsonTypeInfo<PlayerProgress> SavedForm = MakeSavedForm();

    /// <summary>The saved text: one compact object with every field, the same on the device and in the cloud.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, SavedForm);

    /// <summary>Reads a saved text. Absent and null keys keep their fresh values; unknown keys are ignored.</summary>
    /// <exception cref="JsonException">The text is not a saved record.</exception>
    public static PlayerProgress FromJson(string text) =>
        JsonSerializer.Deserialize(text, SavedForm) ?? throw new JsonException("The save is null.");

    private static JsonTypeInfo<PlayerProgress> MakeSavedForm()
    {
        var options = new JsonSerializerOptions(SaveContext.Default.Options)
        {
            TypeInfoResolver = SaveContext.Default.WithAddedModifier(SkipNulls),
        };
        return (JsonTypeInfo<PlayerProgress>)options.GetTypeInfo(typeof(PlayerProgress));
    }

    private static void SkipNulls(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
        {
            if (field.PropertyType.IsValueType || field.Set is not { } set)
                continue;

            field.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }

    /// <summary>Refuses a number too large for a float: read as infinity, it could never be written again.</summary>
    private sealed class FiniteFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TryGetSingle(out float value) && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    [JsonSourceGenerationOptions(
        GenerationMode = JsonSourceGenerationMode.Metadata,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = [typeof(FiniteFloat)])]
    [JsonSerializable(typeof(PlayerProgress))]
    private sealed partial class SaveContext : JsonSerializerContext;
}
