/*
 * Drives the real game in a window on a virtual X display and checks what a player or the system
 * would notice: the picture, the saves, the exit code, the log and the sound. Each test changes
 * the desktop's environment before it launches, because a process gets its variables at the start.
 * Outcomes that take time are polled with WaitUntil, or awaited with a limit on the exit. Saves
 * land in the desktop's temporary home, so no test sees those of another.
 */
using System.Runtime.InteropServices;

namespace QuindleVimble.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void The_window_opens_upright_draws_to_its_edges_after_a_resize_and_saves_when_terminated()
    {
        using var game = _desktop.Launch("-qv-intro", "off");
        game.WaitForPicture();
        Assert.Equal((540, 960), (game.Look().Width, game.Look().Height));

        game.Resize(1100, 600);
        // The point lies ten pixels from the right and top edges of the new size, far outside the
        // first width of 540, so it can light up only when drawing has followed the resize.
        VirtualDesktop.WaitUntil(() => game.Look()[1090, 10] is { R: > 0.1f }, "the picture to fill the window");
        // With any earlier save gone, the one read below must have been written on termination.
        File.Delete(_desktop.SettingsFile);

        Assert.Equal((0, ""), game.Terminate());
        Assert.Equal(PlayerProgress.MaxLives, game.Saved()!.lives);
    }

    [Fact]
    public void A_window_taken_out_of_sight_saves()
    {
        using var game = _desktop.Launch("-qv-intro", "off");
        game.WaitForPicture();
        // Nothing is saved yet at this point, so the save awaited below can only follow from the
        // unmapping.
        Assert.Null(game.Saved());

        game.Unmap();

        VirtualDesktop.WaitUntil(() => game.Saved() is not null, "a save");
    }

    [Fact]
    public void The_real_mouse_presses_buttons_and_escape_is_the_back_key()
    {
        // The twin supplies the positions because the real window offers only pixels, with no way
        // to look a button up by name.
        var (play, start, home) = Rehearse();
        using var game = _desktop.Launch("-qv-intro", "off");
        game.WaitForPicture();

        Action[] steps =
            [() => game.Click(play), () => game.Click(start), () => game.Hit("Escape"), () => game.Click(home)];

        // Each step does nothing out of its turn, so going round again is all the waiting that a slow machine needs.
        VirtualDesktop.WaitUntil(
            () =>
            {
                // One round takes at least 2.8 seconds, four steps of 700 ms, and WaitUntil starts
                // new rounds for up to 90 seconds.
                foreach (var step in steps)
                {
                    step();
                    Thread.Sleep(700);
                }

                // While there is no save the comparison with null is false, so the rounds go on.
                return game.Saved()?.lives < PlayerProgress.MaxLives;
            },
            "a level to be given up");
    }

    [Fact]
    public void The_music_reaches_the_audio_device()
    {
        string recording = Path.Combine(_desktop.Home, "heard.raw");
        _desktop.Environment["SDL_AUDIO_DRIVER"] = "disk";
        _desktop.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;

        using var game = _desktop.Launch("-qv-intro", "off");

        // The file is read while the game may still be writing it; the cast drops up to three
        // trailing bytes, and a single sample other than zero is enough. Silence alone would fill
        // it with zeros.
        VirtualDesktop.WaitUntil(
            () => File.Exists(recording) && MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(recording))
                .ContainsAnyExcept(0),
            "a sound");
    }

    [Fact]
    public void Without_an_audio_device_the_game_runs_silent()
    {
        _desktop.Environment["SDL_AUDIO_DRIVER"] = "none-such";

        using var game = _desktop.Launch();
        game.WaitForPicture();

        var (exitCode, log) = game.Terminate();
        Assert.Equal(0, exitCode);
        Assert.StartsWith("Quindle Vimble: no audio device", log);
    }

    /// <summary>
    /// A null value removes the variable from the game's environment instead of setting it to empty
    /// text. Without a display no box can be shown, so that case goes straight to waiting for the
    /// exit.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "there is no display", false)]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3 is not available", true)]
    public void A_machine_that_cannot_show_the_game_gets_one_clear_line_and_a_box_where_it_can(
        string variable, string? value, string line, bool box)
    {
        _desktop.Environment[variable] = value;

        using var game = _desktop.Launch();
        if (box)
            game.Answer("Quindle Vimble cannot start");

        var (exitCode, log) = game.WaitForExit(Patience);
        Assert.Equal(1, exitCode);
        // Single fails on a second line, so a stack trace or a further warning in the log breaks
        // the test.
        Assert.StartsWith($"Quindle Vimble: {line}", Assert.Single(log.TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_second_copy_on_the_same_save_says_so_and_leaves()
    {
        using var first = _desktop.Launch();
        first.WaitForPicture();

        // Both copies come from one desktop and so share its home, which makes them meet on the
        // same save.
        using var second = _desktop.Launch();
        second.Answer("Quindle Vimble cannot start");

        var (exitCode, log) = second.WaitForExit(Patience);
        Assert.Equal(1, exitCode);
        Assert.Contains("another copy is already running", log);
    }

    /// <summary>Finds the buttons on a headless twin of the same size.</summary>
    private static (Vector2 Play, Vector2 Start, Vector2 Home) Rehearse()
    {
        using var twin = HeadlessGame.Start();
        Vector2 Press(string button)
        {
            // Each press changes the screen, so the twin runs half a second before the next button
            // is looked up. The order is therefore fixed: play, start, Escape, then Home.
            twin.Run(0.5);
            var at = twin.Find(button).ScreenRect.Centre;
            twin.Host.Tap(at);
            return at;
        }

        var (play, start) = (Press("play"), Press("start"));
        twin.Host.Hit(Key.Escape);
        return (play, start, Press("Home"));
    }
}
