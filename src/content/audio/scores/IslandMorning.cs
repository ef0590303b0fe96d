/*
 * Composes the tune that GameAudio uses both as CasualGameMusic05 and, through the very same clip,
 * as the home screen's music. Four sections of eight bars take turns between two backings, a
 * lively one under the verses and a sparse one under the bridge and the lull. At 96 beats a minute
 * the 32 bars last 80 seconds.
 */
using static Numbloom.Content.Audio.Instruments;

namespace Numbloom.Content.Audio;

/// <summary>The home island's tune, in C: an easy stroll. It is heard the most, so it is the longest and takes a rest.</summary>
internal static class IslandMorning
{
    private const string VerseChords = "C | Em | F | C | Dm | Am | F G | C";
    private const string Verse = """
        E5  -   G5  -   E5  D5  C5  -   | B4  -   E5  -   G5  -   -   .   |
        A5  -   G5  F5  A5  -   C6  -   | G5  -   -   -   E5  -   .   .   |
        F5  -   A5  -   F5  E5  D5  -   | E5  -   C5  -   A4  -   C5  E5  |
        F5  -   A5  -   G5  -   D5  -   | C5  -   -   -   -   -   .   .
        """;

    private const string BridgeChords = "F | G | Em | Am | Dm | G | C A7 | Dm G7";
    private const string Bridge = """
        .   A4  C5  F5  A5  -   -   G5  | G5  -   D5  -   B4  -   -   .   |
        .   G4  B4  E5  G5  -   -   F5  | E5  -   C5  -   A4  -   -   .   |
        .   D5  E5  F5  A5  -   F5  -   | G5  -   -   A5  B5  -   G5  -   |
        C6  -   G5  -   A5  -   E5  -   | F5  -   -   E5  D5  -   .   .
        """;

    /// <summary>
    /// Chord drops the root of a seventh, so Am7 and C come out as the same three notes, 55, 60 and
    /// 64. Only the bass tells them apart, with 45 under Am7 and 48 under C, so it can't be left
    /// out here.
    /// </summary>
    private const string LullChords = "Am7 | Fmaj7 | C | G | Am7 | Fmaj7 | Dm7 | G";
    private const string Lull = """
        E5  -   -   -   -   -   C5  -   | A4  -   -   -   -   -   .   .   |
        G4  -   -   -   C5  -   E5  -   | D5  -   -   -   -   -   .   .   |
        E5  -   -   -   -   -   G5  -   | A5  -   -   -   E5  -   .   .   |
        F5  -   -   -   C5  -   A4  -   | B4  -   -   -   D5  -   .   .
        """;

    private static readonly Line[] Strolling =
    [
        new(Bass, "r - - . f - . . | r - - . r - . f", 0.48f),
        new(Ukulele, ". . c . . c c .", 0.2f, -0.4f),
        new(Shaker, ". A4 A4 A4 . A4 A4 A4", 0.21f, 0.5f),
    ];

    /// <summary>
    /// The strings take 0.4 seconds to swell, so they get just two chords a bar, each 1.25 seconds
    /// long at this tempo.
    /// </summary>
    private static readonly Line[] Drifting =
    [
        new(Bass, "r r", 0.4f),
        new(Harp, "1 2 3 4 3 2 3 2", 0.26f, -0.4f),
        new(Strings, "c c", 0.08f, 0.4f),
    ];

    /// <summary>
    /// The second verse gives one melody to two instruments, with the marimba quieter and off to
    /// one side so that the flute leads.
    /// </summary>
    public static readonly Score Score = new(
        "Island morning",
        Tempo: 96,
        BeatsPerBar: 4,
        new(VerseChords, [new(Marimba, Verse), .. Strolling]),
        new(BridgeChords, [new(Flute, Bridge, 0.8f), .. Drifting]),
        new(VerseChords, [new(Flute, Verse, 0.7f), new(Marimba, Verse, 0.4f, 0.3f), .. Strolling]),
        new(LullChords, [new(Kalimba, Lull, 0.8f), .. Drifting])
    )
    {
        Swing = 0.09f,
    };
}
