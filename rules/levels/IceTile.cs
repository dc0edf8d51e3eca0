namespace QuindleVimble.Rules;

/// <summary>The ice on one cell of a <see cref="LevelLayout"/>.</summary>
public readonly record struct IceTile(int X, int Y, int Layers);
