namespace QuindleVimble.Rules;

/// <summary>How a <see cref="Mode"/> is introduced to the player.</summary>
public sealed record ModeInfo(string Name, string Description);
