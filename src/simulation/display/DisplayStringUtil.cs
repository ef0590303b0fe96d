/*
 * The FormatNumber overloads lead to the long one, except that a decimal with a visible fraction
 * below the cutoff is formatted on the spot. The long overload either groups the digits or calls
 * Truncate, which picks a unit from Suffixes and leaves the division to TruncateHelper. Entity
 * names come from the installed GenericEntityLevelStats.
 */
using System.Globalization;
using Cobblestep.BackendLibs.SharedStatUtils.Stats;

namespace Cobblestep.Utils;

/// <summary>Names, counts and durations as the screens show them.</summary>
public static partial class DisplayStringUtil
{
    public const int DefaultDecimals = 2;
    public const int NoCutoff = -1;

    private const float Negligible = 0.0001f;

    /// <summary>A number below the bound is shown in units of a thousandth of it.</summary>
    private static readonly (long Bound, string Suffix)[] Suffixes =
    [
        (1_000_000, "K"),
        (1_000_000_000, "M"),
        (1_000_000_000_000, "B"),
        (1_000_000_000_000_000, "T"),
        (1_000_000_000_000_000_000, "Q"),
    ];

    public static string GetDisplayName(GenericEntityType entityType, int level = 0) =>
        GenericEntityLevelStats.Instance.GetNameOrDefault(entityType, level);

    public static string GetDisplayName(ResourceType type) => type.ToString();

    /// <summary>"99,999" below the cutoff; from there on "1.5K" and the like, in even-width digits.</summary>
    public static string FormatNumber(long number, int decimalPlaces = DefaultDecimals, long cutoff = 1000) =>
        cutoff != NoCutoff && number >= cutoff ? Monospace(Truncate(number, decimalPlaces)) : $"{number:#,0}";

    /// <summary>
    /// The cast selects the long overload; with an int cutoff this method would call itself without
    /// end.
    /// </summary>
    public static string FormatNumber(int number, int decimalPlaces = DefaultDecimals, int cutoff = 1000) =>
        FormatNumber(number, decimalPlaces, (long)cutoff);

    /// <summary>
    /// A float beyond the range of decimal is clamped here, where a plain cast would throw.
    /// </summary>
    public static string FormatNumber(float number, int decimalPlaces = DefaultDecimals, int cutoff = 1000) =>
        FormatNumber(decimal.CreateSaturating(number), decimalPlaces, cutoff);

    public static string FormatNumber(decimal number, int decimalPlaces = DefaultDecimals, int cutoff = 1000)
    {
        var whole = long.CreateSaturating(number);
        // With the defaults, 12.00005 has a negligible fraction and gives "12", 1500.7 reaches the
        // cutoff and gives "1.5K", and 12.5 passes on to the switch and gives "12.50".
        if ((float)number - whole < Negligible || (cutoff != NoCutoff && number >= cutoff))
            return FormatNumber(whole, decimalPlaces, (long)cutoff);
        return decimalPlaces switch
        {
            0 => Monospace($"{number:#,0}"),
            1 => $"{number:#,0.0}",
            2 => $"{number:#,0.00}",
            _ => $"{number:#,0.000}",
        };
    }

    public static string Monospace(string s) => $"<mspace=0.65em>{s}</mspace>";

    /// <summary>The number in thousands, millions and so on. <paramref name="padDecimals"/> drops trailing zeros.</summary>
    public static string Truncate(long number, int decimalPlaces, bool padDecimals = true)
    {
        // The first bound above the number wins, so the rows must ascend: 2,500,000 finds the "M"
        // row and is divided by 1,000,000. Past the last bound the last row is used, which shows 2
        // * 10^18 as "2000Q".
        var (bound, suffix) = Suffixes.FirstOrDefault(unit => unit.Bound > number, Suffixes[^1]);
        // A '#' leaves out a trailing zero and a '0' writes it: 1500 at two decimals is "1.5K"
        // with the first and "1.50K" with the second.
        var decimals = new string(padDecimals ? '#' : '0', decimalPlaces);
        return TruncateHelper($"{{0:0.{decimals}}}", number, bound / 1000, suffix);
    }

    public static string TruncateHelper(string formatString, long number, long divisor, string suffix)
    {
        var whole = number / divisor;
        // A quotient that is practically whole skips the format string, so 2000 is "2K" even when
        // zeros were asked for.
        return MathF.Abs((float)number / divisor - whole) < Negligible
            ? whole + suffix
            : string.Format(CultureInfo.CurrentCulture, formatString, (double)number / divisor) + suffix;
    }
}
