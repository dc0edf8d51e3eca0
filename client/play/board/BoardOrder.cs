/*
 * Ranks the board's sprites by number, a higher one covering a lower. Equal numbers, such as Sand
 * and Cream, set no order between themselves.
 */
namespace QuindleVimble.Client;

/// <summary>The sorting orders of the board's sprites, from back to front.</summary>
internal static class BoardOrder
{
    public const int Frame = -3;
    public const int Tile = 1;
    public const int Sand = 2;
    public const int Cream = 2;
    public const int BeltEnd = 3;
    public const int Lava = 4;
    public const int Select = 8;
    public const int Glow = 9;
    public const int Candy = 10;
    public const int Portal = 11;
    public const int Moving = 12;
    public const int Gem = 12;
    public const int BeltArrow = 12;
    public const int WallPips = 12;
    public const int Key = 13;
    public const int Ice = 20;
    public const int Cage = 20;
    /// <summary>
    /// Pips draws each dot's rim one order lower, so dots at 22 have rims at 21, still above the
    /// cage.
    /// </summary>
    public const int CagePips = 22;
    public const int Danger = 29;
    public const int Ghost = 30;
    public const int Flying = 31;
}
