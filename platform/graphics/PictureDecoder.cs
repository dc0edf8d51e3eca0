namespace QuindleVimble.Platform;

/// <summary>
/// Decodes pictures on a few threads of its own, so that however many are asked for at once, most of the cores stay
/// free for the frame and what it waits on. A picture that a frame has to leave out goes before those asked for ahead.
/// </summary>
internal static class PictureDecoder
{
    private static readonly List<Job> Waiting = [];
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount / 5, 1, 3);
    private static int _started;

    /// <summary>One picture's decoding. Hurrying it moves it before every job that was only asked for ahead.</summary>
    public sealed class Job(Func<object> work)
    {
        private readonly TaskCompletionSource<object> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task<object> Done => _done.Task;

        public bool IsUrgent { get; private set; }

        public void Hurry()
        {
            lock (Waiting)
                IsUrgent = true;
        }

        internal void Run()
        {
            try
            {
                _done.SetResult(work());
            }
            catch (Exception failure)
            {
                _done.SetException(failure);
            }
        }
    }

    public static Job Start(Func<object> work, bool urgent)
    {
        var job = new Job(work);
        if (urgent)
            job.Hurry();

        lock (Waiting)
        {
            Waiting.Add(job);
            Monitor.Pulse(Waiting);
        }

        if (Interlocked.Exchange(ref _started, 1) == 0)
            StartThreads();
        return job;
    }

    private static void StartThreads()
    {
        for (int i = 0; i < Threads; i++)
            new Thread(Work) { IsBackground = true, Name = "picture decoder", Priority = ThreadPriority.BelowNormal }
                .Start();
    }

    private static void Work()
    {
        Background.GiveWay();
        while (true)
            Next().Run();
    }

    private static Job Next()
    {
        lock (Waiting)
        {
            while (Waiting.Count == 0)
                Monitor.Wait(Waiting);

            int index = Math.Max(Waiting.FindIndex(job => job.IsUrgent), 0);
            var job = Waiting[index];
            Waiting.RemoveAt(index);
            return job;
        }
    }
}
