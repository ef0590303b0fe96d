/*
 * Registers the third-grade problems: multiplication and division with draws from the helpers at
 * the end, then aliases for second-grade sums. Times, DivideBy and MissingFactor each draw one
 * number from 1 to 10 and the other from the range they are given, so that range is what sets one
 * id apart from another. Division is built backwards from a multiplication, which keeps it exact.
 * Times and DivideBy return a Sketch, so word problems can add a name before choosing the wrong
 * options.
 */
using static Cobblestep.MathProblems.FirstGradeSkills;
using static Cobblestep.MathProblems.ProblemTemplatesBank;
using static Cobblestep.MathProblems.Sketch;

namespace Cobblestep.MathProblems;

/// <summary>Third grade: multiplying and dividing within 100, and the second grade's large sums again.</summary>
internal static class ThirdGradeSkills
{
    /// <summary>
    /// Filled by Times, whose product is the missing dividend: factors 4 and 6 show __ ÷ 4 = 6 and
    /// the answer is 24.
    /// </summary>
    private const string MissingDividend = FindMissing + "__ ÷ {0} = {1}";
    private const string MissingFactorText = FindMissing + "{0} × __ = {1}";

    public static void Add()
    {
        AddBasic("3.OA.A.1.1", "{0} + {0} = __ × {0}", () => Doubling(Between(1, 9)));
        AddBasic(
            "3.OA.A.1.2",
            "There are {0} groups with {1} pencils in each group.\nHow many pencils are there in total?",
            () => Times(1, 10).Within(10)
        );
        AddBasic(
            "3.OA.A.3.1",
            "{0} has {1} boxes of crayons. There are {2} crayons in each box. "
                + "How many crayons does {0} have in total?",
            () => Times(1, 10).About(NameBank.Get()).Within(10)
        );
        AddBasic(
            "3.OA.A.3.2",
            "{0} has {1} kiwis. He also has {2} bowls. If he places the same number of kiwis in each bowl, "
                + "how many kiwis will be in each bowl?",
            () => DivideBy(1, 10).About(NameBank.GetMale()).Within(5)
        );
        AddBasic(
            "3.OA.A.3.3",
            "{0} has {1} bowls. Each bowl has {2} fruits inside.\nHow many fruits does {0} have in total?",
            () => Times(5, 7).About(NameBank.Get()).Within(10)
        );
        // Calls Product directly because the range of 8 to 10 belongs to the vases, the first
        // number. Times would apply it to the second.
        AddBasic(
            "3.OA.A.3.4",
            "{0} vases have {1} flowers each.\nHow many flowers do the vases have in total?",
            () => Product(Between(8, 10), Between(1, 10)).Within(10)
        );
        // The rope's length is the known factor and the road is the product, so a 4-foot rope and
        // a 24-foot road need 6 pieces.
        AddBasic(
            "3.OA.A.3.5",
            "A piece of rope is {0} feet long. How many pieces of rope are needed to line a {1}-foot road?",
            () => MissingFactor(5, 7)
        );
        AddBasic(
            "3.OA.A.3.6",
            "A farmer brought {0} baskets to his farm to harvest apples. He harvested {1} apples. "
                + "If he places the same number of apples in each basket, "
                + "how many apples will be in each basket?",
            () => MissingFactor(8, 10)
        );
        AddBasic("3.OA.A.4.1", MissingDividend, () => Times(1, 10).Within(10));
        AddBasic("3.OA.A.4.2", MissingFactorText, () => MissingFactor(1, 10));
        AddBasic("3.OA.A.4.3", MissingDividend, () => Times(5, 7).Within(10));
        AddBasic("3.OA.A.4.4", MissingDividend, () => Times(8, 10).Within(10));
        AddBasic("3.OA.A.4.5", MissingFactorText, () => MissingFactor(5, 7));
        AddBasic("3.OA.A.4.6", MissingFactorText, () => MissingFactor(8, 10));
        AddBasic(
            "3.OA.B.5.1",
            "Using the Commutative Property of Multiplication, find the missing number:\n\n"
                + "{0} × {1} = {1} × __",
            Commutative
        );

        AddSimpleMultiplyProblem("3.OA.C.7.1", 1, 10);
        AddSimpleDivideProblem("3.OA.C.7.2", 1, 10);
        // With one number, that factor is fixed and the other still varies from 1 to 10. With two
        // numbers, as in 3.OA.C.7.7, it is drawn from the range between them.
        AddSimpleMultiplyProblem("3.OA.C.7.3", 0);
        AddSimpleMultiplyProblem("3.OA.C.7.4", 1);
        AddSimpleMultiplyProblem("3.OA.C.7.5", 2);
        AddSimpleMultiplyProblem("3.OA.C.7.6", 3);
        AddSimpleMultiplyProblem("3.OA.C.7.7", 0, 3);
        AddSimpleMultiplyProblem("3.OA.C.7.8", 4);
        AddSimpleMultiplyProblem("3.OA.C.7.9", 5);
        AddSimpleMultiplyProblem("3.OA.C.7.10", 6);
        AddSimpleMultiplyProblem("3.OA.C.7.11", 4, 6);
        AddSimpleMultiplyProblem("3.OA.C.7.12", 7);
        AddSimpleMultiplyProblem("3.OA.C.7.13", 8);
        AddSimpleMultiplyProblem("3.OA.C.7.14", 9);
        AddSimpleMultiplyProblem("3.OA.C.7.15", 10);
        AddSimpleMultiplyProblem("3.OA.C.7.16", 7, 10);
        // The division ids begin at 1 where the multiplication ids begin at 0, because the number
        // given here is the divisor.
        AddSimpleDivideProblem("3.OA.C.7.17", 1);
        AddSimpleDivideProblem("3.OA.C.7.18", 2);
        AddSimpleDivideProblem("3.OA.C.7.19", 3);
        AddSimpleDivideProblem("3.OA.C.7.20", 1, 3);
        AddSimpleDivideProblem("3.OA.C.7.21", 4);
        AddSimpleDivideProblem("3.OA.C.7.22", 5);
        AddSimpleDivideProblem("3.OA.C.7.23", 6);
        AddSimpleDivideProblem("3.OA.C.7.24", 4, 6);
        AddSimpleDivideProblem("3.OA.C.7.25", 7);
        AddSimpleDivideProblem("3.OA.C.7.26", 8);
        AddSimpleDivideProblem("3.OA.C.7.27", 9);
        AddSimpleDivideProblem("3.OA.C.7.28", 10);
        AddSimpleDivideProblem("3.OA.C.7.29", 7, 10);

        // These are written out one by one because the second-grade ids have gaps, such as the
        // jump from 2.NBT.B.7.3 to 2.NBT.B.7.6, so a simple count would miss.
        AddAliasProblem("3.OA.A.1.101", "2.NBT.B.5.1");
        AddAliasProblem("3.OA.A.1.102", "2.NBT.B.5.4");
        AddAliasProblem("3.OA.A.1.103", "2.NBT.B.5.5");
        AddAliasProblem("3.OA.A.1.104", "2.NBT.B.5.6");
        AddAliasProblem("3.OA.A.1.105", "2.NBT.B.5.7");
        AddAliasProblem("3.OA.A.1.106", "2.NBT.B.6.1");
        AddAliasProblem("3.OA.A.1.107", "2.NBT.B.6.2");
        AddAliasProblem("3.OA.A.1.108", "2.NBT.B.6.3");
        AddAliasProblem("3.OA.A.1.109", "2.NBT.B.7.1");
        AddAliasProblem("3.OA.A.1.110", "2.NBT.B.7.2");
        AddAliasProblem("3.OA.A.1.111", "2.NBT.B.7.3");
        AddAliasProblem("3.OA.A.1.112", "2.NBT.B.7.6");
        AddAliasProblem("3.OA.A.1.113", "2.NBT.B.7.7");
        AddAliasProblem("3.OA.A.1.114", "2.NBT.B.7.8");
        AddAliasProblem("3.OA.A.1.115", "2.NBT.B.7.9");
        AddAliasProblem("3.OA.A.1.116", "2.NBT.B.7.10");
        AddAliasProblem("3.OA.A.1.117", "2.NBT.B.7.11");
        AddAliasProblem("3.OA.A.1.118", "2.NBT.B.7.12");
        AddAliasProblem("3.OA.A.1.119", "2.NBT.B.8.1");
        AddAliasProblem("3.OA.A.1.120", "2.NBT.B.8.2");
    }

    /// <summary>
    /// Without upTo the range shrinks to the single number: 7 alone gives 7 to 7, while 4 and 6
    /// give 4 to 6.
    /// </summary>
    private static void AddSimpleMultiplyProblem(string id, int by, int? upTo = null) =>
        AddBasic(id, "Multiply:\n\n{0} × {1} = __", () => Times(by, upTo ?? by).Within(10));

    private static void AddSimpleDivideProblem(string id, int by, int? upTo = null) =>
        AddBasic(id, "Divide:\n\n{0} ÷ {1} = __", () => DivideBy(by, upTo ?? by).Within(10));

    /// <summary>A number from 1 to 10, times one from the range.</summary>
    private static Sketch Times(int low, int high) => Product(Between(1, 10), Between(low, high));

    /// <summary>Divides exactly by a number from the range, to give 1 to 10.</summary>
    private static Sketch DivideBy(int low, int high)
    {
        // Draws the quotient and the divisor and multiplies them to get the dividend, so there is
        // no remainder: 6 and 8 show 48 ÷ 8. The range must not include 0, which would ask for a
        // division by zero.
        var (quotient, divisor) = (Between(1, 10), Between(low, high));
        return Ask(quotient * divisor, divisor).Answer(quotient);
    }

    private static ProblemDraw MissingFactor(int low, int high)
    {
        // The known factor starts at 1 because 0 × __ = 0 would be true of any number. The range
        // belongs to the missing factor, so MissingFactor(5, 7) has 5, 6 or 7 as its answer.
        var (known, missing) = (Between(1, 10), Between(low, high));
        return Ask(known, known * missing).Answer(missing).Within(10);
    }

    /// <summary>
    /// The answer is 2 whatever the number is, since a number added to itself is twice that number.
    /// For 7 the wrong options are 1, 3 and 7.
    /// </summary>
    private static ProblemDraw Doubling(int number) => Ask(number).Answer(2).Against(1, 3, number);

    private static ProblemDraw Commutative()
    {
        // Two different digits make the swap visible: 3 × 8 = 8 × __ asks for the 3, the factor
        // that is not repeated on the right.
        var factors = GetDistinctDigits(2, excludeZero: true);
        return Ask(factors[0], factors[1]).Answer(factors[0]).Within(10);
    }
}
