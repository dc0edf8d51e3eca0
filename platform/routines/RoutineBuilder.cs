/*
 * Connects the compiler's async state machines to Routine objects. Create makes the routine, Start
 * only loads the steps into it, and the caller receives it through Task; the method's code runs
 * when Routine.Step moves it on. At an unfinished await, Suspend records in the routine what it
 * waits for, and SetResult or SetException ends it.
 */
using System.Runtime.CompilerServices;

namespace QuindleVimble.Platform;

/// <summary>What a routine may await. Awaiting anything else, such as a task, does not compile.</summary>
public interface IRoutineAwaiter : INotifyCompletion
{
    void Suspend(Routine caller);

    /// <summary>
    /// Reached when another kind of async method, such as an async Task, awaits an unfinished
    /// routine or wait: nothing here would ever call its continuation.
    /// </summary>
    void INotifyCompletion.OnCompleted(Action continuation) =>
        throw new InvalidOperationException("Only a routine can await a routine or a wait.");
}

/// <summary>Lets the compiler turn an <c>async Routine</c> method into a <see cref="Routine"/>.</summary>
public readonly struct RoutineBuilder(Routine routine)
{
    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    /// <summary>
    /// Storing a struct state machine boxes a copy, but the copy's builder refers to the same
    /// routine, so Task and the running steps agree.
    /// </summary>
    public void Start<TSteps>(ref TSteps steps)
        where TSteps : IAsyncStateMachine => routine.Load(steps);

    public void SetStateMachine(IAsyncStateMachine steps) => routine.Load(steps);

    public void SetResult() => routine.End();

    public void SetException(Exception failure) => routine.End(failure);

    /// <summary>
    /// The steps go unused because the routine already holds the boxed copy that is running.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TSteps>(ref TAwaiter awaiter, ref TSteps steps)
        where TAwaiter : IRoutineAwaiter
        where TSteps : IAsyncStateMachine => awaiter.Suspend(routine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TSteps>(ref TAwaiter awaiter, ref TSteps steps)
        where TAwaiter : IRoutineAwaiter
        where TSteps : IAsyncStateMachine => awaiter.Suspend(routine);
}

/// <summary>The same for a routine that ends with a value.</summary>
public readonly struct RoutineBuilder<T>(Routine<T> routine)
{
    public Routine<T> Task => routine;

    public static RoutineBuilder<T> Create() => new(new Routine<T>());

    public void Start<TSteps>(ref TSteps steps)
        where TSteps : IAsyncStateMachine => routine.Load(steps);

    public void SetStateMachine(IAsyncStateMachine steps) => routine.Load(steps);

    public void SetResult(T result)
    {
        // The awaiting routine reads this in GetResult, after End has made IsDone true.
        routine.Result = result;
        routine.End();
    }

    public void SetException(Exception failure) => routine.End(failure);

    public void AwaitOnCompleted<TAwaiter, TSteps>(ref TAwaiter awaiter, ref TSteps steps)
        where TAwaiter : IRoutineAwaiter
        where TSteps : IAsyncStateMachine => awaiter.Suspend(routine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TSteps>(ref TAwaiter awaiter, ref TSteps steps)
        where TAwaiter : IRoutineAwaiter
        where TSteps : IAsyncStateMachine => awaiter.Suspend(routine);
}
