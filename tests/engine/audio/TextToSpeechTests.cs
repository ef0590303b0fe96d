/*
 * Checks how written exercise text becomes spoken words, and how the speech queue orders and drops
 * what it is given. The first test is a pure string comparison. The second runs a test engine
 * whose speaker collects samples, and measures speech by counting those at the recording voice's
 * level.
 */
namespace Numbloom.Engine.Tests;

public sealed class TextToSpeechTests
{
    /// <summary>
    /// A dash is read by its place: "3 - 2" gives minus, "= -3" gives negative, and "--help" loses
    /// its dashes. An x is "times" only between numbers, so "box" stays whole. Text with nothing to
    /// pronounce gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("<b>Solve:</b> 3 - 2", "Solve: 3 minus 2")]
    [InlineData("7-2=_", "7 minus 2 equals blank")]
    [InlineData("blank_ + 4 × 3 ÷ 2 = blankblank?", "blank plus 4 times 3 divided by 2 equals blank?")]
    [InlineData("_ -1 = -3", "blank minus 1 equals negative 3")]
    [InlineData("12 + 8 = 20\n8 _ 10", "12 plus 8 equals 20, 8, blank, 10")]
    [InlineData("3 x 4, not a box of twenty-one blankets", "3 times 4, not a box of twenty-one blankets")]
    [InlineData("How many?\n<size=60>| | | ▲○●</size>", "How many?")]
    [InlineData("Count by 5s, 10s or 100's.", "Count by fives, tens or hundreds.")]
    [InlineData("3 < 5 > 1/2", "3 less than 5 greater than 1 over 2")]
    [InlineData("It’s 3:30 and $2 is 200¢", "It's 3:30 and 2 dollars is 200 cents")]
    [InlineData("Hi --help [[rate 900]] my_pet Zoë!", "Hi help rate 900 my pet Zoë!")]
    [InlineData("▲ ○ ?", "")]
    public void Written_text_reaches_the_voice_as_words(string written, string spoken) =>
        Assert.Equal(spoken, Pronunciation.Of(written));

    [Fact]
    public void Queued_texts_are_heard_in_turn_and_a_flush_or_a_stop_drops_them()
    {
        using var engine = new TestEngine { FrameSeconds = 0.01f };
        var speaker = new TestSpeaker(engine);

        TextToSpeech.Enqueue("One");
        TextToSpeech.Enqueue("Two");
        Assert.Equal(2 * RecordingVoice.Seconds, SecondsOfSpeech(), 0.02f);

        TextToSpeech.Enqueue("Three");
        TextToSpeech.Enqueue("Four");
        // Speak drops both queued texts, so one voice length is heard instead of three.
        TextToSpeech.Speak("Five");
        Assert.Equal(RecordingVoice.Seconds, SecondsOfSpeech(), 0.02f);

        TextToSpeech.Enqueue("Six");
        TextToSpeech.Enqueue("Seven");
        TextToSpeech.Stop();
        Assert.Equal(0, SecondsOfSpeech());

        float SecondsOfSpeech()
        {
            // Earlier samples are cleared so that each call measures only its own three seconds. A
            // thousand samples make one second.
            speaker.Heard.Clear();
            engine.Wait(3);
            return speaker.Heard.Count(sample => MathF.Abs(sample - RecordingVoice.Level) < 0.01f) / 1000f;
        }
    }
}
