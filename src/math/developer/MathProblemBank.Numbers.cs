/*
 * Builds single number questions for the developer bank. Each question method returns a Drawn
 * holding the shown text, the spoken segments and the options, with the right answer first,
 * because MultipleChoiceProblem.CorrectAnswer reads option 0. The numbers are rolled here or
 * passed in, and text and speech are written separately from them, so a change to one usually
 * needs the other.
 */
using static Cobblestep.MathProblems.KindergartenSkills;
using static Cobblestep.MathProblems.SpeechKey;

namespace Cobblestep.MathProblems;

// Counting, comparing, place value and fractions.
public static partial class MathProblemBank
{
    /// <summary>
    /// Both ends are included: 0 to 10 gives eleven numbers without repeats. The sequence is lazy,
    /// so enumerating it again shuffles it again.
    /// </summary>
    private static IEnumerable<int> Shuffled(int low, int high) =>
        Enumerable.Range(low, high - low + 1).OrderBy(_ => Chance.Value);

    /// <summary>
    /// Copied to an array so that question, speech and options share one draw. A range of fewer
    /// than four numbers gives a shorter array.
    /// </summary>
    private static int[] FourOf(int low, int high) => [.. Shuffled(low, high).Take(4)];

    private static string Word(int number) => NumberNames.GetString(number);

    private static Drawn SpellNumber()
    {
        var numbers = FourOf(0, 10);
        return new(
            $"Which answer spells the number {numbers[0]}?",
            [DigitToText, numbers[0]],
            QuestionText.CreateFromPlainTexts(numbers.Select(Word))
        );
    }

    private static Drawn ReadNumber()
    {
        var numbers = FourOf(0, 10);
        return new(
            $"What number is {Word(numbers[0])}?",
            [TextToDigit, numbers[0]],
            QuestionText.CreateFromNumbers(numbers)
        );
    }

    /// <summary>
    /// Just one value passed may satisfy the question: for a = 5 they are 4, 5, 6 and 7, and only 4
    /// is less.
    /// </summary>
    private static Drawn FewerLines(int a) =>
        new(
            $"Count the number of lines:\n<b>{LinePicture(a)}</b>\nWhich number is <b>less than</b> the number of lines?",
            [LinesLessThan],
            Against(a - 1, a, a + 1, a + 2)
        );

    private static Drawn CountLines(int a) =>
        new($"How many lines are there?\n{LinePicture(a)}", [LinesEqualTo], Against(a, a - 1, a + 1, a - 2));

    private static Drawn MoreLines(int a) =>
        new(
            $"Count the number of lines:\n{LinePicture(a)}\nWhat number is <b>greater than</b> the number of lines?",
            [LinesGreaterThan],
            Against(a + 1, a, a - 1, a - 2)
        );

    private static Drawn WhatComesNext(int[] row, QuestionText[] options) =>
        new(
            $"What number comes next?\n{string.Join(", ", row)}, {QuestionMark}",
            [NextNumberTeens, .. row.Cast<object>()],
            options
        );

    private static Drawn NextTeen(int a) =>
        WhatComesNext([a - 3, a - 2, a - 1], Against(a, a + 1, a + 2, a + 3));

    private static Drawn SkipCount()
    {
        // The start shifts the whole row. Step 3 with start 2 shows 5, 8, 11, 14, so the answer is
        // 17; 20 is the term after it.
        var (step, start) = (Roll(2, 9), Roll(0, 99) < 30 ? Roll(1, 4) : 0);
        return WhatComesNext(
            [.. Enumerable.Range(1, 4).Select(count => count * step + start)],
            Near(5 * step + start, (-5, 4), 6 * step + start)
        );
    }

    private static Drawn Biggest(int upTo) =>
        new(
            "Which number is the biggest?",
            [BiggestNumber],
            QuestionText.CreateFromNumbers(FourOf(1, upTo).OrderDescending())
        );

    private static Drawn Smallest(int upTo) =>
        new(
            "Which number is the smallest?",
            [SmallestNumber],
            QuestionText.CreateFromNumbers(FourOf(1, upTo).Order())
        );

    private static Drawn Compare(int a, int b)
    {
        // Only the first symbol of each string may be true. So ≥ and > never share a string when a
        // is larger, and = is left out when the two are equal: 3 and 3 can offer ≥ < > +, where
        // only ≥ holds.
        var symbols = (a.CompareTo(b), Roll(0, 1)) switch
        {
            (> 0, 1) => "> < + -",
            (> 0, _) => "≥ ≤ = -",
            (0, 1) => "≥ < > +",
            (0, _) => "≤ < > -",
            (_, 1) => "< > + -",
            _ => "≤ ≥ + =",
        };
        // The plain text is given, or "<" and ">" would be taken for markup and dropped.
        return new(
            $"{a} {QuestionMark}{b}",
            [First_SymbolComparisons_1, a, First_SymbolComparisons_2, b],
            [.. symbols.Split(' ').Select(symbol => new QuestionText(symbol, symbol, null))]
        );
    }

    private static Drawn TensOrOnes()
    {
        var t = Roll(1, 9);
        // The digits must differ, or the other digit would be a second right answer. For the ones
        // place of 47, the values passed are 7, 4, 47 and 11.
        var o = Shuffled(0, 9).First(digit => digit != t);
        var (place, asked, other) = Roll(0, 1) == 0 ? ("tens", t, o) : ("ones", o, t);
        return new(
            $"What is the {place} digit of {t}{o}?",
            [First_TensAndOnes_1, SpeechSegment.Key(place), First_TensAndOnes_2, 10 * t + o],
            Against(asked, other, 10 * t + o, t + o)
        );
    }

    private static Drawn NumberFromPlaces()
    {
        var (h, t, o) = (Roll(1, 9), Roll(0, 9), Roll(0, 9));
        // One reroll makes equal digits rarer without ruling them out. It matters because the
        // wrong values swap digits: 352 goes with 532, 325 and 253.
        if (t == h)
            t = Roll(0, 9);
        if (o == t || o == h)
            o = Roll(0, 9);

        (int Digit, SpeechKey Unit)[] places = [(h, Hundreds), (t, Tens), (o, Ones)];
        // The new array is filled before it replaces the old one, so the indices still read the
        // unshuffled places.
        places = [.. Shuffled(0, 2).Select(index => places[index])];
        var words = places.Select(place => $"{place.Digit} {SpeechStrings.GetText(place.Unit)}").ToArray();
        return new(
            $"Which number has {words[0]}, {words[1]}, and {words[2]}?",
            [WhichNumberHas, .. places.SelectMany(place => new object[] { place.Digit, place.Unit })],
            Against(100 * h + 10 * t + o, 100 * t + 10 * h + o, 100 * h + 10 * o + t, 100 * o + 10 * t + h)
        );
    }

    private static Drawn FilledCircles(int filled)
    {
        var all = Roll(filled, 8);
        // Zero is skipped because it would repeat the right fraction. With 3 of 5 filled, top
        // offsets -1 and 1 and bottom offset -2 give 3/5, 2/5, 4/5 and 3/3.
        var tops = Shuffled(-2, 1).Where(offset => offset != 0).Take(2);
        var bottom = Shuffled(-2, 1).First(offset => offset != 0);
        var circles = string.Join("  ", Enumerable.Range(0, all).Select(index => index < filled ? '●' : '○'));
        return new(
            $"What fraction of the circles are filled in?\n<size=200%>{circles}",
            [Third_FractionOfCircles],
            [
                QuestionText.CreateFraction(filled, all),
                .. tops.Select(offset => QuestionText.CreateFraction(filled + offset, all)),
                QuestionText.CreateFraction(filled, all + bottom),
            ]
        );
    }
}
