/*
 * Lays out a two-part tune whose Score becomes the clip for CasualGameMusic11. Both parts run for
 * eight bars over one shared backing. At 80 beats a minute a bar lasts three seconds, so the whole
 * takes 48.
 */
using static Numbloom.Content.Audio.Instruments;

namespace Numbloom.Content.Audio;

/// <summary>A slow tune for a music box, in E flat.</summary>
internal static class SnowLanterns
{
    private const string VerseChords = "Eb | Gm | Ab | Eb | Cm | Gm | Ab Bb | Eb";
    private const string Verse = """
        G5  -   Bb5 -   Eb5 -   F5  G5  | D5  -   -   -   Bb4 -   -   -   |
        C5  -   Eb5 -   Ab5 -   G5  F5  | G5  -   -   -   -   -   .   .   |
        G5  -   C6  -   G5  -   F5  Eb5 | D5  -   G5  -   Bb5 -   -   -   |
        Ab5 -   Eb5 -   F5  -   D5  -   | Eb5 -   -   -   -   -   .   .
        """;

    private const string BridgeChords = "Ab | Bb | Gm | Cm | Fm | Eb | Ab | Bb";
    private const string Bridge = """
        C5  -   -   -   Eb5 -   Ab5 -   | F5  -   -   -   D5  -   -   -   |
        Bb4 -   -   -   D5  -   G5  -   | Eb5 -   -   -   C5  -   -   -   |
        Ab4 -   C5  -   F5  -   G5  Ab5 | G5  -   -   -   Eb5 -   -   -   |
        Eb5 -   C5  -   Ab4 -   C5  -   | D5  -   -   -   F5  -   -   -
        """;

    /// <summary>
    /// Two string chords a bar let the harmony change halfway, as bar seven of the verse needs for
    /// its Ab and Bb.
    /// </summary>
    private static readonly Line[] Snowfall =
    [
        new(Bass, "r r", 0.34f),
        new(Harp, "1 3 4 3 2 3 4 3", 0.22f, -0.4f),
        new(Strings, "c c", 0.08f, 0.4f),
    ];

    /// <summary>
    /// In the bridge the music box gives up the lead and only adds a faint run of three high chord
    /// notes at the end of a bar, then rests for the next, which a single rest fills.
    /// </summary>
    public static readonly Score Score = new(
        "Snow lanterns",
        Tempo: 80,
        BeatsPerBar: 4,
        new(VerseChords, [new(MusicBox, Verse, 0.85f), .. Snowfall]),
        new(
            BridgeChords,
            [new(Flute, Bridge, 0.65f), new(MusicBox, ". . . . . 7 8 9 | .", 0.14f, 0.5f), .. Snowfall]
        )
    )
    {
        Reverb = 0.55f,
    };
}
