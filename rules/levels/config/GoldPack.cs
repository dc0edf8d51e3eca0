namespace QuindleVimble.Rules;

/// <summary>One offer of gold in the shop.</summary>
public sealed class GoldPack
{
    public int gold;

    /// <summary>The text on its button.</summary>
    public string price = "";

    public bool bestValue;
}
