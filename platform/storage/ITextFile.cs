namespace QuindleVimble.Platform;

/// <summary>A text that outlasts the run. Failures are thrown as <see cref="IOException"/>.</summary>
public interface ITextFile
{
    /// <summary>The text, or none when nothing is stored.</summary>
    string? Read();

    /// <summary>Replaces the text as a whole: after a failure or a crash it is the old one or the new.</summary>
    void Write(string text);

    void Delete();

    /// <summary>
    /// Whether the last text written failed after <see cref="Write"/> had returned, as it can where the writing is
    /// done on a thread of its own: it is not on disk, and the next write is its next try.
    /// </summary>
    bool IsBehind => false;

    /// <summary>
    /// Keeps a text in a new file of its own beside this one, named after it with an ending, and returns where; none
    /// where a text has no place beside it.
    /// </summary>
    string? KeepBeside(string text, string ending) => null;
}
