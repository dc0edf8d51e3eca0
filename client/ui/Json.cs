using System.Globalization;
using System.Text;

namespace QuindleVimble.Client;

/// <summary>Small JSON texts for requests and analytics, written without a record to describe them.</summary>
internal static class Json
{
    public static string Str(string? text) => new StringBuilder().AppendQuoted(text).ToString();

    /// <summary>
    /// An object of alternating keys and values. What is no flag or number is written as a text, and a float that is no
    /// number, which JSON cannot hold, as null.
    /// </summary>
    public static string Obj(params ReadOnlySpan<object?> keysAndValues)
    {
        var json = new StringBuilder("{");
        for (int i = 1; i < keysAndValues.Length; i += 2)
        {
            json.Append(i > 1 ? "," : "").AppendQuoted(TextOf(keysAndValues[i - 1])).Append(':');
            json.AppendValue(keysAndValues[i]);
        }

        return json.Append('}').ToString();
    }

    private static StringBuilder AppendValue(this StringBuilder json, object? value) => value switch
    {
        bool flag => json.Append(flag ? "true" : "false"),
        float number when !float.IsFinite(number) => json.Append("null"),
        double number when !double.IsFinite(number) => json.Append("null"),
        int or long or float or double => json.Append(TextOf(value)),
        _ => json.AppendQuoted(TextOf(value)),
    };

    private static StringBuilder AppendQuoted(this StringBuilder json, string? text)
    {
        json.Append('"');
        foreach (char unit in text ?? "")
        {
            if (unit < ' ')
                json.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:x4}");
            else
                json.Append(unit is '"' or '\\' ? "\\" : "").Append(unit);
        }

        return json.Append('"');
    }

    private static string? TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
