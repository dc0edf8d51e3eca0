using System.Runtime;

namespace QuindleVimble.Client;

/// <summary>
/// Counts the methods that the frame's thread compiles from a mark on, and the time it spends on them: each one held a
/// frame up for code that could have been made ready before.
/// </summary>
internal sealed class CompileMeter
{
    private long _methodsAtMark;
    private TimeSpan _timeAtMark;
    private bool _marked;

    /// <summary>Starts the count, on the frame's thread, since the runtime counts the compiles of each thread apart.</summary>
    public void Mark()
    {
        _methodsAtMark = JitInfo.GetCompiledMethodCount(currentThread: true);
        _timeAtMark = JitInfo.GetCompilationTime(currentThread: true);
        _marked = true;
    }

    /// <summary>Read on the frame's thread too.</summary>
    public string Summary(string since) => _marked
        ? $"methods compiled on the frame's thread after {since}: "
            + $"{JitInfo.GetCompiledMethodCount(currentThread: true) - _methodsAtMark} "
            + $"({(JitInfo.GetCompilationTime(currentThread: true) - _timeAtMark).TotalMilliseconds:0} ms)"
        : $"methods compiled on the frame's thread: not counted, {since} never came";
}
