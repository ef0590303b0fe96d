namespace Cobblestep.MathProblems;

// How the skills find three wrong options to stand after the right one.
public static partial class ProblemTemplatesBank
{
    public static int[] GetAnswersWithin5(int answer) => GetAnswersWithinN(answer, 5);

    public static int[] GetAnswersWithinN(int answer, int n) =>
        GetAnswersBetween(answer - n, answer + n, answer);

    /// <summary>The given options, made up to four with draws from a range, all different and none negative.</summary>
    public static int[] GetAnswersBetween(int low, int high, params int[] given)
    {
        int[] options = [.. given, .. Enumerable.Range(0, 4 - given.Length).Select(_ => Between(low, high))];
        FixNegativesAndDuplicates(options);
        return options;
    }

    /// <summary>The odd answer and three even numbers near it.</summary>
    public static int[] GetEvenAnswersWithinN(int oddAnswer, int n)
    {
        if (n < 6)
            throw new ArgumentException($"Not large enough range ({n}) to generate 3 numbers");

        var even = oddAnswer / 2 * 2;
        var (lowHalf, highHalf) = (Math.Max(0, even - n) / 2, (even + n) / 2);
        var evens = Enumerable.Range(lowHalf, highHalf - lowHalf + 1).Select(half => 2 * half).ToArray();
        Rand.Shuffle(evens);
        return [oddAnswer, .. evens[..3]];
    }

    public static void FixNegativesAndDuplicates(IList<int> optionsNumbers)
    {
        RemoveNegatives(optionsNumbers);
        FixDuplicates(optionsNumbers);
    }

    public static void RemoveNegatives(IList<int> optionsNumbers)
    {
        for (var i = 0; i < 4; i++)
            optionsNumbers[i] = Math.Abs(optionsNumbers[i]);
    }

    /// <summary>Raises wrong options until all differ. The first option, the answer, never changes.</summary>
    public static void FixDuplicates(IList<int> optionsNumbers)
    {
        while (FirstDuplicate(optionsNumbers) is { } index)
            optionsNumbers[index]++;
    }

    private static int? FirstDuplicate(IList<int> options)
    {
        for (var i = 0; i < options.Count; i++)
        for (var j = i + 1; j < options.Count; j++)
            if (options[i] == options[j])
                return i == 0 ? j : i;
        return null;
    }
}
