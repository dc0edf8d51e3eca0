namespace QuindleVimble.Rules;

/// <summary>A bundle paid out at once: a level's reward, a market crate or a season's gift.</summary>
/// <param name="Kind">Its label.</param>
public readonly record struct WinReward(
    string Kind,
    int Coins = 0,
    int Wood = 0,
    int Bricks = 0,
    int Steel = 0,
    int Glass = 0,
    int Honey = 0,
    int Reputation = 0)
{
    internal void PayTo(PlayerProgress progress, int times = 1)
    {
        var village = progress.village;
        progress.coins = progress.coins.Plus((long)Coins * times);
        village.wood = village.wood.Plus((long)Wood * times);
        village.bricks = village.bricks.Plus((long)Bricks * times);
        village.steel = village.steel.Plus((long)Steel * times);
        village.glass = village.glass.Plus((long)Glass * times);
        village.honey = village.honey.Plus((long)Honey * times);
        village.reputation = village.reputation.Plus((long)Reputation * times);
    }
}
