using System.Text.RegularExpressions;

namespace QuindleVimble.Rules;

/// <summary>The seasons of the player's own calendar, and the gift that each one brings.</summary>
public static partial class Seasons
{
    private sealed record Festival(string Title, string Story, WinReward Gift, string? Decoration);

    /// <summary>The festivals, in <see cref="Season"/> order.</summary>
    private static readonly Festival[] Festivals =
    [
        new(Title: "", Story: "", Gift: new(""), Decoration: null),
        new(
            "Autumn in Quindle Square",
            "The candy trees turn caramel gold and the villagers gather the harvest. "
                + "Here is a basket from the harvest festival!",
            Gift: new("Harvest", Wood: 15, Bricks: 8, Honey: 6),
            Decoration: "caramel_tree"),
        new(
            "Spooky Quindle Square",
            "Pumpkin lanterns glow and friendly ghosts float over the fountain. The children left you a bag of treats!",
            Gift: new("Treats", Coins: 400, Honey: 8),
            Decoration: null),
        new(
            "Christmas in Quindle Square",
            "Snow falls on the square and the lights twinkle on every roof. "
                + "The citizens wrapped a present for their Mayor!",
            Gift: new("Present", Coins: 600, Wood: 10, Glass: 6),
            Decoration: "gifts"),
    ];

    public static Season At(DateOnly date) => (date.Month, date.Day) switch
    {
        (9, >= 22) or (10, < 15) or (11, _) => Season.Autumn,
        (10, _) => Season.Halloween,
        (12, _) or (1, <= 6) => Season.Christmas,
        _ => Season.None,
    };

    /// <summary>Names one year's season by the year in which it began, such as "christmas-2026".</summary>
    public static string Tag(Season season, DateOnly date)
    {
        int year = date.Month == 1 ? date.Year - 1 : date.Year;
        return season == Season.None ? "" : $"{season.ToString().ToLowerInvariant()}-{year}";
    }

    /// <summary>
    /// Whether a text is none or could be the tag of a season of a year, of this game or of a newer one with seasons of
    /// its own: a name in small letters, a dash and the year, as <see cref="Tag"/> writes it. A path, markup or a
    /// control character can be no tag.
    /// </summary>
    public static bool IsTag(string text) => text == "" || TagForm().IsMatch(text);

    public static string Title(Season season) => Festivals[(int)season].Title;

    public static string Story(Season season) => Festivals[(int)season].Story;

    public static WinReward Gift(Season season) => Festivals[(int)season].Gift;

    /// <summary>The key of the decoration that comes with a season's gift, if one does.</summary>
    public static string? GiftDecor(Season season) => Festivals[(int)season].Decoration;

    /// <summary>Whether the date is in a season whose gift was not the last one opened.</summary>
    public static bool CanOpen(VillageState village, DateOnly date) =>
        At(date) != Season.None && village.seasonSeen != Tag(At(date), date);

    /// <summary>Pays the season's gift; its decoration goes into storage.</summary>
    public static bool Open(PlayerProgress progress, DateOnly date)
    {
        if (!CanOpen(progress.village, date))
            return false;

        var season = At(date);
        Gift(season).PayTo(progress);
        if (GiftDecor(season) is { } decoration)
            progress.village.decorOwned.Add(decoration);

        progress.village.seasonSeen = Tag(season, date);
        return true;
    }

    /// <summary>A name of up to 32 letters, digits, underscores and dashes that begins with a letter, and a year.</summary>
    [GeneratedRegex(@"\A[a-z][a-z0-9_-]{0,31}-(0|[1-9][0-9]{0,3})\z", RegexOptions.CultureInvariant)]
    private static partial Regex TagForm();
}
