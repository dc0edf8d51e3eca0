/*
 * Plays the effects of a booster step and holds the turn while the larger ones run. PlayBooster
 * picks the strike by the step's text: the rocket and the explosions are awaited, while the glove
 * and the plain strike set effects off and return at once. None of these methods changes a piece
 * view or an overlay layer.
 */
namespace QuindleVimble.Client;

// A booster's strike. What it clears follows in steps of its own.
internal sealed partial class BoardView
{
    private static readonly Blast BombBlast =
        new(Ring: new(1, 0.75f, 0.35f), Size: 4.5f, Flash: new(1, 0.85f, 0.5f), Sparks: 16, Shake: 12, Glow: 7.2f);

    private static readonly Blast CakeBlast =
        new(Ring: new(1, 0.6f, 0.85f), Size: 7, Flash: new(1, 0.7f, 0.9f), Sparks: 26, Shake: 16, Glow: 9);

    private async Routine PlayBooster(TurnStep step)
    {
        var cells = CellsOf(step);
        switch (step.Text)
        {
            case nameof(Booster.Rocket) when cells.Count > 0:
                await LaunchRocket(cells);
                break;
            case nameof(Booster.Bomb) when cells.Count > 0:
                await Explode(BombBlast, cells);
                break;
            case nameof(Booster.Cake) when cells.Count > 0:
                await Explode(CakeBlast, cells);
                break;
            case nameof(Booster.Glove):
                foreach (var cell in cells)
                    Fx.Sparkle(WorldOf(cell), new(1, 0.6f, 0.9f), count: 8);
                break;
            // A rocket, bomb or cake step without cells lands here too, as those cases ask for at
            // least one; Strike then loops over nothing.
            default:
                Strike(cells, shake: step.Text == nameof(Booster.Hammer) ? 9 : 3);
                if (step.Text == "Created")
                    Sfx.I?.Create();
                break;
        }
    }

    private async Routine LaunchRocket(IReadOnlyList<Pos> cells)
    {
        // Each count includes the cell itself, so more than one means company in that column or
        // row. With row 3 and column 2 lit, (2, 3) passes, but (5, 3) is alone in its column and
        // fails.
        bool IsCrossing(Pos cell) =>
            cells.Count(other => other.X == cell.X) > 1 && cells.Count(other => other.Y == cell.Y) > 1;

        var at = WorldOf(cells.FirstOrDefault(IsCrossing));
        var flame = new Color(1, 0.55f, 0.4f);
        Fx.Beam(at, horizontal: true, flame, length: W + 2);
        Fx.Beam(at, horizontal: false, flame, length: H + 2);
        Fx.Sparkle(at, new(1, 0.85f, 0.4f), count: 14);
        Fx.Shake(10);
        Sfx.I?.Create();
        await Wait.Seconds(0.18f);
    }

    private async Routine Explode(Blast blast, IReadOnlyList<Pos> cells)
    {
        // The mean of the lit cells: x 0 and 1 give 0.5. Aggregate has no seed and throws on an
        // empty list, so callers must pass at least one cell.
        var centre = cells.Select(WorldOf).Aggregate(Vector2.Add) / cells.Count;
        Fx.Ring(centre, blast.Ring, blast.Size, life: 0.6f);

        // The lit cells melt into one glow, and a pale cell among them shows no edge of its own.
        Fx.Burst(centre, Color.Lerp(blast.Flash, Color.White, 0.7f), blast.Glow, life: 0.55f);
        Fx.Sparkle(centre, Color.White, blast.Sparks);
        foreach (var cell in cells)
            Fx.CellFlash(WorldOf(cell), blast.Flash);

        Fx.Shake(blast.Shake);
        Sfx.I?.Create();
        await Wait.Seconds(0.2f);
    }

    private void Strike(IReadOnlyList<Pos> cells, float shake)
    {
        foreach (var cell in cells)
        {
            Fx.Ring(WorldOf(cell), new(1, 0.9f, 0.5f), size: 2.2f, life: 0.45f);
            Fx.Shake(shake);
        }
    }

    private sealed record Blast(Color Ring, float Size, Color Flash, int Sparks, float Shake, float Glow);
}
