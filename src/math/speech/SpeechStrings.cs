/*
 * Holds the words behind each phrase key in one static dictionary, which starts with the SpeechKey
 * phrases and grows through Add. BasicProblemGenerator adds the wording of its question formats
 * when it is constructed, and SpeechSegment.GetTTSVal looks the words up through GetText. Adding
 * and looking up both pass the key through SpeechSegment.SanitizeKey, so a new way into the table
 * must do the same or its entries will not be found.
 */
namespace Cobblestep.MathProblems;

/// <summary>
/// The words spoken for each phrase key, whatever its case. Skills, quests and the tutorial add theirs as
/// their fixed tables are built, so this table too lasts as long as the process.
/// </summary>
public static class SpeechStrings
{
    private const string Tag = "SpeechStrings";

    /// <summary>
    /// Written with enum keys, then rekeyed by sanitized name, so SpeechKey.EqualsBlank is stored
    /// as "equalsblank". ToDictionary throws on equal keys, so two members whose names differ only
    /// in case would stop this class from initializing.
    /// </summary>
    private static readonly Dictionary<string, string> keyToSpeechText = new Dictionary<SpeechKey, string>
    {
        [SpeechKey.Plus] = "plus",
        [SpeechKey.Minus] = "minus",
        [SpeechKey.EqualsBlank] = "equals blank",
        [SpeechKey.DigitToText] = "Which answer spells the number",
        [SpeechKey.TextToDigit] = "What number is",
        [SpeechKey.LinesLessThan] =
            "Count the number of lines shown. Which number is less than the number of lines?",
        [SpeechKey.LinesEqualTo] = "How many lines are there?",
        [SpeechKey.LinesGreaterThan] =
            "Count the number of lines. What number is greater than the number of lines?",
        [SpeechKey.NextNumberTeens] = "What number comes next?",
        [SpeechKey.SmallestNumber] = "Which number is the smallest?",
        [SpeechKey.BiggestNumber] = "Which number is the biggest?",
        [SpeechKey.Equals] = "equals",
        [SpeechKey.Blank] = "blank",
        [SpeechKey.First_TensAndOnes_1] = "What is the",
        [SpeechKey.First_TensAndOnes_2] = "digit of",
        [SpeechKey.First_SymbolComparisons_1] = "How does",
        [SpeechKey.First_SymbolComparisons_2] = "compare to",
        [SpeechKey.First_WorldProblemAddition_1] = "The zoo has",
        [SpeechKey.First_WorldProblemAddition_2] = "red fish and",
        [SpeechKey.First_WorldProblemAddition_3] =
            "green fish. How many red and green fish does the zoo have?",
        [SpeechKey.Negative] = "negative",
        [SpeechKey.MultipliedBy] = "multiplied by",
        [SpeechKey.Second_WordProblemSubtraction_1] = "The zoo had",
        [SpeechKey.Second_WordProblemSubtraction_2] = "ducks, but yesterday",
        [SpeechKey.Second_WordProblemSubtraction_3] = "escaped. How many ducks does the zoo have now?",
        [SpeechKey.DividedBy] = "divided by",
        [SpeechKey.Third_FractionOfCircles] = "What fraction of the circles are filled in?",
        [SpeechKey.Hundreds] = "hundreds",
        [SpeechKey.Tens] = "tens",
        [SpeechKey.Ones] = "ones",
        [SpeechKey.WhichNumberHas] = "Which number has",
        [SpeechKey.Over] = "over",
    }.ToDictionary(phrase => SpeechSegment.SanitizeKey(phrase.Key.ToString()), phrase => phrase.Value);

    public static void Add(string key, string value)
    {
        key = SpeechSegment.SanitizeKey(key);
        // A repeated key is logged but not refused: the later words replace the earlier ones.
        if (keyToSpeechText.ContainsKey(key))
            ClientLog.Warn(Tag, $"Adding duplicate value for {key}");
        // The indexer is needed here, as Dictionary.Add would throw on a key that is already
        // present.
        keyToSpeechText[key] = value;
    }

    public static void Add(SpeechKey key, string value) => Add(key.ToString(), value);

    /// <summary>
    /// Returns null for a key without words, which GetTTSVal relies on to fall back to speaking the
    /// key itself.
    /// </summary>
    public static string? GetText(string keyString) =>
        keyToSpeechText.GetValueOrDefault(SpeechSegment.SanitizeKey(keyString));

    /// <summary>
    /// Looks up by the member's name, so renaming a SpeechKey member also changes its key in the
    /// table.
    /// </summary>
    public static string? GetText(SpeechKey key) => GetText(key.ToString());

    /// <summary>The whole table, sorted by key: a script for whoever records the voice.</summary>
    public static string CreateDictionaryString() =>
        string.Concat(
            keyToSpeechText
                .OrderBy(phrase => phrase.Key)
                .Select(phrase => $"// {phrase.Key}\n{phrase.Value}\n\n")
        );
}
