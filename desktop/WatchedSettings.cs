using QuindleVimble.Client;

namespace QuindleVimble.Desktop;

/// <summary>
/// The file of the settings store, whose failures the player is told of in a message box, not in the log alone: one
/// that cannot be read before the game goes on without saving, and the first save that fails as soon as it shows.
/// </summary>
internal sealed class WatchedSettings(ITextFile file) : ITextFile
{
    private bool _toldOfSaving;

    public string? Read()
    {
        try
        {
            return file.Read();
        }
        catch (IOException failure)
        {
            MessageBox.Show(
                $"{Game.Title} cannot read your save",
                $"{failure.Message}\n\nYou can play on, but nothing you play now will be saved. To save again, quit, "
                + "move it out of the way or let the game read it, and start the game anew.");
            throw;
        }
    }

    public void Write(string text)
    {
        try
        {
            file.Write(text);
        }
        catch (IOException failure) when (!_toldOfSaving)
        {
            // Told once a run: the store tries again at every save, and a box at each would stop the game each time.
            _toldOfSaving = true;
            MessageBox.Show(
                $"{Game.Title} cannot save",
                $"{failure.Message}\n\nThe game tries again at every save, but until one succeeds, "
                + "what you play is not kept.");
            throw;
        }
    }

    public void Delete() => file.Delete();
}
