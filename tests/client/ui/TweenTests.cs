/*
 * Checks tweens at chosen moments, by running the host for part of their length and then past
 * their end.
 */
namespace QuindleVimble.Client.Tests;

public class TweenTests : EngineTest
{
    [Fact]
    public void A_group_waits_for_its_tweens_which_overshoot_and_end_exactly()
    {
        var runner = NewRunner();
        var group = new Group(runner);
        var node = new Node("candy");
        group.Start(Tween.Move(node, new(10, 0), 1, Ease.OutBack));
        var waiting = runner.Start(group.WaitAll());

        Host.Run(0.6);
        // At 0.6 of its time OutBack stands at about 1.1 of the way, so the node is near 11,
        // beyond its goal of 10, and the group still waits.
        Assert.InRange(node.Position.X, 10.9f, 11.1f);
        Assert.False(waiting.IsDone);

        Host.Run(0.5);
        Assert.Equal(new Vector2(10, 0), node.Position);
        Assert.True(waiting.IsDone);
    }

    [Fact]
    public void Only_unscaled_tweens_go_on_while_the_game_is_held()
    {
        var runner = NewRunner();
        Clock.TimeScale = 0;
        runner.Start(Tween.Move(runner.Node, Vector2.One, 0.2f));
        runner.Start(Tween.Scale(runner.Node, new(2), 0.2f, unscaled: true));
        Host.Run(0.3);

        Assert.Equal((Vector2.Zero, new Vector2(2)), (runner.Node.Position, runner.Node.Scale));
    }
}
