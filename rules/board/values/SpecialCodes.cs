namespace QuindleVimble.Rules;

/// <summary>
/// One letter for each <see cref="Special"/>, as a clear's <see cref="TriggeredSpecial.Kind"/> and a board's text
/// give it: "h" empties a row, "v" a column, "w" the cells round it, "b" a colour. A plain candy has none.
/// </summary>
public static class SpecialCodes
{
    public const string StripedH = "h";
    public const string StripedV = "v";
    public const string Wrapped = "w";
    public const string ColorBomb = "b";

    public static string Code(Special special) => special switch
    {
        Special.StripedH => StripedH,
        Special.StripedV => StripedV,
        Special.Wrapped => Wrapped,
        Special.ColorBomb => ColorBomb,
        _ => "",
    };
}
