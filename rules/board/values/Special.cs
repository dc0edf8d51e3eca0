namespace QuindleVimble.Rules;

/// <summary>A candy made by a match of more than three, known by what it clears when a clear fires it.</summary>
public enum Special : byte
{
    None,

    /// <summary>A striped candy, from four in a column: clears its row.</summary>
    StripedH,

    /// <summary>A striped candy, from four in a row: clears its column.</summary>
    StripedV,

    /// <summary>A wrapped candy, from two lines that cross: clears the three by three square around it.</summary>
    Wrapped,

    /// <summary>The Quindle Blast, from five in a line: clears every candy of one colour.</summary>
    ColorBomb,
}
