namespace QuindleVimble.Rules;

/// <summary>
/// The letter that stands for each special candy where a fired special's <see cref="TriggeredSpecial.Kind"/> or a
/// written board names it; none for a plain candy.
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
