namespace QuindleVimble.Rules;

/// <summary>One decoration of the shop.</summary>
/// <param name="Key">Its name in the save and in its picture's path.</param>
/// <param name="Crystals">The price is in gems, not gold.</param>
/// <param name="Reputation">Earned once, when it is bought.</param>
/// <param name="Width">Its footprint on the ground.</param>
public sealed record DecorInfo(string Key, string Name, int Price, bool Crystals, int Reputation, float Width);
