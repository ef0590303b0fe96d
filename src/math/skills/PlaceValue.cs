/*
 * Draws the place-value problems that SecondGradeSkills registers by passing these methods to
 * AddBasic. Most take their digits from ThreeDigits, which are distinct and not zero, so swapping
 * two of them makes a different number. The wrong options are then worked out from the same digits
 * as the answer.
 */
using static Cobblestep.MathProblems.ProblemTemplatesBank;
using static Cobblestep.MathProblems.Sketch;

namespace Cobblestep.MathProblems;

/// <summary>The second grade's place-value problems, whose wrong options put a digit in the wrong place.</summary>
internal static class PlaceValue
{
    private static readonly string[] Places = ["hundreds", "tens", "ones"];

    public static ProblemDraw DigitInPlace()
    {
        // The fourth digit is an option only: it is not in the number.
        var digits = GetDistinctDigits(4, excludeZero: false);
        var place = Between(0, 2);
        // False sorts before true, so the digit asked for comes first, as Options needs. With
        // digits 4, 7, 2, 9 and the tens place, 472 is shown and the options are 7, 4, 2, 9.
        return Ask(GetNumberFromDigits(digits[..3]), Places[place])
            .Options(digits.OrderBy(digit => digit != digits[place]));
    }

    public static ProblemDraw ValueOfDigit()
    {
        var (h, t, o) = ThreeDigits();
        var number = GetNumberFromDigits(h, t, o);
        // For 352 and its 3, the answer is 300, against 30, 3 and 500.
        return Between(0, 2) switch
        {
            0 => Ask(number, h).Answer(100 * h).Against(10 * h, h, 100 * t),
            1 => Ask(number, t).Answer(10 * t).Against(100 * t, t, 10 * o),
            _ => Ask(number, o).Answer(o).Against(10 * o, 100 * o, t),
        };
    }

    public static ProblemDraw TensMinusOnes()
    {
        var (t, o) = Pair(1, 9, t => (1, t - 1));
        return Ask(t, o).Answer(10 * t - o).Against(t - o, 10 * t + o, 10 * t - 10 * o);
    }

    public static ProblemDraw TensPlusOnes()
    {
        var (t, o, _) = ThreeDigits();
        return Ask(t, o).Answer(10 * t + o).Nearby(10 * o + t, 10 * o - t);
    }

    public static ProblemDraw ExpandedTens()
    {
        var (t, o, _) = ThreeDigits();
        return Total(10 * t, o).Nearby(10 * o + t, 10 * t - o);
    }

    public static ProblemDraw ExpandedHundreds()
    {
        var (h, t, o) = ThreeDigits();
        return Total(100 * h, 10 * t, o)
            .Against(
                GetNumberFromDigits(h, o, t),
                GetNumberFromDigits(t, h, o),
                GetNumberFromDigits(o, t, h)
            );
    }

    public static ProblemDraw MissingOnes()
    {
        var (h, t, o) = ThreeDigits();
        var number = GetNumberFromDigits(h, t, o);
        // For 352 the answer is 2, the mistakes are 3 and 5, and further options lie near the
        // whole number, from 347 to 356.
        return Ask(number, h, t).Answer(o).Among(number - 5, number + 4, h, t);
    }

    private static (int, int, int) ThreeDigits()
    {
        var digits = GetDistinctDigits(3, excludeZero: true);
        return (digits[0], digits[1], digits[2]);
    }
}
