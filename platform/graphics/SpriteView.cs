namespace QuindleVimble.Platform;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteView(Sprite? sprite = null, int order = 0) : SpriteShape(sprite)
{
    /// <summary>Higher orders cover lower ones. Within one order, sprites that draw alike are drawn together.</summary>
    public int Order { get; set; } = order;

    public Color Tint { get; set; } = Color.White;

    public Material Material { get; set; } = Material.Default;

    /// <summary>Whether the sprite is seen only where some <see cref="SpriteMask"/> lies.</summary>
    public bool Masked { get; set; }
}
