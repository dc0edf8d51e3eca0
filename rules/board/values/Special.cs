namespace QuindleVimble.Rules;

/// <summary>What a candy does when a clear sets it off, beyond clearing itself; a match of four or five makes one.</summary>
public enum Special : byte
{
    None,

    /// <summary>Four matched in a column make it. Set off, it empties its row.</summary>
    StripedH,

    /// <summary>Four matched in a row make it. Set off, it empties its column.</summary>
    StripedV,

    /// <summary>A row and a column matched through one cell make it. Set off, it empties the nine cells round it.</summary>
    Wrapped,

    /// <summary>The Quindle Blast: five matched in a line make it. Set off, it empties every cell of one colour.</summary>
    ColorBomb,
}
