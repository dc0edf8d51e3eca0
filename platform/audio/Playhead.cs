namespace QuindleVimble.Platform;

/// <summary>One clip sounding on a voice. Its loudness only ever glides, so that nothing done to it clicks.</summary>
internal struct Playhead(Voice voice, SoundClip clip, bool loops)
{
    private const float AttackStep = 1 / (0.001f * Mixer.SampleRate);
    private const float GlideStep = 1 / (0.012f * Mixer.SampleRate);
    private const float LowestPitch = 0.01f;

    private double _position;
    private float _attack;
    private float _gain = voice.Volume;
    private bool _released;

    public readonly Voice Voice => voice;

    /// <summary>Whether a one-shot may take this playhead's place when all are in use.</summary>
    public readonly bool CanBeStolen => !loops || _released;

    /// <summary>The last value added to the mix: the step that cutting the sound off now would leave.</summary>
    public float Level { get; private set; }

    public void Release() => _released = true;

    /// <summary>Adds the next stretch of the clip to the mix. False once the sound is over.</summary>
    public bool AddTo(Span<float> mix, Span<float> steps)
    {
        var samples = clip.Samples;
        float target = _released ? 0 : voice.Volume;
        float pitch = MathF.Max(voice.Pitch, LowestPitch);
        for (int i = 0; i < mix.Length; i++)
        {
            if (_position >= samples.Length)
            {
                steps[i] += Level;
                if (!loops || samples.IsEmpty)
                    return false;

                _position %= samples.Length;
                steps[i] -= Read(samples) * _gain * _attack;
            }

            _attack = MathF.Min(_attack + AttackStep, 1);
            _gain += Math.Clamp(target - _gain, -GlideStep, GlideStep);
            Level = Read(samples) * _gain * _attack;
            mix[i] += Level;
            _position += pitch;
        }

        return !_released || _gain > 0;
    }

    private readonly float Read(ReadOnlySpan<float> samples)
    {
        int index = (int)_position;
        float next = samples[Math.Min(index + 1, samples.Length - 1)];
        return float.Lerp(samples[index], next, (float)(_position - index));
    }
}
