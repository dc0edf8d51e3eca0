using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace QuindleVimble.Platform;

/// <summary>
/// JSON for plain records, whose public fields are the keys. Reading overwrites what the text has: an absent key or a
/// null keeps the field, a nested record is overwritten in place, and a list or array is replaced. A float too large
/// for its field keeps the field as it was, and a float that is no number is written as null, so that NaN and the
/// infinities never reach the text and read back as the field's own value.
/// </summary>
public static class JsonRecords
{
    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>A fresh record overwritten from a text, or none when the text is not such a record.</summary>
    public static T? TryRead<T>(string text)
        where T : class, new()
    {
        try
        {
            return Overwrite(new T(), text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <exception cref="JsonException">The text is not such a record. Some fields may have been written.</exception>
    public static T Overwrite<T>(T record, string text)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return (T)ReadRecord(document.RootElement, record);
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException(failure.Message, failure);
        }
    }

    /// <summary>The record as compact JSON, with its keys in the order of its fields.</summary>
    public static string Write(object record) => Compose(indented: false, json => WriteValue(json, record));

    internal static string Compose(bool indented, Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options =
            new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(buffer, options))
            write(json);

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static object ReadValue(JsonElement json, Type type, object? current) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => json.GetString()!,
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.Int32 => type.IsEnum ? Enum.ToObject(type, json.GetInt32()) : json.GetInt32(),
        TypeCode.Int64 => json.GetInt64(),
        TypeCode.Single => ReadSingle(json, current),
        TypeCode.Double => ReadDouble(json, current),
        _ when type.IsAssignableTo(typeof(IList)) => ReadList(json, type),
        _ => ReadRecord(json, current ?? Activator.CreateInstance(type)!),
    };

    private static object ReadRecord(JsonElement json, object record)
    {
        foreach (var entry in json.EnumerateObject())
        {
            if (IsPresent(entry.Value) && record.GetType().GetField(entry.Name, Fields) is { } field)
                field.SetValue(record, ReadValue(entry.Value, field.FieldType, field.GetValue(record)));
        }

        return record;
    }

    private static object ReadList(JsonElement json, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        object[] values = [.. json.EnumerateArray().Where(IsPresent).Select(item => ReadValue(item, itemType, null))];
        var items = Array.CreateInstance(itemType, values.Length);
        values.CopyTo(items, 0);
        return type.IsArray ? items : Activator.CreateInstance(type, args: [items])!;
    }

    private static bool IsPresent(JsonElement json) => json.ValueKind != JsonValueKind.Null;

    private static object ReadSingle(JsonElement json, object? current) =>
        json.TryGetSingle(out float number) && float.IsFinite(number) ? number : Kept(json, current);

    private static object ReadDouble(JsonElement json, object? current) =>
        json.TryGetDouble(out double number) && double.IsFinite(number) ? number : Kept(json, current);

    /// <summary>What a field holds already, when the text has a number for it that it cannot hold.</summary>
    private static object Kept(JsonElement json, object? current) =>
        json.ValueKind == JsonValueKind.Number && current is not null
            ? current
            : throw new JsonException($"{json.GetRawText()} is no number that fits.");

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case float number when !float.IsFinite(number):
                json.WriteNullValue();
                break;
            case double number when !double.IsFinite(number):
                json.WriteNullValue();
                break;
            case float number:
                json.WriteNumberValue(number);
                break;
            case double number:
                json.WriteNumberValue(number);
                break;
            case IConvertible whole:
                json.WriteNumberValue(whole.ToInt64(provider: null));
                break;
            case IEnumerable items:
                WriteList(json, items);
                break;
            default:
                WriteRecord(json, value);
                break;
        }
    }

    private static void WriteList(Utf8JsonWriter json, IEnumerable items)
    {
        json.WriteStartArray();
        foreach (object? item in items)
            WriteValue(json, item);

        json.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter json, object record)
    {
        json.WriteStartObject();
        foreach (var field in record.GetType().GetFields(Fields))
        {
            json.WritePropertyName(field.Name);
            WriteValue(json, field.GetValue(record));
        }

        json.WriteEndObject();
    }
}
