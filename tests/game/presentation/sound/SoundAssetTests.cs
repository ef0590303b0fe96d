/*
 * Checks the sound assets by the level that comes out of the test speaker, not by their internal
 * state. The shared clips are steady tones of 0.1, 0.2 and 0.4, each lasting one second, so a
 * measured sum tells which clips are playing and how loudly. LevelAfter moves the time on before
 * it measures, so the waits within a test add up.
 */
using Tamberlyn.QZ.Client.Audio;
using Tamberlyn.QZ.Client.CoreInterfaces;
using static Numbloom.Testing.TestSpeaker;

namespace Numbloom.Tests;

public sealed class SoundAssetTests : SoundFixture
{
    private static readonly MixerGroup World = new(3);
    private static readonly MixerGroup Music = new(4);
    private static readonly AudioClip[] Clips = [Steady(0.1f, 1), Steady(0.2f, 1), Steady(0.4f, 1)];

    [Fact]
    public void Pickers_never_give_the_same_item_twice_running()
    {
        // last starts at 0, so the sequence begins with item 1 and comes to item 0 only after
        // wrapping. With two items, avoiding a repeat leaves a random pick no choice but to
        // alternate.
        Assert.Equal([1, 2, 0, 1], Picks(3, 4, random: false));
        Assert.Equal([1, 0, 1], Picks(2, 3, random: true));
        var picks = Picks(4, 400, random: true);
        Assert.DoesNotContain(picks.Zip(picks.Skip(1)), pair => pair.First == pair.Second);
        // Four items allow 4 * 3 = 12 ordered pairs of different neighbours. All must occur in the
        // 400 picks, so a picker that merely cycles fails.
        Assert.Equal(4 * 3, picks.Zip(picks.Skip(1)).Distinct().Count());

        static int[] Picks(int items, int count, bool random)
        {
            var (all, last) = (Enumerable.Range(0, items).ToArray(), 0);
            return
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(_ =>
                        random
                            ? SoundHelper.PickRandom(all, ref last)
                            : SoundHelper.PickSequential(all, ref last)
                    ),
            ];
        }
    }

    [Fact]
    public void A_one_shot_reaches_the_outputs_that_take_its_clip_with_their_delays_and_its_pitch()
    {
        Audio.SetMusicVolume(0.25f);
        new OneShotSound
        {
            Clips = Clips,
            Mode = Mode.Sequential,
            Outputs = [new(World, 1), new(Music, 1, [1]), new(World, 1, [0, 2])],
            ClipDelays = [0, 0.2f],
            PitchAdjustments = [new(ClipIndex: 1, Semitones: 12)],
        }.Play(0.5f);

        // The sequence starts at clip 1, so the first output gives 0.2 * 0.5 = 0.1. The music
        // output joins after 0.2 s, halved to 0.05 by its volume, which makes 0.15 at 0.3 s. An
        // octave up halves the clip to 0.5 s, so only music is left at 0.6 s, and nothing at 0.8
        // s.
        Assert.Equal(0.1f, LevelAfter(0.1f), 0.001f);
        Assert.Equal(0.15f, LevelAfter(0.2f), 0.001f);
        Assert.Equal(0.05f, LevelAfter(0.3f), 0.001f);
        Assert.Equal(0, LevelAfter(0.2f), 0.001f);
    }

    [Fact]
    public void Simultaneous_clips_each_take_their_own_output()
    {
        var sound = new OneShotSound
        {
            Clips = Clips,
            Mode = Mode.Simultaneous,
            Outputs = [new(World, 3), new(World, 1, [1])],
        };
        sound.NormalizeVolume();
        sound.Play(1);

        // Normalizing turns the volumes 3 and 1 into 0.75 and 0.25. Clip 0 goes only to the first
        // output and clip 1 only to the second, which gives 0.075 + 0.05 = 0.125; clip 2 is not
        // heard.
        Assert.Equal(0.1f * 0.75f + 0.2f * 0.25f, LevelAfter(0.1f), 0.001f);
    }

    [Fact]
    public void A_limited_sound_is_refused_only_within_its_window()
    {
        var sound = new OneShotSound
        {
            Clips = Clips,
            Outputs = [new(World, 1)],
            InstanceLimiter = true,
            InstanceLimiterSeconds = 0.5f,
        };

        Assert.NotEqual(SoundID.None, sound.Play(1));
        Engine.Wait(0.3f);
        // This refused attempt must not restart the window: the next one comes 0.6 s after the
        // first sound but only 0.3 s after this, and has to play.
        Assert.Equal(SoundID.None, sound.Play(1));
        Engine.Wait(0.3f);
        Assert.NotEqual(SoundID.None, sound.Play(1));
    }

    [Fact]
    public void An_emitter_fades_its_loop_in_and_out_and_a_timed_loop_ends_by_itself()
    {
        var loop = new SimpleLoopSound
        {
            Clip = Clips[2],
            Output = World,
            Volume = 0.5f,
            FadeInTime = 1,
            FadeOutTime = 1,
        };
        var emitter = Scenes.Add(new EmitSound { AliveSound = loop });
        // Full level is 0.4 * 0.5 = 0.2, so half of the one-second fade gives 0.1. The next check,
        // at 2.5 s, also shows that the one-second clip repeats.
        Assert.Equal(0.1f, LevelAfter(0.5f), 0.001f);
        Assert.Equal(0.2f, LevelAfter(2), 0.001f);
        emitter.Owner.Active = false;
        Assert.Equal(0.1f, LevelAfter(0.5f), 0.001f);
        Engine.Wait(1);

        new TimedLoopSound { Loop = loop, TotalDuration = 2 }.Play(0.5f);
        // The fade out comes after TotalDuration, not within it: the level is still full at 1.9 s,
        // and the sound is over only after 2 + 1 = 3 s, which the next wait just passes.
        Assert.Equal(0.1f, LevelAfter(1.9f), 0.001f);
        Engine.Wait(1.2f);
        Assert.Empty(AudioEngine.Playing);
    }

    [Fact]
    public void Of_two_randomizers_created_close_together_only_the_first_plays()
    {
        foreach (var gap in new[] { 1, 0.05f })
        {
            Engine.Wait(gap);
            Scenes.Add(new AudioRandomizer { ClipList = Clips, Source = Scenes.Add(new AudioSource()) });
        }

        Assert.Single(AudioEngine.Playing);
    }
}
