/*
 * Works out whether an option answers a question by reading the text. IsRight tries the special
 * forms first, then counting rows, equations and bare sums, and leaves the rest to the table of
 * story phrases. Numbers and Read turn text into integers, and Calculate evaluates arithmetic.
 */
using System.Data;
using System.Text.RegularExpressions;

namespace Numbloom.Math.Tests;

/// <summary>
/// Marks an option from nothing but the question as a child reads it. It shares no code with the skills, and
/// refuses a question that it cannot read.
/// </summary>
internal static class Examiner
{
    /// <summary>
    /// DataTable is used only for Compute, which evaluates an arithmetic expression given as a
    /// string.
    /// </summary>
    private static readonly DataTable Calculator = new();
    /// <summary>
    /// A word's index is its value, so the order must not change.
    /// </summary>
    private static readonly string[] Units =
        "zero one two three four five six seven eight nine ten eleven twelve thirteen fourteen fifteen sixteen seventeen eighteen nineteen".Split(
            ' '
        );
    /// <summary>
    /// The two dashes fill places 0 and 1, so that ten times the index is the value: "forty" is at
    /// 4. Read splits at dashes and so never looks one up.
    /// </summary>
    private static readonly string[] Tens = "- - twenty thirty forty fifty sixty seventy eighty ninety".Split(
        ' '
    );

    // The first phrase found in the question says what to do with its numbers.
    private static readonly (string Phrase, Func<int[], int> Solve)[] Stories =
    [
        ("one more than", n => n[0] + 1),
        ("one less than", n => n[0] - 1),
        ("^What number adds to", n => 10 - n[0]),
        ("in words|number name for", n => n.Single()),
        (@"made of \d tens", n => 10 * n[0] + n[1]),
        ("hundreds place", n => n.Single() / 100),
        ("tens place", n => n.Single() / 10 % 10),
        ("ones place", n => n.Single() % 10),
        ("value of the digit", n => new[] { 1, 10, 100 }.Single(place => n[0] / place % 10 == n[1]) * n[1]),
        ("will be in each bowl", n => Exactly(n[0], n[1])),
        ("will be in each basket|pieces of rope", n => Exactly(n[1], n[0])),
        ("in each group|in each box|Each bowl has|flowers each", n => n[0] * n[1]),
        ("left|Group C have|how many more", n => n[0] - n.Skip(1).Sum()),
        ("in all|in total|together|have now|How many clothes", n => n.Sum()),
    ];

    public static bool IsRight(string question, string option)
    {
        // Pairs are judged before the option goes through Read, which would throw on two numbers
        // in one text.
        var numbers = Numbers(question);
        if (question.StartsWith("Which pair of numbers add up to"))
            return Numbers(option) is [var a, var b] && a + b == numbers.Single();

        var value = Read(option);
        var lastLine = question.Split('\n')[^1];
        if (question.EndsWith("is odd?"))
            return value % 2 == 1;
        if (question.StartsWith("How many lines"))
            return value == lastLine.Count(mark => mark == '|');
        // The numbers in the question must also match the triangles and circles drawn, in that
        // order.
        if (question.Contains("How many shapes"))
            return numbers.SequenceEqual("▲○".Select(shape => question.Count(mark => mark == shape)))
                && value == numbers.Sum();
        if (question.EndsWith("in digits?"))
            return value == Read(question.Split('"')[1]);
        if (
            Regex.Match(question, @"[Cc]ounting (up|down|backwards)(?: by (\d+)s)?") is
            { Success: true } counting
        )
            return CountsOn(counting, question, Numbers(lastLine.Replace("__", option)));
        // The option fills every blank, and each line with an equals sign must then hold.
        if (question.Contains('='))
            return question
                .Split('\n')
                .Where(line => line.Contains('='))
                .All(line => Balances(Regex.Replace(line, "_+", option)));
        if (Regex.IsMatch(lastLine, @"^\d+( [+-] \d+)+$"))
            return value == Calculate(lastLine);

        // The order of the table matters: "in each box" comes before "in all", so a question with
        // both phrases multiplies 3 and 4 to 12 instead of adding them to 7. With no match Solve
        // is null, and the question is refused.
        var story = Stories.FirstOrDefault(story => Regex.IsMatch(question, story.Phrase));
        return value == (story.Solve ?? throw new FormatException($"Cannot read: {question}"))(numbers);
    }

    /// <summary>
    /// Takes the last line with the option filled in. Counting down by 2s, "10, 8, __, 4" with 6
    /// gives steps of -2 throughout and passes. Fewer than four numbers fail.
    /// </summary>
    private static bool CountsOn(Match counting, string question, int[] row)
    {
        var step =
            (counting.Groups[2].Success ? int.Parse(counting.Groups[2].Value) : 1)
            * (counting.Groups[1].Value == "up" ? 1 : -1);
        // When the question names the number before the answer, it must stand second to last in
        // the row.
        var after = Regex.Match(question, @"comes after (\d+)");
        return row.Length >= 4
            && row.Zip(row.Skip(1)).All(pair => pair.Second - pair.First == step)
            && (!after.Success || int.Parse(after.Groups[1].Value) == row[^2]);
    }

    private static bool Balances(string equation) =>
        equation.Split('=') is [var left, var right] && Calculate(left) == Calculate(right);

    /// <summary>
    /// Place names become products, so "3 tens + 4 ones" is evaluated as 3 * 10 + 4, which is 34.
    /// </summary>
    private static double Calculate(string sum) =>
        Convert.ToDouble(
            Calculator.Compute(
                Regex
                    .Replace(sum, "hundreds?", "* 100")
                    .Replace("tens", "* 10")
                    .Replace("ones", "")
                    .Replace('×', '*')
                    .Replace('÷', '/'),
                null
            )
        );

    /// <summary>
    /// A division with a remainder gives -1 instead of a rounded quotient: 13 by 4 is -1, not 3.
    /// </summary>
    private static int Exactly(int dividend, int divisor) =>
        dividend % divisor == 0 ? dividend / divisor : -1;

    /// <summary>
    /// Only runs of digits count, so a minus sign is dropped.
    /// </summary>
    private static int[] Numbers(string text) =>
        [.. Regex.Matches(text, @"\d+").Select(match => int.Parse(match.Value))];

    /// <summary>
    /// Digits are parsed directly. Words add up from left to right, and "hundred" multiplies the
    /// total so far: "Nine-Hundred Twenty" goes 9, 900, 920. Any other word throws.
    /// </summary>
    private static int Read(string number) =>
        int.TryParse(number, out var value)
            ? value
            : number
                .ToLowerInvariant()
                .Split(' ', '-')
                .Aggregate(
                    0,
                    (total, word) =>
                        word == "hundred" ? total * 100
                        : Units.Contains(word) ? total + Array.IndexOf(Units, word)
                        : Tens.Contains(word) ? total + 10 * Array.IndexOf(Tens, word)
                        : throw new FormatException($"Not a number: {number}")
                );
}
