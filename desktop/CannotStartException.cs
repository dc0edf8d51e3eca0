namespace QuindleVimble.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line for the player to read.</summary>
internal sealed class CannotStartException(string message) : Exception(message)
{
    /// <summary>The message as a sentence that stands alone, as it does in a box of its own.</summary>
    public string Sentence => string.Concat(Message[..1].ToUpperInvariant(), Message[1..]);
}
