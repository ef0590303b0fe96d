namespace Numbloom.Content.Audio;

/// <summary>
/// What one player plays. Bars are parted by "|", the steps of a bar share it evenly, and a short line
/// repeats to fill its section. A step is a note ("F#5"), "-" to hold or "." to rest; or it follows the
/// chords: "r", "t" and "f" are root, third and fifth in the bass, "1" to "9" the chord's notes from the
/// bottom up, and "c" strums it.
/// </summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
internal sealed record Line(Instrument Instrument, string Steps, float Volume = 1, float Pan = 0)
{
    public int Octave { get; init; }

    public IEnumerable<int> PitchesOf(string step, Chord chord) =>
        (
            step switch
            {
                "r" => [chord.Root],
                "t" => [chord.Third],
                "f" => [chord.Fifth],
                "c" => [chord[0], chord[1], chord[2]],
                [>= '1' and <= '9'] => [chord[step[0] - '1']],
                _ => new[] { Chord.PitchOf(step) },
            }
        ).Select(pitch => pitch + 12 * Octave);
}

/// <summary>A passage: its chords, bar by bar like a line's steps, and the lines played over them.</summary>
internal sealed record Section(string Chords, params Line[] Lines)
{
    public int Bars => Chords.Count('|') + 1;
}

/// <summary>A note as it is sounded; times are in seconds.</summary>
internal readonly record struct Note(
    Instrument Instrument,
    int Pitch,
    double Start,
    float Held,
    float Volume,
    float Pan
);
