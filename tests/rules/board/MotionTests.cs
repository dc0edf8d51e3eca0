/*
 * Checks the moves that falls, portals, belts and machines report, from which the view can show
 * how a piece travelled. Rows count downwards from 0, so a start above the board is negative. A
 * piece's id is read before the board changes and then looked for in the moves, since its position
 * no longer identifies it.
 */
using static QuindleVimble.Rules.Tests.Sketches;

namespace QuindleVimble.Rules.Tests;

/// <summary>What the view is told about falls and belts, which the boards alone do not show.</summary>
public class MotionTests
{
    [Fact]
    public void Pieces_fall_through_holes_and_the_stretch_under_a_wall_refills_from_the_wall()
    {
        var board = Draw("_/r/./_/1/_/_");
        int red = board.Get(0, 1)!.Id;

        var fall = board.Gravity();

        Assert.Equal([new FallMove(red, X: 0, From: 1, To: 3)], fall.Moves);
        // New pieces start as many rows higher as there are cells to refill, which is two in both
        // stretches: 6 from 4 and 5 from 3 below the wall, 1 from -1 and 0 from -2 at the top. The
        // lowest cell comes first.
        Assert.Equal([(6, 4), (5, 3), (1, -1), (0, -2)], fall.Spawned.Select(spawn => (spawn.Y, spawn.StartY)));
    }

    [Fact]
    public void A_piece_comes_out_of_a_portal_from_the_row_above_the_exit()
    {
        var board = Draw("g1/r_");
        board.Portals = [new Portal(new Pos(0, 1), new Pos(1, 1))];
        int red = board.Get(0, 1)!.Id;

        // The piece was in column 0, row 1, but the move is told in the exit's column: it enters
        // from row 0 and lands in row 1.
        Assert.Equal(new FallMove(red, X: 1, From: 0, To: 1, Portal: true), board.Gravity().Moves[0]);
    }

    /// <summary>
    /// The wall cuts the belt, so just the three pieces before it go round and the one behind it
    /// stays. Forwards, the third wraps to the front; reversed, red wraps from the front to the
    /// third place.
    /// </summary>
    [Theory]
    [InlineData(false, "3,0,2,W1,4", 1)]
    [InlineData(true, "2,3,0,W1,4", 2)]
    public void An_open_belt_wraps_round_and_ends_at_a_wall(bool reversed, string after, int redLandsAt)
    {
        var board = Draw("ryg1b");
        board.Belt = new sbyte[,] { { 1, 1, 1, 1, 5 } };
        board.BeltReversed = reversed;
        int red = board.Get(0, 0)!.Id;

        var moves = board.RunBelts();

        Assert.Equal(after, board.Snapshot());
        Assert.Equal(3, moves.Count);
        Assert.Contains(new BeltMove(red, FromX: 0, FromY: 0, redLandsAt, ToY: 0), moves);
    }

    /// <summary>
    /// Each full third of its strength lost adds a turn: with 9 at most and a pace of 2, damage 2
    /// still gives 2, damage 3 gives 3 and damage 6 gives 4.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(6, 4)]
    public void A_battered_machine_works_more_slowly(int damage, int turns)
    {
        var board = Draw("rgb/g_r/rgb");
        var machine = board.Cells[1, 1] = board.NewWall(Wall.CandyMachine, hp: 9 - damage);
        (machine.MaxHp, machine.Every) = (9, 2);

        // Runs one turn fewer than expected, and none of these may produce anything; the next one
        // must produce exactly one piece.
        for (int turn = 1; turn < turns; turn++)
            Assert.Empty(board.RunMachines());

        Assert.Equal(Wall.HardCandy, board.Get(Assert.Single(board.RunMachines()))!.Wall);
    }
}
