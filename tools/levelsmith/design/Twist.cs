namespace QuindleVimble.Levelsmith;

/// <summary>What an idea adds to its motif.</summary>
internal enum Twist
{
    None,

    /// <summary>Candies of several colours are to be collected.</summary>
    Harvest,

    /// <summary>Special candies are to be made or fired.</summary>
    Fireworks,

    Drops,
    Portals,
    Chutes,
    Belts,

    /// <summary>The locks on the motif's sites break when hit.</summary>
    Locks,

    /// <summary>The locks on the motif's sites open one by one.</summary>
    Gates,
}
