using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// Runs the screenshot tour in the real game a few times, each on a test save of its own, and tells for each run the
/// machine's load before it, the average and the worst frame, the frames over 50 ms and the game's peak resident
/// memory, and below it the report's figures of what the frames paid for pictures, draw states and collections. Busy,
/// it keeps every core busy beside the game with loops of ordinary priority, as other programs would.
/// </summary>
internal static partial class Tours
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(200);

    /// <summary>How the report's lines begin that tell what the frames paid for pictures, draw states and collections.</summary>
    private static readonly string[] Figures = ["largest upload", "pictures held", "gen-2 collections"];

    public static int Run(int count, bool busy)
    {
        string game = Path.Combine(AppContext.BaseDirectory, "QuindleVimble");
        string work = Directory.CreateTempSubdirectory("tours-").FullName;
        int failed = 0;
        for (int run = 1; run <= count; run++)
        {
            string load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            using var loops = busy ? new BusyLoops() : null;
            var result = Tour(game, Path.Combine(work, $"tour{run}"));
            if (result is null)
            {
                failed++;
                Console.WriteLine($"tour {run} (load {load}): broke down, see {work}");
                continue;
            }

            var (summary, hitches, peak, figures) = result.Value;
            Console.WriteLine($"tour {run} (load {load}{(busy ? $", {Environment.ProcessorCount} busy loops" : "")}): "
                + $"{summary}, {hitches} frames over 50 ms, peak resident memory {peak} MB");
            foreach (string figure in figures)
                Console.WriteLine($"    {figure}");
        }

        return failed == 0 ? 0 : 1;
    }

    /// <summary>The report's frame summary, its count of hitches, the peak resident memory and the figures, or none.</summary>
    private static (string Summary, int Hitches, long PeakMegabytes, string[] Figures)? Tour(string game, string folder)
    {
        var start = new ProcessStartInfo(game, ["-qv-test", "reset", "-qv-tour", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        using var process = Process.Start(start)!;
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        // The system keeps the highest resident size, which is read while the game runs.
        long peak = 0;
        var clock = Stopwatch.StartNew();
        while (!process.WaitForExit(Look) && clock.Elapsed < Patience)
            peak = Math.Max(peak, PeakKilobytes(process.Id));

        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        string report = Path.Combine(folder, "report.txt");
        if (process.ExitCode != 0 || !File.Exists(report))
            return null;

        string[] lines = File.ReadAllLines(report);
        string summary = lines.Last(line => line.StartsWith("avg frame", StringComparison.Ordinal));
        string[] figures = [.. lines.Where(line => Figures.Any(figure => line.StartsWith(figure, StringComparison.Ordinal)))];
        return (summary, lines.Count(line => Hitch().IsMatch(line)), peak / 1024, figures);
    }

    private static long PeakKilobytes(int process)
    {
        try
        {
            string line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmHWM:"));
            return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        }
        catch (Exception gone) when (gone is IOException or InvalidOperationException)
        {
            return 0;
        }
    }

    [GeneratedRegex(@"^hitch \d+ ms")]
    private static partial Regex Hitch();

    /// <summary>One spinning thread a core, until disposed of.</summary>
    private sealed class BusyLoops : IDisposable
    {
        private volatile bool _stop;

        public BusyLoops()
        {
            for (int core = 0; core < Environment.ProcessorCount; core++)
                new Thread(Spin) { IsBackground = true }.Start();
        }

        public void Dispose() => _stop = true;

        private void Spin()
        {
            while (!_stop)
                Thread.SpinWait(1000);
        }
    }
}
