namespace QuindleVimble.Client;

internal sealed partial class AutoTour
{
    private static readonly (int Level, string Shot)[] MapStops =
        [(200, "01b-map-world15"), (490, "01c-map-cake"), (985, "01d-map-summit"), (1001, "01e-map-more-levels")];

    private static PlayerProgress Progress => Root.Progress;

    private async Routine Script()
    {
        Directory.CreateDirectory(folder);
        await Wait.Until(() => !Intro.Playing);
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
        await WaitClosingPrompts(2.2f);
        await Shot("01-map");
        foreach (var (level, shot) in MapStops)
        {
            Root.Map.ScrollTo(level);
            await Shot(shot, after: 0.5f);
        }
    }

    private async Routine TourHub()
    {
        foreach (var tab in Enum.GetValues<HubScreens.Tab>())
        {
            Root.ShowHub(tab);
            await Shot($"30-hub-{tab}", after: 1.2f);
        }

        Root.ShowMap();
        await WaitClosingPrompts(0.8f);
    }

    private async Routine TourIntroCards()
    {
        Root.Map.Intro(Root.Map.Current);
        await Shot("31-intro", after: 0.8f);
        CloseCards();
        Root.Map.Intro(795);
        await Shot("31b-intro-five-goals", after: 0.8f);
    }

    /// <summary>The map brings up prompts of its own, which would cover what the shot is of.</summary>
    private static async Routine WaitClosingPrompts(float seconds)
    {
        await Wait.Seconds(seconds);
        CloseCards();
        await Wait.Frame;
    }

    private static void CloseCards()
    {
        foreach (var shade in Root.UiRoot.Descendants().Where(node => node.Name == Dialogs.ShadeName))
            shade.Destroy();
    }
}
