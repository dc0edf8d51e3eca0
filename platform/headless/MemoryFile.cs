namespace QuindleVimble.Platform;

/// <summary>A text file that lives in memory, and can be made to fail.</summary>
public sealed class MemoryFile : ITextFile
{
    public string? Text { get; set; }

    public bool RefusesWrites { get; set; }

    public bool RefusesReads { get; set; }

    /// <summary>The texts kept beside this one, by the ending of their names.</summary>
    public Dictionary<string, string> Beside { get; } = [];

    public string? Read() => RefusesReads ? throw new IOException("The file is locked.") : Text;

    public void Write(string text) => Text = RefusesWrites ? throw new IOException("The disk is full.") : text;

    public void Delete() => Text = null;

    public string? KeepBeside(string text, string ending)
    {
        Beside[ending] = RefusesWrites ? throw new IOException("The disk is full.") : text;
        return "memory" + ending;
    }
}
