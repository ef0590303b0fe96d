/*
 * Registers the kindergarten problems, each as an id, a text and a function that draws the
 * numbers. Many draws finish with Among, so that wrong options come from the same small range as
 * the numbers being practised, and some pass a likely mistake to be offered first. Pictures are
 * plain text built from the drawn count and passed as one more shown value. Several draws serve
 * two or more ids or texts, so a change to one of them must suit each of its callers.
 */
using static Cobblestep.MathProblems.ProblemTemplatesBank;
using static Cobblestep.MathProblems.Sketch;

namespace Cobblestep.MathProblems;

/// <summary>Kindergarten: counting to 20, and adding and subtracting within 10.</summary>
internal static class KindergartenSkills
{
    private const string HowManyLines = "How many lines are there?\n{0}";
    private const string CountUp = "Find the missing number by counting up.\n{0}";
    private const string CountBack = "Find the missing number by counting backwards.\n{0}";
    private const string Addition = "Add.\n{0} + {1} = __";
    private const string Subtraction = "Subtract.\n{0} - {1} = __";
    private const string Shapes =
        "There are {0} triangles and {1} circles.\n{2}\n How many shapes are there in all?";
    /// <summary>
    /// Shares its draw with Sandwiches, so both texts must take the first amount as {0} and the
    /// added amount as {1}.
    /// </summary>
    private const string Crabs =
        "A shop had {0} crabs, then got {1} more.\nHow many crabs does the shop have in all?";
    private const string Sandwiches =
        "A grocery store made {0} ham sandwiches and {1} turkey sandwiches. "
        + "How many sandwiches does the store have in all?";
    /// <summary>
    /// The draw picks a name of either kind, so this text and Lollipops avoid he and she.
    /// </summary>
    private const string Cookies = "{0} had {1} cookies, then ate {2}. How many cookies are left now?";
    private const string Lollipops =
        "{0} had {1} lollipops, then gave {2} to a friend. How many lollipops are left now?";

    public static void Add()
    {
        AddBasic("K.CC.A.1.1", HowManyLines, () => Lines(1, 5));
        AddBasic("K.CC.A.1.2", HowManyLines, () => Lines(6, 10));
        AddBasic("K.CC.A.2.1", CountUp, () => GapInCounting(1, 5));
        AddBasic("K.CC.A.2.3", CountUp, () => GapInCounting(11, 15));
        AddBasic("K.CC.A.2.2", CountUp, () => GapInCounting(6, 10));
        AddBasic("K.CC.A.2.4", CountUp, () => GapInCounting(16, 20));
        AddBasic("K.CC.A.2.101", CountBack, () => GapInCounting(6, 10, backwards: true));
        AddBasic("K.CC.A.2.102", CountBack, () => GapInCounting(11, 15, backwards: true));
        AddBasic("K.CC.A.2.103", CountBack, () => GapInCounting(16, 20, backwards: true));
        AddBasic("K.CC.B.4.2", "What number is one more than {0}?", () => Neighbour(+1));
        AddBasic("K.CC.B.4.3", "What number is one less than {0}?", () => Neighbour(-1));

        AddBasic("K.OA.A.1.10", "Find the missing number.\n{0} + __ = {1}", () => MissingAddend(2, 10));
        AddBasic("K.OA.A.1.14", Subtraction, () => SubtractWithin(5));
        AddBasic("K.OA.A.1.15", "Find the missing number.\n{0} - __ = {1}", MissingPart);
        AddBasic("K.OA.A.1.19", Subtraction, () => SubtractWithin(10));
        AddBasic("K.OA.A.1.20", "Find the missing number.\n__ - {0} = {1}", MissingWhole);
        AddBasic("K.OA.A.1.4", Addition, () => AddPair(0, 5, a => (0, 5 - a)).Within(5));
        AddBasic("K.OA.A.1.5", "Find the missing number.\n__ + {0} = {1}", () => MissingAddend(1, 5));
        AddBasic("K.OA.A.1.7", Shapes, TrianglesAndCircles);
        AddBasic("K.OA.A.1.9", Addition, () => Total(GetSummedNumbersWithin(2, 1, 11)).Within(5));

        AddBasic("K.OA.A.2.1", Crabs, () => GetMore(upTo: 4)).AddBasicVariant(Sandwiches);
        AddBasic("K.OA.A.2.2", Crabs, () => GetMore(upTo: 9)).AddBasicVariant(Sandwiches);
        AddBasic("K.OA.A.2.3", Cookies, () => EatSome(upTo: 4)).AddBasicVariant(Lollipops);
        AddBasic("K.OA.A.2.4", Cookies, () => EatSome(upTo: 9)).AddBasicVariant(Lollipops);
        AddBasic("K.OA.A.3.1", "Which pair of numbers add up to {0}?", NumberPairs);
        AddBasic("K.OA.A.4.1", "What number adds to {0} to make 10?", MakeTen);
        AddBasic("K.OA.A.5.2", "Solve:\n\n{0} {1} {2}", AddOrSubtract);
    }

    /// <summary>
    /// Puts the gaps between the bars only, so 3 gives three bars and two gaps, and 0 gives an
    /// empty string.
    /// </summary>
    internal static string LinePicture(int count) => string.Join("    ", Enumerable.Repeat('|', count));

    private static ProblemDraw Lines(int low, int high)
    {
        var count = Between(low, high);
        return Ask(LinePicture(count)).Answer(count).Among(low, high);
    }

    private static ProblemDraw GapInCounting(int low, int high, bool backwards = false)
    {
        var missing = Between(low, high);
        // The row is five numbers in sequence, starting 1 to 4 below the missing one but not below
        // 1, so the gap is sure to fall inside it. For 8 with an offset of 3 it reads 5, 6, 7, __,
        // 9, and counting backwards it is the same row reversed. A missing 1 comes first, because
        // the start is held at 1.
        var row = Enumerable
            .Range(Math.Max(missing - Between(1, 4), 1), 5)
            .Select(number => number == missing ? "__" : $"{number}");
        return Ask(string.Join("  ", backwards ? row.Reverse() : row)).Answer(missing).Among(low, high);
    }

    private static ProblemDraw Neighbour(int step)
    {
        var number = Between(1, 20);
        return Ask(number).Answer(number + step).Among(1, 20);
    }

    /// <summary>
    /// Draws the sum first, since it limits the known addend. The known addend may equal the sum,
    /// which makes the answer 0. The mistake is adding the two shown numbers: for 3 + __ = 7 the
    /// answer is 4 and the mistake is 10. Addition works in either order, so the gap may stand on
    /// either side.
    /// </summary>
    private static ProblemDraw MissingAddend(int low, int high)
    {
        var (sum, known) = Pair(low, high, sum => (1, sum));
        return Ask(known, sum).Answer(sum - known).Among(low, high, mistakes: sum + known);
    }

    private static ProblemDraw SubtractWithin(int most)
    {
        var (whole, part) = Pair(0, most, whole => (0, whole));
        // The mistake is adding where the sign says to subtract: 5 - 2 offers 7 beside the answer
        // 3.
        return Difference(whole, part).Among(0, most, mistakes: whole + part);
    }

    private static ProblemDraw MissingPart()
    {
        var (whole, part) = Pair(0, 5, whole => (0, whole));
        // Repeating the answer makes the next free number above it an option.
        return Ask(whole, whole - part).Answer(part).Among(0, 5, mistakes: part);
    }

    private static ProblemDraw MissingWhole()
    {
        var (whole, part) = Pair(0, 10, whole => (0, whole));
        // The gap is the number subtracted from, so the answer is the largest of the three: __ - 4
        // = 5 gives 9, with the shown 4 as a mistake.
        return Ask(part, whole - part).Answer(whole).Among(0, 10, mistakes: part);
    }

    private static ProblemDraw TrianglesAndCircles()
    {
        var (triangles, circles) = Addends(least: 1, below: 11);
        var picture = string.Join(
            "  ",
            Enumerable.Repeat('▲', triangles).Concat(Enumerable.Repeat('○', circles))
        );
        return Ask(triangles, circles, picture).Answer(triangles + circles).Within(5);
    }

    /// <summary>
    /// The limit applies to the first amount and not to the total: 4 crabs can get 3 more, which
    /// makes 7.
    /// </summary>
    private static ProblemDraw GetMore(int upTo) => AddPair(1, upTo, had => (1, had - 1)).Within(5);

    private static ProblemDraw EatSome(int upTo) =>
        TakeSome(1, upTo).About(NameBank.GetDistinct(1)[0]).Within(5);

    private static ProblemDraw NumberPairs()
    {
        var (sum, part) = Pair(1, 10, sum => (1, sum));
        // The right pair goes in first because Options takes the first entry as the answer.
        List<(int A, int B)> pairs = [(part, sum - part)];
        while (pairs.Count < 4)
        {
            // Draws until three wrong pairs are found. Checking the sum also turns away other
            // right pairs: if the sum is 6 and the answer is 2 and 4, then 4 and 2 is refused. The
            // Contains check keeps the same wrong pair from appearing twice.
            var (a, b) = Pair(1, 11, a => (0, 11 - a));
            if (a + b != sum && !pairs.Contains((a, b)))
                pairs.Add((a, b));
        }
        return Ask(sum).Options(pairs.Select(pair => $"{pair.A} and {pair.B}"));
    }

    private static ProblemDraw MakeTen()
    {
        var number = Between(0, 10);
        return Ask(number).Answer(10 - number).Within(5);
    }

    private static ProblemDraw AddOrSubtract()
    {
        // The second number is never larger than the first, so either sign can come up: 4 and 3
        // give 7 or 1.
        var (a, b) = Pair(1, 4, a => (0, a));
        return PlusOrMinus(a, b).Within(5);
    }
}
