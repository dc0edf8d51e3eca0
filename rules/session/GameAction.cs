namespace QuindleVimble.Rules;

/// <summary>One entry of a run's log. The fields are named as the keys under which the server receives them.</summary>
public record struct GameAction
{
    /// <summary>The <see cref="arg"/> of a declined offer of recovery.</summary>
    public const int Declined = -1;

    /// <summary>The <see cref="ActionKind"/>.</summary>
    public int k;

    public int ax;
    public int ay;
    public int bx;
    public int by;

    /// <summary>The <see cref="Booster"/> or the <see cref="RecoveryOption"/>.</summary>
    public int arg;

    /// <summary>The seconds left on a timed level, before the action took effect.</summary>
    public float t;

    public static GameAction Of(ActionKind kind, LevelSession s, Pos a = default, Pos b = default, int arg = 0) =>
        new() { k = (int)kind, ax = a.X, ay = a.Y, bx = b.X, by = b.Y, arg = arg, t = s.Def.Timed ? s.TimeLeft : 0 };
}
