using System.Diagnostics;
using System.Diagnostics.Tracing;
using Microsoft.Diagnostics.NETCore.Client;
using Microsoft.Diagnostics.Tracing;
using Microsoft.Diagnostics.Tracing.Parsers;
using Microsoft.Diagnostics.Tracing.Parsers.Clr;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// Follows the runtime's own compile events in a game started held at its door, from its first method on, and keeps
/// the methods that the frame's thread compiled, in order. The game draws on its main thread, whose id on Linux is the
/// process's own.
/// </summary>
internal sealed class CompileTrace : IDisposable
{
    /// <summary>What the runtime needs in its environment to wait at start-up until it is let go.</summary>
    public const string HoldAtStart = "DOTNET_DefaultDiagnosticPortSuspend";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly EventPipeSession _session;
    private readonly Thread _reader;
    private readonly List<string> _methods = [];

    private CompileTrace(EventPipeSession session, int frameThread)
    {
        _session = session;
        _reader = new Thread(() => Read(frameThread)) { IsBackground = true, Name = "compile trace" };
        _reader.Start();
    }

    /// <summary>Starts following a process that waits at its door, then lets it go; none when it cannot be reached.</summary>
    public static CompileTrace? Follow(Process game)
    {
        var client = new DiagnosticsClient(game.Id);
        var provider = new EventPipeProvider(
            ClrTraceEventParser.ProviderName, EventLevel.Verbose, (long)ClrTraceEventParser.Keywords.Jit);
        var clock = Stopwatch.StartNew();
        while (!game.HasExited && clock.Elapsed < Patience)
        {
            try
            {
                var trace = new CompileTrace(client.StartEventPipeSession(provider, requestRundown: false), game.Id);
                client.ResumeRuntime();
                return trace;
            }
            catch (ServerNotAvailableException)
            {
                // Its door opens a moment after the process starts.
                Thread.Sleep(20);
            }
        }

        return null;
    }

    /// <summary>
    /// Each method with the time from the start, its tier, its type, name and signature; read once the game has ended.
    /// </summary>
    public IReadOnlyList<string> FrameThreadMethods
    {
        get
        {
            _reader.Join(Patience);
            lock (_methods)
                return [.. _methods];
        }
    }

    public void Dispose() => _session.Dispose();

    private void Read(int frameThread)
    {
        using var source = new EventPipeEventSource(_session.EventStream);
        source.Clr.MethodLoadVerbose += loaded =>
        {
            if (loaded.ThreadID != frameThread || (loaded.MethodFlags & MethodFlags.Jitted) == 0)
                return;

            lock (_methods)
            {
                _methods.Add($"{loaded.TimeStampRelativeMSec / 1000:0.000} s\t{loaded.OptimizationTier}\t"
                    + $"{loaded.MethodNamespace}::{loaded.MethodName} {loaded.MethodSignature}");
            }
        };
        try
        {
            source.Process();
        }
        catch (Exception ended) when (ended is EndOfStreamException or IOException)
        {
            // The game has gone, and its stream with it.
        }
    }
}
