using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// Runs the benchmarks: <c>dotnet run --project tools/benchmarks -c Release -- --filter '*'</c>, or the trip over the
/// map with <c>-- trip</c>.
/// </summary>
internal static class Program
{
    private static void Main(string[] args)
    {
        if (args is ["trip"])
        {
            MapTrip.Run();
            return;
        }

        // In process, because a generated project would have to rebuild the whole game for each run.
        var config = DefaultConfig.Instance
            .AddJob(Job.ShortRun.WithIterationCount(8).WithToolchain(InProcessEmitToolchain.Instance))
            .AddDiagnoser(MemoryDiagnoser.Default);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
    }
}
