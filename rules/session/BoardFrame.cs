namespace QuindleVimble.Rules;

/// <summary>
/// A picture of the board and the counters at one moment, which never changes. Its arrays have an element for each
/// cell, at <see cref="Index"/>.
/// </summary>
public sealed class BoardFrame
{
    /// <summary>The <see cref="Id"/> of an empty cell or a hole.</summary>
    public const int NoPiece = -1;

    public readonly int Width;
    public readonly int Height;
    public readonly int[] Id;
    public readonly int[] Color;
    public readonly Special[] Special;
    public readonly Overlay[] Ov;
    public readonly Wall[] Wall;
    public readonly int[] Hp;
    public readonly bool[] Void;
    public readonly Pos? Ghost;
    public readonly int Score;
    public readonly int MovesLeft;
    public readonly int BossHp;
    public readonly int VimbleMeter;
    public readonly int VimbleMoves;

    private BoardFrame(LevelSession session)
    {
        var board = session.Board;
        Width = board.Width;
        Height = board.Height;
        Ov = [.. board.Ov.Flat()];
        Void = [.. board.Void.Flat()];
        Ghost = session.Ghost;
        Score = session.Score;
        MovesLeft = session.MovesLeft;
        BossHp = session.BossHp;
        VimbleMeter = session.VimbleMeter;
        VimbleMoves = session.VimbleMoves;

        var pieces = board.Cells.Flat();
        Id = new int[pieces.Length];
        Color = new int[pieces.Length];
        Special = new Special[pieces.Length];
        Wall = new Wall[pieces.Length];
        Hp = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (pieces[i] is not { } piece)
            {
                Id[i] = NoPiece;
                continue;
            }

            Id[i] = piece.Id;
            Color[i] = piece.Color;
            Special[i] = piece.Special;
            Wall[i] = piece.Wall;
            Hp[i] = piece.Hp;
        }
    }

    public static BoardFrame Capture(LevelSession s) => new(s);

    public int Index(int x, int y) => x + y * Width;
}
