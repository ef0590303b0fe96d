namespace Cobblestep.MathProblems;

// How the skills draw their numbers.
public static partial class ProblemTemplatesBank
{
    private static readonly RunLocal<Random> Source = new(Chance.NewGenerator);

    internal static Random Rand => Source.Value;

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int RandInt(int min, int max) => max <= min ? min : Rand.Next(min, max);

    /// <summary>Includes both ends; an empty range gives <paramref name="low"/>.</summary>
    public static int Between(int low, int high) => RandInt(low, high + 1);

    public static bool IsEven(int val) => (val & 1) == 0;

    public static bool IsOdd(int val) => val % 2 == 1;

    /// <summary>An odd number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int RandOdd(int min, int max)
    {
        if (max < min)
            throw new ArgumentException($"Max value {max} is less than min {min}");
        if (IsEven(min) && min + 1 >= max)
            throw new ArgumentException($"No odd numbers specified in the range [{min}, {max})");

        var lowest = IsEven(min) ? min + 1 : min;
        return lowest + 2 * RandInt(0, (max - lowest + 1) / 2);
    }

    /// <summary>
    /// Numbers of at least <paramref name="min"/> whose sum stays below <paramref name="maxSum"/>, each below
    /// <paramref name="maxIndividualNumber"/> unless that is -1.
    /// </summary>
    public static int[] GetSummedNumbersWithin(int count, int min, int maxSum, int maxIndividualNumber = -1)
    {
        var rest = maxSum - count * min;
        if (rest < 0)
            throw new ArgumentException(
                $"Can't compute values for count {count}, min {min}, and max {maxSum}"
            );

        var values = new int[count];
        for (var i = 0; i < count; i++)
        {
            var extra = RandInt(
                0,
                maxIndividualNumber == -1 ? rest : Math.Min(rest, maxIndividualNumber - min)
            );
            values[i] = min + extra;
            rest -= extra;
        }
        Rand.Shuffle(values);
        return values;
    }

    public static int Sum(int[] values) => values.Sum();

    /// <summary>Different digits, of which the first is never 0.</summary>
    public static int[] GetDistinctDigits(int digitCount, bool excludeZero)
    {
        var limit = excludeZero ? 8 : 9;
        if (digitCount > limit)
            throw new ArgumentException(
                $"Can't have more than {limit} distinct digits {(excludeZero ? "with zero excluded" : "")}- {digitCount} requested"
            );

        var first = Between(1, 9);
        var others = Enumerable
            .Range(0, 10)
            .Where(digit => digit != first && !(excludeZero && digit == 0))
            .ToArray();
        Rand.Shuffle(others);
        return [first, .. others.Take(digitCount - 1)];
    }

    public static int GetNumberFromDigits(params int[] digits) =>
        digits.Aggregate(0, (number, digit) => number * 10 + digit);
}
