using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace QuindleVimble.Rules;

public sealed partial class PlayerProgress
{
    private static readonly JsonTypeInfo<PlayerProgress> SavedForm = MakeSavedForm();

    /// <summary>
    /// The saved text: one compact object with every field, the same on the device and in the cloud. A float that is
    /// no number is written as null, which reads back as the field's fresh value.
    /// </summary>
    public string ToJson() => JsonSerializer.Serialize(this, SavedForm);

    /// <summary>
    /// Reads a saved text. Absent and null keys keep their fresh values; unknown keys are ignored. A field that holds
    /// what it cannot, such as a number too large for it or a text where a number belongs, keeps its fresh value
    /// alone, and an entry of a list that cannot be read is 0, none for a text or, for a float, no number. The values
    /// themselves are not checked: that is <see cref="Repair"/>'s work.
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static PlayerProgress FromJson(string text) =>
        JsonSerializer.Deserialize(text, SavedForm) ?? throw new JsonException("The save is null.");

    private static JsonTypeInfo<PlayerProgress> MakeSavedForm()
    {
        var options = new JsonSerializerOptions(SaveContext.Default.Options)
        {
            TypeInfoResolver = SaveContext.Default.WithAddedModifier(ReadEachFieldAlone),
        };
        return (JsonTypeInfo<PlayerProgress>)options.GetTypeInfo(typeof(PlayerProgress));
    }

    /// <summary>Gives each field of a saved record a reading that falls back on its fresh value.</summary>
    private static void ReadEachFieldAlone(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.CreateObject is not { } create)
            return;

        object fresh = create();
        foreach (var field in type.Properties)
        {
            field.CustomConverter = ReadingOf(field.PropertyType, field.Get!(fresh));
            if (!field.PropertyType.IsValueType && field.Set is { } set)
                field.Set = (record, value) => SetUnlessNull(set, record, value);
        }
    }

    /// <summary>
    /// The reading of a field of one of the kinds that the save holds. A list, a text or the village falls back on
    /// none, which leaves the fresh one that the record already has.
    /// </summary>
    private static JsonConverter ReadingOf(Type kind, object? fresh) => fresh switch
    {
        int whole => new FieldOrFresh<int>(whole),
        long time => new FieldOrFresh<long>(time),
        float number => new FieldOrFresh<float>(number),
        bool flag => new FieldOrFresh<bool>(flag),
        string => new FieldOrFresh<string>(null),
        List<int> => new FieldOrFresh<List<int>>(null),
        List<long> => new FieldOrFresh<List<long>>(null),
        List<float> => new FieldOrFresh<List<float>>(null),
        List<string> => new FieldOrFresh<List<string>>(null),
        VillageState => new FieldOrFresh<VillageState>(null),
        _ => throw new NotSupportedException($"The save has no reading for a field of {kind}."),
    };

    private static void SetUnlessNull(Action<object, object?> set, object record, object? value)
    {
        if (value is not null)
            set(record, value);
    }

    /// <summary>One field: its value when the text holds one that fits, else its fresh value.</summary>
    private sealed class FieldOrFresh<T>(T? fresh) : JsonConverter<T>
    {
        public override bool HandleNull => true;

        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var start = reader;
            if (TryRead(ref reader, options, out var value))
                return value;

            reader = start;
            reader.Skip();
            return fresh;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);

        private static bool TryRead(ref Utf8JsonReader reader, JsonSerializerOptions options, out T? value)
        {
            object? read = reader.TokenType switch
            {
                JsonTokenType.Null => null,
                JsonTokenType.Number when typeof(T) == typeof(int) => reader.TryGetInt32(out int whole) ? whole : null,
                JsonTokenType.Number when typeof(T) == typeof(long) => reader.TryGetInt64(out long time) ? time : null,
                JsonTokenType.Number when typeof(T) == typeof(float) => PlayerProgress.Finite(ref reader),
                JsonTokenType.True or JsonTokenType.False when typeof(T) == typeof(bool) => reader.GetBoolean(),
                _ when typeof(T).IsPrimitive => null,
                _ => Whole(ref reader, options),
            };
            value = read is T typed ? typed : default;
            return read is not null;
        }

        /// <summary>A text, a list or the village, whole; none when any of it is not what it should be.</summary>
        private static object? Whole(ref Utf8JsonReader reader, JsonSerializerOptions options)
        {
            try
            {
                return JsonSerializer.Deserialize<T>(ref reader, options);
            }
            catch (Exception failure) when (failure is JsonException or InvalidOperationException)
            {
                return null;
            }
        }
    }

    /// <summary>The entries of lists of numbers: one that cannot be read is 0, and for a float no number.</summary>
    private abstract class EntryOrZero<T> : JsonConverter<T>
        where T : struct
    {
        public override bool HandleNull => true;

        protected abstract T Zero { get; }

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var entry = reader.TokenType == JsonTokenType.Number ? ReadNumber(ref reader) : null;
            reader.Skip();
            return entry ?? Zero;
        }

        protected abstract T? ReadNumber(ref Utf8JsonReader reader);
    }

    private sealed class WholeEntry : EntryOrZero<int>
    {
        protected override int Zero => 0;

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);

        protected override int? ReadNumber(ref Utf8JsonReader reader) =>
            reader.TryGetInt32(out int whole) ? whole : null;
    }

    private sealed class TimeEntry : EntryOrZero<long>
    {
        protected override long Zero => 0;

        public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);

        protected override long? ReadNumber(ref Utf8JsonReader reader) =>
            reader.TryGetInt64(out long time) ? time : null;
    }

    private sealed class FloatEntry : EntryOrZero<float>
    {
        protected override float Zero => float.NaN;

        /// <summary>NaN and the infinities are no JSON numbers; null reads back as the field's fresh value.</summary>
        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (float.IsFinite(value))
                writer.WriteNumberValue(value);
            else
                writer.WriteNullValue();
        }

        protected override float? ReadNumber(ref Utf8JsonReader reader) => Finite(ref reader);
    }

    /// <summary>The entries of lists of texts: one that is no text is none.</summary>
    private sealed class TextOrNone : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            string? text = reader.TokenType == JsonTokenType.String ? Readable(reader) : null;
            reader.Skip();
            return text;
        }

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);

        /// <summary>The text, or none when it holds half of a letter that no text can carry.</summary>
        private static string? Readable(Utf8JsonReader reader)
        {
            try
            {
                return reader.GetString();
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }
    }

    private static float? Finite(ref Utf8JsonReader reader) =>
        reader.TryGetSingle(out float number) && float.IsFinite(number) ? number : null;

    [JsonSourceGenerationOptions(
        GenerationMode = JsonSourceGenerationMode.Metadata,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = [typeof(WholeEntry), typeof(TimeEntry), typeof(FloatEntry), typeof(TextOrNone)])]
    [JsonSerializable(typeof(PlayerProgress))]
    private sealed partial class SaveContext : JsonSerializerContext;
}
