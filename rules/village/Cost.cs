namespace QuindleVimble.Rules;

/// <summary>The price of one stage of a building.</summary>
public readonly record struct Cost(int Coins, int Wood, int Bricks, int Steel, int Glass, int Honey)
{
    /// <summary>The amounts under the names that the player knows them by, gold first.</summary>
    internal (int Amount, string Name)[] Parts =>
        [(Coins, "Gold"), (Wood, "wood"), (Bricks, "bricks"), (Steel, "steel"), (Glass, "glass"), (Honey, "honey")];
}
