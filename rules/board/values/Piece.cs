namespace QuindleVimble.Rules;

/// <summary>What fills a cell: a candy, a colour bomb, a blocker, a drop or a wall.</summary>
public sealed class Piece(int id, int color, Special special)
{
    /// <summary>Unique within one board and never reused, so that a view can follow the piece.</summary>
    public int Id = id;

    /// <summary>A candy colour, or one of the <see cref="Colors"/> constants.</summary>
    public int Color = color;

    public Special Special = special;
    public Wall Wall;

    /// <summary>The hits that a wall still takes.</summary>
    public int Hp;

    /// <summary>The hit points that a machine or device started with.</summary>
    public int MaxHp;

    /// <summary>The turns between a machine's products, or that a device needs to recharge.</summary>
    public int Every;

    /// <summary>Counts up to a machine's next product, or down until a device is ready.</summary>
    public int Timer;

    /// <summary>Its special has fired, and will not fire again.</summary>
    internal bool Used;

    public bool IsCandy => Color >= 0;
    public bool IsBlocker => Color == Colors.Chocolate;
    public bool IsWall => Color == Colors.Wall;
    public bool IsDrop => Color == Colors.Drop;

    /// <summary>A candy without a special.</summary>
    public bool IsPlainCandy => IsCandy && Special == Special.None;

    /// <summary>The same piece, id included, as if its special had not fired.</summary>
    public Piece Copy() =>
        new(Id, Color, Special) { Wall = Wall, Hp = Hp, MaxHp = MaxHp, Every = Every, Timer = Timer };
}
