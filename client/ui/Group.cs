namespace QuindleVimble.Client;

/// <summary>
/// Starts routines on a host and counts them, so that someone can wait for them all. An owner that stops the host's
/// routines makes a new group.
/// </summary>
internal sealed class Group(Component host)
{
    private int _running;

    public bool Busy => _running > 0;

    public void Start(Routine routine) => host.Start(Counted(routine));

    public async Routine WaitAll()
    {
        while (Busy)
            await Wait.Frame;
    }

    private async Routine Counted(Routine routine)
    {
        _running++;
        try
        {
            await routine;
        }
        finally
        {
            _running--;
        }
    }
}
