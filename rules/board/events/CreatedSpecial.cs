namespace QuindleVimble.Rules;

/// <summary>A special candy that a match made.</summary>
public readonly record struct CreatedSpecial(int X, int Y, int Color, int Id, Special Special);
