/*
 * Sets out a tune in three sections and publishes it as Score, the source of the clip for
 * CasualGameMusic01. The verse is written once and played twice, first by the ocarina and then by
 * the marimba over strings, with a calmer bridge between. Melodies and chords are separate strings
 * that line up bar by bar.
 */
using static Numbloom.Content.Audio.Instruments;

namespace Numbloom.Content.Audio;

/// <summary>A whistled walking song in G.</summary>
internal static class MeadowWalk
{
    private const string VerseChords = "G | C | G | D | G | C | Am D | G";
    private const string Verse = """
        G4  -   B4  D5  G5  -   D5  -   | E5  -   G5  E5  C5  -   E5  -   |
        D5  -   B4  D5  G5  -   B4  -   | A4  -   -   B4  A4  -   .   .   |
        G4  -   B4  D5  G5  -   B5  -   | A5  -   G5  E5  C5  -   E5  G5  |
        E5  -   C5  -   D5  -   F#5 -   | G5  -   -   -   .   .   .   .
        """;

    /// <summary>
    /// The closing A7 and D7 lead back to the G of the next verse. The melody marks the change with
    /// C#5, the third of A7, and then C5, the seventh of D7.
    /// </summary>
    private const string BridgeChords = "Em | Bm | C | G | Am | Em | A7 | D7";
    private const string Bridge = """
        B4  -   E5  -   G5  -   F#5 E5  | F#5 -   D5  -   B4  -   .   .   |
        C5  -   E5  -   G5  -   A5  G5  | D5  -   -   -   B4  -   .   .   |
        A4  -   C5  -   E5  -   D5  C5  | B4  -   E5  -   G5  -   .   .   |
        A5  -   G5  -   E5  -   C#5 -   | D5  -   -   -   C5  -   A4  -
        """;

    /// <summary>
    /// Each line divides the bar by its own count of steps: the woodblock's four last a beat each,
    /// the ukulele's eight half a beat.
    /// </summary>
    private static readonly Line[] Walking =
    [
        new(Bass, "r - . . f - . . | r - . . r - . .", 0.52f),
        new(Ukulele, ". . c . . . c c", 0.22f, 0.4f),
        new(Woodblock, ". D5 . G5", 0.2f, -0.5f),
    ];

    private static readonly Line[] Resting =
    [
        new(Bass, "r - t f", 0.4f),
        new(Harp, "1 3 2 3 1 3 2 3", 0.26f, 0.4f),
        new(Shaker, ". A4 . A4", 0.24f, -0.5f),
    ];

    public static readonly Score Score = new(
        "Meadow walk",
        Tempo: 112,
        BeatsPerBar: 4,
        new(VerseChords, [new(Ocarina, Verse, 0.85f), .. Walking]),
        new(BridgeChords, [new(Kalimba, Bridge), .. Resting]),
        new(VerseChords, [new(Marimba, Verse), new(Strings, "3 3", 0.14f, -0.3f), .. Walking])
    );
}
