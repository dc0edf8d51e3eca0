namespace QuindleVimble.Rules;

/// <summary>What a special candy clears when it fires.</summary>
public enum Special : byte
{
    None,

    /// <summary>Its row.</summary>
    StripedH,

    /// <summary>Its column.</summary>
    StripedV,

    /// <summary>The three by three square around it.</summary>
    Wrapped,

    /// <summary>Every candy of one colour.</summary>
    ColorBomb,
}
