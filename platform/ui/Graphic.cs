namespace QuindleVimble.Platform;

/// <summary>A box that shows something in a colour.</summary>
public abstract class Graphic(string name, Node? parent) : Box(name, parent)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The alpha of <see cref="Color"/>. Unlike <see cref="Box.Opacity"/> it leaves the children alone.
    /// </summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
