namespace QuindleVimble.Platform;

/// <summary>A box that shows a sprite, in nine slices when the sprite has borders; without one, plain colour.</summary>
public class Picture(string name, Node? parent, Sprite? sprite = null) : Graphic(name, parent)
{
    private static readonly Sprite Plain = new(Texture.White);

    public Sprite? Sprite { get; set; } = sprite;

    public bool IsSliced => Sprite is { Border.IsZero: false };

    /// <summary>Whether a sprite without borders keeps its shape, as large as fits and resting on the pivot.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How many times narrower than usual the borders of a sliced sprite are drawn.</summary>
    public float BorderDensity { get; set; } = 1;

    /// <summary>How much of the picture is shown, from 0 to 1, counted from its left edge.</summary>
    public float Filled { get; set; } = 1;

    /// <summary>Whether the children are seen only where the sprite is not clear.</summary>
    public bool Masks { get; set; }

    /// <summary>
    /// A sprite to show until the sprite's own picture is decoded and sent whole to be drawn, such as the picture that
    /// it replaces. Without one, nothing shows until it is.
    /// </summary>
    public Sprite? StandIn { get; set; }

    private protected override void Draw(DrawList list, float opacity)
    {
        var tint = Color.WithAlpha(Alpha * opacity);
        if (!IsSeen(tint))
            return;

        if (Filled >= 1)
        {
            DrawSprite(list, tint);
            return;
        }

        list.PushClip((Bounds with { Width = Width * MathF.Max(Filled, 0) }).Bounds(ToWorld));
        DrawSprite(list, tint);
        list.PopClip();
    }

    private protected override void DrawChildren(DrawList list, float opacity)
    {
        if (!Masks)
        {
            base.DrawChildren(list, opacity);
            return;
        }

        list.BeginMask();
        DrawSprite(list, Color.White);
        list.PushMask();
        base.DrawChildren(list, opacity);
        list.PopMask();
    }

    /// <summary>Draws a rectangle of plain colour in the space of a box.</summary>
    private protected static void DrawPlain(DrawList list, Box space, Rect area, Color color) =>
        list.Stretch(Plain, area, new Brush(Material.Default, color, space.ToWorld));

    private void DrawSprite(DrawList list, Color tint)
    {
        var area = Bounds;
        var toScreen = ToWorld;
        if (area.IsEmpty || !list.Clip.Overlaps(area.Bounds(toScreen)))
            return;

        var brush = new Brush(Material.Default, tint, toScreen);
        var sprite = Sprite is { Texture: ImageTexture { IsHandedOver: false } } && StandIn is { } standIn
            ? standIn
            : Sprite;
        if (sprite is null)
            list.Stretch(Plain, area, brush);
        else if (sprite.Border is { IsZero: false })
            list.Slice(sprite, area, BorderUnitsPerPixel(sprite, area.Size), brush);
        else
            list.Stretch(sprite, KeepsAspect ? InShapeOf(sprite, area.Size) : area, brush);
    }

    /// <summary>Borders that don't fit shrink both ways alike, so that round corners stay round.</summary>
    private float BorderUnitsPerPixel(Sprite sprite, Vector2 size)
    {
        var border = sprite.Border;
        var most = size / new Vector2(border.Left + border.Right, border.Bottom + border.Top);
        float wanted = Canvas.ReferencePixelsPerUnit / (sprite.PixelsPerUnit * BorderDensity);
        return MathF.Min(wanted, MathF.Min(most.X, most.Y));
    }

    private Rect InShapeOf(Sprite sprite, Vector2 room)
    {
        var size = sprite.Region.Size * MathF.Min(room.X / sprite.Width, room.Y / sprite.Height);
        return new Rect(-Pivot * size, size);
    }
}
