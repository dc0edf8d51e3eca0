namespace QuindleVimble.Rules;

/// <summary>The special candies that a match of more than three makes, each named by what it clears when it fires.</summary>
public enum Special : byte
{
    None,

    /// <summary>Made by four in a column; clears its row.</summary>
    StripedH,

    /// <summary>Made by four in a row; clears its column.</summary>
    StripedV,

    /// <summary>Made where two lines cross; clears the three by three square around it.</summary>
    Wrapped,

    /// <summary>The Quindle Blast, made by five in a line; clears every candy of one colour.</summary>
    ColorBomb,
}
