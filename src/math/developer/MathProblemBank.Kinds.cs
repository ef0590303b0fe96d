/*
 * Lists, grade by grade, the kinds of problem that can be drawn, pairing each name with its
 * weight, title, category and drawing function. The operand rolls sit inside lambdas, so they run
 * anew for each draw and not once when the table is built; methods that need no operands are
 * passed directly. The drawing methods do not check their operands, so the ranges written here are
 * what keeps a question solvable and its numbers within the grade. Each call returns a new array.
 */
using static Cobblestep.MathProblems.ProblemName;
using static Network.DTOs.ProblemCategory;

namespace Cobblestep.MathProblems;

// The kinds of each grade: name, weight, title, category, and how one is drawn.
// csharpier-ignore
public static partial class MathProblemBank
{
    /// <summary>
    /// Basic addition carries 25 of the total weight of 62, so a change to any one weight shifts
    /// the share of all the others. AddBelow13 accepts a first addend up to 11, and the roll of 1
    /// to 9 stays inside that while keeping sums at 12 or less. Subtraction also offers the sum as
    /// a wrong answer: 7 - 2 lists 5 and 9 plus two numbers near 5.
    /// </summary>
    private static Kind[] Kindergarten() =>
        [
            new(DigitToText, 5, "Digit to text", DigitsAndWords, SpellNumber),
            new(TextToDigit, 5, "Text to Digit", DigitsAndWords, ReadNumber),
            new(LinesLessThan, 1, "Comparison Count: Less than", Comparisons, () => FewerLines(Roll(3, 7))),
            new(LinesEqualTo, 5, "Comparison Count: Equal to", Comparisons, () => CountLines(Roll(3, 7))),
            new(
                LinesGreaterThan,
                1,
                "Comparison Count: Greater Than",
                Comparisons,
                () => MoreLines(Roll(3, 7))
            ),
            new(AdditionUpTo13, 25, "Basic Addition", Addition, () => AddBelow13(Roll(1, 9))),
            new(
                SubtractionUpTo10,
                5,
                "Basic Subtraction",
                Subtraction,
                () => Subtract(1, 9, (-4, 2), offerSum: true)
            ),
            new(NextNumberTeens, 5, "Next number: Teens", NextNumber, () => NextTeen(Roll(10, 19))),
            new(BiggestNumberUpTo20, 5, "Pick Biggest Number", Comparisons, () => Biggest(20)),
            new(SmallestNumberUpTo20, 5, "Pick Smallest Number", Comparisons, () => Smallest(20)),
        ];

    /// <summary>
    /// The weights add up to 51, with tens and ones the heaviest at 10. Two addends of 1 to 9 reach
    /// 18 at most, and the three-number sums reach 5 + 4 + 3 = 12. MissingPart needs at least 1,
    /// because it takes its known number from 1 up to the value passed; MissingAddend would also
    /// accept 0. The two numbers given to Compare are rolled independently, so they can be equal.
    /// </summary>
    private static Kind[] FirstGrade() =>
        [
            new(AdditionUpTo20, 5, "Basic Addition", Addition, () => Add((-4, 2), Roll(1, 9), Roll(1, 9))),
            new(
                AdditionThreeNumbersUpTo15,
                5,
                "Adding Three Numbers",
                Addition,
                () => Add((-3, 3), Roll(1, 5), Roll(1, 4), Roll(1, 3))
            ),
            new(
                AdditionFITBUpTo10,
                5,
                "Fill in the blank: Addition",
                Addition,
                () => MissingAddend(Roll(1, 9))
            ),
            new(
                SubtractionFITBUpTo10,
                5,
                "Fill in the blank: Subtraction",
                Subtraction,
                () => MissingPart(Roll(1, 9))
            ),
            new(SubtractionUpTo20, 5, "Basic Subtraction", Subtraction, () => Subtract(1, 19, (-4, 1))),
            new(BiggestNumberUpTo100, 5, "Pick Biggest Number", Comparisons, () => Biggest(99)),
            new(SmallestNumberUpTo100, 5, "Pick Smallest Number", Comparisons, () => Smallest(99)),
            new(First_TensAndOnes, 10, "Identify tens and ones", Numbers, TensOrOnes, Debug: true),
            new(
                First_SymbolComparisons,
                4,
                "Comparison Symbols",
                Comparisons,
                () => Compare(Roll(1, 99), Roll(1, 99)),
                Debug: true
            ),
            new(
                First_WordProblemAddition,
                2,
                "Word Problem Addition",
                Addition,
                () => Fish(Roll(1, 9), Roll(1, 9)),
                Debug: true,
                NoRepeat: true
            ),
        ];

    /// <summary>
    /// The weights add up to 53, with skip counting the heaviest at 10. Products stay at 9 x 4 = 36
    /// or less, and both factors start at 1 so that MissingFactor has a single solution. Ducks
    /// needs at least 1 to have something to take away, and gets 2 to 29. The fish counts may be 0,
    /// and when green outnumbers red the mistake red - green is negative, which Near leaves to its
    /// repair step.
    /// </summary>
    private static Kind[] SecondGrade() =>
        [
            new(
                AdditionUpTo100,
                5,
                "Basic Addition",
                NextNumber,
                () => Add((-4, 2), Roll(0, 50), Roll(0, 50))
            ),
            new(
                AdditionFITBUpTo30,
                5,
                "Fill in the blank: Addition",
                Addition,
                () => MissingAddend(Roll(0, 29))
            ),
            new(
                AdditionThreeNumbersUpTo33,
                5,
                "Adding Three Numbers",
                Addition,
                () => Add((-4, 2), Roll(1, 10), Roll(1, 10), Roll(0, 10))
            ),
            new(SubtractionUpTo30, 5, "Basic Subtraction", Subtraction, () => Subtract(0, 29, (-4, 1))),
            new(
                MultiplicationUpTo50,
                5,
                "Basic Multiplication",
                Multiplication,
                () => Multiply(Roll(1, 9), Roll(1, 4))
            ),
            new(
                MultiplciationFITBUpTo50,
                5,
                "Fill in the blank: Multiplication",
                Multiplication,
                () => MissingFactor(Roll(1, 9), Roll(1, 4))
            ),
            new(MultiplicationBy2UpTo100, 5, "Multiply by 2 (bigger numbers)", Multiplication, Doubling),
            new(CountByValue, 10, "Skip Counting", NextNumber, SkipCount),
            new(
                Second_HundredsTensAndOnes,
                4,
                "Identify place values",
                Numbers,
                NumberFromPlaces,
                Debug: true
            ),
            new(
                Second_WordProblemAddition,
                2,
                "Word Problem Addition",
                Addition,
                () => Fish(Roll(0, 50), Roll(0, 50)),
                Debug: true,
                NoRepeat: true
            ),
            new(
                Second_WordProblemSubtraction,
                2,
                "Word Problem Subtraction",
                Subtraction,
                () => Ducks(Roll(2, 29)),
                Debug: true,
                NoRepeat: true
            ),
        ];

    /// <summary>
    /// All ten kinds weigh 1, so none is favoured. Multiply may roll 0, but the missing-factor and
    /// division kinds start at 1: a zero there would mean dividing by zero or a blank that any
    /// number fills. Rolling 7 and 8 gives "56 ÷ 7 = ?" with answer 8, "56 ÷ ? = 8" with answer 7,
    /// and "? ÷ 7 = 8" with answer 56. The plain sums and differences use the wider offsets -6 to
    /// 5, as their answers run up to 200.
    /// </summary>
    private static Kind[] ThirdGrade() =>
        [
            new(
                AdditionUpTo200,
                1,
                "Basic Addition",
                Addition,
                () => Add((-6, 5), Roll(0, 100), Roll(0, 100))
            ),
            new(
                AdditionFITBUpTo100,
                1,
                "Fill in the blank: Addition",
                Addition,
                () => MissingAddend(Roll(0, 100))
            ),
            new(
                AdditionThreeNumbersUpTo75,
                1,
                "Adding Three Numbers",
                Addition,
                () => Add((-6, 5), Roll(1, 25), Roll(1, 25), Roll(0, 25))
            ),
            new(SubtractionUpTo100, 1, "Basic Subtraction", Subtraction, () => Subtract(0, 100, (-6, 5))),
            new(
                MultiplicationUpTo100,
                1,
                "Basic Multiplication",
                Multiplication,
                () => Multiply(Roll(0, 9), Roll(0, 9))
            ),
            new(
                MultiplicationFITBUpTo100,
                1,
                "Fill in the blank: Multiplication",
                Multiplication,
                () => MissingFactor(Roll(1, 9), Roll(1, 9))
            ),
            new(DivisionUpTo100, 1, "Basic division", Division, () => Divide(Roll(1, 9), Roll(1, 9))),
            new(
                DivisorFITBUpTo100,
                1,
                "Fill in the blank: Divisor",
                Division,
                () => MissingDivisor(Roll(1, 9), Roll(1, 9))
            ),
            new(
                QuotientFITBUpTo100,
                1,
                "Fill in the blank: Quotient",
                Division,
                () => MissingDividend(Roll(1, 9), Roll(1, 9))
            ),
            new(
                FractionsWithShapes,
                1,
                "Basic Fractions: Shapes",
                Fractions,
                () => FilledCircles(Roll(1, 7))
            ),
        ];
}
