namespace QuindleVimble.Client;

/// <summary>The colours of a designed board: its frame from the outside in, its checkerboard and its cream.</summary>
/// <param name="TileCream">A cell with one layer of cream.</param>
/// <param name="TileCream2">A cell with more.</param>
/// <param name="Glow">The light of the stage around the board.</param>
internal sealed record BoardStyle(
    Color Shadow,
    Color Rim,
    Color RimLight,
    Color Panel,
    Color TileA,
    Color TileB,
    Color TileCream,
    Color TileCream2,
    Color Glow);
