namespace QuindleVimble.Client.Tests;

internal sealed partial class HeadlessGame
{
    public LevelSession Session => Root.Board.Session!;

    /// <summary>Starts a level and waits until its candies have dropped in.</summary>
    public void StartLevel(int level)
    {
        Root.PlayLevel(level);
        RunUntil(() => Root.PlayScreen.Visible && !Root.CardOpen);
        SettleBoard();
    }

    public void SettleBoard() => RunUntil(() => !Root.Board.Busy, within: 120);

    public Vector2 ScreenPointOf(Pos cell) => Root.Cam.ToScreen(Root.Board.WorldOf(cell));

    public void TapCell(Pos cell)
    {
        Host.Tap(ScreenPointOf(cell));
        SettleBoard();
    }

    public void Swipe(Move move)
    {
        Host.Drag(ScreenPointOf(move.A), ScreenPointOf(move.B), frames: 3);
        SettleBoard();
    }

    /// <summary>Swipes the best moves until the level is over or an offer is up.</summary>
    public void PlayOn()
    {
        Session.SmartHints = true;
        while (Session.CanMove && Session.Hint() is { } move)
        {
            int logged = Session.Log.Count;
            Swipe(move);
            Assert.True(Session.Log.Count > logged, $"The swipe {move} did nothing.");
        }
    }

    /// <summary>Plays an easy level by swipes, up to its result card.</summary>
    public void WinLevel(int level)
    {
        StartLevel(level);
        PlayOn();
        WaitFor("Next Level");
    }

    /// <summary>Plays a last move that is not enough, gives up, and stops at the result card.</summary>
    public void LoseLevel(int level)
    {
        StartLevel(level);
        Session.MovesLeft = 1;
        PlayOn();
        if (Shows("No thanks"))
            Tap("No thanks");

        Tap("Give up");
        WaitFor("Try again");
    }
}
