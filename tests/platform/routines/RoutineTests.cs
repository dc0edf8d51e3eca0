/*
 * Checks how routines, async methods that return Routine, start, wait, stop and fail when a runner
 * component drives them. A test gets a runner from NewRunner, starts routines on it and moves time
 * on with Host.Step or Host.Run. The routines write to the shared _notes through Note, which adds
 * the frame number, so the list tells both what ran and in which frame.
 */
namespace QuindleVimble.Platform.Tests;

public class RoutineTests : EngineTest
{
    private readonly List<string> _notes = [];

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_nesting_costs_no_frame()
    {
        async Routine<int> Inner()
        {
            Note("in");
            await Wait.Frame;
            return 7;
        }

        async Routine Outer() => Note($"out {await Inner()}");

        // Calling Outer only makes the routine; its body waits for Start.
        var routine = Outer();
        Assert.Empty(_notes);

        var run = NewRunner().Start(routine);
        Host.Step();

        // Inner resumes in frame 1, and its 7 reaches Outer within that same frame.
        Assert.Equal(["in at 0", "out 7 at 1"], _notes);
        Assert.True(run.IsDone);
    }

    [Fact]
    public void Game_time_stands_still_with_the_time_scale_and_real_time_does_not()
    {
        var runner = NewRunner();
        var inGame = runner.Start(After(Wait.Seconds(1)));
        var inReal = runner.Start(After(Wait.RealSeconds(1)));

        Clock.TimeScale = 0;
        Host.Run(1.1);
        Assert.Equal((false, true), (inGame.IsDone, inReal.IsDone));

        // The in-game wait has used none of its second so far: 0.9 leaves it short, and 0.2 more
        // brings it to 1.1.
        Clock.TimeScale = 1;
        Host.Run(0.9);
        Assert.False(inGame.IsDone);
        Host.Run(0.2);
        Assert.Equal(2, _notes.Count);
    }

    [Fact]
    public void Routines_stop_for_good_with_their_host()
    {
        var parent = new Node("parent");
        Component[] runners = [NewRunner(), NewRunner(), NewRunner(parent)];
        foreach (var runner in runners)
            runner.Start(After(Wait.Frame));

        runners[0].Node.Destroy();
        runners[1].StopRoutines();
        parent.Active = false;
        // Switching the parent on again must not revive the routine that switching it off ended.
        parent.Active = true;
        Host.Run(0.1);

        Assert.Empty(_notes);
    }

    [Fact]
    public void An_exception_is_logged_and_ends_that_routine_only()
    {
        static async Routine Failing()
        {
            await Wait.Frame;
            throw new InvalidOperationException("sour");
        }

        async Routine Caller()
        {
            await Failing();
            Note("carried on");
        }

        var runner = NewRunner();
        runner.Start(Caller());
        runner.Start(After(Wait.Frame));
        Host.Step();

        // The exception passes through the await into Caller, so "carried on" is missing, yet it
        // is logged once and not once per routine.
        Assert.Equal(["done at 1"], _notes);
        Assert.Contains("sour", Assert.Single(TakeErrors()).Message);
    }

    private async Routine After(Wait wait)
    {
        await wait;
        Note("done");
    }

    private void Note(string what) => _notes.Add($"{what} at {Clock.Frame}");
}
