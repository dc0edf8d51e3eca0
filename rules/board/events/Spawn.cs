namespace QuindleVimble.Rules;

/// <summary>A new piece, which is seen to fall into its cell from row <paramref name="StartY"/>.</summary>
public readonly record struct Spawn(int Id, int X, int Y, int StartY);
