namespace QuindleVimble.Client;

/// <summary>The seconds until the next life, in words. None to wait means that the lives are full.</summary>
internal static class LifeClock
{
    public static string Short(long seconds) => seconds < 1 ? "Full" : $"{seconds / 60}:{seconds % 60:00}";

    public static string Sentence(long seconds) =>
        seconds < 1 ? "Your lives are full!" : $"Next life in {Short(seconds)}";
}
