/*
 * Builds number words by recursion: GetString takes off the sign, then the hundreds, and looks up
 * the rest in two word tables.
 */
namespace Cobblestep.MathProblems;

/// <summary>Spells the numbers from -999 to 999: "Three-Hundred Forty-Five".</summary>
public static class NumberNames
{
    /// <summary>
    /// Starts at "Twenty", hence the offset of 2 in GetTens.
    /// </summary>
    private static readonly string[] Tens = "Twenty Thirty Forty Fifty Sixty Seventy Eighty Ninety".Split(
        ' '
    );

    public static IReadOnlyList<string> NumbersAsWords { get; } =
    [
        .. "Zero One Two Three Four Five Six Seven Eight Nine".Split(' '),
        .. "Ten Eleven Twelve Thirteen Fourteen Fifteen Sixteen Seventeen Eighteen Nineteen".Split(' '),
    ];

    public static string GetTens(int digit) =>
        digit is >= 2 and <= 9
            ? Tens[digit - 2]
            : throw new ArgumentException($"No tens number string found for {digit}");

    /// <summary>
    /// The arms depend on their order, each assuming that the smaller ranges are gone. For 345, 345
    /// / 100 * 100 gives 300, "Three-Hundred", and 345 % 100 gives 45, "Forty-Five". The checked
    /// negation throws for int.MinValue, which has no positive counterpart.
    /// </summary>
    public static string GetString(int value) =>
        value switch
        {
            < 0 => $"Negative {GetString(checked(-value))}",
            < 20 => NumbersAsWords[value],
            < 100 when value % 10 == 0 => GetTens(value / 10),
            < 100 => $"{GetTens(value / 10)}-{NumbersAsWords[value % 10]}",
            < 1000 when value % 100 == 0 => $"{NumbersAsWords[value / 100]}-Hundred",
            < 1000 => $"{GetString(value / 100 * 100)} {GetString(value % 100)}",
            _ => throw new ArgumentException($"Words not setup >= 1000 - {value} requested"),
        };
}
