
/*
 * Composes the texts that the game sends out and opens the card that sends them. Result, Invite
 * and AskLives go through Sheet, which builds a ShareSheet; the card then sends through Channel,
 * Native or Copy in the other half of this class. InviteVia skips the card and calls Channel
 * itself. The class keeps no state, so the root is passed along for links, settings and tracking.
 */
namespace QuindleVimble.Client;

/// <summary>What the game says to other apps: a result to beat, an invitation, or a plea for a life.</summary>
internal static partial class Share
{
    public const string Invitation = "Come and play Quindle Vimble with me! It's free:";

    /// <summary>The kind of sheet that sends the <see cref="Invitation"/>, whatever it shows.</summary>
    public const string InviteKind = "invite";

    private const string AskKind = "ask_lives";
    private const string Checking = "Checking your invites...";

    public static void Result(GameRoot root, int level, int stars, int score)
    {
        // Only a single star drops the plural: 1 gives "1 star", 0 and 3 give "0 stars" and "3
        // stars".
        string s = stars == 1 ? "" : "s";
        string points = $"{Numbers.Text(score)} points!";
        Sheet(
            root,
            "Share & Challenge!",
            $"I beat level {level} of Quindle Vimble with {stars} star{s} and {points} Can you beat my score?",
            root.Cloud.SiteLink,
            what: "result",
            shown: $"I beat <color=#E0186F>Level {level}</color> of Quindle Vimble\n"
                + $"with {stars} Star{s} and {points}\nCan you beat my score?");
    }

    public static void Invite(GameRoot root) => Sheet(
        root,
        "Invite Friends",
        InviteTerms(root.Config.social),
        root.Cloud.InviteLink(),
        InviteKind,
        status: note => CheckInvites(root, note));

    public static void AskLives(GameRoot root)
    {
        // Tracked on opening and without a "to"; the sheet tracks the same kind again, with its
        // channel, once something is sent.
        root.Cloud.Track("share", Json.Obj("what", AskKind));
        Sheet(
            root,
            "Ask friends",
            "I need a life in Quindle Vimble! Add me and send me one:",
            root.Cloud.InviteLink(),
            AskKind,
            shown: "Ask your friends for lives!\nFriends who add you in the game\ncan send you a life every day.");
    }

    /// <summary>Sends an invitation straight to one channel, without a sheet and so without a word to the player.</summary>
    public static void InviteVia(GameRoot root, string app)
    {
        Track(root, InviteKind, app);
        string code = Cloud.PlayerId == "" ? "" : $" (my code: {Cloud.PlayerId})";
        // Channel knows no page or app named "share", so that one ends in the share menu, and its
        // link is marked "link" as on the sheet's own button.
        Channel(app, Invitation + code, root.Cloud.InviteLink(app == "share" ? "link" : app), note: _ => { });
    }

    /// <param name="what">The kind of sheet, as the analytics name it.</param>
    /// <param name="status">Is given the sheet's note line to write on.</param>
    /// <param name="shown">Rich text to show in place of the body.</param>
    public static void Sheet(
        GameRoot root,
        string title,
        string body,
        string link,
        string what,
        Action<Label>? status = null,
        string? shown = null)
    {
        // An invite sheet shows the reward terms but sends the Invitation; the other kinds send
        // their body.
        var sheet = new ShareSheet(root, what, what == InviteKind ? Invitation : body, link);
        sheet.Open(title, shown ?? RichText.Literal(body));
        // Must follow Open, which creates the note line.
        status?.Invoke(sheet.Note);
    }

    public static void Track(GameRoot root, string what, string to) =>
        root.Cloud.Track("share", Json.Obj("what", what, "to", to));

    private static string InviteTerms(SocialConfig social)
    {
        // Zip pairs by position and stops at the shorter list: milestones 3, 10 with gold 5, 20
        // read "3 friends +5,  10 friends +20".
        var milestones = social.inviteMilestones.Zip(social.inviteMilestoneGold);
        string bonuses = string.Join(",  ", milestones.Select(bonus => $"{bonus.First} friends +{bonus.Second}"));
        return $"You get +{social.inviteGold} Gold Bars for every friend who plays to level {social.inviteLevel}!\n"
            + (bonuses == "" ? "" : $"Keep inviting - bonus at {bonuses}.\n")
            + (Cloud.PlayerId == "" ? "" : $"Your invite code: {Cloud.PlayerId}");
    }

    private static void CheckInvites(GameRoot root, Label note)
    {
        if (!root.Cloud.Online)
        {
            note.Text = "Rewards for friends who join are added when you play online.";
            return;
        }

        note.Text = Checking;
        root.Cloud.Get(Endpoint.Invites, reply =>
        {
            // The reply may come after the sheet was closed. A failed one reads as null, and
            // WhoJoined then clears the "Checking" text.
            if (!note.IsGone)
                note.Text = WhoJoined(reply.Read<InvitesReply>(), root.Config.social);
        });
    }

    private static string WhoJoined(InvitesReply? invites, SocialConfig social) => invites switch
    {
        null => "",
        { joined: [] } => "No friends have joined yet.",
        { joined.Count: var joined } => $"{Numbers.Text(joined)} friend{(joined == 1 ? " has" : "s have")} joined  -  "
            + $"{Numbers.Text(invites.Rewarded)} beat level {social.inviteLevel}",
    };
}
