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
}
