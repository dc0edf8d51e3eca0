// There is one engine in a process, so its tests take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace QuindleVimble.Platform.Tests;

/// <summary>
/// A test with a running engine and an empty scene. It fails on any logged error that it has not taken.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.Written += Logged.Add;
        Engine.Start(Host);
    }

    protected HeadlessHost Host { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        Engine.Stop();
        Log.Written -= Logged.Add;
        Assert.Empty(TakeErrors());
    }

    /// <summary>A component on a node of its own, for routines to run on.</summary>
    protected static Component NewRunner(Node? parent = null) => new Node("runner", parent).Add<Runner>();

    protected List<LogEntry> TakeErrors()
    {
        var errors = Logged.FindAll(entry => entry.IsError);
        Logged.RemoveAll(entry => entry.IsError);
        return errors;
    }

    private sealed class Runner : Component;
}
