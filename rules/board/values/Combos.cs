namespace QuindleVimble.Rules;

/// <summary>The names in <see cref="ClearEvent.Combo"/>: what was swapped into what.</summary>
public static class Combos
{
    /// <summary>A colour bomb and a plain piece.</summary>
    public const string Bomb = "bomb";

    /// <summary>A colour bomb and a striped or wrapped candy.</summary>
    public const string BombAndSpecial = "bomb+special";

    public const string BombAndBomb = "bomb+bomb";

    /// <summary>Two striped candies.</summary>
    public const string Cross = "cross";

    /// <summary>A striped and a wrapped candy.</summary>
    public const string GiantCross = "giant-cross";

    /// <summary>Two wrapped candies.</summary>
    public const string MegaWrap = "mega-wrap";
}
