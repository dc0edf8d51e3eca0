namespace QuindleVimble.Desktop;

/// <summary>The game's own assemblies, whose code is compiled ahead from the start.</summary>
internal static class GameCode
{
    /// <summary>Starts compiling them, the screens' first, as the start runs much of the engine's itself.</summary>
    public static void StartWarming() => CodeWarming.Start(
        typeof(Client.Game).Assembly, typeof(Rules.LevelSession).Assembly, typeof(Engine).Assembly,
        typeof(MainLoop).Assembly);
}
