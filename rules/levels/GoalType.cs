namespace QuindleVimble.Rules;

/// <summary>What a goal counts, and what its <see cref="Goal.Color"/> means.</summary>
public enum GoalType
{
    Score,

    /// <summary>Candies of one colour.</summary>
    Collect,

    /// <summary>All the ice, whatever the target.</summary>
    Ice,

    Treasure,
    Ghost,

    /// <summary>The boss's hit points.</summary>
    Boss,

    /// <summary>Every layer of floor tile.</summary>
    Tiles,

    /// <summary>Walls of one <see cref="Rules.Wall"/> kind.</summary>
    Wall,

    /// <summary>Cages of one <see cref="Overlay.CageKind"/>, or of any for -1.</summary>
    Cage,

    Drop,
    Key,

    /// <summary>Specials of one <see cref="Activation"/> kind set off.</summary>
    Activate,

    /// <summary>Uses of the devices of one <see cref="Rules.Wall"/> kind.</summary>
    Device,

    /// <summary>Specials made: striped ones for 1, any for 0.</summary>
    Make,
}
