namespace QuindleVimble.Platform;

/// <summary>A text that outlasts the run. Failures are thrown as <see cref="IOException"/>.</summary>
public interface ITextFile
{
    /// <summary>The text, or none when nothing is stored.</summary>
    string? Read();

    /// <summary>Replaces the text as a whole: after a failure or a crash it is the old one or the new.</summary>
    void Write(string text);

    void Delete();
}
