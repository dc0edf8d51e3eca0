/*
 * Hint suggests a move from the first source that has one: the design's guide, then either the
 * board's best move by weight or a random valid one. Weights builds a fresh set on each call,
 * starting from the level's mode and contents and then letting Favour raise what the open goals
 * need. Finished goals thus stop steering the search as play goes on.
 */
namespace QuindleVimble.Rules;

public sealed partial class LevelSession
{
    /// <summary>Hints show the best move, not just any.</summary>
    public bool SmartHints;

    /// <summary>Plain hints have their own generator, so that asking for one never changes the level.</summary>
    private readonly Rng _hint;

    /// <summary>The design's first move, until a swap has been made and while it is a valid one.</summary>
    public Move? Guide =>
        _swaps == 0 && Def.Design?.Guide is { } guide && Board.ValidSwap(guide.A, guide.B) ? guide : null;

    /// <summary>A move to suggest; null if there is none.</summary>
    public Move? Hint() => Guide ?? (SmartHints ? Board.BestMove(Weights()) : AnyMove());

    /// <summary>What the hint search should aim for, given the goals that are still open.</summary>
    public HintWeights Weights()
    {
        var weights = new HintWeights
        {
            Ice = Board.IceLayers() > 0 ? 3 : 0,
            Sand = Def.Mode == Mode.Treasure ? 2 : 0,
            Treasure = Def.Mode == Mode.Treasure ? 15 : 0,
            Lava = Def.Mode == Mode.Volcano ? 2.5f : 0,
            Blocker = Def.Boss is null ? 0 : 3,
            Wall = Def.Design is null ? 0 : 0.5f,
            Target = Ghost,
        };

        foreach (var goal in Goals)
        {
            // Without a design, only collect goals adjust the weights; goals already done are
            // passed over.
            if ((Def.Design is not null || goal.Type == GoalType.Collect) && !Status(goal).Done)
                Favour(goal, weights);
        }

        return weights;
    }

    /// <summary>
    /// Drawing from _hint leaves the board's generator where it was, so a replay without the hint
    /// still gets the same candies.
    /// </summary>
    private Move? AnyMove() => Board.FindMoves() is { Count: > 0 } moves ? _hint.Pick(moves) : null;

    private static void Favour(Goal goal, HintWeights weights)
    {
        // Types without a case change nothing here; ice and the boss, for instance, get their
        // weights in Weights.
        switch (goal.Type)
        {
            // A colour below zero means none is chosen yet, so the first open collect goal in the
            // list decides and later ones match no case.
            case GoalType.Collect when weights.Color < 0:
                weights.Color = goal.Color;
                weights.ColorWeight = 1.5f;
                break;
            case GoalType.Tiles:
                weights.Tile = 3;
                break;
            case GoalType.Wall:
                weights.Wall = 3;
                break;
            case GoalType.Cage:
                weights.Cage = 3;
                break;
            case GoalType.Drop:
                weights.Drop = 4;
                break;
            case GoalType.Key:
                weights.Key = 8;
                // Keeps the 3 of a cage goal handled earlier; a cage goal handled later overwrites
                // the 2, so the order of the goals does not matter.
                weights.Cage = Math.Max(weights.Cage, 2);
                break;
            case GoalType.Device:
                weights.Device = 8;
                break;
            case GoalType.Activate:
                FavourActivation((Activation)goal.Color, weights);
                break;
            case GoalType.Make when goal.Color == AnySpecial:
                FavourSpecials(weights, striped: 8, wrapped: 8, blast: 8);
                break;
            // A colour other than AnySpecial ends up here and is treated as striped only.
            case GoalType.Make:
                FavourSpecials(weights, striped: 8);
                break;
        }
    }

    private static void FavourActivation(Activation kind, HintWeights weights)
    {
        switch (kind)
        {
            case Activation.Striped:
                FavourSpecials(weights, striped: 10);
                break;
            case Activation.Wrapped:
                FavourSpecials(weights, wrapped: 12);
                break;
            case Activation.QuindleBlast:
                FavourSpecials(weights, blast: 12);
                break;
            case Activation.Combo:
                weights.Combo = 25;
                FavourSpecials(weights, striped: 5, wrapped: 5);
                break;
            // Activation.Any comes here, so the three kinds are favoured alike.
            default:
                FavourSpecials(weights, striped: 6, wrapped: 6, blast: 6);
                break;
        }
    }

    /// <summary>
    /// Goals can only raise these weights, whatever their order: activating striped candies (10)
    /// together with making any special (8 each) gives striped 10, wrapped 8 and blast 8. An
    /// omitted argument is 0 and lowers nothing.
    /// </summary>
    private static void FavourSpecials(HintWeights weights, float striped = 0, float wrapped = 0, float blast = 0)
    {
        weights.Striped = Math.Max(weights.Striped, striped);
        weights.Wrapped = Math.Max(weights.Wrapped, wrapped);
        weights.Blast = Math.Max(weights.Blast, blast);
    }
}
