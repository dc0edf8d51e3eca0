namespace QuindleVimble.Client;

/// <summary>
/// The friends who came to the game through the player's invitation. All of them are kept, however many: only how
/// many there are is shown, and that must be true.
/// </summary>
internal sealed class InvitesReply : IReplyRecord
{
    public List<Invitee> joined = [];

    public int Rewarded => joined.Count(friend => friend.rewarded);

    public void Repair() => Possible.Repair(joined, int.MaxValue);
}

/// <summary>One invited friend.</summary>
internal sealed class Invitee : IReplyRecord
{
    public string name = "";
    public int stars;

    /// <summary>The friend has reached the level that earns the inviter's reward.</summary>
    public bool rewarded;

    public void Repair()
    {
        name = Possible.Name(name);
        stars = Possible.Stars(stars);
    }
}
