using Tint = QuindleVimble.Platform.Color;

namespace QuindleVimble.Client;

/// <summary>One piece on show. It borrows its sprite, with glow and pips, from the board's pool.</summary>
internal sealed partial class CandyView(int id, SpriteView sr)
{
    /// <summary>The scale of a piece at rest, walls aside.</summary>
    public static readonly Vector2 Rest = new(0.92f);

    private static readonly Tint BombGlow = new(1, 0.95f, 0.7f);

    public int Id => id;

    /// <summary>A candy's colour, or one of <see cref="Colors"/>.</summary>
    public int Color { get; private set; }

    public Special Special { get; private set; }
    public Wall Wall { get; private set; }
    public int Hp { get; private set; }
    public SpriteView Sr => sr;
    public Node T => sr.Node;

    /// <summary>The light behind a special piece. It is switched off, or missing, behind any other.</summary>
    public SpriteView? Glow { get; private set; } = sr.Node.Child("glow")?.Get<SpriteView>();

    /// <summary>The view plays its removal, and no longer stands for its piece.</summary>
    public bool Dying { get; set; }

    /// <summary>The sprite has gone back to the pool, and may be another piece's by now.</summary>
    public bool Recycled { get; set; }

    public bool IsWall => Color == Colors.Wall;

    /// <summary>Takes on the look of a piece. Only a wall's look includes its scale.</summary>
    public void Dress(int color, Special special, Wall wall = Wall.None, int hp = 0)
    {
        (Color, Special, Wall, Hp) = (color, special, wall, hp);

        // Walls never fall in from above, and the large ones reach over the board's edge.
        sr.Masked = !IsWall;
        if (IsWall)
        {
            (sr.Sprite, sr.Tint, float cells) = StageArt.Wall(wall, hp);
            sr.FitSprite(cells);
        }
        else
        {
            sr.Sprite = color == Colors.Drop ? StageArt.Cupcake : CandyArt.CandySprite(color, special);
            sr.Tint = Tint.White;
        }

        sr.Pips(IsWall && wall is not (Wall.Cake or Wall.Lock) ? hp : 0, BoardOrder.WallPips);
        SetGlow();
    }

    private void SetGlow()
    {
        if (Special == Special.None && Color != Colors.ColorBomb)
        {
            Glow?.Node.Active = false;
            return;
        }

        var light = Color < 0 ? BombGlow : Tint.Lerp(CandyArt.ColorOf(Color), Tint.White, 0.45f);
        Glow ??= T.NewSr("glow", CandyArt.Spark, BoardOrder.Glow).With(CandyArt.AddMat);
        Glow.Tinted(light.WithAlpha(0.75f)).Scaled(1.9f);
        Glow.Masked = true;
        Glow.Node.Active = true;
    }
}
