namespace Numbloom.Content.Audio;

/// <summary>A piece of music or a sound effect, written down.</summary>
/// <param name="Tempo">Beats a minute.</param>
internal sealed record Score(string Name, float Tempo, int BeatsPerBar, params Section[] Sections)
{
    private const double StrumSeconds = 0.011;

    /// <summary>Seconds left after the last bar for the sound to die away. With none, the piece is a loop.</summary>
    public float Tail { get; init; }

    /// <summary>How late the second half of each beat comes, as a share of the beat.</summary>
    public float Swing { get; init; }

    /// <summary>The average level, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -29;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; } = 0.3f;

    public bool Loops => Tail == 0;
    public double Seconds => Sections.Sum(section => section.Bars) * BeatsPerBar * 60.0 / Tempo + Tail;

    public AudioClip ToClip() => new(Name, Seconds, () => Studio.Record(this));

    public IEnumerable<Note> Notes()
    {
        var touch = new Random(1);
        var firstBar = 0;
        foreach (var section in Sections)
        {
            foreach (var line in section.Lines)
            foreach (var note in Notes(section, line, firstBar, touch))
                yield return note;
            firstBar += section.Bars;
        }
    }

    private static string[][] SplitBars(string text) =>
        [
            .. text.Split('|')
                .Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)),
        ];

    private IEnumerable<Note> Notes(Section section, Line line, int firstBar, Random touch)
    {
        var (chords, bars) = (SplitBars(section.Chords), SplitBars(line.Steps));
        var steps = (
            from bar in Enumerable.Range(0, section.Bars)
            let texts = bars[bar % bars.Length]
            from step in texts.Index()
            where step.Item != "-"
            let chord = chords[bar][step.Index * chords[bar].Length / texts.Length]
            select (Text: step.Item, Chord: chord, At: bar + (double)step.Index / texts.Length)
        ).ToList();

        foreach (var (index, (text, chord, at)) in steps.Index().Where(step => step.Item.Text != "."))
        {
            var start = TimeOf(firstBar + at);
            var end = TimeOf(firstBar + (index + 1 < steps.Count ? steps[index + 1].At : section.Bars));

            // A player leans on the beat, lifts between notes, and never strikes two of them alike.
            var accent =
                at % 1 == 0 ? 1
                : Math.Round(at * BeatsPerBar, 3) % 1 == 0 ? 0.9f
                : 0.78f;
            var volume = line.Volume * accent * (0.92f + 0.16f * touch.NextSingle());
            var held = (float)Math.Round((end - start) * 0.92, 2);
            foreach (var (order, pitch) in line.PitchesOf(text, new Chord(chord)).Index())
                yield return new Note(
                    line.Instrument,
                    pitch,
                    start + order * StrumSeconds,
                    held,
                    volume,
                    line.Pan
                );
        }
    }

    private double TimeOf(double bars)
    {
        var beats = bars * BeatsPerBar;
        return (beats + Swing * (1 - Math.Abs(2 * (beats % 1) - 1))) * 60 / Tempo;
    }
}
