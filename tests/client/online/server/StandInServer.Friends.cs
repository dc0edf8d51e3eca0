/*
 * Handles friendships, gifts of lives, player search and invitations. A friendship is held in the
 * Friends lists of both accounts, while a pending request exists only as a letter in the inbox of
 * the player who was asked. Adding a friend, following an invitation and claiming a request from
 * the inbox all end in Befriend, which keeps the two lists in step.
 */
namespace QuindleVimble.Client.Tests;

internal sealed partial class StandInServer
{
    public static void Befriend(Account one, Account other)
    {
        // This comes before the check for an existing friendship, so that a leftover request goes
        // away even when the two are friends already.
        one.Inbox.RemoveAll(letter => IsRequestFrom(letter, other));
        if (one.Friends.Contains(other))
            return;

        one.Friends.Add(other);
        other.Friends.Add(one);
    }

    private static bool IsRequestFrom(Letter letter, Account asker) =>
        letter.Kind == Letter.FriendRequest && letter.From == asker;

    /// <summary>
    /// The letter is the sole record of a request, so once it leaves the inbox the request no
    /// longer counts as pending.
    /// </summary>
    private static bool HasAsked(Account asker, Account asked) =>
        asked.Inbox.Exists(letter => IsRequestFrom(letter, asker));

    /// <summary>
    /// A life goes to a friend, and once: SendLife notes the receiver in SentLifeTo, after which
    /// this is false and the cards and boards show it too.
    /// </summary>
    private static bool CanSendLife(Account from, Account to) =>
        from.Friends.Contains(to) && !from.SentLifeTo.Contains(to);

    private static object[] Cards(IEnumerable<Account> players, Account viewer) =>
    [
        .. players.Select(player => new
        {
            playerId = player.Id,
            name = player.Name,
            stars = player.Stars,
            canSendLife = CanSendLife(viewer, player),
            avatar = player.Avatar,
            via = player.Via,
        }),
    ];

    private void MapFriends()
    {
        Map("GET /v1/friends", ListFriends);
        Map("POST /v1/friends/{id}", AddFriend);
        Map("POST /v1/friends/{id}/life", SendLife);
        Map("GET /v1/players/search", Search);
        Map("GET /v1/invites", ListInvitees);
        Map("POST /v1/invites/{id}", FollowInvite);
    }

    /// <summary>
    /// Incoming and outgoing requests are found by scanning the inboxes in opposite directions:
    /// first the caller's for letters from others, then the others' for letters from the caller.
    /// </summary>
    private Answer ListFriends(Call call) => Answer.Ok(new
    {
        friends = Cards(call.Me.Friends, call.Me),
        incoming = Cards(Accounts.Where(other => HasAsked(other, call.Me)), call.Me),
        outgoing = Cards(Accounts.Where(other => HasAsked(call.Me, other)), call.Me),
    });

    private Answer AddFriend(Call call)
    {
        // The caller's own id is answered like an unknown one, so nobody can befriend themselves
        // here.
        if (AccountOf(call.Id) is not { } other || other == call.Me)
            return Answer.NotFound;

        // Asking someone who has already asked the caller accepts that request. The next check
        // then finds the new friendship and answers "friends", and no second request is sent.
        if (HasAsked(other, call.Me))
            Befriend(call.Me, other);
        if (call.Me.Friends.Contains(other))
            return Answer.Ok(new { status = "friends" });

        // Repeating a request that is still pending answers the same but delivers no second
        // letter.
        if (!HasAsked(call.Me, other))
            Deliver(other, new Letter(Letter.FriendRequest, call.Me));

        return Answer.Ok(new { status = "pending" });
    }

    private Answer SendLife(Call call)
    {
        if (AccountOf(call.Id) is not { } friend)
            return Answer.NotFound;
        // Someone who is not a friend is refused here as well.
        if (!CanSendLife(call.Me, friend))
            return Answer.Refuse(409, "already sent");

        call.Me.SentLifeTo.Add(friend);
        Deliver(friend, new Letter("life", call.Me));
        return Answer.Done;
    }

    private Answer Search(Call call)
    {
        string name = call.Query("name");
        if (name.Length < 2)
            return Answer.Refuse(400, "too short");

        var found = Accounts.Where(player => player.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        return Answer.Ok(new { players = Cards(found.Except([call.Me]), call.Me) });
    }

    private Answer ListInvitees(Call call) => Answer.Ok(new
    {
        joined =
            from player in Accounts
            where player.InvitedBy == call.Me
            let rewarded = player.Wins.ContainsKey(Config.social.inviteLevel)
            select new { name = player.Name, stars = player.Stars, rewarded },
    });

    private Answer FollowInvite(Call call)
    {
        if (AccountOf(call.Id) is not { } inviter || inviter == call.Me)
            return Answer.NotFound;

        // Read before InvitedBy is set, as the answer reports it. Only the first invitation sets
        // the inviter and the channel; a later one from another player still makes the two
        // friends, with welcome false.
        bool welcome = call.Me.InvitedBy is null;
        if (welcome)
            (call.Me.InvitedBy, call.Me.Via) = (inviter, call.Query("via"));

        Befriend(call.Me, inviter);
        return Answer.Ok(new { welcome, inviterName = inviter.Name });
    }
}
