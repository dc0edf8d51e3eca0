namespace QuindleVimble.Rules;

/// <summary>
/// The values of <see cref="Piece.Color"/> for what is no candy. Candies are 0 to 5: red, orange, yellow, green,
/// blue and purple.
/// </summary>
public static class Colors
{
    public const int ColorBomb = -1;

    /// <summary>The boss's blocker, which is no wall: it falls, but cannot be swapped or matched.</summary>
    public const int Chocolate = -2;

    public const int Drop = -3;

    /// <summary>Any wall, machine or device; <see cref="Piece.Wall"/> tells which.</summary>
    public const int Wall = -4;

    /// <summary>The number of candy colours.</summary>
    public const int Max = 6;
}
