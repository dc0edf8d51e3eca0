using System.Globalization;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// Runs the benchmarks: <c>dotnet run --project tools/benchmarks -c Release -- --filter '*'</c>, or the trip over the
/// map with <c>-- trip</c>. The command <c>rounds [count]</c> goes round the game in its real window instead.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is ["trip"])
        {
            MapTrip.Run();
            return 0;
        }

        if (args is ["rounds", .. var count])
            return Rounds.Run(count is [var given] ? int.Parse(given, CultureInfo.InvariantCulture) : 50);

        // In process, because a generated project would have to rebuild the whole game for each run.
        var config = DefaultConfig.Instance
            .AddJob(Job.ShortRun.WithIterationCount(8).WithToolchain(InProcessEmitToolchain.Instance))
            .AddDiagnoser(MemoryDiagnoser.Default);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
        return 0;
    }
}
