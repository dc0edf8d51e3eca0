namespace QuindleVimble.Client;

/// <summary>Everything that waits for the player, in the server's order.</summary>
internal sealed class InboxReply : IReplyRecord
{
    public List<InboxItem> items = [];

    /// <summary>Every item is kept: the gifts among them are all paid, however many there are.</summary>
    public void Repair() => Possible.Repair(items, int.MaxValue);
}

/// <summary>One thing to claim. Any kind but the four named here is a friend request.</summary>
internal sealed class InboxItem : IReplyRecord
{
    public const string Life = "life";
    public const string TeamInvite = "team_invite";
    public const string InviteReward = "invite_reward";
    public const string Gift = "gift";

    public long id;
    public string kind = "";
    public string fromName = "";
    public string teamName = "";
    public int gold;
    public int gems;

    /// <summary>A gift's message.</summary>
    public string note = "";

    public void Repair()
    {
        fromName = Possible.Name(fromName);
        teamName = Possible.Name(teamName);
        gold = Possible.Payment(gold);
        gems = Possible.Payment(gems);
        note = Possible.Note(note);
    }
}
