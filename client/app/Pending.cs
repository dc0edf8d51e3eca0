namespace QuindleVimble.Client;

// The outlines of the parts that are not built yet.

internal sealed class RunTicket
{
    public long salt = 0;
    public HelpInputs? help = null;
}

internal sealed class HelpInputs
{
    public int losses = 0;
    public bool assist = false;
    public bool boosterGiven = false;
}

internal sealed class RunResult
{
    public int rank = 0;
    public bool Won => false;
}

internal sealed class Cloud : Component
{
    public bool Online => false;
    public static Cloud Create(GameRoot root) => root.Node.Add<Cloud>();
    public void SaveChanged() { }
    public void Track(string name, string props) { }
    public void Prefetch(int level) { }
    public void FinishRun(RunTicket? ticket, LevelSession session, Action<RunResult?> done) => done(null);
    public async Routine<RunTicket?> Ticket(int level, float longestWait) => null;
}


internal sealed partial class MapScreen(GameRoot root)
{
    public bool Visible { get; private set; }
    public void Show() => Visible = root is not null;
    public void Hide() => Visible = false;
    public void Notice(string text, string title = "Quindle Square") { }
    public void Intro(int n) { }
    public void Settings() { }
}


internal sealed partial class VillageScreen(GameRoot root)
{
    public static Season? ForceSeason { get; set; }
    public static DayLight.Phase? ForcePhase { get; set; }
    public void Show() => root.Save();
    public void Hide() { }
}

internal static class DayLight
{
    public enum Phase { Dawn, Day, Dusk, Night }
}


internal sealed class HubScreens(GameRoot root)
{
    public enum Tab { Teams, Invites, Friends, Shop, Lives, Leaderboard }
    public void Show(Tab tab) { }
    public void Hide() { }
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

