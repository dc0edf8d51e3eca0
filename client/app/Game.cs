namespace QuindleVimble.Client;

/// <summary>What a host needs of the game: its name, its icon, and the call that sets it going.</summary>
public static class Game
{
    public const string Title = "Quindle Vimble";

    /// <summary>Starts the engine on a host and runs the load hooks. From then on the host asks for frames.</summary>
    public static void Start(IHost host)
    {
        Log.Prefix = $"{Title}: ";
        Engine.Start(host);
        GameRoot.Boot();
        AutoTour.Check();
    }

    public static Pixmap? Icon() => Resources.Picture("Art/Candy/candy_0") is { } file ? Pixmap.Decode(file) : null;
}
