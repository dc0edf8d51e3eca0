/*
 * Finds the best move by playing each candidate on a trial board and scoring the clear that
 * follows. The search collects the moves, and for each one the trial board is made to mirror this
 * one, swapped and cleared, and the resulting event is turned into a number. The candidate list
 * and the trial board are reused, so two searches on one board must not overlap.
 */
namespace QuindleVimble.Rules;

public sealed partial class Board
{
    private const int TriggerWorth = 3;
    private const int TargetWorth = 12;

    private readonly List<Move> _candidates = [];

    /// <summary>What making a special is worth to the hint search.</summary>
    public static int SpecialWeight(Special s) => s switch
    {
        Special.None => 0,
        Special.Wrapped => 6,
        Special.ColorBomb => 10,
        _ => 4,
    };

    /// <summary>The valid move worth most, the first of them on a tie; null if there is no move.</summary>
    public Move? BestMove(HintWeights? w)
    {
        _candidates.Clear();
        FindMoves(_candidates);

        Move? best = null;
        // Starting below zero lets a move worth 0 still be chosen.
        double bestWorth = -1;
        foreach (var move in _candidates)
        {
            double worth = EvaluateMove(move, w);
            if (worth > bestWorth)
                (best, bestWorth) = (move, worth);
        }

        return best;
    }

    /// <summary>
    /// What the first clear of a swap is worth; cascades are not foreseen. The board is left untouched.
    /// </summary>
    public double EvaluateMove(Move m, HintWeights? w = null)
    {
        // This mirrors the board afresh, undoing what the previous move did to the trial.
        var trial = Trial();
        trial.Swap(m.A, m.B);
        // The ordinary step runs only when the two swapped pieces make no combo.
        var ev = trial.ComboSwap(m.A, m.B) ?? trial.Step([m.A.Key, m.B.Key]);
        return ev is null ? 0 : Worth(ev, w ?? new HintWeights());
    }

    /// <summary>
    /// Four cells cleared, one special triggered and one wrapped candy made give 4 + 3 + 6 = 13
    /// before the weights. It runs on the real board, which still stands as before the swap.
    /// </summary>
    private double Worth(ClearEvent ev, HintWeights w)
    {
        double worth = ev.Cleared.Count + TriggerWorth * ev.Triggered.Count;
        foreach (var created in ev.Created)
            worth += SpecialWeight(created.Special);

        worth += w.Ice * ev.IceBroken + w.Sand * ev.SandCleared + w.Treasure * ev.Treasures
            + w.Lava * ev.LavaCooled + w.Blocker * ev.Blockers;
        if (Designed)
            worth += ObstacleWorth(ev, w) + SpecialsWorth(ev, w) + DropsWorth(ev, w);
        // The range check also keeps the index into the colour counts valid.
        if (w.Color is >= 0 and < Colors.Max)
            worth += w.ColorWeight * ev.ColorCounts[w.Color];
        if (w.Target is { } target && ev.Touches(target))
            worth += TargetWorth;
        return worth;
    }

    private static double ObstacleWorth(ClearEvent ev, HintWeights w)
    {
        double worth = w.Tile * ev.TilesBroken + w.Cage * ev.CagesHit.Count + w.Wall * ev.WallHits + w.Key * ev.Keys;
        return w.Device > 0 ? worth + w.Device * ev.DevicesUsed.Count : worth;
    }

    /// <summary>
    /// A created special earns this on top of its fixed weight, so on a designed board it counts
    /// twice.
    /// </summary>
    private static double SpecialsWorth(ClearEvent ev, HintWeights w)
    {
        double worth = ev.Combo is null ? 0 : w.Combo;
        foreach (var created in ev.Created)
            worth += WorthOf(SpecialCodes.Code(created.Special), w);
        foreach (var triggered in ev.Triggered)
            worth += WorthOf(triggered.Kind, w);
        return worth;
    }

    private static float WorthOf(string specialCode, HintWeights w) => specialCode switch
    {
        SpecialCodes.StripedH or SpecialCodes.StripedV => w.Striped,
        SpecialCodes.Wrapped => w.Wrapped,
        SpecialCodes.ColorBomb => w.Blast,
        _ => 0,
    };

    /// <summary>
    /// Each cleared cell under a drop counts once, however many drops are above it: three such
    /// cells in one column add three times the weight.
    /// </summary>
    private double DropsWorth(ClearEvent ev, HintWeights w)
    {
        if (w.Drop <= 0)
            return 0;

        double worth = 0;
        foreach (var cleared in ev.Cleared)
            worth += HasDropAbove(cleared.X, cleared.Y) ? w.Drop : 0;
        return worth;
    }

    private bool HasDropAbove(int x, int y)
    {
        while (--y >= 0)
        {
            if (Cells[y, x] is { IsDrop: true })
                return true;
        }

        return false;
    }
}
