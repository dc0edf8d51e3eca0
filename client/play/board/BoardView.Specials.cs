/*
 * Turns a ClearEvent into light, sound and shaking, without touching the pieces or waiting for
 * anything. FireSpecials first passes each triggered special to Fire, which picks beams, a ring or
 * a storm by its kind. It then adds the storms of the colour bomb combos, which it finds among the
 * cleared pieces. Positions are worked out in the board's space and turned into world space before
 * they reach Fx.
 */
namespace QuindleVimble.Client;

// The beams, shock waves and lightning of special candies going off.
internal sealed partial class BoardView
{
    private static readonly Color Electric = new(0.45f, 0.82f, 1);

    private void FireSpecials(ClearEvent clear)
    {
        foreach (var special in clear.Triggered)
            Fire(special, clear);

        // Other combos have no storm to add here; what they show comes from the triggered specials
        // above.
        if (clear.Combo is not (Combos.Bomb or Combos.BombAndSpecial or Combos.BombAndBomb))
            return;

        // Two colour bombs make one storm between them.
        bool pair = clear.Combo == Combos.BombAndBomb;
        var bombs = clear.Cleared.Where(piece => piece.Special == Special.ColorBomb);
        foreach (var bomb in pair ? bombs.Take(1) : bombs)
            Storm(WorldOf(bomb.X, bomb.Y), clear, mighty: pair);
    }

    private void Fire(TriggeredSpecial special, ClearEvent clear)
    {
        var (x, y, _, kind) = special;
        // A negative colour is no candy colour and cannot be looked up, so it gets a pale tint.
        var color = special.Color < 0 ? new Color(1, 0.85f, 1) : CandyArt.ColorOf(special.Color);
        switch (kind)
        {
            case SpecialCodes.StripedH:
                BeamAlongRow(y, color);
                Zap(shake: 3);
                break;
            case SpecialCodes.StripedV:
                BeamAlongColumn(x, color);
                Zap(shake: 3);
                break;
            case Combos.Cross:
                BeamCross(x, y, color, spread: 0);
                Zap(shake: 6);
                break;
            case Combos.GiantCross:
                BeamCross(x, y, color, spread: 1);
                Thump(shake: 12);
                break;
            case SpecialCodes.Wrapped:
                Fx.Ring(WorldOf(x, y), color, size: 3.4f, life: 0.45f);
                Thump(shake: 6);
                break;
            case Combos.MegaWrap:
                Fx.Ring(WorldOf(x, y), color, size: 6.5f, life: 0.6f);
                Thump(shake: 14);
                break;
            // Any kind not named above ends in an ordinary storm, so a new kind needs its own case
            // to look different.
            default:
                Storm(WorldOf(x, y), clear, mighty: false);
                break;
        }
    }

    private void BeamCross(int x, int y, Color color, int spread)
    {
        // A spread of 0 gives one row and one column. A spread of 1 gives three of each, from one
        // before the centre to one after it.
        for (int aside = -spread; aside <= spread; aside++)
        {
            BeamAlongRow(y + aside, color);
            BeamAlongColumn(x + aside, color);
        }
    }

    /// <summary>
    /// Only y is taken from the cell. X = 0 centres the beam on the board, wherever in the row the
    /// special stood.
    /// </summary>
    private void BeamAlongRow(int y, Color color) => Beam(CellPos(0, y) with { X = 0 }, horizontal: true, color);

    private void BeamAlongColumn(int x, Color color) => Beam(CellPos(x, 0) with { Y = 0 }, horizontal: false, color);

    /// <summary>
    /// Both directions share the longer side plus one: on a board of 7 by 9 each beam is 10 long
    /// and reaches past both edges.
    /// </summary>
    private void Beam(Vector2 middle, bool horizontal, Color color) =>
        Fx.Beam(Node.InWorld(middle), horizontal, color, length: Math.Max(W, H) + 1);

    private void Zap(float shake)
    {
        Sfx.I?.Striped();
        Fx.Shake(shake);
    }

    private void Thump(float shake)
    {
        Sfx.I?.Wrapped();
        Fx.Shake(shake);
    }

    /// <summary>A colour bomb strikes every piece of the clear with lightning.</summary>
    private void Storm(Vector2 at, ClearEvent clear, bool mighty)
    {
        Fx.Ring(at, Electric, size: mighty ? 7 : 4.5f, life: 0.55f);
        Fx.Ring(at, Color.White, size: 2.2f, life: 0.3f);
        Fx.Burst(at, new Color(0.94f, 0.98f, 1, 0.95f), size: mighty ? 4.2f : 3.2f, life: 0.45f);
        // The bomb may be among the cleared pieces itself. Its bolt then has no length, and
        // Fx.Bolt returns without drawing it.
        foreach (var piece in clear.Cleared)
            Fx.Bolt(at, WorldOf(piece.X, piece.Y), Electric);

        Sfx.I?.Bomb();
        Fx.Shake(mighty ? 18 : 10);
    }
}
