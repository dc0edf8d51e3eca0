namespace QuindleVimble.Levelsmith;

/// <summary>The hand-made material that is built into the tool.</summary>
internal static class PatternFiles
{
    public static Stream Open(string name) => typeof(PatternFiles).Assembly.GetManifestResourceStream(name)!;

    /// <summary>A file's text without its comments.</summary>
    public static string Read(string name)
    {
        using var reader = new StreamReader(Open(name));
        var lines = reader.ReadToEnd().Split('\n').Where(line => !line.StartsWith("//", StringComparison.Ordinal));
        return string.Join('\n', lines).Trim();
    }

    /// <summary>The drawings of a file, each with the fields of its heading.</summary>
    public static IEnumerable<(string[][] Heading, Stencil Stencil)> Drawings(string name) =>
        from block in Read(name).Split("\n\n")
        let lines = block.Split('\n')
        select (Fields(lines[0]), new Stencil(lines[1..]));

    /// <summary>The words of each field of a line whose fields are separated by "|".</summary>
    public static string[][] Fields(string line) =>
        [.. line.Split('|').Select(field => field.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
}
