namespace QuindleVimble.Platform;

/// <summary>A sprite laid on a node of the world, at its own size or sliced to another.</summary>
public abstract class SpriteShape(Sprite? sprite) : Component
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>When set, the sprite is drawn in nine slices at this size in local units.</summary>
    public Vector2? SlicedSize { get; set; }

    internal void Draw(DrawList list, Material material, Color tint, in Matrix3x2 worldToScreen)
    {
        if (Sprite is null)
            return;

        var size = SlicedSize ?? Sprite.Size;
        var area = new Rect(-Sprite.Pivot * size, size);
        var toWorld = Node.ToWorld;
        var brush = new Brush(material, tint, toWorld * worldToScreen, toWorld);
        if (SlicedSize is null)
            list.Stretch(Sprite, area, brush);
        else
            list.Slice(Sprite, area, 1 / Sprite.PixelsPerUnit, brush);
    }
}
