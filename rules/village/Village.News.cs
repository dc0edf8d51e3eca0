/*
 * Turns the time since a player's last visit into a short list of village news. WhileAway reads
 * lastVisit and Visit overwrites it, so the news must be asked for first; after a Visit at the
 * same time the absence is 0 and the result null. Neither method collects goods.
 */
using System.Globalization;

namespace QuindleVimble.Rules;

public static partial class Village
{
    private const int AwayAfter = 3 * SecondsPerHour;
    private const int CupcakesPerHourAndStage = 14;

    /// <summary>What each building reports: {0} is the goods that wait there and {1} the cupcakes sold.</summary>
    private static readonly (BuildingId Building, string Text)[] Reports =
    [
        (BuildingId.Bakery, "The Bakery sold {1:N0} cupcakes, and {0} sweet treats wait for you."),
        (BuildingId.CandyFactory, "The Candy Factory made {0} boosters for you."),
        (BuildingId.Laboratory, "Professor Jelly grew {0} Quindle Crystals."),
        (BuildingId.Market, "Traders left {0} crates of materials at the Market."),
        (BuildingId.Homes, "Your citizens saved up {0} gifts of Gold for you."),
        (BuildingId.Castle, "The castle guards kept the square safe all night."),
    ];

    private static readonly string[] Gossip =
    [
        "The children decorated the square for your return.",
        "Emma the Baker won the annual pie contest.",
        "A travelling candy band played by the Quindle Fountain.",
        "The villagers planted lollipop trees along the road.",
        "Marsh the blacksmith fixed the old bridge.",
        "The Festival Committee is planning something sweet.",
    ];

    /// <summary>The news for a player who was away three hours or more; null when there is nothing to tell.</summary>
    public static List<string>? WhileAway(VillageState village, long now)
    {
        Fix(village);
        long away = now - village.lastVisit;
        // A lastVisit of 0 or less means that no visit is on record; without this test the absence
        // would be counted from 1970.
        if (village.lastVisit <= 0 || away < AwayAfter)
            return null;

        double hours = (double)away / SecondsPerHour;
        // Five and a half hours with a stage 2 Bakery give 5.5 * 2 * 14 = 154. The number is only
        // told, not stored.
        long cupcakes = (long)(hours * Stage(village, BuildingId.Bakery) * CupcakesPerHourAndStage);
        var news = new List<string>();
        foreach (var (building, text) in Reports)
        {
            // The stage decides, not the goods, so a building with nothing waiting still reports a
            // 0.
            if (Stage(village, building) > 0)
                news.Add(string.Format(CultureInfo.InvariantCulture, text, Ready(village, building, now), cupcakes));
        }

        // The line holds for a whole UTC day: day 20000 gives 20000 % 6 = 2, the third line.
        return news.Count == 0 ? null : [.. news, Gossip[Day(now) % Gossip.Length]];
    }

    public static void Visit(VillageState village, long now) => village.lastVisit = now;
}
