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
        progress.coins += Coins * times;
        village.wood += Wood * times;
        village.bricks += Bricks * times;
        village.steel += Steel * times;
        village.glass += Glass * times;
        village.honey += Honey * times;
        village.reputation += Reputation * times;
    }
}
