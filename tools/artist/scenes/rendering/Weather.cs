namespace QuindleVimble.Artist;

/// <summary>The sky and light of a scene. Far things fade into the horizon's colour.</summary>
internal sealed record Weather(Colour Zenith, Colour Horizon)
{
    public static readonly Weather Noon = new(0x1E9BF5, 0xC9F0FF);
    public static readonly Weather Morning = new(0x4FB0FF, 0xFFD9EC);
    public static readonly Weather Rosy = new(0xB67BF5, 0xFFCFD8) { Light = 0xFFF5F8 };
    public static readonly Weather Golden = new(0x28A8FA, 0xFFEEC0) { Light = 0xFFF8EA };
    public static readonly Weather Sunset = new(0xFF6C98, 0xFFDC80) { Light = 0xFFF8EE };
    public static readonly Weather Twilight = new(0x24105E, 0x9A55DC) { Light = 0xCDBDF5 };

    /// <summary>The colour that white takes on.</summary>
    public Colour Light { get; init; } = 0xFFFFFF;

    /// <summary>How far the land's far edge fades, from 0 to 1.</summary>
    public float Haze { get; init; } = 0.2f;

    /// <summary>The middle of a rainbow's circle in pixels, and its radius, if there is one.</summary>
    public Vector3? Rainbow { get; init; }

    /// <summary>The sky at a pixel, when the land ends at the row <paramref name="skyline"/>.</summary>
    public Colour SkyAt(Vector2 pixel, float skyline)
    {
        // Going by way of a paler zenith keeps blue and gold from meeting in grey.
        float down = Maths.Saturate(pixel.Y / skyline);
        var pale = new Colour(Vector3.Max(Zenith.Linear, Zenith.Mix(Horizon, 0.45f).Linear));
        var sky = Zenith.Mix(pale, down * down * 3).Mix(Horizon, Maths.Ramp(0.5f, 1, down));
        sky = sky.Mix(Horizon.Lighter(0.5f), 0.4f * MathF.Exp(-Vector2.Distance(pixel, new(60, 120)) / 170));
        if (Rainbow is not { } bow)
            return sky;

        ReadOnlySpan<int> bands = [0xB57BFF, 0x4FC3FF, 0x7BE87B, 0xFFE84F, 0xFFA23B, 0xFF4F7B, 0xFF4F7B];
        float across = (Vector2.Distance(pixel, bow.AsVector2()) - bow.Z) / 17;
        int band = Math.Clamp((int)across, 0, 5);
        var hue = ((Colour)bands[band]).Mix(bands[band + 1], Maths.Ramp(0.6f, 1, across - band));
        return sky.Mix(hue, 0.85f * Maths.Ramp(-0.5f, 0.3f, across) * Maths.Ramp(6.1f, 5.6f, across));
    }
}
