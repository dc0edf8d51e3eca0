/*
 * Checks what one clear does to a board, comparing sketches drawn before with snapshots taken
 * after. Step clears the matches it finds and gives null if there are none, while ApplyClear
 * clears the cells whose keys it is given; key 0 is the first cell of the first row. Cells and
 * overlays are indexed by row first, then column. What a snapshot does not show is read from the
 * returned clear.
 */
using static QuindleVimble.Rules.Tests.Sketches;

namespace QuindleVimble.Rules.Tests;

public class ClearingTests
{
    /// <summary>
    /// In the first case the wall of strength 2 lies in the striped candy's path and also next to a
    /// candy that is cleared, yet it loses just one. The licorice stops the path, so the last candy
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("R.2bLg", ".,#,W1,.,W1,3")]
    [InlineData("rrr/.3.", ".,.,.|#,W2,#")]
    [InlineData("rrr#", ".,.,.,W1")]
    [InlineData("Rug", ".,D,.")]
    public void A_clear_hits_walls_once_and_spares_locks_drops_and_what_licorice_shields(string before, string after)
    {
        var board = Draw(before);

        // Only the sketches with a line of three are cleared by Step; the others need the forced
        // clear.
        _ = board.Step() ?? board.ApplyClear([0]);

        Assert.Equal(after, board.Snapshot());
    }

    [Fact]
    public void A_caged_special_loses_its_cage_but_neither_fires_nor_leaves()
    {
        var board = Draw("rRrb");
        board.Ov[0, 1] = new Overlay { Cage = 1, CageKind = 2, Tile = 1 };

        var clear = board.Step()!;

        // Had the striped candy fired, the 4 at the end of the row would be gone. The tile remains
        // because the piece above it did not leave.
        Assert.Equal(".,0h,.,4", board.Snapshot());
        Assert.Equal([0, 0, 1], clear.CagesByKind);
        Assert.Equal(1, board.CountTiles());
    }

    [Fact]
    public void A_broken_cake_takes_the_candies_around_it_without_firing_them()
    {
        var board = Draw("r_by/gBgy");
        board.Cells[0, 1] = board.NewWall(Wall.Cake, hp: 1);

        var clear = board.ApplyClear([0]);

        // The cake takes the neighbours on all sides, corners included. The special among them
        // would have cleared more had it fired, so the last column shows that it did not.
        Assert.Equal(".,.,.,2|.,.,.,2", board.Snapshot());
        Assert.Empty(clear.Triggered);
        Assert.Equal(Colors.Wall, clear.Cleared[0].Color);
    }

    [Fact]
    public void A_machine_broken_from_its_corner_takes_its_nearest_products_along()
    {
        var board = Draw("rbkk/g_bk");
        board.Cells[1, 1] = board.NewWall(Wall.CaramelMixer, hp: 1);

        var clear = board.ApplyClear([0]);

        // The cleared cell touches the mixer only at a corner. One chocolate goes with it, the one
        // at its upper right; the two a column further away stay.
        Assert.Equal(".,4,.,W1|3,.,4,W1", board.Snapshot());
        Assert.Equal(1, clear.WallsDestroyed[(int)Wall.Chocolate]);
    }

    [Fact]
    public void Trying_a_move_out_leaves_pieces_walls_and_the_generator_alone()
    {
        var board = Draw("@Rgr/r2rb");
        var untouched = board.Clone();

        Assert.True(board.EvaluateMove(new Move(new Pos(0, 0), new Pos(1, 0))) > 0);

        Assert.Equal(untouched.Snapshot(), board.Snapshot());
        // Drawing from both generators proves that the trial used up no random numbers, which
        // would change the later course of the game.
        Assert.Equal(untouched.Rng.Next(), board.Rng.Next());
        Assert.DoesNotContain(board.Cells.OfType<Piece>(), piece => piece.Used);
    }
}
