/*
 * Plays one clear of a chain. PlayClear first fires specials, marks the obstacles that were hit
 * and bursts the cleared pieces; after 0.09 s it brings in the new specials and shows points,
 * treasure and a caught ghost. Burst and Welcome work on the shared piece views, and the bursting
 * has to come first, since a new special may take over the id of a piece. Most animations are
 * started without being awaited, so they can outlast the two short waits.
 */
namespace QuindleVimble.Client;

// A clear, in two beats: what goes off and bursts, then what the player gains by it.
internal sealed partial class BoardView
{
    /// <summary>A clear of more pieces than this pops them one after the other.</summary>
    private const int PopsAtOnce = 12;

    /// <summary>From this clear of a chain on, its points are gold and it shakes the board.</summary>
    private const int BigCascade = 3;

    private static readonly Color GemBlue = new(0.5f, 1, 1);

    private async Routine PlayClear(TurnStep step, ClearEvent clear)
    {
        Sfx.I?.Pop(step.Cascade);
        FireSpecials(clear);
        HitObstacles(step.Frame, clear);
        Burst(clear.Cleared);
        await Wait.Seconds(0.09f);

        foreach (var made in clear.Created)
            Welcome(made);

        ShowGains(step, clear);
        if (step.GhostCaught && _ghost.Active)
            CatchGhost(step.Frame);
        // The shake grows with the chain: the third clear shakes by 5, the fourth by 6.
        if (step.Cascade >= BigCascade)
            Fx.Shake(step.Cascade + 2);

        await Wait.Seconds(0.08f);
    }

    private void HitObstacles(BoardFrame frame, ClearEvent clear)
    {
        if (clear.IceBroken > 0)
            Sfx.I?.Ice();
        foreach (var cell in clear.WallsHit)
            Fx.CellFlash(WorldOf(cell), new(1, 0.95f, 0.8f, 0.5f));
        // The kind of device is read from the step's frame, so that frame must still have the
        // device in its cell.
        foreach (var cell in clear.DevicesUsed)
            UseDevice(WorldOf(cell), frame.Wall[frame.Index(cell.X, cell.Y)]);

        // Sounded once after the loop, however many devices went off.
        if (clear.DevicesUsed.Count > 0)
            Sfx.I?.Create();
        if (clear.Switched)
            FlipBelts();
        if (clear.WallHits > 0)
            Sfx.I?.Click();
    }

    private void UseDevice(Vector2 at, Wall device)
    {
        Fx.Ring(at, new(0.45f, 0.9f, 1), size: 2.2f, life: 0.4f);
        Fx.Sparkle(at, new(0.85f, 1, 1), count: 12);
        // A wall without a word of its own still gets the ring and sparkle, but no text.
        if (WordOf(device) is { } word)
            FloatText?.Invoke(at, word, new(0.6f, 0.95f, 1), 0.9f);
    }

    private static string? WordOf(Wall device) => device switch
    {
        Wall.Packager => "+1 box!",
        Wall.Press => "Pressed!",
        Wall.Robot => "Delivered!",
        Wall.Terminal => "Power!",
        Wall.Switch => "Switch!",
        _ => null,
    };

    private void FlipBelts()
    {
        _beltReversed = !_beltReversed;
        foreach (var arrow in _beltArrows)
        {
            // Read once for each arrow before its tween starts. The tween sets the rotation from
            // this fixed heading; adding to the present rotation on each frame would turn the
            // arrow too far.
            float heading = arrow.Rotation;
            _anim.Start(Tween.Run(0.35f, way => arrow.Rotation = heading + 180 * way, Ease.OutQuad));
        }
    }

    private void Burst(List<ClearedPiece> pieces)
    {
        // Twelve pieces vanish together. With 20, the last has index 19 and starts to vanish 0.228
        // s after the first. The crumbs are not delayed.
        float stagger = pieces.Count > PopsAtOnce ? 0.012f : 0;
        foreach (var (i, piece) in pieces.Index())
        {
            // A piece with no view, or one that is already popping out, is passed over, so no view
            // gets a second PopOut. It still uses up its index in the stagger.
            if (ViewOf(piece.Id) is not { Dying: false } view)
                continue;

            var at = WorldOf(piece.X, piece.Y);
            bool wall = piece.Color == Colors.Wall;
            var crumbs = wall ? new Color(1, 0.88f, 0.7f) : CandyArt.ColorOf(piece.Color);
            Fx.Pop(at, crumbs, power: wall || piece.Special != Special.None ? 1.4f : 1);
            if (wall)
                Fx.Sparkle(at, Color.White, count: 10);

            PopOut(view, delay: stagger * i);
        }
    }

    private void Welcome(CreatedSpecial made)
    {
        // _views holds one view for an id, and NewView would replace the entry and leave the old
        // view on the board with no owner. If the old view is still popping out, its later Recycle
        // finds it marked and does nothing.
        if (ViewOf(made.Id) is { } old)
            Recycle(old);

        var view = NewView(made.Id, made.Color, made.Special, CellPos(made.X, made.Y));
        var at = view.T.WorldPosition;
        _anim.Start(BoardMotion.PopIn(view.T, CandyView.Rest));
        Fx.Sparkle(at, Color.White, count: 8);
        Fx.Ring(at, CandyArt.ColorOf(made.Color), size: 1.8f, life: 0.35f);
        Sfx.I?.Create();
        if (made.Special == Special.ColorBomb)
            WelcomeColorBomb(at);
    }

    private void WelcomeColorBomb(Vector2 at)
    {
        Fx.Ring(at, Electric, size: 2.6f, life: 0.45f);
        for (int i = 0; i < 6; i++)
            Fx.Bolt(at, at + 1.3f * Maths.Direction(Dice.Between(0, MathF.Tau)), Electric);

        FloatText?.Invoke(at, "Quindle Blast!", new(1, 0.9f, 0.35f), 1.25f);
        QuindleBlastMade?.Invoke();
    }

    private void ShowGains(TurnStep step, ClearEvent clear)
    {
        // PointsCell needs at least one cleared piece, so a clear without any shows no text,
        // whatever its points.
        if (clear.Cleared is not [var first, ..])
            return;

        if (step.Points > 0)
        {
            var color = step.Cascade < BigCascade ? Color.White : new Color(1, 0.85f, 0.1f);
            // The text grows by 0.12 with each clear of the chain: 1.02 at the first, 1.5 at the
            // fifth, and from the sixth on it stays at 1.6.
            float size = MathF.Min(0.9f + 0.12f * step.Cascade, 1.6f);
            FloatText?.Invoke(WorldOf(PointsCell(clear)), $"+{step.Points}", color, size);
        }

        if (clear.Treasures > 0)
            FloatText?.Invoke(WorldOf(first.X, first.Y), "Treasure!", GemBlue, 1);
    }

    /// <summary>
    /// The points rise from the middle piece of the clear. A colour bomb made on that cell names itself there, so then
    /// the points start a cell lower, and the two texts rise one above the other instead of through each other.
    /// </summary>
    private static Pos PointsCell(ClearEvent clear)
    {
        // Of five pieces this takes index 2, the true middle; of four it also takes index 2, the
        // later of the middle two.
        var middle = clear.Cleared[clear.Cleared.Count / 2];
        var cell = new Pos(middle.X, middle.Y);
        bool named = clear.Created.Any(made => made.Special == Special.ColorBomb && new Pos(made.X, made.Y) == cell);
        return named ? cell with { Y = cell.Y + 1 } : cell;
    }

    private void CatchGhost(BoardFrame frame)
    {
        FloatText?.Invoke(_ghost.WorldPosition, "Caught!", new(0.8f, 0.72f, 1), 1);
        Fx.Ring(_ghost.WorldPosition, new(0.8f, 0.7f, 1), size: 2.5f, life: 0.45f);
        Sfx.I?.Star(2);
        // Started after the text and ring have read the ghost's position, so those stay where it
        // was caught. With no ghost in the frame it does not move.
        if (frame.Ghost is { } refuge)
            _anim.Start(BoardMotion.Blink(_ghost, CellPos(refuge), Vector2.One, popInTime: 0.3f));
    }
}
