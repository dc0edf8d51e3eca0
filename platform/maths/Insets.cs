namespace QuindleVimble.Platform;

/// <summary>A distance inwards from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public bool IsZero => this == default;

    public static Insets All(float inset) => new(inset, inset, inset, inset);

    public static Insets operator *(Insets insets, float factor) =>
        new(insets.Left * factor, insets.Bottom * factor, insets.Right * factor, insets.Top * factor);
}
