namespace QuindleVimble.Client;

/// <summary>What a claimed item pays. Gold and gems may be negative: the server can take a payment back.</summary>
internal sealed class ClaimReply
{
    public int lives;
    public int gold;
    public int gems;
}
