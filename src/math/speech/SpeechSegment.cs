namespace Cobblestep.MathProblems;

/// <summary>One piece of an utterance: a number, a key of <see cref="SpeechStrings"/>, or literal text.</summary>
public readonly record struct SpeechSegment
{
    private readonly int? number;
    private readonly string? key;
    private readonly string? text;

    public SpeechSegment(int val) => number = val;

    public SpeechSegment(SpeechKey keyVal) => key = keyVal.ToString();

    public SpeechSegment(string textVal) => text = textVal;

    private SpeechSegment(string? key, string? text) => (this.key, this.text) = (key, text);

    public static SpeechSegment Num(int val) => new(val);

    public static SpeechSegment Key(SpeechKey keyVal) => new(keyVal);

    public static SpeechSegment Key(string keyVal) => new(keyVal, text: null);

    public static SpeechSegment TTS(string textVal) => new(textVal);

    public static SpeechSegment GetTypedSegment(object? segment) =>
        segment switch
        {
            SpeechSegment ready => ready,
            int number => Num(number),
            SpeechKey key => Key(key),
            string text => TTS(text),
            _ => throw new ArgumentException(
                $"Trying to create a SpeechSegment from an unknown type: {segment?.GetType().Name} on object {segment}"
            ),
        };

    public static SpeechSegment[] GetSegments(params object[] segments) =>
        [.. segments.Select(GetTypedSegment)];

    /// <summary>The form in which keys are stored and matched to recorded clips.</summary>
    public static string SanitizeKey(string key) => key.ToLowerInvariant();

    public bool GetIntVal(out int i)
    {
        i = number ?? 0;
        return number.HasValue;
    }

    public bool GetSpeechKey(out string speechKey)
    {
        speechKey = key ?? "";
        return key is not null;
    }

    /// <summary>What to hand the device's voice. A key that has no words is spoken as it stands.</summary>
    public string GetTTSVal()
    {
        if (number is { } value)
            return value.ToString();
        if (key is null)
            return ConvertTextToTTSFormat(text ?? "");
        return SpeechStrings.GetText(key) is { } words ? ConvertTextToTTSFormat(words) : key;
    }

    public override string ToString() => GetTTSVal();

    private static string ConvertTextToTTSFormat(string displayText) =>
        displayText.Replace("__", "blank").Replace(" - ", " minus ");
}
