namespace Tamberlyn.QZ.Client.Audio;

/// <summary>Plays one of its clips when it is created, unless another randomizer has only just done so.</summary>
public sealed class AudioRandomizer : Component
{
    private const float ShortestGap = 0.11f;

    private static readonly RunLocal<double> timeOfLastSound = new();

    public AudioClip?[] ClipList { get; init; } = new AudioClip?[4];
    public required AudioSource Source { get; init; }

    protected override void OnCreated()
    {
        if (Time.Elapsed - timeOfLastSound.Value < ShortestGap)
            return;
        Source.Clip = ClipList.ElementAtOrDefault(Chance.Range(0, ClipList.Length));
        Source.Play();
        timeOfLastSound.Value = Time.Elapsed;
    }
}
