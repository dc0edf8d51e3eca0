namespace QuindleVimble.Client;

/// <summary>What a host needs of the game: its name, its icon, and the call that sets it going.</summary>
public static class Game
{
    public const string Title = "Quindle Vimble";

    /// <summary>Runs the load hooks, on an engine that has been started.</summary>
    public static void Load()
    {
        Log.Prefix = $"{Title}: ";
        GameRoot.Boot();
        AutoTour.Check();
    }

    public static Pixmap? Icon() => Resources.Picture("Art/Candy/candy_0") is { } file ? Pixmap.Decode(file) : null;
}
