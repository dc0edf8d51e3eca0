namespace QuindleVimble.Rules;

/// <summary>Two linked cells: whenever the exit is empty, the piece on the entry jumps there.</summary>
public readonly record struct Portal(Pos Entry, Pos Exit);
