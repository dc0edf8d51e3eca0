namespace QuindleVimble.Platform;

/// <summary>A started routine. Once stopped it is never resumed, so its <c>finally</c> blocks don't run.</summary>
public sealed class RunningRoutine
{
    private readonly Routine _routine;
    private readonly Component _host;
    private readonly int _era;
    private bool _stopped;

    internal RunningRoutine(Routine routine, Component host)
    {
        _routine = routine;
        _host = host;
        _era = host.RoutineEra;
        _stopped = !host.IsLive;
    }

    /// <summary>Whether the routine has ended, failed or been stopped.</summary>
    public bool IsDone => IsStopped || _routine.IsDone;

    internal bool IsStopped => _stopped || _era != _host.RoutineEra;

    public void Stop() => _stopped = true;

    internal void Advance(bool first)
    {
        if (IsDone)
            return;

        try
        {
            if (first ? _routine.Step() : _routine.Resume(this))
                _routine.ThrowIfFailed();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }
}
