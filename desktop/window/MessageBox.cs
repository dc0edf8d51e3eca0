using System.Text;
using SDL;
using static SDL.SDL3;

namespace QuindleVimble.Desktop;

/// <summary>
/// Something the player must read before the game goes on or ends, in a box that the window library draws itself:
/// it needs no window of the game's, so it shows before one opens and where none could.
/// </summary>
internal static unsafe class MessageBox
{
    /// <summary>The box of some systems breaks no line, and grows as wide as the longest.</summary>
    private const int LineLength = 64;

    private static volatile bool _open;

    /// <summary>Whether a box waits for the player, and with it the thread that showed it.</summary>
    public static bool IsOpen => _open;

    /// <summary>Returns once the player has closed the box; false at once where none could be shown.</summary>
    public static bool Show(string title, string message)
    {
        _open = true;
        try
        {
            return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Broken(message), null);
        }
        finally
        {
            _open = false;
        }
    }

    private static string Broken(string message) => string.Join('\n', message.Split('\n').SelectMany(Lines));

    /// <summary>A paragraph broken between words; a word longer than a line, a path, has a line of its own.</summary>
    private static IEnumerable<string> Lines(string paragraph)
    {
        var line = new StringBuilder();
        foreach (string word in paragraph.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
            {
                yield return line.ToString();
                line.Clear();
            }

            line.Append(line.Length > 0 ? " " : "").Append(word);
        }

        yield return line.ToString();
    }
}
