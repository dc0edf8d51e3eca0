/*
 * Checks that the settings card applies a change at once to the sound and the local save, while
 * the cloud gets it when the card closes. Volume buttons, switches and a dragged knob are worked
 * as a player would. A last test covers the unlock button, which needs the test mode's arguments.
 */
namespace QuindleVimble.Client.Tests;

public class SettingsCardTests : HubTest
{
    /// <summary>
    /// A step lands on a tenth within 0 and 1: 0.33 goes to 0.4, not 0.43. The stored 1.3 is first
    /// brought down to 1, so one step down gives 0.9.
    /// </summary>
    [Theory]
    [InlineData(0.33f, "louder", 0.4f)]
    [InlineData(0.95f, "louder", 1)]
    [InlineData(0.03f, "quieter", 0)]
    [InlineData(1.3f, "quieter", 0.9f)]
    public void A_step_ends_on_a_tenth_and_is_saved_at_once(float stored, string button, float volume)
    {
        PlayOffline(save => save.musicVolume = stored);
        Tap("settings");

        Tap(button);

        Assert.Equal((volume, volume), (Game.Saved.musicVolume, Sfx.I!.MusicVolume));
        Assert.Equal(volume > 0, ((Slider)Game.Find("volume")).FillBox!.Active);
    }

    [Fact]
    public void Changes_take_effect_at_once_and_reach_the_cloud_when_the_card_is_closed()
    {
        Play();
        Tap("settings");
        Tap("switch");
        // Aimed by position at the first switch, since hitting the same one twice would turn it
        // back on.
        Device.Tap(All("switch")[0].ScreenRect.Centre);
        Device.Drag(All("knob")[0].ScreenRect.Centre, All("bar")[0].ScreenRect.Centre);
        Skip(3);

        Assert.Equal((false, false), (Sfx.I!.Sound, Sfx.I.Music.IsLooping));
        Assert.Equal(0.5f, Sfx.I.SoundVolume, tolerance: 0.01f);
        // The wait is longer than the usual delay of a push, so the server's unchanged value shows
        // that an open card holds the push back.
        Assert.Equal((false, false, true), (Game.Saved.sound, Game.Saved.music, Me.Save!.sound));
        AssertShows($"Player ID: {Me.Id}\nKingdom ID: K-{Me.Id}");

        Tap("close");
        Skip(3);
        Assert.False(Me.Save!.sound);
    }

    [Fact]
    public void Only_the_test_mode_offers_to_unlock_the_levels_and_only_once()
    {
        PlayOffline();
        Tap("settings");
        Assert.Empty(All("unlock"));

        Device.Arguments = ["-qv-test", "on"];
        Start();
        Tap("settings");
        Tap("unlock");
        // Opened again to see the card after its one use, with the team's line showing.
        Tap("settings");

        Assert.Equal(Levels.Count, Game.Saved.UnlockedLevel);
        Assert.True(Game.Shows("The Quindle Vimble team"));
    }
}
