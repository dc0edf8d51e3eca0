/*
 * Checks the node tree: destroying nodes during a walk or an update, and world positions that
 * follow the ancestors. Trees are built by passing a parent to the Node constructor. The update
 * test adds Updater components, which run a given delegate when Host.Step makes a frame.
 */
namespace QuindleVimble.Platform.Tests;

public class NodeTests : EngineTest
{
    [Fact]
    public void Destroying_during_a_walk_over_children_skips_nobody()
    {
        var parent = new Node("parent");
        Node[] children = [new("a", parent), new("b", parent), new("c", parent)];
        var grandchild = new Node("d", children[1]);

        foreach (var child in parent.Children)
            child.Destroy();

        Assert.Empty(parent.Descendants());
        // Destroying reaches the grandchild too, and a node made under one that is gone is itself
        // gone from the start.
        Assert.All([.. children, grandchild, new Node("late", grandchild)], node => Assert.True(node.IsGone));
    }

    [Fact]
    public void An_update_may_destroy_others_or_throw_without_harm_to_the_rest()
    {
        var calls = new List<string>();
        var victim = new Node("victim");
        new Node("killer").Add(new Updater(victim.Destroy));
        // The victim is destroyed earlier in the same frame, so this must not run.
        victim.Add(new Updater(() => calls.Add("victim")));
        new Node("clumsy").Add(new Updater(() => throw new InvalidOperationException()));
        new Node("bystander").Add(new Updater(() => calls.Add("bystander")));

        Host.Step();

        Assert.Equal(["bystander"], calls);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_place_in_the_world_follows_every_change_above_it()
    {
        var parent = new Node("parent") { Position = new(10, 0), Scale = new(2) };
        var child = new Node("child", new Node("between", parent)) { Position = new(1, 0) };
        // The child's 1 is doubled by the parent's scale: 10 + 2 * 1 = 12.
        Assert.Equal(new Vector2(12, 0), child.WorldPosition);

        parent.Rotation = 90;
        Assert.True(Vector2.Distance(new(10, 2), child.WorldPosition) < 1e-4f);

        // Setting goes the other way: (4, 0) lies (-6, 0) from the parent, which is (0, 6) with
        // the quarter turn undone and (0, 3) with the scale undone.
        child.WorldPosition = new(4, 0);
        Assert.True(Vector2.Distance(new(0, 3), child.Position) < 1e-4f);
    }

    private sealed class Updater(Action update) : Component, IUpdate
    {
        public void Update() => update();
    }
}
