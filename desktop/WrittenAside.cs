namespace QuindleVimble.Desktop;

/// <summary>
/// A file that is written on another thread, so that no frame waits while the disk makes a save last. Only the latest
/// text waits to be written. A failure shows at the next write, which the settings store then tries again.
/// </summary>
internal sealed class WrittenAside(ITextFile file) : ITextFile
{
    private static readonly List<WrittenAside> Files = [];

    private readonly Lock _gate = new();
    private string? _waiting;
    private Task _writing = Task.CompletedTask;
    private bool _running;
    private IOException? _failure;

    /// <summary>
    /// Waits at the end of the run until every text given has been written, or for as long as patience lasts, so that
    /// a disk that hangs never keeps the game from ending. Says whether all were written.
    /// </summary>
    public static bool FinishAll(TimeSpan patience)
    {
        Task[] writing;
        lock (Files)
            writing = [.. Files.Select(aside => aside.Writing)];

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
            if (_waiting is not null)
                return _waiting;
        }

        Finish();
        return file.Read();
    }

    public void Write(string text)
    {
        lock (_gate)
        {
            if (_failure is { } failure)
            {
                _failure = null;
                throw failure;
            }

            _waiting = text;
            if (!_running)
                (_running, _writing) = (true, Task.Run(WriteWhatWaits));
        }
    }

    public void Delete()
    {
        lock (_gate)
            _waiting = null;

        Finish();
        file.Delete();
    }

    private Task Writing
    {
        get
        {
            lock (_gate)
                return _writing;
        }
    }

    private void Finish() => Writing.Wait();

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
                lock (_gate)
                    _failure = failure;
            }
        }
    }
}
