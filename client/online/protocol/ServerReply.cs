namespace QuindleVimble.Client;

/// <summary>How a request to the game server ended.</summary>
/// <param name="Code">The HTTP status; 0 when the game is offline or no answer came.</param>
internal readonly record struct ServerReply(int Code, string Text)
{
    /// <summary>What the player is told of a request that was <see cref="Unreachable"/>.</summary>
    public const string UnreachableText = "Could not reach the server.";

    public const int Created = 201;
    public const int BadRequest = 400;
    public const int Unauthorized = 401;
    public const int NotFound = 404;
    public const int Conflict = 409;
    public const int Unavailable = 503;

    public static readonly ServerReply None = new(0, "");

    public bool Ok => Code == 200;

    /// <summary>The server never judged the request, so this is no refusal and the player may try again.</summary>
    public bool Unreachable => Code is 0 or Unauthorized or >= 500;

    /// <summary>
    /// The record of a successful reply, repaired when it is a <see cref="IReplyRecord"/>; none for any other reply. A
    /// text that is no such record leaves the record as it is made, for the caller to find what it needs missing: the
    /// reply did arrive, and the server was reached.
    /// </summary>
    public T? Read<T>()
        where T : class, new()
    {
        if (!Ok)
            return null;

        var record = JsonRecords.TryRead<T>(JsonText.Mended(Text)) ?? new T();
        (record as IReplyRecord)?.Repair();
        return record;
    }
}
