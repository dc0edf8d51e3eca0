namespace QuindleVimble.Platform;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<RunningRoutine> Running = [];

    /// <summary>Whether the present round is the one at the end of the frame.</summary>
    public static bool AfterDrawing { get; private set; }

    public static RunningRoutine Start(Routine routine, Component host)
    {
        var run = new RunningRoutine(routine, host);
        run.Advance(first: true);
        if (!run.IsDone)
            Running.Add(run);

        return run;
    }

    public static void Resume(bool afterDrawing)
    {
        AfterDrawing = afterDrawing;
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance(first: false);

        Running.RemoveAll(static run => run.IsDone);
    }

    public static void Clear() => Running.Clear();
}
