/*
 * Registers the first-grade problems, pairing each id and question text with a function that draws
 * its numbers. Such a function picks the numbers, builds a Sketch from the values to show and the
 * answer, and ends in a call that adds the wrong options. Shown values fill {0}, {1} and so on by
 * position, so a text and its draw must change together. The second grade points aliases at ids
 * registered here, and later grades reuse the text constants, so changing either reaches beyond
 * this class.
 */
using static Cobblestep.MathProblems.ProblemTemplatesBank;
using static Cobblestep.MathProblems.Sketch;

namespace Cobblestep.MathProblems;

/// <summary>First grade: facts and word problems within 20, tens and ones, sums within 100.</summary>
internal static class FirstGradeSkills
{
    internal const string Addition = "Add:\n\n{0} + {1} = __";
    internal const string Subtraction = "Subtract:\n\n{0} - {1} = __";
    internal const string FindMissing = "Find the missing number:\n\n";

    public static void Add()
    {
        // The variant brings only a text, so it must use {0} and {1} as the first text does.
        AddBasic(
                "1.OA.A.1.1",
                "<b>A shop had</b> {0} crabs. They sold {1} of them.\nHow many crabs does the shop have left?",
                () => TakeSome(2, 19).Among(1, 19)
            )
            .AddBasicVariant(
                "A shop had {0} toys. They sold {1} of them.\nHow many toys does the shop have left?"
            );
        AddBasic(
            "1.OA.A.1.4",
            "{0} ate {1} bananas and {2} ate {3} bananas. How many bananas did they eat together?",
            Bananas
        );
        AddBasic(
            "1.OA.A.1.5",
            "The playground has {0} swings. {1} sees {2} of them are being used by other kids. "
                + "How many swings are left for him and his friends to sit on?",
            () => TakeSome(2, 9).WithNameBetween(NameBank.GetMale()).Among(1, 9)
        );
        AddBasic(
            "1.OA.A.1.6",
            "{0} has {1} dresses. She bought {2} more dresses.\nHow many dresses does she have now.",
            () => Total(GetSummedNumbersWithin(2, 2, 11)).About(NameBank.GetFemale()).Within(5)
        );
        AddBasic(
            "1.OA.B.2.1",
            "{0} bought {1} apples for his mother, {2} apples for his father, and {3} apples for his sister. "
                + "How many apples did he buy in total?",
            () => Total(GetSummedNumbersWithin(3, 2, 21)).About(NameBank.GetMale()).Within(5)
        );

        AddBasic("1.OA.B.3.1", "{0} + {1} = __", AdditionFact);
        AddBasic(
            "1.OA.B.3.3",
            "Find the missing number.\n\n{0} + {1} = {2}\n\n{1} + __ = {2}",
            () => RelatedFact(upTo: 14).Within(5)
        );
        AddBasic("1.OA.B.3.5", FindMissing + "{0} + {1} + {2} = __ + {2}", Associative);
        AddBasic(
            "1.OA.B.3.6",
            FindMissing + "{0} + {1} = {2}\n\n{2} - {1} = __",
            () => RelatedFact(upTo: 20).Nearby()
        );
        AddBasic("1.OA.B.4.1", FindMissing + "{0} + __ = {1}", () => MissingSecondAddend(within: 10));
        AddBasic("1.OA.B.4.2", FindMissing + "{0} + __ = {1}", () => MissingSecondAddend(within: 20));
        AddBasic(
            "1.OA.C.5.4",
            "Counting {0} by {1}, which number comes after {2}?\n\n{3}, {4}, {2}, __",
            CountBySteps
        );
        AddBasic("1.OA.C.6.1", "Add the following numbers:\n\n{0} + {1} + {2} = __", AddThree);
        AddBasic(
            "1.OA.C.6.2",
            "Add the following numbers:\n\n{0} + {1} = __",
            () => AddPair(1, 20, a => (1, 20 - a)).Within(5)
        );
        AddBasic("1.OA.C.6.4", Subtraction, () => TakeSome(10, 20).Within(5));

        // 1.OA.C.6.7 to 16 add 0 to 9, and 1.OA.C.6.17 to 26 subtract 0 to 9.
        foreach (var n in Enumerable.Range(0, 10))
            AddBasic(
                $"1.OA.C.6.{7 + n}",
                $"Add:\n\n{{0}} + {n} = __",
                () => Total(Between(1, 20 - n), n).Within(5)
            );
        // As in the loop above, n is written into the text at once, while the doubled braces leave
        // {0} for the draw. Each pass of a foreach has its own n, so the stored function keeps the
        // right one. Starting at n + 1 keeps the answer at 1 or more: for n = 9 the smallest case
        // is 10 - 9.
        foreach (var n in Enumerable.Range(0, 10))
            AddBasic(
                $"1.OA.C.6.{17 + n}",
                $"Subtract:\n\n{{0}} - {n} = __",
                () => Difference(Between(n + 1, 20), n).Within(5)
            );

        AddBasic("1.OA.C.6.27", Addition, () => Total(GetSummedNumbersWithin(2, 1, 21)).Within(5));
        AddBasic("1.OA.C.6.28", Subtraction, () => TakeOneAddend(least: 1, below: 21).Within(5));
        AddBasic("1.OA.D.8.1", FindMissing + "__ + {0} = {1}", MissingFirstAddend);
        AddBasic("1.OA.D.8.2", FindMissing + "__ - {0} = {1}", MissingWhole);

        AddBasic(
            "1.NBT.A.1.5",
            "Counting backwards from {0}, find the missing number.\n\n{0}, {1}, {2}, __, {3}",
            CountBackwards
        );
        AddBasic("1.NBT.A.1.6", "What is the number name for {0}?", NumberName);
        AddBasic("1.NBT.B.2.2", "What number is made of {0} tens and {1} ones?", TensAndOnes);
        AddBasic("1.NBT.C.4.1", Addition, () => Total(Between(1, 9), Between(10, 20)).Within(10));
        AddBasic("1.NBT.C.4.2", Addition, AddToTens);
        // The first number sets the range of the second: after 50 it is 30 to 50, after 30 it is
        // 30 to 70, so no sum passes 100.
        AddBasic("1.NBT.C.4.5", Addition, () => AddPair(30, 50, a => (30, 100 - a)).Within(10));
        AddBasic("1.NBT.C.4.6", Addition, () => AddPair(10, 30, a => (10, 70 - a)).Within(10));
        AddBasic(
            "1.NBT.C.5.1",
            "Solve:\n\n{0} {1} 10 = __",
            () => PlusOrMinus(Between(1, 89), 10).Within(10)
        );
        AddBasic(
            "1.NBT.C.5.2",
            "{0} had {1} treasures. He found 10 more treasures.\n\nHow many treasures does he have now?",
            () => Total(Between(1, 89), 10).About(NameBank.GetMale()).Within(10)
        );
        AddBasic("1.NBT.C.6.2", Subtraction, SubtractTens);
    }

    /// <summary>
    /// The order of the calls matters. WithNameBetween gives a, the second name, b; About then puts
    /// the first name in front, which matches {0} to {3}. The other way round, both names would
    /// come before the numbers.
    /// </summary>
    private static ProblemDraw Bananas()
    {
        var names = NameBank.GetDistinct(2);
        return AddPair(1, 19, a => (1, 20 - a)).WithNameBetween(names[1]).About(names[0]).Among(1, 19);
    }

    /// <summary>
    /// The first number has the wider range and tends to be the larger, so a coin toss decides
    /// which one is shown first.
    /// </summary>
    private static ProblemDraw AdditionFact()
    {
        var (a, b) = Pair(1, 19, a => (1, 19 - a));
        return (Between(0, 1) == 0 ? Total(a, b) : Total(b, a)).Within(5);
    }

    /// <summary>
    /// Asking for a suits both texts that use this: 5 + 3 = 8 leads to 3 + __ = 8 or to 8 - 3 = __,
    /// and 5 answers both. It returns a Sketch because the two callers choose their wrong options
    /// differently.
    /// </summary>
    private static Sketch RelatedFact(int upTo)
    {
        var (a, b) = Pair(1, upTo, a => (1, 20 - a));
        return Ask(a, b, a + b).Answer(a);
    }

    private static ProblemDraw Associative()
    {
        var (a, b) = Pair(1, 15, a => (1, 20 - a));
        return Ask(a, b, Between(1, 19)).Answer(a + b).Nearby();
    }

    private static ProblemDraw MissingSecondAddend(int within)
    {
        var (a, b) = Pair(1, within, a => (1, within - a));
        return Ask(a, a + b).Answer(b).Nearby();
    }

    private static ProblemDraw CountBySteps()
    {
        int[] sizes = [1, 2, 5, 10];
        // A start from 30 to 69 leaves room for three steps of 10 either way, so the row stays
        // between 0 and 99.
        var (up, size, start) = (Between(0, 1) == 0, sizes[Between(0, 3)], Between(30, 69));
        var step = up ? size : -size;
        // The third number of the row is passed before the first two because the text names it as
        // {2}. Down by 10s from 45 shows 45, 35, 25 and asks for 15.
        return Ask(up ? "up" : "down", $"{size}s", start + 2 * step, start, start + step)
            .Answer(start + 3 * step)
            .Nearby();
    }

    private static ProblemDraw AddThree()
    {
        var (a, b) = Pair(1, 18, a => (1, 18 - a));
        return Total(a, b, Between(1, 18 - a - b)).Within(5);
    }

    private static ProblemDraw MissingFirstAddend()
    {
        var (a, b) = Pair(1, 18, a => (1, 18 - a));
        return Ask(b, a + b).Answer(a).Within(5);
    }

    private static ProblemDraw MissingWhole()
    {
        var (whole, part) = Pair(2, 20, whole => (1, whole - 1));
        return Ask(part, whole - part).Answer(whole).Within(5);
    }

    private static ProblemDraw CountBackwards()
    {
        var start = Between(21, 99);
        return Ask(start, start - 1, start - 2, start - 4).Answer(start - 3).Within(5);
    }

    private static ProblemDraw NumberName()
    {
        // ToArray makes a copy, so the shuffle leaves the shared words in their order. After it,
        // the first word is the right option and supplies the number to show, and the next three
        // entries are the wrong options.
        var words = NumbersAsWords.ToArray();
        Rand.Shuffle(words);
        return Ask(GetNumberFromWord(words[0])).Options(words[..4]);
    }

    private static ProblemDraw TensAndOnes()
    {
        var (tens, ones) = (Between(2, 9), Between(2, 9));
        return Ask(tens, ones).Answer(10 * tens + ones).Within(10);
    }

    private static ProblemDraw AddToTens()
    {
        var tens = 10 * Between(1, 9);
        return Total(tens, Between(10, 100 - tens)).Within(10);
    }

    private static ProblemDraw SubtractTens()
    {
        // At most one ten fewer than the number has is taken, so at least 10 is left: 57 allows up
        // to 40, which leaves 17.
        var (whole, tens) = Pair(20, 99, whole => (1, whole / 10 - 1));
        return Difference(whole, 10 * tens).Within(10);
    }
}
