/*
 * Checks sound sample by sample, as a TestSpeaker hears it. Listen takes a block of that many
 * samples, adds them to Heard and moves the audio clock on, so a test decides where blocks begin
 * and end. Where no rate is given, the numbers fit 1000 samples a second, or one a millisecond.
 * The last test makes no speaker, and there the engine's frames move the sounds on.
 */
using static Numbloom.Testing.TestSpeaker;

namespace Numbloom.Engine.Tests;

public sealed class MixdownTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1000)]
    [InlineData(48000)]
    public void Scheduled_clips_follow_each_other_to_the_sample_whatever_the_blocks(int rate)
    {
        var speaker = new TestSpeaker(engine, rate);
        Source(Steady(0.25f, 0.033f)).PlayScheduled(0.01);
        Source(Steady(0.5f, 0.02f)).PlayScheduled(0.043);

        // At 1000 samples a second, blocks of 7 put the starts at 10 and 43 inside a block and the
        // end at 63 on an edge.
        while (AudioEngine.Clock < 0.1)
            speaker.Listen(7);

        Assert.All(
            speaker.Heard,
            (sample, i) =>
                Assert.Equal(
                    (i * 1000 / rate) switch
                    {
                        < 10 => 0,
                        < 43 => 0.25f,
                        < 63 => 0.5f,
                        _ => 0,
                    },
                    sample,
                    0.001f
                )
        );
    }

    [Fact]
    public void A_start_that_is_scheduled_too_late_still_ends_on_time()
    {
        var speaker = new TestSpeaker(engine);
        speaker.Listen(10);
        Source(Steady(0.5f, 0.02f)).PlayScheduled(0.004);

        // The clip is due from 4 to 24 ms and 10 ms have gone, so 14 samples are left: the late
        // start is cut off, not moved.
        Assert.Equal(14, speaker.Listen(30).Count(sample => sample > 0));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void A_resampled_loop_stays_a_clean_tone_across_its_seam(float pitch)
    {
        var speaker = new TestSpeaker(engine, 48000);
        // 32 samples at 16000 a second make one cycle of 500 Hz. The seam comes round every 96
        // samples heard, or every 64 at pitch 1.5.
        float[] oneCycle = [.. Enumerable.Range(0, 32).Select(i => Tone(i / 32f))];
        var source = Source(new AudioClip("500 Hz", Wave(oneCycle) with { SampleRate = 16000 }));
        (source.Loop, source.Pitch) = (true, pitch);
        source.Play();

        speaker.Listen(333);
        speaker.Listen(667);

        Assert.All(speaker.Heard, (sample, i) => Assert.Equal(Tone(i * 500 * pitch / 48000), sample, 0.001f));
        static float Tone(float cycles) => 0.5f * MathF.Sin(cycles * MathF.Tau);
    }

    [Fact]
    public void Source_mixers_and_master_multiply_and_a_change_slides()
    {
        var speaker = new TestSpeaker(engine);
        var top = new AudioMixer { Volume = -20 };
        var source = Source(Steady(0.8f, 1));
        AudioEngine.DefaultOutput = new("Below", new AudioMixer(new("Top", top)) { Volume = -6.0206f });
        (source.Volume, AudioEngine.MasterVolume) = (0.5f, 0.5f);
        source.Play();
        // The clip's 0.8 times 0.5 for the source, 0.5 for the master, 0.5 for -6.0206 dB and 0.1
        // for -20 dB makes 0.01.
        Assert.Equal(0.01f, speaker.Listen(10)[0], 0.0001f);

        top.Volume = AudioMixer.Silence;
        var slide = speaker.Listen(10);
        // The fall is spread over the block: half is left at the fifth of ten samples and nothing
        // at the last.
        Assert.Equal(0.005f, slide[4], 0.0001f);
        Assert.Equal(0, slide[^1]);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_a_destroyed_source_does_not_click()
    {
        var speaker = new TestSpeaker(engine, 48000);
        var source = Source(Steady(0.7f, 1));
        source.Play();
        AudioSource.PlayOnce(Steady(0.9f, 0.001f));
        // Added plainly, the two would reach 1.6; the peak must stay below 1.
        Assert.InRange(speaker.Listen(100).Max(), 0.9f, 0.99f);

        source.Owner.DestroyImmediately();
        var ending = speaker.Listen(2000);
        // The source fades from where it was, so the first sample is still near 0.7.
        Assert.Equal(0.7f, ending[0], 0.01f);
        Assert.Equal(0, ending[^1], 0.001f);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nothing_up_and_then_plays_from_its_start()
    {
        var speaker = new TestSpeaker(engine);
        using var ready = new ManualResetEventSlim();
        var clip = new AudioClip(
            "Slow",
            0.002,
            () =>
            {
                ready.Wait();
                return Wave(0.1f, 0.2f);
            }
        );
        AudioSource.PlayOnce(clip);
        // The clip cannot be made until ready is set, so a Listen that waited for it would hang
        // here.
        Assert.Equal(0, speaker.Listen(50).Max());

        ready.Set();
        engine.Await(clip.Load());
        speaker.Listen(5);
        // The 50 silent samples must not count as played, or this clip of two would be over
        // already.
        Assert.Equal([0.1f, 0.2f], speaker.Heard.Where(s => s != 0).Select(s => MathF.Round(s, 3)));
    }

    [Fact]
    public void A_loop_plays_on_until_the_one_that_replaces_it_has_been_made()
    {
        var speaker = new TestSpeaker(engine);
        var made = new TaskCompletionSource<Waveform>();
        var source = Source(Steady(0.25f, 0.01f));
        source.Loop = true;
        source.Play();
        speaker.Listen(5);

        // Making this clip blocks until made is set, so the old loop has to carry on after Play.
        source.Clip = new AudioClip("Slow", 0.002, () => made.Task.Result);
        source.Play();
        Assert.All(speaker.Listen(50), sample => Assert.Equal(0.25f, sample, 0.001f));

        made.SetResult(Wave(0.5f, 0.5f));
        engine.Await(source.Clip.Load());
        Assert.Equal(0.5f, speaker.Listen(50).Concat(speaker.Listen(50)).Last(), 0.001f);
        Assert.DoesNotContain(0, speaker.Heard);
    }

    [Fact]
    public void With_no_device_sounds_keep_frame_time_and_are_never_made()
    {
        var made = false;
        var source = Source(
            new AudioClip(
                "Unheard",
                2,
                () =>
                {
                    made = true;
                    return new Waveform([0], 1);
                }
            )
        );
        // At pitch 2 the 2-second clip lasts 1 second. Due after 1 second, it stands at 1 after
        // 1.5 and is over by 2.1.
        source.Pitch = 2;
        source.PlayScheduled(AudioEngine.Clock + 1);

        engine.Wait(1.5f);
        Assert.Equal(1, source.Position, 0.05f);
        engine.Wait(0.6f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        engine.Wait(10.25f);
        // 10.25 seconds at pitch 2 cover 20.5 seconds of sound, which is 0.5 past ten rounds.
        Assert.Equal(0.5f, source.Position, 0.05f);
        Assert.False(made);
    }

    private static AudioSource Source(AudioClip clip) => Scenes.Add(new AudioSource { Clip = clip });
}
