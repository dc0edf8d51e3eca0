
/*
 * Builds the tab for finding friends and handles what comes back from the server. A name search
 * and an invite code both go through AskOnline, which opens a question card only while the game is
 * online. A code ends in a toast; a search goes on through Searched to Results, which lists the
 * players found on a card. Each row's Add button posts a friend request, closes that card and
 * tells the outcome.
 */
namespace QuindleVimble.Client;

/// <summary>The ways to make friends: an invitation, a search by name and an invite code.</summary>
internal sealed class FriendsPage(GameRoot root) : PeoplePage(root, HubScreens.Tab.Friends)
{
    private const int MostResults = 6;
    /// <summary>
    /// Plates are 100 high, so this leaves a gap of 10 between them. Six rows start at 230 and end
    /// with the one at 230 + 5 * 110 = 780.
    /// </summary>
    private const float ResultPitch = 110;

    /// <summary>
    /// Public because HubScreens.Prepare has the iced picture for this height decoded ahead;
    /// Results must dress its card at the same height to profit from it.
    /// </summary>
    public const float ResultsHeight = 1100;

    private static readonly Color SubtitleInk = new(0.45f, 0.25f, 0.42f);

    protected override void Build()
    {
        TeamTabs();
        TeamBanner("Find Friends");
        Mascot(300, 640, size: 400);
        Pic(Art.Social("add_friends"), 690, 650, 330, 300, "friends");
        TeamCard(top: 780);
        Note("Add friends to play, send lives,\nand take on Quindle Vimble together!", 845, size: 34, h: 90);

        AddAction(948, "round_more", "Invite Friends", "Send an invite to your contacts!", () => Share.Invite(Root));
        AddAction(1080, "add_friend", "Add Friends", "Find players by username!", AddFriend);
        Btn("btn_green", "My Friends", 330, 1188, 300, 88, () => SocialCards.FriendsList(Root), size: 38);
        Btn("btn_blue", "Invite code", 694, 1188, 300, 88, EnterCode, size: 38);
    }

    private void AddAction(float y, string icon, string title, string subtitle, Action action)
    {
        Pill("shop_row", Middle, y, 820, 120);
        Pic(Art.Social(icon), 180, y, 96, 96, "icon");
        // Both texts are 560 wide around 520, so they start at 240, just clear of the icon, which
        // ends at 180 + 48 = 228.
        Ink(title, 520, y - 20, 560, 50, size: 42, Align.MiddleLeft);
        Ink(subtitle, 520, y + 24, 560, 40, size: 28, Align.MiddleLeft).Color = SubtitleInk;
        Pic("arrow_right", 860, y, 70, 52);
        Hot("action", Middle, y, 820, 120, action);
    }

    /// <summary>
    /// The connection is checked only before the question opens. It can drop while the player
    /// types, so what is done with the answer must still cope with an unreachable server.
    /// </summary>
    private void AskOnline(string title, string placeholder, Action<string> ok)
    {
        if (Root.Cloud.Online)
            Ask(title, placeholder, ok);
        else
            Toast("Connect to the server first");
    }

    private void EnterCode() => AskOnline("Friend's invite code", "Code", code =>
        Root.Cloud.EnterInviteCode(code, (outcome, inviter) => Toast(outcome switch
        {
            Cloud.CodeOutcome.Accepted => $"You and {RichText.Literal(inviter)} are friends!",
            Cloud.CodeOutcome.Refused => "That code didn't work",
            _ => ServerReply.UnreachableText,
        })));

    /// <summary>
    /// Ask has already trimmed the name and held back an empty one, but a single letter does get
    /// sent; Searched answers for that.
    /// </summary>
    private void AddFriend() =>
        AskOnline("Add Friends", "Player name", name => Root.Cloud.Get(Endpoint.Search(name), Searched));

    /// <summary>
    /// A reply that can't be read as a search result is put down to the connection if the server
    /// was unreachable, and otherwise to a name that is too short. Players found after the page has
    /// gone are dropped, since the card would need its screen.
    /// </summary>
    private void Searched(ServerReply reply)
    {
        if (reply.Read<SearchReply>() is not { } found)
            Toast(reply.Unreachable ? ServerReply.UnreachableText : "Type at least 2 letters");
        else if (!IsGone)
            Results(found.players);
    }

    /// <summary>
    /// With three results the last plate ends at 450 + 50 = 500, and the picture around 700 starts
    /// at 700 - 180 = 520. A fourth row would run into it, hence the limit of half the rows.
    /// </summary>
    private void Results(List<PlayerCard> players)
    {
        var card = IcedCard.Dress(Dialogs.Card(Screen, "Players", ResultsHeight, Root), ResultsHeight);
        if (players is [])
            Ui.Ink(card, "Nobody found with that name.", size: 44).AtTop(0, 300, 760, 80);

        // Where few are found, the friends take up the room that the rest would have had.
        if (players.Count <= MostResults / 2)
            Ui.Icon(card, Art.Social("add_friends"), "friends").AtTop(0, players is [] ? 590 : 700, 400, 360);

        foreach (var (i, player) in players.Take(MostResults).Index())
            AddResult(card, player, y: 230 + ResultPitch * i);

        Ui.ArtButton(card, Art.Hub("pill_pink"), "Close", Dialogs.Closing(card), fontSize: 46)
            .AtBottom(0, 90, 380, 110);
    }

    private void AddResult(Box card, PlayerCard player, float y)
    {
        Ui.Panel9(card, Art.Ui("plate_cream"), name: "plate").AtTop(0, y, 820, 100);
        Ui.Icon(card, Art.Avatar(player.avatar), "avatar").AtTop(-330, y, 84, 84);
        Ui.Ink(card, $"{RichText.Literal(player.name)}   {Numbers.Text(player.stars)} stars", size: 40, align: Align.MiddleLeft)
            .AtTop(-40, y, 480, 70).Confined();
        // Made without an action of its own, because Posts below gives the button its request and
        // what follows the reply.
        var add = Ui.ArtButton(card, Art.Hub("btn_green"), "Add", onClick: null, fontSize: 40).AtTop(310, y, 190, 84);
        add.Posts(Endpoint.Friend(player.playerId), Toast, reply =>
        {
            // The card closes on a failed reply too, so another try begins with a new search.
            Dialogs.Close(card);
            // The failure must be tested first, as the text is searched only in a good reply. The
            // closing quote in the pattern makes it match a quoted value that ends in "friends",
            // which means that the two are friends at once rather than after a request.
            Toast(reply switch
            {
                { Ok: false } => "Could not add",
                _ when reply.Text.Contains("friends\"") => "You're friends now!",
                _ => "Friend request sent!",
            });
        });
    }
}
