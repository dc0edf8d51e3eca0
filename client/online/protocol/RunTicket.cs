namespace QuindleVimble.Client;

/// <summary>The server's terms for a verified run: played with this salt and help, it can be replayed there.</summary>
internal sealed class RunTicket
{
    public string runId = "";
    public int level;

    /// <summary>Its low 32 bits are the session's salt.</summary>
    public long salt;

    public HelpInputs? help;
}
