namespace QuindleVimble.Client;

/// <summary>The friends who came to the game through the player's invitation.</summary>
internal sealed class InvitesReply
{
    public List<Invitee> joined = [];
}

/// <summary>One invited friend.</summary>
internal sealed class Invitee
{
    public string name = "";
    public int stars;

    /// <summary>The friend has reached the level that earns the inviter's reward.</summary>
    public bool rewarded;
}
