namespace QuindleVimble.Client;

// The look of the village goes by the player's own clock and calendar, unlike its economy, which goes by UTC.
internal sealed partial class VillageScreen
{
    /// <summary>A season to show whatever the date, for the test mode and the tour.</summary>
    public static Season? ForceSeason { get; set; }

    /// <summary>A phase of the day to show whatever the hour, for the test mode and the tour.</summary>
    public static DayLight.Phase? ForcePhase { get; set; }

    public static DateOnly Today => ForceSeason switch
    {
        Season.None => new(Clock.Now.Year, 7, 1),
        Season.Autumn => new(Clock.Now.Year, 11, 15),
        Season.Halloween => new(Clock.Now.Year, 10, 25),
        Season.Christmas => new(Clock.Now.Year, 12, 20),
        _ => DateOnly.FromDateTime(Clock.Now.DateTime),
    };

    public static Season CurrentSeason => Seasons.At(Today);
}
