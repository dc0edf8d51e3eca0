namespace QuindleVimble.Levelsmith;

/// <summary>The sorts of <see cref="Thing"/> that a motif can be made of.</summary>
[Flags]
internal enum Family
{
    None = 0,
    Blocks = 1,
    Cages = 2,
    Tiles = 4,
    Obstacles = Blocks | Cages,
}
