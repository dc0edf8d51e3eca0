/*
 * Checks the game's sounds by their samples: Sfx plays clips of the shared SoundBank on its
 * voices, and Mixer.Render fills a buffer that the tests then measure. Music moves on by as many
 * samples as are rendered, so the length of a buffer decides how far it gets.
 */
namespace QuindleVimble.Client.Tests;

public sealed class SfxTests : EngineTest
{
    private readonly Sfx _sfx = Sfx.Create(Scene.Root);

    [Fact]
    public void Every_effect_is_heard_and_ends_in_silence()
    {
        var bank = SoundBank.Shared;
        SoundClip[] effects =
        [
            bank.Pop, bank.Swap, bank.Bad, bank.Create, bank.Striped, bank.Wrapped, bank.Bomb, bank.Ice,
            bank.Win, bank.Lose, bank.Vimble, bank.Click, bank.Star, bank.Treasure, bank.Lava, bank.Boss,
        ];

        Assert.Equal(376_176, effects.Sum(clip => clip.Samples.Length));
        Assert.All(effects, clip =>
        {
            // The peak must be audible yet below full scale, and the last sample near zero, or the
            // clip would end with a click.
            Assert.InRange(clip.Samples.ToArray().Max(MathF.Abs), 0.1f, 0.95f);
            Assert.Equal(0, clip.Samples[^1], 0.005);
        });
    }

    /// <summary>
    /// 1.26 is four semitones up, 2^(4/12). A pitch of 4 is two octaves up, where cascade 40 is
    /// held.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1.26)]
    [InlineData(40, 4)]
    public void A_cascade_pops_ever_higher_for_two_octaves(int cascade, float pitch)
    {
        _sfx.Pop(cascade);

        Assert.InRange(_sfx.Voices[0].Pitch / pitch, 0.96f, 1.04f);
    }

    [Fact]
    public void The_thirteenth_effect_takes_the_voice_of_the_first()
    {
        for (int i = 0; i < 12; i++)
            _sfx.Click();

        _sfx.Star(2);

        // Twelve clicks fill the twelve voices, so the star takes voice 0 while voice 1 still has
        // its click.
        Assert.Equal(["star", "click"], _sfx.Voices.Take(2).Select(voice => voice.Clip?.Name));
    }

    [Fact]
    public void Effects_and_music_each_obey_their_own_switch_and_volume()
    {
        Assert.Equal(0, Loudness(after: () =>
        {
            // Each win is silenced by one cause alone: first a volume below zero, then the switch
            // with the volume at 1.
            _sfx.SoundVolume = -0.2f;
            _sfx.Win();
            (_sfx.Sound, _sfx.SoundVolume) = (false, 1);
            _sfx.Win();
        }));
        Assert.InRange(Loudness(after: () => _sfx.SetMusic(true)), 0.05f, 0.2f);
        Assert.InRange(Loudness(after: () => _sfx.MusicVolume = 7), 0.05f, 0.2f);
        Assert.Equal(0, Loudness(after: () => _sfx.SetMusic(false)));
    }

    [Fact]
    public void Music_that_is_switched_on_again_goes_on_where_it_was()
    {
        _sfx.SetMusic(true);
        Mixer.Render(new float[30_000]);

        _sfx.SetMusic(true);
        var heard = new float[1000];
        Mixer.Render(heard);

        // After 30,000 samples and 1,000 more, the last one heard is number 30,999 counted from 0.
        // Music begun afresh would be at 999.
        Assert.Equal(0.32f * SoundBank.Shared.Music.Samples[30_999], heard[^1], 0.0001);
    }

    private static float Loudness(Action after)
    {
        after();
        var heard = new float[2 * Mixer.SampleRate];
        Mixer.Render(heard);
        // The first twentieth of a second is left out, so sound that lingers just after a change
        // does not count.
        return heard.Skip(Mixer.SampleRate / 20).Max(MathF.Abs);
    }
}
