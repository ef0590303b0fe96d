/*
 * Crashes on purpose, puts the problem generator through many repeats, or prints the voice
 * scripts. The findings go through DeveloperLog, so nothing here draws on the screen.
 */
using System.Text;

namespace Cobblestep.UI;

/// <summary>The developer actions whose result is read in the log.</summary>
internal static class CheckActions
{
    private const int Repeats = 1000;

    public static DebugAction[] All =>
        [
            new("Cause Crash", () => throw new InvalidOperationException("Test crash")),
            new("Math Problems Crash Test", MathProblemsCrashTest),
            new("Print out Voice Scripts", () => DeveloperLog.Info(SpeechStrings.CreateDictionaryString())),
        ];

    private static void MathProblemsCrashTest()
    {
        // Each template of each grade is instantiated 1000 times, because one attempt would miss a
        // failure that depends on chance. Only a null result is logged as an error; an exception
        // would end the whole check.
        foreach (var template in Enum.GetValues<ProblemGrade>().SelectMany(ProblemTemplatesBank.GetProblems))
            for (var i = 0; i < Repeats; i++)
                if (template.CreateInstance() is null)
                    DeveloperLog.Error($"Failed to generate problem at all for {template.ProblemID}");
        LogSums(maxIndividualNumber: -1);
        LogSums(maxIndividualNumber: 51);
    }

    private static void LogSums(int maxIndividualNumber)
    {
        // The 1000 sums are gathered first and logged as one entry. The numbers 6, 7 and 8 make a
        // line that starts "6 + 7 + 8 = " and ends with what Sum returns.
        var lines = new StringBuilder();
        for (var i = 0; i < Repeats; i++)
        {
            var numbers = ProblemTemplatesBank.GetSummedNumbersWithin(
                count: Chance.Range(2, 5),
                min: 6,
                maxSum: 101,
                maxIndividualNumber
            );
            lines
                .AppendJoin(" + ", numbers)
                .Append(" = ")
                .Append(ProblemTemplatesBank.Sum(numbers))
                .Append('\n');
        }
        DeveloperLog.Info(lines.ToString());
    }
}
