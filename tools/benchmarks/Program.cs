using System.Globalization;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// Runs the benchmarks: <c>dotnet run --project tools/benchmarks -c Release -- --filter '*'</c>, or the trip over the
/// map with <c>-- trip</c>. The command <c>rounds [count] [server]</c> goes round the game in its real window instead, and
/// <c>tours [count] [busy] [player] [compiles]</c> runs the screenshot tour.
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

        if (args is ["tours", .. var options])
        {
            string? given = options.FirstOrDefault(option => option.All(char.IsAsciiDigit));
            int tours = given is null ? 3 : int.Parse(given, CultureInfo.InvariantCulture);
            return Tours.Run(tours, new Tours.Options(
                Busy: options.Contains("busy"), AsPlayer: options.Contains(Tours.Player),
                FollowCompiles: options.Contains("compiles")));
        }

        if (args is ["rounds", .. var rest])
        {
            int rounds = rest is [var given, ..] ? int.Parse(given, CultureInfo.InvariantCulture) : 50;
            return Rounds.Run(rounds, server: rest is [_, var address] ? address : null);
        }

        // In process, because a generated project would have to rebuild the whole game for each run.
        var config = DefaultConfig.Instance
            .AddJob(Job.ShortRun.WithIterationCount(8).WithToolchain(InProcessEmitToolchain.Instance))
            .AddDiagnoser(MemoryDiagnoser.Default);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
        return 0;
    }
}
