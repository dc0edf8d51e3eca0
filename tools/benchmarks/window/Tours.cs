using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// Runs the screenshot tour in the real game a few times, each on a test save of its own, and tells for each run the
/// machine's load before it, the average and the worst frame, the frames over 50 ms, the methods that the frame's
/// thread compiled after the map's first frame and the game's peak resident memory, and below it the report's figures
/// of what the frames paid for pictures, draw states and collections. Busy, it keeps every core busy
/// beside the game with loops of ordinary priority, as other programs would. As a player, it runs the game as the
/// ordinary user "player", who may not raise the frame's priority, with a shader cache that starts empty each time.
/// Following compiles, it lists in each tour's folder the methods that the frame's thread compiled after the map's
/// first frame.
/// </summary>
internal static partial class Tours
{
    /// <summary>The user that a tour as a player runs as, made once with <c>useradd -m player</c>.</summary>
    public const string Player = "player";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(200);

    /// <summary>How the report's lines begin that tell what the frames paid for pictures, draw states and collections.</summary>
    private static readonly string[] Figures = ["worst frame at", "largest upload", "pictures held", "gen-2 collections"];

    /// <summary>How a tour is run.</summary>
    public readonly record struct Options(bool Busy, bool AsPlayer, bool FollowCompiles);

    public static int Run(int count, Options options)
    {
        string game = Path.Combine(AppContext.BaseDirectory, "QuindleVimble");
        if (options.AsPlayer && !UserExists(Player))
        {
            Console.Error.WriteLine($"There is no user {Player}: make one with useradd -m {Player}");
            return 2;
        }

        string work = Directory.CreateTempSubdirectory("tours-").FullName;
        int failed = 0;
        for (int run = 1; run <= count; run++)
        {
            string load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            using var loops = options.Busy ? new BusyLoops() : null;
            string folder = Path.Combine(work, $"tour{run}");
            var result = Tour(game, folder, options);
            if (result is null)
            {
                failed++;
                Console.WriteLine($"tour {run} (load {load}): broke down, see {work}");
                continue;
            }

            var (summary, hitches, compiled, peak, figures) = result.Value;
            string how = options.Busy ? $", {Environment.ProcessorCount} busy loops" : "";
            how += options.AsPlayer ? $", as {Player} with an empty shader cache" : "";
            Console.WriteLine($"tour {run} (load {load}{how}): {summary}, {hitches} frames over 50 ms, "
                + $"{compiled} on the frame's thread after the map's first frame, peak resident memory {peak} MB");
            foreach (string figure in figures)
                Console.WriteLine($"    {figure}");
        }

        if (options.FollowCompiles)
            Console.WriteLine($"the methods compiled are listed in {work}/tour*/{CompiledList}");
        return failed == 0 ? 0 : 1;
    }

    private const string CompiledList = "compiled.txt";

    /// <summary>
    /// The report's frame summary, its count of hitches and of methods compiled after the map's first frame, the peak
    /// resident memory and the figures, or none.
    /// </summary>
    private static (string Summary, int Hitches, string Compiled, long PeakMegabytes, string[] Figures)? Tour(
        string game, string folder, Options options)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true };
        string data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        start.Environment["XDG_DATA_HOME"] = data;
        if (options.AsPlayer)
        {
            string cache = Path.Combine(folder, "shader-cache");
            Directory.CreateDirectory(cache);
            start.Environment["MESA_SHADER_CACHE_DIR"] = cache;
            start.Environment["HOME"] = $"/home/{Player}";

            // A display that asks for a key, as xvfb-run's does, gets a copy that the player may read.
            if (Environment.GetEnvironmentVariable("XAUTHORITY") is { Length: > 0 } key && File.Exists(key))
            {
                string copy = Path.Combine(folder, "display-key");
                File.Copy(key, copy);
                start.Environment["XAUTHORITY"] = copy;
            }

            GiveToPlayer(folder);

            // Changing the user in place keeps the process's id, which the peak memory and the trace are read by.
            start.FileName = "setpriv";
            foreach (string argument in (string[])
                [$"--reuid={Player}", $"--regid={Player}", "--init-groups", "--", game])
                start.ArgumentList.Add(argument);
        }
        else
        {
            start.FileName = game;
        }

        foreach (string argument in (string[])["-qv-test", "reset", "-qv-tour", folder])
            start.ArgumentList.Add(argument);
        if (options.FollowCompiles)
            start.Environment[CompileTrace.HoldAtStart] = "1";

        using var process = Process.Start(start)!;
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        using var trace = options.FollowCompiles ? CompileTrace.Follow(process) : null;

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
        var compiled = lines.Select(line => Compiled().Match(line)).LastOrDefault(match => match.Success);
        if (trace is not null && compiled is not null)
        {
            // The report counts from the map on; the trace holds every compile from the start.
            var methods = trace.FrameThreadMethods;
            int afterMap = int.Parse(compiled.Groups["methods"].Value, CultureInfo.InvariantCulture);
            File.WriteAllLines(Path.Combine(folder, CompiledList), methods.Skip(Math.Max(0, methods.Count - afterMap)));
        }

        string[] figures = [.. lines.Where(line => Figures.Any(figure => line.StartsWith(figure, StringComparison.Ordinal)))];
        return (summary, lines.Count(line => Hitch().IsMatch(line)), compiled?.Groups["all"].Value ?? "no count",
            peak / 1024, figures);
    }

    private static bool UserExists(string user) =>
        File.ReadLines("/etc/passwd").Any(line => line.StartsWith($"{user}:", StringComparison.Ordinal));

    /// <summary>The tour's folder is made here, and the player writes its save, shots and cache into it.</summary>
    private static void GiveToPlayer(string folder)
    {
        RunToEnd("chmod", "a+rx", Path.GetDirectoryName(folder)!);
        RunToEnd("chown", "-R", $"{Player}:{Player}", folder);
    }

    private static void RunToEnd(string program, params string[] arguments)
    {
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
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

    [GeneratedRegex(@"^methods compiled on the frame's thread after the map's first frame: (?<all>(?<methods>\d+) \(\d+ ms\))")]
    private static partial Regex Compiled();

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
