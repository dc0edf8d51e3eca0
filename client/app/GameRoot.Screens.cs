namespace QuindleVimble.Client;

internal sealed partial class GameRoot
{
    /// <summary>The map's theme stops following the player's progress at this level.</summary>
    private const int LastThemedLevel = 60;

    /// <summary>Whether any modal card or cover is up, on whichever screen.</summary>
    public bool CardOpen => UiRoot.Descendants().Any(node => node is { Name: Dialogs.ShadeName, IsLive: true });

    public void ShowMap()
    {
        LeaveLevel();
        Orientation.Upright();
        HideAllBut(Map);
        SetTheme(Levels.WorldOf(Math.Min(Progress.UnlockedLevel, LastThemedLevel), Config));
        Map.Show();
        PlayMusic();
        GreetOnMap();
        VillageView.Prepare();
        HubScreens.Prepare();
    }

    /// <summary>Shows the village, or, while it is still closed, the map with a word on when it opens.</summary>
    public void ShowVillage()
    {
        if (!Village.IsOpen(Progress))
        {
            ShowMap();
            Map.Notice($"Quindle Square opens when you beat level {Village.OpensAt}!", "Quindle Square");
            return;
        }

        LeaveLevel();
        HideAllBut(VillageView);
        Orientation.FollowPhone();
        VillageView.Show();
        PlayMusic();
    }

    public void ShowHub(HubScreens.Tab tab)
    {
        Orientation.Upright();
        HideAllBut(Hub);
        Hub.Show(tab);
    }

    /// <summary>A screen's own box. It goes behind the cards that belong to no screen.</summary>
    public Box NewScreen(string name)
    {
        var screen = Ui.Rect(UiRoot, name).Fill();
        screen.SendToBack();
        return screen;
    }

    /// <summary>Takes away the cards and covers that belong to no screen.</summary>
    public void CloseCovers() => Dialogs.CloseAll(UiRoot);

    /// <summary>The screen that stays is spared so that, shown again, it can keep the player's place.</summary>
    private void HideAllBut(object screen)
    {
        if (screen != Map)
            Map.Hide();
        if (screen != VillageView)
            VillageView.Hide();
        if (screen != Hub)
            Hub.Hide();
        if (screen != PlayScreen)
            PlayScreen.Hide();

        Board.Node.Active = screen == PlayScreen;
    }

    private void PlayMusic(float pitch = 1) => Sfx.I?.SetMusic(Progress.music, pitch);
}
