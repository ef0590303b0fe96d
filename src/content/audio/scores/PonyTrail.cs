/*
 * Describes a tune in four sections and exposes it as Score, from which GameAudio makes the clip
 * for CasualGameMusic13. Each melody bar has six steps over two beats, so at 88 beats a minute a
 * step lasts about 0.23 seconds. Three sections trot over one backing, and the last relaxes over a
 * sparser one.
 */
using static Numbloom.Content.Audio.Instruments;

namespace Numbloom.Content.Audio;

/// <summary>A trotting jig in A, three steps to the beat.</summary>
internal static class PonyTrail
{
    private const string TrotChords = "A | D | A | E | A | D | E7 | A";
    private const string Trot = """
        E5  -   C#5 A4  -   C#5 | D5  -   F#5 A5  -   F#5 |
        E5  -   C#5 A4  B4  C#5 | B4  -   -   E4  -   .   |
        E5  -   C#5 A4  -   C#5 | D5  E5  F#5 A5  -   F#5 |
        E5  -   D5  B4  -   G#4 | A4  -   -   -   .   .
        """;

    private const string HillChords = "F#m | D | A | E | F#m | D | Bm | E7";
    private const string Hill = """
        F#5 -   F#5 C#5 -   F#5 | A5  -   -   F#5 -   .   |
        E5  -   E5  C#5 -   E5  | G#5 -   -   E5  -   .   |
        F#5 -   G#5 A5  -   F#5 | D5  -   E5  F#5 -   D5  |
        B4  -   C#5 D5  -   F#5 | E5  -   -   D5  -   B4
        """;

    private const string BrookChords = "D | A | Bm | F#m | D | A | B7 | E";
    private const string Brook = """
        A5  -   -   F#5 -   -   | E5  -   -   -   -   C#5 |
        D5  -   -   F#5 -   -   | C#5 -   -   -   -   .   |
        A4  -   D5  F#5 -   A5  | A5  -   -   E5  -   -   |
        F#5 -   -   D#5 -   B4  | E5  -   -   -   .   .
        """;

    /// <summary>
    /// All three patterns keep six steps to the bar, as the melodies do. The bass lands on the two
    /// beats, steps one and four, and the ukulele answers on the last step of each beat. A pattern
    /// of eight steps would cut the bar differently and lose the trot.
    /// </summary>
    private static readonly Line[] Trotting =
    [
        new(Bass, "r - . f - .", 0.48f),
        new(Ukulele, ". . c . . c", 0.22f, -0.4f),
        new(Woodblock, "A5 . E5 A5 . E5", 0.16f, 0.5f),
    ];

    private static readonly Line[] Grazing = [new(Bass, "r", 0.48f), new(Harp, "1 2 3 4 3 2", 0.26f, -0.4f)];

    /// <summary>
    /// When the trot returns, the kalimba that led it at first drops to 0.35 beneath the flute.
    /// </summary>
    public static readonly Score Score = new(
        "Pony trail",
        Tempo: 88,
        BeatsPerBar: 2,
        new(TrotChords, [new(Kalimba, Trot), .. Trotting]),
        new(HillChords, [new(Flute, Hill, 0.75f), .. Trotting]),
        new(TrotChords, [new(Flute, Trot, 0.7f), new(Kalimba, Trot, 0.35f, 0.3f), .. Trotting]),
        new(BrookChords, [new(Ocarina, Brook, 0.7f), .. Grazing])
    );
}
