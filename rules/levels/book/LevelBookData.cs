namespace QuindleVimble.Rules;

/// <summary>The text of the level book that is built into the game.</summary>
public static class LevelBookData
{
    /// <summary>Read anew each time: it is large, and needed only once.</summary>
    public static string Text
    {
        get
        {
            using var reader = new StreamReader(typeof(LevelBookData).Assembly.GetManifestResourceStream("book.txt")!);
            return reader.ReadToEnd();
        }
    }
}
