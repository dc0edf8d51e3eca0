/*
 * Shows a citizen's portrait, line of the day and friendship, then a chat or, until friendships
 * open, a promise of them, and the current quest if there is one. Chat and Claim make their change
 * first and hand the result to Thank, which settles it, raises a toast and opens the citizen's
 * card anew, since an open card does not redraw itself. Thank reads the result as a refusal, as
 * gems from a new heart, or as plain success.
 */
namespace QuindleVimble.Client;

/// <summary>A citizen's friendship and line of the day, with the day's chat and the current quest.</summary>
internal sealed class CitizenCard(VillageScreen screen, CitizenId id) : VillageCard(screen)
{
    private static readonly Color Groove = new(0.35f, 0.02f, 0.25f, 0.25f);

    protected override string Title => Info.Name;

    protected override float Height => 1420;

    /// <summary>
    /// HeartAt[0] is where the first heart's stretch begins, so the table has one entry more than
    /// there are hearts: six entries make five hearts.
    /// </summary>
    private static int MostHearts => Citizens.HeartAt.Length - 1;

    private CitizenInfo Info => Citizens.Info(id);
    private Quest? Quest => Citizens.Current(Progress, id);

    protected override void Build()
    {
        Ui.Icon(Card, VillageArt.Citizen(id), "portrait").Place(0, 1, 175, -330, 250, 330);
        BesidePortrait(Info.Role, down: 200);
        AddFriendship();
        Plate(Card, "speech", "blush").AtTop(0, 560, 860, 150);
        Ui.Ink(Card, $"\"{Citizens.Line(id, Now)}\"", size: 34).AtTop(0, 560, 820, 140).BestFit(24, 34);

        if (Citizens.FriendsOpen(Progress))
            AddChat();
        else
            AddPromise();
        // The quest is looked up again on each use of the property, so it is caught once here. The
        // panel and its Claim button then speak of the same quest.
        if (Quest is { } quest)
            AddQuest(quest);
        if (id == CitizenId.Mayor)
            Blue("Tasks", 40, CloseThen(View.Tasks)).AtBottom(190, 260, 300, 100);
        CloseButton().AtBottom(0, 110, 320, 100);
    }

    private static Picture Meter(Box parent, string name, Color color, float filled)
    {
        var bar = Ui.Bar(parent, Groove, color, out var fill, name);
        Ui.SetBar(fill, filled);
        return bar;
    }

    private void BesidePortrait(string text, float down, Color? color = null) =>
        LeftLine(Card, text, size: 32, color).AtTop(140, down, 540, 60);

    private void AddFriendship()
    {
        int points = Citizens.Points(State, id);
        int hearts = Citizens.Hearts(points);
        // The bar shows only the stretch between the present heart and the next. With two hearts,
        // and HeartAt[2] and HeartAt[3] at 100 and 200, 150 points fill half of it. At the last
        // heart there is no next entry to read, so the bar is simply full.
        float toNextHeart = hearts >= MostHearts
            ? 1
            : Maths.Fraction(Citizens.HeartAt[hearts], Citizens.HeartAt[hearts + 1], points);
        BesidePortrait($"Friendship: {hearts} of {MostHearts} hearts", down: 270, new Color(0.8f, 0.15f, 0.4f));
        Meter(Card, "friendship", new Color(1, 0.35f, 0.6f), toNextHeart).AtTop(110, 330, 480, 22);
    }

    private void AddPromise()
    {
        string promise = $"Make friends with the citizens once you beat level {Citizens.FriendsAt}: "
            + "chat every day and help with their quests to earn hearts and Quindle Crystals.";
        Ui.Ink(Card, promise, size: 30, Quiet).AtTop(0, 790, 800, 200);
    }

    private void AddChat()
    {
        if (Citizens.CanChat(Progress, id, Now))
            Blue($"Chat  (+{Citizens.ChatPoints} friendship)", 34, Chat).AtTop(0, 705, 560, 100).Named("chat");
        else
            Ui.Ink(Card, "You had a chat today. Come back tomorrow!", size: 30, Quiet).AtTop(0, 705, 800, 60);
    }

    private void AddQuest(Quest quest)
    {
        string reward = $"Reward: {quest.Gold} Gold, {quest.Wood} wood, {quest.Bricks} bricks, "
            + $"+{Citizens.QuestPoints} friendship";
        var panel = Plate(Card, "quest").AtTop(0, 900, 840, 230);
        Ui.Ink(panel, $"Quest: {quest.Text}", size: 32).Across(30, 20, 80).Unwrapped().BestFit(22, 32);
        // The cast comes before the division, which would otherwise be done in whole numbers: 3 of
        // 10 must give 0.3, not 0.
        Meter(panel, "progress", new Color(0.3f, 0.78f, 0.35f), (float)quest.Progress / quest.Target)
            .AtCentre(-60, 0, 560, 26);
        LeftLine(panel, $"{quest.Progress} / {quest.Target}", size: 30).AtCentre(310, 0, 160, 40);
        Ui.Ink(panel, reward, size: 25, GoodNews).AtBottom(0, 40, 800, 44);
        // The Mayor's card has a Tasks button at the same height, so Claim moves left there: it
        // ends at the middle, and Tasks begins 40 to the right of it.
        if (quest.Done)
            Green("Claim", 46, () => Claim(quest)).AtBottom(id == CitizenId.Mayor ? -170 : 0, 260, 340, 110);
    }

    /// <summary>A chat changes nothing on the ground, so the screen is left to its own refresh.</summary>
    private void Chat() => Thank(Citizens.Chat(Progress, id, Now), $"{Info.Name} enjoyed your chat!", Keep);

    /// <summary>
    /// The claim is made while the arguments are worked out, before Thank starts. Commit is passed
    /// rather than Keep, so that the screen is refreshed after the reward.
    /// </summary>
    private void Claim(Quest quest) =>
        Thank(Citizens.Claim(Progress, id), $"Thank you, Mayor!  +{quest.Gold} Gold", Commit);

    /// <summary>Follows a chat or a claim. A new heart, which pays gems, is the greater news.</summary>
    private void Thank(int gems, string thanks, Action settle)
    {
        // A refusal returns before anything is settled, so there is no save and no toast, and the
        // card stays open.
        if (gems == Citizens.Refused)
            return;

        // Settling closes this card, so it must come before the citizen's card is opened again
        // below.
        settle();
        View.Toast(gems > 0 ? $"A new heart with {Info.Name}!  +{gems} Crystals" : thanks);
        View.Citizen(id);
    }
}
