namespace QuindleVimble.Rules;

/// <summary>The help that one attempt gets, for the losses that came before it.</summary>
public sealed class HelpState
{
    /// <summary>No help at all. It is shared: never change it.</summary>
    public static readonly HelpState None = new();

    public int Losses;

    /// <summary>The chance that a new candy takes the colour of one near it.</summary>
    public double Bias;

    public int ExtraMoves;

    /// <summary>The client is to give the player a booster.</summary>
    public bool FreeBooster;

    public bool AssistOffered;
    public bool Assist;

    /// <summary>What the player is told about this help.</summary>
    public readonly List<string> Notes = [];

    public static HelpState For(int losses, Mode mode, bool assistOn, bool boosterAlreadyGiven, GameConfig? cfg = null)
    {
        var tiers = (cfg ?? GameConfig.Default).adaptive;
        var help = new HelpState
        {
            Losses = losses,
            FreeBooster = losses >= tiers.boosterTier && !boosterAlreadyGiven,
            AssistOffered = losses >= tiers.assistTier,
            Assist = losses >= tiers.assistTier && assistOn,
        };

        if (losses >= tiers.biasTier)
        {
            help.Bias = tiers.biasAmount;
            help.Notes.Add("Candies flow a little kinder on this level.");
        }

        if (losses >= tiers.movesTier && mode != Mode.TimeRush)
        {
            help.ExtraMoves = tiers.extraMoves;
            help.Notes.Add(FormattableString.Invariant($"+{tiers.extraMoves} bonus moves."));
        }

        return help;
    }
}
