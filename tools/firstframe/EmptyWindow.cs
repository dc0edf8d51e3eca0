using QuindleVimble.Desktop;
using Silk.NET.OpenGL;

namespace QuindleVimble.FirstFrame;

/// <summary>
/// The game's own window, context and all, that shows one cleared frame and nothing else: the least that any start
/// of the game could cost.
/// </summary>
internal static class EmptyWindow
{
    public const string Argument = "--empty-window";

    public static void ShowUntilKilled()
    {
        using var window = new GameWindow("Empty");
        window.Show();
        window.Gl.ClearColor(1f, 0.55f, 0.75f, 1f);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        window.ShowFrame();
        while (!window.IsClosing)
        {
            window.PumpEvents();
            Thread.Sleep(16);
        }
    }
}
