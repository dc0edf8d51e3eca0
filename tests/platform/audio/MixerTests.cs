/*
 * Renders voices through the mixer and judges the sound by its level, the place of its peak and
 * the largest step between neighbouring samples. Each test starts sounds, calls Listen for a
 * stretch of time and reads _heard. Listen appends to what was heard before, so a click at the
 * seam of two stretches counts too.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class MixerTests : EngineTest
{
    private const int Tenth = Mixer.SampleRate / 10;

    /// <summary>A sound that is all edges: whatever starts, stops or repeats it carelessly leaves a step.</summary>
    private static readonly SoundClip Ramp = Clip(Tenth, i => 0.3f + 0.3f * i / Tenth);

    private readonly Voice _voice = new();
    /// <summary>
    /// The leading zero stands for the silence before the test, so a sound that starts with a jump
    /// shows up in LargestStep.
    /// </summary>
    private readonly List<float> _heard = [0];

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5)]
    [InlineData(0.5, 0.25)]
    public void Pitch_is_the_speed_of_a_clip_and_volume_its_height(float pitch, float volume)
    {
        (_voice.Pitch, _voice.Volume) = (pitch, volume);
        _voice.PlayOnce(Ramp);

        // At half pitch the clip lasts two tenths, so three leave silence at the end for every
        // row.
        Listen(3 * Tenth);

        Assert.Equal(0.6f * volume, _heard.Max(), 0.001);
        // The ramp peaks at its end: near sample Tenth / 2 at pitch 2, and near 2 * Tenth at pitch
        // 0.5.
        Assert.Equal(Tenth / pitch, _heard.IndexOf(_heard.Max()), 3.0);
        Assert.Equal(0, _heard[^1]);
    }

    [Fact]
    public void A_second_one_shot_adds_to_the_first_and_a_new_volume_holds_for_both()
    {
        var hum = Clip(Tenth, _ => 0.3f);
        _voice.PlayOnce(hum);
        _voice.Volume = 0.5f;
        _voice.PlayOnce(hum);

        Listen(Tenth / 2);

        // Two hums of 0.3 at half volume give 0.15 + 0.15. Had the first kept its full volume, the
        // sum would be 0.45.
        Assert.Equal(0.3f, _heard[^1], 0.001);
    }

    [Fact]
    public void A_loop_starts_repeats_changes_volume_and_stops_without_a_click()
    {
        _voice.Loop(Ramp);
        Listen(5 * Tenth / 2);
        // After two and a half rounds the ramp is halfway up: 0.3 + 0.3 / 2.
        Assert.Equal(0.45f, _heard[^1], 0.001);

        _voice.Volume = 0.4f;
        Listen(Tenth);
        _voice.Stop();
        Listen(Tenth);

        Assert.Equal(0, _heard[^1]);
        // A bare repeat would fall from 0.6 to 0.3 in one sample, thirty times the step allowed
        // here.
        Assert.InRange(LargestStep(), 0, 0.01f);
    }

    [Fact]
    public void One_sound_too_many_replaces_the_oldest_one_shot_without_a_click_and_spares_the_music()
    {
        new Voice().Loop(Clip(Tenth, _ => 0.1f));
        _voice.PlayOnce(Ramp);
        Listen(Tenth / 4);

        // The music and the ramp hold two places, so Capacity - 1 silent clips make one sound too
        // many.
        for (int i = 1; i < Mixer.Capacity; i++)
            _voice.PlayOnce(Clip(Tenth, _ => 0));
        Listen(Tenth / 2);

        // Only three quarters of the ramp's time has passed, so hearing the music alone shows that
        // the ramp was cut short.
        Assert.Equal(0.1f, _heard[^1], 0.001);
        Assert.InRange(LargestStep(), 0, 0.012f);
    }

    [Fact]
    public void A_mix_far_too_loud_is_turned_down_and_keeps_its_shape()
    {
        var tone = Clip(3 * Tenth, i => 0.6f * MathF.Sin(MathF.Tau * i / 100));
        // Twelve equal tones peak together at 12 * 0.6 = 7.2, far above the limit of 1.
        for (int i = 0; i < 12; i++)
            new Voice().PlayOnce(tone);

        Listen(2 * Tenth);

        // A sine's average power is half that of its peak; cut off square, it would be nearly all of it.
        var settled = _heard[^1000..];
        Assert.InRange(_heard.Max(MathF.Abs), 0.7f, 1);
        Assert.InRange(settled.Average(sample => sample * sample) / MathF.Pow(settled.Max(), 2), 0.48f, 0.55f);
    }

    private static SoundClip Clip(int length, Func<int, float> sample) =>
        new("test", [.. Enumerable.Range(0, length).Select(sample)]);

    private void Listen(int length)
    {
        var samples = new float[length];
        Mixer.Render(samples);
        _heard.AddRange(samples);
    }

    private float LargestStep() => _heard.Zip(_heard.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
