namespace Cobblestep.Simulation;

/// <summary>One row of the <see cref="SoundLibrary"/>.</summary>
public sealed record SoundInfo(SoundType SoundType, AudioClip Clip);

/// <summary>The authored clip of each sound that the world names.</summary>
public sealed class SoundLibrary(IReadOnlyList<SoundInfo> soundList)
{
    public Func<AudioSource> SFXTemplate { get; init; } = () => new AudioSource();
    public IReadOnlyList<SoundInfo> SoundList => soundList;

    public AudioClip? GetClip(SoundType soundType) =>
        soundList.FirstOrDefault(row => row.SoundType == soundType)?.Clip;

    /// <summary>Plays a sound once, from a source that lasts as long as its parent.</summary>
    public void CreateSound(SceneObject parent, SoundType soundType)
    {
        var source = parent.AddChild(SFXTemplate());
        source.Clip = GetClip(soundType);
        source.Play();
    }
}
