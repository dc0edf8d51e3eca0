using System.Buffers.Binary;
using System.Diagnostics;

namespace QuindleVimble.Desktop.Tests;

/// <summary>
/// An X display that nobody sees and an empty home for saves, on which the real game can be run and driven.
/// </summary>
internal sealed class VirtualDesktop : IDisposable
{
    /// <summary>Tall enough for the window to open at its preferred size.</summary>
    private const string ScreenMode = "1200x1100x24";

    private readonly Process _server;

    public VirtualDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is driven through Xvfb and xdotool.");
        Home = Directory.CreateTempSubdirectory("quindle-vimble-").FullName;
        _server = Spawn(
            "Xvfb", "-displayfd", "1", "-screen", "0", ScreenMode, "-fbdir", Home, "-nolisten", "tcp", "-noreset");
        Environment["DISPLAY"] = $":{_server.StandardOutput.ReadLine()}";
        Environment["XDG_DATA_HOME"] = Home;
    }

    public string Home { get; }

    public string SettingsFile => Path.Combine(Home, "QuindleVimble", "settings.json");

    /// <summary>What programs are started with; none takes a variable away.</summary>
    public Dictionary<string, string?> Environment { get; } = new()
    {
        ["SDL_AUDIO_DRIVER"] = "dummy",
        ["SDL_VIDEO_DRIVER"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["XDG_RUNTIME_DIR"] = null,
        ["DBUS_SESSION_BUS_ADDRESS"] = null,
    };

    public static void WaitUntil(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        for (; !condition(); Thread.Sleep(100))
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(90), $"Gave up waiting for {what}.");
    }

    private static string Game => Path.Combine(AppContext.BaseDirectory, "QuindleVimble");

    public RealGame Launch(params string[] arguments) => new(this, Spawn(Game, arguments));

    /// <summary>
    /// Starts the game where its data folder, made first, can be read but not written: on a mount of its own, which
    /// even a superuser cannot write to.
    /// </summary>
    public RealGame LaunchOnReadOnlyData(params string[] arguments)
    {
        Assert.SkipUnless(Run("unshare", "--mount", "echo", "ok") == "ok", "The system lends no mount of one's own.");
        string folder = Path.GetDirectoryName(SettingsFile)!;
        Directory.CreateDirectory(folder);
        const string mountReadOnly = """mount --bind "$0" "$0" && mount -o remount,ro,bind "$0" "$0" && exec "$@" """;
        string[] readOnly = ["--mount", "--propagation", "private", "sh", "-c", mountReadOnly, folder, Game];
        return new(this, Spawn("unshare", [.. readOnly, .. arguments]));
    }

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var process = Spawn(program, arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>What the display shows in an area that is given from its top left corner.</summary>
    public Pixmap Look(int left, int top, int width, int height)
    {
        // Xvfb keeps its screen in the X window dump format: a big-endian header, a colour map and BGRX rows.
        byte[] dump = File.ReadAllBytes(Path.Combine(Home, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (start, stride) = (Header(0) + Header(19) * 12, Header(12));

        var picture = new Pixmap(width, height);
        for (int i = 0; i < width * height; i++)
        {
            int at = start + (top + height - 1 - i / width) * stride + (left + i % width) * 4;
            picture.Pixels[i] = new Color(dump[at + 2] / 255f, dump[at + 1] / 255f, dump[at] / 255f).Packed;
        }

        return picture;
    }

    public void Dispose()
    {
        Run("bash", "-c", $"kill {_server.Id}");
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(Home, recursive: true);
    }

    private Process Spawn(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = Home,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in Environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
