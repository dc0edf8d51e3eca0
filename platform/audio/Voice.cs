namespace QuindleVimble.Platform;

/// <summary>
/// A channel on which clips sound. Its pitch and volume apply at once to everything that still rings on it.
/// </summary>
public sealed class Voice
{
    /// <summary>The playback speed: 2 is an octave higher and twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    /// <summary>The clip started last, until the voice is stopped.</summary>
    public SoundClip? Clip { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>Adds the clip to whatever the voice is playing.</summary>
    public void PlayOnce(SoundClip clip)
    {
        Clip = clip;
        Mixer.Start(this, clip, loops: false);
    }

    /// <summary>Replaces whatever the voice is playing by the clip, from its beginning and without end.</summary>
    public void Loop(SoundClip clip)
    {
        Stop();
        Clip = clip;
        IsLooping = true;
        Mixer.Start(this, clip, loops: true);
    }

    /// <summary>Fades out everything on the voice within a few milliseconds.</summary>
    public void Stop()
    {
        Clip = null;
        IsLooping = false;
        Mixer.Release(this);
    }
}
