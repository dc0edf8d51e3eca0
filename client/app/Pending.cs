/*
 * Gives the client its calls for settings, hub, social cards and sharing, of which only NoLives
 * opens anything.
 */
namespace QuindleVimble.Client;

// The outlines of the parts that are not built yet.

internal static class SettingsCard
{
    public static void Show(GameRoot root, Action unlockAll) { }
}


internal sealed class HubScreens(GameRoot root)
{
    public enum Tab { Teams, Invites, Friends, Shop, Lives, Leaderboard }
    public void Show(Tab tab) { }
    public void Hide() { }
    /// <summary>
    /// The card hangs on UiRoot and not on a hub screen, so PlayLevel can open it over whatever is
    /// showing, without ShowHub.
    /// </summary>
    public void NoLives() => Dialogs.Card(root.UiRoot, "Out of lives", 700, root);
}


internal static partial class SocialCards
{
    public static bool AfterMap(GameRoot root) => false;
    public static void ShareStage(GameRoot root, int level) { }
    public static void Profile(GameRoot root) { }
    public static void FacebookConnected(GameRoot root, int gold, int lives, string? welcomeBack) { }
}

internal static class Share
{
    public static void Result(GameRoot root, int level, int stars, int score) { }
}

