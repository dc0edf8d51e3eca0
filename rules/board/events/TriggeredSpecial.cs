namespace QuindleVimble.Rules;

/// <summary>
/// A special that fired. Its kind is one of the <see cref="SpecialCodes"/> or of the <see cref="Combos"/>.
/// </summary>
public readonly record struct TriggeredSpecial(int X, int Y, int Color, string Kind);
