namespace QuindleVimble.Client;

/// <summary>How the village looks at one time of day in one season: its sky, ground, light and weather.</summary>
internal sealed class VillageLook(DayLight.Phase phase, Season season)
{
    /// <summary>The height on the ground picture from which it melts into the sky.</summary>
    private const float Horizon = 0.86f;

    private const int FadePixels = 64;
    private const float GlowSize = 92;

    /// <summary>How much of the sky's colour the far country takes on.</summary>
    private const float FarHaze = 0.3f;

    private static readonly Color LampLight = new(1, 0.82f, 0.45f);

    /// <summary>The sky that a season's ground is painted for, and the tint for when it is missing.</summary>
    private static readonly Dictionary<Season, (Color Sky, Color Tint)> SeasonColours = new()
    {
        [Season.Autumn] = (new(0.1f, 0.62f, 0.97f), new(1, 0.52f, 0.12f, 0.18f)),
        [Season.Halloween] = (new(0.12f, 0.03f, 0.43f), new(0.32f, 0.05f, 0.45f, 0.3f)),
        [Season.Christmas] = (new(0.01f, 0.54f, 0.98f), new(0.88f, 0.94f, 1, 0.3f)),
    };

    public Color SkyColour => HasSeasonSky ? SeasonColours[season].Sky : DayLight.Sky(phase);

    /// <summary>White that is clear at the bottom and solid at the top.</summary>
    private static Sprite SkyFade => field ??= Painter.PlainSprite("skyFade", 1, FadePixels, FadeAt);

    /// <summary>The ground last laid, which stays in sight while the ground of another season is still decoding.</summary>
    private static Sprite? _lastGround;

    private Sprite? SeasonGround { get; } = season == Season.None ? null : VillageArt.Ground(season);

    private bool HasSeasonSky =>
        SeasonGround is not null
        && phase != DayLight.Phase.Night
        && (season != Season.Autumn || phase == DayLight.Phase.Day);

    public bool IsStarry => phase == DayLight.Phase.Night || (season == Season.Halloween && SeasonGround is not null);

    /// <summary>Adds the sky over the whole screen, with its stars or its clouds.</summary>
    public void AddSky(Box screen)
    {
        Ui.Image(screen, sprite: null, SkyColour, "sky").Fill();
        var life = Ui.Rect(screen, "SkyLife").Fill();
        life.Add(new VillageSky(life, IsStarry));
    }

    /// <summary>Adds what lies behind the buildings.</summary>
    public void AddLandscape(Box square)
    {
        AddFarCountry(square);
        var ground = SeasonGround ?? VillageArt.Ground(Season.None);
        Ui.Image(square, ground, name: "ground").Fill().StandIn = _lastGround;
        _lastGround = ground;
        Ui.Image(square, SkyFade, SkyColour, "skyFade").Anchor(0, Horizon, 1, 1);
    }

    /// <summary>
    /// The mountains beyond the ground's horizon, standing on its top edge and growing with it, so that a village
    /// zoomed out has a country round it rather than an empty sky. They take on the sky's hue, and the hour's shade
    /// that lies on the ground but not on the sky.
    /// </summary>
    private void AddFarCountry(Box square)
    {
        if (VillageArt.FarCountry is not { } far)
            return;

        var shade = DayLight.Shade(phase);
        var haze = Color.Lerp(Color.Lerp(Color.White, SkyColour, FarHaze), shade.WithAlpha(1), shade.A);
        Ui.Image(square, far, haze, "farCountry").Anchor(0, 1, 1, 1 + FarCountryHeight(far));
    }

    /// <summary>The far country's height in heights of the ground, as wide as the ground is.</summary>
    private static float FarCountryHeight(Sprite far) => GroundSpace.Aspect / far.Aspect;

    /// <summary>Adds what lies over the buildings: the tints of the season and the hour, and the lamps' glow.</summary>
    public void AddLight(Box square)
    {
        if (season != Season.None && SeasonGround is null)
            Tint(square, SeasonColours[season].Tint, "season");
        Tint(square, DayLight.Shade(phase), "daylight");
        if (DayLight.Lamps(phase) <= 0)
            return;

        var light = LampLight.WithAlpha(DayLight.Lamps(phase));
        foreach (var lamp in VillageScreen.Lamps)
            Ui.Image(square, DayLight.Glow, light, "lampGlow").StandAt(lamp + new Vector2(0, GlowSize / 2), GlowSize);
    }

    public void BuildWeather(Box screen)
    {
        if (season == Season.None)
            return;

        var air = Ui.Rect(screen, "Weather").Fill();
        air.Add(new VillageWeather(air, season));
    }

    /// <summary>A plain colour laid over the whole ground, and over all that stands on it.</summary>
    private static void Tint(Box square, Color tint, string name)
    {
        if (tint.A > 0)
            Ui.Image(square, sprite: null, tint, name).Fill();
    }

    private static Color FadeAt(Vector2 pixel) => Color.White.WithAlpha(Smooth((pixel.Y - 0.5f) / (FadePixels - 1)));

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
