/*
 * Counts the sprites that effects add below one Fx node, to check that they fade, are reused, and
 * are let go when a burst outgrows the pools. The camera's shake is checked against the game's
 * clock, which the last test stops and starts again.
 */
namespace QuindleVimble.Client.Tests;

public sealed class FxTests : EngineTest
{
    private readonly Fx _fx;

    public FxTests()
    {
        CandyArt.Init();
        _fx = new Node("Fx").Add<Fx>();
        Host.Step();
    }

    private int Alive => _fx.Node.Children.Count(node => node.IsLive);

    [Fact]
    public void Particles_die_away_and_the_next_effect_reuses_their_sprites()
    {
        _fx.Pop(Vector2.Zero, Color.White, power: 0.5f);
        Assert.Equal(1 + 4 + 3, Alive);

        Host.Run(1);
        Assert.Equal(0, Alive);

        _fx.Pop(Vector2.Zero, Color.White, power: 0.5f);
        Assert.Equal((8, 8), (Alive, _fx.Node.Children.Count));
        Assert.Equal(3, _fx.Node.AllBelow<SpriteView>().Count(view => view.Material == CandyArt.CandyMat));
    }

    [Fact]
    public void A_burst_larger_than_the_pools_lets_its_extra_sprites_go_once_it_has_faded()
    {
        _fx.Init(new Node("camera").Add<Camera>());
        int pooled = _fx.Node.Children.Count;

        for (int i = 0; i < 100; i++)
            _fx.Pop(Vector2.Zero, Color.White, power: 0.5f);
        // A hundred pops of eight sprites are alive at once; those beyond the pooled number must
        // be gone after the next second.
        Assert.Equal(800, Alive);

        Host.Run(1);
        Assert.Equal((0, pooled), (Alive, _fx.Node.Children.Count));
    }

    [Fact]
    public void A_shake_holds_still_while_paused_and_ends_at_the_camera_s_rest()
    {
        var camera = new Node("camera").Add<Camera>();
        var rest = new Vector2(3, 2);
        _fx.Init(camera);
        _fx.SetCameraBase(rest);

        _fx.Shake(4);
        _fx.Shake(1);
        Host.Run(0.1);
        var shaken = camera.Node.Position;
        Assert.InRange(Vector2.Distance(rest, shaken), 0.0001f, 0.24f);

        // Only game time counts: 0.1 s before the pause and 0.15 s after it make 0.25 s, by which
        // the camera is back at rest.
        Clock.TimeScale = 0;
        Host.Run(1);
        Assert.Equal(0, Vector2.Distance(shaken, camera.Node.Position), 0.00001);

        Clock.TimeScale = 1;
        Host.Run(0.15);
        Assert.Equal(0, Vector2.Distance(rest, camera.Node.Position), 0.00001);
    }
}
