namespace QuindleVimble.Levelsmith;

/// <summary>How one of the bot's games went.</summary>
/// <param name="Moves">The moves that it made.</param>
/// <param name="Stars">None if it lost.</param>
/// <param name="StartedWell">The first board was full, had no match and had a move.</param>
internal readonly record struct Game(int Moves, int Stars, int Shuffles, bool StartedWell)
{
    public bool Won => Stars > 0;
}
