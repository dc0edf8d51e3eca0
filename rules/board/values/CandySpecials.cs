namespace QuindleVimble.Rules;

/// <summary>
/// What a candy does when a clear sets it off, beyond clearing itself: a line of four or five, or two lines crossing,
/// makes one.
/// </summary>
public enum Special : byte
{
    None,

    /// <summary>Four matched in a column make it. Set off, it empties its row.</summary>
    StripedH,

    /// <summary>Four matched in a row make it. Set off, it empties its column.</summary>
    StripedV,

    /// <summary>A row and a column matched through one cell make it. Set off, it empties the nine cells round it.</summary>
    Wrapped,

    /// <summary>The Quindle Blast: five matched in a line make it. Set off, it empties every cell of one colour.</summary>
    ColorBomb,
}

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
