using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client;

/// <summary>The top of the player's inbox, each item with the button that claims it.</summary>
internal sealed class InvitesPage(GameRoot root) : PeoplePage(root, Tab.Invites)
{
    private const int Rows = 4;

    protected override void Build()
    {
        TeamTabs();
        TeamBanner("Invites");
        Mascot(290, 640, size: 400);
        Pic(Art.Social("gift_purple"), 690, 640, 330, 330, "gift");
        TeamCard(top: 810);
        if (NeedOnline(StatusY, Art.Social("round_email"), "letter"))
            Fetch<InboxReply>(Endpoint.Inbox, Status(), List);
    }

    /// <summary>A payment that the server takes back is left to the gift check, which makes no show of it.</summary>
    private static bool IsTakenBack(InboxItem item) => item.kind == InboxItem.Gift && (item.gold < 0 || item.gems < 0);

    private void List(InboxReply inbox)
    {
        inbox.items.RemoveAll(IsTakenBack);
        if (inbox.items is [])
            NothingYet();

        foreach (var (i, item) in inbox.items.Take(Rows).Index())
            AddRow(item, y: 870 + 96 * i);
    }

    private void NothingYet()
    {
        Note("No Invites Yet!", 900, size: 60, h: 80);
        Divider(965);
        Note("When a friend invites you to join a team,\nit will show up here.", 1050, size: 36, h: 100);
        Btn("btn_blue", "Invite Friends", Middle, ButtonsY, 520, 108, () => Share.Invite(Root), size: 48);
    }

    private void AddRow(InboxItem item, float y)
    {
        var (text, verb) = Describe(item);
        Pill("row_cream", Middle, y, 840, 84).Named("inboxRow");
        Ink(RichText.Literal(text), 410, y, 600, 76, size: 32, Align.MiddleLeft).Confined();
        Btn("btn_green", verb, 820, y, 170, 70, size: 32).Posts(Endpoint.Claim(item.id), Toast, Claimed);
    }

    private (string Text, string Verb) Describe(InboxItem item) => item.kind switch
    {
        InboxItem.Life => ($"{item.fromName} sent you a life!", "Collect"),
        InboxItem.TeamInvite => ($"{item.fromName}: join {item.teamName}", "Join"),
        InboxItem.InviteReward => ($"{item.fromName} beat level {Root.Config.social.inviteLevel}!", "Collect"),
        InboxItem.Gift => (item.note == "" ? "A gift from Quindle Vimble!" : item.note, "Collect"),
        _ => ($"{item.fromName} wants to be friends", "Accept"),
    };

    private void Claimed(ServerReply reply)
    {
        if (reply.Read<ClaimReply>() is { } claim)
            Pay(claim);
        else
            Toast(reply.Code == ServerReply.Conflict ? "Leave your team first" : "Already collected");
    }

    /// <summary>
    /// The server pays only once, so this holds wherever the player has gone meanwhile. The toast tells what the wallet
    /// took, which a full purse makes less than what was paid.
    /// </summary>
    private void Pay(ClaimReply claim)
    {
        var (gold, gems) = (Progress.coins, Progress.gems);
        bool enriches = claim.gold > 0 || claim.gems > 0;
        if (claim.lives > 0)
            Progress.GiftLife(GameRoot.Now, Root.Config);
        if (enriches)
            Progress.Receive(claim.gold, claim.gems);
        if (enriches || claim.lives > 0)
            Root.Save();

        Reopen(Tab.Invites);
        var (goldTaken, gemsTaken) = (Progress.coins - gold, Progress.gems - gems);
        if (goldTaken > 0 || gemsTaken > 0)
            Toast($"{Signed(goldTaken)} Gold Bars  {Signed(gemsTaken)} Gems");
    }

    private static string Signed(int amount) => (amount < 0 ? "" : "+") + Numbers.Text(amount);
}
