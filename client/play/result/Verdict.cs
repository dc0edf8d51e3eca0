namespace QuindleVimble.Client;

/// <summary>
/// Sends a finished run to the server, and keeps its answer for a result card that may come before or after it.
/// </summary>
internal sealed class Verdict
{
    private readonly RunningRoutine _sending;

    public Verdict(Cloud cloud, RunTicket? run, LevelSession session) =>
        _sending = cloud.FinishRun(run, session, result => Text = result switch
        {
            { Won: true, rank: > 0 } => $"Verified score  -  #{result.rank} on this level",
            { Won: true } => "Verified score",
            _ => null,
        });

    /// <summary>Whether an answer can still come.</summary>
    public bool Pending => !_sending.IsDone;

    /// <summary>What to tell the player; none unless the server has confirmed a win.</summary>
    public string? Text { get; private set; }
}
