namespace QuindleVimble.Platform;

/// <summary>A text file that lives in memory, and can be made to fail.</summary>
public sealed class MemoryFile : ITextFile
{
    public string? Text { get; set; }

    public bool RefusesWrites { get; set; }

    public bool RefusesReads { get; set; }

    public string? Read() => RefusesReads ? throw new IOException("The file is locked.") : Text;

    public void Write(string text) => Text = RefusesWrites ? throw new IOException("The disk is full.") : text;

    public void Delete() => Text = null;
}
