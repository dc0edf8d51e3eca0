namespace QuindleVimble.Client;

/// <summary>
/// Twinkling stars by night and drifting clouds by day, in the sky behind the land. They are scattered once over the
/// sky that the land leaves open when the ground is zoomed out as far as it goes, from its highest peak up to the
/// header; a shallow sky holds fewer, so that they never crowd into a line. The land rises in front of them as the
/// ground is zoomed in, and those it covers are put out, so that where no sky shows there are none.
/// </summary>
internal sealed class VillageSky : Component, IAfterUpdate
{
    private const float Offstage = 0.25f;
    private const int Stars = 26, Clouds = 6;

    /// <summary>The least share of the screen's height over which all of them are spread; a shallower sky holds fewer.</summary>
    private const float Depth = 0.14f;

    private static readonly Color StarLight = new(1, 1, 0.85f);
    private static readonly Color CloudWhite = Color.White.WithAlpha(0.75f);

    private readonly Box _rt;
    private readonly VillageGrounds _grounds;
    private readonly bool _night;
    private readonly float _landRise;
    private readonly Thing[] _things;

    /// <param name="landRise">How many heights of the ground the land behind it rises above its top edge.</param>
    public VillageSky(Box rt, VillageGrounds grounds, bool night, float landRise)
    {
        (_rt, _grounds, _night, _landRise) = (rt.Fill(), grounds, night, landRise);
        _things = [.. Enumerable.Range(0, night ? Stars : Clouds).Select(_ => night ? Star() : Cloud())];
    }

    /// <summary>Where a thing hangs, as shares across the screen and up the open sky, and how it drifts and twinkles.</summary>
    private sealed class Thing(Picture image, float speed, float phase)
    {
        public Picture Image { get; } = image;
        public float Speed { get; } = speed;
        public float Phase { get; } = phase;
        public float Up { get; } = Dice.Next();
        public float Across { get; set; } = Dice.Next();
    }

    public void AfterUpdate()
    {
        var screen = _rt.Size;
        float land = _grounds.LowestLandTop(_landRise);
        float ceiling = screen.Y - VillageHeader.Height(screen);
        int shown = (int)MathF.Round(_things.Length * Math.Clamp((ceiling - land) / (Depth * screen.Y), 0, 1));
        for (int i = 0; i < _things.Length; i++)
            Hang(_things[i], i < shown, land, ceiling);
    }

    /// <summary>Puts a thing in its place in the open sky, or out where the land or the header would cover it.</summary>
    private void Hang(Thing thing, bool counted, float land, float ceiling)
    {
        var image = thing.Image;
        thing.Across = Maths.Wrap(thing.Across + Offstage + thing.Speed * Clock.RealDelta, 1 + 2 * Offstage) - Offstage;
        float highest = ceiling - image.Height / 2;
        float y = land + thing.Up * (highest - land);
        image.Active = counted && highest > land && y > _grounds.LandTop(_landRise);
        if (!image.IsLive)
            return;

        image.AnchorMin = image.AnchorMax = new Vector2(thing.Across, y / _rt.Height);
        image.Color = _night
            ? StarLight.WithAlpha(0.35f + 0.65f * MathF.Abs(MathF.Sin(1.3f * Clock.RealTime + thing.Phase)))
            : CloudWhite;
    }

    private Thing Star()
    {
        var star = Scatter(Ui.Image(_rt, CandyArt.Star, StarLight, "star"), new Vector2(Dice.Between(10, 26)));
        return new Thing(star, speed: 0, Dice.Between(0, MathF.Tau));
    }

    private Thing Cloud()
    {
        float width = Dice.Between(180, 340);
        var cloud = Scatter(Ui.Image(_rt, MapAmbient.Cloud, name: "cloud"), new Vector2(width, width / 2));
        return new Thing(cloud, Dice.Between(0.004f, 0.012f), phase: 0);
    }

    private static Picture Scatter(Picture thing, Vector2 size) => thing.Place(0, 0, 0, 0, size.X, size.Y);
}
