/*
 * Cuts a question format at its numbered placeholders and uses that cut twice. The constructor
 * stores each run of words in SpeechStrings, and GenerateProblem later refers to the same runs by
 * key, with the drawn values between them. Pieces numbers the runs for both passes, so the keys
 * agree because the format and the prefix are fixed at construction.
 */
using System.Text.RegularExpressions;

namespace Cobblestep.MathProblems;

/// <summary>
/// Fills a question format such as "Add.\n{0} + {1} = __" with drawn values. The words between the
/// placeholders become phrase keys, so that a recorded voice can speak them around the numbers.
/// </summary>
public sealed partial class BasicProblemGenerator : IMathProblemGenerator
{
    private readonly MathProblemID problemID;
    private readonly string problemIDStr;
    private readonly string questionTextFormat;
    private readonly ParameterGenerator paramGenerator;
    private readonly string? ttsPrefixOverride;

    public BasicProblemGenerator(
        MathProblemID problemID,
        string questionTextFormat,
        ParameterGenerator paramGenerator,
        string? ttsPrefixOverride = null
    )
    {
        this.problemID = problemID;
        problemIDStr = problemID.ToString();
        this.questionTextFormat = questionTextFormat;
        this.paramGenerator = paramGenerator;
        this.ttsPrefixOverride = ttsPrefixOverride;
        // Has to stay last, since Pieces reads the format and builds its keys from the prefix
        // fields set above.
        AddSpeechStrings();
    }

    public delegate ProblemDraw ParameterGenerator();

    /// <summary>
    /// The capture group makes Split return the placeholders along with the words. Only bare digits
    /// match, so {0:N0} would stay among the words.
    /// </summary>
    [GeneratedRegex(@"({\d+})")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// Shares the problem id and the draw, but needs a prefix of its own, or its phrases would
    /// overwrite those of the base wording in SpeechStrings.
    /// </summary>
    public BasicProblemGenerator CreateVariant(string newTextFormat, string ttsPrefix) =>
        new(problemID, newTextFormat, paramGenerator, ttsPrefix);

    public string GetSpeechKeyPrefix() => ttsPrefixOverride ?? $"{problemIDStr}_";

    public MathProblemInstance GenerateProblem()
    {
        // One draw feeds both the shown and the spoken question, so their numbers agree. The
        // options keep the order of the answers, the right one first.
        var (parameters, answers) = paramGenerator();
        return new MathProblemInstance
        {
            ProblemID = problemID,
            Question = new QuestionText(
                string.Format(questionTextFormat, parameters),
                GetQuestionSegments(parameters)
            ),
            Options =
            [
                .. answers.Select(answer => new QuestionText(
                    $"{answer}",
                    [SpeechSegment.GetTypedSegment(answer)]
                )),
            ],
        };
    }

    public SpeechSegment[] GetQuestionSegments(object[]? parameters)
    {
        var segments = new List<SpeechSegment>();
        foreach (var (text, key) in Pieces())
        {
            // Strips the braces to get the index, so "{1}" reads parameters[1]. With null
            // parameters the placeholders are skipped and only the phrase keys remain.
            if (key is not null)
                segments.Add(SpeechSegment.Key(key));
            else if (parameters is not null)
                segments.Add(SpeechSegment.GetTypedSegment(parameters[int.Parse(text[1..^1])]));
        }
        return [.. segments];
    }

    private void AddSpeechStrings()
    {
        foreach (var (text, key) in Pieces())
            if (key is not null)
                SpeechStrings.Add(key, text);
    }

    /// <summary>The format in order: words with their phrase key, placeholders with none.</summary>
    private IEnumerable<(string Text, string? Key)> Pieces()
    {
        var phrases = 0;
        // Split yields empty strings where a placeholder starts or ends the format or two of them
        // touch; they must go before piece[0] is read. Only words advance the counter: "Add.\n{0}
        // + {1} = __" numbers its three runs 0, 1 and 2.
        foreach (var piece in Placeholder.Split(questionTextFormat).Where(piece => piece != ""))
            yield return (piece, piece[0] == '{' ? null : $"{GetSpeechKeyPrefix()}{phrases++}");
    }
}
