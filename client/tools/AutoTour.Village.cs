/*
 * Fills the save with buildings and decorations, then captures the village at forced times of day
 * and in forced seasons. TourVillage seeds first, so that the first picture already has something
 * to show. VillageAt and VillageIn set a static field of VillageScreen, show the village again and
 * take the shot. A forced value holds for the shots that follow until another replaces it, and the
 * end of TourVillage sets both to null.
 */
namespace QuindleVimble.Client;

internal sealed partial class AutoTour
{
    /// <summary>
    /// In seconds, so the upgrades are dated 8 hours and 20 minutes back.
    /// </summary>
    private const long BuiltSecondsAgo = 30000;

    /// <summary>
    /// Stages is the number of times that Village.Upgrade is called for the building: three for the
    /// fountain, ten over the whole list.
    /// </summary>
    private static readonly (BuildingId Building, int Stages)[] Builds =
    [
        (BuildingId.Fountain, 3),
        (BuildingId.Bakery, 2),
        (BuildingId.Homes, 1),
        (BuildingId.CandyFactory, 2),
        (BuildingId.Castle, 1),
        (BuildingId.Market, 1),
    ];

    /// <summary>The game loads the ground of the present season ahead. The tour is about to force all four.</summary>
    private static void LoadSeasonsAhead()
    {
        foreach (var season in Enum.GetValues<Season>())
            VillageArt.Ground(season);
    }

    private async Routine TourVillage()
    {
        SeedVillage();
        SeedDecorations();
        VillageScreen.ForceSeason = Season.None;
        await VillageAt(DayLight.Phase.Day, "32-village");
        Root.VillageView.Centre(0);
        await BareShot("32b-village-left", after: 0.6f);
        Root.VillageView.Tasks();
        await Shot("32c-village-tasks", after: 0.8f);
        await VillageCard(village => village.Open(BuildingId.Market), "32d-village-market");
        await VillageCard(village => village.BuildList(), "32e-village-build");
        await VillageAt(DayLight.Phase.Night, "32f-village-night");
        await VillageAt(DayLight.Phase.Dusk, "32g-village-dusk");
        // Dusk is still forced from the shot before, and the remaining shots are meant to be by
        // day.
        VillageScreen.ForcePhase = DayLight.Phase.Day;
        await VillageCard(village => village.Citizen(CitizenId.Emma), "32h-village-citizen");
        await VillageCard(village => village.DecorShop(), "32i-village-decor-shop");
        await TourSeasons();
        VillageScreen.ForceSeason = null;
        VillageScreen.ForcePhase = null;
    }

    private async Routine TourSeasons()
    {
        VillageScreen.ForceSeason = Season.Christmas;
        Progress.village.seasonSeen = "";
        Root.ShowVillage();
        // Shot rather than BareShot, which would close the very card that the picture is of.
        await Shot("32j-village-christmas-card", after: 1.2f);
        await VillageIn(Season.Christmas, "32k-village-christmas");
        await VillageIn(Season.Halloween, "32l-village-halloween");
        await VillageIn(Season.Autumn, "32m-village-autumn");
    }

    private async Routine VillageAt(DayLight.Phase phase, string shot)
    {
        VillageScreen.ForcePhase = phase;
        Root.ShowVillage();
        await BareShot(shot, after: 1.2f);
    }

    private async Routine VillageIn(Season season, string shot)
    {
        VillageScreen.ForceSeason = season;
        // Marks the season as seen for today's date before the village is shown; TourSeasons
        // clears the mark when it wants the card.
        Progress.village.seasonSeen = Seasons.Tag(season, DateOnly.FromDateTime(Clock.Now.DateTime));
        Root.ShowVillage();
        await BareShot(shot, after: 1.5f);
    }

    private async Routine VillageCard(Action<VillageScreen> open, string shot)
    {
        Root.ShowVillage();
        // Sweeps away cards that the village brought up by itself. This has to come before the
        // wanted card opens, or that one would go too.
        CloseCards();
        open(Root.VillageView);
        await Shot(shot, after: 0.8f);
    }

    /// <summary>Gives the village what it needs to show every building; a save that is near a cap stays within it.</summary>
    internal static void SeedVillage()
    {
        // Only tops the list up: 14 entries gain 66 more, while 80 or more stay as they are.
        while (Progress.stars.Count < 80)
            Progress.stars.Add(3);

        var village = Progress.village;
        village.wood = village.wood.Plus(300);
        village.bricks = village.bricks.Plus(200);
        village.steel = village.steel.Plus(60);
        village.honey = village.honey.Plus(40);
        village.reputation = village.reputation.Plus(200);
        Progress.coins = Progress.coins.Plus(12000);
        foreach (var building in Builds.SelectMany(build => Enumerable.Repeat(build.Building, build.Stages)))
            Village.Upgrade(Progress, building, GameRoot.Now - BuiltSecondsAgo);

        // Leaves no time between the last visit and now, though the upgrades are dated well
        // before.
        village.lastVisit = GameRoot.Now;
    }

    internal static void SeedDecorations()
    {
        Progress.coins = Progress.coins.Plus(6000);
        int placed = 0;
        // The first six of the showcase's seven keys; the last is left out.
        foreach (string key in TestMode.ShowcaseDecor[..6])
        {
            if (!Decor.Buy(Progress, key))
                continue;

            // The counter moves on only for a decoration that was bought, so a refused one leaves
            // no gap. Six bought ones take the spots 0, 2, 4, 6, 8 and 10.
            var (x, y) = Decor.OldSpots[2 * placed++];
            Decor.Place(Progress.village, key, x, y);
        }
    }
}
