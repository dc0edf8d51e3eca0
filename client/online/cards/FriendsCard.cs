
/*
 * Opens a card with a status line, asks the server for the player's friends when online, and then
 * replaces the status with a list or changes it into an invitation. `Receive` makes that choice,
 * and `List` has `FillRow` build each row with an accept button, a life button or neither.
 * Accepting a request closes the card and runs `Open` again on the same object, so `_card` and
 * `_status` are replaced while `_givenTo` lasts.
 */
namespace QuindleVimble.Client;

/// <summary>The card that lists friend requests to accept, and below them friends to send a life to.</summary>
internal sealed class FriendsCard(GameRoot root)
{
    private static readonly RowSpacing Spacing = new(Top: 0, Pitch: 124, Height: 112);
    private static readonly Color StatusInk = new(0.4f, 0.3f, 0.36f);

    private Box _card = null!;
    private Label _status = null!;

    /// <summary>The friends who were sent a life from this card, whose rows offer none when they come back.</summary>
    private readonly HashSet<PlayerCard> _givenTo = [];

    public void Open()
    {
        // The reply handler captures this local and not the field, which may hold a newer card by
        // the time the reply arrives.
        var card = SocialCards.Frame(root, "frame_friends", "Friends", out float h, titleAt: 0.12f, titleSize: 56);
        _card = card;
        string status = root.Cloud.Online ? "Loading..." : "Play online to see your friends.";
        _status = SocialCards.Line(_card, status, 0.5f * h, size: 36, SocialCards.Plum, 700, 120).Balanced();
        // The picture is a child of the status line, so it leaves with it when `List` destroys the
        // line.
        Ui.Icon(_status, Art.Social("add_friends"), "friends").AtTop(0, -160, 300, 270);
        if (root.Cloud.Online)
            root.Cloud.Get(Endpoint.Friends, reply => Receive(reply, card));
    }

    /// <param name="asker">The card that asked. Each accepted request puts a new one in its place.</param>
    private void Receive(ServerReply reply, Box asker)
    {
        // Without this, a late reply would write to a card that is closed, or fill the newer
        // card's status from an older request.
        if (asker.IsGone)
            return;

        // A reply that can't be read as a friends list gets the same text as a server that can't
        // be reached. The invitation needs both lists empty; a single request is enough for the
        // list.
        if (reply.Read<FriendsReply>() is not { } people)
            _status.Text = ServerReply.UnreachableText;
        else if (people is { incoming: [], friends: [] })
            OfferInvitation();
        else
            List(people);
    }

    private void OfferInvitation()
    {
        _status.Text = "No friends yet.\nInvite them - you get Gold Bars\nfor every friend who plays!";
        SocialCards.Exit(_card, "Invite Friends", size: 44, "invite", () => Share.Invite(root))
            .AtTop(0, 0.75f * _card.Height, 520, 110);
    }

    private void List(FriendsReply people)
    {
        // Requests come first, each flagged, so a row's index alone tells what it shows: with 2
        // requests and 3 friends, rows 0 and 1 ask, rows 2 to 4 are friends, and the content is 5
        // * 124 = 620 high.
        List<(PlayerCard Player, bool Asks)> rows =
            [.. people.incoming.Select(asker => (asker, true)), .. people.friends.Select(friend => (friend, false))];
        _status.Destroy();
        var list = new ScrollView("list", _card).AtTop(0, 0.56f * _card.Height, 704, 0.68f * _card.Height);
        list.Content = Ui.Rect(list, "rows").Pivoted(0.5f, 1).Across(0, 0, Spacing.Pitch * rows.Count);
        _ = new RowWindow(list, list.Content, rows.Count, Spacing,
            (row, i) => FillRow(row, rows[i].Player, rows[i].Asks));
    }

    private void FillRow(Box row, PlayerCard player, bool asks)
    {
        if (asks)
        {
            AddAcceptButton(AddFace(row, player, "wants to be friends"), player);
            return;
        }

        // The status carries colour markup of its own, so `AddFace` passes it on as it is, while
        // the player's name goes through `RichText.Literal`.
        AddFace(row, player, $"<color=#2e9e3a>●</color> Playing  -  {Numbers.Text(player.stars)} stars");
        if (player.canSendLife && !_givenTo.Contains(player))
            AddLifeButton(row, player);
    }

    /// <summary>Fills a row with a player's picture, name and status, and returns the row.</summary>
    private static Box AddFace(Box row, PlayerCard player, string status)
    {
        Ui.Shaped(row, Art.Hub("row_cream"), name: "bg").Fill();
        Ui.Icon(row, Art.Avatar(player.avatar), "avatar").AtLeft(62, 0, 92, 92);
        Ui.Icon(row, Art.Social("ring_gold"), "ring").AtLeft(62, 0, 104, 104);

        var badge = Share.BadgeOf(player.via);
        if (badge is not null)
            Ui.Icon(row, badge, "via").AtLeft(140, 14, 40, 40);

        // The badge takes up the space from 120 to 160, so name and status start further right
        // when there is one.
        float left = badge is null ? 124 : 168;
        Ui.Ink(row, RichText.Literal(player.name), size: 38, SocialCards.Plum, Align.MiddleLeft)
            .Anchor(0, 0.45f, 1, 1, l: left, r: 150, t: 6).Confined();
        Ui.Ink(row, status, size: 28, StatusInk, Align.MiddleLeft)
            .Anchor(0, 0, 1, 0.5f, l: left, b: 8, r: 150).Confined();
        return row;
    }

    /// <summary>
    /// There is no click handler here because `Posts` adds it. The reply is not examined: any that
    /// reached the server reloads the card, which fetches the lists anew.
    /// </summary>
    private void AddAcceptButton(Box row, PlayerCard asker) =>
        Ui.ArtButton(row, Art.Social("pill_green"), "Accept", onClick: null, fontSize: 30, "accept")
            .AtRight(80, 0, 140, 70)
            .Posts(Endpoint.Friend(asker.playerId), Tell, _ => Reopen());

    private void AddLifeButton(Box row, PlayerCard friend)
    {
        var gift = Ui.ArtButton(row, Art.Social("gift"), label: null, onClick: null, name: "life")
            .AtRight(66, 0, 96, 96);
        // The loaded `canSendLife` does not change after sending, so the friend is remembered in
        // `_givenTo`; otherwise a refilled row would offer the button again.
        gift.Posts(Endpoint.SendLife(friend.playerId), Tell, _ =>
        {
            _givenTo.Add(friend);
            gift.Destroy();
            Sfx.I?.Star(1);
        });
    }

    private void Reopen()
    {
        // The player may have closed the card while the request was under way, and it should not
        // spring open again.
        if (_card.IsGone)
            return;

        Dialogs.Close(_card);
        Open();
    }

    /// <summary>
    /// Reads `_card` at the time of the call, so news goes to the card now open, and `Toast` drops
    /// it if that one is gone.
    /// </summary>
    private void Tell(string news) => Toast.Show(_card, news, root);
}
