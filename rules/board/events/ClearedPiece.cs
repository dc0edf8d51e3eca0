namespace QuindleVimble.Rules;

/// <summary>A piece as it was when a clear removed it.</summary>
public readonly record struct ClearedPiece(int X, int Y, int Color, int Id, Special Special);
