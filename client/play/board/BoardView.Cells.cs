/*
 * Shows each cell's overlay, such as ice, sand or a cage, with sprite layers that are switched on
 * and off. ApplyOverlays hands every CellView the frame's overlay for its position; Apply drops it
 * if nothing changed, and otherwise lets the subclass show the new state and then animate the
 * difference. PlainCell and DesignedCell make their layers in the constructor, so the board's
 * _content must exist before them. Each view remembers the overlay it last showed, and that memory
 * decides what counts as a change.
 */
namespace QuindleVimble.Client;

// The layers that stay in a cell while its pieces come and go. Their sprites are made once for each level.
internal sealed partial class BoardView
{
    private void ApplyOverlays(BoardFrame frame, bool animate)
    {
        foreach (var cell in _cells)
            cell.Apply(frame.Ov[frame.Index(cell.Pos.X, cell.Pos.Y)], animate);
    }

    private abstract class CellView(BoardView board, Pos pos)
    {
        protected static readonly Color Frost = new(0.7f, 0.95f, 1);
        protected static readonly Color IceChips = new(0.75f, 0.95f, 1);

        /// <summary>
        /// Null until the first Apply, which therefore shows its overlay without movement even when
        /// asked to animate.
        /// </summary>
        private Overlay? _shown;

        public Pos Pos => pos;

        protected BoardView Board => board;
        protected Fx Fx => board.Fx;
        protected Vector2 Place => board.CellPos(pos);
        protected Vector2 World => board.WorldOf(pos);

        public void Apply(Overlay now, bool animate)
        {
            if (now == _shown)
                return;

            // Show must come first: it switches the layers on and sizes them, and PopIn reads a
            // layer's scale as it stands then. _shown is replaced last, so that Animate can still
            // compare with the old overlay.
            Show(now);
            if (animate && _shown is { } before)
                Animate(before, now);

            _shown = now;
        }

        /// <summary>The cell's movement while nothing happens.</summary>
        public virtual void Idle()
        {
        }

        protected abstract void Show(Overlay now);

        protected abstract void Animate(Overlay before, Overlay now);

        protected SpriteView Layer(string name, Sprite? sprite, int order, Vector2 offset = default) =>
            board._content.NewSr(name, sprite, order, Place + offset);

        /// <summary>
        /// Passes the layer's present scale as the one to grow to, so a layer must have its proper
        /// size before this is called.
        /// </summary>
        protected void PopIn(SpriteView layer) => board._anim.Start(BoardMotion.PopIn(layer.Node, layer.Node.Scale));
    }

    /// <summary>A cell of a generated level: ice, sand, treasure and lava.</summary>
    private sealed class PlainCell : CellView
    {
        private const float GemScale = 0.46f;

        private readonly SpriteView _sand;
        private readonly SpriteView _gem;
        private readonly SpriteView _lava;
        private readonly SpriteView _ice;

        public PlainCell(BoardView board, Pos pos)
            : base(board, pos)
        {
            _sand = Layer("sand", CandyArt.Sand, BoardOrder.Sand);
            _gem = Layer("gem", CandyArt.Gem, BoardOrder.Gem, offset: new(0.3f, -0.3f)).Scaled(GemScale);
            _lava = Layer("lava", CandyArt.Tile, BoardOrder.Lava).With(CandyArt.LavaMat);
            _ice = Layer("ice", CandyArt.Ice1, BoardOrder.Ice);
        }

        public override void Idle()
        {
            // The scale swings between 0.42 and 0.50, about once in 1.6 s. It is set from the
            // clock and not added up, so it cannot drift.
            if (_gem.IsLive)
                _gem.Scaled(GemScale + 0.04f * MathF.Sin(4 * Clock.Time));
        }

        protected override void Show(Overlay now)
        {
            // One layer of ice has its own sprite, and two or more share the other. At zero the
            // sprite is still set, but the next line hides it.
            _ice.Sprite = now.Ice > 1 ? CandyArt.Ice2 : CandyArt.Ice1;
            _ice.Node.Active = now.Ice > 0;
            _sand.Node.Active = now.Sand;
            _gem.Node.Active = now.Treasure;
            _lava.Node.Active = now.Lava;
        }

        protected override void Animate(Overlay before, Overlay now)
        {
            // Ice that goes from 2 to 1 and from 1 to 0 chips alike. In the second case Show has
            // already hidden the layer, so the effects alone mark the loss.
            if (now.Ice < before.Ice)
            {
                Fx.Sparkle(World, Frost, count: 8);
                Fx.Pop(World, IceChips, power: 0.6f);
            }

            if (now.Ice > before.Ice)
                PopIn(_ice);
            // The gem in the cell is hidden by now; the flight is a routine of the board, which
            // gets the cell's position.
            if (before.Treasure && !now.Treasure)
                Board._anim.Start(Board.GemFly(Pos));
            if (before.Sand && !now.Sand)
                Fx.Pop(World, new(0.95f, 0.8f, 0.5f), power: 0.5f);
            if (now.Lava && !before.Lava)
                PopIn(_lava);
            if (before.Lava && !now.Lava)
                Fx.Sparkle(World, new(1, 0.6f, 0.3f), count: 4);
        }
    }

    /// <summary>A cell of a book level: cream, a cage and a key.</summary>
    private sealed class DesignedCell : CellView
    {
        private readonly BoardStyle _style;
        private readonly SpriteView _cream;
        private readonly SpriteView _cage;
        private readonly SpriteView _key;

        public DesignedCell(BoardView board, Pos pos, BoardStyle style)
            : base(board, pos)
        {
            _style = style;
            _cream = Layer("quindle", CandyArt.Tile, BoardOrder.Cream).Scaled(0.94f);
            // The sprite depends on the cage's kind and strength, so it stays empty until Show
            // meets a cage.
            _cage = Layer("cage", sprite: null, BoardOrder.Cage);
            _key = Layer("key", StageArt.Obstacle("key"), BoardOrder.Key, offset: new(0.24f, -0.24f)).FitSprite(0.55f);
        }

        protected override void Show(Overlay now)
        {
            _cream.Tint = now.Tile > 1 ? _style.TileCream2 : _style.TileCream;
            _cream.Node.Active = now.Tile > 0;
            _key.Node.Active = now.Key;
            _cage.Node.Active = now.Cage > 0;
            if (now.Cage > 0)
            {
                (_cage.Sprite, _cage.Tint) = StageArt.Cage(now.CageKind, now.Cage);
                // Fitted again after each change of sprite, because the kinds and strengths may
                // differ in size.
                _cage.FitSprite(1.02f).Pips(now.Cage, BoardOrder.CagePips);
            }
        }

        protected override void Animate(Overlay before, Overlay now)
        {
            // A tile going from 2 to 1 or from 1 to 0 bursts the same way. A rise has no effect of
            // its own and simply appears.
            if (now.Tile < before.Tile)
            {
                Fx.Pop(World, _style.TileCream, power: 0.7f);
                Fx.Sparkle(World, Color.White, count: 6);
            }

            if (now.Cage < before.Cage)
                BreakCage(now);
            if (before.Key && !now.Key)
                Board._anim.Start(Board.KeyFly(Pos));
        }

        private void BreakCage(Overlay now)
        {
            bool frozen = now.CageKind == Overlay.IceBlock;
            Fx.Sparkle(World, frozen ? Frost : new(1, 0.6f, 0.85f), count: 10);
            Fx.Ring(World, frozen ? IceChips : new(1, 0.8f, 0.9f), size: 1.6f, life: 0.3f);
            if (frozen)
                Sfx.I?.Ice();
            else
                Sfx.I?.Click();

            // A cage weakened from 3 to 2 pops in with its new look. From 1 to 0 there is nothing
            // left to pop, as Show has hidden the layer.
            if (now.Cage > 0)
                PopIn(_cage);
        }
    }
}
