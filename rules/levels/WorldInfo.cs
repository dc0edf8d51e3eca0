namespace QuindleVimble.Rules;

/// <summary>One world of the map.</summary>
public sealed record WorldInfo(string Name, string Theme, string BossName);
