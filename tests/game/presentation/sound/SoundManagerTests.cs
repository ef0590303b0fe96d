/*
 * Checks the sound player at the level of handles, mixer groups and fades, by listening to the
 * test speaker. Hum, a steady 0.5 that lasts five seconds, is the usual sound, so half the volume
 * is heard as 0.25. The Play helper sends a clip to the world group at volume 1; tests that need
 * another group or a region call PlaySound themselves.
 */
using Tamberlyn.QZ.Client.CoreInterfaces;
using static Numbloom.Testing.TestSpeaker;

namespace Numbloom.Tests;

public sealed class SoundManagerTests : SoundFixture
{
    private static readonly AudioClip Hum = Steady(0.5f, 5);

    [Fact]
    public void Nothing_plays_until_a_volume_above_zero_turns_sound_on()
    {
        Audio.SoundEnabled = false;
        Audio.Disable();
        Assert.Equal(SoundID.None, Play(Hum));

        Audio.SetWorldVolume(0.1f);
        Assert.Equal("SoundID 00020010", Play(Hum).ToString());
    }

    /// <summary>
    /// A gain is a power ratio: decibels are 10 * log10(gain), and the level is multiplied by the
    /// square root. For 0.5 that is -3.01 dB and 0.5 * 0.7071 = 0.3536. Gains above 1 count as 1,
    /// and the last row reaches -80 dB, too quiet to measure here.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, 0.5f)]
    [InlineData(0.5f, -3.0103f, 0.3536f)]
    [InlineData(0.08f, -10.969f, 0.1414f)]
    [InlineData(0.00000001f, -80, 0)]
    public void A_mixer_gain_is_heard_on_its_own_group_only(float gain, float decibels, float level)
    {
        Audio.SetMusicVolume(gain);
        Audio.PlaySound(Hum, Audio.Groups.MusicMaster, 1);
        Play(Steady(0.1f, 1));

        Assert.Equal(decibels, Audio.Groups.MusicMixer.Volume, 0.001f);
        // The 0.1 tone plays in the world group and must be added in full, whatever the music
        // gain.
        Assert.Equal(level + 0.1f, LevelAfter(0.1f), 0.001f);
    }

    [Fact]
    public void Clips_played_outside_the_player_obey_the_effects_volume()
    {
        Audio.SetWorldVolume(0.25f);
        AudioSource.PlayOnce(Hum);

        Assert.Equal(0.25f, LevelAfter(0.1f), 0.001f);
    }

    [Fact]
    public void The_pool_grows_only_when_full_and_a_stale_handle_cannot_touch_the_next_sound()
    {
        var clip = Steady(0.01f, 5);
        var first = Play(clip, SoundFlags.DestroyOnStop);
        // With the first sound this makes sixteen playing at once. Stopping one leaves a free
        // slot, which the successor takes under the same index but with another generation; that
        // difference is what makes the old handle stale.
        for (var i = 0; i < 15; i++)
            Play(Hum);
        Audio.StopImmediately(first);
        var successor = Play(Hum);

        Audio.SetVolume(first, 0.3f);
        Audio.StopImmediately(first);
        Assert.Equal(new SoundID(Gen: 4, first.Index), successor);
        Assert.Equal((true, 1), (Audio.IsPlaying(successor), Audio.GetVolume(successor)));
        Assert.Equal((false, 0), (Audio.IsPlaying(first), Audio.GetVolume(first)));
        Assert.True(clip.IsDestroyed);
        // All sixteen are busy again, so this sound can only get a slot by growing the pool.
        Assert.Equal(20, Play(Hum).Index);
    }

    [Fact]
    public void A_region_plays_only_its_stretch_of_the_clip()
    {
        var ramp = new AudioClip("Ramp", Wave(Enumerable.Range(0, 4000).Select(i => i / 10000f)));
        Audio.PlaySound(ramp, null, 1, region: new AudioRegion(1, 2.5f));

        Assert.Equal(0, LevelAfter(2));
        // The ramp rises by 0.0001 a sample at 1000 samples a second. The region from 1 s to 2.5 s
        // therefore starts at 0.1 and peaks near 0.25, and after 2 s its 1.5 s are over.
        Assert.Equal(0.1f, Speaker.Heard[0], 0.0001f);
        Assert.Equal(0.25f, Speaker.Heard.Max(), 0.0015f);
    }

    [Fact]
    public void Loops_go_on_until_they_are_stopped_which_leaves_other_sounds_playing()
    {
        Play(Steady(0.2f, 0.013f), SoundFlags.Loop);
        Play(Hum);
        Engine.Wait(1);
        // The looped clip is only 0.013 s long, so it starts over many times in this second. A gap
        // at any seam would show as a sample below 0.2 + 0.5.
        Assert.All(Speaker.Heard, sample => Assert.Equal(0.7f, sample, 0.001f));

        Audio.StopLoopingSounds();
        Assert.Equal(0.5f, LevelAfter(0.1f), 0.001f);
    }

    [Theory]
    [InlineData(FadeCurve.Linear, 0.5f)]
    [InlineData(FadeCurve.CubicIn, 0.125f)]
    [InlineData(FadeCurve.CubicOut, 0.875f)]
    public void A_fade_waits_for_its_time_follows_its_curve_and_can_stop_the_sound(
        FadeCurve curve,
        float halfWay
    )
    {
        var sound = Play(Hum);
        Audio.FadeVolumeAtTime(sound, 0, duration: 2, startTime: 1, FadeFlags.StopAfterFade, curve);

        // The waits add up to 0.9, 2 and 3.1 s: before the fade, half way through it and after its
        // end. Half way the cubic curves have covered 0.5³ = 0.125 or 1 - 0.5³ = 0.875 of the
        // change. Hum itself lasts 5 s, so only the flag can have stopped it.
        Assert.Equal(0.5f, LevelAfter(0.9f), 0.001f);
        Assert.Equal(0.5f * (1 - halfWay), LevelAfter(1.1f), 0.001f);
        Assert.Equal(0, LevelAfter(1.1f), 0.001f);
        Assert.False(Audio.IsPlaying(sound));
    }

    [Fact]
    public void A_late_fade_still_ends_on_time_and_a_killed_one_stays_where_it_was()
    {
        var sound = Play(Hum);
        Audio.FadeVolumeAtTime(
            sound,
            0.8f,
            duration: 0.51f,
            startTime: -0.5,
            FadeFlags.None,
            FadeCurve.Linear
        );
        Assert.Equal(0.8f, Audio.GetVolume(sound));

        Audio.FadeVolumeAtTime(sound, 0, duration: 2, startTime: -0.5, FadeFlags.None, FadeCurve.Linear);
        // The fade was due to start 0.5 s ago, so 1.5 s of its 2 s remain, and it runs over them
        // from the present 0.8. After 0.75 s the volume is 0.4, heard as 0.2, and killing the fade
        // holds it there.
        Assert.Equal(0.2f, LevelAfter(0.75f), 0.001f);
        Audio.KillFade(sound);
        Assert.Equal(0.2f, LevelAfter(1), 0.001f);
    }

    private SoundID Play(AudioClip clip, SoundFlags flags = SoundFlags.None) =>
        Audio.PlaySound(clip, Audio.Groups.WorldMaster, 1, flags);
}
