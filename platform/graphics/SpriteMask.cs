namespace QuindleVimble.Platform;

/// <summary>An unseen shape of the world. Masked sprites show wherever any such shape lies.</summary>
public sealed class SpriteMask(Sprite sprite) : SpriteShape(sprite);
