namespace QuindleVimble.Platform;

/// <summary>A named sound: one channel of samples from -1 to 1, at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class SoundClip(string name, float[] samples)
{
    public string Name => name;

    public ReadOnlySpan<float> Samples => samples;
}
