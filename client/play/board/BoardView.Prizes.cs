/*
 * Each prize gets a sprite of its own under _content, apart from the pieces' views, so a piece can
 * go while its likeness is still in flight. The flourish methods place it through Prize, set off
 * their sparkles and return the routine of Fly, which moves the sprite and destroys it at the end.
 * The caller runs that routine; CollectDrops gives it to _anim, so the turn waits for it.
 */
namespace QuindleVimble.Client;

// Keys, gems and drops leave the board in a flourish, unmasked and over everything else.
internal sealed partial class BoardView
{
    private Routine KeyFly(Pos cell)
    {
        var key = Prize("keyfly", StageArt.Obstacle("key"), cell).FitSprite(0.8f);
        // Read after FitSprite has set the scale, so that the swell multiplies the fitted size.
        var rest = key.Node.Scale;
        Fx.Sparkle(WorldOf(cell), new(1, 0.9f, 0.4f), count: 12);
        FloatText?.Invoke(WorldOf(cell), "Key!", new(1, 0.88f, 0.35f), 1);
        return Fly(key, rise: 2.2f, duration: 0.7f, Ease.OutCubic, way =>
        {
            key.Node.Scale = rest * (1 + 0.6f * BoardMotion.Swell(way));
            key.Node.Rotation = 360 * way;
            // The square delays the fade: half way the key still has an alpha of 0.75.
            key.Tint = Color.White.WithAlpha(1 - way * way);
        });
    }

    private Routine GemFly(Pos cell)
    {
        var gem = Prize("gemfly", CandyArt.Gem, cell);
        Fx.Sparkle(WorldOf(cell), GemBlue, count: 10);
        return Fly(gem, rise: 1.8f, duration: 0.6f, Ease.OutCubic, way =>
            gem.Scaled(0.6f + 0.5f * BoardMotion.Swell(way)).Tinted(Color.White.WithAlpha(1 - way * way)));
    }

    private Routine CupcakeOut(Pos cell)
    {
        var cupcake = Prize("cupcake", StageArt.Cupcake, cell);
        Fx.Sparkle(WorldOf(cell), new(1, 0.75f, 0.9f), count: 14);
        Fx.Ring(WorldOf(cell), new(1, 0.85f, 0.95f), size: 2, life: 0.4f);
        FloatText?.Invoke(WorldOf(cell), "Yum!", new(1, 0.7f, 0.9f), 1.1f);
        // Y points up, so the negative rise makes the cupcake sink by 1.6 cells.
        return Fly(cupcake, rise: -1.6f, duration: 0.55f, Ease.InQuad, way =>
            cupcake.Scaled(CandyView.Rest.X * (1 + 0.4f * way)).Tinted(Color.White.WithAlpha(1 - way)));
    }

    private SpriteView Prize(string name, Sprite? sprite, Pos cell) =>
        _content.NewSr(name, sprite, BoardOrder.Flying, CellPos(cell));

    private static async Routine Fly(
        SpriteView prize, float rise, float duration, Func<float, float> ease, Action<float> flourish)
    {
        // Every pose is reckoned from this fixed start, so the offsets do not pile up from frame
        // to frame.
        var start = prize.Node.Position;
        void Pose(float way)
        {
            prize.Node.Position = start + new Vector2(0, rise * way);
            flourish(way);
        }

        Sfx.I?.Treasure();
        await Tween.Run(duration, Pose, ease);
        prize.Node.Destroy();
    }
}
