namespace QuindleVimble.Rules;

/// <summary>A piece that fell from one row to another. Out of a portal, it comes from the row above the exit.</summary>
public readonly record struct FallMove(int Id, int X, int From, int To, bool Portal = false);
