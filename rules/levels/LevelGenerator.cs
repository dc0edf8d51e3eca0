/*
 * Builds a level definition from a level number and the configuration. The constructor settles
 * what depends on these alone, such as tier, mode, colours and moves; Generate then runs the one
 * method for the mode, which adds goals and obstacles and may change the limits. All random
 * choices draw from one generator seeded by the number, so adding, dropping or reordering a draw
 * changes the levels that come out. An instance serves for one level, as a second Generate would
 * add its goals to the same definition.
 */
namespace QuindleVimble.Rules;

/// <summary>
/// Makes the eight by eight level for a number that the book lacks; always the same one for a number.
/// </summary>
internal sealed class LevelGenerator
{
    private readonly LevelTuning _tuning;
    private readonly LevelDef _def;
    private readonly Rng _rng;
    private readonly int _tier;

    /// <summary>
    /// Expects a number from 1 on, which Levels.Generate checks first.
    /// </summary>
    public LevelGenerator(int n, GameConfig cfg)
    {
        _tuning = cfg.levels;
        _tier = Levels.TierOf(n, cfg);
        // Level 1 gives 7936 here; the definition's own Seed is reckoned separately.
        _rng = new Rng((uint)n * 7919 + 17);
        _def = new LevelDef
        {
            Id = Levels.IdOf(n),
            N = n,
            World = Levels.WorldOf(n, cfg),
            Seed = Levels.SeedOf(n),
            Mode = Levels.ModeAt(n, cfg),
            Colors = n > _tuning.fiveColorLevels ? 6 : 5,
            Moves = _tuning.baseMoves - Math.Min(LevelTuning.MostTierMoves, _tier),
        };

        // However few moves a designer starts from, the tiers leave a limit that can be played in.
        _def.Moves = Math.Max(LevelTuning.FewestMoves, _def.Moves);
    }

    /// <summary>What the goals of this tier are multiplied by.</summary>
    private double Ramp => 1 + _tuning.rampPerWorld * _tier;

    private int PerMove => Levels.PointsPerMove(_def, _tuning);

    public LevelDef Generate()
    {
        Action furnish = _def.Mode switch
        {
            Mode.Ice => Ice,
            Mode.Treasure => Treasure,
            Mode.Volcano => Volcano,
            Mode.Ghost => Ghost,
            Mode.TimeRush => TimeRush,
            Mode.Boss => Boss,
            _ => Classic,
        };
        furnish();
        return _def;
    }

    private void Classic()
    {
        // Level 1 asks only for a score, levels 2 to 8 add one colour, and later ones add two.
        AskScore(_def.Moves, share: _def.N <= 3 ? 0.6 : 0.8);
        if (_def.N < 2)
            return;

        int first = PickColor();
        Ask(GoalType.Collect, Ramped(18), first);
        if (_def.N < 9)
            return;

        int second = PickColor();
        // A repeated colour moves on to the next, so the two goals differ: of 5 colours, 4 drawn
        // twice gives 4 and 0.
        Ask(GoalType.Collect, Ramped(14), second == first ? (first + 1) % _def.Colors : second);
    }

    private void Ice()
    {
        int rows = Math.Min(_tuning.iceMaxRows, _tuning.iceRowsBase + _tier / 2);
        // Centres the band but keeps it off the top row: 4 rows cover 2 to 5, while 8 would start
        // at 1 and be cut off at 7.
        int top = Math.Max(1, (_def.Height - rows) / 2);
        double doubleChance = _tuning.iceDoubleBase + _tuning.iceDoublePerWorld * _tier;
        foreach (var (x, y) in Rows(top, top + rows - 1))
        {
            // The draw for a double layer is made only where ice lands, so the density also shifts
            // the later draws.
            if (_rng.Next() < _tuning.iceDensity)
                _def.Layout.Ice.Add(new IceTile(x, y, Layers: _rng.Next() < doubleChance ? 2 : 1));
        }

        Ask(GoalType.Ice, target: 0);
        _def.Moves = _def.Moves.Plus(_tuning.iceExtraMoves);
    }

    private void Treasure()
    {
        var layout = _def.Layout;
        layout.Sand.AddRange(Board.CellsWhere(Rows(3, _def.Height - 1), _ => _rng.Next() < 0.7));

        // Cells on the rim are the hardest to match on.
        var hideouts = layout.Sand.FindAll(cell => cell.X > 0 && cell.X < _def.Width - 1 && cell.Y < _def.Height - 1);
        // Take removes the chosen cell, so no two treasures share one. The loop may run out of
        // cells early, hence the goal counts what was really buried.
        while (layout.Treasure.Count < _tier + 4 && hideouts.Count > 0)
            layout.Treasure.Add(_rng.Take(hideouts));
        Ask(GoalType.Treasure, layout.Treasure.Count);
    }

    private void Volcano()
    {
        _def.Layout.LavaRows = 1;
        _def.LavaRate = _tier < 2 ? 3 : 4;
        AskScore(_def.Moves, share: 0.7);
    }

    private void Ghost()
    {
        // From 4 at tier 0 up to 8 from tier 4 on.
        Ask(GoalType.Ghost, Math.Min(4, _tier) + 4);
        _def.Moves = _def.Moves.Plus(2);
    }

    private void TimeRush()
    {
        // 0 lifts the move limit, so the score goal is reckoned from 28 moves instead.
        _def.Moves = 0;
        _def.Time = _tuning.timeRushSeconds;
        AskScore(moves: 28, share: 0.8);
    }

    private void Boss()
    {
        _def.Boss = new BossDef
        {
            Name = Levels.ClassicWorlds[Math.Min(_def.World, Levels.ClassicWorlds.Length - 1)].BossName,
            Hp = Ramped(160),
            AttackEvery = 3,
            AttackSize = Math.Min(3, _tier) + 2,
        };
        // The goal's target must match the boss's hit points; Levels.ScaleGoals also keeps them
        // equal.
        Ask(GoalType.Boss, _def.Boss.Hp);
        _def.Moves = _def.Moves.Plus(4);
    }

    /// <summary>Some whole rows, less any that a generous configuration puts below the board.</summary>
    private Area Rows(int top, int bottom) => new(0, top, _def.Width - 1, Math.Min(bottom, _def.Height - 1));

    private int PickColor() => _rng.Range(_def.Colors);

    /// <summary>
    /// With a ramp of 1.25, 18 gives 22.5 and so 23.
    /// </summary>
    private int Ramped(int amount) => Levels.Whole(Ramp * amount);

    /// <summary>
    /// The cast makes the product a double, so large settings cannot overflow an int before
    /// Round100 caps the result.
    /// </summary>
    private void AskScore(int moves, double share) =>
        Ask(GoalType.Score, Levels.Round100(Ramp * ((double)PerMove * moves * share)));

    private void Ask(GoalType type, int target, int color = -1) =>
        _def.Goals.Add(new Goal { Type = type, Color = color, Target = target });
}
