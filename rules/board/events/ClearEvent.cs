namespace QuindleVimble.Rules;

/// <summary>Everything that one clear did to the board.</summary>
public sealed class ClearEvent
{
    /// <summary>The pieces removed, walls first.</summary>
    public readonly List<ClearedPiece> Cleared = [];

    /// <summary>The specials that fired, in order.</summary>
    public readonly List<TriggeredSpecial> Triggered = [];

    public readonly List<CreatedSpecial> Created = [];

    /// <summary>Candies removed, by colour.</summary>
    public readonly int[] ColorCounts = new int[Colors.Max];

    /// <summary>The matches behind the clear; null when a combo or a booster caused it.</summary>
    public List<MatchGroup>? Groups;

    public int IceBroken;
    public int SandCleared;
    public int Treasures;
    public int LavaCooled;
    public int Blockers;

    /// <summary>One of the <see cref="Combos"/>, or null.</summary>
    public string? Combo;

    public int TilesBroken;

    /// <summary>Cages that lost their last layer.</summary>
    public int CagesBroken;

    public int Keys;
    public int WallHits;

    /// <summary>Cages broken, by <see cref="Overlay.CageKind"/>.</summary>
    public readonly int[] CagesByKind = new int[Overlay.CageKinds];

    /// <summary>Indexed by <see cref="Wall"/>.</summary>
    public readonly int[] WallsDestroyed = new int[Walls.Count];

    public readonly List<Pos> WallsHit = [];
    public readonly List<Pos> CagesHit = [];

    /// <summary>Indexed by <see cref="Wall"/>.</summary>
    public readonly int[] DeviceUses = new int[Walls.Count];

    public readonly List<Pos> DevicesUsed = [];

    /// <summary>The candies that a press made striped.</summary>
    public readonly List<Pos> Pressed = [];

    /// <summary>A pipe switch turned the belts around.</summary>
    public bool Switched;

    /// <summary>Whether a piece was removed on or next to a cell.</summary>
    internal bool Touches(Pos cell)
    {
        foreach (var piece in Cleared)
        {
            if (Pos.Distance(new Pos(piece.X, piece.Y), cell) <= 1)
                return true;
        }

        return false;
    }
}
