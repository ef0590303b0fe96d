/*
 * Builds one tune from text: chord strings, melodies on a grid of eight steps to the bar, and a
 * backing that all three sections share. GameAudio turns Score into the clip for
 * CasualGameMusic14. Verse, bridge and verse make 24 bars of four beats, which at 108 beats a
 * minute is about 53 seconds.
 */
using static Numbloom.Content.Audio.Instruments;

namespace Numbloom.Content.Audio;

/// <summary>A light bossa nova in B flat.</summary>
internal static class CloudHopping
{
    /// <summary>
    /// Two chords share bar seven, and the melody follows: its first four steps there use notes of
    /// Cm7, its last four notes of F7. Chord gives the closing Bb the notes 58, 62, 65, but the
    /// opening Bbmaj7 leaves out its root and gets 57, 62, 65.
    /// </summary>
    private const string VerseChords = "Bbmaj7 | Gm7 | Cm7 | F7 | Dm7 | Gm7 | Cm7 F7 | Bb";
    private const string Verse = """
        D5  -   -   F5  -   -   A5  -   | G5  -   -   F5  -   D5  -   .   |
        Eb5 -   -   G5  -   -   Bb5 -   | A5  -   -   F5  -   C5  -   .   |
        F5  -   -   A5  -   -   C6  -   | Bb5 -   -   G5  -   D5  -   F5  |
        Eb5 -   G5  -   F5  -   C5  -   | D5  -   -   -   -   -   .   .
        """;

    private const string BridgeChords = "Eb | F | Dm7 | Gm7 | Cm7 | Dm7 | Eb | F7";
    private const string Bridge = """
        .   G4  Bb4 Eb5 G5  -   -   -   | F5  -   C5  A4  -   -   .   .   |
        .   F4  A4  D5  F5  -   -   -   | D5  -   Bb4 G4  -   -   .   .   |
        .   G4  C5  Eb5 G5  -   Eb5 -   | F5  -   -   D5  -   -   A4  -   |
        Bb4 -   -   Eb5 -   -   G5  -   | F5  -   -   -   Eb5 -   C5  -
        """;

    /// <summary>
    /// Must stay above Score: static fields are set from top to bottom, and spreading an array that
    /// is still null throws.
    /// </summary>
    private static readonly Line[] Floating =
    [
        new(Bass, "r - - r f - - .", 0.44f),
        new(Ukulele, "c - . c - . c . | . . c - . c - .", 0.19f, 0.4f),
        new(Shaker, "A4 A4 A4 A4 A4 A4 A4 A4", 0.17f, -0.5f),
        new(Woodblock, "F5 . . F5 . . F5 . | . . F5 . . F5 . .", 0.12f, -0.3f),
    ];

    public static readonly Score Score = new(
        "Cloud hopping",
        Tempo: 108,
        BeatsPerBar: 4,
        new(VerseChords, [new(Vibraphone, Verse), .. Floating]),
        new(BridgeChords, [new(Clarinet, Bridge, 0.75f), .. Floating]),
        new(VerseChords, [new(Flute, Verse, 0.7f), new(Strings, "c c", 0.07f, -0.4f), .. Floating])
    )
    {
        Reverb = 0.4f,
    };
}
