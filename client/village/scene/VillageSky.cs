namespace QuindleVimble.Client;

/// <summary>
/// Twinkling stars by night and drifting clouds by day. They are scattered over the upper part of the screen, from
/// 0.55 to 0.97 of its height while the ground's top edge lies lower; the ground rises higher as it is zoomed in, and
/// they then close up in the sky that is left, so that none is hidden behind it. They are drawn over the ground
/// picture, which would cut them off at its edge, but keep still while it scrolls, and fade out towards its horizon.
/// </summary>
internal sealed class VillageSky : Component, IAfterUpdate
{
    private const float Offstage = 0.25f;

    /// <summary>The band of the sky, as shares of the screen's height.</summary>
    private const float Lowest = 0.55f, Highest = 0.97f;

    private static readonly Color StarLight = new(1, 1, 0.85f);

    private readonly Box _rt;
    private readonly Box _square;
    private readonly bool _night;
    private readonly (Picture Image, float Height, float Speed, float Phase)[] _things;

    public VillageSky(Box rt, Box square, bool night)
    {
        (_rt, _square, _night) = (rt.Place(0, 0, 0, 0, 0, 0).Pivoted(0, 0), square, night);
        _things = [.. Enumerable.Range(0, night ? 26 : 6).Select(_ => night ? Star() : Cloud())];
    }

    public void AfterUpdate()
    {
        _rt.Position = -_square.Position;
        _rt.Size = Canvas.Of(_rt)!.Size;
        float top = _square.Position.Y + _square.Height;
        float horizon = _square.Position.Y + VillageLook.Horizon * _square.Height;
        float skyline = Math.Clamp(top / _rt.Height, Lowest, Highest);
        foreach (var (image, height, speed, phase) in _things)
        {
            var place = image.AnchorMin;
            place.X = Maths.Wrap(place.X + Offstage + speed * Clock.RealDelta, 1 + 2 * Offstage) - Offstage;
            place.Y = skyline + (height - Lowest) / (Highest - Lowest) * (Highest - skyline);
            image.AnchorMin = image.AnchorMax = place;
            float strength = _night ? 0.35f + 0.65f * MathF.Abs(MathF.Sin(1.3f * Clock.RealTime + phase)) : 0.75f;
            image.Alpha = strength * Maths.Fraction(horizon, top, place.Y * _rt.Height);
        }
    }

    private (Picture, float, float, float) Star()
    {
        var star = Ui.Image(_rt, CandyArt.Star, StarLight, "star");
        return (Scatter(star, new Vector2(Dice.Between(10, 26))), Height(), 0, Dice.Between(0, MathF.Tau));
    }

    private (Picture, float, float, float) Cloud()
    {
        var cloud = Ui.Image(_rt, MapAmbient.Cloud, name: "cloud");
        return (Scatter(cloud, Dice.Between(180, 340) * new Vector2(1, 0.5f)), Height(), Dice.Between(0.004f, 0.012f), 0);
    }

    private static float Height() => Dice.Between(Lowest, Highest);

    private static Picture Scatter(Picture thing, Vector2 size) => thing.Place(Dice.Next(), 0, 0, 0, size.X, size.Y);
}
