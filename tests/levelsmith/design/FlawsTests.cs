/*
 * Builds a one-level book from a short grid text and checks the first flaw that Flaws.Of finds in
 * the design.
 */
namespace QuindleVimble.Levelsmith.Tests;

public class FlawsTests
{
    [Theory]
    [InlineData("grid2 u1o.o./o.o.o./o.o.o.", "drops 1", null)]
    [InlineData("grid2 u1o.o./o.o.o./o.R1o.", "drops 1", "a drop could be stranded at (0,1)")]
    [InlineData("grid u.ooo/o.ooo", "drops 1", "a drop could be stranded at (0,0)")]
    [InlineData("grid u.ooo/o.ooo", "drops 1\nportal 0 0 3 0", null)]
    [InlineData("grid ooo/uoo", "drops 1", "the drop at (0,1) has nowhere to fall")]
    [InlineData("grid t.ooo/o.ooo", "", "no match can reach (0,0)")]
    [InlineData("grid #kkko", "gates 3", null)]
    [InlineData("grid ##kkk", "gates 3", "a lock can never open")]
    public void A_design_that_can_leave_the_player_stuck_is_caught(string grid, string more, string? flaw)
    {
        var design = LevelBook.Parse($"level 1\n{grid}\n{more}\nend")[1].Build().Design!;

        // FirstOrDefault turns an empty sequence into null, so a null row demands no flaw at all,
        // while a text pins only the first one.
        Assert.Equal(flaw, Flaws.Of(design).FirstOrDefault());
    }
}
