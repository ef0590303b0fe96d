/*
 * Builds arithmetic questions, each with its display text, the pieces to be spoken in the same
 * order, and number options that start with the right answer. The options come from Near, which
 * mixes typical mistakes with random numbers close to the answer. Callers pick the operands and
 * must keep them in the range each method needs.
 */
using static Cobblestep.MathProblems.SpeechKey;

namespace Cobblestep.MathProblems;

// Sums, differences, products and quotients.
public static partial class MathProblemBank
{
    private const string QuestionMark = "<u> ?\u00A0\u00A0</u>";

    /// <summary>
    /// Both ends count: Roll(1, 9) asks Chance.Range for 1 and 10 so that 9 can come up.
    /// </summary>
    private static int Roll(int low, int high) => Chance.Range(low, high + 1);

    /// <summary>The answer and the given mistakes, made up to four with numbers a little off the answer.</summary>
    private static QuestionText[] Near(int answer, (int Low, int High) off, params int[] mistakes)
    {
        // At most three mistakes fit, as a fourth would make the count negative and
        // Enumerable.Range throw. Random offsets can hit zero or go below it, so the array is
        // repaired in place afterwards.
        int[] options =
        [
            answer,
            .. mistakes,
            .. Enumerable.Range(0, 3 - mistakes.Length).Select(_ => answer + Roll(off.Low, off.High)),
        ];
        MultipleChoiceProblem.FixNegativesAndDuplicates(options);
        return QuestionText.CreateFromNumbers(options);
    }

    /// <summary>
    /// Meant for three mistakes: with fewer, the offset of (0, 0) fills the gaps with copies of the
    /// answer.
    /// </summary>
    private static QuestionText[] Against(int answer, params int[] mistakes) =>
        Near(answer, default, mistakes);

    /// <summary>
    /// Each addend brings a Plus before it, and Skip(1) drops the first one: 3 and 4 are spoken as
    /// 3, Plus, 4, EqualsBlank.
    /// </summary>
    private static Drawn Add((int, int) off, params int[] addends) =>
        new(
            $"{string.Join(" + ", addends)} = {QuestionMark}",
            [.. addends.SelectMany(addend => new object[] { Plus, addend }).Skip(1), EqualsBlank],
            Near(addends.Sum(), off)
        );

    /// <summary>
    /// For a = 9 the second addend is 1 to 3, for a = 1 it is 1 to 8, so the sum stays at 12 or
    /// less. An a above 11 would leave an empty range.
    /// </summary>
    private static Drawn AddBelow13(int a) => Add((-4, 2), a, Roll(1, Math.Min(13 - a, 9) - 1));

    private static Drawn Subtract(int low, int high, (int, int) off, bool offerSum = false)
    {
        int[] rolls = [Roll(low, high), Roll(low, high)];
        // The larger roll goes first, so the difference is zero or more.
        var (a, b) = (rolls.Max(), rolls.Min());
        return new(
            $"{a} - {b} = {QuestionMark}",
            [a, Minus, b, EqualsBlank],
            Near(a - b, off, offerSum ? [a + b] : [])
        );
    }

    private static Drawn MissingAddend(int a)
    {
        var b = Roll(0, a);
        return new(
            $"{a} = {b} + {QuestionMark}",
            [a, SpeechKey.Equals, b, Plus, Blank],
            Near(a - b, (-4, 2), a + b)
        );
    }

    private static Drawn MissingPart(int a)
    {
        var b = Roll(1, a);
        return new(
            $"{b} = {a} - {QuestionMark}",
            [b, SpeechKey.Equals, a, Minus, Blank],
            Near(a - b, (-4, 2), a + b)
        );
    }

    /// <summary>
    /// For 3 x 4 the options are 12, then 8 and 9 (one group too few either way) and 11.
    /// </summary>
    private static Drawn Multiply(int a, int b) =>
        new(
            $"{a} x {b} = {QuestionMark}",
            [a, MultipliedBy, b, EqualsBlank],
            Against(a * b, (a - 1) * b, a * (b - 1), a * b - 1)
        );

    /// <summary>
    /// Needs a of at least 1, since any number would solve 0 = 0 x ?.
    /// </summary>
    private static Drawn MissingFactor(int a, int b) =>
        new(
            $"{a * b} = {a} x {QuestionMark}",
            [a * b, SpeechKey.Equals, a, MultipliedBy, Blank],
            Near(b, (-3, 2))
        );

    /// <summary>
    /// Yields 10 to 30 in 40% of draws, multiples of 5 up to 125 in 30%, and multiples of 10 up to
    /// 120 in the rest. Two wrong options are doubled as well, so being even does not give the
    /// answer away.
    /// </summary>
    private static Drawn Doubling()
    {
        var b = Roll(0, 99) switch
        {
            < 40 => Roll(10, 30),
            < 70 => 5 * Roll(2, 25),
            _ => 10 * Roll(2, 12),
        };
        return new(
            $"2 x {b} = {QuestionMark}",
            [2, MultipliedBy, b, EqualsBlank],
            Near(2 * b, (-3, 2), 2 * (b + Roll(-3, 2)), 2 * (b + Roll(-3, 2)))
        );
    }

    private static Drawn Divide(int a, int b) =>
        new($"{a * b} ÷ {a} = {QuestionMark}", [a * b, DividedBy, a, EqualsBlank], Near(b, (-3, 2)));

    private static Drawn MissingDivisor(int a, int b) =>
        new(
            $"{a * b} ÷ {QuestionMark} = {b}",
            [a * b, DividedBy, Blank, SpeechKey.Equals, b],
            Near(a, (-3, 2))
        );

    private static Drawn MissingDividend(int a, int b) =>
        new($"{QuestionMark} ÷ {a} = {b}", [Blank, DividedBy, a, SpeechKey.Equals, b], Near(a * b, (-6, 5)));

    private static Drawn Fish(int red, int green) =>
        new(
            $"The zoo has {red} red fish and {green} green fish. How many red and green fish does the zoo have?",
            [
                First_WorldProblemAddition_1,
                red,
                First_WorldProblemAddition_2,
                green,
                First_WorldProblemAddition_3,
            ],
            Near(red + green, (-3, 2), red - green)
        );

    private static Drawn Ducks(int had)
    {
        var gone = Roll(1, had);
        return new(
            $"The zoo had {had} ducks, but yesterday {gone} escaped. How many ducks does the zoo have now?",
            [
                Second_WordProblemSubtraction_1,
                had,
                Second_WordProblemSubtraction_2,
                gone,
                Second_WordProblemSubtraction_3,
            ],
            Near(had - gone, (-4, 2), had + gone)
        );
    }
}
