namespace QuindleVimble.Rules;

/// <summary>A piece that a conveyor belt carried.</summary>
public readonly record struct BeltMove(int Id, int FromX, int FromY, int ToX, int ToY);
