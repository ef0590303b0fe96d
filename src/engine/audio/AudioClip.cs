namespace Numbloom.Engine;

/// <summary>
/// A sound of known length. Its samples are made off the main thread when a device first needs them, so a
/// clip costs nothing until it is heard.
/// </summary>
public sealed class AudioClip(string name, double length, Func<Waveform> render)
{
    // Longer clips are music: megabytes each, and made again more cheaply than they are kept.
    private const double LongestKept = 10;

    private Task<Waveform>? kept;

    public AudioClip(string name, Waveform waveform)
        : this(name, waveform.Seconds, () => waveform) => kept = Task.FromResult(waveform);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public double Length => length;

    public bool IsDestroyed { get; private set; }

    /// <summary>The samples, which a long clip keeps only as long as the caller holds on to them.</summary>
    public Task<Waveform> Load()
    {
        var loading = kept ?? Task.Run(render);
        if (length <= LongestKept)
            kept = loading;
        return loading;
    }

    /// <summary>Frees the samples; the clip no longer plays.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        kept = null;
    }

    public override string ToString() => name;
}
