/*
 * Sends presses, drags and taps to a board without the rest of the game. The constructor shows a
 * small design, which a test may replace with its own. Swaps are read back from the session's log,
 * except with an armed booster, when the board only raises events and the session stays untouched.
 */
namespace QuindleVimble.Client.Tests;

public sealed class BoardInputTests : BoardTest
{
    public BoardInputTests() => Show(Design(SmallBoard));

    private IEnumerable<Move> Swaps => Session.Log.Select(act => new Move(new(act.ax, act.ay), new(act.bx, act.by)));

    /// <summary>
    /// Offsets are in cells. 0.4 is enough and 0.3 is not, and -2.5 still moves one cell. Dragging
    /// up by 0.5 leads from row 2 to row 1, as rows count downwards. The last three rows leave the
    /// board, or aim at or start from (4, 4), which holds no cell.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0.4f, 0.1f, 3, 2)]
    [InlineData(2, 2, -2.5f, 0, 1, 2)]
    [InlineData(2, 2, 0.1f, -0.4f, 2, 3)]
    [InlineData(2, 2, 0.2f, 0.5f, 2, 1)]
    [InlineData(2, 2, 0.3f, 0, null, null)]
    [InlineData(0, 2, -1, 0, null, null)]
    [InlineData(3, 4, 1, 0, null, null)]
    [InlineData(4, 4, -1, 0, null, null)]
    public void A_drag_of_over_a_third_of_a_cell_swaps_once_and_only_between_real_cells(
        int x, int y, float right, float up, int? toX, int? toY)
    {
        var start = OnScreen(new(x, y));

        Host.Drag(start, start + new Vector2(right, up) * Camera.PixelsPerUnit, frames: 60);

        Assert.Equal(toX is null ? [] : [new Move(new(x, y), new(toX.Value, toY!.Value))], Swaps);
    }

    [Fact]
    public void Taps_select_deselect_move_the_selection_and_swap_neighbours()
    {
        Tap(0, 0);
        Assert.Single(Showing("select"));
        Tap(0, 0);
        Assert.Empty(Showing("select"));

        Tap(0, 3);
        // This cell is no neighbour of (0, 3), so the selection moves here; (2, 0) is one, so the
        // next tap swaps.
        Tap(2, 1);
        Tap(2, 0);

        Assert.Equal([ThreeReds], Swaps);
        Assert.Empty(Showing("select"));
    }

    [Fact]
    public void Presses_during_a_turn_or_on_the_interface_never_reach_the_board()
    {
        Board.Play(Session.UseBooster(Booster.Shuffle));
        Host.Press(OnScreen(ThreeReds.A));
        // The turn ends while the pointer is still down, so the move and release fall on an idle
        // board and must still do nothing.
        Settle();
        Host.Move(OnScreen(ThreeReds.B));
        Host.Release(OnScreen(ThreeReds.B));

        Dialogs.Shade(new Canvas("UI", GameRoot.DesignSize));
        Swipe(ThreeReds);

        // The single entry is the shuffle itself.
        Assert.Single(Session.Log);
        Assert.Empty(Showing("select"));
    }

    [Fact]
    public void An_armed_booster_takes_the_press_and_the_glove_takes_the_swap()
    {
        var heard = new List<object>();
        Board.BoosterTapped += (booster, cell) => heard.Add((booster, cell));
        Board.GloveSwap += (a, b) => heard.Add(new Move(a, b));

        Board.ArmedBooster = Booster.Hammer;
        Swipe(ThreeReds);
        Board.ArmedBooster = Booster.Glove;
        Swipe(ThreeReds);
        Tap(0, 0);
        // With the glove armed, a repeated tap on (0, 0) must not stop the swap with (0, 1) that
        // follows.
        Tap(0, 0);
        Tap(0, 1);

        Assert.Equal([(Booster.Hammer, ThreeReds.A), ThreeReds, new Move(new(0, 0), new(0, 1))], heard);
        Assert.Empty(Session.Log);
    }

    [Theory]
    [InlineData("guide 2 1 2 0", false, 0.6)]
    [InlineData("", true, 3)]
    [InlineData("", false, 5.5)]
    public void A_valid_pair_wiggles_once_the_player_has_waited_and_stops_at_a_poke(
        string guide, bool smart, double delay)
    {
        Show(Design($"{SmallBoard}\n{guide}"), new SessionOptions { SmartHints = smart });

        // Stops a tenth of a second short of the wait, which is 0.6 seconds for a guided move, 3
        // with smart hints and 5.5 otherwise.
        Host.Run(delay - 0.1);
        Assert.Empty(Wiggling());
        Host.RunUntil(() => Wiggling().Count > 0, within: 1.7);
        Assert.True(Wiggling() is [var a, var b] && Session.Board.ValidSwap(a, b));

        Board.Poke();
        // The poke starts the wait over, so nearly the whole delay has to pass quietly again.
        Host.Run(delay - 0.1);
        Assert.Empty(Wiggling());
    }

    private List<Pos> Wiggling()
    {
        var frame = Session.Frame();
        // A piece at rest has a rotation of 0, so any other value marks it as wiggling.
        return [.. Board.AllCells.Where(cell => Board.ViewAt(frame, cell) is { T.Rotation: not 0 })];
    }
}
