using static Cobblestep.MathProblems.ProblemTemplatesBank;

namespace Cobblestep.MathProblems;

/// <summary>
/// A problem on its way to being drawn: the values that its question shows, and its answer. It reads
/// <c>Ask(a, b).Answer(a + b).Within(5)</c>, where the last step says how the wrong options are found.
/// </summary>
internal readonly record struct Sketch(object[] Shown, int Right = 0)
{
    public static Sketch Ask(params object[] shown) => new(shown);

    /// <summary>Shows the numbers and asks for their sum.</summary>
    public static Sketch Total(params int[] addends) =>
        Ask([.. addends.Cast<object>()]).Answer(addends.Sum());

    public static Sketch Difference(int whole, int part) => Ask(whole, part).Answer(whole - part);

    public static Sketch Product(int a, int b) => Ask(a, b).Answer(a * b);

    /// <summary>Draws a number and then a second, from the range that the first one leaves open.</summary>
    public static (int, int) Pair(int low, int high, Func<int, (int Low, int High)> then)
    {
        var first = Between(low, high);
        var range = then(first);
        return (first, Between(range.Low, range.High));
    }

    /// <summary>Asks for the sum of a <see cref="Pair"/>.</summary>
    public static Sketch AddPair(int low, int high, Func<int, (int Low, int High)> then)
    {
        var (a, b) = Pair(low, high, then);
        return Total(a, b);
    }

    /// <summary>Two numbers of at least <paramref name="least"/> whose sum stays below <paramref name="below"/>.</summary>
    public static (int, int) Addends(int least, int below)
    {
        var addends = GetSummedNumbersWithin(2, least, below);
        return (addends[0], addends[1]);
    }

    /// <summary>Shows the sum of two <see cref="Addends"/> and one of them, and asks for the other.</summary>
    public static Sketch TakeOneAddend(int least, int below)
    {
        var (a, b) = Addends(least, below);
        return Difference(a + b, a);
    }

    /// <summary>Takes 1 or more from a number in the range, leaving something unless that number is 1.</summary>
    public static Sketch TakeSome(int low, int high)
    {
        var whole = Between(low, high);
        return Difference(whole, Between(1, whole - 1));
    }

    /// <summary>Shows both numbers with a sign between them: either sign, unless the difference would be negative.</summary>
    public static Sketch PlusOrMinus(int a, int b) =>
        a < b || Between(0, 1) == 0 ? Ask(a, "+", b).Answer(a + b) : Ask(a, "-", b).Answer(a - b);

    public Sketch Answer(int right) => this with { Right = right };

    /// <summary>Puts a child's name in as {0}, before the numbers.</summary>
    public Sketch About(string name) => this with { Shown = [name, .. Shown] };

    /// <summary>Puts a name in between the first two numbers.</summary>
    public Sketch WithNameBetween(string name) => this with { Shown = [Shown[0], name, .. Shown[1..]] };

    public ProblemDraw Within(int distance) => Options(GetAnswersWithinN(Right, distance));

    /// <summary>Wrong options from a range, after any likely mistakes that are given.</summary>
    public ProblemDraw Among(int low, int high, params int[] mistakes) =>
        Options(GetAnswersBetween(low, high, [Right, .. mistakes]));

    /// <summary>Wrong options from five below the answer to four above it.</summary>
    public ProblemDraw Nearby(params int[] mistakes) => Among(Right - 5, Right + 4, mistakes);

    public ProblemDraw Against(int mistake1, int mistake2, int mistake3) =>
        Nearby(mistake1, mistake2, mistake3);

    /// <summary>All four options as they stand, the right one first.</summary>
    public ProblemDraw Options<T>(IEnumerable<T> options) => new(Shown, [.. options.Cast<object>()]);
}
