namespace Numbloom.Content.Audio;

/// <summary>A chord symbol such as "C", "F#m", "G7" or "Bbmaj7". Pitches count semitones, with middle C at 60.</summary>
internal sealed class Chord
{
    private const int LowestBassNote = 41;
    private const int LowestChordNote = 55;

    private readonly int[] intervals;
    private readonly int[] voicing;

    public Chord(string symbol)
    {
        var (root, quality) = ReadLetter(symbol);
        Root = FirstFrom(LowestBassNote, root);
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"Unknown chord \"{symbol}\"."),
        };

        // All chords share one octave, so each voice moves as little as it can. Sevenths leave the root to the bass.
        voicing =
        [
            .. intervals[^3..].Select(interval => FirstFrom(LowestChordNote, root + interval)).Order(),
        ];
    }

    public int Root { get; }
    public int Third => Root + intervals[1];
    public int Fifth => FirstFrom(LowestBassNote, Root + intervals[2]);

    /// <summary>The chord's notes from the bottom up, counting from 0, on into higher octaves.</summary>
    public int this[int index] => voicing[index % 3] + 12 * (index / 3);

    /// <summary>The pitch of a note such as "C4" or "F#5".</summary>
    public static int PitchOf(string note)
    {
        var (semitone, octave) = ReadLetter(note);
        return semitone + 12 * (int.Parse(octave) + 1);
    }

    private static (int Semitone, string Suffix) ReadLetter(string name)
    {
        var semitone = "C D EF G A B".IndexOf(name[0]);
        return name switch
        {
            _ when semitone < 0 => throw new FormatException($"Unknown note \"{name}\"."),
            [_, '#', .. var rest] => (semitone + 1, rest),
            [_, 'b', .. var rest] => (semitone - 1, rest),
            _ => (semitone, name[1..]),
        };
    }

    private static int FirstFrom(int lowest, int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
