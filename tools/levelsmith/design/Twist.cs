namespace QuindleVimble.Levelsmith;

/// <summary>What an idea adds to its motif.</summary>
internal enum Twist
{
    None,

    /// <summary>Candies of several colours are to be collected.</summary>
    Harvest,

    /// <summary>Special candies are to be made or fired.</summary>
    Fireworks,

    /// <summary>Drops start at the top of the board.</summary>
    Drops,

    /// <summary>Drops start on the motif's sites, with less far to go.</summary>
    Nests,

    /// <summary>Drops wait beside the board, and come in through portals.</summary>
    Chutes,

    Portals,
    Belts,

    /// <summary>The locks on the motif's sites break when hit.</summary>
    Locks,

    /// <summary>The locks on the motif's sites open one by one.</summary>
    Gates,
}
