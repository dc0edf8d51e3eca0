namespace QuindleVimble.Client;

/// <summary>The game's sound: named effects on twelve voices, and the music on one of its own.</summary>
internal sealed class Sfx : Component
{
    private const int VoiceCount = 12;
    private const float MusicBase = 0.32f;
    private const float Semitone = 1.0595f;

    private readonly SoundBank _clips = SoundBank.Shared;
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private int _next;

    public static Sfx? I { get; private set; }

    /// <summary>Whether effects start. Those that sound already ring out, and the music has its own switch.</summary>
    public bool Sound { get; set; } = true;

    public float SoundVolume { get; set; } = 1;

    public float MusicVolume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Music.Volume = field * MusicBase;
        }
    } = 1;

    public Voice Music { get; } = new() { Volume = MusicBase };

    /// <summary>The voices of the effects, which are taken strictly in turn.</summary>
    public IReadOnlyList<Voice> Voices => _voices;

    public static Sfx Create(Node parent) => I = new Node("Audio", parent).Add<Sfx>();

    /// <summary>Music that is playing already goes on, at the new pitch.</summary>
    public void SetMusic(bool on, float pitch = 1)
    {
        Music.Pitch = pitch;
        if (!on)
            Music.Stop();
        else if (!Music.IsLooping)
            Music.Loop(_clips.Music);
    }

    /// <summary>Each clear of a cascade pops a whole tone higher than the last, for two octaves.</summary>
    public void Pop(int cascade) =>
        Play(_clips.Pop, MathF.Pow(Semitone, 2 * Math.Min(cascade - 1, 12)) * Dice.Between(0.97f, 1.03f));

    public void Swap() => Play(_clips.Swap);

    public void Bad() => Play(_clips.Bad);

    public void Create() => Play(_clips.Create);

    public void Striped() => Play(_clips.Striped);

    public void Wrapped() => Play(_clips.Wrapped);

    public void Bomb() => Play(_clips.Bomb);

    public void Ice() => Play(_clips.Ice, Dice.Between(0.95f, 1.1f));

    public void Win() => Play(_clips.Win);

    public void Lose() => Play(_clips.Lose);

    public void Vimble() => Play(_clips.Vimble);

    public void Click() => Play(_clips.Click);

    /// <summary>The chime of the first, second or third star, counted from 0.</summary>
    public void Star(int index) => Play(_clips.Star, 1 + 0.12f * index);

    public void Treasure() => Play(_clips.Treasure);

    public void Lava() => Play(_clips.Lava);

    public void Boss() => Play(_clips.Boss);

    protected override void OnDestroyed()
    {
        foreach (var voice in _voices.Append(Music))
            voice.Stop();
        if (I == this)
            I = null;
    }

    private void Play(SoundClip clip, float pitch = 1)
    {
        if (!Sound)
            return;

        var voice = _voices[_next];
        _next = (_next + 1) % VoiceCount;
        voice.Pitch = pitch;
        voice.Volume = Maths.Clamp01(SoundVolume);
        voice.PlayOnce(clip);
    }
}
