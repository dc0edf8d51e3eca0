namespace QuindleVimble.Client;

/// <summary>What a claimed item pays. Gold and gems may be negative: the server can take a payment back.</summary>
internal sealed class ClaimReply : IReplyRecord
{
    public int lives;
    public int gold;
    public int gems;

    public void Repair()
    {
        lives = Possible.Count(lives, PlayerProgress.MostLives);
        gold = Possible.Payment(gold);
        gems = Possible.Payment(gems);
    }
}
