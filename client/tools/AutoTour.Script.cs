namespace QuindleVimble.Client;

internal sealed partial class AutoTour
{
    private static readonly (int Level, string Shot)[] MapStops =
        [(200, "01b-map-world15"), (490, "01c-map-cake"), (985, "01d-map-summit"), (1001, "01e-map-more-levels")];

    /// <summary>How long the report waits to tell whether the game signed in; a fresh device signs up first.</summary>
    private const float LongestSignInWait = 5;

    private static PlayerProgress Progress => Root.Progress;

    /// <summary>Set in the frame that first draws the map, for the next frame to start counting compiles from.</summary>
    private bool _mapDrawn;

    private async Routine Script()
    {
        Directory.CreateDirectory(folder);
        await Wait.Until(() => !Intro.Playing);
        float signInEnd = Clock.RealTime + LongestSignInWait;
        await Wait.Until(() => !Root.Cloud.SigningIn || Clock.RealTime >= signInEnd);
        Prepare();
        await Gallery();
        await TourMap();
        await PlayLevels();
        await ShowQuindleBlast();
        await TourHub();
        LoadSeasonsAhead();
        await TourIntroCards();
        await TourVillage();
    }

    private void Prepare()
    {
        Progress.sound = false;
        Sfx.I?.Sound = false;
        Sfx.I?.SetMusic(on: false);
        while (Progress.stars.Count < 14)
            Progress.stars.Add(Progress.UnlockedLevel % 3 + 1);

        Root.Save();
        Note(Root.Cloud.Configured
            ? $"server configured, signed in: {Root.Cloud.Online}"
            : "offline (no server configured)");
    }

    private async Routine TourMap()
    {
        Timed("show map", Root.ShowMap);
        _mapDrawn = true;
        await BareShot("01-map", after: 2.2f);
        foreach (var (level, shot) in MapStops)
        {
            Root.Map.ScrollTo(level);
            await BareShot(shot, after: 0.5f);
        }
    }

    private async Routine TourHub()
    {
        foreach (var tab in Enum.GetValues<HubScreens.Tab>())
        {
            Root.ShowHub(tab);
            await BareShot($"30-hub-{tab}", after: 1.2f);
        }

        Root.ShowMap();
        await Wait.Seconds(0.8f);
    }

    private async Routine TourIntroCards()
    {
        CloseCards();
        Root.Map.Intro(Root.Map.Current);
        await Shot("31-intro", after: 0.8f);
        CloseCards();
        Root.Map.Intro(795);
        await Shot("31b-intro-five-goals", after: 0.8f);
    }

    /// <summary>
    /// Captures a screen without the cards that it brought up by itself meanwhile, such as the map's prompts, which
    /// would cover what the shot is of.
    /// </summary>
    private async Routine BareShot(string name, float after)
    {
        await Wait.Seconds(after);
        CloseCards();
        await Wait.Frame;
        await Shot(name);
    }

    private static void CloseCards()
    {
        foreach (var shade in Root.UiRoot.Descendants().Where(node => node.Name == Dialogs.ShadeName))
            shade.Destroy();
    }
}
