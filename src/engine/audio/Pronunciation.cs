using System.Text.RegularExpressions;

namespace Numbloom.Engine;

/// <summary>
/// Turns written text into words, numbers and punctuation. Left to themselves, synthesisers skip a minus
/// sign, read markup aloud and garble symbols.
/// </summary>
public static partial class Pronunciation
{
    private static readonly Dictionary<string, string> Signs = new()
    {
        ["+"] = "plus",
        ["-"] = "minus",
        ["−"] = "minus",
        ["×"] = "times",
        ["x"] = "times",
        ["*"] = "times",
        ["÷"] = "divided by",
        ["/"] = "over",
        ["="] = "equals",
        ["<"] = "less than",
        [">"] = "greater than",
        ["≤"] = "less than or equal to",
        ["≥"] = "greater than or equal to",
        ["%"] = "percent",
        ["¢"] = "cents",
        ["&"] = "and",
    };

    private static readonly string[] Plurals =
    [
        "zeros",
        "ones",
        "twos",
        "threes",
        "fours",
        "fives",
        "sixes",
        "sevens",
        "eights",
        "nines",
        "tens",
    ];

    /// <summary>Empty if there is nothing to say.</summary>
    public static string Of(string text)
    {
        text = Markup().Replace(text.Replace('’', '\''), " ");
        text = Blank().Replace(text, " blank ");
        text = NegativeSign().Replace(text, "negative ");
        text = Sign().Replace(text, sign => $" {Signs[sign.Value]} ");
        text = Dollars().Replace(text, sum => sum.Value == "$1" ? "1 dollar" : $"{sum.Value[1..]} dollars");
        text = PluralNumber().Replace(text, number => Plural(int.Parse(number.Groups[1].Value)));
        text = Unspoken().Replace(text, " ");
        text = GapBetweenNumbers().Replace(text, ", ");
        text = StrayPunctuation().Replace(text, "");
        return text.Any(char.IsLetterOrDigit) ? text.Trim() : "";
    }

    private static string Plural(int number) =>
        number switch
        {
            <= 10 => Plurals[number],
            20 => "twenties",
            25 => "twenty-fives",
            50 => "fifties",
            100 => "hundreds",
            1000 => "thousands",
            _ => $"{number}",
        };

    [GeneratedRegex(@"</?[a-zA-Z#][^<>]*>")]
    private static partial Regex Markup();

    // A long blank may arrive with some of its underscores already turned into the word.
    [GeneratedRegex(@"(?<!\p{L})(?:blank|_){2,}|(?<!\p{L})_|_(?!\p{L})")]
    private static partial Regex Blank();

    [GeneratedRegex(@"(?<![\p{L}\d)-]|(?:[\d)]|blank)\s+)[-−](?=\d)")]
    private static partial Regex NegativeSign();

    // A hyphen, an x or a slash is arithmetic only among numbers: "twenty-one" and "box" are left alone.
    [GeneratedRegex(
        @"[+−×÷=<>≤≥%¢&]|(?<=^|\s)-(?=\s|$)|(?<=(?:[\d)]|blank)\s*)[-x*/](?=\s*(?:[\d(?]|blank|negative))"
    )]
    private static partial Regex Sign();

    [GeneratedRegex(@"\$\d+(?:\.\d+)?")]
    private static partial Regex Dollars();

    [GeneratedRegex(@"\b([0-9]{1,4})'?s\b")]
    private static partial Regex PluralNumber();

    // White space goes with the pictures and symbols, so that each run leaves one space.
    [GeneratedRegex(@"(?:[^\p{L}\p{M}\d.,:;?!'()-]|(?<![\p{L}\d])-)+")]
    private static partial Regex Unspoken();

    // Without a pause, the 20 that ends one line and the 8 that begins the next are heard as 28.
    [GeneratedRegex(@"(?<=\d|\bblank) (?=\d|blank\b)")]
    private static partial Regex GapBetweenNumbers();

    [GeneratedRegex(@"^[ .,:;?!]+| (?=[.,:;?!)](?!\d))")]
    private static partial Regex StrayPunctuation();
}
