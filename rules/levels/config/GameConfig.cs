namespace QuindleVimble.Rules;

/// <summary>
/// Every tunable number of the game. A fresh one holds the built-in values. The fields of this record and of its
/// members are named as the keys of the configuration file.
/// </summary>
public sealed class GameConfig
{
    /// <summary>The built-in configuration, which a rule uses when it is given none. Never change it.</summary>
    public static readonly GameConfig Default = new();

    public AdaptiveConfig adaptive = new();
    public RecoveryConfig recovery = new();
    public ContinueConfig continues = new();
    public VimbleConfig vimble = new();
    public ScoringConfig scoring = new();
    public LevelTuning levels = new();
    public RewardConfig rewards = new();
    public ShopConfig shop = new();
    public SocialConfig social = new();

    /// <summary>
    /// Brings a configuration that was read from a file into the ranges that the game plays with: no price, amount
    /// or points below 0, no time of 0 or less, every chance a chance, and every count within its cap. The built-in
    /// values, and every sound value of a file, stay as they are.
    /// </summary>
    /// <returns>This configuration.</returns>
    public GameConfig Repair()
    {
        adaptive.Repair();
        recovery.Repair();
        continues.Repair();
        vimble.Repair();
        scoring.Repair();
        levels.Repair();
        rewards.Repair();
        shop.Repair();
        social.Repair();
        return this;
    }
}
