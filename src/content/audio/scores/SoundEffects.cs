using static Numbloom.Content.Audio.Instruments;

namespace Numbloom.Content.Audio;

/// <summary>The short sounds. They keep to the notes of C major, so they agree with one another when they overlap.</summary>
internal static class SoundEffects
{
    /// <summary>A monster goes with a soft puff, and is over before its visual has shrunk away.</summary>
    public static readonly Score Poof = Effect(
        "Poof",
        0.18f,
        tail: 0.1f,
        loudness: -23,
        new(Puff, "G4 - -"),
        new(Bubble, "E5 C5 G4", 0.6f)
    );

    public static readonly Score Treasure = Effect(
        "Treasure",
        0.8f,
        tail: 0.9f,
        loudness: -25,
        new(Harp, ". . C4 G4 C5 E5 G5 - - - - -", 0.8f, -0.3f),
        new(MusicBox, ". . . . . . G5 C6 E6 - G6 -", 0.55f, 0.3f)
    );

    /// <summary>A wooden hinge catches and slips, ever faster, and the lid drops back.</summary>
    public static readonly Score Creak = Effect(
        "Creak",
        0.42f,
        tail: 0.2f,
        loudness: -29,
        new(Woodblock, "C4 . . D4 . . E4 . F4 . G4 . A4 B4 C5 C5 D5 D5 E5 . . . . .", 0.6f),
        new(HandDrum, ". . . . . . . G3")
    );

    public static readonly Score Press = Effect(
        "Press",
        0.06f,
        tail: 0.1f,
        loudness: -25,
        new Line(Bubble, "G5")
    );

    public static readonly Score Sparkle = Effect(
        "Sparkle",
        0.28f,
        tail: 0.6f,
        loudness: -27,
        new(MusicBox, "G5 . D6 .", Pan: -0.4f),
        new(MusicBox, ". C6 . G6", 0.8f, 0.4f)
    );

    /// <summary>Brief, because the words of praise follow at once.</summary>
    public static readonly Score Praise = Effect(
        "Praise",
        0.32f,
        tail: 0.8f,
        loudness: -25,
        new(Marimba, "C5 E5 G5 C6"),
        new(MusicBox, ". . . E6", 0.35f, 0.3f),
        new(Harp, "C4 - - G4", 0.5f, -0.3f)
    );

    public static readonly Score Mastery = new(
        "Mastery",
        Tempo: 132,
        BeatsPerBar: 2,
        new Section(
            "C | F G | C",
            new(Flute, "G4 C5 E5 G5 - E5 | A5 - F5 B5 - G5 | C6", 0.9f),
            new(Marimba, "G4 C5 E5 G5 - E5 | A5 - F5 B5 - G5 | C6", 0.7f, 0.3f),
            new(Harp, "c c | c c | 1 2 3 4 5 6 7 8", 0.35f, -0.4f),
            new(MusicBox, ". | . | . . C6 E6 G6 E6 G6 C7", 0.22f, 0.5f),
            new(Bass, "r f | r r | r", 0.7f)
        )
    )
    {
        Tail = 1.2f,
        Loudness = -22,
    };

    public static readonly Score Tab = Effect(
        "Tab",
        0.09f,
        tail: 0.1f,
        loudness: -28,
        new Line(Woodblock, "E5 A5")
    );

    public static readonly Score MapClick = Effect(
        "Map click",
        0.14f,
        tail: 0.3f,
        loudness: -26,
        new(Bubble, "C5 G5"),
        new(Pizzicato, ". G5", 0.6f)
    );

    public static readonly Score VolumePreview = Effect(
        "Volume preview",
        0.2f,
        tail: 0.45f,
        loudness: -24,
        new Line(Marimba, "C5 G5")
    );

    // One bar that lasts the given time.
    private static Score Effect(
        string name,
        float seconds,
        float tail,
        float loudness,
        params Line[] lines
    ) =>
        new(name, Tempo: 60 / seconds, BeatsPerBar: 1, new Section("C", lines))
        {
            Tail = tail,
            Loudness = loudness,
            Reverb = MathF.Min(tail, 0.3f),
        };
}
