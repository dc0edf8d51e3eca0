namespace QuindleVimble.Client;

/// <summary>
/// Places on the ground are pixels of its picture, from the top left. They become anchors, so that whatever stands on
/// the ground keeps its place and its proportions at every zoom.
/// </summary>
internal static class GroundSpace
{
    public const float Aspect = Village.GroundW / Village.GroundH;

    public static Vector2 AnchorOf(Vector2 spot) => new(spot.X / Village.GroundW, 1 - spot.Y / Village.GroundH);

    public static Vector2 SpotOf(Vector2 anchor) => new(anchor.X * Village.GroundW, (1 - anchor.Y) * Village.GroundH);

    /// <summary>The nearest place on which something may stand.</summary>
    public static Vector2 Clamp(Vector2 spot)
    {
        var (x, y) = Village.Clamp(spot.X, spot.Y);
        return new Vector2(x, y);
    }

    /// <summary>Stands a picture on a layer of the ground, in its own shape, by the middle of its lower edge.</summary>
    public static Picture StandAt(this Picture picture, Vector2 foot, float width)
    {
        var size = new Vector2(width, width / picture.Sprite?.Aspect ?? width);
        var min = AnchorOf(foot - new Vector2(size.X / 2, 0));
        var max = AnchorOf(foot + new Vector2(size.X / 2, -size.Y));
        picture.Stretch(min, max);
        return picture;
    }
}
