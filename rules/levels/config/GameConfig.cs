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
    /// Mends the few values of a configuration read from a file that would break the rules reading them: no price,
    /// amount or points below 0, no size, wait or divisor of 0 or less, every chance a chance, the star scores in
    /// order, and nothing past what a purse holds, so that no sum of them wraps. Every other value is the designer's
    /// and stays as it is, the built-in ones too.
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
