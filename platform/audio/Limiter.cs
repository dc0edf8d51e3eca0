namespace QuindleVimble.Platform;

/// <summary>Keeps a mix within -1 to 1 by turning a loud passage down instead of cutting its peaks off.</summary>
internal struct Limiter
{
    private const float Ceiling = 0.8f;
    private const float Headroom = 1 - Ceiling;
    private const float Attack = 1 / (0.0005f * Mixer.SampleRate);
    private const float Recovery = 1 / (0.2f * Mixer.SampleRate);

    private float _excess;

    public float Pass(float sample)
    {
        float excess = MathF.Max(MathF.Abs(sample) / Ceiling - 1, 0);
        _excess = Mixer.Settle(_excess + (excess - _excess) * (excess > _excess ? Attack : Recovery));
        return RoundOff(sample / (1 + _excess));
    }

    /// <summary>Bends what gets through before the gain has come down.</summary>
    private static float RoundOff(float sample)
    {
        float over = MathF.Abs(sample) - Ceiling;
        return over <= 0 ? sample : MathF.CopySign(Ceiling + Headroom * MathF.Tanh(over / Headroom), sample);
    }
}
