namespace QuindleVimble.Client;

/// <summary>Keeps the end caps of a pill picture half-discs, however high its rectangle is.</summary>
internal sealed class PillFit : Component, IResize
{
    private const float Least = 0.01f;

    public void Resized()
    {
        if (Node is not Picture { Sprite: { } sprite, Height: > 0.5f } picture)
            return;

        float unit = MathF.Max(sprite.PixelsPerUnit / Canvas.ReferencePixelsPerUnit, Least);
        picture.BorderDensity = MathF.Max(sprite.Height / (picture.Height * unit), Least);
    }

    protected override void OnActivated() => Resized();
}
