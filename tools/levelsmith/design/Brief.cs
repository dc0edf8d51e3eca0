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
        [90, 84, 77, 83, 71, 79, 68, 75, 0, 90, 83, 73, 80, 69, 85, 76, 67, 81, 71, 0],
        [90, 80, 85, 74, 68, 82, 0, 90, 81, 72, 78, 67, 84, 75, 69, 86, 78, 68, 74, 0],
        [90, 85, 75, 81, 69, 86, 77, 68, 80, 72, 78, 0, 90, 82, 72, 79, 67, 83, 73, 0],
    ];

    public int N => n;

    public int World => (n - 1) / WorldSize;

    public WorldStyle Style => WorldStyle.All[World];

    public string Theme => Style.Themes[Place * Style.Themes.Length / WorldSize];

    public bool IsLesson => Lessons.Contains(n);

    public bool EndsWorld => Place == WorldSize - 1;

    /// <summary>One of the few hard levels. None comes early, or just before or on a lesson.</summary>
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
        <= 100 => 0.85 + Math.Max(0, Beat - 67) * 0.003,
        _ when IsPeak => 0.48 - 0.07 * Depth,
        _ => (Beat == 0 ? 80 : Beat) / 100.0 - 0.07 * Depth,
    };

    /// <summary>The games that settle the move limit: more where a miss would break a promise to the player.</summary>
    public int Games => n <= WorldSize || IsLesson ? 400 : n <= 100 || IsPeak ? 200 : 72;

    /// <summary>How far into the book it is, from 0 to 1.</summary>
    public double Depth => (double)n / Levels.Count;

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
