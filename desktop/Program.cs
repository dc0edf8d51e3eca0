using QuindleVimble.Client;
using QuindleVimble.Desktop;

Log.Written += static entry =>
    (entry.Kind == LogKind.Info ? Console.Out : Console.Error).WriteLine($"{entry.Message}\n{entry.StackTrace}".TrimEnd());

try
{
    using var data = DataFolder.Claim();
    using var window = new GameWindow(Game.Title);
    using var host = new DesktopHost(window, data, args);
    Engine.Start(host);
    Game.Load();
    window.SetIcon(Game.Icon());
    return new MainLoop(window).Run();
}
catch (CannotStartException reason)
{
    Console.Error.WriteLine($"{Game.Title}: {reason.Message}");
    return 1;
}
