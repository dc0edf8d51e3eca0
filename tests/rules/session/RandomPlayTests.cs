/*
 * Plays sessions with random actions and checks the board's invariants after each one, then
 * replays the log and expects the same end. The generators build a level and its options, and a
 * separate number seeds the player's choices. Act turns those choices into one action, AssertSound
 * checks what it left behind, and Outcome reduces a session to the values that the replay must
 * reproduce. A failure is thus either a broken invariant or a rule that the log doesn't fully
 * determine.
 */
using CsCheck;

namespace QuindleVimble.Rules.Tests;

/// <summary>Random actions on random designs, however unplayable, and on generated levels of every mode.</summary>
public class RandomPlayTests
{
    /// <summary>
    /// Goals are drawn without regard to the grid, so a level may ask for things that its board
    /// doesn't hold.
    /// </summary>
    private static readonly string[] Goals =
    [
        "score 20000", "collect red 40", "tiles", "keys", "drops", "cages", "wall chocolate 6", "wall lock",
        "activate any 6", "device press 4", "make striped 5",
    ];

    /// <summary>
    /// Width and height are drawn first because the grid and the belts must have the same size. A
    /// grid has one character per cell, while grid2 has two, the second a digit from 1 to 4.
    /// </summary>
    private static readonly Gen<LevelDef> Designs =
        from width in Gen.Int[1, 9]
        from height in Gen.Int[1, 9]
        from grid in Gen.OneOf(
            Rows(width, height, Codes("o", ".#3kpHlmGtTxIzwyYeu")).Select(rows => $"grid {rows}"),
            Rows(width, height, Codes("o", ".#CLKJcrdmpPREWtXIZu=|*").Select(Gen.Char['1', '4'], (kind, n) => kind + n))
                .Select(rows => $"grid2 {rows}"))
        from belts in Rows(width, height, Codes(".", "RLUDe"))
        from portal in Gen.Int[0, 8].Array[4]
        from goals in AnyOf(Goals).Array[1, 3]
        from extras in AnyOf("drops 3 2", "gates 2", "locks hit", "every 0 0 1", "palette 0 2 3 4").Array[0, 4]
        from moves in Gen.Int[1, 20]
        select Sketches.Level(
        [
            grid, $"belts {belts}", $"portal {string.Join(' ', portal)}", $"moves {moves}",
            .. extras, .. goals.Select(goal => $"goal {goal}"),
        ]);

    private static readonly Gen<LevelDef> AnyLevel =
        Gen.Frequency((3, Designs), (1, Gen.Int[1, 200].Select(n => Levels.Generate(n)!)));

    /// <summary>
    /// Losses run from 0 to 25, so that sessions both without help and with it are played.
    /// </summary>
    private static readonly Gen<SessionOptions> AnyOptions =
        from salt in Gen.UInt
        from losses in Gen.Int[0, 25]
        let help = HelpState.For(losses, Mode.Classic, assistOn: true, boosterAlreadyGiven: false)
        select new SessionOptions { Salt = salt, Help = help };

    [Fact]
    public void Any_run_leaves_the_board_sound_and_replays_to_the_same_end() =>
        Gen.Select(AnyLevel, AnyOptions, Gen.UInt).Sample(
            (def, options, whim) =>
            {
                var session = new LevelSession(def, options);
                // The player has a generator of its own, so its choices don't draw from the
                // session's random numbers. The replay has no such player and works from the log
                // alone.
                var player = new Rng(whim);
                // Stays true after the first fall, because AssertSound is more lenient about empty
                // cages before it.
                bool fallen = false;
                for (int action = 0; action < 60; action++)
                {
                    var steps = Act(session, player);
                    fallen |= steps.Exists(step => step.Kind == StepKind.Fall);
                    AssertSound(session, steps, fallen);
                }

                var replay = Replay.Run(def, options, session.Log);
                Assert.Null(replay.Error);
                Assert.Equal(Outcome(session), Outcome(replay.Session));
            },
            iter: 1000);

    /// <summary>
    /// The upper bound of the range is inclusive, hence the - 1.
    /// </summary>
    private static Gen<string> AnyOf(params string[] lines) => Gen.Int[0, lines.Length - 1].Select(i => lines[i]);

    /// <summary>
    /// Three cells in four get the usual code, on average, so that the special ones don't crowd the
    /// board.
    /// </summary>
    private static Gen<string> Codes(string usual, string others) =>
        Gen.Frequency((3, Gen.Const(usual)), (1, Gen.Char[others].Select(code => code.ToString())));

    /// <summary>
    /// Joins the cells into rows and the rows with "/": a width of 3 and a height of 2 may give
    /// "oo#/ooo".
    /// </summary>
    private static Gen<string> Rows(int width, int height, Gen<string> cell) =>
        cell.Array[width].Select(cells => string.Concat(cells)).Array[height].Select(rows => string.Join('/', rows));

    /// <summary>
    /// Takes one action and returns its steps. An open recovery offer is answered first, sometimes
    /// with null to decline it, and a lost level is continued if it can be. A session that is over
    /// for good still gets actions, which must leave it sound too.
    /// </summary>
    private static List<TurnStep> Act(LevelSession session, Rng player)
    {
        if (session.State == SessionState.Recovery)
            return session.ChooseRecovery(player.Range(5) == 0 ? null : player.Pick(session.RecoveryOptions));
        if (session.Continue())
            return [];

        // The + 2 and - 1 let the cell fall just outside the board on any side, so calls with
        // impossible positions are tried too. The second cell may equal the first or lie
        // diagonally to it.
        var cell = new Pos(player.Range(session.Board.Width + 2) - 1, player.Range(session.Board.Height + 2) - 1);
        var near = new Pos(cell.X + player.Range(3) - 1, cell.Y + player.Range(2));
        // More than half of the draws reach the last arm and play the hint, which keeps the game
        // advancing. Without a hint nothing is done.
        return player.Range(12) switch
        {
            0 => session.UseBooster(player.Pick(Enum.GetValues<Booster>()), cell),
            1 => session.UseGlove(cell, near),
            2 => session.Swap(cell, near),
            3 => session.CancelFreeHammer(),
            4 => session.Tick(player.Range(40), idle: player.Range(4) > 0) ?? [],
            _ => session.Hint() is { } move ? session.Swap(move.A, move.B) : [],
        };
    }

    private static void AssertSound(LevelSession session, List<TurnStep> steps, bool fallen)
    {
        var board = session.Board;
        foreach (var cell in board.All)
        {
            // On a board that no fill can make playable, a cage stays empty until the first fall, and again after an
            // undo to before it. A level won before any clear, its moves paid out as points, may never see one.
            bool mayBeEmpty = board.Ov.At(cell).Cage > 0 && (!fallen || session.Score == 0);
            Assert.True(mayBeEmpty || board.Playable(cell) == (board.Get(cell) is not null));
            Assert.True(board.Ov.At(cell) is { Ice: >= 0, Tile: >= 0, Cage: >= 0 });
        }

        // Ids must be unique, so a piece left in two cells is caught here.
        var pieces = board.Cells.OfType<Piece>().ToList();
        Assert.Equal(pieces.Count, pieces.DistinctBy(piece => piece.Id).Count());
        Assert.DoesNotContain(pieces, piece => piece.Used || piece is { IsWall: true, Hp: < 1 });

        // Drops are neither lost nor made: with three in the design, one on the board, one still
        // to spawn and one collected add up.
        int drops = pieces.Count(piece => piece.IsDrop) + board.DropsToSpawn + session.DropsCollected;
        Assert.Equal(session.Def.Design?.Drops ?? 0, drops);

        // An action without steps has no last frame to compare. Otherwise that frame must show the
        // session as it now stands, or a view that plays the steps would end on a stale picture.
        if (steps is [.., { Frame: var last }])
        {
            Assert.Equal(session.Frame().Id, last.Id);
            Assert.Equal(session.Score, last.Score);
        }
    }

    private static (SessionState, int, int, int, string) Outcome(LevelSession session) =>
        (session.State, session.Score, session.Stars, session.MovesLeft, session.Board.Snapshot());
}
