using static System.FormattableString;

namespace QuindleVimble.Client;

internal sealed partial class Cloud
{
    private const float StartTimeout = 3;
    private const float FinishTimeout = 15;

    /// <summary>The latest fetch of a ticket. One that it replaced may still be answered, but nobody looks.</summary>
    private TicketFetch? _fetch;

    /// <summary>Starts fetching a level's ticket, so that the level need not wait for it.</summary>
    public void Prefetch(int level)
    {
        if (level <= 0 || !Online)
            return;

        _fetch = new TicketFetch(level);
        Start(StartRun(_fetch));
    }

    /// <summary>Hands over a level's ticket, or none when the server has not given one within the wait.</summary>
    public async Routine<RunTicket?> Ticket(int level, float longestWait)
    {
        if (!Online)
            return null;

        if (_fetch?.Level != level || _fetch is { Answered: true, Ticket: null })
            Prefetch(level);

        var fetch = _fetch;
        float deadline = Clock.RealTime + longestWait;
        await Wait.Until(() => fetch is not { Answered: false } || fetch != _fetch || Clock.RealTime >= deadline);

        var ticket = fetch == _fetch ? fetch?.Ticket : null;
        _fetch = null;
        if (ticket is null)
            Log.Info($"level {level} starts without waiting for the server");

        return ticket;
    }

    /// <summary>
    /// Sends a finished run to be replayed, and hands on the server's verdict when one comes. Nothing is sent without
    /// a ticket or offline, and nothing is handed on when the server refuses the run or can't be reached.
    /// </summary>
    /// <returns>The sending, which is done when no verdict can come any more.</returns>
    public RunningRoutine FinishRun(RunTicket? ticket, LevelSession session, Action<RunResult> verified)
    {
        return Start(VerifyAndReport());

        async Routine VerifyAndReport()
        {
            if (ticket is not null && Online && await Verify(ticket, session) is { } verdict)
                verified(verdict);
        }
    }

    private async Routine StartRun(TicketFetch fetch)
    {
        // The server takes a run's help from its copy of the save, which must hold the latest loss by then.
        if (PushIsDue || _syncing)
            await PushSave();

        var reply = await Send("POST", Endpoint.Runs, Json.Obj("level", fetch.Level), StartTimeout);
        fetch.Ticket = reply.Read<RunTicket>() is { runId: not "", help: not null } ticket ? ticket : null;
        fetch.Answered = true;
    }

    private async Routine<RunResult?> Verify(RunTicket ticket, LevelSession session)
    {
        var run = new FinishBody { log = session.Log, claimedScore = session.Score };
        string token = _token;
        var reply = await Send("POST", Endpoint.FinishRun(ticket.runId), JsonRecords.Write(run), FinishTimeout);
        if (reply.Read<RunResult>() is not { } verdict)
        {
            // An error page may quote the request's headers.
            Log.Warning($"run not verified ({reply.Code}) {reply.Text.Replace(token, "***")}");
            return null;
        }

        string scores = Invariant($"score {verdict.score} (client {run.claimedScore}) rank {verdict.rank}");
        Log.Info($"run verified L{ticket.level} {verdict.result} {scores}");
        return verdict;
    }

    internal sealed class FinishBody
    {
        public List<GameAction> log = [];
        public int claimedScore;
    }

    private sealed class TicketFetch(int level)
    {
        public int Level => level;
        public bool Answered { get; set; }
        public RunTicket? Ticket { get; set; }
    }
}
