/*
 * Writes a tune as text and offers it as a single Score, which GameAudio makes into the clip for
 * CasualGameMusic07. Verse, chorus and verse each set eight bars of melody against eight bars of
 * chords, so a bar added to one string needs a partner in the other. Each section puts its own
 * lead in front of the same backing.
 */
using static Numbloom.Content.Audio.Instruments;

namespace Numbloom.Content.Audio;

/// <summary>A calypso in D.</summary>
internal static class CoconutBay
{
    private const string VerseChords = "D | G | A | D | D | G | A7 | D";
    private const string Verse = """
        F#5 -   .   A5  -   .   F#5 .   | G5  -   .   B5  -   .   G5  .   |
        E5  E5  .   A5  -   G5  E5  C#5 | D5  -   F#5 A4  -   .   .   .   |
        F#5 -   .   A5  -   .   D6  .   | B5  -   .   G5  -   .   B5  .   |
        A5  A5  .   G5  -   E5  C#5 E5  | D5  -   -   .   .   .   .   .
        """;

    private const string ChorusChords = "G | D | A7 | D | G | D Bm | Em | A7";
    private const string Chorus = """
        .   B4  D5  G5  -   G5  F#5 G5  | A5  -   F#5 D5  -   .   .   .   |
        .   A4  C#5 E5  -   E5  D5  E5  | F#5 -   D5  A4  -   .   .   .   |
        .   B4  D5  G5  -   G5  A5  B5  | A5  -   F#5 -   D5  -   F#5 -   |
        G5  -   .   E5  -   .   B4  .   | C#5 -   .   E5  -   .   A4  .
        """;

    /// <summary>
    /// The bass follows the chords through Chord, which folds a fifth back into its lowest octave:
    /// on D, root, third and fifth are 50, 54 and 45, so the last note drops below the first. Drum
    /// and shaker name fixed pitches and stay put when the chord changes.
    /// </summary>
    private static readonly Line[] Swaying =
    [
        new(Bass, "r - . t - . f .", 0.48f),
        new(Ukulele, ". c . c . c c .", 0.18f, -0.45f),
        new(HandDrum, "A3 . . D4 . . D4 . | A3 . . D4 . D4 A3 .", 0.22f, 0.35f),
        new(Shaker, "A4 A4 A4 A4 A4 A4 A4 A4", 0.18f, 0.55f),
    ];

    public static readonly Score Score = new(
        "Coconut bay",
        Tempo: 116,
        BeatsPerBar: 4,
        new(VerseChords, [new(SteelPan, Verse, 0.9f), .. Swaying]),
        new(ChorusChords, [new(Marimba, Chorus), .. Swaying]),
        new(
            VerseChords,
            [new(Ocarina, Verse, 0.75f), new(SteelPan, "4 . . 3 . . 2 .", 0.25f, 0.3f), .. Swaying]
        )
    );
}
