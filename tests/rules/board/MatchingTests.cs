/*
 * Checks how lines of candies are found, which special they make and which swaps count as moves.
 * Boards are sketched as rows from top to bottom, parted by slashes, and positions are given as x,
 * then y downwards. FindGroups only reports the matches, ValidSwap judges a swap of two cells, and
 * Fill, Shuffle and BestMove are tried on a board with no possible move.
 */
using static QuindleVimble.Rules.Tests.Sketches;

namespace QuindleVimble.Rules.Tests;

public class MatchingTests
{
    /// <summary>
    /// In a straight line the special is made at half the length, rounded down: 4 gives 2, 6 gives
    /// 3. Where lines cross it is made at the crossing, and with two crossings at the upper one. A
    /// line of five outranks a crossing.
    /// </summary>
    [Theory]
    [InlineData("rrrb", Special.None, 1, 0)]
    [InlineData("rrrr", Special.StripedV, 2, 0)]
    [InlineData("r/r/r/r", Special.StripedH, 0, 2)]
    [InlineData("rrrrrr", Special.ColorBomb, 3, 0)]
    [InlineData("rbg/rgb/rrr", Special.Wrapped, 0, 2)]
    [InlineData("rrrrr/rbgbg/rgbgb", Special.ColorBomb, 2, 0)]
    [InlineData("rrr/rbg/rrr", Special.Wrapped, 0, 0)]
    public void The_shape_of_a_match_decides_its_special_and_where_it_is_made(string board, Special made, int x, int y)
    {
        var group = Assert.Single(Draw(board).FindGroups());

        Assert.Equal((made, new Pos(x, y)), (group.Special, Pos.FromKey(group.At)));
        // All the red candies must be in the one group, crossing lines included.
        Assert.Equal(board.Count('r'), group.Cells.Count);
    }

    [Theory]
    [InlineData("rrr/rrr", 2)]
    [InlineData("rr@rr", 0)]
    [InlineData("uuu", 0)]
    [InlineData("rr.r", 0)]
    public void Lines_neither_join_side_by_side_nor_run_through_what_is_no_candy(string board, int groups) =>
        Assert.Equal(groups, Draw(board).FindGroups().Count);

    /// <summary>
    /// A special swapped with a plain candy is no move by itself, but two specials are, and so is a
    /// colour bomb with any candy shown here. A drop may be swapped if that completes a line; a
    /// wall may not.
    /// </summary>
    [Theory]
    [InlineData("rbrr", true)]
    [InlineData("rbrg", false)]
    [InlineData("rurr", true)]
    [InlineData("r1rr", false)]
    [InlineData("@b", true)]
    [InlineData("RB", true)]
    [InlineData("Rb", false)]
    public void A_swap_is_a_move_if_it_makes_a_line_or_sets_specials_off(string board, bool valid) =>
        Assert.Equal(valid, Draw(board).ValidSwap(new Pos(0, 0), new Pos(1, 0)));

    /// <summary>
    /// The hole parts the two cells, so no line or swap can exist. Fill must still finish, and not
    /// search for ever for a board with a move.
    /// </summary>
    [Fact]
    public void A_board_that_can_never_have_a_move_is_filled_all_the_same()
    {
        var board = Draw("_._");

        board.Fill();

        Assert.Equal(2, board.Cells.OfType<Piece>().Count());
        Assert.False(board.Shuffle());
        Assert.Null(board.BestMove(null));
    }
}
