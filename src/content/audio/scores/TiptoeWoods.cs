/*
 * Puts together a tune in three sections, which GameAudio makes into the clip for
 * CasualGameMusic10. The outer sections share their chords, melody and sparse backing, and the
 * middle one has its own of each. Chords, melodies and patterns are plain text, and Score joins
 * them.
 */
using static Numbloom.Content.Audio.Instruments;

namespace Numbloom.Content.Audio;

/// <summary>A game of hide and seek in A minor, with the sun breaking through in the middle.</summary>
internal static class TiptoeWoods
{
    private const string SneakChords = "Am | Am | D | Am | F | C | Dm E7 | Am";
    private const string Sneak = """
        A4  .   C5  .   E5  .   C5  .   | A4  B4  C5  D5  E5  -   .   .   |
        F#5 .   D5  .   A4  .   D5  F#5 | E5  -   C5  -   A4  -   .   .   |
        A4  .   C5  .   F5  .   A5  .   | G5  F5  E5  D5  C5  -   E5  .   |
        F5  .   D5  .   B4  .   G#4 .   | A4  -   -   -   .   .   .   .
        """;

    private const string ClearingChords = "C | G | F | C | Dm | Am | F | E7";
    private const string Clearing = """
        G4  -   C5  -   E5  -   -   D5  | D5  -   B4  -   G4  -   -   .   |
        A4  -   C5  -   F5  -   -   E5  | E5  -   C5  -   G4  -   -   .   |
        F4  -   A4  -   D5  -   E5  F5  | E5  -   -   C5  A4  -   -   .   |
        A4  -   C5  -   F5  -   C5  -   | B4  -   -   -   G#4 -   .   .
        """;

    /// <summary>
    /// Rests fill most of the bass and woodblock patterns, which keeps the steps short and leaves
    /// gaps around the melody. The woodblock's two knocks come only in the second bar of its
    /// pattern.
    /// </summary>
    private static readonly Line[] Tiptoeing =
    [
        new(Bass, "r . . . f . . .", 0.56f),
        new(Pizzicato, ". c . c", 0.24f, 0.4f),
        new(Woodblock, ". | . . . . . E5 A5 .", 0.26f, -0.5f),
    ];

    private static readonly Line[] Strolling =
    [
        new(Bass, "r t f t", 0.4f),
        new(Vibraphone, "c - - c - - . .", 0.15f, 0.4f),
        new(Shaker, "A4 . A4 A4 A4 . A4 A4", 0.18f, -0.5f),
    ];

    /// <summary>
    /// The last section doubles the marimba with a plucked copy of the same text. Octave moves that
    /// copy down, so the first A4, pitch 69, sounds there as 57.
    /// </summary>
    public static readonly Score Score = new(
        "Tiptoe woods",
        Tempo: 104,
        BeatsPerBar: 4,
        new(SneakChords, [new(Clarinet, Sneak, 0.9f), .. Tiptoeing]),
        new(ClearingChords, [new(Flute, Clearing, 0.75f), .. Strolling]),
        new(
            SneakChords,
            [new(Marimba, Sneak), new(Pizzicato, Sneak, 0.3f, -0.3f) { Octave = -1 }, .. Tiptoeing]
        )
    )
    {
        Swing = 0.13f,
    };
}
