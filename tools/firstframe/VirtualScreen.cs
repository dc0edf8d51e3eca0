/*
 * Times how long a program takes from its start to its first visible picture, by running it on an
 * Xvfb server whose screen lies in a file and polling that file. The constructor starts the server
 * and learns its display number. TimeFirstPicture keeps a copy of the screen, starts the program
 * and compares fresh reads with the copy until enough pixels differ. It then kills the program and
 * waits for the screen to look as it did, so calls have to follow one another and not overlap.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace QuindleVimble.FirstFrame;

/// <summary>An X display whose picture is a file, so that a window's first picture can be seen the moment it comes.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int Width = 1200;
    private const int Height = 1100;

    /// <summary>More pixels than the pointer covers, and fewer than any window of the game.</summary>
    private const int ChangedPixels = 20_000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _home = Directory.CreateTempSubdirectory("quindle-vimble-first-frame-").FullName;
    private readonly Process _server;
    private readonly string _display;

    public VirtualScreen()
    {
        _server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _home, "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        // Drained in the background, since a full pipe would block the server.
        _server.StandardError.ReadToEndAsync();
        // The server picks a free display number and writes it to descriptor 1 once it is ready,
        // so this read also waits for the start. A 99 becomes ":99".
        _display = $":{_server.StandardOutput.ReadLine()}";
    }

    private string ScreenFile => Path.Combine(_home, "Xvfb_screen0");

    /// <summary>Starts a program on a fresh data folder, and times it from the start to its first picture.</summary>
    public (double Seconds, Pixmap Picture) TimeFirstPicture(string program, string[] arguments)
    {
        byte[] before = File.ReadAllBytes(ScreenFile);
        string data = Directory.CreateTempSubdirectory("data-").FullName;
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = _home,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = _display,
                ["XDG_DATA_HOME"] = data,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["SDL_VIDEO_DRIVER"] = "x11",
            },
        };

        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEndAsync();
        byte[] screen;
        double seconds;
        try
        {
            // The assignment keeps the very read that crossed the threshold, so the picture
            // returned is the one that stopped the clock.
            while (Changes(before, screen = File.ReadAllBytes(ScreenFile)) < ChangedPixels)
            {
                if (process.HasExited)
                    throw new InvalidOperationException($"{program} ended without a picture. {errors.Result}");
                if (watch.Elapsed > Patience)
                    throw new TimeoutException($"{program} showed nothing");

                Thread.Sleep(2);
            }

            // Read before the clean-up, so that ending the program does not count.
            seconds = watch.Elapsed.TotalSeconds;
        }
        finally
        {
            // Runs after a failure too; the wait keeps the program from using its data folder
            // while that is deleted.
            process.Kill();
            process.WaitForExit();
            Directory.Delete(data, recursive: true);
        }

        // A window still on the screen would be part of the next call's starting copy and spoil
        // its count of changes.
        WaitUntilLike(before);
        return (seconds, Picture(screen));
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(_home, recursive: true);
    }

    /// <summary>Xvfb keeps its screen in the X window dump format: a header, a colour map, then BGRX rows.</summary>
    private static int PixelsStart(byte[] screen)
    {
        // Fields are four bytes each: field 0 is the header's length and field 19 the number of
        // colours, at 12 bytes each. A header of 100 bytes with 256 colours puts the pixels at 100
        // + 3072 = 3172.
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(field * 4));
        return Header(0) + Header(19) * 12;
    }

    private static int Changes(byte[] before, byte[] after)
    {
        var old = Pixels(before);
        var now = Pixels(after);
        int changes = 0;
        for (int i = 0; i < old.Length; i++)
            changes += old[i] != now[i] ? 1 : 0;

        return changes;
    }

    private static ReadOnlySpan<uint> Pixels(byte[] screen) =>
        MemoryMarshal.Cast<byte, uint>(screen.AsSpan(PixelsStart(screen)));

    /// <summary>A window that is gone leaves the screen as it was before, give or take the pointer.</summary>
    private void WaitUntilLike(byte[] before)
    {
        var watch = Stopwatch.StartNew();
        while (Changes(before, File.ReadAllBytes(ScreenFile)) >= ChangedPixels)
        {
            if (watch.Elapsed > Patience)
                throw new InvalidOperationException("a window stays on the screen");

            Thread.Sleep(10);
        }
    }

    private static Pixmap Picture(byte[] screen)
    {
        int start = PixelsStart(screen);
        var picture = new Pixmap(Width, Height);
        for (int i = 0; i < Width * Height; i++)
        {
            // Rows are taken from the bottom up: i = 0 reads the start of screen row 1099, and i =
            // 1200 that of row 1098. Bytes lie as blue, green, red, hence the offsets 2, 1, 0.
            int at = start + (Height - 1 - i / Width) * Width * 4 + i % Width * 4;
            picture.Pixels[i] = new Color(screen[at + 2] / 255f, screen[at + 1] / 255f, screen[at] / 255f).Packed;
        }

        return picture;
    }
}
