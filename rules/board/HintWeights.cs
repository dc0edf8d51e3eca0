namespace QuindleVimble.Rules;

/// <summary>
/// What each effect of a move is worth to the hint search, on top of the pieces and specials themselves.
/// </summary>
public sealed class HintWeights
{
    public float Ice;
    public float Sand;
    public float Treasure;
    public float Lava;
    public float Blocker;

    /// <summary>From here to <see cref="Combo"/>, the weights count only on designed boards.</summary>
    public float Tile;

    public float Cage;
    public float Wall;
    public float Key;

    /// <summary>For each piece cleared from under a drop.</summary>
    public float Drop;

    public float Device;

    /// <summary>For each one made or fired, like <see cref="Wrapped"/> and <see cref="Blast"/>.</summary>
    public float Striped;

    public float Wrapped;
    public float Blast;
    public float Combo;

    /// <summary>The colour whose candies are each worth <see cref="ColorWeight"/>; -1 for none.</summary>
    public int Color = -1;

    public float ColorWeight = 2;

    /// <summary>A cell that is worth clearing on or next to.</summary>
    public Pos? Target;
}
