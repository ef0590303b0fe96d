/*
 * Checks how the speech engine chooses between recorded clips and text to speech, and when an
 * utterance counts as finished or cut short. The constructor gives each test an engine with
 * recordings for a few numbers and two keys only, so a test picks its path by what it asks for.
 * Utterances replace one another, and the returned task tells how each one ended.
 */
using Cobblestep.MathProblems;
using Cobblestep.Sound.Voice;
using Numbloom.Content;
using static Cobblestep.MathProblems.SpeechSegment;
using static Numbloom.Testing.TestSpeaker;

namespace Numbloom.Tests;

public sealed class SpeechEngineTests : SoundFixture
{
    private readonly SpeechEngine speech;

    public SpeechEngineTests()
    {
        speech = GameAudio.CreateSpeechEngine();
        foreach (var number in new[] { 3, 4, 10, 13, 20, 100, 1000 })
            speech.NumberClips.Add(new(number, Recording($"{number}")));
        foreach (var key in new[] { "PLUS", "Negative" })
            speech.StringKeyClips.Add(new(key, Recording(key)));
        Scenes.Add(speech);

        // Copies one short tone under the given name, so that the clips playing can be told apart
        // by their names although they sound the same.
        static AudioClip Recording(string name) => new(name, Steady(0.3f, 0.123f).Load().Result);
    }

    [Fact]
    public void Recorded_clips_are_heard_without_a_gap_and_the_task_ends_with_the_last()
    {
        var task = speech.PlayTextSections(Num(3), Key(SpeechKey.Plus), Num(4));
        Engine.WaitUntil(() => !task.MoveNext());

        Assert.Equal(0.38, Time.Elapsed, 0.015);
        // Three clips of 0.123 s fill the first 369 samples at 1000 a second, so a gap between two
        // of them would show as a zero.
        Assert.All(Speaker.Heard, (sample, i) => Assert.Equal(i < 369 ? 0.3f : 0, sample, 0.001f));
        Assert.Empty(Engine.Voice.Spoken);
    }

    /// <summary>
    /// A clip for the whole number comes first, so 13 is not split into 10 and 3. If any part has
    /// no recording, as 200 in 203, the whole number goes to the voice and no clip of it is played.
    /// int.MinValue has no positive counterpart in an int and goes there too.
    /// </summary>
    [Theory]
    [InlineData(13, "13")]
    [InlineData(14, "10 4")]
    [InlineData(120, "100 20")]
    [InlineData(1003, "1000 3")]
    [InlineData(-24, "Negative 20 4")]
    [InlineData(0, "Speech")]
    [InlineData(203, "Speech")]
    [InlineData(int.MinValue, "Speech")]
    public void A_number_is_said_place_by_place_or_else_by_text_to_speech(int number, string clips)
    {
        speech.PlayTextSections(Num(number));

        Assert.Equal(clips, string.Join(' ', AudioEngine.Playing));
    }

    [Fact]
    public void Literal_text_or_a_disabled_actor_sends_it_all_to_the_voice_at_the_speech_volume()
    {
        Audio.SetSpeechVolume(0.25f);
        speech.PlayTextSections(Num(3), TTS("<b>cats</b>"));
        speech.ActorVoiceEnabled = false;
        var task = speech.PlayTextSections(Num(3), Key(SpeechKey.Plus));

        // One literal section is enough to send the recorded 3 to the voice as well, joined into
        // one text without its markup.
        Assert.Equal(["3 cats", "3 plus"], Engine.Voice.Spoken);
        Assert.Equal(RecordingVoice.Level / 2, LevelAfter(0.2f), 0.001f);
        Engine.WaitUntil(() => task.GetAwaiter().IsCompleted);
        Assert.Equal(2, Time.Elapsed, 0.03);
    }

    [Fact]
    public void A_new_utterance_ends_the_one_before_and_an_empty_one_is_over_at_once()
    {
        var first = speech.PlayTextSections(Num(3), Num(4));
        Assert.False(speech.PlayTextSections().MoveNext());

        // Even the empty utterance silences the one before it and ends its task.
        Assert.Equal(0, LevelAfter(0.01f));
        Assert.False(first.MoveNext());
    }

    // A spoken text's handle runs on for 2 s, though this voice is done after half a second.
    [Theory]
    [InlineData(true, 0.1f, true)]
    [InlineData(true, 0.3f, false)]
    [InlineData(false, 0.2f, true)]
    [InlineData(false, 1, false)]
    public void An_utterance_that_another_stops_before_its_end_tells_it_was_cut_short(
        bool recorded,
        float heardFor,
        bool cutShort
    )
    {
        speech.ActorVoiceEnabled = recorded;
        var first = speech.PlayTextSections(Num(3), Num(4));
        // Called only to let time pass. The two recordings last 0.246 s, so 0.1 s cuts them and
        // 0.3 s does not. With the voice, 1 s is not a cut, though the handle still runs: what
        // counts is whether speech was still sounding.
        LevelAfter(heardFor);
        var next = speech.PlayTextSections(Num(13));
        speech.StopCurrentSpeech();

        Assert.Equal((cutShort, true), (first.IsCutShort, next.IsCutShort));
    }
}
