/*
 * Lists a player's letters, newest first, and lets the player claim them by id. Other endpoints
 * put letters in through Deliver, and Claim takes one out and applies what it stands for: a
 * friendship, a team or a gift that is reported back to the client.
 */
namespace QuindleVimble.Client.Tests;

internal sealed partial class StandInServer
{
    // Beyond 32 bits, as the ids of a server that has run for a while are.
    private long _lastLetterId = 5_000_000_000;

    /// <summary>Puts a letter on top of a player's inbox, under a new id.</summary>
    public void Deliver(Account player, Letter letter) => player.Inbox.Insert(0, letter with { Id = ++_lastLetterId });

    private static object Describe(Letter letter) => new
    {
        id = letter.Id,
        kind = letter.Kind,
        fromId = letter.From?.Id,
        fromName = letter.From?.Name,
        teamId = letter.Team?.Id,
        teamName = letter.Team?.Name,
        gold = letter.Gold,
        gems = letter.Gems,
        note = letter.Note,
    };

    private void MapInbox()
    {
        Map("GET /v1/inbox", call => Answer.Ok(new { items = call.Me.Inbox.Select(Describe) }));
        Map("POST /v1/inbox/{id}/claim", Claim);
    }

    private static Answer Claim(Call call)
    {
        var me = call.Me;
        if (me.Inbox.Find(letter => letter.Id == call.Number) is not { } letter)
            return Answer.NotFound;
        // Checked before the letter is removed, so a refused team invitation stays in the inbox
        // and can be claimed after leaving the current team.
        if (letter.Team is not null && me.Team is not null)
            return Answer.Refuse(409, "already in a team");

        me.Inbox.Remove(letter);
        // Letters without a team leave the player's team as it is.
        me.Team ??= letter.Team;
        if (letter is { Kind: Letter.FriendRequest, From: { } asker })
            Befriend(me, asker);

        // Lives, gold and gems are only told to the client; no balance is kept on the account.
        int lives = letter.Kind == "life" ? 1 : 0;
        return Answer.Ok(
            new { kind = letter.Kind, lives, teamId = letter.Team?.Id, gold = letter.Gold, gems = letter.Gems });
    }
}
