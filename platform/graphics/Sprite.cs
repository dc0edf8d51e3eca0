namespace QuindleVimble.Platform;

/// <summary>A rectangle of a texture, in pixels from its lower left corner, and how to draw it.</summary>
public sealed class Sprite(Texture texture, Rect region)
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public Texture Texture => texture;
    public Rect Region => region;
    public string Name { get; init; } = texture.Name;

    /// <summary>The point that sits on a node's position, as fractions of the size.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The margins, in pixels, that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    public float Width => region.Width;
    public float Height => region.Height;
    public float Aspect => region.Width / region.Height;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => region.Size / PixelsPerUnit;

    /// <summary>The region as fractions of the texture.</summary>
    public Rect Uv { get; } = new(
        region.X / texture.Width,
        region.Y / texture.Height,
        region.Width / texture.Width,
        region.Height / texture.Height);
}
