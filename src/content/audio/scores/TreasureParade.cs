/*
 * Combines two melodies, their chords and two backings into the Score behind CasualGameMusic20.
 * The march opens and closes the tune, with a gentler trio between. Each section lasts eight bars
 * of eight steps, and the three take about 49 seconds.
 */
using static Numbloom.Content.Audio.Instruments;

namespace Numbloom.Content.Audio;

/// <summary>A toy march in E.</summary>
internal static class TreasureParade
{
    private const string MarchChords = "E | A | E | B | C#m | A | B7 | E";
    private const string March = """
        B4  -   .   B4  E5  -   G#5 -   | A5  -   .   F#5 E5  -   C#5 -   |
        B4  -   E5  F#5 G#5 -   E5  -   | F#5 -   -   -   B4  -   .   .   |
        C#5 -   .   C#5 E5  -   G#5 -   | A5  -   .   G#5 F#5 -   E5  -   |
        D#5 -   F#5 -   B4  -   D#5 -   | E5  -   E5  .   E5  .   .   .
        """;

    private const string TrioChords = "A | E | D | A | F#m | C#m | F#7 | B7";
    private const string Trio = """
        C#5 -   -   -   E5  -   A5  -   | G#5 -   -   -   E5  -   -   -   |
        F#5 -   -   -   D5  -   F#5 -   | E5  -   -   -   C#5 -   -   -   |
        A4  -   C#5 -   F#5 -   -   -   | G#4 -   C#5 -   E5  -   -   -   |
        F#5 -   E5  -   C#5 -   A#4 -   | B4  -   -   -   A4  -   F#4 -
        """;

    /// <summary>
    /// The bass alternates root and fifth, but not always upwards: on E, Chord gives 52 and then
    /// 47, while on A it gives 45 and then 52. The drum's E3 and B3 are fixed.
    /// </summary>
    private static readonly Line[] Marching =
    [
        new(Bass, "r . f .", 0.52f),
        new(Pizzicato, ". c . c", 0.26f, -0.4f),
        new(HandDrum, "E3 . B3 . E3 . B3 . | E3 . B3 . E3 B3 B3 B3", 0.18f, 0.3f),
    ];

    private static readonly Line[] AtEase =
    [
        new(Bass, "r - f t", 0.4f),
        new(Marimba, "1 3 2 3 1 3 2 3", 0.24f, -0.4f),
        new(Shaker, ". . A4 A4 . . A4 .", 0.21f, 0.5f),
    ];

    /// <summary>
    /// The music box doubles the closing march an octave up. From F#6 on, its overtone at 5.4 times
    /// the note passes the limit of 7500 in Instrument, so those notes sound plainer.
    /// </summary>
    public static readonly Score Score = new(
        "Treasure parade",
        Tempo: 118,
        BeatsPerBar: 4,
        new(MarchChords, [new(Clarinet, March, 0.8f), .. Marching]),
        new(TrioChords, [new(Ocarina, Trio, 0.75f), .. AtEase]),
        new(
            MarchChords,
            [new(Flute, March, 0.7f), new(MusicBox, March, 0.16f, 0.4f) { Octave = 1 }, .. Marching]
        )
    );
}
