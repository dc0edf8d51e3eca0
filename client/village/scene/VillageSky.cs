namespace QuindleVimble.Client;

/// <summary>
/// Twinkling stars by night and drifting clouds by day, hung once in the upper part of the sky behind the village.
/// The ground and the header stand in front of them, and hide those they cover.
/// </summary>
internal sealed class VillageSky : Component, IUpdate
{
    private const int Stars = 26, Clouds = 6;

    /// <summary>The band of the sky's height in which they hang.</summary>
    private const float Lowest = 0.55f, Highest = 0.97f;

    /// <summary>How far past the sky's sides a cloud drifts before it comes back in at the other.</summary>
    private const float Offstage = 0.25f;

    private static readonly Color StarLight = new(1, 1, 0.85f);
    private static readonly Color CloudWhite = Color.White.WithAlpha(0.75f);

    private readonly bool _night;
    private readonly Thing[] _things;

    public VillageSky(Box sky, bool night)
    {
        _night = night;
        _things = [.. Enumerable.Range(0, night ? Stars : Clouds).Select(_ => night ? Star(sky) : Cloud(sky))];
    }

    /// <summary>A star or a cloud, with the share of the sky's width that it drifts across each second.</summary>
    private readonly record struct Thing(Picture Image, float Speed, float Phase);

    public void Update()
    {
        foreach (var thing in _things)
        {
            if (_night)
                Twinkle(thing);
            else
                Drift(thing);
        }
    }

    protected override void OnAttached() => Update();

    private static void Twinkle(Thing star) =>
        star.Image.Color = StarLight.WithAlpha(0.35f + 0.65f * MathF.Abs(MathF.Sin(1.3f * Clock.RealTime + star.Phase)));

    private static void Drift(Thing cloud)
    {
        var at = cloud.Image.AnchorMin;
        at.X += cloud.Speed * Clock.RealDelta;
        if (at.X > 1 + Offstage)
            at.X = -Offstage;
        cloud.Image.AnchorMin = cloud.Image.AnchorMax = at;
    }

    private static Thing Star(Box sky)
    {
        var star = Hang(Ui.Image(sky, CandyArt.Star, StarLight, "star"), new Vector2(Dice.Between(10, 26)));
        return new Thing(star, Speed: 0, Phase: Dice.Between(0, MathF.Tau));
    }

    private static Thing Cloud(Box sky)
    {
        float width = Dice.Between(180, 340);
        var cloud = Hang(Ui.Image(sky, MapAmbient.Cloud, CloudWhite, "cloud"), new Vector2(width, width / 2));
        return new Thing(cloud, Dice.Between(0.004f, 0.012f), Phase: 0);
    }

    private static Picture Hang(Picture thing, Vector2 size) =>
        thing.Place(Dice.Next(), Dice.Between(Lowest, Highest), 0, 0, size.X, size.Y);
}
