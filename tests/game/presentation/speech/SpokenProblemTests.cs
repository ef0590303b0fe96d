/*
 * Sends the question and options of generated problems from Kindergarten upwards through a speech
 * engine and checks the text that reaches the voice. It must be made of plain words, numbers and
 * punctuation, and must name the operators that the written form shows.
 */
using System.Text.RegularExpressions;
using Cobblestep.MathProblems;
using Network.DTOs;
using Numbloom.Content;

namespace Numbloom.Tests;

public sealed class SpokenProblemTests : SoundFixture
{
    /// <summary>
    /// Pairs of patterns: what is counted in the written text and what must be said for it. Minus
    /// needs space on both sides, so a hyphen or a negative sign does not count as one.
    /// </summary>
    private static readonly (string Shown, string Said)[] Operators =
    [
        (@"\+", "plus"),
        (@"\s-\s", "minus"),
        ("×", "times|multiplied by"),
        ("÷", "divided by"),
        ("=", "equals"),
    ];

    [Fact]
    public void Every_skill_is_spoken_in_words_numbers_and_punctuation_with_each_operator_said()
    {
        var speech = Scenes.Add(GameAudio.CreateSpeechEngine());
        CurriculumStats.DebugDefaultInit();
        var skills = Enum.GetValues<ProblemGrade>()
            .Where(grade => grade >= ProblemGrade.Kindergarten)
            .SelectMany(ProblemTemplatesBank.GetProblems)
            .ToList();
        // Pins the number of skills, so it has to change along with the problem bank.
        Assert.Equal(208, skills.Count);

        var problems = skills
            .SelectMany(skill => Enumerable.Repeat(skill, 10))
            .Select(skill => skill.CreateInstance()!);
        Assert.All(
            problems.SelectMany(problem => problem.Options.Prepend(problem.Question)),
            text =>
            {
                Engine.Voice.Spoken.Clear();
                speech.PlayTextSections(text.TTSText);

                var spoken = Assert.Single(Engine.Voice.Spoken);
                // Lets "3 plus 4 equals?" through but not "3 + 4" or a lone "x": of single letters
                // only capitals and "a" pass.
                Assert.Matches(@"^(([A-Za-z]{2,}([-'][A-Za-z]+)*|[A-Za]|\d+)[.,:?!]*( |$))+$", spoken);
                foreach (var (shown, said) in Operators)
                    Assert.True(
                        Regex.Count(spoken, said) >= Regex.Count(text.PlainText, shown),
                        $"\"{text.PlainText}\" is spoken as \"{spoken}\""
                    );
            }
        );
    }
}
