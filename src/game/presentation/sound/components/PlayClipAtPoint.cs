namespace Tamberlyn.QZ.Client.Audio;

/// <summary>Plays a clip once, outside the sound player.</summary>
public sealed class PlayClipAtPoint : Component
{
    public AudioClip? Clip { get; init; }

    public void PlayClip() => AudioSource.PlayOnce(Clip);
}
