namespace QuindleVimble.Levelsmith;

/// <summary>What the book wants of one level, before anything is drawn.</summary>
internal sealed class Brief(int n)
{
    public const int WorldSize = 20;

    /// <summary>The levels for which the map has a tip, and which no one should get stuck on.</summary>
    public static readonly int[] Lessons =
    [
        1, 5, 7, 8, 10, 12, 17, 35, 51, 56, 101, 111, 150, 161, 202, 204, 251, 276, 301, 501, 521, 524, 551,
        1001, 1010, 1025, 1050, 1075, 1100, 1150, 1504, 1508,
    ];

    /// <summary>The levels that ease the player into six colours, before all levels have them.</summary>
    private static readonly int[] EarlySixColours =
        [86, 94, 104, 113, 122, 128, 134, 139, 144, 148, 154, 158, 163, 166, 168];

    /// <summary>The bot's win rates through a world; 0 is a peak. The worlds take turns with these.</summary>
    private static readonly int[][] Rhythms =
    [
        [91, 86, 80, 85, 76, 82, 73, 79, 0, 91, 85, 77, 83, 74, 87, 80, 72, 84, 76, 0],
        [91, 83, 87, 78, 73, 84, 0, 91, 84, 76, 81, 72, 86, 79, 74, 87, 81, 73, 78, 0],
        [91, 87, 79, 84, 74, 87, 80, 73, 83, 76, 81, 0, 91, 85, 76, 82, 72, 85, 77, 0],
    ];

    public int N => n;

    public int World => (n - 1) / WorldSize;

    public WorldStyle Style => WorldStyle.All[World];

    public string Theme => Style.Themes[Place * Style.Themes.Length / WorldSize];

    public bool IsLesson => Lessons.Contains(n);

    public bool EndsWorld => Place == WorldSize - 1;

    /// <summary>One of the few hard levels. None comes early in the book, or on a lesson.</summary>
    public bool IsPeak => n > 100 && !IsLesson && Beat == 0;

    public int[] Palette => n switch
    {
        <= 5 => [0, 2, 3, 4],
        36 => [0, 1, 2, 3, 4],
        <= 170 when !EarlySixColours.Contains(n) => [0, 2, 3, 4, 5],
        _ => [0, 1, 2, 3, 4, 5],
    };

    /// <summary>The share of its games that the bot should win.</summary>
    public double WinRate => n switch
    {
        <= WorldSize => 0.98,
        _ when IsLesson => 0.95,
        _ when IsPeak => 0.50 - 0.08 * Depth,
        _ => Math.Max(Beat / 100.0 - 0.09 * Depth, BeginnersFloor),
    };

    /// <summary>The games that settle the move limit: more where a miss would break a promise to the player.</summary>
    public int Games => n <= WorldSize || IsLesson ? 400 : n <= 100 || IsPeak ? 200 : 88;

    /// <summary>How far into the book it is, from 0 to 1.</summary>
    public double Depth => (double)n / Levels.Count;

    /// <summary>The lowest win rate while the player is still learning; it sinks out of the way by level 300.</summary>
    private double BeginnersFloor => 0.85 - 0.0007 * Math.Max(0, n - 100);

    private int Place => (n - 1) % WorldSize;

    private int Beat => Rhythms[World % Rhythms.Length][Place];

    /// <summary>
    /// How much the level would like something: not at all before it is taught, almost surely as practice soon
    /// after, and much for a while longer or in a world that is known for it.
    /// </summary>
    public double Appeal(string name, int since = 0) => (n - since) switch
    {
        < 0 => 0,
        2 or 3 => 300,
        < WorldSize => 6,
        _ => Style.Favourites.Contains(name) ? 6 : 1,
    };
}
