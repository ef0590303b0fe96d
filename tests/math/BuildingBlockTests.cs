/*
 * Pins down the small pieces that problems are built from: curriculum ids, answer options, number
 * names and the written and spoken forms of a text. Each test feeds literal input to one piece and
 * compares the exact result.
 */
namespace Numbloom.Math.Tests;

public sealed class BuildingBlockTests
{
    [Fact]
    public void Ids_print_as_they_were_written_and_sort_in_curriculum_order()
    {
        // Neither grade nor domain sorts by its letters: K precedes 1, and OA precedes NBT. The
        // last part sorts as a number, so 101 follows 2.
        string[] ordered =
        [
            "K.CC.A.1.2",
            "1.OA.A.1.6",
            "1.OA.B.2.1",
            "1.NBT.A.1.5",
            "3.OA.A.1.2",
            "3.OA.A.1.101",
        ];
        var ids = ordered.Reverse().Select(text => new MathProblemID(text)).ToList();

        ids.Sort(MathProblemID.Compare);

        Assert.Equal(ordered, ids.Select(id => id.ToString()));
        Assert.Equal("-1.OA.A.1.1", new MathProblemID("4.OA.A.1.1").ToString());
    }

    /// <summary>
    /// Assert.Throws wants the exact type: a missing part or a lower-case letter gives
    /// ArgumentException, a part that is no number FormatException.
    /// </summary>
    [Theory]
    [InlineData("1.OA.A.1", typeof(ArgumentException))]
    [InlineData("1.Oa.A.1.1", typeof(ArgumentException))]
    [InlineData("1.OA.A.x.1", typeof(FormatException))]
    public void A_malformed_id_is_refused(string text, Type error) =>
        Assert.Throws(error, () => new MathProblemID(text));

    /// <summary>
    /// The answer comes first and keeps its value; the array is changed in place. In the third row
    /// -2 becomes 3, and of the two 4s the last stays while the other becomes 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 5, 6 }, new[] { 5, 8, 7, 6 })]
    [InlineData(new[] { 3, 3, 3, 3 }, new[] { 3, 6, 5, 4 })]
    [InlineData(new[] { 2, -2, 4, 4 }, new[] { 2, 3, 5, 4 })]
    public void Options_are_made_different_without_touching_the_answer(int[] options, int[] expected)
    {
        ProblemTemplatesBank.FixNegativesAndDuplicates(options);
        Assert.Equal(expected, options);
    }

    [Theory]
    [InlineData(19, "Nineteen")]
    [InlineData(-45, "Negative Forty-Five")]
    [InlineData(100, "One-Hundred")]
    [InlineData(105, "One-Hundred Five")]
    [InlineData(920, "Nine-Hundred Twenty")]
    public void Numbers_are_spelled_out(int number, string words) =>
        Assert.Equal(words, NumberNames.GetString(number));

    /// <summary>
    /// An unclosed "&lt;" cuts off the rest of the text. A dash is spoken as "minus" in the row
    /// with spaces around it, but stays in "7-2".
    /// </summary>
    [Theory]
    [InlineData(" <b>A shop had</b> 5 crabs ", "A shop had 5 crabs", "A shop had 5 crabs")]
    [InlineData("7 - 2 = __", "7 - 2 = __", "7 minus 2 = blank")]
    [InlineData("7-2 <y", "7-2", "7-2")]
    public void A_text_is_recorded_without_tags_and_spoken_in_words(
        string formatted,
        string plain,
        string spoken
    )
    {
        var text = new QuestionText(formatted, null);
        Assert.Equal((plain, spoken), (text.PlainText, Assert.Single(text.TTSText).GetTTSVal()));
    }

    [Fact]
    public void A_phrase_key_speaks_its_words_in_any_case_or_else_itself()
    {
        Assert.Equal("equals blank", SpeechSegment.Key("EQUALSBLANK").GetTTSVal());
        Assert.Equal("No - Such__Key", SpeechSegment.Key("No - Such__Key").GetTTSVal());
        Assert.Throws<ArgumentException>(() => SpeechSegment.GetTypedSegment(5L));
    }
}
