namespace QuindleVimble.Rules;

/// <summary>
/// The letters that stand for specials in <see cref="TriggeredSpecial.Kind"/> and in board snapshots.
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
