namespace QuindleVimble.Platform;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One event of the log. Errors and exceptions come with a stack trace.</summary>
public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public bool IsError => Kind >= LogKind.Error;
}

/// <summary>The app's log. It goes wherever its listeners put it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>What every message but an exception's begins with.</summary>
    public static string Prefix { get; set; } = "";

    public static void Info(string message) => Written?.Invoke(new(LogKind.Info, Prefix + message));

    public static void Warning(string message) => Written?.Invoke(new(LogKind.Warning, Prefix + message));

    public static void Error(string message) =>
        Written?.Invoke(new(LogKind.Error, Prefix + message, Environment.StackTrace));

    public static void Exception(Exception failure) =>
        Written?.Invoke(
            new(LogKind.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? ""));

    /// <summary>Calls into the game, and logs what it throws instead of letting that end the frame.</summary>
    internal static void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }
}
