/*
 * Starts the game and returns its exit code. The data folder is claimed before a window is made,
 * so a second copy stops with a message and code 1.
 */
using QuindleVimble.Client;
using QuindleVimble.Desktop;

MemoryArenas.Limit();

// The code warms from the very start, beside the window's making, and at the frame's priority.
GivingWay.PutFrameFirst();
GameCode.StartWarming();
Log.Written += static entry =>
    (entry.Kind == LogKind.Info ? Console.Out : Console.Error)
        .WriteLine($"{entry.Message}\n{entry.StackTrace}".TrimEnd());

try
{
    using var ends = new EndRequests();
    // Usings end in reverse, so the folder stays held until the speaker and window are gone.
    using var data = DataFolder.Claim();
    using var window = new GameWindow(Game.Title);
    var host = new DesktopHost(window, data, args);
    Game.Start(host);
    using var speaker = new Speaker();
    window.SetIcon(Game.Icon());
    return new MainLoop(window, speaker, ends, host.Settings).Run();
}
catch (CannotStartException reason)
{
    Console.Error.WriteLine($"{Game.Title}: {reason.Message}");
    MessageBox.Show($"{Game.Title} cannot start", reason.Sentence);
    return 1;
}
