namespace QuindleVimble.Levelsmith;

/// <summary>What an outline brings with it.</summary>
internal enum ShapeKind
{
    Plain,
    Portal,

    /// <summary>Drops that wait beside the board, and reach it through portals.</summary>
    Chute,
}
