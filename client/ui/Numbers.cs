using System.Globalization;

namespace QuindleVimble.Client;

/// <summary>
/// How every number a player sees is written: in English, with thousands separators, whatever the machine's own
/// culture is, so a German or Turkish system reads "30,000" on every screen alike.
/// </summary>
public static class Numbers
{
    private static readonly CultureInfo English = CultureInfo.InvariantCulture;

    /// <summary>A whole number with thousands separators: 30000 reads "30,000".</summary>
    public static string Text(long value) => value.ToString("N0", English);

    /// <summary>A number in the given pattern with a point for decimals: 12.5 in "0.#" reads "12.5".</summary>
    public static string Text(double value, string format) => value.ToString(format, English);
}
