/*
 * Registers the second-grade problems, partly with draws of its own, partly with those in
 * PlaceValue, and partly as aliases of first-grade ids. The small helpers at the end cover the
 * repeated shapes, and their limits are arguments, so one draw can serve several ids with larger
 * or smaller numbers. Helpers that return a Sketch leave the caller to add names and choose the
 * wrong options, while those that return a ProblemDraw are finished. Addition and Subtraction come
 * from FirstGradeSkills.
 */
using static Cobblestep.MathProblems.FirstGradeSkills;
using static Cobblestep.MathProblems.ProblemTemplatesBank;
using static Cobblestep.MathProblems.Sketch;

namespace Cobblestep.MathProblems;

/// <summary>Second grade: word problems within 100, place value, adding and subtracting within 1000.</summary>
internal static class SecondGradeSkills
{
    private const string InDigits = "What is \"{0}\" in digits?";
    private const string FromExpanded = "Convert from expanded form to number form:\n";
    private const string MissingAddendText = "Find the missing number.\n\n__ + {0} = {1}";
    private const string MissingPartText = "Find the missing number.\n\n{0} - __ = {1}";

    public static void Add()
    {
        AddBasic(
            "2.OA.A.1.2",
            "{0} bought {1} pieces of bread and gave {2} pieces to his older brother and {3} pieces to his "
                + "younger brother.\n\nHow many pieces of bread does {0} have left?",
            () => TakeTwice().About(NameBank.Get()).Within(10)
        );
        // The number that TakeSome takes away is shown here as the apples left, so the difference
        // is what was bought: 60 for sale and 45 left gives 15.
        AddBasic(
            "2.OA.A.1.3",
            "{0} bought some apples from a fruit stand that is selling {1} apples. "
                + "If the fruit stand has {2} apples left, how many apples did {0} buy?",
            () => TakeSome(10, 100).About(NameBank.Get()).Within(10)
        );
        AddBasic(
            "2.OA.A.1.4",
            "A class of {0} students was grouped into three. If Group A has {1} students and "
                + "Group B has {2} students, how many students does Group C have?",
            () => TakeTwice().Within(10)
        );
        // The text says her, so the caller passes a female name, while the giver's name can be of
        // either kind.
        AddBasic(
            "2.OA.A.1.5",
            "{0} has {1} donuts.\n{2} gave her {3} more donuts.\nHow many donuts does {0} have now?",
            () => TwoChildren(NameBank.GetFemale(), below: 51)
        );
        AddBasic(
            "2.OA.A.1.6",
            "{0} had {1} strawberries.\nHe ate {2} strawberries.\nHow many strawberries did {0} have left?",
            () => TakeSome(5, 50).About(NameBank.GetMale()).Within(10)
        );
        AddBasic(
            "2.OA.A.1.7",
            "{0} opened {1} boxes of food.\n{2} also opened {3} boxes of food.\n"
                + "How many boxes of food did they open altogether?",
            () => TwoChildren(NameBank.Get(), below: 101)
        );
        AddBasic(
            "2.OA.A.1.8",
            "{0} had {1} paper airplanes.\nShe gave {2} of them to her friends.\n"
                + "How many paper planes does she have left?",
            () => TakeSome(5, 50).About(NameBank.GetFemale()).Within(10)
        );
        AddBasic(
            "2.OA.A.1.11",
            "{0} went to the bookstore and bought {1} pencils, {2} erasers, {3} pens, and {4} markers.\n"
                + "How many items did {0} buy in all?",
            () => AddUp(4, least: 2, below: 101).About(NameBank.Get()).Within(10)
        );

        // The first grade's facts again: 2.OA.B.2.102 to 123 repeat 1.OA.C.6.7 to 28.
        AddAliasProblem("2.OA.B.2.101", "1.OA.B.3.1");
        // Both ids move up together: 102 stands for 7, 112 for 17 and 123 for 28. Renumbering the
        // first grade's facts would break these pairs.
        for (var fact = 0; fact < 22; fact++)
            AddAliasProblem($"2.OA.B.2.{102 + fact}", $"1.OA.C.6.{7 + fact}");

        AddBasic(
            "2.OA.B.2.1",
            "Add:\n{0} + {1} = __",
            () => Total(GetSummedNumbersWithin(2, 1, 21, 10)).Within(10)
        );
        AddBasic("2.OA.B.2.4", "Add:\n{0} + {1} + {2} = __", () => AddUp(3, least: 1, below: 21).Within(10));
        // The text has no placeholders, so nothing is shown. Options takes its first entry as the
        // answer, so the odd number has to lead the list, with even numbers after it.
        AddBasic(
            "2.OA.C.3.1",
            "Which of the following numbers is odd?",
            () => Ask().Options(GetEvenAnswersWithinN(RandOdd(10, 91), 10))
        );

        AddBasic("2.NBT.A.1.2", "In {0}, which digit is in the {1} place?", PlaceValue.DigitInPlace);
        AddBasic(
            "2.NBT.A.1.3",
            "In the number {0}, what is the value of the digit {1}",
            PlaceValue.ValueOfDigit
        );
        AddBasic(
            "2.NBT.A.1.4",
            "Find the missing number:\n{0} tens - {1} ones = _",
            PlaceValue.TensMinusOnes
        );
        AddBasic(
            "2.NBT.A.1.5",
            "Find the standard form for this equation.\n{0} + {1} + {2}",
            PlaceValue.ExpandedHundreds
        );
        AddBasic(
            "2.NBT.A.1.7",
            "Find the missing number:\n{0} = {1} hundreds + {2} tens + __ ones",
            PlaceValue.MissingOnes
        );
        AddBasic(
            "2.NBT.A.1.8",
            "Find the missing number.\n\n{0} hundred = __ ones",
            () => Product(Between(1, 9), 100).Within(100)
        );
        AddCountingDown("2.NBT.A.2.4", step: 5, within: 5);
        AddCountingDown("2.NBT.A.2.5", step: 10, within: 10);
        AddCountingDown("2.NBT.A.2.6", step: 1, within: 10);
        // Between is called inside the lambda, so each draw gets a new number. Calling it outside
        // would fix one number for as long as the problem is registered.
        AddBasic("2.NBT.A.3.1", InDigits, () => WordsToDigits(Between(100, 999)));
        AddBasic("2.NBT.A.3.3", InDigits, () => WordsToDigits(Between(10, 99)));
        AddBasic("2.NBT.A.3.4", "What is \"{0}\" in words?", () => DigitsToWords(Between(10, 99)));
        AddBasic("2.NBT.A.3.5", FromExpanded + "{0} + {1}", PlaceValue.ExpandedTens);
        AddBasic("2.NBT.A.3.7", FromExpanded + "{0} + {1} + {2}", PlaceValue.ExpandedHundreds);

        AddBasic("2.NBT.B.5.1", Addition, () => AddUp(2, least: 2, below: 100).Within(5));
        AddBasic("2.NBT.B.5.4", "Find the missing number.\n\n{0} - {1} = {2} - __", BalancedDifferences);
        AddBasic("2.NBT.B.5.5", "Add:\n{0} tens + {1} ones = __ ones", PlaceValue.TensPlusOnes);
        AddBasic("2.NBT.B.5.6", Addition, () => AddUp(2, least: 2, below: 100).Within(5));
        AddBasic("2.NBT.B.5.7", Subtraction, () => TakeOneAddend(least: 2, below: 100).Within(5));
        AddBasic(
            "2.NBT.B.6.1",
            "Add:\n\n{0} + {1} + {2} + {3} = __",
            () => AddUp(4, least: 1, below: 100).Within(10)
        );
        AddBasic(
            "2.NBT.B.6.2",
            "Add:\n\n{0} + {1} + {2} = __",
            () => AddUp(3, least: 10, below: 100).Within(10)
        );
        AddBasic("2.NBT.B.6.3", Addition, () => AddUp(2, least: 10, below: 100).Within(10));
        AddBasic("2.NBT.B.7.1", Addition, () => AddUp(2, least: 10, below: 1000).Within(10));
        AddBasic(
            "2.NBT.B.7.2",
            "{0} is selling {1} shirts and {2} pairs of trousers.\nHow many clothes is {0} selling?",
            () => AddUp(2, least: 10, below: 1000).About(NameBank.Get()).Within(20)
        );
        AddBasic("2.NBT.B.7.3", MissingAddendText, () => MissingAddend(below: 1000));
        AddBasic("2.NBT.B.7.6", Subtraction, () => MissingPart(below: 1000));
        AddBasic(
            "2.NBT.B.7.7",
            "A factory needs to make {0} pencils within a week. "
                + "If they already made {1} pencils, how many more does the factory need to make?",
            () => MissingPart(below: 1000)
        );
        AddBasic("2.NBT.B.7.8", MissingAddendText, () => MissingAddend(below: 200));
        AddBasic("2.NBT.B.7.9", MissingAddendText, () => MissingAddend(below: 500));
        AddBasic("2.NBT.B.7.10", MissingPartText, () => MissingPart(below: 200));
        AddBasic("2.NBT.B.7.11", MissingPartText, () => MissingPart(below: 500));
        AddBasic("2.NBT.B.7.12", MissingPartText, () => MissingPart(below: 1000));
        // With 10 or 100 added to 100 to 899, the sum is at most 999. The subtraction below uses
        // the same range, and its result is at least 0.
        AddBasic(
            "2.NBT.B.8.1",
            "Add:\n{0} + {1} = __",
            () => Total(Between(100, 899), TenOrHundred()).Within(20)
        );
        AddBasic(
            "2.NBT.B.8.2",
            "Subtract:\n{0} - {1} = __",
            () => Difference(Between(100, 899), TenOrHundred()).Within(20)
        );
    }

    /// <summary>Counting by 5s or 10s never starts on a multiple of the step.</summary>
    private static void AddCountingDown(string id, int step, int within) =>
        AddBasic(
            id,
            $"Counting down by {step}s, find the missing number.\n{{0}}, {{1}}, {{2}}, __",
            () =>
            {
                var start = Between(100, 1000);
                // Adding 1 is enough, because for a step above 1 the number after a multiple is
                // not a multiple. A step of 1 is left out, since each whole number is a multiple
                // of 1 and the start would move every time. With a step of 10, a start of 1000
                // becomes 1001 and the row is 1001, 991, 981, with 971 as the answer.
                if (step > 1 && start % step == 0)
                    start++;
                return Ask(start, start - step, start - 2 * step).Answer(start - 3 * step).Within(within);
            }
        );

    private static Sketch AddUp(int count, int least, int below) =>
        Total(GetSummedNumbersWithin(count, least, below));

    private static Sketch TakeTwice()
    {
        var whole = Between(10, 100);
        // The two parts add up to less than the whole, so at least 1 is left: 40 less 12 and 9
        // gives 19. The whole is 10 or more, which leaves room for two parts of at least 1.
        var (first, second) = Addends(least: 1, below: whole);
        return Ask(whole, first, second).Answer(whole - first - second);
    }

    /// <summary>
    /// The second name goes in before About adds the first, which gives name, number, name, number.
    /// The caller supplies the first name so that it can fit the pronouns in its text, and the
    /// second is picked to differ from it.
    /// </summary>
    private static ProblemDraw TwoChildren(string name, int below) =>
        AddUp(2, least: 1, below).WithNameBetween(NameBank.GetOtherThan(name)).About(name).Within(10);

    private static ProblemDraw WordsToDigits(int number) =>
        Ask(NumberNames.GetString(number)).Answer(number).Within(10);

    /// <summary>
    /// The options are found as numbers and only then put into words. Select keeps their order, so
    /// the right one stays first.
    /// </summary>
    private static ProblemDraw DigitsToWords(int number) =>
        Ask(number).Options(GetAnswersWithinN(number, 10).Select(NumberNames.GetString));

    private static ProblemDraw BalancedDifferences()
    {
        var (a, b) = Pair(20, 74, a => (1, a - 1));
        // The third number is at least 5 more than the difference of the first two, so the answer
        // is 5 or more. That difference is at most 73, so the range up to 99 is never empty. For
        // example, 50 - 20 = 62 - __ has a difference of 30 and the answer 32.
        var c = Between(a - b + 5, 99);
        return Ask(a, b, c).Answer(c - (a - b)).Within(5);
    }

    /// <summary>
    /// Both addends are at least 10 and their sum stays below the limit. For 35 and 25 the question
    /// is __ + 25 = 60.
    /// </summary>
    private static ProblemDraw MissingAddend(int below)
    {
        var (a, b) = Addends(least: 10, below);
        return Ask(b, a + b).Answer(a).Within(20);
    }

    /// <summary>
    /// Serves texts with the gap after the equals sign and texts with it after the minus sign,
    /// because the whole less either addend gives the other. With 120 and 75 it shows 195 and 120,
    /// and 75 answers both 195 - 120 = __ and 195 - __ = 120.
    /// </summary>
    private static ProblemDraw MissingPart(int below) => TakeOneAddend(least: 10, below).Within(20);

    private static int TenOrHundred() => Between(0, 1) == 0 ? 10 : 100;
}
