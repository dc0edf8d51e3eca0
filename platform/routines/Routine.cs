using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace QuindleVimble.Platform;

/// <summary>
/// Work that spans frames, written as an <c>async Routine</c> method that awaits <see cref="Wait"/>s and other
/// routines. Calling the method does nothing yet: the routine runs, once, when it is awaited or given to
/// <see cref="Component.Start"/>. Going into and out of an awaited routine costs no frame.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine
{
    private IAsyncStateMachine? _steps;
    private Routine? _inner;
    private Wait _wait;
    private ExceptionDispatchInfo? _failure;

    internal Routine()
    {
    }

    internal bool IsDone => _steps is null;

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Goes on as far as possible this frame, and tells whether the routine has ended.</summary>
    internal bool Resume(RunningRoutine run)
    {
        bool ready = _inner?.Resume(run) ?? _wait.IsOver;
        return ready && !run.IsStopped && Step();
    }

    /// <summary>Runs to the next wait, and tells whether the routine has ended instead.</summary>
    internal bool Step()
    {
        _inner = null;
        _steps?.MoveNext();
        return IsDone;
    }

    internal void Load(IAsyncStateMachine steps) => _steps = steps;

    internal void Await(Wait wait) => _wait = wait;

    internal void Await(Routine inner) => _inner = inner;

    internal void End(Exception? failure = null)
    {
        _steps = null;
        _failure = failure is null ? null : ExceptionDispatchInfo.Capture(failure);
    }

    internal void ThrowIfFailed() => _failure?.Throw();

    public readonly struct Awaiter(Routine routine) : IRoutineAwaiter
    {
        public bool IsCompleted => routine.Step();

        public void GetResult() => routine.ThrowIfFailed();

        public void Suspend(Routine caller) => caller.Await(routine);
    }
}

/// <summary>A <see cref="Routine"/> that ends with a value for the routine that awaits it.</summary>
[AsyncMethodBuilder(typeof(RoutineBuilder<>))]
public sealed class Routine<T> : Routine
{
    internal T Result { get; set; } = default!;

    public new ResultAwaiter GetAwaiter() => new(this);

    public readonly struct ResultAwaiter(Routine<T> routine) : IRoutineAwaiter
    {
        public bool IsCompleted => routine.Step();

        public T GetResult()
        {
            routine.ThrowIfFailed();
            return routine.Result;
        }

        public void Suspend(Routine caller) => caller.Await(routine);
    }
}
