/*
 * Assembles a tune of four sections, which GameAudio turns into the clip for CasualGameMusic04.
 * Bars have three beats, and the melodies write six steps in each. The answer is heard twice, with
 * a new lead and a new backing the second time, while the question and the bridge come once.
 */
using static Numbloom.Content.Audio.Instruments;

namespace Numbloom.Content.Audio;

/// <summary>A gentle waltz in F.</summary>
internal static class PaperBoats
{
    private const string QuestionChords = "F | Am | Bb | F | Gm | Dm | G7 | C7";
    private const string Question = """
        A4  -   C5  -   F5  -   | E5  -   -   -   C5  -   |
        D5  -   F5  -   Bb5 -   | A5  -   -   -   F5  -   |
        G5  -   -   A5  Bb5 -   | A5  -   F5  -   D5  -   |
        B4  -   D5  -   F5  -   | E5  -   -   -   .   .
        """;

    /// <summary>
    /// The chord notes hide a falling line over the first five bars. Chord yields 65 at the top of
    /// F, then 63 in F7, 62 in Bb, 61 in Bbm and 60 in the next F.
    /// </summary>
    private const string AnswerChords = "F | F7 | Bb | Bbm | F | C7 | F | F";
    /// <summary>
    /// The last F5 is held across the bar line, so the final bar opens with holds and not with a
    /// note.
    /// </summary>
    private const string Answer = """
        A4  -   C5  -   F5  -   | A5  -   -   -   Eb5 -   |
        D5  -   F5  -   Bb5 -   | Bb5 -   -   -   Db5 -   |
        C5  -   F5  -   A5  -   | G5  -   -   F5  E5  -   |
        F5  -   -   -   -   -   | -   -   .   .   .   .
        """;

    private const string BridgeChords = "Dm | Am | Bb | F | Gm | Am | Bb | C7";
    private const string Bridge = """
        F5  -   -   E5  D5  -   | E5  -   -   -   A4  -   |
        D5  -   -   C5  Bb4 -   | C5  -   -   -   F4  -   |
        G4  -   Bb4 -   D5  -   | A4  -   C5  -   E5  -   |
        D5  -   F5  -   D5  -   | C5  -   -   -   Bb4 -
        """;

    /// <summary>
    /// Three steps fill a bar here, one to a beat: the bass takes the first and the plucked chords
    /// the other two.
    /// </summary>
    private static readonly Line[] Waltzing =
    [
        new(Bass, "r - .", 0.48f),
        new(Pizzicato, ". c c", 0.24f, -0.35f),
    ];

    private static readonly Line[] Rippling =
    [
        new(Bass, "r", 0.44f),
        new(Harp, "1 2 3 4 3 2", 0.28f, -0.35f),
    ];

    public static readonly Score Score = new(
        "Paper boats",
        Tempo: 126,
        BeatsPerBar: 3,
        new(QuestionChords, [new(Flute, Question, 0.75f), .. Waltzing]),
        new(AnswerChords, [new(Flute, Answer, 0.75f), new(Strings, "c", 0.08f, 0.4f), .. Waltzing]),
        new(BridgeChords, [new(Clarinet, Bridge, 0.7f), .. Rippling]),
        new(AnswerChords, [new(MusicBox, Answer, 0.8f), new(Strings, "c", 0.08f, 0.4f), .. Rippling])
    )
    {
        Reverb = 0.4f,
    };
}
