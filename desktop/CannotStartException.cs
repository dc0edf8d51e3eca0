namespace QuindleVimble.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line for the player to read.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
