using QuindleVimble.Client;

namespace QuindleVimble.Desktop;

/// <summary>
/// The file of the settings store, whose failures the player is told of in a message box, not in the log alone: one
/// that cannot be read before the game goes on without saving, and the first save that fails as soon as it does. At
/// the end of the run a failure goes to the log alone, so that no box ever holds up an end that was asked for.
/// </summary>
internal sealed class WatchedSettings(WrittenAside file) : ITextFile
{
    private bool _toldOfSaving;

    public bool IsBehind => file.IsBehind;

    public string? Read()
    {
        try
        {
            return file.Read();
        }
        catch (IOException failure)
        {
            TellCannotRead(failure);
            throw;
        }
    }

    public void Write(string text) => file.Write(text);

    public void Delete() => file.Delete();

    public string? KeepBeside(string text, string ending)
    {
        try
        {
            return file.KeepBeside(text, ending);
        }
        catch (IOException failure)
        {
            TellCannotRead(failure);
            throw;
        }
    }

    /// <summary>Called after each frame, on the frame's thread: tells of a save that failed since the last.</summary>
    public void Watch()
    {
        if (file.TakeFailure() is not { } failure)
            return;

        Log.Warning($"could not save, will try again. {failure.Message}");
        if (_toldOfSaving)
            return;

        // Told once a run: the store tries again at every save, and a box at each would stop the game each time.
        _toldOfSaving = true;
        MessageBox.Show(
            $"{Game.Title} cannot save",
            $"{failure.Message}\n\nThe game tries again at every save, when its window loses focus and when it ends, "
            + "but until one succeeds, what you play is not kept.");
    }

    /// <summary>At the end of the run: waits for the last save, for as long as patience lasts.</summary>
    public void Finish()
    {
        bool over = WrittenAside.FinishAll(WrittenAside.EndPatience);
        var failure = file.TakeFailure();
        if (!over)
            Log.Warning("the last save was still being written when the game ended");
        else if (file.IsBehind)
            Log.Warning($"could not save at the end, so the save on disk is an earlier one. {failure?.Message}");
    }

    private static void TellCannotRead(IOException failure) =>
        MessageBox.Show(
            $"{Game.Title} cannot read your save",
            $"{failure.Message}\n\nYou can play on, but nothing you play now will be saved. To save again, quit, "
            + "move it out of the way or let the game read it, and start the game anew.");
}
