using System.Runtime.InteropServices;

namespace QuindleVimble.Desktop;

/// <summary>
/// The system's requests to end the game, heard from the start of the run, so that one that comes while the game is
/// still starting ends it as cleanly as one that comes later: at the first frame, with a save.
/// </summary>
internal sealed class EndRequests : IDisposable
{
    private readonly PosixSignalRegistration _terminate;
    private readonly PosixSignalRegistration _interrupt;
    private volatile bool _heard;

    public EndRequests()
    {
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Hear);
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Hear);
    }

    public bool Heard => _heard;

    public void Dispose()
    {
        _terminate.Dispose();
        _interrupt.Dispose();
    }

    private void Hear(PosixSignalContext signal)
    {
        _heard = true;
        if (!MessageBox.IsOpen)
        {
            signal.Cancel = true;
            return;
        }

        // A message box holds the frame's thread until the player closes it, so then the system ends the game, once
        // the last save has had its try: the box came after the last change, and that change waits to be written.
        WrittenAside.FinishAll(WrittenAside.EndPatience);
    }
}
