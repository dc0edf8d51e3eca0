namespace QuindleVimble.Rules;

/// <summary>
/// The one-letter names of the special candies, as a fired special's <see cref="TriggeredSpecial.Kind"/> and a board's
/// snapshot write them.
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
