/*
 * After a swap, EndTurn runs the level's hazards in a set order, and each appends what it did to
 * the shared list of steps. Ice, lava, ghost, belts, machines and boss act only while goals are
 * open, and a shuffle follows if no move is left. CatchGhost and HurtBoss work the other way,
 * applying a clear to the ghost and the boss. The counters for ice and boss carry over from turn
 * to turn.
 */
namespace QuindleVimble.Rules;

public sealed partial class LevelSession
{
    private const int UsualLavaRate = 3;
    private const int DamagePerSpecial = 4;
    private const int GhostEscapeTries = 30;

    /// <summary>The ice layers broken since the last swap began.</summary>
    private int _turnIce;

    /// <summary>The turns in a row that broke no ice.</summary>
    private int _dryMoves;

    /// <summary>The turns since the boss last attacked.</summary>
    private int _bossTimer;

    /// <summary>The ghost's cell, for as long as it has to be caught.</summary>
    private Pos? GhostAtLarge => Ghost is not null && GhostHits < GoalOf(GoalType.Ghost)?.Target ? Ghost : null;

    /// <summary>The boss, for as long as it stands.</summary>
    private BossDef? BossInFight => BossHp > 0 ? Def.Boss : null;

    /// <summary>The board's answer to a swap. It keeps still once the goals are met.</summary>
    private void EndTurn(List<TurnStep> steps)
    {
        if (VimbleActive && --VimbleMoves == 0)
            EndVimble(steps);

        // Asked once: if the belts' cascade meets the last goal, the boss still takes its turn.
        if (!GoalsDone())
        {
            SpreadIce(steps);
            RaiseLava(steps);
            MoveGhost(steps);
            Factory(steps);
            LetBossAttack(steps);
        }

        // Comes last because any hazard above may have taken the last move, and runs even when the
        // goals are met.
        if (!Board.HasMoves())
        {
            Banner(steps, "Shuffle!");
            Shuffle(steps);
        }
    }

    private void Shuffle(List<TurnStep> steps)
    {
        Board.Shuffle();
        AddStep(steps, StepKind.Shuffle);
    }

    private void SpreadIce(List<TurnStep> steps)
    {
        _dryMoves = _turnIce > 0 ? 0 : _dryMoves + 1;
        // With a setting of 3, the third dry turn in a row spreads ice and the count restarts; a
        // setting below 1 acts as 1.
        bool due = _dryMoves >= Math.Max(1, Config.levels.iceSpreadAfter);
        if (!due || GoalOf(GoalType.Ice) is null || Board.IceLayers() == 0)
            return;

        _dryMoves = 0;
        if (Board.SpreadIce() is { } cell)
            AddStep(steps, StepKind.IceSpread, [cell], "Ice spreads!");
    }

    private void RaiseLava(List<TurnStep> steps)
    {
        if (Def.Mode != Mode.Volcano)
            return;

        var flooded = Board.SpreadLava(Def.LavaRate > 0 ? Def.LavaRate : UsualLavaRate);
        // Once set, this stays set through later turns; taking the cooled lava or free hammer
        // recovery clears it.
        LavaDeath |= Board.LavaHeight() >= Board.Height - DangerRow;
        if (flooded.Count > 0)
            AddStep(steps, StepKind.LavaRise, flooded);
    }

    private void MoveGhost(List<TurnStep> steps)
    {
        // Without a ghost goal the target is null, the comparison in GhostAtLarge is false, and
        // the ghost stays put.
        if (GhostAtLarge is not { } ghost)
            return;

        var ways = Board.Neighbours(ghost);
        if (ways.Count == 0)
            return;

        Ghost = Board.Rng.Pick(ways);
        AddStep(steps, StepKind.GhostMove);
    }

    private bool CatchGhost(ClearEvent ev)
    {
        if (GhostAtLarge is not { } ghost || !ev.Touches(ghost))
            return false;

        GhostHits++;
        TeleportGhost(ghost);
        return true;
    }

    private void TeleportGhost(Pos from)
    {
        // If all 30 draws land within distance 2, the ghost stays where it was, though the hit
        // still counts.
        for (int tries = 0; tries < GhostEscapeTries; tries++)
        {
            var cell = RandomCell();
            if (Pos.Distance(cell, from) > 2)
            {
                Ghost = cell;
                return;
            }
        }
    }

    private void Factory(List<TurnStep> steps)
    {
        if (!Board.Designed)
            return;

        if (Board.RunBelts() is { Count: > 0 } carried)
        {
            AddStep(steps, StepKind.Belt).Belts = carried;
            // Carried pieces may form matches, so these are resolved before the machines add their
            // products.
            Cascade(prefer: [], start: 1, steps);
        }

        if (Board.RunMachines() is { Count: > 0 } products)
            AddStep(steps, StepKind.Produce, products);
    }

    private int HurtBoss(ClearEvent ev)
    {
        // Clearing 5 cells and setting off 2 specials does 5 + 4 * 2 = 13 damage, which may take
        // BossHp below zero.
        int damage = BossInFight is null ? 0 : ev.Cleared.Count + DamagePerSpecial * ev.Triggered.Count;
        BossHp -= damage;
        return damage;
    }

    private void LetBossAttack(List<TurnStep> steps)
    {
        // The timer advances only while the boss stands; with AttackEvery at 3, it strikes on
        // every third turn.
        if (BossInFight is not { } boss || ++_bossTimer < boss.AttackEvery)
            return;

        _bossTimer = 0;
        AddStep(steps, StepKind.BossAttack, PositionsOf(Board.Chocolatize(boss.AttackSize)));
    }

    private List<Pos> PositionsOf(List<int> ids) =>
        Board.CellsWhere(cell => Board.Get(cell) is { } piece && ids.Contains(piece.Id));
}
