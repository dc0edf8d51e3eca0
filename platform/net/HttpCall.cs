namespace QuindleVimble.Platform;

/// <summary>A request for <see cref="Http.Send"/>, with its time-out in seconds of real time.</summary>
public sealed class HttpCall(string method, string address, float timeout)
{
    public string Method => method;
    public string Address => address;
    public float Timeout => timeout;

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    public Dictionary<string, string> Headers { get; } = [];
}

/// <summary>How a request ended. The status is 0 when no answer came.</summary>
/// <param name="Refusal">Why the request could not even be started, when that is so.</param>
public readonly record struct HttpReply(int Status, string Text, string? Refusal = null)
{
    public static readonly HttpReply None = new(0, "");
}
