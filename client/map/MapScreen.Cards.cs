/*
 * Opens the cards that lie over the map, from level intros to settings. Notices and events share
 * Message, which hangs its card on the map's root and so does nothing while the map is hidden.
 */
namespace QuindleVimble.Client;

internal sealed partial class MapScreen
{
    private const string EventsText =
        "Quindle Rush Weekend\n\nSpecial candies fall more often and every win pays double Gold Bars.\n"
        + "Starts soon - keep playing!";

    /// <summary>Opens the card that leads into a level.</summary>
    public void Intro(int n)
    {
        if (_rt is not null)
            LevelIntroCard.Show(root, _rt, n);
    }

    /// <summary>A short message in rich text. It is dropped while the map is hidden.</summary>
    public void Notice(string text, string title) => Message(title, text, height: 700);

    public void Settings() => SettingsCard.Show(root, UnlockAll);

    private void Events() => Message("Events", EventsText, height: 820);

    private void Message(string title, string text, float height)
    {
        if (_rt is null)
            return;

        var card = IcedCard.Dress(Dialogs.Card(_rt, title, height, root), height);
        Ui.Ink(card, text, size: 42).Fill(l: 70, b: 220, r: 70, t: 200).BestFit(24, 42, cut: true).Balanced();
        Ui.ArtButton(card, Art.Ui("btn_green"), "Okay", Dialogs.Closing(card), fontSize: 54).AtBottom(0, 100, 420, 120);
    }

    /// <summary>
    /// Hiding first matters: Show keeps the view's place and any open card while the map is
    /// visible. Once the root is gone, the next Show starts at the new current level.
    /// </summary>
    private void UnlockAll()
    {
        Progress.UnlockAll(Levels.Count);
        root.Save();
        Hide();
        root.ShowMap();
    }
}
