using System.Diagnostics;
using System.Text.Json.Nodes;

namespace QuindleVimble.Desktop.Tests;

/// <summary>
/// The game's own executable, running in its window. Points are the game's: pixels from the lower left.
/// </summary>
internal sealed class RealGame(VirtualDesktop desktop, Process process) : IDisposable
{
    private readonly Task<string> _output = process.StandardOutput.ReadToEndAsync();
    private readonly Task<string> _errors = process.StandardError.ReadToEndAsync();

    /// <summary>The record on disk, if there is one yet.</summary>
    public PlayerProgress? Saved(string key = "quindlevimble.save.v1") =>
        File.Exists(desktop.SettingsFile) && JsonNode.Parse(File.ReadAllText(desktop.SettingsFile))![key] is { } save
            ? PlayerProgress.FromJson((string)save!)
            : null;

    /// <summary>A rough count of a picture's colours. A flat or failed picture has few.</summary>
    public static int Colours(Pixmap picture) => picture.Pixels.Select(pixel => pixel & 0xF8F8F8).Distinct().Count();

    public Pixmap Look()
    {
        var (left, top, width, height) = Window();
        return desktop.Look(left, top, width, height);
    }

    public void WaitForPicture() => VirtualDesktop.WaitUntil(() => Colours(Look()) > 500, "a picture");

    public void Click(Vector2 at)
    {
        var (left, top, _, height) = Window();
        desktop.Run("xdotool", "mousemove", $"{left + (int)at.X}", $"{top + height - (int)at.Y}", "click", "1");
    }

    public void Hit(string key) => desktop.Run("xdotool", "windowfocus", "--sync", WindowId(), "key", key);

    public void Resize(int width, int height) =>
        desktop.Run(
            "xdotool", "windowmove", WindowId(), "0", "0", "windowsize", "--sync", WindowId(), $"{width}", $"{height}");

    /// <summary>Closes the game's message box of a title once it shows, as a player would: by Return.</summary>
    public void Answer(string title)
    {
        string box = "";
        VirtualDesktop.WaitUntil(() => (box = TopWindowCalled(title)) != "", $"a box that says \"{title}\"");
        desktop.Run("xdotool", "windowfocus", "--sync", box, "key", "Return");
    }

    /// <summary>Takes the window off the screen, as minimising it does, and with it the keyboard's focus.</summary>
    public void Unmap() => desktop.Run("xdotool", "windowunmap", "--sync", WindowId());

    public (int ExitCode, string Log) Terminate()
    {
        desktop.Run("bash", "-c", $"kill -TERM {process.Id}");
        return WaitForExit(TimeSpan.FromSeconds(30));
    }

    /// <summary>
    /// Kills the game, with no chance to clean up, as soon as a moment has come round a number of times.
    /// Returns what it had printed.
    /// </summary>
    public string KillDuring(Func<bool> moment, int times)
    {
        var watch = Stopwatch.StartNew();
        for (bool was = false, now; !((now = moment()) && !was && --times == 0); was = now)
        {
            Assert.False(process.HasExited, "The game ended before it was killed.");
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(3), "The moment never came.");
        }

        process.Kill();
        return WaitForExit(TimeSpan.FromSeconds(30)).Log;
    }

    public (int ExitCode, string Log) WaitForExit(TimeSpan within)
    {
        Assert.True(process.WaitForExit(within), "The game is still running.");
        return (process.ExitCode, _output.Result + _errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string WindowId()
    {
        string id = "";
        VirtualDesktop.WaitUntil(
            () => (id = desktop.Run("xdotool", "search", "--onlyvisible", "--name", "^Quindle Vimble$")) != "",
                "the window");
        return id;
    }

    /// <summary>A search by name misses the window library's boxes, which are named in a way of their own.</summary>
    private string TopWindowCalled(string name) =>
        desktop.Run("xdotool", "search", "--maxdepth", "1", "--class", "")
            .Split('\n')
            .FirstOrDefault(window => desktop.Run("xdotool", "getwindowname", window) == name) ?? "";

    private (int Left, int Top, int Width, int Height) Window()
    {
        string[] lines = desktop.Run("xdotool", "getwindowgeometry", "--shell", WindowId()).Split('\n');
        int Value(int line) => int.Parse(lines[line].Split('=')[1]);
        return (Value(1), Value(2), Value(3), Value(4));
    }
}
