namespace QuindleVimble.Desktop;

/// <summary>
/// A file that is written on another thread, so that no frame waits while the disk makes a save last. Only the latest
/// text waits to be written. One whose writing fails stays behind, for the next write or the end of the run to try
/// again, and its failure waits to be taken.
/// </summary>
internal sealed class WrittenAside(ITextFile file) : ITextFile
{
    /// <summary>How long the end of the run waits for the last save to reach a disk that is slow to take it.</summary>
    public static readonly TimeSpan EndPatience = TimeSpan.FromSeconds(5);

    private static readonly List<WrittenAside> Files = [];

    private readonly Lock _gate = new();
    private string? _waiting;
    private string? _unwritten;
    private Task _writing = Task.CompletedTask;
    private bool _running;
    private IOException? _failure;

    public bool IsBehind
    {
        get
        {
            lock (_gate)
                return _unwritten is not null;
        }
    }

    /// <summary>
    /// Waits at the end of the run until every text given has been written, one that failed given one more try, or
    /// for as long as patience lasts, so that a disk that hangs never keeps the game from ending. Says whether all
    /// the writing is over; whether it succeeded, <see cref="TakeFailure"/> tells.
    /// </summary>
    public static bool FinishAll(TimeSpan patience)
    {
        Task[] writing;
        lock (Files)
            writing = [.. Files.Select(aside => aside.TryAgain())];

        return Task.WaitAll(writing, patience);
    }

    public static WrittenAside Of(ITextFile file)
    {
        var aside = new WrittenAside(file);
        lock (Files)
            Files.Add(aside);
        return aside;
    }

    public string? Read()
    {
        lock (_gate)
        {
            if ((_waiting ?? _unwritten) is { } latest)
                return latest;
        }

        Finish();
        return file.Read();
    }

    public void Write(string text)
    {
        lock (_gate)
        {
            (_waiting, _unwritten) = (text, null);
            StartWriting();
        }
    }

    public void Delete()
    {
        lock (_gate)
            (_waiting, _unwritten) = (null, null);

        Finish();
        file.Delete();
    }

    public string? KeepBeside(string text, string ending) => file.KeepBeside(text, ending);

    /// <summary>The failure of a write since the last time this was asked, if one failed.</summary>
    public IOException? TakeFailure()
    {
        lock (_gate)
        {
            var failure = _failure;
            _failure = null;
            return failure;
        }
    }

    private void Finish() => TryAgain().Wait();

    /// <summary>Gives a text that failed one more try, and returns the writing to wait for.</summary>
    private Task TryAgain()
    {
        lock (_gate)
        {
            if (_unwritten is not null)
            {
                (_waiting, _unwritten) = (_unwritten, null);
                StartWriting();
            }

            return _writing;
        }
    }

    /// <remarks>Called under the gate.</remarks>
    private void StartWriting()
    {
        if (!_running)
            (_running, _writing) = (true, Task.Run(WriteWhatWaits));
    }

    private void WriteWhatWaits()
    {
        while (true)
        {
            string text;
            lock (_gate)
            {
                _running = _waiting is not null;
                if (_waiting is null)
                    return;

                (text, _waiting) = (_waiting, null);
            }

            try
            {
                file.Write(text);
            }
            catch (IOException failure)
            {
                // A newer text that waits is the next try; the disk is not tried again and again meanwhile.
                lock (_gate)
                    (_failure, _unwritten) = (failure, _waiting is null ? text : null);
            }
        }
    }
}
