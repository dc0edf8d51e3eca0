namespace QuindleVimble.Client;

/// <summary>How the village looks at one time of day in one season: its sky, ground, light and weather.</summary>
internal sealed class VillageLook(DayLight.Phase phase, Season season)
{
    /// <summary>The height on the ground picture from which it melts into the sky.</summary>
    public const float Horizon = 0.86f;

    private const int FadePixels = 64;
    private const float GlowSize = 92;

    /// <summary>How much of the sky's colour the far country takes on.</summary>
    private const float FarHaze = 0.3f;

    /// <summary>How bright the sky is at the horizon, and how many ground heights above it the brightness reaches.</summary>
    private const float GlowStrength = 0.42f, NightGlow = 0.12f, GlowReach = 1.9f;

    /// <summary>More than any canvas measures.</summary>
    private const float Beyond = 8000;

    private static readonly Color LampLight = new(1, 0.82f, 0.45f);

    /// <summary>The sky that a season's ground is painted for, and the tint for when it is missing.</summary>
    private static readonly Dictionary<Season, (Color Sky, Color Tint)> SeasonColours = new()
    {
        [Season.Autumn] = (new(0.1f, 0.62f, 0.97f), new(1, 0.52f, 0.12f, 0.18f)),
        [Season.Halloween] = (new(0.12f, 0.03f, 0.43f), new(0.32f, 0.05f, 0.45f, 0.3f)),
        [Season.Christmas] = (new(0.01f, 0.54f, 0.98f), new(0.88f, 0.94f, 1, 0.3f)),
    };

    public Color SkyColour => HasSeasonSky ? SeasonColours[season].Sky : DayLight.Sky(phase);

    /// <summary>The sky where it meets the ground, paled by the glow of the horizon, into which the ground melts.</summary>
    private Color HorizonColour => Color.Lerp(SkyColour, Color.White, Glow);

    private float Glow => phase == DayLight.Phase.Night ? NightGlow : GlowStrength;

    /// <summary>White that is clear at the bottom and solid at the top.</summary>
    private static Sprite SkyFade => field ??= Painter.PlainSprite("skyFade", 1, FadePixels, FadeAt);

    /// <summary>White that is solid at the bottom and clear at the top.</summary>
    private static Sprite SkyGlow => field ??= Painter.PlainSprite("skyGlow", 1, FadePixels, GlowAt);

    /// <summary>The ground last laid, which stays in sight while the ground of another season is still decoding.</summary>
    private static Sprite? _lastGround;

    private Sprite? SeasonGround { get; } = season == Season.None ? null : VillageArt.Ground(season);

    private bool HasSeasonSky =>
        SeasonGround is not null
        && phase != DayLight.Phase.Night
        && (season != Season.Autumn || phase == DayLight.Phase.Day);

    private bool IsStarry => phase == DayLight.Phase.Night || (season == Season.Halloween && SeasonGround is not null);

    /// <summary>Adds what lies behind the buildings.</summary>
    public void AddLandscape(Box square)
    {
        // The sky pales towards the horizon, as a deep sky does, so a village zoomed out has air above it.
        Ui.Image(square, SkyGlow, Color.White.WithAlpha(Glow), "skyGlow").Anchor(0, 1, 1, 1 + GlowReach);
        AddFarCountry(square);
        var ground = SeasonGround ?? VillageArt.Ground(Season.None);
        Ui.Image(square, ground, name: "ground").Fill().StandIn = _lastGround;
        _lastGround = ground;
        Ui.Image(square, SkyFade, HorizonColour, "skyFade").Anchor(0, Horizon, 1, 1, t: -1);
        var life = Ui.Rect(square, "SkyLife");
        life.Add(new VillageSky(life, square, night: IsStarry));
    }

    /// <summary>
    /// The mountains beyond the ground's horizon, standing on its top edge and growing with it, so that a village
    /// zoomed out has a country round it rather than an empty sky. They take on the sky's hue.
    /// </summary>
    private void AddFarCountry(Box square)
    {
        if (VillageArt.FarCountry is not { } far)
            return;

        var haze = Color.Lerp(Color.White, SkyColour, FarHaze);
        Ui.Image(square, far, haze, "farCountry").Anchor(0, 1, 1, 1 + far.Height / far.Width * GroundSpace.Aspect);
    }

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

    /// <summary>A tint takes in the sky as well, or the ground's edge would show against it.</summary>
    private static void Tint(Box square, Color tint, string name)
    {
        if (tint.A > 0)
            Ui.Image(square, sprite: null, tint, name).Fill(l: -Beyond, b: -Beyond, r: -Beyond, t: -Beyond);
    }

    private static Color GlowAt(Vector2 pixel)
    {
        float down = 1 - (pixel.Y - 0.5f) / (FadePixels - 1);
        return Color.White.WithAlpha(down * down);
    }

    private static Color FadeAt(Vector2 pixel)
    {
        float up = (pixel.Y - 0.5f) / (FadePixels - 1);
        return Color.White.WithAlpha(up * up * (3 - 2 * up));
    }
}
