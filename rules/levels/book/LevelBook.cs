using System.Globalization;

namespace QuindleVimble.Rules;

/// <summary>The designed levels, parsed from their text on first use.</summary>
public static partial class LevelBook
{
    /// <summary>The words for the candy colours, in their order.</summary>
    public static readonly string[] ColorWords = ["red", "orange", "yellow", "green", "blue", "purple"];

    /// <summary>The words for the kinds of <see cref="Wall"/>, in their order.</summary>
    public static readonly string[] WallWords =
    [
        "", "chocolate", "frosting", "quindle", "honeycomb", "licorice", "cake", "crystal", "lock", "wafer",
        "cupcake", "truffle", "cream", "jelly", "hardcandy", "cakeblock",
        "chocomachine", "caramelmixer", "candymachine", "cakemachine",
        "packager", "press", "robot", "terminal", "switch",
    ];

    private static readonly Lock Gate = new();
    private static Dictionary<int, Entry>? _book;

    /// <summary>The entries, by level number.</summary>
    public static IReadOnlyDictionary<int, Entry> Book
    {
        get
        {
            lock (Gate)
                return _book ??= Parse(LevelBookData.Text);
        }
    }

    public static int Count => Book.Count;

    /// <summary>Replaces the book with another text or, for null, with the built-in one again.</summary>
    public static void Load(string? text)
    {
        lock (Gate)
            _book = text is null ? null : Parse(text);
    }

    /// <exception cref="FormatException">The text is malformed; the message names the level and the line.</exception>
    public static Dictionary<int, Entry> Parse(string text) => new BookReader().Read(text);

    public static bool Has(int n) => Book.ContainsKey(n);

    /// <summary>The theme of a level; null if the book lacks it.</summary>
    public static string? ThemeOf(int n) => Book.GetValueOrDefault(n)?.Theme;

    /// <summary>A new definition of a level, without override or stars; null if the book lacks it.</summary>
    public static LevelDef? Build(int n, GameConfig? cfg = null) => Book.GetValueOrDefault(n)?.Build(cfg);

    /// <summary>The colour that a word or a number names.</summary>
    public static int ColorIndex(string s) =>
        Array.IndexOf(ColorWords, s) is >= 0 and int color ? color : Number(s);

    public static Wall WallKind(string? s) =>
        s == "quindlecube" ? Wall.QuindleCube : (Wall)Math.Max(0, Array.IndexOf(WallWords, s));

    public static Activation ActivationKind(string? s) => s switch
    {
        "striped" => Activation.Striped,
        "wrapped" => Activation.Wrapped,
        "blast" => Activation.QuindleBlast,
        "combo" => Activation.Combo,
        _ => Activation.Any,
    };

    internal static int Number(ReadOnlySpan<char> item) =>
        int.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new FormatException($"\"{item}\" is no whole number");
}
